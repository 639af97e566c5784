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
    /// How far one can go from a point in a direction, up to a reach, before entering leaves. Leaves that the point is
    /// already in are passed through, as there is no getting out of them that way.
    /// </summary>
    public float ClearOfFoliage(Vector3 from, Vector3 direction, float reach)
    {
        // A camera asks this every frame, so nothing here allocates.
        var end = from + direction * reach;
        var margin = new Vector3(FoliageReach);
        var ((left, near), (right, far)) = (grid.Value.Square(Vector3.Min(from, end) - margin),
            grid.Value.Square(Vector3.Max(from, end) + margin));
        float clear = reach;
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                foreach (var placement in grid.Value.LeafyAt(x, z))
                {
                    for (int i = 0; i < placement.Prop.Foliage.Count; i++)
                    {
                        var leaves = placement.Prop.Foliage[i];
                        clear = MathF.Min(clear, Entry(placement.ToWorld(leaves.Centre), leaves.Radii * placement.Scale));
                    }
                }
            }
        }
        return clear;

        // Where the ray enters an ellipsoid, worked out in the space in which it is a unit sphere.
        float Entry(Vector3 centre, Vector3 radii)
        {
            Vector3 start = (from - centre) / radii, step = direction / radii;
            float a = step.LengthSquared(), b = Vector3.Dot(start, step), c = start.LengthSquared() - 1;
            float discriminant = b * b - a * c;
            if (c <= 0 || b >= 0 || discriminant < 0)
                return float.MaxValue;
            return (-b - MathF.Sqrt(discriminant)) / a;
        }
    }
}
