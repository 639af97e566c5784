/*
 * Holds a colour as four floats and converts it to and from the packed bytes that vertices carry.
 * The arithmetic does not clamp, so a channel may pass 1 between steps; the limit to 0 to 1 comes
 * in Byte, when the colour is packed.
 */
namespace LastIsle.Platform.Graphics;

/// <summary>A colour as it appears on screen, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Yellow => new(1, 0.92f, 0.02f);

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Undoes Packed to within its rounding to 255 steps; bytes that are unpacked and packed again
    /// come out the same.
    /// </summary>
    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Color Lerp(Color from, Color to, float blend) => new(
        Maths.Lerp(from.R, to.R, blend), Maths.Lerp(from.G, to.G, blend), Maths.Lerp(from.B, to.B, blend),
        Maths.Lerp(from.A, to.A, blend));

    /// <summary>
    /// Tints channel by channel, alpha included, so two half-transparent colours give a quarter.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shade(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Clamps first, so an overbright channel cannot spill into its neighbour's bits. Adding a half
    /// rounds to the nearest: 0.5 gives 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
