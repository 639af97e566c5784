using LastIsle.Content;
using LastIsle.Playtest.Network;

namespace LastIsle.Tests;

/// <summary>Several real worlds in one room of the real service, stepped together by hand. The first is the master.</summary>
sealed class TestRoom : IDisposable
{
    public const string Name = "room", GameVersion = "test";

    readonly Catalog catalog;
    readonly Dictionary<World, MemoryLink> links = [];

    /// <param name="catalog">The game's own content if none is given.</param>
    /// <param name="scene">A scene that each client loads once it is in the room.</param>
    public TestRoom(int clients, Catalog? catalog = null, string? scene = null)
    {
        this.catalog = catalog ?? GameContent.Catalog;
        for (int i = 0; i < clients; i++)
            Join();
        if (scene == null)
            return;
        Worlds.ForEach(world => world.Scenes.Load(scene));
        RunFrames();
    }

    public MemoryNetwork Network { get; } = new();
    public List<World> Worlds { get; } = [];

    /// <summary>Worlds that are not stepped for now, as if stuck in one long frame.</summary>
    public HashSet<World> Stalled { get; } = [];

    /// <summary>The warnings of all the worlds.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>A client's world, made current so that singletons and senders answer for it.</summary>
    public World this[int client] => Worlds[client].MakeCurrent();

    public MemoryLink LinkOf(int client) => links[Worlds[client]];

    /// <summary>Adds a world that can reach the service but has not connected.</summary>
    public World AddWorld(Func<WorldOptions, WorldOptions>? adjust = null)
    {
        World world = null!;
        var options = new WorldOptions
        {
            Catalog = catalog,
            Seed = Worlds.Count + 1,
            Log = new Log((severity, line) => Warnings.AddRange(severity == Severity.Warning ? [line] : [])),
            RoomService = () => links[world] = Network.Open(),
        };
        world = new World(adjust?.Invoke(options) ?? options);
        Worlds.Add(world);
        return world;
    }

    /// <summary>Adds a world and brings it into the room.</summary>
    public World Join()
    {
        var rooms = AddWorld().Rooms;
        rooms.Connect(GameVersion);
        RunUntil(() => rooms.IsConnectedAndReady);
        if (Worlds.Exists(world => world.Rooms.InRoom))
            rooms.JoinRoom(Name);
        else
            rooms.CreateRoom(Name, maxPlayers: 100);
        RunUntil(() => rooms.InRoom);
        return Worlds[^1].MakeCurrent();
    }

    public void RunFrames(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            foreach (var world in Worlds.Except(Stalled))
                world.RunFrames();
            Network.Step(TestWorld.Frame);
        }
    }

    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / TestWorld.Frame));

    /// <summary>Long enough for what has been sent to arrive, and for the answers to it.</summary>
    public void Settle() => Run(0.2f + 4 * Network.DelaySeconds);

    public void RunUntil(Func<bool> condition, float withinSeconds = 30) =>
        TestWorld.FramesUntil(condition, withinSeconds, () => RunFrames());

    /// <summary>A client's copy of a shared object, or null.</summary>
    public SceneObject? CopyOf(SceneObject shared, int client) =>
        this[client].Rooms.FindView(shared.Require<NetView>().ViewId)?.Object;

    public void Dispose() => Worlds.ForEach(world => world.Dispose());
}
