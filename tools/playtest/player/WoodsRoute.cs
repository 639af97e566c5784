using LastIsle.Content.Islands;

namespace LastIsle.Playtest.Player;

/// <summary>Chooses where a tank goes next: from one wood to the next, pines and broad-leaved trees alike.</summary>
sealed class WoodsRoute(Situation at)
{
    public static readonly string[] TreeKinds = ["conifer", "tree"];

    /// <summary>A tree with so many of its kind this near stands in a wood.</summary>
    const float Thicket = 12;
    const int InAWood = 4;

    const float Range = 450, ShortestLeg = 60, PoisonMargin = 60;

    /// <summary>A goal no nearer than this to one already driven to, or given up, takes the tank somewhere new.</summary>
    const float Visited = 50;

    /// <summary>A tank climbs no steeper than this on the whole, so a tree high above is no goal.</summary>
    const float SteepestGrade = 0.2f;

    readonly List<Vector3> driven = [];

    /// <summary>The next tree to drive to, or the circle's middle where there is no wood near or the poison is close.</summary>
    /// <param name="givenUp">A goal that the tank could not reach, and avoids from now on.</param>
    public Vector3 Next(Vector3 from, Vector3? givenUp = null)
    {
        driven.Add(from);
        if (givenUp is { } unreached)
            driven.Add(unreached);
        if (at.RoomToPoison(from) < PoisonMargin)
            return at.SafeZone.Centre;
        var span = new Bounds(from, from).Grown(Range);
        return Island.Land.PlacementsIn(span)
            .Where(each => TreeKinds.Contains(each.Prop.Name) && (each.Position - from).Flat.Length() > ShortestLeg
                && IsNew(each.Position) && MathF.Abs(each.Position.Y - from.Y) < SteepestGrade * (each.Position - from).Flat.Length()
                && at.IsInSafeZone(each.Position) && at.RoomToPoison(each.Position) > PoisonMargin
                && Island.IsDry(each.Position))
            .OrderBy(each => (each.Position - from).Flat.Length())
            .Where(IsInAWood)
            .Select(each => (Vector3?)each.Position)
            .FirstOrDefault() ?? at.SafeZone.Centre;
    }

    bool IsNew(Vector3 point) => driven.TrueForAll(earlier => (earlier - point).Flat.Length() > Visited);

    static bool IsInAWood(Placement tree) => Island.Land.PlacementsIn(new Bounds(tree.Position, tree.Position).Grown(Thicket))
        .Count(other => other.Prop.Name == tree.Prop.Name) > InAWood;
}
