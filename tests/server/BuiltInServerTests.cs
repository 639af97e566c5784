using System.Text.Json;
using LastIsle.Protocol;
using LastIsle.Server;

namespace LastIsle.Tests.Server;

/// <summary>The game's own server among other programs, with the user's secret in a scratch folder.</summary>
public sealed class BuiltInServerTests : IDisposable
{
    const string User = "islander", Password = "open sesame";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly ScratchFolder secrets = new(), data = new(), otherData = new();
    readonly List<World> worlds = [];
    readonly List<string> warnings = [];
    readonly List<AccountError> errors = [];
    readonly List<IDisposable> disposables = [];

    /// <summary>
    /// The game's own wait for a first proof: under the load of the whole suite even the stand-in port, which answers at
    /// once, has taken more than 2 s to be heard, and a first proof that is not heard in time sends the game to a server
    /// of its own.
    /// </summary>
    static readonly TimeSpan FirstPatience = GamesOwnFirstPatience();

    /// <summary>Shorter than the game's own, to keep the tests that wait it out brief, but well past a first proof's.</summary>
    static readonly TimeSpan ProvedPatience = FirstPatience * 2;

    /// <summary>What the program on the accounts port answers: nothing, what an older server does, a forged proof.</summary>
    public static TheoryData<string?> Strangers =>
    [
        null,
        "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n",
        Answering(JsonSerializer.Serialize(new OwnerProof(new byte[32]), JsonSerializerOptions.Web)),
    ];

    [Theory]
    [MemberData(nameof(Strangers))]
    public void NoPasswordGoesToAStrangerOnTheAccountsPortAndTheGameLogsInAtItsOwnServer(string? answer)
    {
        using var stranger = new ForeignTcpListener(answer);
        using var builtIn = BuiltIn(data, accountsPort: stranger.Port);
        var game = Game(builtIn);

        string registered = Ask(game, done => game.Accounts.Register(User, Password, "Player", done, errors.Add));
        Assert.Equal(registered, Ask(game, done => game.Accounts.LogIn(User, Password, done, errors.Add)));
        Assert.True(errors.Count == 0 && game.Accounts.IsLoggedIn, string.Join(", ", errors));

        Assert.Contains(AccountRoutes.ProveOwner, stranger.Received);
        Assert.DoesNotContain(Password, stranger.Received);
        Assert.DoesNotContain(User, stranger.Received);
        int own = builtIn.EnsureAccounts()!.Port;
        Assert.NotEqual(stranger.Port, own);
        Assert.Equal(
            [$"accounts: 127.0.0.1:{stranger.Port} is held by another program; using our own server on port {own}"],
            warnings);
    }

    [Fact]
    public void ASecondGameOfTheUserUsesTheFirstOnesAccounts()
    {
        using var first = BuiltIn(data, accountsPort: 0);
        var address = first.EnsureAccounts()!;
        using var second = BuiltIn(otherData, accountsPort: address.Port);
        var (firstGame, secondGame) = (Game(first), Game(second));
        Assert.Equal(address, second.EnsureAccounts());
        Assert.Empty(warnings);

        string registered = Ask(secondGame, done => secondGame.Accounts.Register(User, Password, "Player", done, errors.Add));
        Assert.Equal(registered, Ask(firstGame, done => firstGame.Accounts.LogIn(User, Password, done, errors.Add)));
        Assert.True(errors.Count == 0 && firstGame.Accounts.IsLoggedIn, string.Join(", ", errors));
    }

