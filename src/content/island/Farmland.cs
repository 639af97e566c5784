/*
 * Covers the land around farming settlements with a staggered grid of plots and turns those that
 * pass IsArable into fields. Sow paints a field, marks its use so that later plots keep off it,
 * and borders two of its sides. Grass is then laid where roads and sites cut in, so both must be
 * in the survey before Sow runs. Share works apart from this, from the settlements alone.
 */
namespace LastIsle.Content.Islands;

/// <summary>Lays a patchwork of fields, with hedgerows and walls between them, around the places that farm.</summary>
static class Farmland
{
    /// <summary>
    /// Width and Depth are the pitch of the grid. A field is smaller by Margin, 65 by 93 metres,
    /// which leaves a 7 metre strip between neighbours for the border.
    /// </summary>
    const float Width = 72, Depth = 100, Margin = 7;
    const float SteepestSlope = 11;

    static readonly Crop[] Crops =
    [
        new(Palette.Straw.Shade(0.95f), Pattern.Furrows, Greenery.Crop),
        new(Color.Hex(0xDCC678), Pattern.Furrows, Greenery.Grass, Clutter.HayBale),
        new(Color.Hex(0xCDAF55), Pattern.Furrows, Greenery.Crop, Clutter.HayBale),
        new(Paints.Soil.Shade(1.1f), Pattern.Furrows, Greenery.Sparse),
        new(Color.Hex(0x9DBB50), Pattern.Furrows, Greenery.Crop),
        new(Color.Hex(0x62A347), Pattern.Furrows, Greenery.Grass),
        new(Color.Hex(0x9BC04E), Pattern.None, Greenery.Flowers, Clutter.HayBale),
        new(Color.Hex(0x84B04A), Pattern.None, Greenery.Flowers),
        new(Color.Hex(0xC2BE5C), Pattern.Furrows, Greenery.Crop),
        new(Color.Hex(0x7AA846), Pattern.Furrows, Greenery.Crop),
        new(Paints.Lavender, Pattern.Furrows, Greenery.Crop),
    ];

    /// <summary>
    /// The hedgerow is listed twice to be picked more often than a wall or a fence.
    /// </summary>
    static readonly Blueprint[] Borders = [Barriers.Hedgerow, Barriers.Hedgerow, Barriers.StoneWall, Barriers.Fence];

    public static void Sow(Survey survey)
    {
        // This stays a lazy query on purpose: a plot is tested after the fields before it are
        // marked, so plots of two settlements cannot both claim the same ground. Made into a list
        // first, they could. It also fixes the order of the dice draws.
        var plots = Settlements.All.Where(settlement => settlement.FieldReach > 0)
            .SelectMany(settlement => Plots(survey, settlement));
        foreach (var plot in plots.Where(IsArable))
        {
            var crop = survey.Dice.Pick(Crops);
            Vector2 size = new(Width - Margin, Depth - Margin);
            var field = new Patch(plot.Origin, size, plot.Yaw, crop.Color) { Rounding = 4, Fraying = 1 };
            survey.Underlay.Add(field with { Pattern = crop.Pattern, Growth = crop.Growth });
            survey.Uses.Mark(new RoundedBox(plot.Origin, size, plot.Yaw), Use.Field);
            if (crop.Litter != null)
                plot.Strew(5, Width * 0.42f, crop.Litter);
            // Two sides are enough, since the plots next to the other two border those.
            Border(plot.At(0, Depth / 2), Width);
            Border(plot.At(Width / 2, 0, 90), Depth);
        }
        LeaveUnploughed(survey);
    }

    /// <summary>Keeps a margin of grass where a road or a site cuts into a field.</summary>
    static void LeaveUnploughed(Survey survey)
    {
        const float Verge = 4;
        // Runs after all fields are marked, because a margin is kept if a disc about its centre
        // touches a field. A road 6 metres wide gets a strip of 14.
        var margins = survey.Roads
            .SelectMany(road =>
                road.Stretches.Select(stretch => Patch.Line(stretch.From, stretch.To, road.Width + 2 * Verge, Paints.Lawn)))
            .Concat(survey.Sites.Select(site => Patch.Disc(site, Outposts.SiteRadius, Paints.Lawn)))
            .Where(margin => !survey.Uses.IsFree(LandUse.Disc(margin.Centre, margin.Size.X / 2), Use.Field));
        survey.Underlay.AddRange(margins.Select(margin => margin with { Fraying = 1.5f, Growth = Greenery.Grass }));
    }

