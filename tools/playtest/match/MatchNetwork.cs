using System.Diagnostics;
using System.Net;
using LastIsle.Playtest.Network;
using LastIsle.Protocol;
using LastIsle.Server.Rooms;

namespace LastIsle.Playtest.Match;

/// <summary>The room service of a played match, the way to it, and the pace that this way allows.</summary>
interface IMatchNetwork : IDisposable
{
    ILink Open();

    /// <summary>Ends a frame of all the clients, and gives the length of the next.</summary>
    float NextFrame();
}

/// <summary>No sockets: every frame is equally long, and follows at once.</summary>
sealed class InstantNetwork(int seed, Action<string> warn) : IMatchNetwork
{
    readonly MemoryNetwork network = new(seed);

    public ILink Open() => network.Open();

    public float NextFrame()
    {
        network.Step(MatchRun.FrameSeconds);
        network.Warnings.ForEach(warn);
        network.Warnings.Clear();
        return MatchRun.FrameSeconds;
    }

    public void Dispose() { }
}

/// <summary>
/// A real server behind a proxy. Frames keep to the wall clock, or the server would take the clients for flooders.
/// </summary>
sealed class UdpNetwork : IMatchNetwork
{
    readonly UdpRoomServer server;
    readonly UdpProxy proxy;
    readonly Stopwatch frame = new();

    public UdpNetwork(MatchOptions options, Action<string> warn)
    {
        server = UdpRoomServer.TryStart(IPAddress.Loopback, port: 0, warn) ?? throw new IOException("No UDP port is free.");
        proxy = new UdpProxy(server.Port, options.DelayMs, options.LossPercent, options.Seed);
    }

    public ILink Open() => new UdpLink(new DnsEndPoint($"{IPAddress.Loopback}", proxy.Port));

    public float NextFrame()
    {
        if (MatchRun.FrameSeconds - frame.Elapsed.TotalSeconds is > 0 and var spare)
            Thread.Sleep(TimeSpan.FromSeconds(spare));
        float seconds = MathF.Max((float)frame.Elapsed.TotalSeconds, MatchRun.FrameSeconds);
        frame.Restart();
        return seconds;
    }

    public void Dispose()
    {
        proxy.Dispose();
        server.Dispose();
    }
}
