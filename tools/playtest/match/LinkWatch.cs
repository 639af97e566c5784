using LastIsle.Protocol;

namespace LastIsle.Playtest.Match;

/// <summary>A link that remembers the last message that came in on it, leaving aside continuous state.</summary>
sealed class LinkWatch(ILink link, Func<float> clock) : ILink
{
    Action<ReadOnlyMemory<byte>>? receive;
    Action<ReadOnlyMemory<byte>>? noting;

    public IMessage? Last { get; private set; }

    /// <summary>When <see cref="Last"/> came, on the world's clock.</summary>
    public float LastAt { get; private set; }

    public LinkState State => link.State;
    public int Ping => link.Ping;

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery) => link.Send(packet, delivery);

    public void Poll(Action<ReadOnlyMemory<byte>> receive)
    {
        if (this.receive != receive)
            (this.receive, noting) = (receive, packet => Note(packet, receive));
        link.Poll(noting!);
    }

    public void Flush() => link.Flush();

    public void Dispose() => link.Dispose();

    void Note(ReadOnlyMemory<byte> packet, Action<ReadOnlyMemory<byte>> receive)
    {
        for (var rest = packet; !rest.IsEmpty && Wire.Decode(ref rest) is { } message;)
        {
            if (message is not StateUpdate)
                (Last, LastAt) = (message, clock());
        }
        receive(packet);
    }
}
