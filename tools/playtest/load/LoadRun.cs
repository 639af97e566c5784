using System.Diagnostics;
using LastIsle.Playtest.Network;
using LastIsle.Protocol;

namespace LastIsle.Playtest.Load;

/// <summary>What a load run measured. A share of 1 is a whole core; the bytes are those of one client.</summary>
sealed record LoadFigures(
    int Clients, long Calls, long LostCalls, double ServerCoreShare, double LatencyMsP99, long DownBytesPerSecond);

/// <summary>Fills a room of a server with clients, lets them talk, and measures.</summary>
sealed class LoadRun(ServerProcess server) : IDisposable
{
    /// <summary>
    /// The server's code is still being compiled at first; calls count from the start, times and sizes after this.
    /// </summary>
    const double WarmUpSeconds = 5;
    const double PatienceSeconds = 10;

    readonly List<LoadClient> clients = [];
    readonly LoadClient[] byNumber = new LoadClient[Wire.MaxPlayers + 1];

    /// <summary>
    /// How many calls each player has heard from each other; they arrive in order, so this tells which call is next.
    /// </summary>
    readonly int[,] heard = new int[Wire.MaxPlayers + 1, Wire.MaxPlayers + 1];
    readonly List<double> latencies = [];
    readonly Stopwatch clock = new();
    long delivered;

    double Now => clock.Elapsed.TotalSeconds;
    long Expected => clients.Sum(client => (long)client.CallTimes.Count) * (clients.Count - 1);

    /// <returns>Whether all of them got into the room.</returns>
    public bool Fill(int count)
    {
        clients.Add(new LoadClient(server.Rooms, new CreateRoom(LoadClient.RoomName, Wire.MaxPlayers, IsVisible: true), 0, Hear));
        if (!PollUntil(() => clients[0].Number > 0))
            return false;
        for (int i = 1; i < count; i++)
            clients.Add(new LoadClient(server.Rooms, new JoinRoom(LoadClient.RoomName), (double)i / count, Hear));
        return PollUntil(() => clients.TrueForAll(client => client.Number > 0));
    }

    public LoadFigures Measure(double seconds)
    {
        clients.ForEach(client => byNumber[client.Number] = client);
        clock.Start();
        TalkUntil(WarmUpSeconds);
        latencies.Clear();
        clients.ForEach(client => client.BytesReceived = 0);
        var busyBefore = server.ProcessorTime;

        TalkUntil(WarmUpSeconds + seconds);
        double share = (server.ProcessorTime - busyBefore).TotalSeconds / seconds;
        long down = (long)(clients.Max(client => client.BytesReceived) / seconds);
        PollUntil(() => delivered >= Expected);
        return new LoadFigures(
            clients.Count, Expected, Expected - delivered, Math.Round(share, 3), Report.Percentile(latencies, 0.99), down);
    }

    public void Dispose() => clients.ForEach(client => client.Dispose());

    void Hear(LoadClient listener, CallMethod call)
    {
        delivered++;
        latencies.Add(1000 * (Now - byNumber[call.Sender].CallTimes[heard[listener.Number, call.Sender]++]));
    }

    void TalkUntil(double end)
    {
        while (Now < end)
        {
            clients.ForEach(client => client.SendWhatIsDue(Now));
            Poll();
        }
    }

    bool PollUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition() && waited.Elapsed.TotalSeconds < PatienceSeconds;)
            Poll();
        return condition();
    }

    void Poll()
    {
        clients.ForEach(client => client.Poll());
        Thread.Sleep(1);
    }
}
