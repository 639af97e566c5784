/*
 * Plays one or more matches in a single process and sums up what was measured. Play calls
 * PlayMatch once for each match, then Sum; PlayMatch advances the shared clock, runs every client
 * for one frame, and only then lets guests in or drops the leaver. The run starts with a single
 * client, and the others are added once that one is in a room. The clock, the step costs and the
 * deaths carry on from match to match, and Dispose must follow to release worlds, screen and
 * network.
 */
using System.Diagnostics;
using LastIsle.Playtest.Player;

namespace LastIsle.Playtest.Match;

/// <summary>Steps the clients of one match side by side until each is back in the menu, and measures them.</summary>
public sealed class MatchRun : IDisposable
{
    /// <summary>
    /// The length of the first frame of a match and of all frames in memory; over UDP it is the
    /// least length, and a slower frame counts for as long as it took.
    /// </summary>
    public const float FrameSeconds = 1 / 30f;

    /// <summary>A solo match in which the player kills nobody lasts about half an hour.</summary>
    const double LongestSeconds = 3600;

    const double Megabyte = 1 << 20;

    readonly MatchOptions options;
    readonly Action<string> tell;
    readonly IMatchNetwork network;
    readonly List<MatchClient> clients = [];
    readonly MatchScreen? screen;
    readonly AliveAudit audit;
    readonly CameraSight sight = new();
    /// <summary>
    /// Match steps of all matches in the run, but online only those of the master client.
    /// </summary>
    readonly List<StepCost> steps = [];
    readonly List<MemoryUse> afterMatches = [];
    /// <summary>
    /// Keyed by player, not by client, since PlayAgain gives a client a new player for the next
    /// match.
    /// </summary>
    readonly Dictionary<ScriptedPlayer, double> deaths = [];
    Departure? departure;
    Whereabouts[]? leftAtLimit;
    double now;
    /// <summary>
    /// Null until all the clients are in the room together; set once, after which no client is
    /// added.
    /// </summary>
    double? roomJoinedAt;
    /// <summary>
    /// Failures found here, and the logged errors of a client that dropped out; Sum adds those of
    /// the clients that remain.
    /// </summary>
    int errors;

    /// <param name="tell">Takes the course of the match, line by line, with all warnings and errors.</param>
    public MatchRun(MatchOptions options, Action<string> tell)
    {
        (this.options, this.tell, departure) = (options, tell, options.Leave);
        network = options.Udp ? new UdpNetwork(options, WarnOfServer) : new InstantNetwork(options.Seed, WarnOfServer);
        screen = options.Window || options.ShotsFolder != null ? new MatchScreen(options) : null;
        audit = new AliveAudit(Fail);
        // Comes last because the client is handed the network made above.
        AddClient();
    }

    bool HasEnded => clients.TrueForAll(client => client.Player.IsBackInMenu);

    bool HaveAllResults => HasEnded && clients.TrueForAll(client => client.Player.Result != null);

    public MatchFigures Play()
    {
        PlayMatch();
        // PlayMatch adds one entry to afterMatches, so that list counts the matches played.
        // PlayAgain must come first: with the old players still back in the menu, the loop in
        // PlayMatch would end at once.
        while (afterMatches.Count < options.Matches && HaveAllResults)
        {
            clients.ForEach(client => client.PlayAgain());
            PlayMatch();
        }
        return Sum();
    }

    /// <summary>
    /// Worlds go before the network, which their links were opened on.
    /// </summary>
    public void Dispose()
    {
        clients.ForEach(client => client.World.Dispose());
        screen?.Dispose();
        network.Dispose();
    }

    void PlayMatch()
    {
        // Counted from the present clock, so each match has the full limit: one that begins at
        // 1800 s may run until 5400 s.
        double latestEnd = now + LongestSeconds;
        for (float seconds = FrameSeconds; !HasEnded && now < latestEnd
            && screen?.IsClosed != true; seconds = network.NextFrame())
        {
            now += seconds;
            // The list of clients may change only after this loop, as changing it during the loop
            // would throw.
            foreach (var client in clients)
                RunFrame(client, seconds);
            screen?.Show(clients.Find(client => !client.Player.IsBackInMenu) ?? clients[0], now);
            audit.Check(clients, now);
            AdmitGuests();
            DropLeaver();
        }
        if (!HasEnded && now >= latestEnd)
            TellWhereabouts();
        // The working set is read before the forced collection, so it still includes garbage,
        // while the second figure is what survives.
        long held = Environment.WorkingSet, inUse = GC.GetTotalMemory(forceFullCollection: true);
        afterMatches.Add(new MemoryUse(held >> 20, Math.Round(inUse / Megabyte, 1)));
    }

    void Tell(string line) => tell($"{now,7:0.0} {line}");

