namespace LastIsle.Game.Loot;

/// <summary>The names by which a pick-up tells the kinds of item apart; any other name is a weapon's.</summary>
public static class ItemNames
{
    public const string Armour = "Armour";
    public const string Heart = "Heart";
    public const string Medical = "Medical";
    public const string BulletBox = "BulletBox";
    public const string AimPoint = "AimPoint";
}
