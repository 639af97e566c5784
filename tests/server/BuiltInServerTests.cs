/*
 * Tests how the server built into a game finds its accounts: it asks whoever holds the accounts
 * port to prove that it belongs to the same user, uses it if it does, and otherwise serves
 * accounts of its own. The proof rests on a secret in a folder that all servers in a test share,
 * while each has its own data folder, so an account is known only where it was registered. Faults
 * are collected in warnings, slow proofs in tells and failed requests in errors. Several tests put
 * a port between two games that can delay, refuse or count proofs.
 */
using System.Text.Json;
using LastIsle.Protocol;
using LastIsle.Server;

namespace LastIsle.Tests.Server;

/// <summary>The game's own server among other programs, with the user's secret in a scratch folder.</summary>
public sealed class BuiltInServerTests : IDisposable
{
    const string User = "islander", Password = "open sesame";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Servers given the same secrets folder count as one user's; separate data folders keep their
    /// accounts apart.
    /// </summary>
    readonly ScratchFolder secrets = new(), data = new(), otherData = new();
    readonly List<World> worlds = [];
    readonly List<string> warnings = [], tells = [];
    readonly List<AccountError> errors = [];
    readonly List<IDisposable> disposables = [];

    /// <summary>A stranger is never asked twice, so its silence can be given less.</summary>
    static readonly TimeSpan StrangersPatience = TimeSpan.FromSeconds(2);

    /// <summary>What the program on the accounts port answers: nothing, what an older server does, a forged proof.</summary>
    public static TheoryData<string?, string> Strangers => new()
    {
        { null, $"did not answer in {StrangersPatience.TotalSeconds} s" },
        { "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", "refused to prove itself" },
        {
            Answering(JsonSerializer.Serialize(new OwnerProof(new byte[32]), JsonSerializerOptions.Web)),
            "answered, but not as this user's other game's server"
        },
    };

    [Theory]
    [MemberData(nameof(Strangers))]
    public void NoPasswordGoesToAStrangerOnTheAccountsPortAndTheGameLogsInAtItsOwnServer(string? answer, string told)
    {
        // Holds the port before the game's server looks at it, and records what it is sent.
        using var stranger = new ForeignTcpListener(answer);
        using var builtIn = BuiltIn(data, accountsPort: stranger.Port, StrangersPatience);
        var game = Game(builtIn);

        string registered = Ask(game, done => game.Accounts.Register(User, Password, "Player", done, errors.Add));
        Assert.Equal(registered, Ask(game, done => game.Accounts.LogIn(User, Password, done, errors.Add)));
        Assert.True(errors.Count == 0 && game.Accounts.IsLoggedIn, string.Join(", ", errors));

        // The stranger was asked for a proof, so it is the failed proof, and not a port left
        // untried, that keeps the name and password from it.
        Assert.Contains(AccountRoutes.ProveOwner, stranger.Received);
        Assert.DoesNotContain(Password, stranger.Received);
        Assert.DoesNotContain(User, stranger.Received);
        // Asking again gives the address already in use, which shows that the game settled on a
        // port of its own.
        int own = builtIn.EnsureAccounts()!.Port;
        Assert.NotEqual(stranger.Port, own);
        Assert.Equal([$"accounts: 127.0.0.1:{stranger.Port} {told}; using our own server on port {own}"], warnings);
    }

    [Fact]
    public void ASecondGameOfTheUserUsesTheFirstOnesAccounts()
    {
        // Port 0 lets the system choose a free one; the address returned has the real number.
        using var first = BuiltIn(data, accountsPort: 0);
        var address = first.EnsureAccounts()!;
        using var second = BuiltIn(otherData, accountsPort: address.Port);
        var (firstGame, secondGame) = (Game(first), Game(second));
        Assert.Equal(address, second.EnsureAccounts());
        Assert.Empty(warnings);

        string registered = Ask(secondGame, done => secondGame.Accounts.Register(User, Password, "Player", done, errors.Add));
        // Logging in through the first game with the id that the second was given shows that both
        // use one set of accounts.
        Assert.Equal(registered, Ask(firstGame, done => firstGame.Accounts.LogIn(User, Password, done, errors.Add)));
        Assert.True(errors.Count == 0 && firstGame.Accounts.IsLoggedIn, string.Join(", ", errors));
    }

