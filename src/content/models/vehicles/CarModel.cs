/*
 * Builds an open car as meshes for the wheel, the aerial, the body and the driver's door. The
 * wheel and the aerial are the same for all cars and static; the body and the door take the paint
 * and are built on first use, then kept by the instance. The body is composed by helpers that add
 * to one kit, and it takes in the door's mesh, mirrored, as the fixed right door, and the wheel's
 * mesh as the spare. The driver's door is left out of the body so that it can turn on its hinge.
 * Measurements run in metres with z forward, and most shapes are derived from the constants below.
 */
using static LastIsle.Content.Models.Palette;
using static LastIsle.Content.Models.VehicleModels;

namespace LastIsle.Content.Models;

/// <summary>An open four-by-four in one paint, 4 m long, standing on its origin. The driver sits on the left.</summary>
public sealed class CarModel(Color paint)
{
    public const float HalfWidth = 0.86f, Nose = 2, Tail = -1.9f;
    /// <summary>
    /// HalfTrack puts the wheels' middle at 0.82; with half the tyre's width, 0.16, they reach
    /// 0.98, just inside the flares at 1.0.
    /// </summary>
    public const float WheelRadius = 0.42f, HalfTrack = 0.82f, FrontAxle = 1.3f, RearAxle = -1.2f;

    /// <summary>
    /// Skin is the door's thickness. ArchRadius leaves 0.1 between the tyre and the arch for the
    /// wheel to move in.
    /// </summary>
    const float Floor = 0.42f, Waist = 1, Skin = 0.09f, ArchRadius = 0.52f;
    const float DoorFront = 0.6f, DoorRear = -0.48f;

    /// <summary>The driver's origin, and the pin that his door turns on.</summary>
    public static readonly Vector3 Seat = new(-0.4f, 0.52f, -0.22f), DoorHinge = new(-HalfWidth, 0, DoorFront);

    /// <summary>The middle of the fuel cap's face, on the right flank just behind the door.</summary>
    public static readonly Vector3 FillerCap = new(HalfWidth + 0.03f, 0.96f, DoorRear - 0.1f);

    /// <summary>
    /// The hub parts reach equally far to both sides, so one mesh serves left and right.
    /// </summary>
    public static Mesh Wheel { get; } = ModelKit.Build(kit =>
    {
        Tyre(kit, WheelRadius, rimRadius: 0.24f, width: 0.32f);
        kit.Cylinder(Vector3.Left * 0.1f, Vector3.Right * 0.1f, 0.25f, Gunmetal, sides: 10);
        kit.Cylinder(Vector3.Left * 0.17f, Vector3.Right * 0.17f, 0.07f, Chrome, sides: 6);
        Spokes(kit, count: 5, length: 0.25f, section: new(0.28f, 0.09f), White);
    });

    /// <summary>A whip with a pennant, standing on its origin.</summary>
    public static Mesh Aerial { get; } = ModelKit.Build(kit =>
    {
        kit.Cone(Vector3.Zero, Vector3.Up * 1.1f, 0.012f, 0.006f, Charcoal, sides: 4);
        kit.Sheet([new(0, 1.1f, 0), new(0.04f, 1.02f, -0.26f), new(0, 0.94f, 0)], Orange);
    });

    public Mesh Body => field ??= ModelKit.Build(kit =>
    {
        kit.Box(new(0, Floor, 0), new(1.24f, 0.16f, Nose - Tail - 0.1f), Charcoal);
        kit.Box(new(0, Floor + 0.01f, 0.06f), new(2 * HalfWidth - 0.04f, 0.18f, 1.4f), Charcoal);
        kit.BothSides(() => Flank(kit));
        // The mirroring is nested inside the move, so the door is flipped about its own hinge and
        // then set on the right flank. The other way round, the hinge's position would be flipped
        // as well and the door would land on the left.
        using (kit.At(DoorHinge with { X = HalfWidth }))
        using (kit.Scaled(new Vector3(-1, 1, 1)))
            kit.Add(Door);
        Front(kit);
        Cabin(kit);
        Rear(kit);
    });

