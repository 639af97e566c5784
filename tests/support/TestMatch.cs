using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Tests;

/// <summary>Real matches for tests, brought quickly to the phase in question.</summary>
static class TestMatch
{
    public static MatchControllerOffline Solo => MatchControllerOffline.Instance!;

    /// <summary>A world whose solo match has just started, with the plane on its way in.</summary>
    public static World InSoloPlane(int seed = 1, Catalog? catalog = null)
    {
        var world = TestWorld.WithContent(seed, catalog);
        world.Scenes.Load(SceneNames.MainOffline);
        world.RunFrames();
        return world;
    }

    /// <summary>A world whose soldier has landed in the last circle.</summary>
    public static World OnSoloGround(int seed = 1)
    {
        var world = InSoloPlane(seed);
        Solo.JumpOutOfPlane();
        world.RunFrames();
        Solo.playingCharacter!.PutAt(Solo.duQuanPos[Solo.randomDuQuan].Position);
        world.RunUntil(() => Solo.duQuan.IsActive, withinSeconds: 5);
        world.RunFrames();
        return world;
    }

    /// <summary>A solo match of the older soldier, who has jumped and come down wherever the plane let him out.</summary>
    public static World LegacyOnSoloGround()
    {
        var world = InSoloPlane(catalog: GameContent.LegacyCatalog);
        world.RunUntil(() => Solo.canLeave);
        Solo.JumpOutOfPlane();
        world.RunUntil(() => Solo.isBegin, withinSeconds: 60);
        return world;
    }

    /// <summary>A room in which every client has come from the waiting room into the plane.</summary>
    public static TestRoom InOnlinePlane(int clients, Catalog? catalog = null)
    {
        var room = new TestRoom(clients, catalog, scene: SceneNames.Wait);
        room.Match(0).waitSeconds = 1;
        room.RunUntil(() => room.Worlds.TrueForAll(world => world.Scenes.ActiveName == SceneNames.Main));
        room.Settle();
        return room;
    }

    /// <summary>A room whose soldiers have all landed at the circle's centre, and whose plane brings nobody else.</summary>
    public static TestRoom OnOnlineGround(int clients, Action<MatchController>? prepare = null)
    {
        var room = InOnlinePlane(clients);
        for (int i = 0; i < clients; i++)
        {
            prepare?.Invoke(room.Match(i));
            room.Match(i).downMovePos.Clear();
            room.Match(i).JumpOutOfPlane();
        }
        room.Settle();
        var centre = room.Match(0).duQuanPos[room.Match(0).randomDuQuan].Position;
        for (int i = 0; i < clients; i++)
            room.Match(i).playingCharacter!.PutAt(centre + Vector3.Right * 2 * i);
        room.RunUntil(() => Enumerable.Range(0, clients).All(i => room.Match(i).isBegin), withinSeconds: 5);
        return room;
    }

    public static MatchController Match(this TestRoom room, int client) =>
        (MatchController)room[client].Singleton<MatchControllerBase>()!;

    public static void PutAt(this CharacterControl soldier, Vector3 place) =>
        soldier.Transform.Position = Island.OnGround(place) + Vector3.Up;
}