    /// <summary>How much of the land about a point is given to farming, from 0 to 1.</summary>
    public static float Share(Vector3 point)
    {
        float share = 0;
        // The nearest claim wins and claims do not add up. With a reach of 300 metres, a point 240
        // away gets 60 / 120 = 0.5, and one within 180 gets 1.
        foreach (var settlement in Settlements.All)
            share = MathF.Max(share, Maths.Clamp01((settlement.FieldReach - (point - settlement.Centre).Flat.Length()) / 120));
        return share;
    }

    static IEnumerable<Plot> Plots(Survey survey, Settlement settlement)
    {
        var origin = settlement.PlotOn(survey);
        // One more than fits, so the grid overshoots the circle. A reach of 300 gives 4 + 1 = 5,
        // hence columns -5 to 4, whose middles lie evenly from -4.5 to 4.5 widths.
        int reach = (int)(settlement.FieldReach / Width) + 1;
        // Odd rows shift by 24 metres, to the other side for negative rows because % keeps the
        // sign. The reach is drawn anew for each plot, which frays the edge of the farmland.
        return from row in Enumerable.Range(-reach, 2 * reach)
               from column in Enumerable.Range(-reach, 2 * reach)
               let plot = origin.At((column + 0.5f) * Width + row % 2 * Width / 3, (row + 0.5f) * Depth)
               where Vector3.Distance(plot.Origin, origin.Origin) < settlement.FieldReach * survey.Dice.Range(0.75f, 1.05f)
               select plot;
    }

    static bool IsArable(Plot plot)
    {
        var survey = plot.Survey;
        // The middle and the corners of the full plot, not of the smaller field, stand for its
        // height and slope.
        Vector3[] corners = [plot.Origin, .. ModelKit.Rectangle(default, new(Width, Depth))
            .Select(corner => plot[corner.X, corner.Z])];
        var field = new RoundedBox(plot.Origin, new(Width - Margin, Depth - Margin), plot.Yaw);
        // The distance is checked against all settlements, not just the one that the plot belongs
        // to.
        return corners.All(corner => survey.HeightAt(corner) > Covering.BeachHeight + 0.6f
            && survey.SlopeAt(corner) < SteepestSlope)
            && Settlements.All.All(place =>
                field.Distance(field.ToLocal(new(place.Centre.X, place.Centre.Z))) > place.Radius * 0.85f)
            && survey.Uses.IsFree(field, Use.Field);
    }

    /// <summary>Runs along the plot's x, with a gateway and a tree or two.</summary>
    static void Border(Plot edge, float length)
    {
        const float Gateway = 10;
        // Comes before the chance to stop, so an edge without a barrier may still have a tree at
        // its end.
        edge.Survey.TryGrow(edge.Dice.Pick(Trees.Oaks), edge[length / 2, 0], Use.Taken);
        if (edge.Dice.Chance(0.25f))
            return;
        var barrier = edge.Dice.Pick(Borders);
        // On an edge of 72 metres the gate's middle lies from -18 to 18. The barrier runs from -31
        // to 31 with a gap of 10 there, and so stops 5 metres short of both corners.
        float gate = edge.Dice.Range(-0.25f, 0.25f) * length;
        edge.Survey.TryGrow(edge.Dice.Pick(Trees.Oaks), edge[gate + Gateway / 2, 0], Use.Taken);
        edge.Row(barrier, 5 - length / 2, 0, gate - Gateway / 2, 0);
        edge.Row(barrier, gate + Gateway / 2, 0, length / 2 - 5, 0);
    }

    sealed record Crop(Color Color, Pattern Pattern, Growth Growth, Blueprint? Litter = null);
}