    /// <summary>The driver's door, from its hinge.</summary>
    public Mesh Door => field ??= ModelKit.Build(kit =>
    {
        // The opening is 1.08 long and the door 1.06. With its front edge at -0.01 that leaves a
        // gap of 0.01 at the hinge and 0.02 at the rear.
        const float Length = DoorFront - DoorRear - 0.02f;
        kit.Plate([new(-0.01f, 0.52f), new(-0.01f, Waist), new(-0.4f, Waist - 0.07f), new(-Length, Waist - 0.07f),
            new(-Length, 0.52f)], Skin, paint, x: Skin / 2);
        // Wider than the door by 0.014, so the white panel stands out 0.007 on both faces instead
        // of flickering against the paint.
        kit.Box(new(Skin / 2, 0.72f, -Length / 2), new(Skin + 0.014f, 0.13f, Length - 0.02f), White);
        kit.Box(new(-0.015f, 0.85f, 0.18f - Length), new(0.03f, 0.03f, 0.16f), Chrome);
        kit.Beam(new(0.03f, Waist, -0.06f), new(-0.1f, 1.12f, -0.06f), 0.02f, 0.02f, Charcoal);
        kit.Box(new(-0.13f, 1.16f, -0.06f), new(0.16f, 0.11f, 0.04f), Charcoal);
    });

    void Flank(ModelKit kit)
    {
        // With a thickness of 0.24 around 0.74, the outer face lies exactly at HalfWidth.
        const float X = HalfWidth - 0.12f;
        Vector2 front = new(FrontAxle, WheelRadius), rear = new(RearAxle, WheelRadius);
        // The arc runs from behind the wheel over the top to the front. At 9 and 171 degrees its
        // ends are at 0.42 + 0.52 * sin 9° = 0.501, so they meet the sill at 0.5 almost without a
        // step.
        kit.Plate([new(DoorFront, 0.5f), .. Arc(front, ArchRadius, 171, 9), new(Nose - 0.08f, 0.5f), new(Nose - 0.08f, 0.9f),
            new(Nose - 0.25f, Waist - 0.02f), new(DoorFront, Waist)], 0.24f, paint, X);
        kit.Plate([new(Tail, 0.5f), .. Arc(rear, ArchRadius, 171, 9), new(DoorRear, 0.5f), new(DoorRear, Waist + 0.05f),
            new(Tail, Waist + 0.05f)], 0.24f, paint, X);
        foreach (var hub in (Vector2[])[front, rear])
            kit.Plate(Arch(hub, ArchRadius - 0.02f, 0.07f, 8, 172), 0.2f, Charcoal, HalfWidth + 0.04f);
        kit.Box(new(HalfWidth + 0.05f, 0.44f, 0.05f), new(0.16f, 0.05f, 1.3f), Gunmetal);
    }

    void Front(ModelKit kit)
    {
        // Reaches 0.63 to each side, 0.01 into the flanks, whose inner faces are at 0.62, so no
        // slit shows.
        kit.Plate([new(DoorFront, 0.5f), new(Nose - 0.06f, 0.5f), new(Nose - 0.06f, 0.96f), new(Nose - 0.25f, 1.05f),
            new(DoorFront, 1.1f)], 1.26f, paint);
        kit.BothSides(() =>
        {
            // The stripe's ends follow the slope of the bonnet, so a change of its outline needs
            // new heights here.
            kit.Beam(new(0.14f, 1.05f, Nose - 0.26f), new(0.14f, 1.099f, DoorFront + 0.05f), 0.16f, 0.012f, White);
            Headlamp(kit, new(0.56f, 0.8f, Nose), 0.13f);
            kit.Box(new(0.76f, 0.64f, Nose - 0.07f), new(0.12f, 0.07f, 0.04f), Orange);
        });
        kit.Box(new(0, 0.76f, Nose - 0.05f), new(0.76f, 0.34f, 0.04f), Charcoal);
        for (int bar = 0; bar < 3; bar++)
            kit.Box(new(0, 0.66f + bar * 0.1f, Nose - 0.03f), new(0.76f, 0.035f, 0.04f), Chrome);
        kit.BevelledBox(new(0, 0.48f, Nose), new(1.8f, 0.15f, 0.18f), 0.04f, Steel);
    }

