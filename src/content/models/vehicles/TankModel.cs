/*
 * Builds the tank as a hull, a turret, a set of track meshes for animation and a burnt wreck. Each
 * is made on first use and then shared. The same methods that shape the intact tank also shape the
 * wreck: they take a livery for the colours, while the wreck sets a tilt around them. Hull, turret
 * and tracks are made around one origin, so they fit when placed at the same point, and the turret
 * can turn about the vertical through it. Track meshes differ only in their phase, the part of a
 * link that the belt has travelled.
 */
namespace LastIsle.Content.Models;

/// <summary>The tank. Hull, tracks and turret share one origin, on the ground under the turret's axis.</summary>
public static class TankModel
{
    /// <summary>
    /// The distance the belt travels from phase 0 to phase 1. The cross bars stand at half this
    /// spacing, so the belt looks the same again after a full link.
    /// </summary>
    public const float LinkLength = 0.5f;

    /// <summary>
    /// TrackX is the middle of the right track; the left one comes from mirroring.
    /// </summary>
    const float TrackX = 1.2f, TrackWidth = 0.62f, TrackThickness = 0.09f;
    const float WheelRadius = 0.38f, WheelPitch = 0.84f;
    const int RoadWheels = 5, TrackPhases = 4;
    const float Deck = 1.5f, BarrelHeight = 1.98f;

    /// <summary>Half the width and half the length of what touches the ground.</summary>
    public static readonly Vector2 Footprint = new(TrackX, 2);
    /// <summary>
    /// The gun is drawn up to this point and takes its height from it, so moving it lengthens or
    /// shifts the barrel.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0, BarrelHeight, 4.5f);

    /// <summary>The way of a track as (z, y), in the direction in which it runs when the tank drives forward.</summary>
    static readonly Vector2[] Belt =
    [
        new(-2.4f, 1.1f), new(2.4f, 1.1f), new(2.68f, 0.95f), new(2.7f, 0.62f), new(1.85f, 0.06f),
        new(-1.85f, 0.06f), new(-2.65f, 0.58f), new(-2.66f, 0.93f),
    ];

    /// <summary>
    /// Colours in the order armour, trim, metal, rubber, marking.
    /// </summary>
    static readonly Livery Fresh = new(Color.Hex(0x76834A), Palette.Khaki, Palette.Gunmetal, Palette.Charcoal, Palette.Yellow);
    static readonly Livery Burnt = new(Color.Hex(0x45403C), Color.Hex(0x74472F), Color.Hex(0x333133), Color.Hex(0x232225),
        Color.Hex(0x5A5048));

    static readonly Lazy<Mesh> hull = new(() => ModelKit.Build(kit => AddHull(kit, Fresh)));
    static readonly Lazy<Mesh> turret = new(() => ModelKit.Build(kit => AddTurret(kit, Fresh)));
    static readonly Lazy<Mesh> wreck = new(() => ModelKit.Build(AddWreck));
    /// <summary>
    /// The first use builds all four meshes, for phases 0, 0.25, 0.5 and 0.75. Phase 1 is left out
    /// because it would repeat phase 0.
    /// </summary>
    static readonly Lazy<Mesh[]> tracks = new(() =>
        [.. Enumerable.Range(0, TrackPhases).Select(step =>
            ModelKit.Build(kit => AddTracks(kit, Fresh, (float)step / TrackPhases)))]);

    public static Mesh Hull => hull.Value;

    public static Mesh Turret => turret.Value;

    public static Mesh Wreck => wreck.Value;

    /// <summary>The tracks and wheels at even steps of their way from one link to the next.</summary>
    public static IReadOnlyList<Mesh> Tracks => tracks.Value;

    static void AddWreck(ModelKit kit)
    {
        // Hull and tracks share one tilt and sink by 0.12. The block ends before the turret is
        // added, so the turret gets its own tilt from the ground and looks knocked loose.
        using (kit.At(Vector3.Down * 0.12f, pitch: 2, roll: 3))
        {
            AddHull(kit, Burnt);
            AddTracks(kit, Burnt, phase: 0);
        }
        using (kit.At(new(0.1f, 0.02f, -0.1f), pitch: 13, yaw: 38, roll: -9))
            AddTurret(kit, Burnt);
    }

