/*
 * Builds a motorbike as separate meshes, so that wheels, swing arm, chain, stand, handlebar, lower
 * fork and frame can be placed and moved on their own. Pieces without paint are static and are
 * built once, when the type is initialised; the lower fork and the frame depend on the paint and
 * are built for each instance on first use, then kept. The public points tell where the pieces
 * join, and the shapes are derived from them in part, so moving a point also alters some meshes.
 * The static points must stay above the static meshes, whose initialisers read them.
 */
using static LastIsle.Content.Models.Palette;
using static LastIsle.Content.Models.VehicleModels;

namespace LastIsle.Content.Models;

/// <summary>A scrambler in one paint, standing on its origin, in the pieces that move against each other.</summary>
public sealed class BikeModel(Color paint)
{
    /// <summary>
    /// Both hubs stand at this height, which puts the bottom of the tyres at ground level, y = 0.
    /// </summary>
    public const float WheelRadius = 0.34f;

    public static readonly Vector3 FrontHub = new(0, WheelRadius, 0.82f), RearHub = new(0, WheelRadius, -0.72f);
    /// <summary>
    /// The stand's leg drops 0.32 from its pin, just the height of StandPin, so its foot meets the
    /// ground at x = -0.28. Change the two together.
    /// </summary>
    public static readonly Vector3 Seat = new(0, 0, -0.28f), SwingArmPin = new(0, 0.4f, -0.2f),
        StandPin = new(-0.14f, 0.32f, -0.2f);

    /// <summary>From the front hub: the right grip, and the top of the right fork leg.</summary>
    public static readonly Vector3 Grip = new(0.33f, 0.76f, -0.46f), ForkTop = new(0.1f, 0.68f, -0.32f);

    /// <summary>
    /// Built around its own centre with the axle along x, so a turn about x spins it.
    /// </summary>
    public static Mesh Wheel { get; } = ModelKit.Build(kit =>
    {
        Tyre(kit, WheelRadius, rimRadius: 0.235f, width: 0.13f);
        kit.Cylinder(Vector3.Left * 0.06f, Vector3.Right * 0.06f, 0.08f, Steel);
        Spokes(kit, count: 6, length: 0.24f, section: new(0.03f, 0.03f), Chrome);
    });

    /// <summary>From its pin along z to the rear hub.</summary>
    public static Mesh SwingArm { get; } = ModelKit.Build(kit => kit.BothSides(() =>
        kit.Beam(new(0.1f, 0, 0), new(0.1f, 0, Vector3.Distance(SwingArmPin, RearHub) + 0.04f), 0.035f, 0.06f, Steel)));

    /// <summary>From the rear hub.</summary>
    public static Mesh Chain { get; } = ModelKit.Build(kit =>
    {
        // The chain runs on the left side only, so it is built without mirroring.
        const float X = -0.14f;
        kit.Cylinder(new(X, 0, 0), new(X + 0.015f, 0, 0), 0.11f, Brass, sides: 10);
        // The upper run is level, while the lower one climbs from -0.11 to 0.02, closing in on the
        // upper run towards the engine.
        kit.Beam(new(X, 0.11f, 0), new(X, 0.11f, 0.58f), 0.02f, 0.02f, Charcoal);
        kit.Beam(new(X, -0.11f, 0), new(X, 0.02f, 0.58f), 0.02f, 0.02f, Charcoal);
    });

    /// <summary>From its pin, put down.</summary>
    public static Mesh Stand { get; } =
        ModelKit.Build(kit => kit.Cylinder(Vector3.Zero, new(-0.14f, -0.32f, 0), 0.015f, Steel, sides: 4));

    /// <summary>The upper fork with the lamp and the handlebar, from the front hub.</summary>
    public static Mesh Handlebar { get; } = ModelKit.Build(kit =>
    {
        kit.BothSides(() =>
        {
            // Where the bar turns outwards to the grip. It takes its height and depth from Grip,
            // so the bar follows if the grip is moved.
            var bend = new Vector3(0.16f, Grip.Y, Grip.Z + 0.04f);
            // The upper leg starts at 30% of the way from hub to ForkTop, and the lower leg in
            // FrontFork ends at 52%. The overlap, about 0.165 long, lets the fork stretch without
            // showing a gap.
            kit.Cylinder(ForkTop * new Vector3(1, 0.3f, 0.3f), ForkTop, 0.022f, Chrome, sides: 6);
            kit.Cylinder(ForkTop with { X = 0.04f }, bend, 0.015f, Chrome, sides: 5);
            kit.Cylinder(bend, Grip, 0.015f, Chrome, sides: 5);
            kit.Cylinder(Grip + Vector3.Left * 0.07f, Grip + Vector3.Right * 0.07f, 0.024f, Charcoal, sides: 6);
            kit.Cylinder(bend, bend + new Vector3(0.1f, 0.17f, 0.02f), 0.007f, Chrome, sides: 4);
            kit.Box(bend + new Vector3(0.12f, 0.2f, 0.02f), new(0.11f, 0.07f, 0.02f), Charcoal);
        });
        kit.Box(ForkTop with { X = 0 }, new(0.26f, 0.04f, 0.08f), Charcoal);
        Headlamp(kit, new(0, 0.58f, -0.13f), 0.1f);
    });

