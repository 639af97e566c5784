using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LastIsle.Protocol;
using LiteNetLib;

namespace LastIsle.Server.Rooms;

/// <summary>Runs the room service on a UDP port, on a thread of its own.</summary>
public sealed class UdpRoomServer : IDisposable
{
    /// <summary>
    /// Each tick sends a datagram or two to every client: a shorter one costs processor time, a longer one delay.
    /// </summary>
    const int TickMilliseconds = 20;
    const int MaxFragments = 4;

    /// <summary>How many datagrams one tick reads at most: plenty for a full room, so that none wait for the next.</summary>
    const int MostPacketsPerTick = 4096;

    readonly RoomService service;
    readonly NetManager manager;
    readonly Thread thread;
    readonly OwnerSecret? owner;
    volatile bool stopping;

    UdpRoomServer(Action<string> warn, OwnerSecret? owner)
    {
        service = new RoomService(warn);
        this.owner = owner;
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Consider;
        events.PeerConnectedEvent += peer => peer.Tag = service.Connect(new Peer(peer));
        events.PeerDisconnectedEvent += (peer, _) => Drop(peer);
        events.NetworkReceiveEvent += (peer, packet, _, _) => Receive(peer, packet.Payload);
        events.NetworkReceiveUnconnectedEvent += (asker, packet, _) => Prove(asker, packet.Payload.Span);
        manager = Udp.NewManager(events, MaxFragments);
        manager.MaxPacketPerManualReceive = MostPacketsPerTick;
        manager.UnconnectedMessagesEnabled = owner != null;
        thread = new Thread(Run) { Name = "room server", IsBackground = true };
    }

    public int Port => manager.LocalPort;

    /// <param name="owner">The secret with which a built-in relay proves itself to its user's other games.</param>
    /// <returns>Null if the port cannot be had. Port 0 takes any free one.</returns>
    public static UdpRoomServer? TryStart(IPAddress address, int port, Action<string> warn, OwnerSecret? owner = null)
    {
        var server = new UdpRoomServer(warn, owner);
        bool isV6 = server.manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 = !isV6 ? address : address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!server.manager.StartInManualMode(v4, isV6 ? address : IPAddress.IPv6Loopback, port))
            return null;
        server.thread.Start();
        return server;
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    void Run()
    {
        var clock = Stopwatch.StartNew();
        for (double last = 0; !stopping;)
        {
            double now = clock.Elapsed.TotalMilliseconds;
            Tick(now - last);
            last = now;
            Thread.Sleep(Math.Max(1, (int)(now + TickMilliseconds - clock.Elapsed.TotalMilliseconds)));
        }
        manager.Stop();
    }

    void Tick(double milliseconds)
    {
        try
        {
            manager.PollEvents();
            service.Advance(milliseconds / 1000);
            manager.ManualUpdate((float)milliseconds);
        }
        catch (Exception exception)
        {
            // One datagram must not end every room, nor the game that the server may be running in.
            service.Warn($"a tick failed: {exception}");
        }
    }

    void Consider(ConnectionRequest request)
    {
        if (service.IsFull)
            request.RejectForce();
        else
            request.AcceptIfKey(Wire.ConnectionKey);
    }

    void Receive(NetPeer peer, ReadOnlyMemory<byte> packet)
    {
        if (packet.Span.SequenceEqual(Udp.Farewell))
            Drop(peer);
        else if (peer.Tag is Member member)
            service.Receive(member, packet);
    }

    /// <summary>Anyone may ask: the answer tells nothing of the secret, and is no longer than the question.</summary>
    void Prove(IPEndPoint asker, ReadOnlySpan<byte> question)
    {
        var prefix = Udp.ProofQuestion;
        if (owner == null || question.Length != prefix.Length + OwnerSecret.ChallengeBytes || !question.StartsWith(prefix))
            return;
        byte[] answer = [.. Udp.ProofAnswer, .. owner.Answer(OwnerSecret.Rooms, Port, question[prefix.Length..])];
        manager.SendUnconnectedMessage(answer, asker);
    }

    void Drop(NetPeer peer)
    {
        if (peer.Tag is Member member)
            service.Disconnect(member);
    }

    sealed class Peer(NetPeer peer) : IPeer
    {
        public int Backlog => peer.GetPacketsCountInReliableQueue(0, ordered: true);

        public void Send(ReadOnlySpan<byte> packet, Delivery delivery) => peer.Send(packet, Udp.Method(delivery));

        public void Close() => peer.Disconnect();
    }
}
