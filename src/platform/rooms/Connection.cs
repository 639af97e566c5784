using LastIsle.Protocol;

namespace LastIsle.Platform.Rooms;

/// <summary>One link to the room service, from the first attempt to its end, with the messages waiting to leave on it.</summary>
sealed class Connection(ILink link, string gameVersion)
{
    readonly Outbox reliable = new(link, Delivery.Reliable);
    readonly Outbox unreliable = new(link, Delivery.Unreliable);
    bool greeted;

    public ILink Link => link;
    public bool WasAnswered { get; set; }
    public bool IsReady { get; set; }

    /// <summary>The first message to send; null from the second time on.</summary>
    public Hello? TakeGreeting()
    {
        var greeting = greeted ? null : new Hello(gameVersion);
        greeted = true;
        return greeting;
    }

    public void Add(ReadOnlySpan<byte> message, bool reliably) => (reliably ? reliable : unreliable).Add(message);

    public void Flush()
    {
        reliable.Flush();
        unreliable.Flush();
        link.Flush();
    }

    public void Close()
    {
        Flush();
        link.Dispose();
    }
}
