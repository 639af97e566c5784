namespace LastIsle.Platform.Landscape;

/// <summary>
/// A small plant. Its blades take the colour of the ground, where mid-grey leaves it unchanged; a blossom keeps its own.
/// </summary>
public sealed record Sprig(Mesh Blades, Mesh? Blossom = null);

/// <summary>What grows on some ground and is drawn only near the camera.</summary>
/// <param name="Density">Sprigs to a square metre, at most 4.</param>
public sealed record Growth(float Density, IReadOnlyList<Sprig> Sprigs);

/// <summary>A kind of ground, such as sand. Its faceting is how unevenly bright its triangles are.</summary>
public sealed record TerrainLayer(Color Color, float Faceting = 0, Growth? Growth = null);

/// <summary>The colour of the sea bed down to a depth.</summary>
public readonly record struct SeaShade(float Depth, Color Color);

/// <summary>What the ground of a land is covered with. Like the land it never changes, and worlds share it.</summary>
public sealed class TerrainData
{
    public required Land Land { get; init; }

    /// <summary>Four layers. The first shows wherever no other does, in the colours of <see cref="Tints"/>.</summary>
    public required TerrainLayer[] Layers { get; init; }

    /// <summary>The weights of the four layers at each height sample.</summary>
    public required Vector4[] Weights { private get; init; }

    /// <summary>The first layer's red, green and blue at each height sample.</summary>
    public required Vector4[] Tints { private get; init; }

    /// <summary>From the waterline down.</summary>
    public required SeaShade[] SeaShades { get; init; }

    /// <summary>Painted over the layers, in this order.</summary>
    public required Patch[] Patches { get; init; }

    /// <summary>The way sunlight travels, along which the scenery's shadows are painted.</summary>
    public required Vector3 Sunlight { get; init; }

    /// <summary>The number of weight samples along each side.</summary>
    public int AlphamapSize => Land.Ground.Cells;

    /// <summary>The layers' weights at one sample; beyond the edge the edge's go on.</summary>
    public Vector4 WeightsAt(int column, int row) => Weights[IndexOf(column, row)];

    internal (Vector4 Tint, Vector4 Weights) Blend(int column, int row, float u, float v)
    {
        int a = IndexOf(column, row), b = IndexOf(column + 1, row), c = IndexOf(column, row + 1),
            d = IndexOf(column + 1, row + 1);
        return (Mix(Tints), Mix(Weights));

        Vector4 Mix(Vector4[] samples) =>
            Vector4.Lerp(Vector4.Lerp(samples[a], samples[b], u), Vector4.Lerp(samples[c], samples[d], u), v);
    }

    int IndexOf(int column, int row) =>
        Math.Clamp(row, 0, AlphamapSize) * (AlphamapSize + 1) + Math.Clamp(column, 0, AlphamapSize);
}
