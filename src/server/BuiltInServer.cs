using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LastIsle.Protocol;
using LastIsle.Server.Accounts;
using LastIsle.Server.Rooms;

namespace LastIsle.Server;

/// <summary>
/// The server inside a game. Each service starts when it is first asked for. Where its port is taken, the server there
/// serves instead only if it proves to be this user's own game's; if not, this one starts on a free port and says so.
/// </summary>
/// <remarks>
/// A server that has proved itself proves itself again at each request, for another program may have taken its port
/// since. On a busy machine a proof can come late, and moving then would take a login to other accounts, or the player
/// to other rooms; so every proof is given long enough for a busy machine, and only a port that stays silent all that
/// while, answers wrongly or refuses is left.
/// </remarks>
public sealed class BuiltInServer(string dataFolder, IPAddress? listen, Action<string> warn) : IDisposable
{
    /// <summary>
    /// How long the server on the usual port is given to prove itself, the first time as at each later request. An own
    /// server answers in a fraction of a second, but on a busy machine its accounts have taken more than five; only a
    /// silent stranger costs the whole wait, and once. A relay answers from a thread of its own and so sooner, and the
    /// search for a room gives up after 10 s: its proof must leave time to enter one.
    /// </summary>
    public static readonly TimeSpan UsualAccountsPatience = TimeSpan.FromSeconds(20), UsualRoomsPatience = TimeSpan.FromSeconds(6);

    readonly Lock roomsTurn = new(), accountsTurn = new(), secretTurn = new();

    /// <summary>Ends a proof that is waiting when the game closes, so that closing waits for none.</summary>
    readonly CancellationTokenSource closing = new();

    UdpRoomServer? rooms;
    AccountServer? accounts;
    OwnerSecret? secret;
    bool secretRead;
    volatile bool disposed;

    /// <summary>Whether the other game's service on the usual port has proved itself.</summary>
    bool othersRooms, othersAccounts;

    public int RoomsPort { get; init; } = Wire.DefaultPort;
    public int AccountsPort { get; init; } = AccountRoutes.DefaultPort;

    public TimeSpan AccountsPatience { get; init; } = UsualAccountsPatience;
    public TimeSpan RoomsPatience { get; init; } = UsualRoomsPatience;

