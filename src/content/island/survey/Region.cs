namespace LastIsle.Content.Islands;

/// <summary>A finished land with what it takes to show it: the island, or the waiting room's islet.</summary>
sealed class Region
{
    /// <summary>Sunlight thrown back by the ground, which keeps shaded walls and rooms warm.</summary>
    static readonly Color BouncedLight = new(0.84f, 0.75f, 0.62f);

    readonly Lazy<Texture> map;

    public Region(Survey survey, Func<Vector3, float> woodiness, Vector3 mapCentre, float mapSize, int mapPixels)
    {
        Survey = survey;
        Land = new Land(survey.Relief.Finish(), survey.Placements);
        Cover = Covering.Of(survey, Land, woodiness);
        map = new(() => MapPainter.Paint(Cover, mapCentre, mapSize, mapPixels));
    }

    public Survey Survey { get; }
    public Land Land { get; }
    public TerrainData Cover { get; }
    public Texture Map => map.Value;

    public void Prepare() => Parallel.Invoke(() => LandCollider.Prepare(Land), () => WalkableLand.Prepare(Land), () => _ = Map);

    public Terrain AddToScene(string name)
    {
        var terrain = AddAsBackdrop(name);
        terrain.Object.Add(new LandCollider { Land = Land, GroundTag = Tags.Environment, GroundLayer = Layers.Ground });
        terrain.Object.Add(new WalkableLand { Land = Land });
        return terrain;
    }

    /// <summary>Only to be looked at: nothing can stand or walk on it.</summary>
    public Terrain AddAsBackdrop(string name)
    {
        World.Current.Graphics.Atmosphere.GroundLight = BouncedLight;
        var root = new SceneObject(name);
        var ground = root.AddChild("Terrain");
        ground.Layer = Layers.Ground;
        root.AddChild("Scenery").Add(new SceneryRenderer(Land));
        Sea.AddTo(root, Land);
        foreach (var (kind, position, yaw) in Survey.Fixtures)
            SceneryTemplates.Of(kind).Create(position, Quaternion.Euler(0, yaw, 0), created =>
                created.Transform.SetParent(root.Transform));
        return ground.Add(new Terrain(Cover));
    }
}
