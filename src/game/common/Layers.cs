namespace LastIsle.Game;

/// <summary>The layers that objects are on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = LayerMask.IgnoredByCasts;
    public const int Loot = 8;
    public const int Player = 9;
    public const int Enemy = 10;
    public const int Projectile = 11;

    /// <summary>What is drawn of the local soldier, so that his camera can look past him.</summary>
    public const int OwnBody = 12;
    public const int Tank = 13;
    public const int Vehicle = 14;
    public const int Ground = 15;

    /// <summary>Seen only on the maps.</summary>
    public const int Map = 16;

    /// <summary>The colliders of roofs, floors, rocks and all else that one can land on. Cameras drop it at 60.</summary>
    public const int Landable = 20;
}
