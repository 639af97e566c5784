/*
 * Starts the desktop game and ties its parts together. Main parses the options and passes them to
 * Play, which claims the data folder, opens the window, sound and server, builds the world and
 * runs the frame loop until the game ends. Slow content work runs on tasks beside this. The using
 * declarations close things in reverse order, so the world goes first and the log outlasts the
 * store, the server and the sound.
 */
using LastIsle.Content;
using LastIsle.Game;
using LastIsle.Game.Frontend;
using LastIsle.Server;

namespace LastIsle.Desktop;

static class Program
{
    /// <summary>
    /// A bad option ends the run inside CommandLines.Run, before Play opens anything.
    /// </summary>
    static int Main(string[] arguments) => CommandLines.Run(arguments, GameOptions.Command(Play));

    static int Play(GameOptions options)
    {
        using var stopSignals = new StopSignals();
        using var logFile = new LogFile(options.DataFolder);
        var log = new Log(logFile.Write);
        using var storeFile = OpenStore(options.DataFolder, log);
        // OpenStore has already printed the reason, so only the exit code is left to give.
        if (storeFile == null)
            return ExitCodes.CannotStart;

        // The content is gathered while the window opens, and the menu prepared while the start-up scene shows.
        var catalog = Task.Run(() => options.LegacySoldier ? GameContent.LegacyCatalog : GameContent.Catalog);
        // Reading Result here blocks this task, not the main thread, until the catalog is ready.
        Task.Run(() => catalog.Result.Scenes.First(scene => scene.Name == SceneNames.Begin).Prepare?.Invoke());
        using var window = new GameWindow(new WindowOptions());
        log.Info($"renderer: {window.DeviceName}");
        using var sound = new SoundDevice(log);
        using var server = new BuiltInServer(options.DataFolder, options.Listen, log.Warning) { Tell = log.Info };
        // Friends may come before this player has left the menu.
        if (options.Listen != null)
            OpenRooms(server, log);

        using var world = new World(new WorldOptions
        {
            Catalog = catalog.Result,
            Seed = Random.Shared.Next(),
            Log = log,
            Device = new Device { Language = SystemLanguage.Detect(), DataFolder = options.DataFolder },
            Store = storeFile.Store,
            Host = new DesktopHost(),
            Web = new DesktopWeb(),
            PromotionServer = options.Promotions,
            RoomService = () => options.Rooms is { } rooms ? new UdpLink(rooms) : new UdpLink(server.EnsureRooms),
            AccountService = () => options.Accounts ?? server.EnsureAccounts(),
            LoadsInRealTime = true,
        });
        // Must come before the first Load, so that the handler is in place when the menu scene
        // reports itself loaded.
        PrepareMatchesBehindMenu(world);
        world.Scenes.Load(world.Catalog.Scenes[0].Name);

        var loop = new GameLoop(window, world);
        loop.FrameDrawn += () => sound.Play(world);
        loop.FrameDrawn += storeFile.SaveChanges;
        // The |= keeps a quit request that the game itself has made; a plain assignment would
        // erase it.
        loop.FrameDrawn += () => world.Device.QuitRequested |= stopSignals.Received;
        loop.Run();
        // The player sees the game go at once; what it still sends or closes is done unseen.
        window.Dispose();
        return ExitCodes.Success;
    }

    static void OpenRooms(BuiltInServer server, Log log)
    {
        try
        {
            server.EnsureRooms();
        }
        catch (IOException failure)
        {
            // A failure to open the rooms is only logged, so the player can still go on to the
            // menu.
            log.Warning(failure.Message);
        }
    }

    /// <summary>Builds the waiting room and the island while the player looks around the menu.</summary>
    static void PrepareMatchesBehindMenu(World world)
    {
        world.Scenes.Loaded += Begin;

        void Begin(string loaded)
        {
            if (loaded != SceneNames.Begin)
                return;
            // Unsubscribing makes this happen once, not on each return to the menu.
            world.Scenes.Loaded -= Begin;
            var scenes = world.Catalog.Scenes.ToList();
            new SceneObject("Matches").Add(new BackgroundWork { work = () => scenes.ForEach(scene => scene.Prepare?.Invoke()) });
        }
    }

    /// <summary>Claims the data folder, or says why it cannot.</summary>
    static StoreFile? OpenStore(string folder, Log log)
    {
        try
        {
            return new StoreFile(folder, log, new KeyStoreVault(folder, log));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Refuse is called for its message; its code is dropped because Play returns the same
            // one on null.
            ExitCodes.Refuse(exception is DataFolderInUseException
                ? exception.Message
                : $"The data folder {folder} cannot be used; name another with --data DIR. {exception.Message}");
            return null;
        }
    }
}
