/*
 * Holds the meshes of doors, panes, hedges, sails and dishes, and the debris that panes and hedges
 * break into. The sizes stand first because static fields are set in the order they are written,
 * and the debris boxes further down read them. Each mesh has its origin where its motion or
 * placing needs it: a door at its hinge, a pane in its middle, a hedge on the ground. SailsWith
 * and DishWith each make a detailed and a plain version from one recipe.
 */
namespace LastIsle.Content.Islands;

/// <summary>The looks of the scenery that moves or breaks.</summary>
static class FixtureModels
{
    /// <summary>
    /// The floor's height is taken off because Houses stands the door on the floor, so its top
    /// still meets the top of the opening.
    /// </summary>
    public static readonly Vector3 DoorSize = new(Opening.DoorWidth, Opening.DoorHeight - Masonry.FloorHeight, 0.1f);
    public static readonly Vector3 PaneSize = new(Opening.WindowWidth, Opening.WindowTop - Opening.WindowSill, 0.06f);
    public static readonly Vector3 HedgeSize = new(4, 2, 1);

    /// <summary>
    /// Pane and Shards are flat and partly transparent: they need blending to be seen through, and
    /// both sides drawn to be seen from either side.
    /// </summary>
    public static readonly Material Glass = new() { Blending = Blending.Alpha, DoubleSided = true };

    /// <summary>Hinged on its left edge.</summary>
    public static readonly Mesh DoorLeaf = ModelKit.Build(kit =>
    {
        // ModelKit boxes are placed by their centre, unlike those of PropKit. Half the width and
        // height puts the left edge at x 0, the axis the door turns about.
        kit.Box(DoorSize with { Z = 0 } / 2, DoorSize, Palette.Wood);
        // Two columns at 0.29 and 0.71 of the width, two rows at 0.62 and 1.77. At 0.12 thick, the
        // panels show on both faces of the 0.1 leaf.
        for (int panel = 0; panel < 4; panel++)
            kit.Box(new((0.29f + panel % 2 * 0.42f) * DoorSize.X, 0.62f + panel / 2 * 1.15f, 0), new(0.5f, 0.9f, 0.12f),
                Palette.Wood.Shade(0.8f));
        kit.Box(new(DoorSize.X - 0.14f, 1.15f, 0), new(0.08f, 0.08f, 0.26f), Palette.Brass);
    });

    public static readonly Mesh Pane = ModelKit.Build(kit =>
    {
        Vector3 side = Vector3.Right * PaneSize.X / 2, up = Vector3.Up * PaneSize.Y / 2;
        kit.Quad(side - up, side + up, up - side, -side - up, Palette.Glass.WithAlpha(0.4f));
        kit.Quad(side * 0.5f - up, up - side * 0.1f, up - side * 0.45f, side * 0.15f - up, Color.White.WithAlpha(0.3f));
    });

    public static readonly Mesh Hedge = ModelKit.Build(kit =>
    {
        // Spans -0.3 to 2: the extra 0.3 goes below ground and takes the lower bevel out of sight.
        kit.BevelledBox(Vector3.Up * (HedgeSize.Y / 2 - 0.15f), HedgeSize + Vector3.Up * 0.3f, 0.28f, Paints.Hedge);
        for (int i = 0; i < 4; i++)
            kit.Ball(new(i - 1.5f, 0.8f + i % 2 * 0.6f, 0), new(0.6f, 0.55f, 0.68f), Paints.Hedge.Shade(1.12f), sides: 4,
                bands: 2);
    });

    /// <summary>
    /// The pieces start within the middle 80% of the pane. Heights count from the pane's centre, so
    /// the centre's height is subtracted to find the floor, and the result is negative.
    /// </summary>
    public static readonly Debris Shards = new(
        ModelKit.Build(kit =>
            kit.Triangle(new(-0.16f, -0.1f, 0), new(0, 0.2f, 0), new(0.12f, -0.14f, 0), Palette.Glass.WithAlpha(0.75f))),
        new Bounds(-PaneSize / 2.5f, PaneSize / 2.5f), count: 12,
            restHeight: Masonry.FloorHeight + 0.03f - (Opening.WindowSill + Opening.WindowTop) / 2);

    /// <summary>
    /// The hedge's origin is on the ground, so here the rest height needs no such correction.
    /// </summary>
    public static readonly Debris HedgeClumps = new(
        ModelKit.Build(kit => kit.Ball(Vector3.Zero, new(0.55f, 0.5f, 0.35f), Paints.Hedge, sides: 5, bands: 3,
            roughness: 0.25f)),
        new Bounds(new(-HedgeSize.X / 2, 0.4f, -0.2f), new(HedgeSize.X / 2, HedgeSize.Y, 0.2f)), count: 12, restHeight: 0.1f);

    public static readonly Mesh Sails = SailsWith(slats: 7), PlainSails = SailsWith(slats: 0);
    public static readonly Mesh Dish = DishWith(sides: 14), PlainDish = DishWith(sides: 6);

    static Mesh SailsWith(int slats) => ModelKit.Build(kit =>
    {
        const float Length = 10, Width = 2.2f;
        kit.Cylinder(Vector3.Back * 2, Vector3.Forward * 0.4f, 0.45f, Palette.DarkWood, sides: 6);
        for (int arm = 0; arm < 4; arm++)
        {
            // Disposed at the end of each pass, so the turns do not add up: the arms stand at 30,
            // 120, 210 and 300.
            using var turned = kit.At(Vector3.Zero, roll: arm * 90 + 30);
            kit.Beam(Vector3.Zero, Vector3.Up * Length, 0.28f, 0.28f, Palette.DarkWood);
            kit.Box(new(Width / 2, Length * 0.6f, 0), new(Width, Length * 0.78f, 0.05f), Palette.Plaster);
            // Seven slats run from 2.2 to 10, the span of the cloth. With slats at 0 the loop adds
            // nothing.
            for (int slat = 0; slat < slats; slat++)
                kit.Box(new(Width / 2, Length * (0.22f + 0.13f * slat), 0), new(Width + 0.1f, 0.1f, 0.14f), Palette.Wood);
        }
    });

    static Mesh DishWith(int sides) => ModelKit.Build(kit =>
    {
        kit.Cone(Vector3.Zero, Vector3.Up * 3, 1.1f, 0.5f, Palette.Steel, sides);
        // The tilt holds until the callback ends, so it applies to the bowl and its feed but not
        // to the foot above.
        using var tilted = kit.At(Vector3.Up * 3, pitch: 60);
        // The outline climbs the outside to the rim at radius 4.4, then returns along the inside
        // to the middle, which gives the bowl thickness.
        kit.Lathe([new(0.5f, 0), new(2.8f, 0.7f), new(4.4f, 1.9f), new(2.7f, 0.9f), new(0, 0.4f)], Palette.White, sides);
        kit.Cone(Vector3.Zero, Vector3.Up * 3.6f, 0.25f, 0.08f, Palette.Red, sides: 4);
    });
}
