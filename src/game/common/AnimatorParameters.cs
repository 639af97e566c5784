/*
 * Holds the texts by which animator parameters are addressed, so that callers share one spelling.
 * Each value has to match its animator's parameter exactly, including case and odd spelling, so a
 * constant can be renamed freely but its text only together with the animator. The groups follow
 * the kinds of animated object, and similar names in different groups are separate parameters.
 */
namespace LastIsle.Game;

/// <summary>The names of the animator parameters that the rules set.</summary>
public static class AnimatorParameters
{
    // Moving on foot.
    public const string Speed = "Speed";
    public const string Strafe = "Strafe";
    public const string Advance = "Advance";
    public const string AimHeight = "AimHeight";
    public const string Grounded = "Grounded";
    public const string Crouch = "Crouch";
    public const string Run = "Run";
    public const string Stop = "Stop";
    public const string StopBack = "StopBack";
    public const string StopAll = "StopAll";
    public const string Jump = "Jump";
    /// <summary>
    /// The spelling is part of the key; correcting the text here alone would break the match with
    /// the animator.
    /// </summary>
    public const string JumpOverObstcle = "JumpOverObstcle";
    public const string JumpUpHigh = "JumpUpHigh";
    public const string SlideToCover = "SlideToCover";
    public const string AtThewall = "AtThewall";
    public const string Die = "Die";

    // Weapons.
    public const string WeaponType = "WeaponType";
    public const string UsingRifle = "UsingRifle";
    public const string Aiming = "Aiming";
    public const string Shaking = "Shaking";
    public const string ShootWeapon = "ShootWeapon";
    public const string ReloadWeapon = "ReloadWeapon";
    public const string SGSReload = "SGSReload";
    /// <summary>
    /// The text differs from the constant's name and is lower case, so a search for the parameter
    /// must look for "reload", which is neither "ReloadWeapon" nor "Reload_b".
    /// </summary>
    public const string ShotGunPump = "reload";
    public const string SwapShotGun = "SwapShotGun";
    public const string SwapAxe = "SwapAxe";

    // The legacy soldier and the older stand-alone enemies.
    public const string IsGround = "IsGround";
    public const string Death = "Death";
    /// <summary>
    /// Distinct from "WeaponType" above. Constants here that end in Int, Bool or Float have texts
    /// ending in _int, _b or _f, so SpeedFloat is "Speed_f" while Speed is "Speed".
    /// </summary>
    public const string WeaponTypeInt = "WeaponType_int";
    public const string ShootBool = "Shoot_b";
    public const string ReloadBool = "Reload_b";
    public const string FullAuto = "FullAuto_b";
    public const string Jumping = "Jumping";
    public const string CrouchBool = "Crouch_b";
    public const string Static = "Static_b";
    public const string SpeedFloat = "Speed_f";
    /// <summary>
    /// Name and text share only one word here: the key is "Animation_int".
    /// </summary>
    public const string IdleAnimation = "Animation_int";
    public const string DeathBool = "Death_b";
    public const string DeathType = "DeathType_int";

    // The HUD's crosshair.
    public const string CrosshairShoot = "Shoot";
    /// <summary>
    /// Lower case, and so a different key from Run, whose text is "Run".
    /// </summary>
    public const string CrosshairRun = "run";

    // Doors, vehicles and mounts.
    public const string KickDoor = "KickDoor";
    /// <summary>
    /// This text and the next two begin in lower case, unlike "KickDoor".
    /// </summary>
    public const string BreakDoorForward = "breakDoorForward";
    public const string BreakDoorBackward = "breakDoorBackward";
    public const string ClosedDoor = "closedDoor";
    public const string Glider = "Glider";
    public const string GetInCar = "GetInCar";
    public const string GetInLowCar = "GetInLowCar";
    public const string OnBike = "OnBike";
    public const string BikeSpeed = "BikeSpeed";
    public const string OnHorse = "OnHorse";
    public const string Unseated = "Unseated";
    public const string Open = "Open";
    public const string Move = "Move";
    public const string Running = "Running";
    public const string PickJerry = "PickJerry";
    public const string Fueling = "Fueling";
    public const string GetUpFaceDown = "GetUpFaceDown";
    public const string GetUpFaceUp = "GetUpFaceUp";
}
