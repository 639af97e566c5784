namespace LastIsle.Game.Match;

/// <summary>A stretch of ground that the opponents' parachutes keep away from: a soldier's spot, or the plane's track.</summary>
public readonly record struct KeptClear(Vector3 From, Vector3 To)
{
    public KeptClear(Vector3 spot)
        : this(spot, spot)
    {
    }

    /// <summary>How far the point lies from the stretch, across the ground.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector3 from = From.Flat, along = To.Flat - from, at = point.Flat;
        float length = along.LengthSquared();
        float share = length > 0 ? Maths.Clamp01(Vector3.Dot(at - from, along) / length) : 0;
        return Vector3.Distance(at, from + along * share);
    }
}

/// <summary>
/// Deals out the landing points of the parachuting opponents, so that they seldom come down beside a soldier who has
/// landed or is about to: each carrier takes the first free point, in the drop's order, that is clear of every soldier.
/// </summary>
public sealed class LandingSpread
{
    readonly HashSet<int> taken = [];

    /// <summary>Counts a point as taken, by whoever took it, so that a new master does not take it again.</summary>
    public void MarkTaken(int index) => taken.Add(index);

    /// <param name="order">The indices of the points, in the order that the drop would take them.</param>
    /// <param name="isSeen">Whether a soldier would see an opponent come down there.</param>
    /// <returns>The point taken; if none is clear, the free one farthest from the soldiers; -1 once all are taken.</returns>
    public int Take(
        IReadOnlyList<Vector3> points, IEnumerable<int> order, IReadOnlyList<KeptClear> soldiers, float clearance,
        Func<Vector3, bool>? isSeen = null)
    {
        int chosen = -1;
        float widest = float.MinValue;
        foreach (int index in order)
        {
            if (taken.Contains(index))
                continue;
            float gap = soldiers.Count == 0 ? float.MaxValue : soldiers.Min(soldier => soldier.DistanceTo(points[index]));
            bool hidden = isSeen?.Invoke(points[index]) != true;
            if (gap >= clearance && hidden)
            {
                chosen = index;
                break;
            }
            if (gap > widest)
                (chosen, widest) = (index, gap);
        }
        if (chosen >= 0)
            taken.Add(chosen);
        return chosen;
    }
}
