namespace LastIsle.Game.Player;

/// <summary>What each scope level sees, and the loot that it lies about as.</summary>
public static class Scopes
{
    /// <summary>The field of view without a scope.</summary>
    public const float NakedEye = 50;

    static readonly (float FieldOfView, string Template)[] Levels =
        [(25, "Aimpoint2X"), (12.5f, "Aimpoint4X"), (8.33f, "Aimpoint6X"), (6.25f, "Aimpoint8X")];

    public static int Count => Levels.Length;

    public static float FieldOfView(int level) => Row(level).FieldOfView;

    public static string LootPath(int level) => ResourcePaths.Props + Row(level).Template;

    static (float FieldOfView, string Template) Row(int level) => level >= 0 && level < Count ? Levels[level] : Levels[^1];
}