    /// <summary>A busy machine: the first proof, or one asked again for a later request, comes late.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASecondGameWaitsForTheFirstOnesAccountsToProveThemselvesHoweverLate(int lateProof)
    {
        // A proof counts as slow after one second here, and the late one is held back for two,
        // well within the usual patience. It must be told but not given up.
        var slow = TimeSpan.FromSeconds(1);
        var (second, others, game) = SecondGameThroughOthersPort(BuiltInServer.UsualAccountsPatience, slow);
        // The first request needs a proof and the second asks for another, so each round delays or
        // passes exactly one.
        for (int proof = 1; proof <= 2; proof++)
        {
            others.ProofDelay = proof == lateProof ? slow * 2 : TimeSpan.Zero;
            int told = tells.Count;
            if (proof == 1)
                Register(game);
            else
                LogIn(game);
            // On a busy machine a prompt proof may be told as well.
            Assert.True(proof != lateProof || tells.Count == told + 1, $"The late proof was not told: {string.Join(", ", tells)}");
        }

        Assert.True(errors.Count == 0 && game.Accounts.IsLoggedIn, string.Join(", ", errors));
        // One proof for each request, so a late proof is waited for and not asked for again.
        Assert.Equal(2, others.ProofsAsked);
        Assert.Empty(warnings);
        Assert.All(tells, told => Assert.Matches(
            $@"^accounts: this user's other game's server at 127\.0\.0\.1:{others.Port} took \d+\.\d s to prove itself$", told));
    }

    /// <summary>
    /// A port that no longer proves itself, whether it stays silent or hangs up, may have passed to another program: the
    /// game turns to accounts of its own for the rest of the session, asks the port nothing more, and says so.
    /// </summary>
    [Theory]
    [InlineData(false, "did not answer in 20 s")]
    [InlineData(true, "refused to prove itself")]
    public void AProvedServerThatFallsSilentOrHangsUpIsLeftForOurOwn(bool hangsUp, string told)
    {
        // The game's own patience, which a busy suite's first proof is well within.
        var (second, others, game) = SecondGameThroughOthersPort(BuiltInServer.UsualAccountsPatience);
        // The port proves itself once, so what follows is a server lost after it was accepted, not
        // one refused from the start.
        Register(game);
        (others.Proves, others.HangsUp) = (false, hangsUp);
        // This login fails without a fallback: the account exists only at the other server, and
        // the game turns to its own only afterwards.
        LogIn(game);
        Assert.False(game.Accounts.IsLoggedIn);

        // The port would now prove itself again, so the unchanged count of proofs below shows that
        // the game no longer asks.
        others.Proves = true;
        // The game's own server has never seen this user, so he has to register anew before he can
        // log in.
        Ask(game, done => game.Accounts.Register(User, Password, "Player", done, errors.Add));
        LogIn(game);
        // The one error is from the login that met the silent port.
        Assert.True(errors.Count == 1 && game.Accounts.IsLoggedIn, string.Join(", ", errors));
        Assert.Equal(2, others.ProofsAsked);
        int own = second.EnsureAccounts()!.Port;
        Assert.Equal(
            [$"accounts: 127.0.0.1:{others.Port}, where this user's other game served, {told}; using our own server on port {own}"],
            warnings);
    }

    /// <summary>The window of a game that closes does not wait for the other game's accounts to answer.</summary>
    [Fact]
    public async Task ClosingEndsAProofThatIsWaiting()
    {
        // Far longer than the test may take, so a close that waited for the proof would be
        // noticed.
        var patience = TimeSpan.FromMinutes(5);
        var (second, others, game) = SecondGameThroughOthersPort(patience);
        Register(game);
        others.Proves = false;
        // Sent without waiting for its answer, since the proof it needs will not come.
        game.Accounts.LogIn(User, Password, _ => { }, errors.Add);
        // The second proof asked for is the login's. Closing before it was asked would not test a
        // proof that is waiting.
        while (others.ProofsAsked < 2)
        {
            Assert.False(game.Accounts.InFlight.IsCompleted, "The login did not wait for a proof.");
            await Task.Delay(10);
        }

        // Well short of the proof's patience, which it would otherwise wait out.
        await Task.Run(second.Dispose).WaitAsync(patience / 5);
        TestAccounts.AwaitAnswers(game);
        // The broken-off login still gets an answer, so its caller is not left hanging, and
        // closing is not reported as a fault of the other server.
        Assert.Equal([AccountErrorCode.ServiceUnavailable], errors.Select(error => error.Code));
        Assert.Empty(warnings);
    }

