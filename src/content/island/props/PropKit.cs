namespace LastIsle.Content.Islands;

/// <summary>The distances from which a part of a prop is drawn.</summary>
[Flags]
enum Seen { Near = 1, Middle = 2, Far = 4, Close = Near | Middle, Away = Middle | Far, Always = Near | Middle | Far }

/// <summary>Builds a prop in one go: its three looks, what is solid of it, its marks on the ground and its loot.</summary>
sealed class PropKit
{
    public const float Everywhere = float.PositiveInfinity;

    /// <summary>For things too small to be seen from the air.</summary>
    public const float Nearby = 150;

    const float NearDistance = 40, MiddleDistance = 150;

    /// <summary>Parts above this height leave the ground under them free.</summary>
    const float Headroom = 2.5f;

    readonly ModelKit[] looks = [new(), new(), new()];
    readonly List<Solid> solids = [];
    readonly List<Patch> patches = [];
    readonly List<ShadowCaster> shadows = [];
    readonly List<Foliage> foliage = [];
    readonly List<Vector3> loot = [];
    readonly List<Fixture> fixtures = [];
    Placement frame = new(null!, Vector3.Zero);

    public bool HasRooms { get; set; }

    public static Blueprint Build(string name, Action<PropKit> build, float drawDistance = Everywhere)
    {
        var kit = new PropKit();
        build(kit);
        float[] distances = [NearDistance, MathF.Min(MiddleDistance, drawDistance), drawDistance];
        DetailLevel[] levels = [.. kit.looks.Zip(distances, (look, distance) => new DetailLevel(look.ToMesh(), distance))];
        var prop = new Prop(name, levels, kit.solids) { Patches = kit.patches, Shadows = kit.shadows, Foliage = kit.foliage };
        var footprint = Bounds.Around([.. levels[0].Mesh.Vertices.ToArray().Select(vertex => vertex.Position)
            .Where(at => at.Y < Headroom)]);
        return new Blueprint(prop, footprint, kit.loot, kit.fixtures) { HasRooms = kit.HasRooms };
    }

    /// <summary>Builds parts moved and turned about the vertical.</summary>
    public void At(Vector3 position, float yaw, Action parts)
    {
        var outer = frame;
        frame = outer with { Position = outer.ToWorld(position), Yaw = outer.Yaw + yaw };
        parts();
        frame = outer;
    }

    /// <summary>Builds parts once for each of some equal turns about the vertical.</summary>
    public void Around(int times, Action parts)
    {
        for (int turn = 0; turn < times; turn++)
            At(Vector3.Zero, 360f * turn / times, parts);
    }

    public void Draw(Seen seen, Action<ModelKit> shapes)
    {
        for (int level = 0; level < looks.Length; level++)
        {
            if (!seen.HasFlag((Seen)(1 << level)))
                continue;
            using (looks[level].At(frame.Position, yaw: frame.Yaw))
                shapes(looks[level]);
        }
    }

    /// <summary>A box that is only seen, standing on a point.</summary>
    public void Box(Seen seen, Vector3 foot, Vector3 size, Color color) =>
        Draw(seen, kit => kit.Box(Middle(foot, size), size, color));

    /// <summary>A box that is seen and solid, standing on a point.</summary>
    public void Block(Seen seen, Vector3 foot, Vector3 size, Color color, string tag = Tags.Environment)
    {
        Box(seen, foot, size, color);
        Solid(foot, size, tag);
    }

    /// <summary>A round, solid pillar that may narrow towards its top.</summary>
    public void Pillar(Seen seen, Vector3 foot, float radius, float topRadius, float height, Color color, int sides = 8)
    {
        Draw(seen, kit => kit.Cone(foot, foot + Vector3.Up * height, radius, topRadius, color, sides));
        RoundSolid(foot, (radius + topRadius) / 2, height);
    }

    /// <summary>A rectangle facing along z, given by the middle of its lower edge.</summary>
    public void Panel(Seen seen, Vector3 foot, float width, float height, Color color)
    {
        Vector3 side = Vector3.Right * width / 2, up = Vector3.Up * height;
        Draw(seen, kit => kit.Quad(foot + side, foot + side + up, foot - side + up, foot - side, color));
    }

    public void Solid(Vector3 foot, Vector3 size, string tag = Tags.Environment) =>
        Add(SolidShape.Box, Middle(foot, size), size, Quaternion.Identity, tag);

    public void RoundSolid(Vector3 foot, float radius, float height) => Add(SolidShape.Cylinder, foot + Vector3.Up * height / 2,
        new(2 * radius, height, 2 * radius), Quaternion.Identity, Tags.Environment);

    /// <summary>A solid slab between two points, such as a slope of a roof.</summary>
    public void SolidBeam(Vector3 from, Vector3 to, float width, float thickness) => Add(SolidShape.Box, (from + to) / 2,
        new(width, thickness, Vector3.Distance(from, to)), Quaternion.Facing(to - from), Tags.Environment);

    /// <summary>A ball of leaves that people walk through and cameras keep out of, its radii along the prop's own axes.</summary>
    public void Leaves(Vector3 centre, Vector3 radii) => foliage.Add(new Foliage(frame.ToWorld(centre), radii));

    public void Shadow(Vector3 foot, Vector3 size, float rounding = 0) =>
        shadows.Add(new ShadowCaster(frame.ToWorld(Middle(foot, size)), size, frame.Yaw, rounding));

    public void RoundShadow(Vector3 foot, float radius, float height) =>
        Shadow(foot, new(2 * radius, height, 2 * radius), radius);

    public void Paint(Patch patch) => patches.Add(patch.At(frame));

    public void Loot(Vector3 position) => loot.Add(frame.ToWorld(position));

    public void Fixture(FixtureKind kind, Vector3 position, float yaw = 0) =>
        fixtures.Add(new Fixture(kind, frame.ToWorld(position), frame.Yaw + yaw));

    static Vector3 Middle(Vector3 foot, Vector3 size) => foot + Vector3.Up * size.Y / 2;

    void Add(SolidShape shape, Vector3 centre, Vector3 size, Quaternion rotation, string tag) =>
        solids.Add(frame.ToWorld(new Solid(shape, centre, size, rotation, tag, Layers.Landable)));
}
