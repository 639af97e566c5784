/*
 * Translates weapon actions and movement into animator parameters. SetGunAnimation is the main way
 * in: it sets the weapon type, looks up the pair of weapon and action in States, and writes only
 * the flags that the entry gives. The remaining methods each write one or two parameters directly,
 * so whichever call comes last decides a value that several of them share.
 */
using static LastIsle.Game.WeaponType;

namespace LastIsle.Game.Ai;

/// <summary>
/// Sets an animator's parameters for a kind of weapon and what is being done with it, and for moving and dying.
/// </summary>
public sealed class EnemyBehaviorState : Component
{
    /// <summary>
    /// These are values for the SpeedFloat parameter; nothing here moves the object by them.
    /// </summary>
    public const float WalkSpeed = 0.3f, RunSpeed = 0.6f;
    public const int IdleAnimations = 8;

    /// <summary>
    /// LastWeapon is the highest index that ArmedAnimation passes on.
    /// </summary>
    const int NoWeapon = -1, LastWeapon = 11;

    /// <summary>A null leaves the parameter as it is.</summary>
    static readonly Dictionary<(WeaponIndex, WeaponType), (bool? Shoot, bool? Reload, bool? FullAuto)> States = new()
    {
        [(WeaponIndex.HandGun, HandGun_Shoot)] = (true, false, null),
        [(WeaponIndex.HandGun, HandGun_Idle)] = (false, false, null),
        [(WeaponIndex.HandGun, HandGun_Reload)] = (false, true, null),
        [(WeaponIndex.Auto, Auto_Idle)] = (false, false, null),
        [(WeaponIndex.Auto, Auto_SingleShot)] = (true, false, false),
        [(WeaponIndex.Auto, Auto_FullAuto_Shoot)] = (true, true, false),
        [(WeaponIndex.Auto, Auto_Reload)] = (null, true, null),
        [(WeaponIndex.Auto0, Auto_Idle_0)] = (false, false, null),
        [(WeaponIndex.Auto0, Auto_SingleShot_0)] = (true, null, false),
        [(WeaponIndex.Auto0, Auto_FullAuto_Shoot_0)] = (true, null, false),
        [(WeaponIndex.Auto0, Auto_Reload_0)] = (null, true, null),
        [(WeaponIndex.Shotgun, Shotgun_Idle)] = (false, null, false),
        [(WeaponIndex.Shotgun, Shotgun_Shoot)] = (true, null, null),
        [(WeaponIndex.Shotgun, Shotgun_Reload)] = (null, true, null),
        [(WeaponIndex.Rifle, Rifle_Shoot_Reload)] = (true, null, null),
        [(WeaponIndex.Rifle, Rifle_Idle)] = (false, null, null),
        [(WeaponIndex.Rifle0, Rifle_Idle_0)] = (false, null, null),
        [(WeaponIndex.SubMachineGun, SubMachineGun_Reload)] = (true, false, null),
        [(WeaponIndex.SubMachineGun, SubMachineGun_FullAuto_Shoot)] = (true, false, true),
        [(WeaponIndex.SubMachineGun, SubMachineGun_SingleShot)] = (true, false, false),
        [(WeaponIndex.SubMachineGun, SubMachineGun_Idle)] = (false, false, null),
        [(WeaponIndex.MiniGun, MiniGun)] = (true, null, null),
        [(WeaponIndex.MiniGun, MiniGun_Idle)] = (false, null, null),
        [(WeaponIndex.RPG, RPG_Shoot)] = (true, null, null),
        [(WeaponIndex.RPG, RPG_Idle)] = (false, null, null),
    };

    public required Animator m_Animator;
    public WeaponType m_WeaponType;
    public WeaponIndex m_WeaponIndex;

    public void SetNoWeapon() => m_Animator.SetInt(AnimatorParameters.WeaponType, NoWeapon);

    /// <summary>
    /// The request is stored even if the index is undefined, but the animator is then left alone.
    /// Flags that an entry leaves null keep their earlier value: after
    /// SubMachineGun_FullAuto_Shoot, SubMachineGun_Idle clears Shoot while FullAuto stays true.
    /// </summary>
    public void SetGunAnimation(WeaponIndex weaponIndex, WeaponType type)
    {
        (m_WeaponIndex, m_WeaponType) = (weaponIndex, type);
        if (!Enum.IsDefined(weaponIndex))
            return;
        ArmedAnimation(weaponIndex);
        // A pair without an entry yields three nulls, so only the weapon type changes.
        var state = States.GetValueOrDefault((weaponIndex, type));
        if (state.Shoot is { } shoot)
            SetShoot(shoot);
        if (state.Reload is { } reload)
            SetReload(reload);
        if (state.FullAuto is { } fullAuto)
            SetFullAuto(fullAuto);
    }

    /// <summary>
    /// For a defined index above 11 the WeaponType parameter keeps its value, though
    /// SetGunAnimation still applies the flags.
    /// </summary>
    public void ArmedAnimation(WeaponIndex weaponIndex)
    {
        if ((int)weaponIndex <= LastWeapon)
            m_Animator.SetInt(AnimatorParameters.WeaponType, (int)weaponIndex);
    }

    public void SetShoot(bool B) => m_Animator.SetBool(AnimatorParameters.ShootBool, B);

    public void SetReload(bool B) => m_Animator.SetBool(AnimatorParameters.ReloadBool, B);

    public void SetFullAuto(bool B) => m_Animator.SetBool(AnimatorParameters.FullAuto, B);

    public void SetJump(bool B) => m_Animator.SetBool(AnimatorParameters.Jumping, B);

    /// <summary>
    /// B reaches the Grounded parameter as it is, not inverted.
    /// </summary>
    public void SetFall(bool B) => m_Animator.SetBool(AnimatorParameters.Grounded, B);

    public void SetCrouch(bool B) => m_Animator.SetBool(AnimatorParameters.CrouchBool, B);

    /// <summary>
    /// The upper bound is exclusive, so this draws a number from 1 to 8.
    /// </summary>
    public void SetIdleAnimation() => SetIdleAnimation(Random.Range(1, IdleAnimations + 1));

    public void SetIdleAnimation(int number)
    {
        // The speed goes to 0 first, so that no walking or running value remains beside the idle
        // animation.
        WallkRunToIdle();
        m_Animator.SetInt(AnimatorParameters.IdleAnimation, number);
    }

    public void SetDeath(bool B, int index)
    {
        m_Animator.SetBool(AnimatorParameters.DeathBool, B);
        // The type is kept within 1 and 2: an index of 0 gives 1, and 5 gives 2. It is written
        // even when B is false.
        m_Animator.SetInt(AnimatorParameters.DeathType, Math.Clamp(index, 1, 2));
    }

    public void SetWallk(bool B) => SetGait(B, WalkSpeed);

    public void SetRun(bool B) => SetGait(B, RunSpeed);

    /// <summary>
    /// Leaves the Static parameter as the last SetWallk or SetRun set it.
    /// </summary>
    public void WallkRunToIdle() => m_Animator.SetFloat(AnimatorParameters.SpeedFloat, 0);

    /// <summary>
    /// B does not switch the gait on or off. SetWallk(false) still writes a speed of 0.3 and only
    /// clears Static; to bring the speed to 0, call WallkRunToIdle.
    /// </summary>
    void SetGait(bool onTheSpot, float speed)
    {
        m_Animator.SetBool(AnimatorParameters.Static, onTheSpot);
        m_Animator.SetFloat(AnimatorParameters.SpeedFloat, speed);
    }
}
