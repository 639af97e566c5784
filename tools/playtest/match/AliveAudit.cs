/*
 * Works out on every check how many should be alive, from the clients' own states and each
 * client's table of AI soldiers, and compares that with the count the client shows. A mismatch
 * fails only when it outlasts the grace period.
 */
using LastIsle.Game;
using LastIsle.Game.Match;

namespace LastIsle.Playtest.Match;

/// <summary>Checks the alive count that each client of a room shows against who has really died or left.</summary>
sealed class AliveAudit(Action<string> fail)
{
    /// <summary>News of a death takes a moment to get round.</summary>
    const double GraceSeconds = 3;

    readonly Dictionary<MatchClient, double> lastTrue = [];
    int? playersAtStart;

    public void Check(List<MatchClient> clients, double now)
    {
        if (!clients.Exists(client => MatchOf(client) != null))
            return;
        playersAtStart ??= clients.Count(client => client.World.Rooms.InRoom);
        int playersOut = playersAtStart.Value - clients.Count(IsStillIn);
        foreach (var client in clients)
        {
            if (MatchOf(client) is not { } match)
                continue;
            int fallen = match.ViewIDFindAI.Values.Count(ai => ai.HP <= 0 || !ai.Object.Exists());
            // With 30 participants, 1 player out and 5 AI fallen, the truth is 24. Both sides are
            // held to at least 1, so counts of 0 and 1 agree.
            int truth = Math.Max(1, MatchControllerBase.Participants - playersOut - fallen);
            if (Math.Max(1, match.AliveCount) == truth || !lastTrue.ContainsKey(client))
            {
                lastTrue[client] = now;
            }
            else if (now > lastTrue[client] + GraceSeconds)
            {
                fail($"a client counts {match.AliveCount} alive where there are {truth}");
                // Silences this client until its count is right again, which restarts its clock.
                lastTrue[client] = double.PositiveInfinity;
            }
        }
    }

    static MatchController? MatchOf(MatchClient client) =>
        client.World is { Rooms.InRoom: true, Scenes.InMatch: true } world
            ? world.Singleton<MatchControllerBase>() as MatchController
            : null;

    static bool IsStillIn(MatchClient client) => client.World.Rooms.InRoom && client.Player.Occupation != Player.Occupation.Dead;
}
