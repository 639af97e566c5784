/*
 * Builds the waiting area once, on first need, and keeps it in a Lazy that Land, MapTexture,
 * Prepare and AddToScene all read. Build shapes the islet with HeightAt, levels its middle, lays
 * runway, apron and fence, and only then lets plants grow on what is left. SpawnPoints and
 * PathPoints are worked out from Centre, so reading them does not start the build.
 */
namespace LastIsle.Content.Islands;

/// <summary>The fenced airstrip on an islet where everybody waits for the plane.</summary>
public static class WaitingRoom
{
    /// <summary>The side of the square about <see cref="Centre"/> that the map shows.</summary>
    public const float MapSize = 480;

    /// <summary>The middle of the apron, at the height of its level ground.</summary>
    public static readonly Vector3 Centre = new(0, 3, 0);

    const float Width = 128, Depth = 96;
    const float IsletRadius = 175;

    /// <summary>
    /// The first caller builds while other threads wait for the same result; a failed build is kept
    /// too, and throws again on each later use.
    /// </summary>
    static readonly Lazy<Region> region = new(Build);

    public static Land Land => region.Value.Land;

    /// <summary>The map's square from above, north at the top.</summary>
    public static Texture MapTexture => region.Value.Map;

    /// <summary>Clear points on the apron.</summary>
    public static IReadOnlyList<Vector3> SpawnPoints { get; } =
        [.. Enumerable.Range(0, 40).Select(i => Centre + new Vector3((i % 8 - 3.5f) * 7, 0, (i / 8 - 3) * 6 + i % 2 * 2))];

    /// <summary>A clear round of apron and runway.</summary>
    public static IReadOnlyList<Vector3> PathPoints { get; } =
        [.. ModelKit.Circle(Vector3.Zero, 1, 12).Select(point => Centre + point * new Vector3(38, 0, 20) + Vector3.Back * 8)];

    /// <summary>Does the heavy work now; any thread may call it.</summary>
    public static void Prepare() => region.Value.Prepare();

    /// <summary>Adds the ground, the scenery, the sea and all that collides to the scene being built.</summary>
    public static Terrain AddToScene() => region.Value.AddToScene("Airstrip");

    static Region Build()
    {
        const int Cells = 128, Seed = 2, MapPixels = 768;
        var survey = new Survey(new Relief(Centre, Cells, HeightAt), Seed);
        var plot = new Plot(survey, Centre, 0);
        // The radius of 89.6 takes in the fence's corners, which lie 80 from the centre.
        survey.Relief.Level(Centre, Width * 0.7f, 30);
        Runway(plot.At(0, -30));
        Apron(plot);
        Fence(plot);
        // Marked before Overgrow, as a later mark could not keep plants out; the box reaches 2
        // past the fence on each side.
        survey.Uses.Mark(new RoundedBox(Centre, new(Width + 4, Depth + 4), 0), Use.Settled);
        Overgrow(survey);
        return new Region(survey, _ => 0, Centre, MapSize, MapPixels);
    }

    static float HeightAt(Vector3 point)
    {
        // Roughly the distance to the shore, positive on land. The scaling makes the islet longer
        // along X: without noise the shore is about 194 out there, but 152 along Z.
        float inland = IsletRadius - (point.Flat * new Vector3(0.9f, 0, 1.15f)).Length() + 30
            * Noise.Layered(point, 90, 2, seed: 30);
        // With its limits reversed the step falls with distance: 17 at the top, nothing from 95
        // on. The foot reaches into the fenced ground, which Build levels.
        float hill = 17 * Maths.SmoothStep(95, 0, (point.Flat - new Vector3(-40, 0, 115)).Length());
        return Landform.Shore(inland) + hill * Maths.SmoothStep(0, 40, inland);
    }

    static void Runway(Plot runway)
    {
        const float Length = Width - 6, RunwayWidth = 20;
        runway.Pave(Length, RunwayWidth, Paints.Asphalt, Pattern.None);
        // Three times the runway's length, so the marked strip runs on past the fence at both
        // ends.
        runway.Survey.Uses.Mark(new RoundedBox(runway.Origin, new(3 * Length, RunwayWidth + 8), 0), Use.Settled);
        for (float x = -42; x <= 42; x += 12)
            runway.At(x, 0).Pave(6, 0.6f, Palette.White, Pattern.None);
        for (float z = -7.5f; z <= 7.5f; z += 3)
        {
            runway.At(-54, z).Pave(10, 1.4f, Palette.White, Pattern.None);
            runway.At(54, z).Pave(10, 1.4f, Palette.White, Pattern.None);
        }
    }

    static void Apron(Plot plot)
    {
        plot.At(0, 0).Pave(84, 40, Palette.Concrete, Pattern.Slabs);
        plot.At(0, -19).Pave(84, 0.4f, Palette.Yellow, Pattern.None);
        plot.Put(Halls.Hangar, -24, 32, 90);
        plot.Put(Houses.Office, 4, 28, 180);
        plot.Put(Houses.Barracks, 26, 29, 180);
        plot.Put(Landmarks.RadarTower, 50, 34);
        plot.Put(Landmarks.WaterTower, -52, 34);
        plot.Put(Landmarks.Watchtower, 56, -10);
        plot.Put(Clutter.Tents[1], -53, 12);
        plot.Put(Clutter.Tents[0], -53, 2);
        plot.Put(Docks.Containers[2], 50, 12, 80);
        plot.Put(Docks.Containers[0], 54, 3, 95);
        plot.Put(Clutter.Planks, 37, 17);
        plot.Put(Clutter.Crates, -9, 18);
        plot.Put(Clutter.Barrels, 14, 19);
        plot.Put(Barriers.CoverWall, -37, 14, 30);
        plot.Row(Barriers.Sandbags, -46, -14, -58, -14);
        foreach (float x in (float[])[-41, -4, 18, 41])
            plot.Put(Clutter.Lamp, x, 21);
        foreach (float x in (float[])[-8, 14, 38])
            plot.Put(Trees.Cherry, x, 40);
    }

    static void Fence(Plot plot)
    {
        for (int side = 0; side < 4; side++)
        {
            // Even sides are 128 long and 48 out, odd ones 96 long and 64 out, so the four meet at
            // the corners.
            var (length, distance) = side % 2 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            var edge = plot.At(0, 0, side * 90).At(0, distance);
            // The runway's mark crosses two of the sides, so the fence avoids nothing; otherwise
            // it could be left with gaps.
            plot.Survey.Row(Barriers.Palisade, edge[-length / 2, 0], edge[length / 2, 0], avoiding: Use.None);
        }
    }

    static void Overgrow(Survey survey)
    {
        Blueprint[] wild =
            [.. Trees.Oaks, .. Trees.Conifers, .. Trees.Bushes, Trees.Maples[0], Trees.ShorePine, Rocks.Boulders[1]];
        foreach (var point in survey.Scatter(11).Where(_ => survey.Dice.Chance(0.55f)))
        {
            if (point.Y > Covering.BeachHeight && survey.SlopeAt(point) < 30)
                survey.TryGrow(survey.Dice.Pick(wild), point);
        }
    }
}
