using LastIsle.Game.Player;
using LastIsle.Game.Scenery;

namespace LastIsle.Game.Legacy;

// Shots, rockets and blows. Each is a ray through the middle of the screen.
public abstract partial class LegacySoldier
{
    protected const int SureHeadDamage = 100;

    /// <summary>How far along the crosshair's ray a tracer is sent when nothing is under it.</summary>
    const float TracerReach = 320;

    /// <summary>Nearer than this ahead of the muzzle, the tracer keeps to the crosshair's own direction.</summary>
    const float PointBlank = 0.5f;

    public float fireDistance = 1000;

    /// <summary>The reach of a blow, measured from the camera where it usually stands.</summary>
    public float meleeAttackDis;
    public Template shootBloodFX = null!;

    /// <summary>What a rocket leaves where it hits.</summary>
    public Template rpgBullet = null!;
    public bool isShoot, isRPGShoot;

    float nextFire;
    int rocketSlot;

    public void SetSingleShoot() => ShowShot(false);

    public void MeleeAttackAni()
    {
        if (IsMine && isMeleeAttack && CastAhead(FromCamera(meleeAttackDis), out var hit))
            Land(hit);
    }

    /// <summary>
    /// Turns the muzzle of the gun in hand to the point under the crosshair, or far along its ray over the open sky, so that
    /// the tracer runs there from wherever the pose holds the gun. Only the owner knows where he aims.
    /// </summary>
    public void PointMuzzle(ComPonentControl gun)
    {
        if (!IsMine)
            return;
        var muzzle = gun.Components.frontMuzzle.Transform;
        var aimedAt = CastAhead(fireDistance, out var hit) ? hit.Point : fireRay.PointAt(TracerReach);
        var way = aimedAt - muzzle.Position;
        muzzle.Forward = Vector3.Dot(way, fireRay.Direction) < PointBlank ? fireRay.Direction : way;
    }

    /// <summary>Deals a deadly blow in this soldier's name, such as his rocket's, to whoever that object is.</summary>
    public abstract void Crush(SceneObject victim, Vector3 direction);

    /// <summary>Applies a bullet or a blow of the weapon in use to what it met.</summary>
    protected abstract void Strike(in CastHit hit);

    protected Transform ShowBlood(Vector3 point)
    {
        var blood = FXPoolManager.GetInstance().FXInstantiate(shootBloodFX).Transform;
        blood.Position = point;
        return blood;
    }

    /// <summary>An arm is no longer because a wall has brought the camera nearer.</summary>
    float FromCamera(float reach) => reach - GroundDistance + Vector3.Distance(playerCamera.Transform.Position, lookPos.Position);

    void Fire()
    {
        ProbeAim();
        CoolRocket();
        if (canShoot && !isDeath && Time.Now > nextFire && IsTriggered())
        {
            nextFire = Time.Now + fireTime[useWeaponID];
            ShowShot(true);
            if (!isMeleeAttack)
                Shoot();
        }
        if (Input.Released(Buttons.Fire))
            ShowShot(false);
    }

    bool IsTriggered() => isMeleeAttack ? Input.Pressed(Buttons.Fire) : realUseBullet[useWeaponID] > 0 && ClassInUse switch
    {
        FireClass.Single or FireClass.Rocket => Input.Pressed(Buttons.Fire) || autoFire,
        FireClass.Automatic => Input.Held(Buttons.Fire) || autoFire,
        FireClass.Scoped => Input.Pressed(Buttons.Fire),
        _ => false,
    };

    void Shoot()
    {
        realUseBullet[useWeaponID]--;
        bool hits = CastAhead(fireDistance, out var hit);
        if (ClassInUse == FireClass.Rocket)
        {
            (isRPGShoot, rocketSlot) = (true, useWeaponID);
            Hud.SetFireColdOn();
            if (hits)
                LegacyBlast.SetOff(rpgBullet, hit);
        }
        else if (hits)
        {
            Land(hit);
        }
        if (ClassInUse == FireClass.Scoped)
            StopAiming();
    }

    void Land(in CastHit hit)
    {
        hit.Collider.Get<glassBreaker>()?.BreakerGlass();
        Strike(hit);
    }

    void ShowShot(bool shooting)
    {
        playerAni.SetBool(AnimatorParameters.ShootBool, isShoot = shooting);
        playerAni.SetBool(AnimatorParameters.FullAuto, shooting && ClassInUse == FireClass.Automatic);
    }

    /// <summary>The next rocket goes into the launcher that fired, whatever is in hand by then.</summary>
    void CoolRocket()
    {
        if (!isRPGShoot)
            return;
        if (nextFire > Time.Now)
        {
            Hud.SetFireColdFill((nextFire - Time.Now) / fireTime[rocketSlot]);
            return;
        }
        if (weaponIDs[rocketSlot] == LegacyWeapons.Rocket && realUseBullet[rocketSlot] == 0 && weaponBulletCount[rocketSlot] > 0)
        {
            realUseBullet[rocketSlot]++;
            weaponBulletCount[rocketSlot]--;
            canShoot |= Holds(rocketSlot) && ModelInUse.IsActive;
        }
        Hud.SetFireColdOff();
        isRPGShoot = false;
    }
}
