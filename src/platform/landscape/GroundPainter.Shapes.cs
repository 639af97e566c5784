/*
 * Lays a placed prop's flat shapes on the painted ground: its coloured patches, then the shadows
 * of its casters. Both find the window of pixels in reach, then use the distance to a rounded box
 * to soften the edge and to leap over empty pixels. Patches blend into the colour already there
 * and fray by its Wobble, so the layers must be painted first, and a later patch covers an earlier
 * one.
 */
namespace LastIsle.Platform.Landscape;

sealed partial class GroundPainter
{
    const float FurrowWidth = 2.4f, CobbleSize = 0.6f, SlabSize = 4, JointWidth = 0.02f;
    const float ShadowSoftness = 0.2f;

    void PaintUnder(in Placement placement)
    {
        var prop = placement.Prop;
        for (int i = 0; i < prop.Patches.Count; i++)
            Paint(prop.Patches[i].At(placement));
        for (int i = 0; i < prop.Shadows.Count; i++)
            Shade(prop.Shadows[i], placement);
    }

    void Paint(in Patch patch)
    {
        float edge = pixelSize + patch.Softness;
        // Half the diagonal reaches the corners at any yaw: 2.5 for a patch of 3 by 4.
        float reach = patch.Size.Length() / 2 + patch.Fraying + edge;
        if (!Window(patch.Centre, reach, out var columns, out var rows))
            return;

        var shape = new RoundedBox(patch.Centre, patch.Size, patch.Yaw, patch.Rounding);
        for (int row = rows.From; row <= rows.To; row++)
        {
            for (int column = columns.From; column <= columns.To; column++)
            {
                ref var dot = ref dots[row * pixels + column];
                var local = shape.ToLocal(PointOf(column, row));
                float distance = shape.Distance(local);
                // Cover is a half on the outline, and runs from 1 to 0 across one edge width. With
                // an edge of 0.2 and no fraying, a point 0.05 outside gets 0.25.
                float cover = Maths.Clamp01(0.5f - (distance + patch.Fraying * dot.Wobble) / edge);
                if (cover == 0)
                {
                    // Fraying and edge are held back, as the patch may show that far out. The loop
                    // adds its own step: 1.05 to spare at a pixelSize of 0.1 skips ten pixels and
                    // tests the eleventh.
                    column += PixelsIn(distance - patch.Fraying - edge);
                    continue;
                }
                dot.Color = Vector3.Lerp(dot.Color, Rgb(patch.Color) * Grain(patch.Pattern, local), cover * patch.Color.A);
                // Growth cannot be blended, so it switches at a threshold, and a translucent patch
                // leaves it alone.
                if (cover > 0.3f && patch.Color.A == 1)
                    dot.Growth = patch.Growth;
            }
        }
    }

    float Grain(Pattern pattern, Vector2 local) => 1 + pattern switch
    {
        Pattern.Furrows => Visibility(FurrowWidth) * 0.07f * Math.Clamp(2 * MathF.Sin(local.X * MathF.Tau / FurrowWidth), -1, 1),
        Pattern.Cobbles =>
            Visibility(CobbleSize) * Paving(local / CobbleSize, (pixelSize + JointWidth) / CobbleSize, stagger: 0.5f),
        Pattern.Slabs => Visibility(SlabSize) * 0.6f * Paving(local / SlabSize, (pixelSize + JointWidth) / SlabSize, stagger: 0),
        _ => 0,
    };

    /// <summary>
    /// Gives each stone a shade from its row and column, and darkens it towards the joints. With a
    /// joint of 0.1, a point 0.05 from the stone's border loses 0.06. The joint must be above 0, as
    /// it divides.
    /// </summary>
    static float Paving(Vector2 point, float joint, float stagger)
    {
        int row = (int)MathF.Floor(point.Y);
        float along = point.X + row * stagger;
        int column = (int)MathF.Floor(along);
        float toJoint = 0.5f - MathF.Max(MathF.Abs(along - column - 0.5f), MathF.Abs(point.Y - row - 0.5f));
        return 0.14f * (Noise.Hash(column, row) - 0.4f) - 0.12f * Maths.Clamp01(1 - toJoint / joint);
    }

    /// <summary>
    /// Darkens the shape that the caster's outline covers as it is dragged from its foot's shadow to its top's.
    /// </summary>
    void Shade(in ShadowCaster caster, in Placement placement)
    {
        // How far a shadow shifts for each unit of the caster's height; Sunlight.Y must be
        // negative. Sunlight of (0.6, -0.8, 0) at scale 2 gives 1.5 along x.
        var slant = data.Sunlight.Flat / -data.Sunlight.Y * placement.Scale;
        var centre = placement.ToWorld(caster.Centre) + slant * caster.Centre.Y;
        var size = new Vector2(caster.Size.X, caster.Size.Z) * placement.Scale;
        var drag = slant * caster.Size.Y;
        float edge = pixelSize + ShadowSoftness;
        if (!Window(centre, (size.Length() + drag.Length()) / 2 + edge, out var columns, out var rows))
            return;

        var outline = new RoundedBox(centre, size, placement.Yaw + caster.Yaw, caster.Rounding * placement.Scale);
        var along = outline.ToLocalDirection(new(drag.X, drag.Z));
        var across = Vector2.Normalize(outline.ToLocalDirection(new(-slant.Z, slant.X)));
        // The stretched box alone would also darken two corners that a slanting drag never
        // crosses. A strip along the drag, as wide as the outline seen from that direction, cuts
        // them off.
        var stretched = outline.Stretched(Vector2.Abs(along));
        float halfWidth = outline.Extent(across);
        for (int row = rows.From; row <= rows.To; row++)
        {
            for (int column = columns.From; column <= columns.To; column++)
            {
                ref var dot = ref dots[row * pixels + column];
                var local = outline.ToLocal(PointOf(column, row));
                float distance = MathF.Max(stretched.Distance(local), MathF.Abs(Vector2.Dot(local, across)) - halfWidth);
                // The darkest shadow wins, so overlapping ones do not add up.
                dot.Shadow = MathF.Max(dot.Shadow, Maths.Clamp01(0.5f - distance / edge));
                column += PixelsIn(distance - edge);
            }
        }
    }

    /// <summary>How many pixels can be skipped where a shape is known to be this far away.</summary>
    int PixelsIn(float distance) => Math.Max(0, (int)(distance / pixelSize));

    /// <summary>The pixels within reach of a point, if there are any.</summary>
    bool Window(Vector3 centre, float reach, out (int From, int To) columns, out (int From, int To) rows)
    {
        (columns, rows) = (default, default);
        if (centre.X + reach < area.Min.X || centre.X - reach > area.Max.X || centre.Z + reach < area.Min.Z
            || centre.Z - reach > area.Max.Z)
            return false;
        columns = (ColumnOf(centre.X - reach), ColumnOf(centre.X + reach));
        // Rows run against z, so the larger z gives the first row.
        rows = (RowOf(centre.Z + reach), RowOf(centre.Z - reach));
        return true;
    }
}
