namespace LastIsle.Game.Legacy;

/// <summary>How a weapon of the legacy soldier fires.</summary>
public enum FireClass { None, Single, Automatic, Scoped, Rocket }

/// <summary>The legacy soldier's weapon ids, which also index his models and the shared clips.</summary>
public static class LegacyWeapons
{
    public const int Nothing = 0, Rocket = 8;

    /// <summary>What the animator is told in place of an id.</summary>
    public const int EmptyHands = -1, Melee = 10;

    public static FireClass ClassOf(int id) => id switch
    {
        1 or 4 => FireClass.Single,
        2 or 3 or 7 => FireClass.Automatic,
        5 or 6 => FireClass.Scoped,
        Rocket => FireClass.Rocket,
        _ => FireClass.None,
    };
}
