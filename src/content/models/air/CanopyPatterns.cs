/*
 * Paints the cloth of parachutes and gliders from small formulas. A Design pairs a Figure with a
 * list of colours. When its material is first asked for, it runs the figure over a 256 by 96
 * texture, drops the fraction of the result and wraps it round the colours. The two tables fix
 * which design belongs to which id, and the public properties turn them into arrays of materials
 * in the same order.
 */
using static LastIsle.Content.Models.Palette;

namespace LastIsle.Content.Models;

/// <summary>The cloth of the parachutes and gliders: plain stripes first, then bolder figures, then the richest.</summary>
public static class CanopyPatterns
{
    /// <summary>
    /// Says which of a design's colours lies at a point: x from the middle (0) to a tip (1), y from front to back.
    /// </summary>
    delegate float Figure(float x, float y);

    /// <summary>
    /// These stand above the tables because static fields are set in the order of the text. Below
    /// them, the designs would be built with unset colours.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xFFD257), Pink = Color.Hex(0xF27BA5), Sky = Color.Hex(0x7CC8F2),
        Night = Color.Hex(0x1C1840);

    /// <summary>
    /// The position in this table is the parachute's id, so a design put in the middle shifts the
    /// ids of those after it.
    /// </summary>
    static readonly Design[] Parachutes =
    [
        new(Cells, Orange, White), new(Cells, Blue, White), new(Cells, Leaf, Yellow), new(Tips, Red, White),
        new(Tips, Navy, Yellow),
        new(Bands, Teal, White), new(Bands, Poison, Pink), new(Halves, Olive, Khaki), new(Cells, Charcoal, Red),
        new(Tips, Sky, Navy),
        new(Bands, Red, White, Blue), new(Halves, Pink, White), new(Cells, Red, Yellow, Teal), new(Tips, White, Pine),
        new(Halves, Yellow, Charcoal),
        new(Chequers, Charcoal, White), new(Chevrons, Red, Yellow), new(Dots, Red, White), new(Waves, Sea, White, Navy),
        new(Camouflage, Olive, Khaki, DarkWood), new(Diamonds, Teal, Gold), new(Teeth, Navy, White, Red),
        new(Rings, White, Red, Blue),
        new(Rays, Orange, Gold, Red), new(Cells, Red, Orange, Yellow, Leaf, Blue, Poison),
        new(Flames, Charcoal, Red, Orange, Gold),
        new(Stars, Night, Gold), new(Scales, Pine, Teal, Gold), new(Tiger, Orange, Charcoal),
        new(Eyes, Poison, Gold, Teal, Night),
        new(Rays, Night, Gold, White, Gold),
    ];

    /// <summary>
    /// As with the parachutes, the position is the id. The number of colours must suit the figure:
    /// Teeth yields 0 to 2, while Flames and Eyes yield 0 to 3, and a shorter list wraps back to
    /// its first colour.
    /// </summary>
    static readonly Design[] Gliders =
    [
        new(Tips, Orange, White), new(Halves, Blue, Sky), new(Bands, Red, White), new(Cells, Yellow, Charcoal),
        new(Halves, Leaf, White),
        new(Tips, Charcoal, Teal), new(Bands, Navy, Orange), new(Cells, Pink, White), new(Tips, Olive, Yellow),
        new(Halves, White, Red),
        new(Bands, Yellow, Orange, Red), new(Cells, Teal, Navy), new(Tips, Poison, White), new(Cells, White, Sky, Blue),
        new(Bands, Khaki, DarkWood),
        new(Chevrons, Navy, Sky), new(Chequers, Red, White), new(Teeth, Gunmetal, White, Red), new(Dots, Yellow, Charcoal),
        new(Waves, Pink, White, Poison), new(Camouflage, White, Steel, Navy), new(Rings, Gold, Navy, White),
        new(Diamonds, Red, Charcoal),
        new(Flames, Night, Blue, Sky, White), new(Eyes, Orange, Charcoal, White, Charcoal), new(Scales, Red, Orange, Gold),
        new(Chevrons, Red, Orange, Yellow, Leaf, Blue, Poison), new(Tiger, White, Charcoal), new(Stars, Poison, White),
        new(Rays, Teal, White, Pink), new(Scales, Night, Brass, Gold),
    ];

    /// <summary>Materials by parachute id. Nothing changes them, so worlds share them.</summary>
    public static Material[] ParachuteMaterials => [.. Parachutes.Select(design => design.Material)];

    /// <summary>
    /// Each call makes a new array, but the materials in it are the same objects as before, since
    /// each design keeps its own.
    /// </summary>
    public static Material[] GliderMaterials => [.. Gliders.Select(design => design.Material)];

    /// <summary>
    /// Six stripes from the middle to a tip. At x = 0.4 the result is 2.4, which picks colour 2 of
    /// three, or colour 0 of two.
    /// </summary>
    static float Cells(float x, float y) => x * 6;

