/*
 * Tests the account service through the game's own AccountClient, and over plain HTTP where that
 * client could not send the request. Each test gets a fresh service in its own folder, with a
 * clock that moves only by hand, and a world whose client asks for the address through a delegate,
 * so a test can turn it to another server by assigning the address field. The helpers send one
 * request, wait for its answer and return it, while failures gather in the shared errors list in
 * the order they arrive.
 */
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using LastIsle.Playtest.Network;
using LastIsle.Protocol;
using LastIsle.Server.Accounts;
using Microsoft.Data.Sqlite;
using static LastIsle.Protocol.AccountErrorCode;

namespace LastIsle.Tests.Server;

public sealed class AccountTests : IDisposable
{
    const string User = "islander", Password = "open sesame";

    readonly ManualClock clock = new();
    readonly TestAccounts service;
    readonly World world;
    readonly List<AccountError> errors = [];
    /// <summary>
    /// Read anew through the delegate given to the world, so assigning it redirects the requests
    /// that follow.
    /// </summary>
    Uri address;

    public AccountTests()
    {
        service = new TestAccounts(options => options with { Clock = clock });
        address = service.Address();
        world = new World(new WorldOptions { AccountService = () => address });
    }

    AccountClient Accounts => world.Accounts;

    [Fact]
    public void ARegistrationMayWriteButOnlyALoginCountsAndReadsFollowTheirWrites()
    {
        string id = Register();
        // The registration alone has to allow this write; the client is not yet logged in.
        Write("Money", "200");
        Assert.False(Accounts.IsLoggedIn);
        Assert.Equal(id, LogIn());
        Assert.True(Accounts.IsLoggedIn);

        var seen = new List<string>();
        for (int i = 0; i < 10; i++)
        {
            // The key holds a quote and a comment mark, which would break an SQL statement put
            // together from text.
            Accounts.WriteRecords(new Dictionary<string, string> { ["Owned'; --"] = $"{i}" }, () => { }, errors.Add);
            Accounts.ReadRecords(id, records => seen.Add(records["Owned'; --"] + records["Money"]), errors.Add);
        }
        // Ten writes and ten reads are under way, yet no callback has run: answers are handed over
        // only while the world is being waited on.
        Assert.Empty(seen);
        TestAccounts.AwaitAnswers(world);
        // Each read must see the write sent just before it and not a later one: the fourth gives
        // Owned 3 and Money 200, joined as 3200.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => $"{i}200"), seen);
    }

    [Fact]
    public void EachFaultHasItsCode()
    {
        Register();
        Register("disabled");
        // The account is disabled directly in the server's database while the server runs. Without
        // pooling, the file is closed as soon as the connection is disposed.
        using (var database =
            new SqliteConnection($"Data Source={Path.Combine(service.Folder, AccountServer.FileName)};Pooling=false"))
        {
            database.Open();
            new SqliteCommand("UPDATE accounts SET disabled = 1 WHERE username = 'disabled'", database).ExecuteNonQuery();
        }
        (Action Request, AccountErrorCode Code)[] cases =
        [
            (() => Register("short", "short"), InvalidFields),
            (() => LogIn(User, new string('x', 101)), InvalidFields),
            (() => LogIn("stranger"), AccountNotFound),
            (() => LogIn("disabled"), AccountDisabled),
            (() => LogIn(User, "open barley"), WrongPassword),
            (() => Register("two words"), InvalidUsername),
            (() => Register("someone", "tab\tbed"), InvalidPassword),
            (() => Register(User.ToUpperInvariant()), UsernameTaken),
            (() => Write("Money", "1"), NotAuthenticated),
            (() => LogIn(), default),
            (() => Accounts.SetDisplayName("Playerdisabled", _ => { }, errors.Add), DisplayNameTaken),
            (() => Write("Money", new string('9', 5000)), InvalidFields),
        ];
        // The order counts: the write refused as NotAuthenticated comes before the good login, and
        // the last two cases need that login to get as far as their own faults.
        Array.ForEach(cases, failing => failing.Request());

        // The good login is marked with the default code and left out here, so an error from it
        // would make the lists differ.
        Assert.Equal(cases.Select(failing => failing.Code).Where(code => code != default), errors.Select(error => error.Code));
        // Only the first two errors are checked for their fields: a user name and password that
        // are both at fault, then an overlong password alone.
        Assert.Equal([AccountError.UsernameField, AccountError.PasswordField], errors[0].Details!.Keys);
        Assert.Equal([AccountError.PasswordField], errors[1].Details!.Keys);
    }

    [Fact]
    public void ATokenWritesOnlyItsOwnRecordsAndExpires()
    {
        string first = Register();
        Write("Money", "1");
        Register("neighbour");
        LogIn("neighbour");
        Write("Money", "2");
        // The neighbour wrote the same key under his own token, and the first account must still
        // hold 1.
        Assert.Equal("1", Read(first, "Money"));

        // Two days by the manual clock outlast the token, so the next write is refused and the
        // client stops counting as logged in.
        clock.Now += TimeSpan.FromDays(2);
        Write("Money", "3");
        Assert.Equal(NotAuthenticated, Assert.Single(errors).Code);
        Assert.False(Accounts.IsLoggedIn);
    }

