/*
 * Paints a small picture pixel by pixel from formulas and hands it to the native window, which
 * must already be open when Apply runs.
 */
using LastIsle.Content.Models;
using Color = LastIsle.Platform.Graphics.Color;

namespace LastIsle.Desktop;

/// <summary>The window's icon: an island in the sea, ringed by the poison.</summary>
static class WindowIcon
{
    const int Side = 64;

    public static unsafe void Apply()
    {
        // Pinned, so the garbage collector cannot move the pixels while native code reads them.
        fixed (uint* pixels = Texture.Paint(Side, Side, ColorAt).Pixels)
        {
            Raylib_cs.Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = Side,
                Height = Side,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    static Color ColorAt(Vector2 uv)
    {
        var point = uv * 2 - Vector2.One;
        float radius = point.Length(), aside = MathF.Abs(point.X);
        // Y grows downwards and the first match wins. The peaks stop at 0.16, or they would show
        // beside the sand; the pine one tops out at (-0.14, -0.52).
        var color = point.Y > 0.32f ? Palette.Sea
            : point.Y > 0.16f && aside < 0.5f + point.Y / 2 ? Palette.Sand
            : point.Y > MathF.Abs(point.X + 0.14f) * 1.5f - 0.52f && point.Y <= 0.16f ? Palette.Pine
            : point.Y > MathF.Abs(point.X - 0.26f) * 1.4f - 0.24f && point.Y <= 0.16f ? Palette.Grass
            : Color.Lerp(Palette.Orange, Palette.Yellow, uv.Y * 1.6f);
        var ringed = Color.Lerp(color, Palette.Poison, Maths.Fraction(0.82f, 0.86f, radius));
        // The bounds run backwards, so opacity falls from full at radius 0.96 to none at 1.
        return ringed.WithAlpha(Maths.Fraction(1, 0.96f, radius));
    }
}
