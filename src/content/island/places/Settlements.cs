/*
 * Holds the table of places and links, and shapes and fills the ground for them through one shared
 * Survey. LevelGround goes before the grading of roads and RestoreLevels after it; the two differ
 * only in the width of the slope they hand to Level. LayOut needs the finished ground, because
 * PlotOn takes a plot's height from the ground as it is at that moment.
 */
namespace LastIsle.Content.Islands;

/// <summary>The island's places and the roads between them.</summary>
static class Settlements
{
    const float Blend = 75, QuayHeight = 2.6f;

    static readonly Settlement OldTown = new("OldTown", -80, 60, Radius: 135, Yaw: 12, Villages.OldTown) { FieldReach = 350 };
    static readonly Settlement Highfield =
        new("Highfield", 620, 860, Radius: 90, Yaw: 35, Villages.Highfield) { FieldReach = 280 };
    static readonly Settlement GullCove = new("GullCove", -1190, -440, Radius: 90, Yaw: 72, Villages.GullCove) { Waterline = 92 };
    static readonly Settlement Harbour =
        new("Harbour", 440, -1130, Radius: 115, Yaw: -20, Works.Harbour) { Waterline = Works.QuayLine };
    static readonly Settlement MillFarm = new("MillFarm", -600, -430, Radius: 65, Yaw: -18, Farms.MillFarm) { FieldReach = 440 };
    static readonly Settlement RedBarns = new("RedBarns", 720, -130, Radius: 65, Yaw: 24, Farms.RedBarns) { FieldReach = 470 };
    static readonly Settlement Orchard = new("Orchard", -330, -1090, Radius: 85, Yaw: 8, Farms.Orchard) { FieldReach = 330 };
    static readonly Settlement Depot = new("Depot", -650, 430, Radius: 95, Yaw: -30, Works.Depot);
    static readonly Settlement Sawmill = new("Sawmill", -110, 960, Radius: 60, Yaw: 5, Works.Sawmill) { Wooded = true };
    static readonly Settlement Radio = new("RadioStation", -1230, 130, Radius: 48, Yaw: 0, Works.RadioStation);
    static readonly Settlement Castle = new("CastleRuins", 130, -620, Radius: 62, Yaw: -12, Sights.Castle);
    static readonly Settlement Lighthouse = new("Lighthouse", 1570, 410, Radius: 42, Yaw: 75, Sights.Lighthouse);
    static readonly Settlement Camp = new("Camp", 1080, 470, Radius: 50, Yaw: 20, Sights.Camp) { Wooded = true };
    static readonly Settlement Stones = new("StandingStones", 260, 440, Radius: 36, Yaw: 40, Sights.StoneCircle);

    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below the places it lists, or
    /// it would hold nulls.
    /// </summary>
    public static readonly Settlement[] All =
        [OldTown, Highfield, GullCove, Harbour, MillFarm, RedBarns, Orchard, Depot, Sawmill, Radio, Castle, Lighthouse, Camp,
            Stones];

    /// <summary>
    /// Each pair stands here once. Lighthouse hangs on its single link to Camp, so dropping that
    /// would cut it off from the rest.
    /// </summary>
    public static readonly (Settlement From, Settlement To, bool Paved)[] Links =
    [
        (OldTown, Depot, true), (OldTown, RedBarns, true), (OldTown, MillFarm, true), (OldTown, Sawmill, true),
        (MillFarm, GullCove, true), (RedBarns, Harbour, true), (Harbour, Orchard, true), (Sawmill, Highfield, true),
        (Orchard, MillFarm, false), (OldTown, Castle, false), (Castle, Harbour, false), (Depot, Radio, false),
        (Radio, GullCove, false), (Highfield, Camp, false), (Camp, Lighthouse, false), (Camp, RedBarns, false),
        (Highfield, Stones, false), (Stones, OldTown, false),
    ];

    public static void LevelGround(Survey survey)
    {
        foreach (var settlement in All)
            Level(survey, settlement, Blend);
    }

    /// <summary>Grading a road nibbles at the places it leaves.</summary>
    public static void RestoreLevels(Survey survey)
    {
        // The slope is narrower than Blend, so grading more than 12 m outside the levelled disc
        // stays as the roads made it.
        foreach (var settlement in All)
            Level(survey, settlement, blend: 12);
    }

    public static void LayOut(Survey survey)
    {
        foreach (var settlement in All)
        {
            settlement.LayOut(settlement.PlotOn(survey));
            // Marked only after the layout has run, so the place's own checks of Uses do not meet
            // this disc.
            survey.Uses.Mark(LandUse.Disc(settlement.Centre, settlement.Radius), Use.Settled);
        }
    }

    static void Level(Survey survey, Settlement settlement, float blend)
    {
        float radius = settlement.Radius + Relief.CellSize;
        if (settlement.Waterline == null)
        {
            survey.Relief.Level(survey.Ground.OnGround(settlement.Centre), radius, blend);
            return;
        }

        // A harbour's ground drops straight into deep water behind the quay; a village keeps its beach.
        survey.Relief.Reshape(settlement.Centre, radius + blend, point =>
        {
            // Zero is the waterline and positive is land. The harbour's centre has 48, so its
            // ground stays at 2.6 up to local z = -48 and then falls to -6 or lower. In GullCove a
            // point 10 m inland asks Shore for 22 and is capped at 2.6.
            float inland = settlement.BehindWaterline(point);
            float height = settlement == Harbour
                ? inland > 0 ? QuayHeight : MathF.Min(point.Y, -6)
                : MathF.Min(QuayHeight, Landform.Shore(inland * 2.2f));
            // Weight 0 inside the radius gives the new height and weight 1 at radius + blend the
            // old one, so the edge meets the untouched ground without a step.
            return float.Lerp(height, point.Y,
                Maths.SmoothStep(radius, radius + blend, (point - settlement.Centre).Flat.Length()));
        });
    }
}