    /// <summary>
    /// The second colour fills a thin stripe from 0.5 to 0.58 and the whole tip beyond 0.66.
    /// </summary>
    static float Tips(float x, float y) => x is > 0.5f and < 0.58f or > 0.66f ? 1 : 0;

    static float Bands(float x, float y) => y * 3;

    /// <summary>
    /// The border slants: it lies at y = 0.75 in the middle and at 0.25 at the tips.
    /// </summary>
    static float Halves(float x, float y) => y > 0.75f - x * 0.5f ? 1 : 0;

    /// <summary>
    /// The added half makes the middle column reach only to x = 1/12. Mirrored, it becomes as wide
    /// as the other columns.
    /// </summary>
    static float Chequers(float x, float y) => MathF.Floor(x * 6 + 0.5f) + MathF.Floor(y * 4);

    static float Chevrons(float x, float y) => (x + y * 0.5f) * 5;

    static float Dots(float x, float y) => Tile(x, y).Length() < 0.3f ? 1 : 0;

    static float Diamonds(float x, float y) => Vector2.Dot(Vector2.Abs(Tile(x, y)), Vector2.One) < 0.45f ? 1 : 0;

    /// <summary>
    /// Summed square roots give a star with four hollow sides. It reaches 0.52 from the tile's
    /// middle along the axes but only 0.13 each way on the diagonal.
    /// </summary>
    static float Stars(float x, float y) => Vector2.Dot(Vector2.SquareRoot(Vector2.Abs(Tile(x, y))), Vector2.One) < 0.72f ? 1 : 0;

    /// <summary>
    /// Measures from the middle of the tile's front edge. The cap of 2.9 keeps the index at 2 or
    /// below, so three colours are enough.
    /// </summary>
    static float Scales(float x, float y) => MathF.Min((Tile(x, y) + new Vector2(0, 0.5f)).Length() * 2.9f, 2.9f);

    /// <summary>
    /// The leading 1 outweighs the cosine's -0.6. Without it the front edge could give a negative
    /// number.
    /// </summary>
    static float Waves(float x, float y) => 1 + y * 5 + 0.6f * MathF.Cos(x * 19);

    static float Rings(float x, float y) => new Vector2(x * 2.6f, y - 0.5f).Length() * 4;

    /// <summary>
    /// The added half lets the mirrored middle ray come out as wide as its neighbours.
    /// </summary>
    static float Rays(float x, float y) => MathF.Atan2(x * 2.6f, y + 0.05f) * 6 + 0.5f;

    static float Eyes(float x, float y) => MathF.Max(0, 3.9f - new Vector2((x - 0.45f) * 2.4f, y - 0.5f).Length() * 6.2f);

    static float Teeth(float x, float y) => y < 0.18f ? 2 : y < 0.25f + MathF.Abs(x * 6 % 1 - 0.5f) ? 1 : 0;

    /// <summary>
    /// Gives 3 along the front edge and falls to 0 at the back. The sine makes the tongues uneven,
    /// and 3.9 stops a fifth colour from being asked for.
    /// </summary>
    static float Flames(float x, float y) => Math.Clamp((1 - y) * 5 - MathF.Abs(MathF.Sin(x * 17 + y * 3)) * 2, 0, 3.9f);

    /// <summary>
    /// The threshold climbs from -0.1 at the front to 1 at the back, so the stripes thin out until
    /// none is left.
    /// </summary>
    static float Tiger(float x, float y) => MathF.Sin(x * 38 + MathF.Sin(y * 9 + x * 7) * 2) > y * 1.1f - 0.1f ? 1 : 0;

    /// <summary>
    /// Both waves together reach down to -2, so the 3 keeps the result at 1 or more.
    /// </summary>
    static float Camouflage(float x, float y) =>
        3 + MathF.Sin(x * 15 + MathF.Sin(y * 8) * 2) + MathF.Cos(y * 9 + MathF.Sin(x * 11) * 2);

    /// <summary>A point's offset from the middle of its tile, in a pattern of staggered rows.</summary>
    static Vector2 Tile(float x, float y) => new((x * 4.5f + MathF.Floor(y * 3) / 2) % 1 - 0.5f, y * 3 % 1 - 0.5f);

    /// <summary>
    /// A figure must stay above -1, because a negative index after the cast would fail. The
    /// texture's u runs from tip to tip, and the absolute value folds it so that both halves mirror
    /// each other.
    /// </summary>
    sealed class Design(Figure figure, params Color[] colors)
    {
        readonly Lazy<Material> material = new(() => new Material
        {
            Texture = Texture.Paint(256, 96, uv => colors[(int)figure(MathF.Abs(2 * uv.X - 1), uv.Y) % colors.Length],
                repeats: false),
        });

        public Material Material => material.Value;
    }
}
