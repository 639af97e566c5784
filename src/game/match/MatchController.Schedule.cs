/*
 * Turns the bombing, airdrop and simulated-kill steps of the match into networked effects. The
 * bombing overrides broadcast a MasterOnly remote call to all, so each client shows the zone,
 * creates its own bombs and clears the zone locally. A crate is instead created once, as an object
 * of the room. RandomKillRerport has DeathPenalty hit an AI player, then shares the alive count if
 * it changed.
 */
using LastIsle.Game.Net;

namespace LastIsle.Game.Match;

// The master's bombs, airdrops and simulated kills.
public sealed partial class MatchController
{
    const int SimulatedKillsEndAt = 15;
    const int FatalDamage = 1000000;

    protected override float AirdropReach => SafeArea.Instance?.SafeAreaRadius ?? 0;

    protected override bool HasBombTargets => AliveCount > FinalFew;

    [RemoteCall(MasterOnly = true)]
    public void SetBombUIOn(int BombIndex, Vector3 BombCanvasPos) => ShowBombZone(BombCanvasPos);

    [RemoteCall(MasterOnly = true)]
    public void CreateBomb(Vector3 BombPos)
    {
        bombPre.Create(BombPos, Quaternion.Identity);
        // The broadcast reaches the master too, which creates its bomb here but leaves the counter
        // alone.
        if (!IsMasterClient)
            bombCreatCount++;
    }

    [RemoteCall(MasterOnly = true)]
    public void BombClear() => ClearBombZone();

    [RemoteCall(MasterOnly = true)]
    public void SetCanBomb(bool value) => canBomb = value;

    /// <summary>Has one AI player killed by another. When the draw falls on a soldier, nothing happens.</summary>
    public void DeathPenalty()
    {
        if (playerObjList.Count == 0 || Random.Pick(playerObjList).IfExists()?.Get<IAIPlayer>() is not { } victim)
            return;
        var others = ViewIDFindAI.Where(entry => entry.Value != victim).Select(entry => entry.Key).ToList();
        // If the victim is the only AI player in the table, the list is empty and the attacker
        // becomes 0.
        int attacker = others.ElementAtOrDefault(Random.Range(0, others.Count));
        victim.OnHit(new DamagePackage(victim.Object.Transform.Position, Vector3.Zero, Vector3.Zero, FatalDamage, attacker,
            Team.AI));
        Log.Info("DeathPenalty");
    }

    protected override SceneObject CreateCrate(Vector3 position) =>
        Rooms.CreateRoomObject(paradropPre.Path, position, Quaternion.Identity);

    protected override void AnnounceBombZone(int bombIndex, Vector3 centre) =>
        RPCSender.CallRPC(netView, SetBombUIOn, NetTargets.All, bombIndex, centre);

    protected override void ReleaseBomb(Vector3 position) => RPCSender.CallRPC(netView, CreateBomb, NetTargets.All, position);

    protected override void EndBombing() => RPCSender.CallRPC(netView, BombClear, NetTargets.All);

    void RandomKillRerport()
    {
        // A kill can still happen at 16 alive, but not at 15.
        if (!IsSimulatedKillDue() || AliveCount <= SimulatedKillsEndAt)
            return;
        float before = AliveCount;
        DeathPenalty();
        // The count stays put when the draw fell on a soldier, and then nothing is sent.
        if (AliveCount != before)
            SendAliveCount();
    }
}
