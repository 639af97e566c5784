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
/// since; but it is given longer, and one that stays silent fails only that request. On a busy machine a proof can come
/// late, and moving then would take a login to other accounts, or the player to other rooms.
/// </remarks>
public sealed class BuiltInServer(string dataFolder, IPAddress? listen, Action<string> warn) : IDisposable
{
    readonly Lock roomsTurn = new(), accountsTurn = new(), secretTurn = new();
    UdpRoomServer? rooms;
    AccountServer? accounts;
    OwnerSecret? secret;
    bool secretRead, disposed;

    /// <summary>Whether the other game's service on the usual port has proved itself.</summary>
    bool othersRooms, othersAccounts;

    public int RoomsPort { get; init; } = Wire.DefaultPort;

    /// <summary>
    /// An own server answers in a fraction of a second, but on a busy machine its first answer can take more than one;
    /// only a silent stranger costs the whole wait.
    /// </summary>
    public TimeSpan FirstProofPatience { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How long a server that has proved itself before is given to do so again.</summary>
    public TimeSpan ProvedPatience { get; init; } = TimeSpan.FromSeconds(20);
    public int AccountsPort { get; init; } = AccountRoutes.DefaultPort;

    /// <summary>
    /// Where the user's secret is kept. It is the same for all of the user's games whatever their data folders, so that
    /// they can share one server.
    /// </summary>
    public string SecretFolder { get; init; } = DataFolders.Default;

    /// <returns>Where this game finds its rooms. It may wait a moment: call it off the world's thread.</returns>
    /// <exception cref="IOException">No room service can be had.</exception>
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
            if (rooms == null && Secret is { } known)
            {
                var usual = new IPEndPoint(dialled, RoomsPort);
                if (OwnerCheck.AskRelay(known, usual, othersRooms ? ProvedPatience : FirstProofPatience) == Proof.Given)
                {
                    if (!othersRooms && listen != null)
                        warn($"cannot listen on {listen}, UDP port {RoomsPort}: using this user's game's server that is there");
                    othersRooms = true;
                    return new DnsEndPoint($"{dialled}", RoomsPort);
                }
                if (othersRooms)
                    throw new IOException($"This user's other game's server at {usual} did not answer in time.");
            }
            if (rooms == null)
            {
                rooms = UdpRoomServer.TryStart(address, port: 0, warn, Secret)
                    ?? throw new IOException($"The room service cannot listen on {address}.");
                string friends = listen != null ? $"; friends join with --rooms HOST:{rooms.Port}" : "";
                warn($"rooms: {dialled}:{RoomsPort} is held by another program; using our own server on port {rooms.Port}"
                    + friends);
            }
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
            if (Secret is { } known)
            {
                switch (OwnerCheck.AskAccounts(known, usual, othersAccounts ? ProvedPatience : FirstProofPatience))
                {
                    case Proof.Given:
                        othersAccounts = true;
                        return usual;
                    case Proof.Silent when othersAccounts:
                        return null;
                }
            }
            if (!TryStartAccounts(port: 0) || accounts == null)
                return null;
            int own = accounts.Address.Port;
            warn(othersAccounts
                ? $"accounts: {usual.Authority} no longer proves to be this user's other game's; using our own server on port {own}"
                : $"accounts: {usual.Authority} is held by another program; using our own server on port {own}");
            return accounts.Address;
        }
    }

    public void Dispose()
    {
        lock (roomsTurn)
            lock (accountsTurn)
            {
                if (disposed)
                    return;
                disposed = true;
            }
        rooms?.Dispose();
        accounts?.Dispose();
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
