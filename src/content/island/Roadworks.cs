namespace LastIsle.Content.Islands;

/// <summary>Builds the roads between the places. Each enters a place along one of its two axes, which layouts keep clear.</summary>
static class Roadworks
{
    const float StretchLength = 8;
    const int SmoothingPasses = 60;
    const float Meander = 55;
    const int StretchesBetweenCars = 45, StretchesBetweenTrees = 2;

    public static void Build(Survey survey)
    {
        foreach (var (from, to, paved) in Settlements.Links)
        {
            var road = new Road(Route(survey, from, to), paved);
            survey.Relief.Grade(road);
            survey.AddRoad(road);
        }
        Settlements.RestoreLevels(survey);
    }

    /// <summary>Tracks first, so that paved roads run over them; each layer of all roads before the next, so that forks merge.</summary>
    public static void Paint(Survey survey)
    {
        var (tracks, paved) = (survey.Roads.FindAll(road => !road.Paved), survey.Roads.FindAll(road => road.Paved));
        var verge = new Patch(default, default, 0, Paints.Lawn) { Fraying = 1.5f, Softness = 1, Growth = Greenery.Grass };
        var dirt = new Patch(default, default, 0, Paints.Track) { Fraying = 0.7f };
        var marks = survey.Roads.SelectMany(road => Strokes(road, road.Width + 6, verge))
            .Concat(tracks.SelectMany(road => Strokes(road, road.Width, dirt)))
            .Concat(tracks.SelectMany(road => Strokes(road, 3, dirt with { Color = Paints.Track.Shade(0.92f), Fraying = 0.3f })))
            .Concat(tracks.SelectMany(road => Strokes(road, 1.5f, dirt with { Color = Paints.Track.Shade(1.02f) })))
            .Concat(paved.SelectMany(road => Strokes(road, road.Width + 1.6f, dirt with { Color = Paints.Gravel })))
            .Concat(paved.SelectMany(road => Strokes(road, road.Width, dirt with { Color = Paints.Asphalt, Fraying = 0 })))
            .Concat(paved.SelectMany(road => road.Stretches)
                .Select(stretch => Patch.Line(stretch.From, Vector3.Lerp(stretch.From, stretch.To, 0.4f), 0.25f, Palette.Plaster)));

        // Fields lie under the roads, and the squares and yards of places over them.
        survey.Patches.InsertRange(survey.Patches.FindLastIndex(patch => survey.Uses.At(patch.Centre).HasFlag(Use.Field)) + 1, marks);
    }

    /// <summary>Lay-bys for vehicles, and avenues along some stretches.</summary>
    public static void Furnish(Survey survey)
    {
        foreach (var road in survey.Roads)
        {
            foreach (var (i, (from, to)) in road.Stretches.Index())
            {
                var roadside = new Plot(survey, from, (to - from).Yaw);
                if (i % StretchesBetweenCars == StretchesBetweenCars / 2)
                    roadside.Park(road.Width / 2 + 1.5f, 0);
                if (i % StretchesBetweenTrees != 0 || !road.Paved || Noise.Layered(from, 260, 1, seed: 8) < 0.15f)
                    continue;
                survey.TryGrow(Trees.Poplar, roadside[-9, 0], Use.Taken | Use.Settled);
                survey.TryGrow(Trees.Poplar, roadside[9, 0], Use.Taken | Use.Settled);
            }
        }
    }

    public static IEnumerable<Vector3> Straight(Vector3 from, Vector3 to)
    {
        int stretches = (int)MathF.Ceiling(Vector3.Distance(from, to) / StretchLength);
        return Enumerable.Range(0, stretches + 1).Select(i => Vector3.Lerp(from, to, i / (float)stretches));
    }

    static IEnumerable<Patch> Strokes(Road road, float width, Patch style) => road.Stretches
        .Select(stretch => Patch.Line(stretch.From, stretch.To, width, style.Color))
        .Select(line => line with { Fraying = style.Fraying, Softness = style.Softness, Growth = style.Growth });

    static Vector3[] Route(Survey survey, Settlement from, Settlement to)
    {
        Vector3 start = from.GateTowards(to.Centre), end = to.GateTowards(from.Centre);
        Vector3[] country = [.. Curve(start, start - from.Centre, end, end - to.Centre).Select(survey.Ground.OnGround)];
        for (int pass = 0; pass < SmoothingPasses; pass++)
        {
            for (int i = 1; i < country.Length - 1; i++)
                country[i].Y = (country[i - 1].Y + 2 * country[i].Y + country[i + 1].Y) / 4;
        }
        return [.. Straight(from.Centre, start).SkipLast(1).Select(survey.Ground.OnGround), .. country,
            .. Straight(end, to.Centre).Skip(1).Select(survey.Ground.OnGround)];
    }

    /// <summary>Leaves each gate straight ahead, and meanders in between.</summary>
    static IEnumerable<Vector3> Curve(Vector3 start, Vector3 startOutward, Vector3 end, Vector3 endOutward)
    {
        float length = Vector3.Distance(start, end);
        Vector3 leaving = start + startOutward.Normalized * length / 3, arriving = end + endOutward.Normalized * length / 3;
        var sideways = Vector3.Cross(Vector3.Up, end - start).Normalized;
        int stretches = (int)(length * 1.1f / StretchLength);
        for (int i = 0; i <= stretches; i++)
        {
            float t = i / (float)stretches, s = 1 - t;
            var point = s * s * s * start + 3 * s * s * t * leaving + 3 * s * t * t * arriving + t * t * t * end;
            float freedom = Maths.SmoothStep(0, 220, MathF.Min(t, s) * length);
            yield return point + sideways * Meander * freedom * Noise.Layered(point, 210, 1, seed: 7);
        }
    }
}
