/*
 * Carries packets to and from one server over LiteNetLib. The address is looked up in a task, and
 * the Poll that finds it finished dials, so nothing connects until Poll is called. Polling also
 * runs the events that move State and hand packets to the receiver given to that Poll. Dispose
 * passes the manager to a thread of its own, which keeps polling until the server hangs up or time
 * runs out.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LastIsle.Protocol;
using LiteNetLib;

namespace LastIsle.Platform.Rooms;

/// <summary>A link over UDP. It answers the server from its own threads, so it outlasts a long scene load.</summary>
public sealed class UdpLink : ILink
{
    const int MaxFragments = 64;
    const int FarewellPollMilliseconds = 10;

    static readonly TimeSpan FarewellTimeout = TimeSpan.FromSeconds(2);

    readonly NetManager manager;
    Task<IPEndPoint[]>? lookup;
    NetPeer? server;
    Action<ReadOnlyMemory<byte>>? receiver;
    bool hasUnsent;

    /// <summary>
    /// A literal address gives a finished task, so the first Poll already dials; only a host name
    /// needs a lookup.
    /// </summary>
    public UdpLink(DnsEndPoint service)
        : this(IPAddress.TryParse(service.Host, out var address)
            ? Task.FromResult<IPEndPoint[]>([new(address, service.Port)])
            : Task.Run(() => Resolve(service)))
    {
    }

    /// <param name="find">Gives the service's address off the world's thread, since finding it may take a moment.</param>
    public UdpLink(Func<DnsEndPoint> find) : this(Task.Run(() => Resolve(find())))
    {
    }

    UdpLink(Task<IPEndPoint[]> lookup)
    {
        var events = new EventBasedNetListener();
        // This end only dials out, so whoever tries to connect to it is turned away.
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.PeerConnectedEvent += _ => State = LinkState.Connected;
        events.PeerDisconnectedEvent += (_, _) => State = LinkState.Closed;
        events.NetworkReceiveEvent += (_, packet, _, _) => receiver?.Invoke(packet.Payload);
        manager = Udp.NewManager(events, MaxFragments);
        this.lookup = lookup;
    }

    public LinkState State { get; private set; }
    public int Ping => server?.RoundTripTime ?? 0;

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
    {
        // Until Dial has set the server, a packet is dropped, not kept for later.
        server?.Send(packet, Udp.Method(delivery));
        hasUnsent = true;
    }

    public void Poll(Action<ReadOnlyMemory<byte>> receive)
    {
        // A failed lookup counts as no addresses, so it ends in Closed instead of throwing here.
        if (lookup is { IsCompleted: true })
            Dial(lookup.IsCompletedSuccessfully ? lookup.Result : []);
        receiver = receive;
        if (manager.IsRunning)
            manager.PollEvents();
    }

    public void Flush()
    {
        if (hasUnsent && manager.IsRunning)
            manager.TriggerUpdate();
        hasUnsent = false;
    }

    /// <summary>The thread is a foreground one, so that a game which is closing still says its farewell.</summary>
    public void Dispose()
    {
        // Packets that arrive during the farewell must no longer reach the former user.
        receiver = null;
        Send(Udp.Farewell, Delivery.Reliable);
        Flush();
        new Thread(AwaitHangUp) { Name = "room farewell" }.Start();
    }

    static IPEndPoint[] Resolve(DnsEndPoint service) =>
        [.. (IPAddress.TryParse(service.Host, out var address) ? [address] : Dns.GetHostAddresses(service.Host))
            .Select(found => new IPEndPoint(found, service.Port))];

    void Dial(IPEndPoint[] addresses)
    {
        lookup = null;
        // False sorts before true and the sort is stable, so of [v6, v4a, v4b] v4a is taken; v6
        // serves only when there is no IPv4.
        var address = addresses.OrderBy(found => found.AddressFamily != AddressFamily.InterNetwork).FirstOrDefault();
        // Must be set before Start, which opens the sockets.
        manager.IPv6Enabled = address?.AddressFamily == AddressFamily.InterNetworkV6;
        if (address != null && manager.Start())
            server = manager.Connect(address, Wire.ConnectionKey);
        if (server == null)
            State = LinkState.Closed;
    }

    void AwaitHangUp()
    {
        // The disconnect event raised by PollEvents ends the wait early; a link that never
        // connected skips it.
        for (var waited = Stopwatch.StartNew(); State == LinkState.Connected && waited.Elapsed < FarewellTimeout;)
        {
            Thread.Sleep(FarewellPollMilliseconds);
            manager.PollEvents();
        }
        manager.Stop();
    }
}