    static void AddHull(ModelKit kit, Livery paint)
    {
        // The room between the tracks: 2 * 1.2 - 0.62 = 1.78, so the lower hull just touches their
        // inner edges.
        const float Fender = 1.2f, InnerWidth = 2 * TrackX - TrackWidth;
        kit.Plate([new(-2.5f, 0.7f), new(-2, 0.35f), new(1.9f, 0.35f), new(2.7f, 0.9f), new(2.7f, Fender), new(-2.6f, Fender)],
            InnerWidth, paint.Armour.Shade(0.85f));
        // Shifting the top back by 0.5 makes the front slope long, from z = 2.65 to 1.45, and
        // leaves the rear steep, from -2.65 to -2.45.
        kit.Taper(Vector3.Up * Fender, new(2.8f, 5.3f), new(2.4f, 3.9f), Deck - Fender, paint.Armour, topShift: new(0, -0.5f));
        kit.Cylinder(Vector3.Up * Deck, Vector3.Up * (Deck + 0.12f), 0.95f, paint.Metal, sides: 14);
        kit.BevelledBox(new(-0.55f, 1.46f, 1.55f), new(0.6f, 0.14f, 0.5f), 0.04f, paint.Trim);
        for (int slat = 0; slat < 5; slat++)
            kit.Box(new(0, Deck + 0.02f, -1.5f - 0.18f * slat), new(1.5f, 0.06f, 0.1f), paint.Rubber);
        kit.Cylinder(new(-0.75f, 1.32f, -2.8f), new(0.75f, 1.32f, -2.8f), 0.24f, paint.Trim, sides: 10);
        kit.BothSides(() =>
        {
            kit.Plate([new(-2.9f, 0.95f), new(-2.6f, Fender + 0.05f), new(2.6f, Fender + 0.05f), new(2.95f, 0.98f),
                new(2.9f, 0.93f),
                new(2.58f, Fender - 0.02f), new(-2.58f, Fender - 0.02f), new(-2.85f, 0.9f)], TrackWidth + 0.12f, paint.Armour,
                    TrackX);
            // Panels are 0.87 long at a spacing of 0.92, leaving gaps of 0.05. The test for even
            // numbers also holds below zero: -2, 0 and 2 are armour, -1 and 1 trim.
            for (int panel = -2; panel <= 2; panel++)
                kit.Box(new(TrackX + 0.37f, 1.03f, panel * 0.92f), new(0.05f, 0.36f, 0.87f),
                    panel % 2 == 0 ? paint.Armour : paint.Trim);
            kit.Cylinder(new(1.05f, 1.38f, 2.2f), new(1.05f, 1.38f, 2.38f), 0.13f, paint.Metal);
            kit.Cylinder(new(1.05f, 1.38f, 2.38f), new(1.05f, 1.38f, 2.4f), 0.1f, paint.Marking);
            kit.Cylinder(new(0.55f, 0.88f, -2.5f), new(0.55f, 0.88f, -2.85f), 0.1f, paint.Rubber);
            kit.Box(new(0.5f, 0.85f, 2.68f), new(0.08f, 0.2f, 0.22f), paint.Metal);
            kit.Box(new(0.45f, 1.32f, -2.8f), new(0.08f, 0.52f, 0.52f), paint.Metal);
        });
    }

    static void AddTurret(ModelKit kit, Livery paint)
    {
        // Foot is 0.02 below the top of the hull's ring, so no gap opens between them as the
        // turret turns.
        const float Foot = Deck + 0.1f, Roof = 2.38f;
        // The middle ring is the widest, which gives the turret an undercut below and a sloping
        // roof line above.
        kit.Loft([ModelKit.Octagon(new(0, Foot, -0.1f), new(1.9f, 2.3f), 0.45f),
            ModelKit.Octagon(new(0, 1.88f, -0.15f), new(2.25f, 2.75f), 0.55f),
            ModelKit.Octagon(new(0, Roof, -0.25f), new(1.65f, 2.05f), 0.4f)], paint.Armour);
        kit.BevelledBox(new(0, BarrelHeight, 1.2f), new(0.85f, 0.56f, 0.55f), 0.1f, paint.Trim);
        Barrel(1.4f, 2.1f, 0.17f, paint.Armour);
        Barrel(2.1f, Muzzle.Z - 0.4f, 0.1f, paint.Armour.Shade(0.85f));
        Barrel(2.9f, 3.35f, 0.145f, paint.Trim);
        // Starts 0.02 before the tube ends, so the muzzle piece overlaps it.
        Barrel(Muzzle.Z - 0.42f, Muzzle.Z, 0.16f, paint.Metal);
        // A thin dark disc, 0.01 in front of the muzzle piece, passes for the bore.
        Barrel(Muzzle.Z, Muzzle.Z + 0.01f, 0.1f, paint.Rubber);

        using (kit.At(new(0.35f, Roof, -0.45f)))
        {
            // Profile points are radius and height; the lid's last point has radius 0, which
            // closes it at the top.
            kit.Lathe([new(0.38f, 0), new(0.36f, 0.14f)], paint.Metal, sides: 10);
            kit.Lathe([new(0.34f, 0.14f), new(0.26f, 0.22f), new(0, 0.25f)], paint.Trim, sides: 10);
        }
        kit.BevelledBox(new(-0.4f, Roof + 0.04f, -0.3f), new(0.5f, 0.1f, 0.6f), 0.03f, paint.Armour.Shade(0.85f));
        kit.Box(new(-0.35f, Roof + 0.08f, 0.45f), new(0.26f, 0.18f, 0.2f), paint.Metal);
        kit.BevelledBox(new(0, 2.02f, -1.62f), new(1.3f, 0.42f, 0.45f), 0.06f, paint.Trim);
        kit.Cone(new(-0.6f, Roof - 0.1f, -1.05f), new(-0.66f, 3.5f, -1.25f), 0.022f, 0.008f, paint.Rubber, sides: 4);
        kit.BothSides(() =>
        {
            kit.Beam(new(0.985f, 2.12f, -0.65f), new(0.985f, 2.12f, 0.25f), 0.09f, 0.12f, paint.Marking);
            for (int tube = 0; tube < 3; tube++)
                kit.Cylinder(new(0.85f, 2.05f, 0.45f + 0.13f * tube), new(1.08f, 2.25f, 0.6f + 0.15f * tube), 0.05f,
                    paint.Metal, sides: 6);
        });

        void Barrel(float from, float to, float radius, Color color) =>
            kit.Cylinder(Muzzle with { Z = from }, Muzzle with { Z = to }, radius, color, sides: 10);
    }

