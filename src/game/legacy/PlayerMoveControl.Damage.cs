/*
 * Carries a wound from the hitter to all copies of the soldier. SendDamage has every client absorb
 * the blow; the owner then sends its own health through UpdateHP, which overwrites the copies and,
 * at zero, has each one call Die. Damage without an attacker runs on the owner alone and is shared
 * only when it kills. Die settles the soldier's place, and after a delay DeathEvent shows the
 * result and disconnects.
 */
using LastIsle.Game.Match;
using LastIsle.Game.Net;

namespace LastIsle.Game.Legacy;

// Wounds and death. Only the owner knows of kits, pick-ups and poison, so its word on the health holds for all copies.
public sealed partial class PlayerMoveControl : IBlastTarget
{
    public const int NoAttacker = 0;

    public int rank;

    public string KillerText => killerName;

    /// <summary>
    /// The dead keep the place that CountOut gave them; a survivor's is the number still alive, and
    /// neither goes below 1.
    /// </summary>
    protected override int FinalRank => rank = Math.Max(1, isDeath ? rank : (int)Match!.AliveCount);

    public override void TakeDamage(float damage)
    {
        if (!IsMine || isDeath)
            return;
        Absorb(damage);
        if (Hp <= 0)
            ShareHealth(NoAttacker);
    }

    /// <param name="KillerName">The attacker's view id.</param>
    [RemoteCall]
    public void TakeDamage(float Damage, int KillerName)
    {
        if (isDeath || !Rooms.Accepts(Damage >= 0, "negative damage"))
            return;
        Absorb(Damage);
        if (IsMine)
            ShareHealth(KillerName);
    }

    public void SendDamage(DamagePackage blow) =>
        RPCSender.CallRPC<float, int>(netView, TakeDamage, NetTargets.All, blow.Damage, blow.ID);

    public void TakeBlast(DamagePackage blast) => TakeDamage(BlastDamage);

    [RemoteCall]
    public void UpdateHP(float HP, float ArHP, float HeartHp, bool HasArmour, bool HasHeart, int HurtTargetName)
    {
        // Fall sets isDeath, so a second fatal call cannot count him out again.
        if (isDeath)
            return;
        if (!IsMine)
            (Hp, ArHp, HeartHP, hasArmour, hasHeart) = (HP, ArHP, HeartHp, HasArmour, HasHeart);
        if (Hp <= 0)
            Die(Rooms.FindView(HurtTargetName)?.Get<PlayerMoveControl>());
    }

    [RemoteCall]
    public void SetHurtUI(Vector3 Pos)
    {
        if (IsMine)
            ShowHurtFrom(Pos);
    }

    [RemoteCall]
    public void SetInPoison(bool isInPoison, float PoisonDamage) => (InPoison, posionDamage) = (isInPoison, PoisonDamage);

    [RemoteCall]
    public void AddKillCount()
    {
        if (IsMine)
            KillCount++;
    }

    /// <summary>Has his own client count a kill.</summary>
    public void SendKill() => RPCSender.CallRPC(netView, AddKillCount, NetTargets.All);

    public override void DeathEvent()
    {
        if (!IsMine)
            return;
        // Must come before EndPanel, which disconnects: the removal has to go out while he is
        // still in the room.
        Rooms.Destroy(Object);
        Hud.SetDeathpanel();
        EndPanel();
    }

    /// <summary>
    /// With armour nothing is left over; without it, a hit of 50 on 30 points leaves 20.
    /// </summary>
    protected override float HeartOverflow(float hit, float points) => hasArmour ? 0 : hit - points;

    protected override void Retire() => Rooms.Disconnect();

    void ShareHealth(int attacker) =>
        RPCSender.CallRPC(netView, UpdateHP, NetTargets.All, Hp, ArHp, HeartHP, hasArmour, hasHeart, attacker);

    void Die(PlayerMoveControl? killer)
    {
        killerName = killer?.playerName ?? Nobody;
        Fall();
        if (Online is not { } match)
            return;
        // Only the victim's owner reports, or the kill would count once per client.
        if (IsMine && killer != null)
        {
            killer.SendKill();
            match.SetKillReport(killerName, playerName, KillTypes.AmongOthers);
        }
        rank = match.CountOut(netView);
    }
}
