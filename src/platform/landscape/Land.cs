namespace LastIsle.Platform.Landscape;

/// <summary>
/// Ground and fixed scenery as plain data. It is built once per process and never changes, so every world's
/// physics, navigation and drawing share it, and may share what they derive from it.
/// </summary>
public sealed class Land(HeightField ground, IReadOnlyList<Placement> placements)
{
    readonly Lazy<PlacementGrid> grid = new(() => new PlacementGrid(ground, placements));

    public HeightField Ground => ground;
    public IReadOnlyList<Placement> Placements => placements;

    /// <summary>The height of the water; ground below it cannot be walked.</summary>
    public float SeaLevel { get; init; }

    /// <summary>The placements whose positions lie in a box, seen from above.</summary>
    public IEnumerable<Placement> PlacementsIn(Bounds area) => grid.Value.In(area);
}
