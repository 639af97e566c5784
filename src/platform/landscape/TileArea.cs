namespace LastIsle.Platform.Landscape;

/// <summary>A square of a height field's cells, with the box that holds its ground and its water.</summary>
/// <param name="Highest">The height of its highest ground.</param>
public readonly record struct TileArea(int X, int Z, int Cells, Bounds Bounds, float Highest)
{
    public float Size => Bounds.Size.X;

    public static TileArea Of(Land land, int x, int z, int cells)
    {
        var ground = land.Ground;
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int row = z; row <= z + cells; row++)
        {
            for (int column = x; column <= x + cells; column++)
                (lowest, highest) = (MathF.Min(lowest, ground[column, row]), MathF.Max(highest, ground[column, row]));
        }
        var near = ground.Corner(x, z) with { Y = MathF.Max(lowest, land.SeaLevel - TerrainTile.DrawnDepth) };
        var far = ground.Corner(x + cells, z + cells) with { Y = MathF.Max(highest, land.SeaLevel) };
        return new TileArea(x, z, cells, new Bounds(near, far), highest);
    }
}
