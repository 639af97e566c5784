namespace LastIsle.Platform.Landscape;

/// <summary>Sorts placements into squares, to find those of an area quickly.</summary>
sealed class PlacementGrid(HeightField ground, IReadOnlyList<Placement> placements)
{
    const float SquareSize = 48;

    readonly ILookup<(int, int), Placement> squares = placements.ToLookup(placement => SquareOf(ground, placement.Position));

    readonly Lazy<Dictionary<(int, int), Placement[]>> leafy = new(() => placements
        .Where(placement => placement.Prop.Foliage.Count > 0)
        .GroupBy(placement => SquareOf(ground, placement.Position))
        .ToDictionary(square => square.Key, square => square.ToArray()));

    /// <summary>The area's far edges are left out, so that neighbouring areas share nothing.</summary>
    public IEnumerable<Placement> In(Bounds area)
    {
        var ((left, near), (right, far)) = (SquareOf(ground, area.Min), SquareOf(ground, area.Max));
        return from z in Enumerable.Range(near, far - near + 1)
               from x in Enumerable.Range(left, right - left + 1)
               from placement in squares[(x, z)]
               let at = placement.Position
               where at.X >= area.Min.X && at.X < area.Max.X && at.Z >= area.Min.Z && at.Z < area.Max.Z
               select placement;
    }

    public (int X, int Z) Square(Vector3 point) => SquareOf(ground, point);

    /// <summary>The placements with leaves in a square, as an array, so that going through them allocates nothing.</summary>
    public Placement[] LeafyAt(int x, int z) => leafy.Value.GetValueOrDefault((x, z), []);

    static (int X, int Z) SquareOf(HeightField ground, Vector3 point) =>
        ((int)((point.X - ground.Origin.X) / SquareSize), (int)((point.Z - ground.Origin.Y) / SquareSize));
}
