/*
 * Carries a shot from the decision to fire through to the damage. The ready check calls the attack
 * step, which first moves by skill, then reloads or spends a round, shares the effect with all
 * copies and casts the ray. A hit then goes either to another AI player as a damage message or to
 * a soldier or vehicle by direct call. The two timers are advanced by the owner's update, not
 * here.
 */
using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

// The AI player's shots.
public sealed partial class AIMotor
{
    const float RefillSeconds = 0.2f;
    const float ShotEffectSeconds = 1.5f;
    const float AimHeight = 0.5f;
    const int MountDamage = 10;

    /// <summary>Of ten shots that meet something, so many count.</summary>
    const int ShotsThatCount = 4;

    float shootTimer, SoundDirTimer;

    public void AttackMotion()
    {
        // The skill check comes second because it also moves the AI player, which an unarmed one
        // should not do here.
        if (weapon == null || !MoveAsSkillSays())
            return;
        patrolTarget = null;
        if (weapon.ammo == 0)
        {
            aiAnim.SetReload();
            // The magazine is filled by a delayed call, so attacks made before it runs find zero
            // rounds and end here again.
            CallLater(nameof(Fullammo), RefillSeconds);
            return;
        }
        weapon.ammo--;
        // Only the shared effect is held back, to one in over 1.5 seconds; rounds in between still
        // cost ammunition and can hit.
        if (SoundDirTimer > ShotEffectSeconds)
        {
            RPCSender.CallRPC(netView, ShootEffect, NetTargets.All);
            SoundDirTimer = 0;
        }
        Shoot(weapon);
    }

    public void Fullammo() => weapon?.ammo = weapon.ammoMax;

    [RemoteCall]
    public void ShootEffect()
    {
        if (curCom == null)
            return;
        LocalSoundDir();
        curCom.SetIE();
    }

    // The clips raise these on every figure; an AI player has no use for them.
    public void OnReload() { }

    public void footStep() { }

    void AttackWhenReady(AIWeapon gun)
    {
        if (shootTimer > 0)
            return;
        // The wait restarts even when the attack step only reloaded or chose not to fire.
        AttackMotion();
        aiAnim.SetSGReload();
        shootTimer = gun.shootTime;
    }

    /// <returns>Whether it gets to shoot.</returns>
    bool MoveAsSkillSays()
    {
        switch (aIType)
        {
            case AIType.High:
                AttackMove();
                return true;
            case AIType.Mid:
                nav.IsStopped = true;
                aiAnim.SetRun(false);
                return true;
            default:
                InjuredEscape(IsAttack: true);
                // Low skill runs from its target and shoots on rolls 0 to 4, about half the time.
                return Random.Range(0, 10) < 5;
        }
    }

    static Vector3 AimPointOf(Transform target) => target.Position + Vector3.Up * AimHeight;

    /// <summary>
    /// True when the line from the muzzle to the aim point meets nothing but this AI player itself.
    /// </summary>
    bool CheckCanShootEnemy(Transform target) =>
        !Physics.Linecast(shootPoint.Position, AimPointOf(target), out _, ignoring: Transform);

    void Shoot(AIWeapon gun)
    {
        // Without a living target the shot follows the muzzle. With one, it is aimed half a unit
        // above the target's position, whatever way the gun points.
        var direction = AttackTarget is { } target ? AimPointOf(target) - shootPoint.Position : shootPoint.Forward;
        var shootRay = new Ray(shootPoint.Position, direction);
        if (Physics.Raycast(shootRay, out var shootRayHit, gun.shootRange, ignoring: Transform)
            && Random.Range(0, 10) >= 10 - ShotsThatCount)
            Land(shootRayHit, gun);
    }

    void Land(in CastHit hit, AIWeapon gun)
    {
        var root = hit.Transform.Root.Object;
        var shot = new DamagePackage(hit.Point, Transform.Forward, hit.Normal, gun.weaponDamage, netView.ViewId, Team.AI);
        // AI players are sorted out first and take the full weapon damage; the second roll in
        // Strike applies only to soldiers and vehicles.
        if (root.Get<AIMotor>() != null)
            root.Send(nameof(OnHit), shot);
        else if (OpponentGuns.Victim(hit) is { } victim)
            Strike(victim, gun);
    }

    void Strike(ShotVictim victim, AIWeapon gun)
    {
        // A failed roll gives a soldier a harmless effect. Otherwise a vehicle takes the blow
        // before its soldier is considered, and a mounted soldier takes the fixed 10 in place of
        // the gun's damage.
        if (!OpponentGuns.Lands(Random))
        {
            victim.Soldier?.FakeFX();
        }
        else if (victim.Vehicle is { } vehicle)
        {
            vehicle.TakeDamage(MountDamage);
        }
        else if (victim.Soldier is { } soldier)
        {
            soldier.SetHurtUI(Transform.Position);
            soldier.TakeDamage(victim.IsMounted ? MountDamage : gun.weaponDamage, netView.ViewId);
        }
    }

    void LocalSoundDir() => OpponentGuns.MarkShotFrom(Transform.Position);
}
