/*
 * Runs the gun in hand from trigger to hit, and its magazine. FireGun is called each frame while
 * the soldier lives, and Shoot sends a ray from the camera, launches a projectile if the gun has
 * one, and takes a round off. Reloading has two halves: BeginReload starts the animation, and
 * OnReload moves the rounds when the animation event arrives, unless CancelReload has cleared the
 * flag in between. Changes of rounds go through WeaponBulletUpdate to SendWeaponAbout on all
 * clients. ShowShooting later passes the frame's shooting flag to the animators.
 */
using LastIsle.Game.Hud;
using LastIsle.Game.Net;

namespace LastIsle.Game.Player;

// The trigger, the magazine and the shot.
public sealed partial class CharacterControl
{
    const float ShotRange = 320, MissDistance = 100, PointBlank = 0.5f;
    const float ShotSpread = 15;
    const float ShotPush = 200;
    const int HeadShotDamage = 100;

    public required AudioClip noenoughtSound;
    public required RandomFakeImpact RandomFakeImpact;

    /// <summary>A shot was fired in this frame.</summary>
    public bool shooting;
    public bool reloading;

    /// <summary>The time from which the next shot may go.</summary>
    public float shootTime;
    public SceneObject? bulletMark;

    /// <summary>The shotgun's pump, which is worked after every shot.</summary>
    public SceneObject? ShotGun;

    public void ShootRay()
    {
        var ray = _camControl.AimRay;
        bool struck = Cast(ray, ShotRange, out var hit);
        // A miss still needs a point to aim at, so one 100 units along the ray stands in for the
        // hit.
        var aimedAt = struck ? hit.Point : ray.PointAt(MissDistance);
        var start = PointMuzzle(ray, aimedAt);
        RPCSender.CallRPC(view, ShootEffect, NetTargets.All);
        aimOffsetValue = ShotSpread;

        var rocket = LaunchProjectile(start)?.Get<RPGBullet>();
        rocket?.Init(ViewId, aimedAt);
        // A rocket skips HitWithBullet, since it was given its own target above. A bullet marks a
        // hole only where it did not stop in somebody or in a vehicle. If no mark is made,
        // bulletMark keeps the previous one.
        if (struck && (rocket != null || !HitWithBullet(hit)))
            bulletMark = PoolController.MarkBulletHole(hit) ?? bulletMark;
    }

    /// <summary>Animation event, at the end of the reload.</summary>
    public void OnReload()
    {
        if (!IsMine || !reloading)
            return;
        reloading = false;
        var gun = currentWeapon;
        // Fills the clip as far as the reserve allows: with a clip of 30, 12 loaded and 10 in
        // reserve, 10 move and the gun shows 22/0.
        int moved = Math.Min(gun.clipSize - gun.magazine, gun.totalAmmo);
        WeaponBulletUpdate(currWeaponArrayIndex, gun.magazine + moved, gun.totalAmmo - moved);
    }

    public void WeaponBulletUpdate(int ArrayIndex, int Magazine, int TotalAmmo)
    {
        // FindGunSlot and similar searches can yield a negative index, for which there are no
        // rounds to set.
        if (ArrayIndex < 0)
            return;
        RPCSender.CallRPC(view, SendWeaponAbout, NetTargets.All, ArrayIndex, Magazine, TotalAmmo);
        if (ArrayIndex == 0)
            OwnHud?.SetBulletText01($"{Magazine}/{TotalAmmo}");
        else if (ArrayIndex == 1)
            OwnHud?.SetBulletText02($"{Magazine}/{TotalAmmo}");
    }

    [RemoteCall]
    public void SendWeaponAbout(int _ArrayIndex, int _magazine, int _TotalAmmo)
    {
        if (Rooms.AcceptsIndex(_ArrayIndex, HandsSlot))
            (backpackWeapons[_ArrayIndex].magazine, backpackWeapons[_ArrayIndex].totalAmmo) = (_magazine, _TotalAmmo);
    }

    [RemoteCall]
    public void ShootEffect()
    {
        currentCom?.SetIE();
        // Only the copies on other clients point out the direction of the shot; the shooter gets
        // no marker for his own.
        if (!IsMine)
            SentSoundDir();
    }

    public void SentSoundDir()
    {
        if (Match?.playingCharacter.IfExists()?.Transform is { } listener)
            HudController.Instance?.ShowShotFrom(listener, Transform.Position);
    }

    /// <summary>Shows this soldier's player a shot that missed him.</summary>
    public void FakeFX() => RPCSender.CallRPC(view, FakeAttack, NetTargets.All);

