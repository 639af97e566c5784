/*
 * Takes damage from gunfire, blasts and the poison circle, and carries out the death. TakeDamage
 * only lowers HP and marks EnemyState.Death; the next RunState then calls Death, which credits the
 * kill, updates the match, leaves a body and a box, and deactivates the object. hurtTarget ties
 * the steps together: whoever deals damage is noted there first, and both the credit and the kill
 * report read it.
 */
using LastIsle.Game.Hud;
using LastIsle.Game.Legacy;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

// Hits on the enemy, the poison, and its death.
public sealed partial class Enemy : IBlastTarget
{
    const float PoisonTickSeconds = 1;
    const float PoisonTickDamage = 5;

    float poisonTimer;

    public override void TakeDamage(float damage)
    {
        // Hits after the fatal one are dropped, so one life is marked dead once.
        if (HP <= 0)
            return;
        HP -= damage;
        if (HP > 0)
            return;
        m_state = EnemyState.Death;

        // At once, or the car that ran it over would stop dead against it.
        Require<Collider>().Enabled = false;
    }

    public void TakeBlast(DamagePackage blast) => TakeDamage(blast.Damage);

    public override void Death()
    {
        m_Target.IfExists()?.Object.Send(nameof(PlayerLocked.RemoveEnemy), Object);
        SetWeaponType(-1);
        SetRun(false);
        hurtTarget.IfExists()?.Object.Get<CharacterControl>()?.AddKillCount();
        hurtTarget.IfExists()?.Object.Get<LegacySoldier>()?.KillCount += 1;
        ReportDeath();
        if (Match is { } match)
        {
            match.reportTimer = 0;
            match.AliveCount--;
            match.enemyDeathPrefabs[enemyID].Create(Transform.Position, Transform.Rotation);
        }
        enemyCreate?.enemyList.Remove(Object);
        DropItem();
        // Deactivating comes last, because the steps above still need the position, the weapon and
        // hurtTarget, and OnDisable then hands the enemy to the pool.
        Object.SetActive(false);
    }

    public void DropItem()
    {
        // An enemy killed before its first arming has no weapon to leave.
        if (currWeapon == null)
            return;
        var (position, rotation) = BoxPlacement.Beside(Physics, Transform.Position, Transform.Forward, along: 0);
        var box = World.Catalog.Template(ResourcePaths.Box).Create(position, rotation);
        box.Require<Box>().SetAIDropItemToBox(World.Catalog.Template(ResourcePaths.Weapons + currWeapon.Object.Name));
    }

    void ReportDeath()
    {
        // Only a bomb kills without leaving its mark.
        if (hurtTarget == null)
            HudController.Instance?.SetKillReport(OpponentGuns.BombName, enemyName, KillTypes.AmongOthers);
        else if (hurtTarget == DuQuanTrigger.Instance?.Transform)
            HudController.Instance?.SetKillReport(OpponentGuns.PoisonName, enemyName, KillTypes.AmongOthers);
        else
            HudController.Instance?.SetKillReport(Store.GetString(StoredKeys.PlayerName), enemyName, KillTypes.ByPlayer);
    }

    /// <summary>
    /// The timer only runs outside the circle. Each tick names the circle in hurtTarget before
    /// dealing 5 damage, so a fatal tick is reported as poison even if the player shot earlier;
    /// from 100 HP that takes twenty ticks.
    /// </summary>
    void SufferOutsideCircle()
    {
        if (HP <= 0 || DuQuanTrigger.Instance is not { IsRunning: true } circle || circle.Contains(Transform.Position))
            return;
        poisonTimer -= Time.Delta;
        if (poisonTimer > 0)
            return;
        (hurtTarget, poisonTimer) = (circle.Transform, PoisonTickSeconds);
        TakeDamage(PoisonTickDamage);
    }
}
