/*
 * Keeps the tag texts in one place, so that the code that sets a tag and the code that tests for
 * it can share one spelling. Ordinary string comparison is case-sensitive, and the initial
 * capitals vary.
 */
namespace LastIsle.Game;

/// <summary>The tags by which the rules tell objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerTrigger = "PlayerTrigger";
    public const string Head = "Head";
    public const string Enemy = "Enemy";
    public const string EnemyHead = "EnemyHead";
    public const string DownCreat = "DownCreat";
    public const string LookPos = "LookPos";

    /// <summary>
    /// Here wall, jumpUpZone, doorFront and doorBack start in lower case while Environment does
    /// not, so the constant's own name is no guide to its text.
    /// </summary>
    public const string Environment = "Environment";
    public const string Wall = "wall";
    public const string JumpUpZone = "jumpUpZone";
    public const string DoorFront = "doorFront";
    public const string DoorBack = "doorBack";

    public const string Plane = "Plane";
    public const string Glider = "glider";
    public const string CarDoor = "carDoor";
    public const string Bike = "bike";
    public const string Horse = "horse";
    public const string Tank = "Tank";
    public const string Car = "Car";

    public const string Weapon = "Weapon";
    public const string MeleeWeapon = "MeleeWeapon";
    public const string Medical = "Medical";
    public const string Armour = "Armour";
    public const string Heart = "Heart";
}
