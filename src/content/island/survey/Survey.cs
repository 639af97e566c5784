namespace LastIsle.Content.Islands;

/// <summary>A land while it is being laid out: its ground, and all that has been put on it so far.</summary>
sealed class Survey(Relief relief, int seed)
{
    /// <summary>Ground lower than this is washed by the sea.</summary>
    public const float DryHeight = 0.5f;

    public Relief Relief => relief;
    public HeightField Ground => relief.Field;
    public Dice Dice { get; } = new(seed);
    public LandUse Uses { get; } = new(relief.Field);

    public List<Placement> Placements { get; } = [];

    /// <summary>Fields and roads, which lie under all other patches.</summary>
    public List<Patch> Underlay { get; } = [];

    public List<Patch> Patches { get; } = [];

    /// <summary>The centres of the small sites between the places.</summary>
    public List<Vector3> Sites { get; } = [];

    public List<Road> Roads { get; } = [];
    public List<LootSpot> Loot { get; } = [];
    public List<VehicleSpot> Vehicles { get; } = [];
    public List<Fixture> Fixtures { get; } = [];

    public float HeightAt(Vector3 point) => Ground.HeightAt(point.X, point.Z);

    public bool IsDry(Vector3 point) => HeightAt(point) > DryHeight;

    /// <summary>The steepness in degrees.</summary>
    public float SlopeAt(Vector3 point) => MathF.Acos(MathF.Min(1, Ground.NormalAt(point.X, point.Z).Y)) * Maths.RadiansToDegrees;

    /// <summary>One point in each square of a grid over the dry land, shifted by chance by up to a share of the square.</summary>
    public IEnumerable<Vector3> Scatter(float spacing, float jitter = 0.5f)
    {
        int across = (int)(Ground.Size / spacing);
        for (int i = 0; i < across * across; i++)
        {
            var shift = new Vector2(Dice.Range(-jitter, jitter), Dice.Range(-jitter, jitter));
            var at = Ground.Origin + (new Vector2(i % across + 0.5f, i / across + 0.5f) + shift) * spacing;
            var point = Ground.OnGround(new(at.X, 0, at.Y));
            if (point.Y > DryHeight)
                yield return point;
        }
    }

    /// <summary>Puts a prop on the ground unless the ground is taken.</summary>
    public bool TryPut(Blueprint blueprint, Vector3 point, float yaw, float scale = 1, Use avoiding = Use.Any)
    {
        var placement = new Placement(blueprint.Prop, Ground.OnGround(point), yaw, scale);
        bool fits = placement.Position.Y > DryHeight && Uses.IsFree(Footprint(blueprint, placement), avoiding);
        if (fits)
            Put(blueprint, placement);
        return fits;
    }

    /// <summary>Puts a tree or a rock, turned and sized by chance.</summary>
    public bool TryGrow(Blueprint blueprint, Vector3 point, Use avoiding = Use.Any) =>
        TryPut(blueprint, point, Dice.Range(0f, 360f), Dice.Range(0.85f, 1.3f), avoiding);

    public void Put(Blueprint blueprint, Placement placement)
    {
        const float WayRound = 3;
        var footprint = Footprint(blueprint, placement);
        Placements.Add(placement);
        Uses.Mark(footprint, Use.Built);
        if (blueprint.HasRooms)
            Uses.Mark(footprint.Stretched(new(WayRound)), Use.Kept);
        for (int i = 0; i < blueprint.Loot.Count; i++)
            AddLoot(placement.ToWorld(blueprint.Loot[i]), gun: i == 0, blueprint.HasRooms);
        foreach (var fixture in blueprint.Fixtures)
            Fixtures.Add(fixture with { Position = placement.ToWorld(fixture.Position), Yaw = placement.Yaw + fixture.Yaw });
    }

    /// <summary>Lays barriers end to end, leaving gaps where the ground is taken or too steep for them.</summary>
    public void Row(Blueprint barrier, Vector3 from, Vector3 to, Use avoiding = Use.Taken)
    {
        const float SteepestSlope = 9;
        var along = (to - from).Flat.Normalized;
        var fitting = Enumerable.Range(0, (int)MathF.Round((to - from).Flat.Length() / Barriers.Length))
            .Select(i => new Placement(barrier.Prop, Ground.OnGround(from + along * (i + 0.5f) * Barriers.Length),
                along.Yaw + 90))
            .Where(piece => IsDry(piece.Position) && SlopeAt(piece.Position) < SteepestSlope
                && Uses.IsFree(Footprint(barrier, piece), avoiding));
        foreach (var piece in fitting.ToList())
            Put(barrier, piece);
    }

    public void AddLoot(Vector3 position, bool gun, bool indoors = false)
    {
        Loot.Add(new LootSpot(position, gun, indoors));
        Uses.Mark(LandUse.Disc(position, 0.5f), Use.Kept);
    }

    public void TryPark(Vector3 point, float yaw, bool atFarm)
    {
        const float SteepestSlope = 5;
        var bay = new RoundedBox(point, new(5, 10), yaw);
        if (!IsDry(point) || SlopeAt(point) > SteepestSlope || !Uses.IsFree(bay, Use.Built | Use.Kept))
            return;
        Vehicles.Add(new VehicleSpot(Ground.OnGround(point), yaw, atFarm));
        Uses.Mark(bay, Use.Kept);
    }

    public void AddRoad(Road road)
    {
        Roads.Add(road);
        foreach (var (from, to) in road.Stretches)
            Uses.Mark(new RoundedBox((from + to) / 2, new(road.Width, Vector3.Distance(from, to) + 2), (to - from).Yaw),
                Use.Road);
    }

    static RoundedBox Footprint(Blueprint blueprint, Placement placement) => new(placement.ToWorld(blueprint.Footprint.Centre),
        new Vector2(blueprint.Footprint.Size.X, blueprint.Footprint.Size.Z) * placement.Scale, placement.Yaw);
}