    static void AddTracks(ModelKit kit, Livery paint, float phase) => kit.BothSides(() =>
    {
        // The length of belt already laid. It carries the spacing of the bars across the corners
        // from one run to the next.
        float passed = 0;
        for (int i = 0; i < Belt.Length; i++)
        {
            // The remainder leads from the last point back to the first, which closes the belt.
            Vector3 from = OnTrack(Belt[i]), to = OnTrack(Belt[(i + 1) % Belt.Length]), way = (to - from).Normalized;
            float length = Vector3.Distance(from, to);
            kit.Beam(from, to, TrackWidth, TrackThickness, paint.Rubber);
            // Finds the first bar on this run. At phase 0 the top run is 4.8 long and has its last
            // bar at 4.75; the next run starts at -4.8 wrapped into 0.25, which is 0.2, so that
            // bar again follows at a distance of 0.25.
            for (float along = Maths.Wrap(phase * LinkLength - passed, LinkLength / 2); along < length; along += LinkLength / 2)
                kit.Beam(from + way * along, from + way * (along + 0.09f), TrackWidth + 0.04f, 1.7f * TrackThickness,
                    paint.Metal);
            passed += length;
        }
        // The integer division centres the row for an odd count: five wheels stand at -1.68,
        // -0.84, 0, 0.84 and 1.68. An even count would sit off centre.
        for (int wheel = 0; wheel < RoadWheels; wheel++)
            AddWheel(kit, paint, new((wheel - RoadWheels / 2) * WheelPitch, WheelRadius + TrackThickness), WheelRadius, phase);
        AddWheel(kit, paint, new(2.38f, 0.79f), 0.26f, phase);
        AddWheel(kit, paint, new(-2.35f, 0.77f), 0.26f, phase);
    });

    static void AddWheel(ModelKit kit, Livery paint, Vector2 hub, float radius, float phase)
    {
        const int Spokes = 4;
        var face = Vector3.Right * (TrackWidth / 2 - 0.05f);
        // A whole phase turns the wheel by 90 degrees, which brings each arm of the cross to its
        // neighbour's place, so the animation can start over without a visible jump.
        using var turned = kit.At(OnTrack(hub), pitch: phase * 360 / Spokes);
        // The wheel ends 0.05 inside each edge of the belt, and the cap and cross are stacked
        // outwards from there in small steps.
        kit.Cylinder(-face, face, radius, paint.Rubber, sides: 12);
        kit.Cylinder(face, face * 1.08f, radius * 0.8f, paint.Armour, sides: 12);
        kit.Box(face * 1.1f, new(0.04f, radius * 1.3f, 0.09f), paint.Trim);
        kit.Box(face * 1.1f, new(0.05f, 0.09f, radius * 1.3f), paint.Trim);
    }

    /// <summary>
    /// Belt points are (z, y), so X goes to z and the track's own distance from the middle fills x.
    /// </summary>
    static Vector3 OnTrack(Vector2 point) => new(TrackX, point.Y, point.X);

    /// <summary>
    /// Lets one set of shapes serve both states of the tank; the builders take colours from here
    /// and name none themselves.
    /// </summary>
    sealed record Livery(Color Armour, Color Trim, Color Metal, Color Rubber, Color Marking);
}
