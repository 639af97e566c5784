/*
 * Searches a finished survey for cover spots, centres for the last circle and open ground. All
 * three rest on IsWalkable, which wants dry and not too steep ground. The survey must have its
 * placements and uses by then, since cover is found beside placed props and built ground is
 * refused.
 */
namespace LastIsle.Content.Islands;

/// <summary>Finds, on a finished land, the points that the rules need.</summary>
static class Lookouts
{
    const float SteepestWalk = 30;
    const float CoverSpacing = 30;
    const float LastCircleRadius = 160, FirstCircleRadius = 2400;

    public static bool IsOpen(Survey survey, Vector3 point, float clearance) =>
        IsWalkable(survey, point) && survey.Uses.IsFree(LandUse.Disc(point, clearance), Use.Built);

    /// <summary>At most one to each square of a grid, just outside something solid.</summary>
    public static Vector3[] CoverSpots(Survey survey) => [.. survey.Placements
        .Where(placement => placement.Prop.Solids.Count > 0)
        .Select(placement => SpotBeside(survey, placement)).OfType<Vector3>()
        .DistinctBy(spot => (MathF.Floor(spot.X / CoverSpacing), MathF.Floor(spot.Z / CoverSpacing)))];

    public static Vector3[] LastCircleCentres(Survey survey)
    {
        const float Spacing = 150;
        const int Reach = 6;
        // Samples 1920 metres each way once, for use with all the candidate centres.
        var land = Grid(Island.Centre, 96, 20).Where(point => survey.HeightAt(point) > 0).ToList();
        return [.. Grid(Island.Centre, Reach, Spacing).Where(HoldsAllLand).Where(IsAllWalkable).Select(survey.Ground.OnGround)];

        // The 30 metres to spare cover land between the samples, which is at most about 14 metres
        // from one of them.
        bool HoldsAllLand(Vector3 centre) => land.TrueForAll(point => Vector3.Distance(point, centre) < FirstCircleRadius - 30);

        // The grid is a square of 41 by 41 points, so those in its corners, outside the circle,
        // pass untested.
        bool IsAllWalkable(Vector3 centre) => Grid(centre, (int)(LastCircleRadius / 8), 8)
            .All(point => Vector3.Distance(point, centre) > LastCircleRadius || IsWalkable(survey, point));
    }

    static bool IsWalkable(Survey survey, Vector3 point) => survey.IsDry(point) && survey.SlopeAt(point) < SteepestWalk;

    static Vector3? SpotBeside(Survey survey, Placement placement)
    {
        const float Farthest = 7;
        // Steps out behind the prop from 2 to 7 metres. The first spot that is not built on
        // decides: if it is wet or steep the prop gives none, and the search goes no further.
        for (float distance = 2; distance <= Farthest; distance++)
        {
            var spot = placement.Position + placement.Rotation * Vector3.Back * distance;
            if (!survey.Uses.At(spot).HasFlag(Use.Built))
                return IsWalkable(survey, spot) ? survey.Ground.OnGround(spot) : null;
        }
        return null;
    }

    /// <summary>
    /// Reach counts steps either way, so there are 2 * reach + 1 points to a side, all at the
    /// centre's height.
    /// </summary>
    static IEnumerable<Vector3> Grid(Vector3 centre, int reach, float spacing) =>
        from z in Enumerable.Range(-reach, 2 * reach + 1)
        from x in Enumerable.Range(-reach, 2 * reach + 1)
        select centre + new Vector3(x, 0, z) * spacing;
}
