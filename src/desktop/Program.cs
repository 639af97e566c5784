using LastIsle.Content;

namespace LastIsle.Desktop;

static class Program
{
    static int Main(string[] arguments) => CommandLines.Run(arguments, GameOptions.Command(Play));

    static int Play(GameOptions options)
    {
        using var logFile = OpenLog(options.DataFolder);
        if (logFile == null)
            return ExitCodes.CannotStart;
        var log = new Log(logFile.Write);

        // The content is gathered while the window opens.
        var catalog = Task.Run(() => GameContent.Catalog);
        using var window = new GameWindow(new WindowOptions());
        log.Info($"renderer: {window.DeviceName}");

        using var world = new World(new WorldOptions
        {
            Catalog = catalog.Result,
            Seed = Random.Shared.Next(),
            Log = log,
            Device = new Device { Language = SystemLanguage.Detect(), DataFolder = options.DataFolder },
            LoadsInRealTime = true,
        });
        if (world.Catalog.Scenes is [var first, ..])
            world.Scenes.Load(first.Name);
        new GameLoop(window, world).Run();
        return ExitCodes.Success;
    }

    static LogFile? OpenLog(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new LogFile(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ExitCodes.Refuse($"The data folder {folder} cannot be used; name another with --data. {exception.Message}");
            return null;
        }
    }
}
