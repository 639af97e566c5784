/*
 * Draws rings and sprites as quads in window pixels. Ring builds up to three bands of short
 * segments, while DrawSprite cuts a rectangle into nine slices and expresses a partial fill as
 * lines that Quads.Patch cuts each slice by. Both open and close their own batch, so Band and
 * Slices must run inside one.
 */
namespace LastIsle.Desktop.Ui;

sealed partial class UiRenderer
{
    const int RingSegments = 128;

    /// <summary>Rings up to this many pixels wide get soft edges. Wider ones are tints, whose edges lie under a rim.</summary>
    const float WidestSoftRing = 12;

    public void Ring(in UiFrame frame, Vector2 centre, float innerRadius, float outerRadius, Color color)
    {
        if (color.A <= 0 || outerRadius <= innerRadius)
            return;
        var middle = Vector2.Transform(centre, frame.ToPixels);
        float inner = innerRadius * frame.Scale, outer = outerRadius * frame.Scale;
        uint solid = Quads.Premultiplied(color);
        Quads.Begin(PlainTexture);
        // The solid part gives up half a pixel at each edge to a fade one pixel wide, centred on
        // the true edge. Radii 10 and 14 become solid from 10.5 to 13.5, with fades from 9.5 and
        // to 14.5. At a width of 1 or less nothing solid would remain.
        if (outer - inner is > 1 and < WidestSoftRing)
        {
            (inner, outer) = (inner + 0.5f, outer - 0.5f);
            Band(middle, MathF.Max(inner - 1, 0), inner, 0, solid);
            Band(middle, outer, outer + 1, solid, 0);
        }
        Band(middle, inner, outer, solid, solid);
        Quads.End();
    }

    void Band(Vector2 centre, float inner, float outer, uint innerColor, uint outerColor)
    {
        var (clipFrom, clipTo) = clips.Peek();
        var previous = Vector2.UnitX;
        for (int i = 1; i <= RingSegments; i++)
        {
            // The remainder turns the last step into angle 0, so the ring closes exactly where it
            // began.
            var (sin, cos) = MathF.SinCos(i % RingSegments * MathF.Tau / RingSegments);
            var next = new Vector2(cos, sin);
            Vector2 a = centre + previous * inner, b = centre + previous * outer;
            Vector2 c = centre + next * outer, d = centre + next * inner;
            previous = next;
            // Skips segments whose bounds lie wholly outside the clip. Those that straddle its
            // edge are sent whole.
            if (Vector2.LessThanAny(Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)), clipFrom)
                || Vector2.GreaterThanAny(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), clipTo))
                continue;
            Quads.Corner(a, default, innerColor);
            Quads.Corner(b, default, outerColor);
            Quads.Corner(c, default, outerColor);
            Quads.Corner(d, default, innerColor);
        }
    }

    void DrawSprite(in UiFrame pixels, Sprite? sprite, Color tint, Fill fill, float amount, bool silhouette)
    {
        var picture = sprite == null ? null : sprites[SpriteRequest.For(sprite, pixels.Size, pixels.Scale, silhouette)];
        float rim = MathF.Round((sprite?.Border ?? 0) * pixels.Scale);
        var uvRim = new Vector2(rim) / (picture?.Size ?? Vector2.One);
        // On a small target the rim stops at half the size, so that opposite corners do not
        // overlap.
        var slices = new Slices(pixels, Vector2.Min(new(rim), pixels.Size / 2), uvRim, tint);
        Quads.Begin(picture?.Texture.Id ?? PlainTexture);
        switch (amount < 1 ? fill : Fill.Whole)
        {
            // Keeps x up to the filled width: 200 pixels at 0.25 give -x + 50 >= 0.
            case Fill.FromLeft: slices.Draw(new Vector3(-1, 0, pixels.Size.X * amount)); break;
            // Y runs downwards, so a height of 100 at 0.25 keeps y from 75 on.
            case Fill.FromBottom: slices.Draw(new Vector3(0, 1, pixels.Size.Y * (amount - 1))); break;
            case Fill.Clockwise:
                // Two cuts can bound no more than half a turn, so a fuller dial takes two wedges:
                // 0.75 draws 0 to 0.5 and 0.5 to 0.75. Up to 0.5 the second wedge is empty and
                // DrawWedge skips it.
                slices.DrawWedge(0, MathF.Min(amount, 0.5f));
                slices.DrawWedge(0.5f, amount);
                break;
            default: slices.Draw(); break;
        }
        Quads.End();
    }

    /// <summary>A rectangle in nine parts: corners that keep their size, and edges and a middle that stretch.</summary>
    readonly record struct Slices(UiFrame Pixels, Vector2 Rim, Vector2 UvRim, Color Tint)
    {
        public void Draw(params ReadOnlySpan<Vector3> cuts)
        {
            ReadOnlySpan<Vector2> at = [Vector2.Zero, Rim, Pixels.Size - Rim, Pixels.Size];
            ReadOnlySpan<Vector2> uv = [Vector2.Zero, UvRim, Vector2.One - UvRim, Vector2.One];
            uint color = Quads.Premultiplied(Tint);
            // Parts run row by row. Without a rim only the middle one has any area, and Patch
            // drops the others.
            for (int part = 0; part < 9; part++)
            {
                var (y, x) = Math.DivRem(part, 3);
                Quads.Patch(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y),
                    new(uv[x].X, uv[y].Y), new(uv[x + 1].X, uv[y + 1].Y), Pixels.ToPixels, color, cuts);
            }
        }

        /// <summary>At most half a turn, counted in turns clockwise from the top.</summary>
        public void DrawWedge(float from, float to)
        {
            if (to > from)
                Draw(ClockwiseOf(from), -ClockwiseOf(to));
        }

        /// <summary>
        /// The line from the centre at that angle, positive on its clockwise side. At 0 turns it is
        /// (1, 0, -width / 2), the right half; at 0.25 it is the lower half. From 0 to 0.25, with
        /// the end's line negated, leaves the upper right quarter.
        /// </summary>
        Vector3 ClockwiseOf(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return new Vector3(cos, sin, -Vector2.Dot(new(cos, sin), Pixels.Size / 2));
        }
    }
}