    void WarnOfServer(string line) => Tell($"server: {line}");

    void Fail(string line)
    {
        errors++;
        Tell($"Error: {line}");
    }

    /// <summary>Says where each client was when the run gave up on them, since that tells what they were waiting for.</summary>
    void TellWhereabouts()
    {
        leftAtLimit = [.. clients.Select((client, number) => Whereabouts.Of(number, client))];
        Tell($"gave up after {LongestSeconds} s:");
        foreach (var where in leftAtLimit)
            Tell($"  {where}");
    }

    void AddClient() => clients.Add(new MatchClient(clients.Count, options, network, Tell));

    void RunFrame(MatchClient client, float seconds)
    {
        client.RunFrame(seconds);
        // HasDied may hold for many frames; TryAdd keeps the time of the first.
        if (client.Player.HasDied)
            deaths.TryAdd(client.Player, now);
        if (CameraSight.CountsIn(client.Player.Occupation) && SoldierViews.Find(client.World) is { } soldier)
            sight.Watch(client.World, soldier);
        if (client.LastMatchStep is { } cost && (!options.Online || client.World.Rooms.IsMasterClient))
            steps.Add(cost);
    }

    /// <summary>Clients that searched at the same moment would each open a room of their own.</summary>
    void AdmitGuests()
    {
        if (roomJoinedAt != null || !clients[0].World.Rooms.InRoom)
            return;
        while (clients.Count < options.Clients)
            AddClient();
        if (clients.TrueForAll(client => client.World.Rooms.InRoom))
            roomJoinedAt = now;
    }

    void DropLeaver()
    {
        // While roomJoinedAt is null the comparison is false, and its negation returns; written as
        // `now <` it would let the code through. Joined at 40 s, `master@90` drops out in the
        // first frame at or after 130 s.
        if (departure is not var (master, seconds) || !(now >= roomJoinedAt + seconds))
            return;
        // Cleared before the search, so a departure that finds nobody is told once and not tried
        // again.
        departure = null;
        string who = master ? "master" : "guest";
        if (clients.FindLast(client => client.World.Rooms.InRoom && client.World.Rooms.IsMasterClient == master)
            is not { } leaver)
        {
            Tell($"no {who} is left in the room to drop out");
            return;
        }
        Tell($"the {who}, client {clients.IndexOf(leaver)}, drops out");
        // Sum and Dispose see only clients still in the list, so the errors are collected and the
        // world is disposed here.
        errors += leaver.World.Log.ErrorCount;
        clients.Remove(leaver);
        leaver.World.Dispose();
    }

    MatchFigures Sum()
    {
        var players = clients.ConvertAll(client => client.Player);
        // Both checks must precede the figures, which copy the error count.
        if (players.Count(player => player.Result?.Rank == 1) > 1)
            Fail("the match has more than one winner");
        if (options.Online && roomJoinedAt == null)
            Fail("the clients were never all in the room");
        var milliseconds = steps.ConvertAll(step => step.Milliseconds);
        Tell($"camera hidden in {sight.HiddenShare:P1} of the frames on the ground, {sight.VehicleHiddenShare:P1} in a vehicle: "
            + sight.Hiders);
        var figures = new MatchFigures
        {
            Ended = HaveAllResults,
            Errors = errors + clients.Sum(client => client.World.Log.ErrorCount),
            Ranks = [.. players.Select(player => player.Result?.Rank ?? 0)],
            Kills = [.. players.Select(player => player.Result?.Kills ?? 0)],
            LandedToGunS = [.. players.Select(player => Seconds(player.FirstMinute.ToGun))],
            LandedToHurtS = [.. players.Select(player => Seconds(player.FirstMinute.ToHurt))],
            KilledBy = [.. players.Select(player => player.Result?.KilledBy ?? "")],
            DiedS = [.. players.Select(player => deaths.TryGetValue(player, out double when) ? Math.Round(when, 1) : (double?)null)],
            GameSeconds = Math.Round(now, 1),
            RiddenMetres = Math.Round(players.Sum(player => player.RiddenMetres)),
            CameraHiddenShare = sight.HiddenShare,
            VehicleHiddenShare = sight.VehicleHiddenShare,
            LogicMsP50 = Report.Percentile(milliseconds, 0.5),
            LogicMsP99 = Report.Percentile(milliseconds, 0.99),
            AllocBytesPerFrame = steps.Sum(step => step.Bytes) / Math.Max(steps.Count, 1),
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            AfterMatches = [.. afterMatches],
            LeftAtLimit = leftAtLimit,
        };
        return screen?.AddTimes(figures) ?? figures;

        // Rounds to tenths of a second and keeps null, so that what never happened is not reported
        // as 0.
        static double? Seconds(float? value) => value is { } seconds ? Math.Round(seconds, 1) : null;
    }
}
