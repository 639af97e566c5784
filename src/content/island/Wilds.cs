/*
 * Works over the land in four passes of scattered points: trees, rocks, bushes, then something for
 * ground still bare. The passes roll the survey's dice and ask the survey to place things, which
 * it may refuse, so earlier passes can take room from later ones. The dice are shared, so one draw
 * more or less changes what is rolled after it. Woodiness sets how densely trees and bushes stand,
 * and Stashes also reads it to find woods.
 */
namespace LastIsle.Content.Islands;

/// <summary>Grows woods, lone trees and bushes, and strews rocks, wherever people have left room.</summary>
static class Wilds
{
    const float TreeSpacing = 11.5f, RockSpacing = 34, BushSpacing = 24, CoverSpacing = 32;
    const float SteepestWood = 32, SteepestRock = 30, SteepestLedge = 5;

    public static void Grow(Survey survey)
    {
        foreach (var point in survey.Scatter(TreeSpacing))
            PlantTree(survey, point);
        foreach (var point in survey.Scatter(RockSpacing))
            PlaceRock(survey, point);
        foreach (var point in survey.Scatter(BushSpacing).Where(point => IsFertile(survey, point)))
        {
            if (survey.Dice.Chance(0.3f + 0.5f * Woodiness(point)))
                survey.TryGrow(survey.Dice.Pick(Trees.Bushes), point);
        }
        foreach (var point in survey.Scatter(CoverSpacing, jitter: 0.3f))
            CoverBareGround(survey, point);
    }

    /// <summary>1 deep in a wood, 0 in the open.</summary>
    public static float Woodiness(Vector3 point)
    {
        float wood = Noise.Layered(point, 330, 3, seed: 10) - 0.7f * Farmland.Share(point);
        foreach (var settlement in Settlements.All)
        {
            // Adds 0.8 at the centre, 0.4 at 190 out and nothing from 380.
            if (settlement.Wooded)
                wood += 0.8f * Maths.Clamp01(1 - (point - settlement.Centre).Flat.Length() / 380);
        }
        // A product, so one factor at zero means open ground: wood of 0.06 or less, a height of
        // 2.4 or less, or the tree line and above.
        return Maths.Fraction(0.06f, 0.2f, wood) * Maths.Fraction(2.4f, 4, point.Y)
            * (1 - Maths.Fraction(100, Covering.TreeLine, point.Y));
    }

    static bool IsFertile(Survey survey, Vector3 point) =>
        point.Y is > Covering.BeachHeight and < Covering.TreeLine && survey.SlopeAt(point) < SteepestWood;

    static void PlantTree(Survey survey, Vector3 point)
    {
        float copse = Maths.Fraction(0.45f, 0.6f, Noise.Layered(point, 55, 1, seed: 11));
        // Open land still gets 0.02, a lone tree now and then; deep wood within a copse passes 1.
        // The dice come before the fertility test, so barren points use up a draw too.
        if (survey.Dice.Chance(0.02f + 0.8f * Woodiness(point) + 0.3f * copse) && IsFertile(survey, point))
            survey.TryGrow(survey.Dice.Pick(TreesFor(survey.Dice, point)), point);
    }

    static Blueprint[] TreesFor(Dice dice, Vector3 point)
    {
        float cold = (point.Y - 45) / 70 + (point.Z - Island.Centre.Z) / 3500 + Noise.Layered(point, 420, 1, seed: 12)
            + dice.Range(-0.2f, 0.2f);
        float kind = Noise.Layered(point, 300, 2, seed: 13) + dice.Range(-0.25f, 0.25f);
        // The first arm that fits wins, so ground below 4 gets shore pines however cold it is, and
        // maples and birches come up only where it is not cold.
        return (point.Y, cold, kind) switch
        {
            ( < 4, _, _) => [Trees.ShorePine],
            (_, > 0, _) => Trees.Conifers,
            (_, _, > 0.3f) => Trees.Maples,
            (_, _, < -0.35f) => Trees.Birches,
            _ => Trees.Oaks,
        };
    }

    static void PlaceRock(Survey survey, Vector3 point)
    {
        var dice = survey.Dice;
        float slope = survey.SlopeAt(point);
        // The "and" binds tighter than the "or": steep or high ground is craggy by itself, low
        // shore only where the noise is high enough.
        bool craggy = slope > 17 || point.Y > 100 || point.Y < 1.2f && Noise.Layered(point, 150, 1, seed: 14) > 0.15f;
        if (slope > SteepestRock || !dice.Chance(craggy ? 0.8f : 0.22f))
            return;
        if (craggy && dice.Chance(0.4f))
            survey.TryGrow(Rocks.Crag, point);
        else if (slope < SteepestLedge && dice.Chance(0.2f))
            survey.TryPut(dice.Pick([Rocks.Ledge, Clutter.FallenLog]), point, dice.Range(0f, 360f));
        else
            survey.TryGrow(dice.Pick(Rocks.Boulders), point);
    }

    static void CoverBareGround(Survey survey, Vector3 point)
    {
        if (survey.SlopeAt(point) > SteepestRock || !survey.Uses.IsFree(LandUse.Disc(point, CoverSpacing / 2), Use.Built))
            return;
        // Bales avoid only Taken, since the field they belong in is itself a use.
        if (survey.Uses.At(point).HasFlag(Use.Field))
            survey.TryPut(Clutter.HayBale, point, survey.Dice.Range(0f, 360f), avoiding: Use.Taken);
        else if (IsFertile(survey, point) && survey.Dice.Chance(0.5f))
            survey.TryGrow(survey.Dice.Pick(TreesFor(survey.Dice, point)), point);
        else
            survey.TryGrow(survey.Dice.Pick(Rocks.Boulders), point);
    }
}
