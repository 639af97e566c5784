using LastIsle.Protocol;

namespace LastIsle.Server.Rooms;

/// <summary>The server's end of a connection.</summary>
public interface IPeer : IPacketSink
{
    /// <summary>How many reliable packets have yet to leave.</summary>
    int Backlog { get; }

    void Close();
}

/// <summary>A connected client, as the room service knows it.</summary>
public sealed class Member
{
    /// <summary>Enough for a master to make an island's loot in one frame, and far more than a match needs after that.</summary>
    const int BurstBytes = 2_000_000, BytesPerSecond = 150_000;

    /// <summary>A guest runs one soldier, not the whole island, so each of its bytes counts for more.</summary>
    const int GuestCost = 8;

    readonly Outbox reliable, unreliable;
    readonly Allowance traffic = new(BurstBytes, BytesPerSecond);

    internal Member(IPeer peer)
    {
        Peer = peer;
        reliable = new Outbox(peer, Delivery.Reliable);
        unreliable = new Outbox(peer, Delivery.Unreliable);
    }

    internal IPeer Peer { get; }
    internal Lobby? Lobby { get; set; }
    internal Room? Room { get; set; }
    internal int Number { get; set; }
    internal bool IsGone { get; set; }

    public override string ToString() => Room == null ? "a client in the lobby" : $"player {Number} of {Room.Name}";

    internal bool MaySend(int bytes, double now) => traffic.TrySpend(now, Room?.Master == this ? bytes : bytes * GuestCost);

    internal void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable) =>
        (delivery == Delivery.Reliable ? reliable : unreliable).Add(message);

    internal void Send(IMessage message) => Send(Wire.Encode(message));

    internal void Flush()
    {
        reliable.Flush();
        unreliable.Flush();
    }
}
