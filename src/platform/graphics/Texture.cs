namespace LastIsle.Platform.Graphics;

/// <summary>A picture of packed colours, row by row from the top. It never changes, so worlds share it.</summary>
public sealed class Texture(int width, int height, uint[] pixels)
{
    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>Whether coordinates beyond 0..1 wrap around, or stop at the edge.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Whether smaller copies are kept for seeing it from afar.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>Paints each pixel from its centre's coordinates: (0, 0) top left, (1, 1) bottom right.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> paint, bool repeats = true)
    {
        uint[] pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
        return new Texture(width, height, pixels) { Repeats = repeats };
    }
}