    /// <summary>A proof that takes longer than this is told, so that a slow login can be understood from the log.</summary>
    public TimeSpan SlowProof { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Where what is worth knowing but no fault is told.</summary>
    public Action<string> Tell { get; init; } = _ => { };

    /// <summary>
    /// Where the user's secret is kept. It is the same for all of the user's games whatever their data folders, so that
    /// they can share one server.
    /// </summary>
    public string SecretFolder { get; init; } = DataFolders.Default;

    /// <returns>Where this game finds its rooms. It may wait a moment: call it off the world's thread.</returns>
    /// <exception cref="IOException">No room service can be had.</exception>
    /// <exception cref="ObjectDisposedException">The game is closing.</exception>
    public DnsEndPoint EnsureRooms()
    {
        var address = listen ?? IPAddress.Loopback;
        bool everywhere = address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any);
        var dialled = everywhere ? IPAddress.Loopback : address;
        lock (roomsTurn)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (rooms == null)
            {
                rooms = UdpRoomServer.TryStart(address, RoomsPort, warn, Secret);
                if (rooms != null && othersRooms)
                    warn(TakenOver("rooms", $"{dialled}:{RoomsPort}"));
            }
            if (rooms != null)
                return new DnsEndPoint($"{dialled}", rooms.Port);

            var usual = new IPEndPoint(dialled, RoomsPort);
            Proof? proof = null;
            if (Secret is { } known)
            {
                proof = Prove("rooms", usual.ToString(), closing => OwnerCheck.AskRelay(known, usual, RoomsPatience, closing));
                ObjectDisposedException.ThrowIf(disposed, this);
                if (proof == Proof.Given)
                {
                    if (!othersRooms && listen != null)
                        warn($"cannot listen on {listen}, UDP port {RoomsPort}: using this user's game's server that is there");
                    othersRooms = true;
                    return new DnsEndPoint($"{dialled}", RoomsPort);
                }
            }
            rooms = UdpRoomServer.TryStart(address, port: 0, warn, Secret)
                ?? throw new IOException($"The room service cannot listen on {address}.");
            string friends = listen != null ? $"; friends join with --rooms HOST:{rooms.Port}" : "";
            warn(Left("rooms", usual.ToString(), proof, othersRooms, RoomsPatience, rooms.Port) + friends);
            return new DnsEndPoint($"{dialled}", rooms.Port);
        }
    }

    /// <returns>
    /// Where this game finds its accounts, which are never open to other machines; null if it cannot. It may wait a
    /// moment.
    /// </returns>
    public Uri? EnsureAccounts()
    {
        var usual = new Uri($"http://{IPAddress.Loopback}:{AccountsPort}");
        lock (accountsTurn)
        {
            if (disposed)
                return null;
            if (accounts == null)
            {
                if (!TryStartAccounts(AccountsPort))
                    return null;
                if (accounts != null && othersAccounts)
                    warn(TakenOver("accounts", usual.Authority));
            }
            if (accounts != null)
                return accounts.Address;

            Proof? proof = null;
            if (Secret is { } known)
            {
                proof = Prove("accounts", usual.Authority,
                    closing => OwnerCheck.AskAccounts(known, usual, AccountsPatience, closing));
                if (disposed)
                    return null;
                if (proof == Proof.Given)
                {
                    othersAccounts = true;
                    return usual;
                }
            }
            if (!TryStartAccounts(port: 0) || accounts == null)
                return null;
            warn(Left("accounts", usual.Authority, proof, othersAccounts, AccountsPatience, accounts.Address.Port));
            return accounts.Address;
        }
    }

    /// <summary>Returns at once, even while a proof is waiting: that proof ends, and the request that asked for it fails.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        closing.Cancel();
        lock (roomsTurn)
            lock (accountsTurn)
            {
                rooms?.Dispose();
                accounts?.Dispose();
                closing.Dispose();
            }
    }

    /// <summary>Read when first needed. Without it this server proves nothing, and trusts no other.</summary>
    OwnerSecret? Secret
    {
        get
        {
            lock (secretTurn)
            {
                if (!secretRead)
                {
                    secretRead = true;
                    try
                    {
                        secret = OwnerSecret.Load(SecretFolder);
                    }
                    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                    {
                        warn($"this user's games cannot know one another's servers: {failure.Message}");
                    }
                }
                return secret;
            }
        }
    }

    /// <returns>What came of the proof; Silent if the game closed meanwhile.</returns>
    Proof Prove(string service, string where, Func<CancellationToken, Proof> ask)
    {
        var took = Stopwatch.StartNew();
        Proof proof;
        try
        {
            proof = ask(closing.Token);
        }
        catch (OperationCanceledException)
        {
            return Proof.Silent;
        }
        if (proof == Proof.Given && took.Elapsed > SlowProof)
            Tell($"{service}: this user's other game's server at {where} took {took.Elapsed.TotalSeconds:0.0} s to prove itself");
        return proof;
    }

    /// <summary>For a service of this game's own that has started on a free port, since the usual one did not serve.</summary>
    static string Left(string service, string where, Proof? proof, bool provedBefore, TimeSpan patience, int own)
    {
        string what = proof switch
        {
            null => "is held by another program",
            Proof.Silent => $"did not answer in {patience.TotalSeconds:0.#} s",
            Proof.Refused => "refused to prove itself",
            _ => "answered, but not as this user's other game's server",
        };
        string before = provedBefore ? ", where this user's other game served," : "";
        return $"{service}: {where}{before} {what}; using our own server on port {own}";
    }

    /// <summary>For a service of this game's own that has just taken the port where the other game's served.</summary>
    static string TakenOver(string service, string where) =>
        $"{service}: this user's other game's server has left {where}; using our own server there now";

    /// <returns>False if the service failed for another reason than a taken port, which it has told.</returns>
    bool TryStartAccounts(int port)
    {
        try
        {
            accounts = AccountServer.Start(
                new AccountServerOptions(dataFolder, IPAddress.Loopback, port, warn) { Owner = Secret });
        }
        catch (IOException failure)
        {
            if (failure.GetBaseException() is not SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse })
            {
                warn(failure.Message);
                return false;
            }
        }
        return true;
    }
}
