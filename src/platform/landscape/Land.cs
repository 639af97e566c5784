namespace LastIsle.Platform.Landscape;

/// <summary>
/// Ground and fixed scenery as plain data. It is built once per process and never changes, so every world's
/// physics, navigation and drawing share it, and may share what they derive from it.
/// </summary>
public sealed class Land(HeightField ground, IReadOnlyList<Placement> placements)
{
    /// <summary>Farther than any prop's leaves reach from where it stands.</summary>
    const float FoliageReach = 12;

    readonly Lazy<PlacementGrid> grid = new(() => new PlacementGrid(ground, placements));

    public HeightField Ground => ground;
    public IReadOnlyList<Placement> Placements => placements;

    /// <summary>The height of the water; ground below it cannot be walked.</summary>
    public float SeaLevel { get; init; }

    /// <summary>The placements whose positions lie in a box, seen from above.</summary>
    public IEnumerable<Placement> PlacementsIn(Bounds area) => grid.Value.In(area);

    /// <summary>
    /// How far a ball of a radius can go from a point in a direction, up to a reach, before it touches leaves. Leaves that
    /// it is already in are passed through, as there is no getting out of them that way.
    /// </summary>
    public float ClearOfFoliage(Vector3 from, Vector3 direction, float reach, float radius = 0)
    {
        // A camera asks this every frame, so nothing here allocates.
        var end = from + direction * reach;
        var margin = new Vector3(FoliageReach);
        var around = new Bounds(Vector3.Min(from, end) - margin, Vector3.Max(from, end) + margin);
        var ((left, near), (right, far)) = (grid.Value.Square(around.Min), grid.Value.Square(around.Max));
        float clear = reach;
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                foreach (var placement in grid.Value.LeafyAt(x, z))
                {
                    var at = placement.Position;
                    if (at.X >= around.Min.X && at.X <= around.Max.X && at.Z >= around.Min.Z && at.Z <= around.Max.Z)
                        clear = MathF.Min(clear, Entry(placement, from, direction, radius));
                }
            }
        }
        return clear;
    }

    /// <summary>
    /// Where a ray enters the leaves of a placement grown by a margin, worked out in the prop's own space. A spire grows
    /// more across than the margin, so that its sloping side is still that far off.
    /// </summary>
    static float Entry(in Placement placement, Vector3 from, Vector3 direction, float margin)
    {
        var toProp = placement.Rotation.Inverted;
        Vector3 start = toProp * (from - placement.Position) / placement.Scale, step = toProp * direction / placement.Scale;
        float entry = float.MaxValue;
        var foliage = placement.Prop.Foliage;
        for (int i = 0; i < foliage.Count; i++)
        {
            var leaves = foliage[i];
            float grown = margin / placement.Scale;
            var (centre, radii) = leaves.Shape == FoliageShape.Ball
                ? (leaves.Centre, leaves.Radii + new Vector3(grown))
                : (leaves.Centre + Vector3.Down * grown, leaves.Radii + new Vector3(2 * grown, 3 * grown, 2 * grown));
            Vector3 unitStart = (start - centre) / radii, unitStep = step / radii;
            entry = MathF.Min(entry, leaves.Shape == FoliageShape.Ball
                ? FoliageEntry.Ball(unitStart, unitStep)
                : FoliageEntry.Spire(unitStart, unitStep));
        }
        return entry;
    }
}
