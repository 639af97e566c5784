using LastIsle.Game.Match;
using LastIsle.Game.Scenery;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Player;

// Melee, and who takes the damage of a bullet or a blow.
public sealed partial class CharacterControl
{
    const int FistDamage = 10;

    /// <summary>The reach of a blow, measured from the camera where it usually stands.</summary>
    public float meleeAttackDis;

    /// <summary>The line of the last blow, and what it met.</summary>
    public Ray fireRay;
    public CastHit fireHit;

    enum BlowKind { Bullet, Fist, MeleeWeapon }

    readonly record struct Blow(CastHit Hit, int Damage, bool HeadShot, BlowKind Kind);

    static bool IsHead(in CastHit hit) => hit.Collider.Object.Tag == Tags.Head;

    /// <returns>Whether a blow landed on a player or a vehicle.</returns>
    bool StrikeInMelee()
    {
        if (usingRifle || !_charCtrl.Enabled || !Input.Held(Buttons.Fire))
            return false;
        _animator.SetTrigger(AnimatorParameters.ShootWeapon);

        // An arm is no longer because a wall or the aim button has brought the camera nearer.
        float reach = meleeAttackDis - MouseOrbitImproved.GroundDistance + _camControl.distance;
        fireRay = _camControl.AimRay;
        if (!Cast(fireRay, reach, out fireHit))
            return false;
        int damage = usingAxe ? currentWeapon.Damage : FistDamage;
        bool headShot = IsHead(fireHit);
        return Land(new Blow(fireHit, headShot ? 2 * damage : damage, headShot, usingAxe ? BlowKind.MeleeWeapon : BlowKind.Fist));
    }

    /// <returns>Whether it landed on a player, a vehicle or a pane.</returns>
    bool Land(in Blow blow)
    {
        var struck = blow.Hit.Collider.Object;
        if (struck.GetInParents<EnemyBase>() is { } enemy)
        {
            HurtEnemy(enemy, blow);
            return false;
        }
        if (struck.GetInParents<IAIPlayer>() is { } ai)
            HurtAIPlayer(ai, blow);
        else if (struck.GetInParents<CharacterControl>() is { } soldier)
            HurtSoldier(soldier, blow);
        else if (struck.Get<IVehicle>() is { } vehicle)
            vehicle.TakeDamage(blow.Damage);
        else if (struck.Get<HorseControl>() is { } horse && blow.Kind != BlowKind.Fist)
            HurtRider(horse, blow);
        else if (struck.Get<glassBreaker>() is { } pane)
            pane.BreakerGlass();
        else
            return false;
        return true;
    }

    void HurtEnemy(EnemyBase enemy, in Blow blow)
    {
        if (enemy.HP <= 0)
            return;
        enemy.hurtTarget = Transform;
        enemy.TakeDamage(blow.Damage);
        if (blow.Kind == BlowKind.Bullet)
            ShowBlood(blow.Hit.Point);
        AnnounceHeadShot(blow, enemy.HP);
    }

    void HurtAIPlayer(IAIPlayer ai, in Blow blow)
    {
        ai.OnHit(new DamagePackage(blow.Hit.Point, Transform.Forward, blow.Hit.Normal, blow.Damage, ViewId, Team.Player));
        AnnounceHeadShot(blow, ai.HP);
    }

    void HurtSoldier(CharacterControl victim, in Blow blow)
    {
        victim.SetHurtUI(Transform.Position);
        victim.TakeDamage(blow.Damage, ViewId);
        AnnounceHeadShot(blow, victim.health);
    }

    void HurtRider(HorseControl horse, in Blow blow)
    {
        if (horse.Rider is { } rider)
            HurtSoldier(rider, blow);
    }

    void AnnounceHeadShot(in Blow blow, float healthLeft)
    {
        if (blow.HeadShot && healthLeft <= blow.Damage)
            OwnHud?.SetHeadShotText();
    }
}