    /// <summary>The lower fork with the mudguard, from the front hub.</summary>
    public Mesh FrontFork => field ??= ModelKit.Build(kit =>
    {
        kit.BothSides(() => kit.Cylinder(Vector3.Right * ForkTop.X, ForkTop * new Vector3(1, 0.52f, 0.52f), 0.032f, Charcoal,
            sides: 6));
        // The mudguard is centred on the hub and clears the tyre by 0.03. Angles count from the
        // front over the top, so 45 to 160 reaches further back than forward.
        kit.Plate(Arch(Vector2.Zero, WheelRadius + 0.03f, 0.02f, 45, 160), 0.15f, paint);
    });

    public Mesh Frame => field ??= ModelKit.Build(kit =>
    {
        kit.BothSides(() =>
        {
            Vector3[] cradle =
                [new(0.02f, 0.95f, 0.5f), new(0.1f, 0.32f, 0.3f), new(0.12f, 0.32f, -0.2f), new(0.12f, 0.72f, -0.38f)];
            // Pairing the list with itself shifted by one gives each tube its two ends: four
            // points make three tubes.
            foreach (var (from, to) in cradle.Zip(cradle.Skip(1)))
                kit.Cylinder(from, to, 0.022f, Charcoal, sides: 5);
            kit.Cylinder(new(0.13f, 0.74f, -0.55f), new(0.13f, 0.38f, -0.64f), 0.03f, Yellow, sides: 6);
            kit.Cylinder(new(0.1f, 0.29f, -0.04f), new(0.33f, 0.29f, -0.04f), 0.018f, Charcoal, sides: 5);
            kit.Box(new(0.12f, 0.81f, -1), new(0.05f, 0.04f, 0.04f), Orange);
        });
        kit.Ball(new(0, 0.86f, 0.17f), new(0.18f, 0.14f, 0.33f), paint);
        // A narrower white ball, set 0.01 higher than the painted one, shows through along the top
        // as a stripe.
        kit.Ball(new(0, 0.87f, 0.17f), new(0.07f, 0.14f, 0.33f), White);
        kit.BevelledBox(new(0, 0.78f, -0.42f), new(0.28f, 0.1f, 0.66f), 0.035f, Leather);
        kit.Plate([new(-0.12f, 0.74f), new(-0.2f, 0.54f), new(-0.42f, 0.58f), new(-0.52f, 0.74f)], 0.27f, paint);
        kit.Plate([new(-0.7f, 0.74f), new(-0.72f, 0.86f), new(-1.04f, 0.85f), new(-1.08f, 0.8f)], 0.2f, paint);
        kit.Box(new(0, 0.83f, -1.07f), new(0.12f, 0.05f, 0.04f), Red.Shade(1.1f));
        Engine(kit);
    });

    static void Engine(ModelKit kit)
    {
        kit.BevelledBox(new(0, 0.42f, 0.05f), new(0.28f, 0.22f, 0.44f), 0.05f, Steel);
        kit.Cylinder(new(-0.16f, 0.42f, 0.1f), new(0.16f, 0.42f, 0.1f), 0.08f, Chrome);
        // The fins are 0.03 thick and 0.05 apart, which leaves gaps of 0.02, and each sits 0.012
        // further forward so that the stack leans.
        for (int fin = 0; fin < 4; fin++)
            kit.Box(new(0, 0.55f + fin * 0.05f, 0.13f + fin * 0.012f), new(0.24f, 0.03f, 0.22f), Gunmetal);
        Vector3[] pipe = [new(0.08f, 0.66f, 0.26f), new(0.16f, 0.5f, 0.34f), new(0.18f, 0.36f, 0.2f), new(0.19f, 0.4f, -0.4f)];
        foreach (var (from, to) in pipe.Zip(pipe.Skip(1)))
            kit.Cylinder(from, to, 0.025f, Chrome, sides: 6);
        // The silencer starts at the last point of the pipe, so the two stay joined when the pipe
        // is changed.
        kit.Cone(pipe[^1], new(0.21f, 0.58f, -0.98f), 0.04f, 0.06f, Chrome);
    }
}
