using System.Buffers;

namespace LastIsle.Platform.Landscape;

/// <summary>
/// Paints a square of ground as seen from above, north at the top: layers, patches, then the scenery's shadows.
/// The outermost pixels' centres lie on the square's edges, so neighbouring pictures meet without a seam.
/// </summary>
sealed partial class GroundPainter : IDisposable
{
    /// <summary>How far from its position a prop can paint or shade the ground.</summary>
    const float PropReach = 45;

    readonly TerrainData data;
    readonly Bounds area;
    readonly int pixels;
    readonly float pixelSize;
    readonly Dot[] dots;

    public GroundPainter(TerrainData data, Bounds area, int pixels)
    {
        (this.data, this.area, this.pixels) = (data, area, pixels);
        pixelSize = area.Size.X / (pixels - 1);
        dots = ArrayPool<Dot>.Shared.Rent(pixels * pixels);

        PaintLayers();
        foreach (ref readonly var patch in data.Patches.AsSpan())
            Paint(patch);
        foreach (var placement in data.Land.PlacementsIn(area.Grown(PropReach)))
            PaintUnder(placement);
    }

    public Texture ToTexture()
    {
        uint[] packed = new uint[pixels * pixels];
        for (int i = 0; i < packed.Length; i++)
            packed[i] = dots[i].Shown.Packed;
        return new Texture(pixels, pixels, packed) { Repeats = false, Mipmapped = false };
    }

    /// <summary>The finished colour at a point of the square, and what grows there.</summary>
    public (Color Color, Growth? Growth) At(Vector3 point)
    {
        ref var dot = ref dots[RowOf(point.Z) * pixels + ColumnOf(point.X)];
        return (dot.Shown, dot.Growth);
    }

    public void Dispose() => ArrayPool<Dot>.Shared.Return(dots);

    int ColumnOf(float x) => Math.Clamp((int)((x - area.Min.X) / pixelSize + 0.5f), 0, pixels - 1);

    int RowOf(float z) => Math.Clamp((int)((area.Max.Z - z) / pixelSize + 0.5f), 0, pixels - 1);

    Vector2 PointOf(int column, int row) => new(area.Min.X + column * pixelSize, area.Max.Z - row * pixelSize);

    /// <summary>1 for a feature many pixels wide, 0 for one too fine to show without flickering.</summary>
    float Visibility(float featureSize) => Maths.Fraction(1.5f, 4, featureSize / pixelSize);

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    struct Dot
    {
        /// <summary>Shadows are a little blue, as the sky still lights them.</summary>
        static readonly Vector3 ShadowTint = new(0.64f, 0.70f, 0.80f);

        public Vector3 Color;
        public float Brightness, Wobble, Shadow;
        public Growth? Growth;

        public readonly Color Shown
        {
            get
            {
                var shown = Color * Brightness * Vector3.Lerp(Vector3.One, ShadowTint, Shadow);
                return new Color(shown.X, shown.Y, shown.Z);
            }
        }
    }
}
