/*
 * Gathers the flat positions of the guns already laid out, then walks two scatters of points to
 * fill the gaps. The first, coarse and shuffled, tries whole sites; the second, finer and in
 * order, tries a single cache where no gun is near even then. Each success goes into the shared
 * list of guns, so it counts for the points after it. The site builders only place things on a
 * Plot; TryBuildSite checks and levels the ground before it picks one.
 */
namespace LastIsle.Content.Islands;

/// <summary>Spreads small sites with a gun over the country, until none of the land is far from one.</summary>
static class Outposts
{
    public const float SiteRadius = 13;

    /// <summary>A site is begun wherever no gun is this near; then, for what no site could reach, a lone cache.</summary>
    const float SiteReach = 108, CacheReach = 138;

    const float SteepestSite = 13, SteepestCache = 38;

    /// <summary>
    /// Cabin is listed twice, so an even pick gives it two chances in nine.
    /// </summary>
    static readonly Action<Plot>[] Sites = [Cabin, Cabin, Cottage, Bunker, RuinedHouse, Campsite, Nest, Lookout, Woodyard];

    public static void Spread(Survey survey)
    {
        var guns = survey.Loot.Where(spot => spot.Gun).Select(spot => spot.Position.Flat).ToList();
        // Each site built rules out later points within SiteReach, so the order decides which
        // points win; a random sort key shuffles it.
        foreach (var point in survey.Scatter(40, jitter: 0.4f).OrderBy(_ => survey.Dice.Value).ToList())
        {
            if (!HasGunWithin(point, SiteReach) && TryBuildSite(survey, point))
                guns.Add(point.Flat);
        }
        foreach (var point in survey.Scatter(12, jitter: 0))
        {
            if (!HasGunWithin(point, CacheReach) && TryLeaveCache(survey, point))
                guns.Add(point.Flat);
        }

        // Heights are ignored and squares compared, so a gun at exactly the reach does not count:
        // for 108 the squared distance must be under 11664.
        bool HasGunWithin(Vector3 point, float reach)
        {
            // Neighbouring points mostly share their gun, so the last one found is tried first.
            int found = guns.FindIndex(gun => Vector3.DistanceSquared(gun, point.Flat) < reach * reach);
            if (found > 0)
                (guns[0], guns[found]) = (guns[found], guns[0]);
            return found >= 0;
        }
    }

    static bool TryBuildSite(Survey survey, Vector3 point)
    {
        const float Blend = 14;
        point = survey.Ground.OnGround(point);
        // The disc is half a cell wider than the radius and blend that Level gets below, and a
        // refusal comes before anything is changed.
        if (point.Y < Covering.BeachHeight + 0.5f || survey.SlopeAt(point) > SteepestSite
            || !survey.Uses.IsFree(LandUse.Disc(point, SiteRadius + Relief.CellSize + Blend)))
            return false;
        survey.Relief.Level(point, SiteRadius + Relief.CellSize / 2, Blend);
        survey.Dice.Pick(Sites)(new Plot(survey, point, survey.Dice.Range(0f, 360f)));
        survey.Uses.Mark(LandUse.Disc(point, SiteRadius), Use.Settled);
        survey.Sites.Add(point);
        return true;
    }

    static bool TryLeaveCache(Survey survey, Vector3 point)
    {
        // A cache neither levels nor marks the ground here, so steeper slopes pass and only Taken
        // land within 5 rules it out.
        if (survey.SlopeAt(point) > SteepestCache || !survey.Uses.IsFree(LandUse.Disc(point, 5), Use.Taken))
            return false;
        var plot = new Plot(survey, point, survey.Dice.Range(0f, 360f));
        plot.Loot(0, 0, gun: true);
        plot.Put(survey.SlopeAt(point) < 6 ? Clutter.Crates : Rocks.Boulders[0], 0, 3.2f);
        return true;
    }

    static void Cabin(Plot plot)
    {
        plot.Put(Houses.Cabin, 0, 0);
        plot.Put(Clutter.LogPile, 8, -1, 90);
    }

    static void Cottage(Plot plot)
    {
        plot.Put(plot.Dice.Pick([Houses.Cottage, Houses.Highland[0]]), 0, -1);
        plot.Row(Barriers.StoneWall, 0, 9, 8, 9);
        plot.Put(Trees.Cherry, -9, 6);
    }

    static void Bunker(Plot plot)
    {
        plot.Put(Houses.Bunker, 0, 0);
        plot.Put(Barriers.CoverWall, 2, 8);
        plot.Put(Clutter.Barrels, -6.5f, -2);
    }

    static void RuinedHouse(Plot plot)
    {
        plot.Put(Ruins.Corner, 0, 0);
        plot.Put(Ruins.Column, 5, 4);
        plot.Loot(1.5f, 0.5f);
    }

    static void Campsite(Plot plot)
    {
        plot.Put(plot.Dice.Pick(Clutter.Tents), 0, 0);
        plot.Put(Clutter.Campfire, 7, 1);
        plot.Put(Clutter.FallenLog, 7, 5, 10);
        plot.Loot(5, -2);
    }

    static void Nest(Plot plot)
    {
        plot.Yard(11, 11, Palette.Earth);
        // Yaws of -65, 0 and 65 about the centre set the sandbags in an arc 3.8 out, open towards
        // the crates behind.
        for (int side = -1; side <= 1; side++)
            plot.At(0, 0, side * 65).Put(Barriers.Sandbags, 0, 3.8f);
        plot.Put(Clutter.Crates, -1, -4.5f);
        plot.Loot(-1, 0.5f, gun: true);
        plot.Loot(1, 0);
    }

    static void Lookout(Plot plot)
    {
        plot.Yard(9, 9, Palette.Earth);
        plot.Put(Landmarks.Watchtower, 0, 0);
        plot.Put(Barriers.Sandbags, 0, 5);
        plot.Loot(0, 0, gun: true);
    }

    static void Woodyard(Plot plot)
    {
        plot.Yard(14, 12, Palette.Earth);
        plot.Put(Clutter.LogPile, 0, 4);
        plot.Put(Clutter.Cart, 5, -2, 20);
        plot.Loot(0, 0, gun: true);
    }
}
