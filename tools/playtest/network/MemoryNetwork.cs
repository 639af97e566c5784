using LastIsle.Protocol;
using LastIsle.Server.Rooms;

namespace LastIsle.Playtest.Network;

/// <summary>The real room service and the real encoding with no sockets between them. It moves only when it is stepped.</summary>
public sealed class MemoryNetwork
{
    readonly RoomService service;
    readonly List<MemoryLink> links = [];
    readonly Dice dice;

    public MemoryNetwork(int seed = 1)
    {
        dice = new Dice(seed);
        service = new RoomService(Warnings.Add);
    }

    /// <summary>What the service has logged.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>How long a packet travels, each way.</summary>
    public float DelaySeconds { get; set; }

    /// <summary>The share of unreliable packets that never arrive.</summary>
    public float Loss { get; set; }

    internal double Now { get; private set; }

    /// <summary>A new connection, for <see cref="WorldOptions.RoomService"/>.</summary>
    public MemoryLink Open()
    {
        links.Add(new MemoryLink(this, service));
        return links[^1];
    }

    /// <summary>
    /// Lets the service take in what has reached it and send its answers. Call it once for each frame of the worlds.
    /// </summary>
    public void Step(float seconds)
    {
        Now += seconds;
        links.RemoveAll(static link => !link.ReachService());
        service.Advance(seconds);
    }

    internal bool Loses(Delivery delivery) => delivery == Delivery.Unreliable && Loss > 0 && dice.Chance(Loss);
}
