/*
 * Settles wounds, death and blows directly on the objects of a match without a network. TakeDamage
 * notes the attacker's name, and a fatal hit reports the kill, calls Fall and stops his updates.
 * After a delay DeathEvent shows the result and then takes him off the count. In the other
 * direction, Strike and Crush go through Hurt, which records him as the enemy's hurtTarget before
 * wounding it.
 */
using LastIsle.Game.Ai;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;

namespace LastIsle.Game.Legacy;

/// <summary>The legacy soldier of the solo match.</summary>
public sealed class PlayerMoveControlOffline : LegacySoldier
{
    /// <summary>The last attacker, where a caller has recorded one.</summary>
    public Transform? hurtTarget;

    bool leftSomeoneStanding;

    public static PlayerMoveControlOffline? Instance => Local as PlayerMoveControlOffline;

    public override bool IsMine => true;

    // Whoever fell while another stood has not won, even if that one has fallen since.
    protected override int FinalRank => Math.Max((int)Match!.AliveCount, leftSomeoneStanding ? 2 : 1);

    public override void TakeDamage(float damage) => TakeDamage(damage, Nobody);

    public void TakeDamage(float damage, string KillerName)
    {
        if (isDeath)
            return;
        killerName = KillerName;
        Absorb(damage);
        if (Hp > 0)
            return;
        if (hurtTarget.IfExists()?.Object.Get<Enemy>() is { } killer)
            Hud.SetKillReport(killer.enemyName, playerName, KillTypes.OfPlayer);
        // He still counts as alive here, so more than 1 means that another stands. If the last
        // rival falls before the result, AliveCount is 1 but the flag holds his place at 2.
        leftSomeoneStanding = Match?.AliveCount > 1;
        Fall();
        Enabled = false;
    }

    public void SetHurtUI()
    {
        if (hurtTarget.Exists())
            ShowHurtFrom(hurtTarget.Position);
    }

    public override void DeathEvent()
    {
        Hud.SetDeathpanel();
        EndPanel();
        // Comes after EndPanel, whose rank still counts him: falling as one of three gives place
        // 3.
        MatchControllerOffline.Instance?.AliveCount -= 1;
    }

    public override void Crush(SceneObject victim, Vector3 direction) => Hurt(victim, LegacyBlast.Deadly);

    protected override void Strike(in CastHit hit)
    {
        var struck = hit.Collider.Object;
        if (!IsPrey(struck.Tag))
            return;
        bool inHead = IsEnemyHead(struck.Tag);
        ShowBlood(hit.Point);
        Hurt(struck.Transform.Root.Object, inHead ? SureHeadDamage : damage[useWeaponID]);
        if (inHead)
            Hud.SetHeadShotText();
    }

    /// <summary>
    /// The points lose their fraction first: a hit of 50 on 30.7 leaves 20.
    /// </summary>
    protected override float HeartOverflow(float hit, float points) => hit - (int)points;

    protected override void Remove(WeaponData item) => item.Object.Destroy();

    protected override void Retire() => Enabled = false;

    void Hurt(SceneObject victim, float amount)
    {
        if (victim.Get<EnemyBase>() is not { HP: > 0 } enemy)
            return;
        enemy.hurtTarget = Transform;
        enemy.TakeDamage(amount);
    }
}
