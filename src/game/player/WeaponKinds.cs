namespace LastIsle.Game.Player;

/// <summary>The weapon types that backpack records, loot and the animator share.</summary>
public static class WeaponKinds
{
    public const int BareHands = -1;
    public const int Melee = 0;
    public const int Shotgun = 1;
    public const int Sniper = 2;
    public const int HandGun = 3;
    public const int RocketLauncher = 4;

    /// <summary>The only kind that takes a scope.</summary>
    public const int Rifle = 5;
    public const int Automatic = 6;
}
