/*
 * Builds the small land behind the menu and adds it to the scene as a backdrop. Build shapes the
 * relief from a few discs, levels the camp and the village, places their props and lets trees fill
 * the rest. Prepare and AddToScene share one lazy region, so whichever comes first does the
 * building.
 */
namespace LastIsle.Content.Islands;

/// <summary>The menu's own small land: a camp on a bluff, and north of it across the cove a village and a lighthouse.</summary>
static class MenuCove
{
    /// <summary>Where the character stands.</summary>
    public static readonly Vector3 Camp = new(0, 13, 0);

    /// <summary>
    /// An offset from Camp, unlike the places below, which are points of the land itself.
    /// </summary>
    static readonly Vector3 Campfire = new(-1.45f, 0, 3.3f);
    static readonly Vector3 Village = new(-44, 4, 138), Light = new(52, 7, 205), Mill = new(-62, 0, 250);

    /// <summary>The land is these discs run together, each rising to a height in its middle.</summary>
    static readonly (Vector3 Centre, float Radius)[] Masses =
    [
        (new(-14, 11, -16), 62), (new(-120, 9, 70), 105), (new(-95, 24, 240), 125), (new(-5, 5, 245), 55), (Light, 36),
        (new(150, 9, 320), 34),
    ];

    static readonly Lazy<Region> region = new(Build);

    /// <summary>Nobody sees the small map, but painting it readies the code that paints the first frame's ground.</summary>
    public static void Prepare() => _ = region.Value.Map;

    public static void AddToScene()
    {
        var root = region.Value.AddAsBackdrop("Cove").Transform.Root.Object;
        // PitchCamp puts the campfire's prop at the same offset, so moving Campfire moves both.
        // The flames sit 0.12 metres above the camp's height.
        var fire = root.AddChild("Campfire", Camp + Campfire + Vector3.Up * 0.12f);
        Effects.Fire(fire, size: 0.42f);
        // The black smoke of a wreck would hide the village.
        fire.Transform.Find("Smoke")!.Object.SetActive(false);
    }

    static Region Build()
    {
        const int Cells = 128, Seed = 4, MapPixels = 64;
        // The order matters: ground is levelled before props are set on it, and Overgrow comes
        // last to find the uses that the camp and the village have marked.
        var survey = new Survey(new Relief(Vector3.Zero, Cells, HeightAt), Seed);
        // The level ground is centred a little behind the camp, about 4 metres off, which keeps
        // Camp well inside its radius of 11.
        survey.Relief.Level(Camp + new Vector3(-3, 0, -3), radius: 11, blend: 14);
        survey.Relief.Level(Village, radius: 20, blend: 22);
        PitchCamp(new Plot(survey, Camp, 0));
        Settle(new Plot(survey, Village, 0));
        new Plot(survey, Light, 0).Put(Landmarks.Lighthouse, 0, 0, 180);
        new Plot(survey, Light, 0).Put(Houses.Cottage, -15, 5, 200);
        new Plot(survey, Mill, 0).Put(Landmarks.Windmill, 0, 0, 165);
        Overgrow(survey);
        return new Region(survey, _ => 0, Vector3.Zero, Cells * Relief.CellSize, MapPixels);
    }

    static float HeightAt(Vector3 point)
    {
        // Inland starts at the lowest value so that the first disc replaces it, even far out at
        // sea. The raggedness is drawn once per point and shared by the discs.
        float inland = float.MinValue, rise = 0, ragged = 12 * Noise.Layered(point, 50, 2, seed: 40);
        foreach (var (centre, radius) in Masses)
        {
            float within = radius - (point - centre).Flat.Length() + ragged;
            inland = MathF.Max(inland, within);
            // The greater rise wins, so overlapping discs merge instead of piling up. Without
            // raggedness, the lighthouse's disc of 36 metres reaches its full 7 from 28.8 metres
            // in.
            rise = MathF.Max(rise, centre.Y * Maths.SmoothStep(6, radius * 0.8f, within));
        }
        // The factor squeezes the beach into 67.2 / 2.5, about 27 metres. The rise comes on top of
        // it: the middle of the camp's disc is at 2.6 + 11 = 13.6.
        return Landform.Shore(2.5f * inland) + rise;
    }

    static void PitchCamp(Plot camp)
    {
        camp.Survey.Patches.Add(Patch.Disc(camp[0, -0.6f], 1.7f, Paints.Track) with { Fraying = 0.8f });
        Put(Clutter.Campfire, Campfire.X, Campfire.Z, yaw: 20, scale: 0.55f);
        Put(Clutter.Tents[0], -6.7f, 7.4f, yaw: 32, scale: 0.42f);
        Put(Trees.Conifers[0], -15, 15, yaw: 0, scale: 0.9f);
        Put(Rocks.Boulders[0], 3.6f, 5.2f, yaw: 70, scale: 0.35f);
        Put(Trees.Bushes[1], 5.4f, 5.6f, yaw: 0, scale: 0.5f);
        // Reaches from 20 metres left to 36 right of the camp and from 25 behind to 65 in front,
        // and so takes in the props above. It is marked before Overgrow looks for room.
        camp.Survey.Uses.Mark(new RoundedBox(camp[8, 20], new(56, 90), 0), Use.Settled);

        // Smaller than on the island, where a soldier must be able to hide behind them.
        void Put(Blueprint blueprint, float x, float z, float yaw, float scale) =>
            camp.Survey.Put(blueprint, new Placement(blueprint.Prop, camp.Survey.Ground.OnGround(camp[x, z]), yaw, scale));
    }

    static void Settle(Plot village)
    {
        village.Yard(30, 30, Paints.Track);
        village.Put(Houses.Seaside[0], 8, -10, 150);
        village.Put(Houses.Seaside[1], -9, -12, 175);
        village.Put(Houses.Seaside[2], 12, 9, 135);
        village.Put(Houses.Town[0], -6, 8, 160);
        village.Put(Halls.Church, -16, 30, 70);
        village.Put(Trees.Cherry, 19, -2);
        // The piers join end to end, running out from 34 metres east of the village. They and the
        // boats get fixed heights because the ground under them may be sea bed.
        for (int length = 0; length < 3; length++)
            village.PutAtHeight(Docks.Pier, 34 + length * Docks.PierLength, -4, height: 1.4f, yaw: 90);
        village.PutAtHeight(Docks.Boats[0], 62, -14, height: 0, yaw: 70);
        village.PutAtHeight(Docks.Boats[2], 84, 8, height: 0, yaw: 115);
        village.Survey.Uses.Mark(new RoundedBox(village[8, -14], new(64, 70), 0), Use.Settled);
    }

    static void Overgrow(Survey survey)
    {
        // The conifers are listed twice to grow more often.
        Blueprint[] wild =
            [.. Trees.Oaks, .. Trees.Conifers, .. Trees.Conifers, Trees.Maples[0], Trees.Bushes[0], Rocks.Boulders[1]];
        // Drops about two points in five, so that the even scatter looks less regular.
        foreach (var point in survey.Scatter(12).Where(_ => survey.Dice.Chance(0.6f)))
        {
            // Keeps 26 metres clear about the lighthouse, and as much about a point 14 metres in
            // front of the windmill, on the camp's side, from where it is seen.
            bool hidesLandmark = (point - Light).Flat.Length() < 26 || (point - Mill + Vector3.Forward * 14).Flat.Length() < 26;
            if (point.Y > Covering.BeachHeight && !hidesLandmark)
                survey.TryGrow(survey.Dice.Pick(wild), point);
        }
    }
}
