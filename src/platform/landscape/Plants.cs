namespace LastIsle.Platform.Landscape;

/// <summary>
/// Scatters the small plants of painted ground. They depend on the place alone, so every tile sows the same ones.
/// </summary>
sealed class Plants(HeightField ground, GroundPainter painter)
{
    const float BedSize = 12, Spacing = 0.5f;
    const int SpotsAcross = (int)(BedSize / Spacing);
    const float ClumpSize = 4;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>One mesh for each small bed of the area, so that only the nearest need be drawn.</summary>
    public static Mesh[] Sow(HeightField ground, Bounds area, GroundPainter painter)
    {
        var plants = new Plants(ground, painter);
        int beds = (int)(area.Size.X / BedSize);
        return [.. Enumerable.Range(0, beds * beds)
            .Select(bed => plants.SowBed(area.Min + new Vector3(bed % beds, 0, bed / beds) * BedSize))
            .Where(mesh => mesh.TriangleCount > 0)];
    }

    Mesh SowBed(Vector3 corner)
    {
        vertices.Clear();
        indices.Clear();
        int left = (int)MathF.Round(corner.X / Spacing), near = (int)MathF.Round(corner.Z / Spacing);
        for (int spot = 0; spot < SpotsAcross * SpotsAcross; spot++)
            SowSpot(left + spot % SpotsAcross, near + spot / SpotsAcross);
        return new Mesh([.. vertices], [.. indices]);
    }

    void SowSpot(int x, int z)
    {
        var point = new Vector3(x + Noise.Hash(x, z, 1), 0, z + Noise.Hash(x, z, 2)) * Spacing;
        var (soil, growth) = painter.At(point);
        float lushness = 1 + Noise.Smooth(point.X / ClumpSize, point.Z / ClumpSize);
        if (growth == null || Noise.Hash(x, z, 3) > growth.Density * lushness * Spacing * Spacing)
            return;

        var sprig = growth.Sprigs[(int)(Noise.Hash(x, z, 4) * growth.Sprigs.Count)];
        var matrix = Matrix4x4.CreateScale(0.7f + 0.5f * Noise.Hash(x, z, 5))
            * Matrix4x4.CreateRotationY(MathF.Tau * Noise.Hash(x, z, 6)) * Matrix4x4.CreateTranslation(ground.OnGround(point));
        var normal = ground.NormalAt(point.X, point.Z);
        Add(sprig.Blades, matrix, normal, soil.Shade(2));
        if (sprig.Blossom != null)
            Add(sprig.Blossom, matrix, normal, Color.White);
    }

    /// <summary>Plants are lit like the ground they stand on, so that they melt into it.</summary>
    void Add(Mesh mesh, in Matrix4x4 matrix, Vector3 normal, Color tint)
    {
        foreach (int index in mesh.Indices)
            indices.Add(vertices.Count + index);
        foreach (var vertex in mesh.Vertices)
            vertices.Add(new Vertex(Vector3.Transform(vertex.Position, matrix), normal,
                (Color.Unpack(vertex.Color) * tint).Packed));
    }
}
