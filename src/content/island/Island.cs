namespace LastIsle.Content.Islands;

/// <summary>
/// The island that matches are played on. It is built on first use, once per process, and is the same on every client.
/// </summary>
public static class Island
{
    /// <summary>The side of the square about <see cref="Centre"/> that the map shows.</summary>
    public const float MapSize = 4800;

    public static readonly Vector3 Centre = new(-2225, 0, 2671);

    const int MapPixels = 2560;

    static readonly Lazy<Region> region = new(Build);
    static readonly Lazy<Vector3[]> coverSpots = new(() => Lookouts.CoverSpots(Survey));
    static readonly Lazy<Vector3[]> lastCircleCentres = new(() => Lookouts.LastCircleCentres(Survey));

    public static Land Land => region.Value.Land;

    /// <summary>The map's square from above, north at the top.</summary>
    public static Texture MapTexture => region.Value.Map;

    public static IReadOnlyList<Place> Places { get; } = [.. Settlements.All.Select(settlement => settlement.Place)];
    public static IReadOnlyList<Road> Roads => Survey.Roads;
    public static IReadOnlyList<LootSpot> LootSpots => Survey.Loot;
    public static IReadOnlyList<VehicleSpot> VehicleSpots => Survey.Vehicles;
    public static IReadOnlyList<Fixture> Fixtures => Survey.Fixtures;

    /// <summary>Dry, walkable points beside trees, rocks and walls, all over the land.</summary>
    public static IReadOnlyList<Vector3> CoverSpots => coverSpots.Value;

    /// <summary>
    /// Points from which the first circle holds all the land, and around which a last circle is dry and walkable.
    /// </summary>
    public static IReadOnlyList<Vector3> LastCircleCentres => lastCircleCentres.Value;

    static Survey Survey => region.Value.Survey;

    /// <summary>Does the heavy work now; any thread may call it.</summary>
    public static void Prepare() => Parallel.Invoke(region.Value.Prepare, () => _ = (CoverSpots, LastCircleCentres));

    /// <summary>Adds the ground, the scenery, the sea and all that collides to the scene being built.</summary>
    public static Terrain AddToScene() => region.Value.AddToScene("Island");

    public static Vector3 OnGround(Vector3 point) => Land.Ground.OnGround(point);

    public static bool IsDry(Vector3 point) => Survey.IsDry(point);

    /// <summary>Whether the ground there is dry and walkable, with nothing standing on it or right beside it.</summary>
    public static bool IsOpenGround(Vector3 point) => Lookouts.IsOpen(Survey, point, clearance: 2);

    static Region Build()
    {
        const int Cells = 640, Seed = 1;
        var survey = new Survey(new Relief(Centre, Cells, Landform.HeightAt), Seed);
        Settlements.LevelGround(survey);
        Roadworks.Build(survey);
        Settlements.LayOut(survey);
        Outposts.Spread(survey);
        Farmland.Sow(survey);
        Roadworks.Paint(survey);
        Roadworks.Furnish(survey);
        Stashes.Leave(survey);
        Wilds.Grow(survey);
        return new Region(survey, Wilds.Woodiness, Centre, MapSize, MapPixels);
    }
}
