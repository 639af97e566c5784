using LastIsle.Protocol;
using LastIsle.Server.Rooms;

namespace LastIsle.Playtest.Network;

/// <summary>One client's connection in a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryLink : ILink
{
    readonly MemoryNetwork network;
    readonly RoomService service;
    readonly Member member;
    readonly Lane up, down;
    bool disposed;

    internal MemoryLink(MemoryNetwork network, RoomService service)
    {
        (this.network, this.service) = (network, service);
        (up, down) = (new Lane(this), new Lane(this));
        member = service.Connect(down);
    }

    public LinkState State { get; private set; } = LinkState.Connected;
    public int Ping => (int)(2000 * network.DelaySeconds);

    /// <summary>How much has been sent from this end.</summary>
    public long BytesSent => up.Bytes;

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery) => up.Send(packet, delivery);

    public void Poll(Action<ReadOnlyMemory<byte>> receive)
    {
        while (down.TakeArrived() is { } packet)
            receive(packet);
    }

    public void Flush() { }

    public void Dispose() => disposed = true;

    /// <summary>Breaks the connection as a crash or a pulled cable would: what is on its way is lost.</summary>
    public void Cut() => service.Disconnect(member);

    /// <returns>Whether the link is still in use.</returns>
    internal bool ReachService()
    {
        while (up.TakeArrived() is { } packet)
            service.Receive(member, packet);
        if (disposed && up.Backlog == 0)
            Cut();
        return State != LinkState.Closed;
    }

    /// <summary>The packets on their way in one direction.</summary>
    sealed class Lane(MemoryLink link) : IPeer
    {
        readonly Queue<(double Due, byte[] Packet)> packets = new();

        public int Backlog => packets.Count;
        public long Bytes { get; private set; }

        public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
        {
            Bytes += packet.Length;
            if (!link.network.Loses(delivery))
                packets.Enqueue((link.network.Now + link.network.DelaySeconds, packet.ToArray()));
        }

        public byte[]? TakeArrived() =>
            link.State != LinkState.Closed && packets.TryPeek(out var next) && next.Due <= link.network.Now
                ? packets.Dequeue().Packet
                : null;

        public void Close() => link.State = LinkState.Closed;
    }
}
