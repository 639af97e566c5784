namespace LastIsle.Content.Models;

/// <summary>The pictures and little meshes that effects are made of.</summary>
static class EffectPaints
{
    public static readonly Color Flame = Color.Hex(0xFFF3B8), Sulphur = Color.Hex(0xFFE23C);
    public static readonly Color Blaze = Color.Hex(0xFFB52E), Ember = Color.Hex(0xF0561E);
    public static readonly Color Soot = Color.Hex(0x3B3634), Ash = Color.Hex(0x8E8882), Gore = Color.Hex(0xC41E1E);

    /// <summary>A round spot that fades to its rim.</summary>
    public static readonly Material Spot = Picture(32, point => Color.White.WithAlpha(Maths.SmoothStep(1, 0.2f, point.Length())));

    /// <summary>A spot that lies on the ground.</summary>
    public static readonly Material Pool = Picture(32, decal: true, paint: point =>
        Color.White.WithAlpha(Maths.SmoothStep(1, 0, point.Length())));

    /// <summary>A lumpy cloud.</summary>
    public static readonly Material Puff = Picture(48, point =>
    {
        float rim = 0.82f + 0.09f * MathF.Sin(5 * Angle(point)) + 0.06f * MathF.Sin(3 * Angle(point) + 1);
        return Color.White.Shade(0.94f - 0.08f * point.Y).WithAlpha(Maths.SmoothStep(rim, rim - 0.4f, point.Length()));
    });

    /// <summary>A hot core in a coloured sheath, brightest at its right end.</summary>
    public static readonly Material Streak = Picture(32, point => Color.Lerp(Flame, Blaze, MathF.Abs(point.Y) * 2)
        .WithAlpha(Maths.SmoothStep(1, 0.5f, MathF.Abs(point.Y)) * Maths.Fraction(-1, 0.4f, point.X)
            * Maths.Fraction(1, 0.9f, point.X)));

    /// <summary>Tongues of flame that leave the left edge.</summary>
    public static readonly Material[] Tongues = [Tongue(9, 0), Tongue(13, 2), Tongue(7, 4)];

    /// <summary>A muzzle's flame seen from the front.</summary>
    public static readonly Material Star = Picture(64, point =>
        Fiery(point.Length() / (0.98f - 0.55f * MathF.Sqrt(MathF.Abs(MathF.Sin(2.5f * Angle(point)))))));

    public static readonly Material Hole = Picture(32, decal: true, paint: point =>
    {
        float reach = point.Length() / (0.8f + 0.17f * MathF.Sin(7 * Angle(point)) * MathF.Cos(2 * Angle(point)));
        return Color.Lerp(Color.Hex(0x15110F), Color.Hex(0x4F443A, 0.6f), Maths.Fraction(0.35f, 0.5f, reach))
            * Color.White.WithAlpha(Maths.Fraction(1, 0.7f, reach));
    });

    public static readonly Material Gash = Picture(32, decal: true, paint: point =>
        Color.Hex(0x241C17, 0.85f * Maths.Fraction(0, 0.4f, 1 - point.X * point.X - MathF.Abs(point.Y))));

    /// <summary>For chunks that glow by themselves. They show through the smoke around them.</summary>
    public static readonly Material Burning = new() { Blending = Blending.Alpha, Lit = false, Order = 1 };

    static readonly Mesh Lump = ModelKit.Build(kit =>
        kit.Ball(Vector3.Zero, new(0.5f), Color.White, sides: 6, bands: 4, roughness: 0.12f, seed: 3));

    /// <summary>A lump whose facets differ in warmth, since no light shades what burns.</summary>
    public static readonly Mesh FireLump = new(
        [.. Lump.Vertices.ToArray().Select(vertex =>
            vertex with { Color = Color.Lerp(Color.White, new(0.95f, 0.72f, 0.5f), 0.4f - vertex.Normal.Y * 0.6f).Packed })],
        Lump.Indices.ToArray());

    public static readonly Mesh Shard = ModelKit.Build(kit =>
        kit.Ball(Vector3.Zero, new(0.5f, 0.3f, 0.4f), Color.White, sides: 3, bands: 2));

    static Material Tongue(float ripples, float phase) => Picture(64, point =>
    {
        float along = (point.X + 1) / 2;
        float width = MathF.Sin(MathF.PI * MathF.Pow(along, 0.6f)) * (0.72f + 0.24f * MathF.Sin(2 * ripples * along + phase));
        return Fiery(MathF.Max(MathF.Abs(point.Y) / MathF.Max(width, 0.01f), along * along));
    });

    /// <summary>From a flame's white heart at 0 to nothing at 1.</summary>
    static Color Fiery(float outwards) =>
        Color.Lerp(Color.Lerp(Flame, Blaze, Maths.Fraction(0.3f, 0.7f, outwards)), Ember, Maths.Fraction(0.75f, 1.1f, outwards))
            .WithAlpha(Maths.Fraction(1, 0.8f, outwards));

    static float Angle(Vector2 point) => MathF.Atan2(point.Y, point.X);

    /// <summary>Paints a picture from points that run from -1 to 1.</summary>
    static Material Picture(int side, Func<Vector2, Color> paint, bool decal = false) => new()
    {
        Texture = Texture.Paint(side, side, uv => paint(uv * 2 - Vector2.One), repeats: false),
        Blending = Blending.Alpha,
        Lit = false,
        DoubleSided = true,
        IsDecal = decal,
        Order = decal ? -1 : 0,
    };
}
