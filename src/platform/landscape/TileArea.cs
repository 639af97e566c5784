namespace LastIsle.Platform.Landscape;

/// <summary>A square of a height field's cells, with the box that holds its ground.</summary>
public readonly record struct TileArea(int X, int Z, int Cells, Bounds Bounds)
{
    public float Size => Bounds.Size.X;

    public static TileArea Of(HeightField ground, int x, int z, int cells)
    {
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int row = z; row <= z + cells; row++)
        {
            for (int column = x; column <= x + cells; column++)
                (lowest, highest) = (MathF.Min(lowest, ground[column, row]), MathF.Max(highest, ground[column, row]));
        }
        var bounds = new Bounds(ground.Corner(x, z) with { Y = lowest }, ground.Corner(x + cells, z + cells) with { Y = highest });
        return new TileArea(x, z, cells, bounds);
    }
}
