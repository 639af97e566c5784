/*
 * Turns each link between two settlements into a road, a list of points that Build lays on the
 * ground, grades into the relief and adds to the survey. Paint and Furnish read survey.Roads, so
 * they need Build to have run. A route is three pieces: straight from one centre to its gate, a
 * smoothed curve across country, and straight from the other gate to its centre.
 */
namespace LastIsle.Content.Islands;

/// <summary>
/// Builds the roads between the places. Each enters a place along one of its two axes, which layouts keep clear.
/// </summary>
static class Roadworks
{
    const float StretchLength = 8;
    const int SmoothingPasses = 60;
    const float Meander = 55;
    const int StretchesBetweenCars = 22, StretchesBetweenTrees = 2;

    public static void Build(Survey survey)
    {
        foreach (var (from, to, paved) in Settlements.Links)
        {
            var road = new Road(Route(survey, from, to), paved);
            survey.Relief.Grade(road);
            survey.AddRoad(road);
        }
        // Roads run right to the centres, so grading can disturb the places' level ground; this
        // has to wait until the last road is graded.
        Settlements.RestoreLevels(survey);
    }

    /// <summary>
    /// Tracks first, so that paved roads run over them; each layer of all roads before the next, so that forks merge.
    /// </summary>
    public static void Paint(Survey survey)
    {
        var (tracks, paved) = (survey.Roads.FindAll(road => !road.Paved), survey.Roads.FindAll(road => road.Paved));
        Stroke(tracks, widthShare: 1, Paints.Track, fraying: 0.7f);
        Stroke(tracks, widthShare: 0.6f, Paints.Track.Shade(0.92f), fraying: 0.3f);
        Stroke(tracks, widthShare: 0.3f, Paints.Track.Shade(1.02f), fraying: 0.7f);
        Stroke(paved, widthShare: 1.23f, Paints.Gravel, fraying: 0.7f);
        Stroke(paved, widthShare: 1, Paints.Asphalt);
        Stroke(paved, widthShare: 0.04f, Palette.Plaster, lengthShare: 0.4f);

        void Stroke(List<Road> roads, float widthShare, Color color, float fraying = 0, float lengthShare = 1) =>
            survey.Underlay.AddRange(
            from road in roads
            from stretch in road.Stretches
            let end = Vector3.Lerp(stretch.From, stretch.To, lengthShare)
            select Patch.Line(stretch.From, end, road.Width * widthShare, color) with { Fraying = fraying });
    }

    /// <summary>Lay-bys for vehicles, and avenues along some stretches.</summary>
    public static void Furnish(Survey survey)
    {
        foreach (var road in survey.Roads)
        {
            foreach (var (i, (from, to)) in road.Stretches.Index())
            {
                var roadside = new Plot(survey, from, (to - from).Yaw);
                // Hits stretches 11, 33, 55 and so on. These are odd while poplars stand at even
                // ones, so the two never share a stretch.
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
        // Rounding up keeps stretches at 8 or less: a distance of 20 makes three of 6.67, with
        // four points. The two ends must differ, or there is no stretch to divide by.
        int stretches = (int)MathF.Ceiling(Vector3.Distance(from, to) / StretchLength);
        return Enumerable.Range(0, stretches + 1).Select(i => Vector3.Lerp(from, to, i / (float)stretches));
    }

    static Vector3[] Route(Survey survey, Settlement from, Settlement to)
    {
        Vector3 start = from.GateTowards(to.Centre), end = to.GateTowards(from.Centre);
        Vector3[] country = [.. Curve(start, start - from.Centre, end, end - to.Centre).Select(survey.Ground.OnGround)];
        for (int pass = 0; pass < SmoothingPasses; pass++)
        {
            // Only heights change, and the ends are left out so that the road still meets its
            // gates: 0, 8, 0 becomes 0, 4, 0 in one pass.
            for (int i = 1; i < country.Length - 1; i++)
                country[i].Y = (country[i - 1].Y + 2 * country[i].Y + country[i + 1].Y) / 4;
        }
        // The curve already holds both gate points, so each straight drops its own copy; a doubled
        // point would make a stretch without direction.
        return [.. Straight(from.Centre, start).SkipLast(1).Select(survey.Ground.OnGround), .. country,
            .. Straight(end, to.Centre).Skip(1).Select(survey.Ground.OnGround)];
    }

    /// <summary>Leaves each gate straight ahead, and meanders in between.</summary>
    static IEnumerable<Vector3> Curve(Vector3 start, Vector3 startOutward, Vector3 end, Vector3 endOutward)
    {
        float length = Vector3.Distance(start, end);
        Vector3 leaving = start + startOutward.Normalized * length / 3, arriving = end + endOutward.Normalized * length / 3;
        var sideways = Vector3.Cross(Vector3.Up, end - start).Normalized;
        // The extra tenth allows for the curve being longer than the straight line: gates 400
        // apart get 55 stretches. Below about 7.3 apart there would be none to divide by.
        int stretches = (int)(length * 1.1f / StretchLength);
        for (int i = 0; i <= stretches; i++)
        {
            float t = i / (float)stretches, s = 1 - t;
            var point = s * s * s * start + 3 * s * s * t * leaving + 3 * s * t * t * arriving + t * t * t * end;
            // Zero at both gates and full only 220 from the nearer one, so gates less than 440
            // apart never get the full meander.
            float freedom = Maths.SmoothStep(0, 220, MathF.Min(t, s) * length);
            yield return point + sideways * Meander * freedom * Noise.Layered(point, 210, 1, seed: 7);
        }
    }
}