    [Fact]
    public void AGameSaysSoWhenItServesItsOwnAccountsOnceTheFirstGameHasGone()
    {
        // Not in a using statement, as it is disposed halfway through the test.
        var first = BuiltIn(data, accountsPort: 0);
        int port = first.EnsureAccounts()!.Port;
        using var second = BuiltIn(otherData, accountsPort: port);
        var game = Game(second);
        Ask(game, done => game.Accounts.Register(User, Password, "Player", done, errors.Add));

        first.Dispose();
        // The same user name can be registered again because the second game's own accounts, in
        // the other data folder, do not hold it.
        Assert.NotEqual("", Ask(game, done => game.Accounts.Register(User, Password, "Player", done, errors.Add)));
        Assert.True(errors.Count == 0, string.Join(", ", errors));
        // With the first game gone its port is free, so the second serves on that very port and
        // the address stays the same.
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
        // Unix file modes are not supported on Windows, so there the test only checks that a
        // secret can be made and used.
        if (OperatingSystem.IsWindows())
            return;
        // Each Load reads the folder again, so a matching answer shows that the secret was kept
        // and not made anew.
        Assert.True(OwnerSecret.Load(secrets.Path).IsAnswer(OwnerSecret.Rooms, 1, challenge, answer));
        // An answer holds only for the number and the purpose it was made for: another number, or
        // Accounts in place of Rooms, must fail.
        Assert.False(OwnerSecret.Load(secrets.Path).IsAnswer(OwnerSecret.Rooms, 2, challenge, answer));
        Assert.False(OwnerSecret.Load(secrets.Path).IsAnswer(OwnerSecret.Accounts, 1, challenge, answer));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));

        File.SetUnixFileMode(file, OwnerOnly | UnixFileMode.OtherRead);
        // The old answer no longer fits, so the secret itself was replaced and not merely its file
        // mode put right.
        Assert.False(OwnerSecret.Load(secrets.Path).IsAnswer(OwnerSecret.Rooms, 1, challenge, answer));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
    }

    public void Dispose()
    {
        // The worlds go first, as they send requests to the servers, and the folders last, once no
        // server has files open in them.
        worlds.ForEach(world => world.Dispose());
        disposables.ForEach(disposable => disposable.Dispose());
        secrets.Dispose();
        data.Dispose();
        otherData.Dispose();
    }

    /// <summary>
    /// The length is counted in characters, which equals the bytes only because the JSON given is
    /// plain ASCII.
    /// </summary>
    static string Answering(string json) =>
        $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {json.Length}\r\n\r\n{json}";

    /// <summary>
    /// All servers made here share the secret and the lists of warnings and tells, so a test sees
    /// the messages of all of them together.
    /// </summary>
    BuiltInServer BuiltIn(ScratchFolder folder, int accountsPort, TimeSpan? patience = null) =>
        new(folder.Path, listen: null, warnings.Add)
        {
            AccountsPort = accountsPort,
            SecretFolder = secrets.Path,
            AccountsPatience = patience ?? BuiltInServer.UsualAccountsPatience,
            Tell = tells.Add,
        };

    /// <summary>The first game's accounts, reached by the second through a port that it can make slow or silent.</summary>
    (BuiltInServer Second, OthersAccountsPort Others, World Game) SecondGameThroughOthersPort(TimeSpan patience,
        TimeSpan? slow = null)
    {
        var first = BuiltIn(data, accountsPort: 0);
        // The port gets the user's secret, so it can answer a proof itself, and the first game's
        // address, to which it passes the other requests.
        var others = new OthersAccountsPort(OwnerSecret.Load(secrets.Path), first.EnsureAccounts()!);
        var second = new BuiltInServer(otherData.Path, listen: null, warnings.Add)
        {
            AccountsPort = others.Port,
            SecretFolder = secrets.Path,
            AccountsPatience = patience,
            SlowProof = slow ?? patience,
            Tell = tells.Add,
        };
        // Disposed in this order: the second game's server, then the port it uses, then the server
        // behind that port. One already closed by a test is disposed again here.
        disposables.AddRange([second, others, first]);
        return (second, others, Game(second));
    }

    /// <summary>Also checks that the registration went where the port's proof sent it, and nowhere else.</summary>
    void Register(World game)
    {
        Assert.NotEqual("", Ask(game, done => game.Accounts.Register(User, Password, "Player", done, errors.Add)));
        Assert.Empty(warnings);
    }

    void LogIn(World game) => Ask(game, done => game.Accounts.LogIn(User, Password, done, errors.Add));

    World Game(BuiltInServer server)
    {
        // The method itself is passed, not its result, so the world can ask again and follow the
        // server when it changes its address.
        worlds.Add(new World(new WorldOptions { AccountService = server.EnsureAccounts }));
        return worlds[^1];
    }

    /// <summary>
    /// Returns an empty string when the request failed, as the callback then never runs; the reason
    /// is in errors.
    /// </summary>
    static string Ask(World game, Action<Action<string>> request)
    {
        string answer = "";
        request(given => answer = given);
        TestAccounts.AwaitAnswers(game);
        return answer;
    }
}