    [Fact]
    public void LoginAttemptsAreLimited()
    {
        using var strict = new TestAccounts(options => options with { AttemptsPerMinute = 2 });
        address = strict.Address();
        // The new service has no accounts, so the two allowed attempts fail as AccountNotFound.
        // Failed attempts therefore use up the limit, and the third is turned away before the name
        // matters.
        for (int i = 0; i < 3; i++)
            LogIn();
        Assert.Equal([AccountNotFound, AccountNotFound, TooManyAttempts], errors.Select(error => error.Code));
    }

    [Theory]
    [InlineData("http://192.0.2.1:7461", InsecureAddress)]
    [InlineData("http://127.0.0.1:1", ServiceUnavailable)]
    public void AnUnsafeOrSilentAddressIsAnError(string url, AccountErrorCode code)
    {
        // Plain HTTP to another machine is refused as insecure; on this machine it is allowed, so
        // there the error is only that nothing answers.
        address = new Uri(url);
        LogIn();
        Assert.Equal(code, Assert.Single(errors).Code);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("{\"username\": 7}")]
    [InlineData("{\"title\": \"t\", \"username\": \"someone\", \"password\": \"password\", \"padding\": \"LONG\"}")]
    public async Task AMalformedOrOversizedRequestIsRefused(string body)
    {
        using var http = new HttpClient();
        // Only the last body contains LONG. It grows past 40,000 characters while staying valid
        // JSON, so its size is what gets it refused.
        var content = new StringContent(body.Replace("LONG", new string('x', 40_000)), Encoding.UTF8, "application/json");
        using var response = await http.PostAsync(new Uri(address, AccountRoutes.LogIn), content);
        Assert.Equal(InvalidFields, (await response.Content.ReadFromJsonAsync<AccountError>())!.Code);
    }

    [Fact]
    public void AnAcknowledgedWriteSurvivesAKillAndNoFileHoldsThePassword()
    {
        string folder = Path.Combine(service.Folder, "killed"), id;
        // The server runs as a process of its own and is ended with this block, right after the
        // write was acknowledged.
        using (var doomed = new ServerProcess(folder))
        {
            address = doomed.Accounts;
            id = Register();
            Write("Money", "750");
        }
        // Latin-1 turns every byte into one character, so the password can be searched for in
        // binary files as well.
        Assert.All(Directory.GetFiles(folder), file => Assert.DoesNotContain(Password, File.ReadAllText(file, Encoding.Latin1)));

        // A new server opens the same folder, and must find the account, its id and its record
        // there.
        using var next = new TestAccounts(options => options with { DataFolder = folder });
        address = next.Address();
        Assert.Equal("750", Read(LogIn(), "Money"));
        Assert.Equal(id, LogIn());
    }

    [Fact]
    public async Task GivenACertificateTheServerSpeaksHttpsAndTheGameChecksIt()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(clock.Now, clock.Now.AddDays(1));
        string pem = Path.Combine(service.Folder, "server.pem");
        // Certificate and private key go into one file, which the server is given as a single
        // argument.
        File.WriteAllLines(pem, [certificate.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
        using var server = new ServerProcess(Path.Combine(service.Folder, "secure"), "--certificate", pem);

        using var trusting = new HttpClient(
            new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, shown, _, _) => certificate.Equals(shown) });
        var registration = new Registration { Title = "t", Username = User, Password = Password, DisplayName = User };
        using var response = await trusting.PostAsJsonAsync(new Uri(server.Accounts, AccountRoutes.Register), registration);
        // This client accepts the self-signed certificate, and its success shows that the server
        // works over HTTPS. The game's failure below can then be put down to its check of the
        // certificate.
        Assert.True(response.IsSuccessStatusCode && server.Accounts.Scheme == Uri.UriSchemeHttps);

        address = server.Accounts;
        LogIn();
        Assert.Equal(ServiceUnavailable, Assert.Single(errors).Code);
    }

    public void Dispose()
    {
        world.Dispose();
        service.Dispose();
    }

    string Register(string user = User, string password = Password) =>
        Await(done => Accounts.Register(user, password, "Player" + user, done, errors.Add));

    string LogIn(string user = User, string password = Password) =>
        Await(done => Accounts.LogIn(user, password, done, errors.Add));

    string Read(string id, string key) => Await(done => Accounts.ReadRecords(id, records => done(records[key]), errors.Add));

    /// <summary>
    /// The done callback is not used, so a failed write shows only in the errors list.
    /// </summary>
    void Write(string key, string value) =>
        Await(_ => Accounts.WriteRecords(new Dictionary<string, string> { [key] = value }, () => { }, errors.Add));

    /// <summary>
    /// Returns an empty string when the request failed, since then the answer is never given and
    /// the error went to the list instead.
    /// </summary>
    string Await(Action<Action<string>> request)
    {
        string answer = "";
        request(given => answer = given);
        TestAccounts.AwaitAnswers(world);
        return answer;
    }

    sealed class ManualClock : TimeProvider
    {
        /// <summary>
        /// Starts at the real time and then stands still until a test moves it.
        /// </summary>
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UtcNow;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
