/*
 * Starts the real game program in conditions it must refuse and expects one error line, no output
 * and the CannotStart exit code. Start passes the scratch data folder ahead of a test's own
 * arguments, and AssertRefused waits for the program and disposes it. The option and language
 * tests call the parsing code directly, without a second process.
 */
using System.Net;
using LastIsle.Desktop;

namespace LastIsle.Tests.Desktop;

public sealed class StartTests : IDisposable
{
    readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// No case has a display, so a bad option must be reported instead of the missing display. The
    /// last case splits "" into no arguments at all, which leaves only the display to complain
    /// about.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--rooms", "--rooms example.org")]
    [InlineData("--rooms", "--rooms example.org:70000")]
    [InlineData("--accounts", "--accounts file:///etc")]
    [InlineData("--listen", "--listen")]
    [InlineData("--soldier", "--soldier new")]
    [InlineData("display", "")]
    public void ABadOptionOrNoDisplayIsRefusedInOneLine(string named, string arguments) =>
        AssertRefused(named, Start(display: null, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    [Fact]
    public void ADisplayWithOldOrNoOpenGlIsRefusedInOneLine()
    {
        using VirtualDisplay plain = new("-extension", "GLX"), old = new();
        AssertRefused("OpenGL 3.3", Start(plain.Name, []));
        AssertRefused("OpenGL 3.3", Start(old.Name, [], ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [Fact]
    public void ADataFolderThatIsTakenOrUnusableIsRefusedAndItsLogLeftAlone()
    {
        string log = Path.Combine(data.Path, "game.log");
        // Stays open until the test ends, so the started game finds the folder taken.
        using var firstGame = new StoreFile(data.Path, new Log());
        File.WriteAllText(log, "first game");

        AssertRefused("--data", Start(display: null, []));
        // The log is a file, so no folder can exist below it.
        AssertRefused("--data", new RunningProgram(RunningProgram.Game, display: null, ["--data", Path.Combine(log, "below")]));
        Assert.Equal("first game", File.ReadAllText(log));
    }

    [Fact]
    public void EveryOptionReachesTheGame()
    {
        GameOptions? options = null;
        string line = "--data /games --rooms [::1]:7460 --accounts https://a.example:7461 --listen 0.0.0.0 "
            + "--promotions https://p.example --soldier legacy";
        // The handler keeps the parsed options for the comparison below.
        CommandLines.Run(line.Split(' '), GameOptions.Command(given => (options = given) is null ? 1 : 0));

        Assert.Equal(
            new GameOptions
            {
                DataFolder = Path.GetFullPath("/games"),
                Rooms = new DnsEndPoint("::1", 7460),
                Accounts = new Uri("https://a.example:7461"),
                Listen = IPAddress.Any,
                Promotions = new Uri("https://p.example"),
                LegacySoldier = true,
            },
            options);
    }

    /// <summary>
    /// "LC_ALL=" is present but empty, so LANG still decides. In "vi:en" the first entry wins.
    /// </summary>
    [Theory]
    [InlineData("LANG=zh_CN.UTF-8", "Chinese")]
    [InlineData("LANG=ru_RU.UTF-8 LC_ALL=ja_JP", "Japanese")]
    [InlineData("LANG=en_US LANGUAGE=vi:en", "Vietnamese")]
    [InlineData("LANG=pt_BR LC_ALL=", "Portuguese")]
    [InlineData("LANG=de_DE", "English")]
    [InlineData("HOME=/", "English")]
    public void TheLanguageComesFromTheStrongestLocaleVariable(string environment, string language)
    {
        var variables = environment.Split(' ').Select(entry => entry.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal(language, SystemLanguage.FromEnvironment(variables.GetValueOrDefault));
    }

    RunningProgram Start(string? display, string[] arguments, params (string, string)[] variables) =>
        new(RunningProgram.Game, display, ["--data", data.Path, .. arguments], variables);

    /// <summary>
    /// Takes ownership of the program: callers pass it in and must not use it afterwards.
    /// </summary>
    static void AssertRefused(string named, RunningProgram started)
    {
        using var game = started;
        Assert.Equal(ExitCodes.CannotStart, game.WaitForExitCode());
        Assert.Contains(named, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
