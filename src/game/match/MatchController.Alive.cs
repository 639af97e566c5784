using LastIsle.Game.Net;

namespace LastIsle.Game.Match;

// Who is still in the online match, and who has won it.
public sealed partial class MatchController
{
    /// <summary>The room's members who have neither died nor left.</summary>
    readonly HashSet<int> playersIn = [];
    int playersAtStart;

    /// <summary>
    /// The master's count reached one while this client's player was still in, which holds on one client at most.
    /// </summary>
    bool hasWon;
    bool isDecided;

    protected override bool IsOver => isDecided;

    /// <summary>Takes a dead soldier's player out of the alive count, unless it is out already.</summary>
    /// <returns>The soldier's rank.</returns>
    public int CountOut(NetView soldier)
    {
        // Two who kill each other both see the other die first, so the count alone would make both the winner.
        int rank = hasWon && soldier.IsMine ? 1 : Math.Max(2, (int)AliveCount);
        CountOut(soldier.OwnerNumber);
        return rank;
    }

    public void SendAliveCount()
    {
        if (!IsMasterClient)
            return;
        RPCSender.CallRPC(netView, SetAliveCount, NetTargets.Others, aliveCount);
        DecideIfOneIsLeft();
    }

    [RemoteCall(MasterOnly = true)]
    public void SetAliveCount(float LeftAliveCount)
    {
        AliveCount = Math.Clamp(LeftAliveCount, 1, Participants);
        DecideIfOneIsLeft();
    }

    public void OnPlayerLeft(NetPlayer player) => CountOut(player.Number);

    public void OnMasterChanged()
    {
        // The leaver is counted out next, so it is still among the heads counted here.
        if (IsMasterClient)
            Recount();
    }

    void TakeRoll()
    {
        Rooms.Listen(this);
        playersIn.UnionWith(Rooms.Players.Select(player => player.Number));
        playersAtStart = playersIn.Count;
    }

    void CountOut(int player)
    {
        if (!playersIn.Remove(player))
            return;
        AliveCount = IsMasterClient ? AliveCount - 1 : MathF.Max(1, AliveCount - 1);
        SendAliveCount();
    }

    /// <summary>
    /// Counts heads, where the running count cannot be trusted: the old master's last word may never have come.
    /// </summary>
    void Recount()
    {
        int fighting = ViewIDFindAI.Values.Count(ai => ai.Object.Exists() && ai.Object.IsActive);
        AliveCount = playersIn.Count + fighting + Scenes.FindAll<DownCreat>().Count + AIStillAboard;
        SendAliveCount();
    }

    void DecideIfOneIsLeft()
    {
        if (isDecided || isWait || AliveCount > 1)
            return;
        isDecided = true;
        hasWon = Rooms.LocalPlayer is { } local && playersIn.Contains(local.Number);
    }
}
