/*
 * Turns one square of a height field into two meshes, a painted texture and, on request,
 * undergrowth, all in the constructor. BuildMesh lays a grid with a vertex every few cells, then
 * another at twice that step, taking each vertex from Corner. ErrorOfSkipping measures what the
 * wider grid loses.
 */
namespace LastIsle.Platform.Landscape;

/// <summary>What is drawn of one square of ground.</summary>
public sealed class TerrainTile
{
    /// <summary>The sea bed is drawn no deeper than this: painted in the colours of the depths, it then reads as water.</summary>
    public const float DrawnDepth = 1.5f;

    const int PicturePixels = 256, OpenSeaPixels = 2;
    const int MostQuadsAcross = 32;

    readonly Land land;
    readonly TileArea area;
    readonly int pixels;

    internal TerrainTile(TerrainData data, TileArea area, bool withUndergrowth)
    {
        (land, this.area) = (data.Land, area);
        bool openSea = area.Highest < land.SeaLevel - data.SeaShades[^1].Depth;
        pixels = openSea ? OpenSeaPixels : PicturePixels;
        // At 128 cells the step is 4, so the fine mesh is 32 quads across and the coarse one 16;
        // open sea gets 2 and 1.
        int step = openSea ? area.Cells / 2 : Math.Max(1, area.Cells / MostQuadsAcross);
        (Fine, Coarse, CoarseError) = (BuildMesh(step), BuildMesh(2 * step), ErrorOfSkipping(step));

        using var painter = new GroundPainter(data, area.Bounds, pixels);
        Material = new Material { Texture = painter.ToTexture() };
        // Sowing uses the painter, so it must come before the constructor ends and disposes it.
        Undergrowth = withUndergrowth ? Plants.Sow(land.Ground, area.Bounds, painter) : [];
    }

    internal Mesh Fine { get; }
    internal Mesh Coarse { get; }

    /// <summary>How far the coarse mesh is off the fine one at worst.</summary>
    internal float CoarseError { get; }

    internal Material Material { get; }
    internal Mesh[] Undergrowth { get; }

    /// <summary>
    /// A grid with one more ring of quads hanging down from its edge, which hides the cracks to coarser neighbours.
    /// </summary>
    Mesh BuildMesh(int step)
    {
        int quads = area.Cells / step, across = quads + 3;
        var vertices = new Vertex[across * across];
        var indices = new List<int>();
        for (int i = 0; i < vertices.Length; i++)
        {
            int column = i % across - 1, row = i / across - 1;
            // Outer ring vertices clamp onto the nearest edge corner and are only lowered, so the
            // skirt hangs straight down and keeps the edge's normal and uv.
            int x = Math.Clamp(column, 0, quads), z = Math.Clamp(row, 0, quads);
            float drop = x == column && z == row ? 0 : step * land.Ground.CellSize / 2;
            vertices[i] = Corner(x * step, z * step, step, drop);
            if (column <= quads && row <= quads)
                indices.AddRange(i, i + across + 1, i + 1, i, i + across, i + across + 1);
        }
        return new Mesh(vertices, [.. indices]);
    }

    Vertex Corner(int column, int row, int step, float drop)
    {
        var ground = land.Ground;
        int x = area.X + column, z = area.Z + row;
        var position = ground.Corner(x, z);
        position.Y = MathF.Max(position.Y, land.SeaLevel - DrawnDepth);
        // This is 0 where the bed is held at DrawnDepth and 1 from sea level up, so the flattened
        // bed gets an upright normal, not one from slopes that are not drawn.
        float relief = Maths.Fraction(-DrawnDepth, 0, position.Y - land.SeaLevel);
        var slope = new Vector3(ground[x - step, z] - ground[x + step, z], 0, ground[x, z - step] - ground[x, z + step]);
        var normal = Vector3.Normalize(slope * relief + Vector3.Up * 2 * step * ground.CellSize);
        // Tile edges land on the centres of the outermost pixels: with 256 pixels, u runs from
        // 0.5/256 to 255.5/256.
        var uv = (new Vector2(column, area.Cells - row) / area.Cells * (pixels - 1) + new Vector2(0.5f)) / pixels;
        return new Vertex(position + Vector3.Down * drop, normal, Color.White.Packed, uv);
    }

    float ErrorOfSkipping(int step)
    {
        var ground = land.Ground;
        float worst = 0;
        for (int z = area.Z + step; z < area.Z + area.Cells; z += 2 * step)
        {
            // A coarse quad is split along this diagonal, so at its centre the coarse surface is
            // the mean of both ends: ends of 4 and 6 with ground at 8 give 3.
            for (int x = area.X + step; x < area.X + area.Cells; x += 2 * step)
                worst = MathF.Max(worst, MathF.Abs(ground[x, z] - (ground[x - step, z - step] + ground[x + step, z + step]) / 2));
        }
        return worst;
    }
}
