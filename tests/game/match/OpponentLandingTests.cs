using LastIsle.Game.Ai;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using static LastIsle.Tests.TestMatch;

namespace LastIsle.Tests.Game.Match;

/// <summary>Where opponents come into a match: never beside a soldier, nor before his eyes.</summary>
public class OpponentLandingTests
{
    const float NearestSoloAppearance = 80, AISearchRange = 200;
    const float EyeHeight = 1.6f, ChestHeight = 1.2f;

    static CharacterControl Soldier => Solo.playingCharacter!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_solo_carrier_comes_down_out_of_the_soldiers_sight_though_he_stands_where_it_was_bound(int seed)
    {
        using var world = OnSoloGround(seed);
        Soldier.health = 10_000;
        Soldier.PutAt(Solo.downMovePos[Solo.MostCarriers - 1].Transform.Position);
        world.RunFrames();
        Solo.canLeave = true;

        var landings = new HashSet<Vector3>();
        world.RunUntil(() =>
        {
            foreach (var carrier in world.Scenes.FindAll<DownCreatOffline>())
                landings.Add(carrier.moveTo!.Position);
            return landings.Count >= 8;
        }, withinSeconds: 40);

        Assert.All(landings, landing => AssertUnseen(world, landing));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_solo_zone_fills_out_of_the_soldiers_sight_though_he_stands_on_a_spawn_point(int seed)
    {
        using var world = OnSoloGround(seed);
        var zone = Solo.duQuanPos[Solo.randomDuQuan].Object.Require<DuQuanPos>().enemyCreatTriggerOffline!;
        Soldier.PutAt(zone.enemyCreatPos[0].Transform.Position);
        world.RunFrames();

        Solo.AliveCount = 80;
        world.Run(1.2f);

        Assert.NotEmpty(zone.enemyList);
        Assert.All(zone.enemyList, enemy => AssertUnseen(world, enemy.Transform.Position));
    }

    [Fact]
    public void Online_AI_players_come_down_beyond_their_search_range_of_the_landed_soldiers()
    {
        using var room = InOnlinePlane(2);
        var master = room.Match(0);
        var spots = master.downMovePos.Take(2).Select(point => point.Transform.Position).ToList();
        for (int i = 0; i < 2; i++)
            room.Match(i).JumpOutOfPlane();
        room.Settle();
        for (int i = 0; i < 2; i++)
            room.Match(i).playingCharacter!.PutAt(spots[i]);
        room.Settle();
        master.canLeave = true;

        var landings = new HashSet<Vector3>();
        room.RunUntil(() =>
        {
            foreach (var carrier in room[0].Scenes.FindAll<DownCreat>().Where(carrier => carrier.moveTo != Vector3.Zero))
                landings.Add(carrier.moveTo);
            return landings.Count >= 12;
        }, withinSeconds: 40);

        Assert.All(landings, landing => Assert.All(spots, spot =>
            Assert.True((landing - spot).Flat.Length() > AISearchRange, $"{landing} lies near {spot}")));
    }

    static void AssertUnseen(World world, Vector3 place)
    {
        var soldier = Soldier.Transform;
        Assert.True(Vector3.Distance(place, soldier.Position) >= NearestSoloAppearance, $"{place} is near");
        var eyes = soldier.Position + Vector3.Up * EyeHeight;
        Assert.True(world.Physics.Linecast(eyes, place + Vector3.Up * ChestHeight, out _, ignoring: soldier),
            $"{place} is in sight");
    }
}
