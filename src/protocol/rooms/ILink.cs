namespace LastIsle.Protocol;

/// <summary>How a packet travels: surely and in order, or once and perhaps not at all.</summary>
public enum Delivery { Reliable, Unreliable }

/// <summary>Where a link stands.</summary>
public enum LinkState { Connecting, Connected, Closed }

/// <summary>Something that takes packets for the other end of a connection.</summary>
public interface IPacketSink
{
    void Send(ReadOnlySpan<byte> packet, Delivery delivery);
}

/// <summary>A game's connection to the room service. Disposing it first delivers what was sent.</summary>
public interface ILink : IPacketSink, IDisposable
{
    LinkState State { get; }

    /// <summary>The round trip in milliseconds.</summary>
    int Ping { get; }

    /// <summary>Hands over the packets that have arrived. Each is valid only during the call.</summary>
    void Poll(Action<ReadOnlyMemory<byte>> receive);

    /// <summary>Lets what was sent leave now.</summary>
    void Flush();
}
