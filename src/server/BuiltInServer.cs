using System.Net;
using System.Net.Sockets;
using LastIsle.Protocol;
using LastIsle.Server.Accounts;
using LastIsle.Server.Rooms;

namespace LastIsle.Server;

/// <summary>
/// The server inside a game. Each service starts when it is first asked for; where its port is taken, the server that is
/// already there serves instead, and this one tries again the next time.
/// </summary>
public sealed class BuiltInServer(string dataFolder, IPAddress? listen, Action<string> warn) : IDisposable
{
    readonly Lock accountsTurn = new();
    UdpRoomServer? rooms;
    AccountServer? accounts;

    public int RoomsPort { get; init; } = Wire.DefaultPort;
    public int AccountsPort { get; init; } = AccountRoutes.DefaultPort;

    /// <returns>Where this game finds its rooms.</returns>
    public DnsEndPoint EnsureRooms()
    {
        var address = listen ?? IPAddress.Loopback;
        rooms ??= UdpRoomServer.TryStart(address, RoomsPort, warn);
        if (rooms == null && listen != null)
            warn($"cannot listen on {listen}, UDP port {RoomsPort}: trying the server that is there");
        bool everywhere = address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any);
        return new DnsEndPoint($"{(everywhere ? IPAddress.Loopback : address)}", RoomsPort);
    }

    /// <returns>Where this game finds its accounts, which are never open to other machines.</returns>
    public Uri EnsureAccounts()
    {
        lock (accountsTurn)
        {
            try
            {
                accounts ??= AccountServer.Start(new AccountServerOptions(dataFolder, IPAddress.Loopback, AccountsPort, warn));
            }
            catch (IOException failure)
            {
                if (failure.GetBaseException() is not SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse })
                    warn(failure.Message);
            }
        }
        return new Uri($"http://{IPAddress.Loopback}:{AccountsPort}");
    }

    public void Dispose()
    {
        rooms?.Dispose();
        lock (accountsTurn)
            accounts?.Dispose();
    }
}