    void Cabin(ModelKit kit)
    {
        Vector3 screenFoot = new(0.8f, Waist, DoorFront + 0.04f), screenTop = new(0.74f, 1.7f, DoorFront - 0.14f);
        Vector3 hoopFoot = new(0.76f, Waist, -0.7f), hoopTop = new(0.66f, 1.82f, -0.74f);
        kit.BothSides(() =>
        {
            kit.Beam(screenFoot, screenTop, 0.06f, 0.06f, White);
            // Runs only to x = 0, since the mirrored half supplies the rest. The extra 0.03
            // outwards closes the corner with the post.
            kit.Beam(screenTop + Vector3.Right * 0.03f, screenTop with { X = 0 }, 0.06f, 0.06f, White);
            kit.Cylinder(hoopFoot, hoopTop, 0.04f, Charcoal, sides: 6);
            kit.Cylinder(hoopTop + Vector3.Right * 0.03f, hoopTop with { X = 0 }, 0.04f, Charcoal, sides: 6);
            kit.Cylinder(hoopTop, new(0.76f, Waist, Tail + 0.25f), 0.035f, Charcoal, sides: 6);
            // Seat lies on the left, so mirroring yields the passenger's seat as well.
            kit.BevelledBox(Seat + new Vector3(0, 0.07f, 0.12f), new(0.52f, 0.22f, 0.54f), 0.04f, Leather);
            using (kit.At(Seat + new Vector3(0, 0.14f, -0.19f), pitch: -12))
                kit.BevelledBox(Vector3.Up * 0.22f, new(0.52f, 0.48f, 0.12f), 0.04f, Leather);
        });
        kit.Box(new(0, 1.02f, DoorFront - 0.06f), new(1.54f, 0.2f, 0.18f), Gunmetal);
        kit.Box(new(0, 0.56f, 0.1f), new(0.2f, 0.14f, 0.9f), Gunmetal);
        // Stays in force until the method ends, so whatever is added below is placed on the tilted
        // column. It is outside the mirrored part because only the driver has a steering wheel.
        using var column = kit.At(Seat + new Vector3(0, 0.62f, 0.46f), pitch: 20);
        kit.Cylinder(Vector3.Zero, Vector3.Forward * 0.3f, 0.03f, Charcoal, sides: 6);
        kit.Box(Vector3.Zero, new(0.32f, 0.04f, 0.02f), Chrome);
        // A tyre's axle runs along x; the quarter turn lays it along the column, and a thin tyre
        // serves as the steering wheel's rim.
        using (kit.At(Vector3.Zero, yaw: 90))
            Tyre(kit, radius: 0.185f, rimRadius: 0.15f, width: 0.035f);
    }

    void Rear(ModelKit kit)
    {
        // Spans z from -1.89 to -0.69, stopping 0.01 short of the tail.
        kit.Box(new(0, 0.68f, (Tail - 0.68f) / 2), new(1.26f, 0.36f, -Tail - 0.7f), Gunmetal);
        kit.Box(new(0, 0.775f, Tail + 0.04f), new(1.26f, 0.55f, 0.08f), paint);
        kit.BevelledBox(new(0.22f, 1, -1.35f), new(0.62f, 0.3f, 0.5f), 0.03f, Wood);
        kit.Cylinder(new(-0.36f, 0.99f, -1.7f), new(-0.36f, 0.99f, -0.9f), 0.14f, Khaki);
        kit.BevelledBox(new(0, 0.46f, Tail - 0.03f), new(1.8f, 0.13f, 0.16f), 0.04f, Steel);
        kit.BothSides(() =>
        {
            kit.Box(new(0.74f, 0.88f, Tail - 0.01f), new(0.14f, 0.16f, 0.04f), Red.Shade(1.1f));
            kit.Box(new(0.74f, 0.75f, Tail - 0.01f), new(0.14f, 0.07f, 0.04f), Yellow);
        });
        // Not mirrored: the cap is on the right flank only, and its outer face is at FillerCap.
        kit.Cylinder(FillerCap with { X = HalfWidth }, FillerCap, 0.06f, Chrome);
        // The spare is turned so that its axle points backwards, and shrunk to a radius of 0.336.
        using (kit.At(new(0, 0.9f, Tail - 0.12f), yaw: 90))
        using (kit.Scaled(0.8f))
            kit.Add(Wheel);
    }
}
