namespace LastIsle.Content.Islands;

/// <summary>
/// Leaves a gun out in the open wherever the land is still far from one: by a hay bale in a field, at a camp in a
/// clearing of the woods, beside a rock on the hills, at a broken cart by a track, in crates washed up on a beach.
/// </summary>
static class Stashes
{
    /// <summary>Every point of the land gets a gun this near, where a stash can be left at all.</summary>
    const float Reach = 75;

    /// <summary>How far from a bare point a stash may be left, and in what steps that ground is searched.</summary>
    const float Search = 24, SearchStep = 4;

    const float SampleSpacing = 16;

    /// <summary>Nothing grows wild this near a stash, so that no crown hides it from the air.</summary>
    const float Clearing = 8.5f;

    /// <summary>The crop is trampled round a gun in a field, so that it does not hide it.</summary>
    const float TroddenSize = 4.5f;

    const float SteepestFlat = 12, SteepestRise = 24;

    /// <summary>A track this near gives a stash its kind; so do woods this thick, and ground this high.</summary>
    const float RoadsideReach = 14, WoodedFrom = 0.35f, HighGround = 90;
    const int Seed = 23;

    /// <summary>Each kind of stash, in the order in which the ground is tested for it.</summary>
    static readonly Stash[] Kinds =
    [
        new("washed up", IsShore, Offset: 2.6f, SteepestFlat, [Clutter.Crates, Clutter.Barrels]),
        new("in a field", IsField, Offset: 2.4f, SteepestFlat, [Clutter.HayBale]) { Trodden = true },
        new("by a track", IsRoadside, Offset: 3, SteepestFlat, [Clutter.Cart, Clutter.Crates]),
        new("at a woodland camp", IsWooded, Offset: 2.6f, SteepestFlat, [Clutter.Campfire], Clutter.FallenLog),
        new("on the hills", IsHigh, Offset: 3.2f, SteepestRise, Rocks.Boulders),
        new("in the open", (_, _) => true, Offset: 3, SteepestRise, [.. Rocks.Boulders, Clutter.FallenLog]),
    ];

    public static void Leave(Survey survey)
    {
        var dice = new Dice(Seed);
        var bare = new BareLand(survey, SampleSpacing);
        foreach (var spot in survey.Loot.Where(spot => spot.Gun))
            bare.Cover(spot.Position);
        while (bare.Farthest(Reach) is { } point)
        {
            if (TryLeaveNear(survey, dice, point) is { } left)
                bare.Cover(left);
            else
                bare.GiveUp(point);
        }
        foreach (var spot in survey.Loot.Where(spot => spot.Gun && !spot.Indoors && !IsSettled(survey, spot.Position)))
            survey.Uses.Mark(LandUse.Disc(spot.Position, Clearing), Use.Settled);
    }

    static Vector3? TryLeaveNear(Survey survey, Dice dice, Vector3 point)
    {
        for (float distance = 0; distance <= Search; distance += SearchStep)
        {
            int tries = distance == 0 ? 1 : (int)(distance * 1.5f);
            float turn = dice.Range(0f, 360f);
            for (int i = 0; i < tries; i++)
            {
                var way = Quaternion.Euler(0, turn + i * 360f / tries, 0) * Vector3.Forward;
                var at = survey.Ground.OnGround(point + way * distance);
                if (TryLeave(survey, dice, at))
                    return at;
            }
        }
        return null;
    }

    static bool TryLeave(Survey survey, Dice dice, Vector3 spot)
    {
        if (!survey.IsDry(spot) || !survey.Uses.IsFree(LandUse.Disc(spot, Clearing), Use.Taken | Use.Settled))
            return false;
        float slope = survey.SlopeAt(spot);
        if (Kinds.FirstOrDefault(kind => slope <= kind.Steepest && kind.Suits(survey, spot)) is not { } kind)
            return false;
        var plot = new Plot(survey, spot, dice.Range(0f, 360f));
        var beside = plot[0, kind.Offset];
        if (survey.SlopeAt(beside) > kind.Steepest
            || !survey.TryPut(dice.Pick(kind.Props), beside, plot.Yaw + dice.Range(-30f, 30f), avoiding: Use.Taken))
            return false;
        if (kind.Extra is { } extra)
            survey.TryPut(extra, plot[kind.Offset + 1.5f, kind.Offset * 1.5f], plot.Yaw + 70, avoiding: Use.Taken);
        if (kind.Trodden)
            plot.Yard(TroddenSize, TroddenSize, Palette.Earth);
        plot.Loot(0, 0, gun: true);
        survey.Uses.Mark(LandUse.Disc(spot, Clearing), Use.Settled);
        return true;
    }

    static bool IsShore(Survey survey, Vector3 spot) => spot.Y < Covering.BeachHeight;

    static bool IsField(Survey survey, Vector3 spot) => survey.Uses.At(spot).HasFlag(Use.Field);

    static bool IsRoadside(Survey survey, Vector3 spot) => !survey.Uses.IsFree(LandUse.Disc(spot, RoadsideReach), Use.Road);

    static bool IsWooded(Survey survey, Vector3 spot) => Wilds.Woodiness(spot) > WoodedFrom;

    static bool IsHigh(Survey survey, Vector3 spot) => spot.Y > HighGround || survey.SlopeAt(spot) > SteepestFlat;

    static bool IsSettled(Survey survey, Vector3 spot) => survey.Uses.At(spot).HasFlag(Use.Settled);

    /// <param name="Offset">How far from the gun the prop stands that marks the spot.</param>
    sealed record Stash(string Name, Func<Survey, Vector3, bool> Suits, float Offset, float Steepest,
        IReadOnlyList<Blueprint> Props, Blueprint? Extra = null)
    {
        public bool Trodden { get; init; }
    }
}
