using static LastIsle.Content.Models.Palette;

namespace LastIsle.Content.Models;

/// <summary>
/// What flies or falls: the transport plane, the supply crate and the bomb here, parachutes and gliders beside.
/// </summary>
public static partial class AirModels
{
    const float WingHeight = 1.9f;

    /// <summary>The plane without its propellers: about 30 long and 38 wide, nose along z, origin in the hold.</summary>
    public static Mesh Plane { get; } = ModelKit.Build(kit =>
    {
        Fuselage(kit);
        kit.BothSides(() =>
        {
            Wing(kit, root: new(0, WingHeight, 2), tip: new(17, WingHeight + 0.5f, 1.6f), rootChord: 5.2f, tipChord: 2.9f,
                Concrete);
            Wing(kit, root: new(17, WingHeight + 0.5f, 1.6f), tip: new(19, WingHeight + 0.6f, 1.4f), rootChord: 2.9f, tipChord: 2,
                Orange);
            Wing(kit, root: new(0, 1.8f, -13.4f), tip: new(7, 2, -14.2f), rootChord: 3.4f, tipChord: 1.7f, Concrete);
            kit.BevelledBox(new(1.9f, -1.3f, 1), new(1.2f, 1.3f, 6.5f), 0.4f, Olive.Shade(0.85f));
            for (int window = 0; window < 5; window++)
                kit.Box(new(2.03f, 0.4f, 7 - window * 2.4f), new(0.06f, 0.5f, 0.7f), Navy);
        });
        kit.Plate([new(-9.5f, 1.9f), new(-12.9f, 6.2f), new(-15.3f, 6.2f), new(-15.2f, 1.9f)], 0.4f, Olive);
        kit.Plate([new(-12.9f, 6.2f), new(-13.8f, 7.6f), new(-15.3f, 7.6f), new(-15.3f, 6.2f)], 0.4f, Orange);
        foreach (var hub in Hubs())
        {
            using (kit.At(hub, pitch: 90))
                kit.Lathe([new(0.25f, -5.2f), new(0.8f, -3), new(0.8f, -0.8f), new(0.5f, -0.1f)], Olive);
        }
    });

    /// <summary>Where the propellers sit on the plane.</summary>
    public static IReadOnlyList<Vector3> PropellerHubs { get; } = Hubs();

    /// <summary>One propeller; it turns about z.</summary>
    public static Mesh Propeller { get; } = ModelKit.Build(kit =>
    {
        kit.Cone(Vector3.Back * 0.1f, Vector3.Forward * 0.8f, 0.42f, 0, Orange);
        for (int blade = 0; blade < 3; blade++)
        {
            using var turned = kit.At(Vector3.Zero, roll: blade * 120);
            kit.Taper(Vector3.Zero, new(0.2f, 0.1f), new(0.42f, 0.06f), 1.7f, Charcoal);
            kit.Taper(Vector3.Up * 1.7f, new(0.42f, 0.06f), new(0.2f, 0.04f), 0.35f, Yellow);
        }
    });

    /// <summary>The supply crate, 1.6 wide and 1.45 high, standing on its origin.</summary>
    public static Mesh Crate { get; } = ModelKit.Build(kit =>
    {
        kit.Box(new(0, 0.08f, 0), new(1.75f, 0.16f, 1.75f), Wood);
        kit.BevelledBox(new(0, 0.72f, 0), new(1.6f, 1.15f, 1.6f), 0.05f, Orange);
        kit.BevelledBox(new(0, 1.28f, 0), new(1.7f, 0.32f, 1.7f), 0.08f, Teal);
        foreach (float yaw in (float[])[0, 90])
        {
            using var turned = kit.At(Vector3.Zero, yaw: yaw);
            kit.BothSides(() => kit.Box(new(0.5f, 0.8f, 0), new(0.12f, 1.31f + yaw / 9000, 1.72f), Charcoal));
            kit.Box(new(0, 0.65f, 0), new(0.5f, 0.36f, 1.62f), White);
        }
    });

    /// <summary>A bomb falling nose down, about 2 long, centred on its origin.</summary>
    public static Mesh Bomb { get; } = ModelKit.Build(kit =>
    {
        kit.Lathe([new(0, -1), new(0.25f, -0.8f), new(0.34f, -0.45f), new(0.34f, 0.15f), new(0.1f, 0.8f)], Gunmetal);
        kit.Lathe([new(0.35f, -0.4f), new(0.35f, -0.25f)], Yellow);
        kit.Box(Vector3.Up * 0.78f, new(0.75f, 0.42f, 0.03f), Red);
        kit.Box(Vector3.Up * 0.78f, new(0.03f, 0.42f, 0.75f), Red);
    });

    static Vector3[] Hubs() => [.. ((float[])[-10.5f, -5.5f, 5.5f, 10.5f]).Select(x => new Vector3(x, WingHeight - 0.25f, 6))];

    static void Fuselage(ModelKit kit)
    {
        // Lofted upwards and then laid on its belly: a ring's height becomes z, and its z the drop below the axis.
        using var lying = kit.At(Vector3.Zero, pitch: 90);
        Vector3[] Ring(float along, float radius, float lift) => ModelKit.Circle(new(0, along, -lift), radius, 10);

        kit.Loft([Ring(-15.5f, 0.35f, 1.7f), Ring(-11, 1.2f, 1), Ring(-6, 2.1f, 0)], Olive);
        kit.Loft([Ring(-6, 2.1f, 0), Ring(-4.8f, 2.1f, 0)], Orange, capped: false);
        kit.Loft([Ring(-4.8f, 2.1f, 0), Ring(9, 2.1f, 0), Ring(11.2f, 1.9f, -0.1f), Ring(12.8f, 1.25f, -0.6f)], Olive);
        kit.Loft([Ring(12.8f, 1.25f, -0.6f), Ring(14, 0.7f, -0.75f), Ring(14.4f, 0.1f, -0.8f)], Charcoal);
        kit.Ball(new(0, 11.1f, -0.95f), new(1.45f, 1.5f, 0.95f), Glass);
    }

    static void Wing(ModelKit kit, Vector3 root, Vector3 tip, float rootChord, float tipChord, Color color)
    {
        static Vector3[] Section(Vector3 centre, float chord) =>
        [
            centre + new Vector3(0, 0, 0.5f) * chord,
            centre + new Vector3(0, 0.09f, 0.2f) * chord,
            centre + new Vector3(0, 0, -0.5f) * chord,
            centre + new Vector3(0, -0.04f, 0.2f) * chord,
        ];
        kit.Loft([Section(root, rootChord), Section(tip, tipChord)], color);
    }
}
