using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game.Hud;
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using LastIsle.Playtest.Practice;

namespace LastIsle.Tests;

/// <summary>
/// A real match of the legacy edition whose soldiers have landed side by side on a level floor above the island.
/// </summary>
sealed class LegacyField : IDisposable
{
    public const float Spacing = 8;

    const float Height = 300;

    readonly TestRoom? room;
    readonly List<World> worlds;
    readonly List<LegacySoldier> soldiers;

    /// <param name="clients">None for a solo match.</param>
    public LegacyField(int clients = 0)
    {
        room = clients > 0 ? TestMatch.InOnlinePlane(clients, GameContent.LegacyCatalog) : null;
        worlds = room?.Worlds ?? [TestMatch.InSoloPlane(catalog: GameContent.LegacyCatalog)];
        soldiers = worlds.ConvertAll(Jump);
        Run(0.3f);
        foreach (var (client, soldier) in soldiers.Index())
            soldier.Transform.Position = At(client * Spacing, 0);
        Run(1);
    }

    public static Vector3 Centre => Island.Centre with { Y = Height };

    public TestRoom Room => room!;

    /// <summary>The first client's soldier, with its world made current.</summary>
    public LegacySoldier Soldier => this[0];

    /// <summary>A client's own soldier, with its world made current.</summary>
    public LegacySoldier this[int client]
    {
        get
        {
            worlds[client].MakeCurrent();
            return soldiers[client];
        }
    }

    public static Vector3 At(float x, float z) => Centre + new Vector3(x, 0, z);

    public HudController Hud(int client = 0) => worlds[client].MakeCurrent().Singleton<HudController>()!;

    public MatchControllerBase Match(int client = 0) => worlds[client].MakeCurrent().Singleton<MatchControllerBase>()!;

    public Hands Hands(int client = 0) => new(worlds[client]);

    public void Run(float seconds)
    {
        if (room != null)
            room.Run(seconds);
        else
            worlds[0].Run(seconds);
        worlds[0].MakeCurrent();
    }

    public void Tap(string button, float thenSeconds = 0.2f, int client = 0)
    {
        Assert.True(Hands(client).Tap(button), $"The button {button} cannot be reached.");
        Run(thenSeconds);
    }

    public void Give(params IEnumerable<ItemPicture> weapons) => Soldier.Give(weapons.Select(LegacyLoot.Weapon));

    /// <summary>Gives the first soldier his first gun, and lets him draw and load it. It fires only when he is told to.</summary>
    public void Arm(ItemPicture gun)
    {
        Give(gun);
        Soldier.ifAutoFire = false;
        Tap(Buttons.Weapon01, thenSeconds: 2.8f);
    }

    public void AimAt(Vector3 point)
    {
        Soldier.AimAt(point);
        Run(0.2f);
    }

    public void Dispose() => worlds.ForEach(world => world.Dispose());

    static LegacySoldier Jump(World world)
    {
        var match = world.MakeCurrent().Singleton<MatchControllerBase>()!;
        world.Store.SetString(StoredKeys.PlayerName, $"Player{world.Options.Seed}");
        Course.AddBlock("Floor", Centre + Vector3.Down, new(6000, 1, 6000), Palette.Grass, layer: Layers.Ground);
        if (match is MatchController)
            match.downMovePos.Clear();
        match.JumpOutOfPlane();
        return LegacySoldier.Local!;
    }
}
