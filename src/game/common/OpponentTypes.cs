namespace LastIsle.Game;

/// <summary>The skill of an online AI player.</summary>
public enum AIType
{
    Low = 0,
    Mid = 1,
    High = 2,
}

/// <summary>What an offline enemy is doing.</summary>
public enum EnemyState
{
    Move = 0,
    Idel = 1,
    Attack = 2,
    Run = 3,
    Death = 4,
    Escape = 5,
    AttackAI = 6,
    LockAI = 7,
    Hurt = 8,
}

/// <summary>The weapon classes of the older stand-alone enemy.</summary>
public enum WeaponIndex
{
    MiniGun = 10,
    RPG = 11,
    HandGun = 3,
    Auto = 4,
    Auto0 = 6,
    Shotgun = 1,
    Rifle = 7,
    Rifle0 = 8,
    SubMachineGun = 5,
}

/// <summary>The animation states of the older stand-alone enemy.</summary>
public enum WeaponType
{
    MiniGun_Idle = 0,
    MiniGun = 1,
    RPG_Idle = 2,
    RPG_Shoot = 3,
    HandGun_Shoot = 4,
    HandGun_Idle = 5,
    HandGun_Reload = 6,
    Auto_Idle = 7,
    Auto_SingleShot = 8,
    Auto_FullAuto_Shoot = 9,
    Auto_Reload = 10,
    Auto_Idle_0 = 11,
    Auto_SingleShot_0 = 12,
    Auto_FullAuto_Shoot_0 = 13,
    Auto_Reload_0 = 14,
    Shotgun_Idle = 15,
    Shotgun_Shoot = 16,
    Shotgun_Reload = 17,
    Rifle_Idle = 18,
    Rifle_Shoot_Reload = 19,
    Rifle_Shoot_Reload_0 = 20,
    Rifle_Idle_0 = 21,
    SubMachineGun_Reload = 22,
    SubMachineGun_FullAuto_Shoot = 23,
    SubMachineGun_SingleShot = 24,
    SubMachineGun_Idle = 25,
}