    /// <summary>A busy machine: a proof asked again for a later request comes later than a first one may.</summary>
    [Fact]
    public void ASecondGameWaitsLongerForTheFirstOnesAccountsOnceTheyHaveProvedThemselves()
    {
        var (second, others, game) = SecondGameRegisteredThroughOthersPort();
        others.ProofDelay = FirstPatience * 1.4;
        LogIn(game);

        Assert.True(errors.Count == 0 && game.Accounts.IsLoggedIn, string.Join(", ", errors));
        Assert.Equal(2, others.ProofsAsked);
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Silence fails that request and moves nothing, but a port that hangs up on the proof may have passed to another
    /// program, so the game turns to its own accounts, and says so.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProvedServerThatFallsSilentFailsOneRequestAndOneThatHangsUpIsLeft(bool hangsUp)
    {
        var (second, others, game) = SecondGameRegisteredThroughOthersPort();
        (others.Proves, others.HangsUp) = (false, hangsUp);
        LogIn(game);
        Assert.False(game.Accounts.IsLoggedIn);

        others.Proves = true;
        LogIn(game);
        Assert.Equal(!hangsUp, game.Accounts.IsLoggedIn);
        int own = second.EnsureAccounts()!.Port;
        Assert.Equal(hangsUp
            ? [$"accounts: 127.0.0.1:{others.Port} no longer proves to be this user's other game's; using our own server on port {own}"]
            : [], warnings);
        if (!hangsUp)
            Assert.Equal([AccountErrorCode.ServiceUnavailable], errors.Select(error => error.Code));
    }

    [Fact]
    public void AGameSaysSoWhenItServesItsOwnAccountsOnceTheFirstGameHasGone()
    {
        var first = BuiltIn(data, accountsPort: 0);
        int port = first.EnsureAccounts()!.Port;
        using var second = BuiltIn(otherData, accountsPort: port);
        var game = Game(second);
        Ask(game, done => game.Accounts.Register(User, Password, "Player", done, errors.Add));

        first.Dispose();
        Assert.NotEqual("", Ask(game, done => game.Accounts.Register(User, Password, "Player", done, errors.Add)));
        Assert.True(errors.Count == 0, string.Join(", ", errors));
        Assert.Equal(port, second.EnsureAccounts()!.Port);
        Assert.Equal([$"accounts: this user's other game's server has left 127.0.0.1:{port}; using our own server there now"],
            warnings);
    }

    [Fact]
    public void TheSecretIsMadeOnceForTheUserAloneAndOneThatOthersCouldReadIsReplaced()
    {
        byte[] challenge = OwnerSecret.NewChallenge();
        byte[] answer = OwnerSecret.Load(secrets.Path).Answer(OwnerSecret.Rooms, 1, challenge);
        string file = secrets.File(OwnerSecret.FileName);
        if (OperatingSystem.IsWindows())
            return;
        Assert.True(OwnerSecret.Load(secrets.Path).IsAnswer(OwnerSecret.Rooms, 1, challenge, answer));
        Assert.False(OwnerSecret.Load(secrets.Path).IsAnswer(OwnerSecret.Rooms, 2, challenge, answer));
        Assert.False(OwnerSecret.Load(secrets.Path).IsAnswer(OwnerSecret.Accounts, 1, challenge, answer));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));

        File.SetUnixFileMode(file, OwnerOnly | UnixFileMode.OtherRead);
        Assert.False(OwnerSecret.Load(secrets.Path).IsAnswer(OwnerSecret.Rooms, 1, challenge, answer));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
    }

    public void Dispose()
    {
        worlds.ForEach(world => world.Dispose());
        disposables.ForEach(disposable => disposable.Dispose());
        secrets.Dispose();
        data.Dispose();
        otherData.Dispose();
    }

    static TimeSpan GamesOwnFirstPatience()
    {
        using var server = new BuiltInServer(dataFolder: "", listen: null, _ => { });
        return server.FirstProofPatience;
    }

    static string Answering(string json) =>
        $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {json.Length}\r\n\r\n{json}";

    BuiltInServer BuiltIn(ScratchFolder folder, int accountsPort) =>
        new(folder.Path, listen: null, warnings.Add) { AccountsPort = accountsPort, SecretFolder = secrets.Path };

    /// <summary>The first game's accounts, reached by the second through a port that it can make slow or silent.</summary>
    (BuiltInServer Second, OthersAccountsPort Others, World Game) SecondGameRegisteredThroughOthersPort()
    {
        var first = BuiltIn(data, accountsPort: 0);
        var others = new OthersAccountsPort(OwnerSecret.Load(secrets.Path), first.EnsureAccounts()!);
        var second = new BuiltInServer(otherData.Path, listen: null, warnings.Add)
        {
            AccountsPort = others.Port,
            SecretFolder = secrets.Path,
            ProvedPatience = ProvedPatience,
        };
        disposables.AddRange([second, others, first]);
        var game = Game(second);
        Assert.NotEqual("", Ask(game, done => game.Accounts.Register(User, Password, "Player", done, errors.Add)));
        Assert.Empty(warnings);
        return (second, others, game);
    }

    void LogIn(World game) => Ask(game, done => game.Accounts.LogIn(User, Password, done, errors.Add));

    World Game(BuiltInServer server)
    {
        worlds.Add(new World(new WorldOptions { AccountService = server.EnsureAccounts }));
        return worlds[^1];
    }

    static string Ask(World game, Action<Action<string>> request)
    {
        string answer = "";
        request(given => answer = given);
        TestAccounts.AwaitAnswers(game);
        return answer;
    }
}
