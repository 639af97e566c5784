namespace LastIsle.Tests;

/// <summary>Small lands for tests. They lie as far from the origin as the island does, where floats are as coarse.</summary>
static class TestLand
{
    public const int GroundLayer = 15, SceneryLayer = 20;
    const int Cells = 60;
    const float CellSize = 6;

    /// <summary>The middle of every test land, at a height of 0.</summary>
    public static readonly Vector3 Middle = new(-3600, 0, 4200);

    public static Vector3 At(float x, float y, float z) => Middle + new Vector3(x, y, z);

    /// <summary>A land 360 m across with its sea at -5; the height is given for x and z from its middle.</summary>
    public static Land Of(Func<float, float, float> height, params Placement[] placements)
    {
        const float Half = Cells * CellSize / 2;
        float[] heights = [.. Enumerable.Range(0, (Cells + 1) * (Cells + 1))
            .Select(i => height(i % (Cells + 1) * CellSize - Half, i / (Cells + 1) * CellSize - Half))];
        var ground = new HeightField(new Vector2(Middle.X - Half, Middle.Z - Half), CellSize, Cells, heights);
        return new Land(ground, placements) { SeaLevel = -5 };
    }

    public static Land Flat(params Placement[] placements) => Of((_, _) => 0, placements);

    public static Solid Box(Vector3 centre, Vector3 size, string tag = "Environment") =>
        new(SolidShape.Box, centre, size, Quaternion.Identity, tag, SceneryLayer);

    public static Placement Place(Vector3 position, float yaw, params Solid[] solids) =>
        new(new Prop("Prop", [], solids), position, yaw);

    /// <summary>
    /// A roofed room of 8 m by 8 m with a floor 0.35 m high and, unless sealed, a doorway 1.3 m wide on its -z side.
    /// </summary>
    public static Placement House(Vector3 position, float yaw = 0, bool isSealed = false) => Place(
        position,
        yaw,
        Box(new(0, 0, 0), new(8.2f, 0.7f, 8.2f)),
        Box(new(0, 3.1f, 0), new(8.2f, 0.2f, 8.2f)),
        Box(new(-4, 1.5f, 0), new(0.2f, 3, 8.2f)),
        Box(new(4, 1.5f, 0), new(0.2f, 3, 8.2f)),
        Box(new(0, 1.5f, 4), new(8.2f, 3, 0.2f)),
        Box(new(-2.35f, 1.5f, -4), new(3.4f, 3, 0.2f)),
        Box(new(2.35f, 1.5f, -4), new(3.4f, 3, 0.2f)),
        isSealed ? Box(new(0, 1.5f, -4), new(1.3f, 3, 0.2f)) : Box(new(0, 2.7f, -4), new(1.3f, 0.6f, 0.2f)));

    /// <summary>A world in which the land is solid and walkable.</summary>
    public static World NewWorld(this Land land)
    {
        var world = TestWorld.Empty();
        var holder = new SceneObject("Land");
        holder.Add(new LandCollider { Land = land, GroundTag = "Environment", GroundLayer = GroundLayer });
        holder.Add(new WalkableLand { Land = land });
        return world;
    }

    /// <summary>Makes an object of the given components in the current world, and returns the first of them.</summary>
    public static T Put<T>(Vector3 position, T first, params Component[] others) where T : Component
    {
        new Template("Thing", root => Array.ForEach([first, .. others], component => root.Add(component))).Create(position);
        return first;
    }
}