    [RemoteCall]
    public void FakeAttack()
    {
        // The call reaches all clients, but only the one that owns this soldier shows the near
        // miss.
        if (IsMine)
            RandomFakeImpact.GetFakePos();
    }

    public void PlayNoEnoughtSound() => Play(noenoughtSound);

    public void ShotGunShot() { }

    void FireGun()
    {
        // Cleared at the start of each call and set again only by Shoot, so the flag lasts for one
        // frame.
        shooting = false;
        if (!rifleAiming)
            return;
        var gun = currentWeapon;
        // An empty magazine reloads without a press of the reload button. BeginReload refuses if
        // the reserve is empty too.
        if (gun.magazine <= 0)
            BeginReload();
        else if (Input.Held(Buttons.Fire) && shootTime <= Time.Now)
            Shoot(gun);
        if (Input.Pressed(Buttons.Fire) && gun.totalAmmo == 0)
            PlayNoEnoughtSound();
    }

    void Shoot(WeaponInfo gun)
    {
        // With a fireRate of 0.1, a shot at 10.0 holds back the next until 10.1.
        shootTime = Time.Now + gun.fireRate;
        ShootRay();
        shooting = true;
        _animator.SetTrigger(AnimatorParameters.SGSReload);
        ShotGun?.Get<Animator>()?.SetTrigger(AnimatorParameters.ShotGunPump);
        if (IsUseSniper)
            LeaveScope();
        // FireGun comes here only with a round loaded, so the magazine cannot fall below zero.
        WeaponBulletUpdate(currWeaponArrayIndex, gun.magazine - 1, gun.totalAmmo);
    }

    /// <returns>Where the shot starts: at the muzzle, unless that pokes into or through what is aimed at.</returns>
    Vector3 PointMuzzle(Ray aim, Vector3 aimedAt)
    {
        var muzzle = currentWeapon.weaponMuzzlePoint!;
        // The dot product is how far the target lies ahead of the muzzle along the aim. At 0.3, or
        // below zero when the barrel has gone through a wall, the shot starts 0.5 before the
        // target instead of at the muzzle.
        bool pointBlank = Vector3.Dot(aimedAt - muzzle.Position, aim.Direction) < PointBlank;
        muzzle.Forward = pointBlank ? aim.Direction : aimedAt - muzzle.Position;
        return pointBlank ? aimedAt - aim.Direction * PointBlank : muzzle.Position;
    }

    SceneObject? LaunchProjectile(Vector3 start)
    {
        if (currentWeapon.bulletPrefab is not { } projectile)
            return null;
        // Only an RPG round in a room is created through Rooms; other projectiles are made on this
        // client alone.
        return Rooms.InRoom && IsUseRPG
            ? Rooms.Create(projectile.Path, start, Quaternion.Identity)
            : projectile.Create(start, Quaternion.Identity);
    }

    /// <returns>Whether the bullet stopped in somebody or in a vehicle.</returns>
    bool HitWithBullet(in CastHit hit)
    {
        hit.Body?.AddForce((hit.Transform.Position - Transform.Position).Normalized * ShotPush);
        // A head hit raises weaker guns to 100, so 40 becomes 100. A gun of 100 or more keeps its
        // own damage, and its blow is not marked as a head shot.
        bool headShot = IsHead(hit) && currentWeapon.Damage < HeadShotDamage;
        return Land(new Blow(hit, headShot ? HeadShotDamage : currentWeapon.Damage, headShot, BlowKind.Bullet));
    }

    void ReadReloadButton()
    {
        if (Input.Held(Buttons.Reload))
            BeginReload();
    }

    void BeginReload()
    {
        var gun = currentWeapon;
        // The capsule is off while the soldier is seated or lies on the ground, and he cannot
        // start a reload then.
        if (reloading || !_charCtrl.Enabled || gun.magazine >= gun.clipSize || gun.totalAmmo < 1)
            return;
        reloading = true;
        _animator.SetTrigger(AnimatorParameters.ReloadWeapon);
        if (gun.reloadClip != null)
            Play(gun.reloadClip);
    }

    void CancelReload() => reloading = false;

    void ShowShooting()
    {
        if (OwnHud?.AimAnimator is { Object.IsActiveInScene: true } crosshair)
            crosshair.SetBool(AnimatorParameters.CrosshairShoot, shooting);
        _animator.SetBool(AnimatorParameters.Shaking, shooting);
    }
}
