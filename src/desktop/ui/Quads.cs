/*
 * Cuts rectangles by lines on the processor and sends what is left as quads with premultiplied
 * colours. Corner and Patch only add vertices, so their calls stand between Begin, which picks the
 * texture, and End.
 */
using Raylib_cs;
using Color = LastIsle.Platform.Graphics.Color;

namespace LastIsle.Desktop.Ui;

/// <summary>Sends textured rectangles, whole or cut, to the window's 2D batch.</summary>
static class Quads
{
    const int MostCorners = 8;

    public static uint Premultiplied(Color color) => color.Shade(Maths.Clamp01(color.A)).Packed;

    public static void Begin(uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    public static void End() => Rlgl.End();

    public static void Corner(Vector2 pixel, Vector2 uv, uint color)
    {
        Rlgl.Color4ub((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }

    /// <summary>The part of a rectangle that lies on the positive side of every cut.</summary>
    /// <param name="cuts">Lines as (a, b, c), which keep the points with a x + b y + c of 0 or more.</param>
    public static void Patch(
        Vector2 from, Vector2 to, Vector2 uvFrom, Vector2 uvTo, in Matrix3x2 toPixels, uint color, ReadOnlySpan<Vector3> cuts)
    {
        // Empty parts end here, which also keeps the division by (to - from) below from dividing
        // by zero.
        if (to.X <= from.X || to.Y <= from.Y)
            return;
        // A cut adds at most one corner to a convex shape, so eight corners leave room for four
        // cuts.
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (from, new(from.X, to.Y), to, new(to.X, from.Y));
        int count = 4;
        foreach (var cut in cuts)
            count = Cut(corners, count, cut);

        // A fan from corner 0, two triangles to a quad. Five corners give 0, 1, 2, 3 and 0, 3, 4,
        // 4, where the repeated corner makes an empty triangle. Fewer than three corners draw
        // nothing.
        for (int i = 1; i + 1 < count; i += 2)
        {
            foreach (int index in (ReadOnlySpan<int>)[0, i, i + 1, Math.Min(i + 2, count - 1)])
                Corner(Vector2.Transform(corners[index], toPixels),
                    Vector2.Lerp(uvFrom, uvTo, (corners[index] - from) / (to - from)), color);
        }
    }

    static int Cut(Span<Vector2> corners, int count, Vector3 line)
    {
        Span<Vector2> kept = stackalloc Vector2[MostCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 here = corners[i], next = corners[(i + 1) % count];
            float side = Vector3.Dot(new Vector3(here, 1), line), nextSide = Vector3.Dot(new Vector3(next, 1), line);
            if (side >= 0)
                kept[keptCount++] = here;
            // An edge that crosses the line gains a corner there: sides of 3 and -1 put it 3/4 of
            // the way along. A corner on the line has side 0, so it is kept once and adds no
            // crossing.
            if (side * nextSide < 0)
                kept[keptCount++] = Vector2.Lerp(here, next, side / (side - nextSide));
        }
        kept.CopyTo(corners);
        return keptCount;
    }
}
