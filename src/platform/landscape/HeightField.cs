namespace LastIsle.Platform.Landscape;

/// <summary>
/// The ground as a square grid of heights. Each cell is two flat triangles, split along the diagonal from its
/// (x, z) corner to its (x + 1, z + 1) corner; physics, navigation and the finest drawn level all agree on them.
/// </summary>
/// <param name="origin">The world x and z of sample (0, 0).</param>
/// <param name="cells">Cells along each side; there is one more sample than that.</param>
/// <param name="heights">Samples row by row, x running fastest.</param>
public sealed class HeightField(Vector2 origin, float cellSize, int cells, float[] heights)
{
    public Vector2 Origin => origin;
    public float CellSize => cellSize;
    public int Cells => cells;
    public float Size => cellSize * cells;
    public float Lowest { get; } = heights.Min();
    public float Highest { get; } = heights.Max();

    /// <summary>A sample; beyond the edge the edge's heights go on.</summary>
    public float this[int x, int z] => heights[Math.Clamp(z, 0, cells) * (cells + 1) + Math.Clamp(x, 0, cells)];

    public Vector3 Corner(int x, int z) => new(origin.X + x * cellSize, this[x, z], origin.Y + z * cellSize);

    public float HeightAt(float x, float z) => Sample(x, z).Height;

    public Vector3 OnGround(Vector3 point) => point with { Y = HeightAt(point.X, point.Z) };

    public Vector3 NormalAt(float x, float z)
    {
        var (_, riseX, riseZ) = Sample(x, z);
        return Vector3.Normalize(new Vector3(-riseX, cellSize, -riseZ));
    }

    (float Height, float RiseX, float RiseZ) Sample(float worldX, float worldZ)
    {
        float gridX = (worldX - origin.X) / cellSize, gridZ = (worldZ - origin.Y) / cellSize;
        int x = (int)MathF.Floor(gridX), z = (int)MathF.Floor(gridZ);
        float u = gridX - x, v = gridZ - z, near = this[x, z], far = this[x + 1, z + 1];
        var (riseX, riseZ) =
            u >= v ? (this[x + 1, z] - near, far - this[x + 1, z]) : (far - this[x, z + 1], this[x, z + 1] - near);
        return (near + riseX * u + riseZ * v, riseX, riseZ);
    }
}
