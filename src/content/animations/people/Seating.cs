using static LastIsle.Content.Animations.Limb;

namespace LastIsle.Content.Animations;

/// <summary>
/// How a soldier gets onto something from its left side, rides it and gets off. Root motion carries the soldier between the
/// boarding point and the seat, which both face the way the vehicle does, so the rules' own snap to either is not seen.
/// </summary>
/// <param name="Seat">The rider's origin when seated, from the boarding point on the ground.</param>
/// <param name="Riding">The stance when seated, from that origin.</param>
/// <param name="Crossing">The phases of getting on between which the soldier moves over.</param>
/// <param name="Way">The stances between standing and riding.</param>
public sealed record Seating(float Seconds, Vector3 Seat, Stance Riding,
    (float From, float To) Crossing, (float Phase, Stance Stance)[] Way)
{
    static readonly Stance Driving = new Stance { Pelvis = new(0, 0.25f, 0), BodyTurn = new(-10, 0, 0), HeadTurn = new(10, 0, 0) }
        .WithFeet(Foot(0.14f, 0.14f, 0.76f, pitch: -45))
        .WithHands(Hold(0.16f, 0.62f, 0.45f, pitch: -15));

    static readonly Stance Biking = new Stance { Pelvis = new(0, 0.92f, 0), SpineTurn = new(30, 0, 0) }
        .WithFeet(Foot(0.27f, 0.3f, 0.25f, pitch: 10, yaw: 14))
        .WithHands(Hold(0.33f, 1.1f, 0.66f, roll: 85));

    static readonly Stance Astride = new Stance { Pelvis = new(0, 0.6f, 0), SpineTurn = new(8, 0, 0) }
        .WithFeet(Foot(0.42f, -0.08f, 0.22f, pitch: -10, yaw: 28))
        .WithHands(Hold(0.08f, 0.7f, 0.33f));

    static Stance AtHandle => Stance.Standing with
    {
        ChestTurn = new(8, 35, 0),
        HeadTurn = new(15, 50, 0),
        RightHand = Hold(0.5f, 1.05f, 0.2f, yaw: 70),
    };

    static Stance Ducking => Stance.Standing.Shifted(0, -0.3f, 0) with
    {
        SpineTurn = new(32, 10, 0),
        LeftFoot = Foot(-0.36f, -0.15f, 0.15f),
        RightFoot = Foot(0.3f, 0.25f, 0.5f),
        RightHand = Hold(0.45f, 0.8f, 0.5f),
    };

    static Stance AtDoor => Driving with { HeadTurn = new(10, -50, 0), LeftHand = Hold(0.66f, 0.42f, 0.3f, yaw: 50).Mirrored };

    public static Seating Car { get; } = new(4.5f, new(0.95f, 0.52f, 0), Driving, (0.33f, 0.65f),
        [(0.1f, AtHandle), (0.22f, AtHandle with { RightHand = Hold(0.3f, 1.08f, 0.5f) }),
            (0.45f, Ducking), (0.68f, Driving), (0.88f, AtDoor)]);

    public static Seating Bike { get; } = new(1.6f, new(0.6f, 0, 0), Biking, (0.3f, 0.8f),
        [(0.25f, Leaning(Foot(0.15f, 0.2f, -0.1f, pitch: 40), 1.1f)), (0.55f, Leaning(Foot(0.5f, 1, -0.55f, pitch: 70), 1.1f))]);

    public static Seating Horse { get; } = new(1.6f, new(0.75f, 1, 0), Astride, (0.25f, 0.8f),
        [(0.22f, Leaning(Foot(0.15f, 0.05f, 0, pitch: 30), 1.55f) with { LeftFoot = Foot(0.1f, 0.6f, 0.3f) }),
            (0.6f, Leaning(Foot(0.55f, 0.95f, -0.5f, pitch: 70), 0.9f))]);

    public Clip GettingOn(params ClipEvent[] events) => Clips.Keyed(Seconds, Keys, events, Crossed);

    public Clip GettingOff(params ClipEvent[] events) =>
        Clips.Keyed(Seconds, [.. Keys.Reverse().Select(key => (1 - key.Phase, key.Stance))], events, phase => Crossed(1 - phase));

    /// <summary>Seated, leaning forward by some degrees and swaying a little.</summary>
    public Clip Seated(float lean = 0) =>
        Clips.Loop(0.8f, phase => Riding with { SpineTurn = Riding.SpineTurn + new Vector3(lean + Clips.Wave(phase), 0, 0) });

    (float Phase, Stance Stance)[] Keys => [(0, Stance.Standing), .. Way, (1, Riding)];

    Vector3 Crossed(float phase) => Seat * Maths.SmoothStep(Crossing.From, Crossing.To, phase);

    /// <summary>Both hands on the mount, with the right leg on its way over.</summary>
    static Stance Leaning(Limb rightFoot, float hands) => Stance.Standing with
    {
        SpineTurn = new(30, 15, 0),
        RightFoot = rightFoot with { Bend = new(0.6f, -0.6f, 0.6f) },
        LeftHand = Hold(0.05f, hands, 0.6f),
        RightHand = Hold(0.45f, hands, 0.5f),
    };
}
