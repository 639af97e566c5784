/*
 * Defines whole-body stances and the clips made from them, which the animator controllers and
 * other clip classes share. Fixed stances are static properties; moving ones are methods of the
 * phase, which Clips.Loop calls as a clip plays. Static properties are initialised from top to
 * bottom, so a stance must stand above whatever is built from it: Death, for one, reads Ready and
 * OnBack.
 */
using static LastIsle.Content.Animations.Limb;

namespace LastIsle.Content.Animations;

/// <summary>Standing, crouching, being in the air and dying.</summary>
public static class BodyClips
{
    /// <summary>
    /// The get-up clips end in this stance and Death starts from it, so a change here moves those
    /// joins too.
    /// </summary>
    public static Stance Ready { get; } = Stance.Standing.Shifted(0, -0.015f, 0.015f) with
    {
        HipsTurn = new(0, 12, 0),
        LeftFoot = Foot(-0.15f, 0, 0.23f, yaw: -2),
        RightFoot = Foot(0.21f, 0, -0.01f, yaw: 26),
    };

    public static Stance Crouched { get; } = new()
    {
        Pelvis = new(0, 0.55f, -0.1f),
        HipsTurn = new(0, 12, 0),
        SpineTurn = new(24, 0, 0),
        ChestTurn = new(6, 0, 0),
        LeftFoot = Foot(-0.16f, 0, 0.3f, yaw: -6),
        RightFoot = Foot(0.19f, 0, -0.17f, pitch: 42, yaw: 16),
        LeftHand = Wrist(0.22f, 0.63f, 0.3f).Mirrored,
        RightHand = Wrist(0.26f, 0.55f, 0.24f),
    };

    /// <summary>Tucked in behind a wall.</summary>
    public static Stance Covered { get; } =
        Crouched.Shifted(0, -0.19f, -0.08f) with { SpineTurn = new(34, 0, 0), HeadTurn = new(10, 0, 0) };

    /// <summary>Knees bent to take a drop.</summary>
    public static Stance Absorbing { get; } =
        (Ready with { Pelvis = new(0, 0.7f, -0.08f), SpineTurn = new(26, 0, 0), HeadTurn = new(12, 0, 0) })
        .WithHands(Wrist(0.36f, 0.72f, 0.27f));

    /// <summary>
    /// Lies 0.5 m behind the origin, since the body topples backwards over its feet. Death ends
    /// here and GetUpFaceUp begins here, so the two fit together.
    /// </summary>
    public static Stance OnBack { get; } = new()
    {
        Pelvis = new(0, 0.13f, -0.5f),
        BodyTurn = new(-90, 0, 0),
        HeadTurn = new(0, 35, 0),
        LeftFoot = new(new(-0.22f, 0.08f, 0.33f), default, new(-0.5f, 1, 0)) { Loose = 1 },
        RightFoot = new(new(0.2f, 0.08f, 0.2f), default, new(1, 0.7f, 0)) { Loose = 1 },
        LeftHand = new(new(-0.58f, 0.05f, -0.6f), default, new(-1, 0, -0.5f)) { Loose = 1 },
        RightHand = new(new(0.55f, 0.05f, -1.2f), default, new(1, 0, 0.6f)) { Loose = 1 },
    };

    public static Clip Hang { get; } = Clips.Loop(3, Hanging);

    /// <summary>Where on a glider its pilot's origin belongs, for the harness to meet the back and the hands the bar.</summary>
    public static Vector3 GliderSeat => AirModels.GliderHarness + new Vector3(0, -HumanSkeleton.BodyHeight - 0.13f, 0.08f);

    public static Clip Glide { get; } = Clips.Loop(2.4f, Prone);

    /// <summary>
    /// In seconds: the knees have given way by 0.5, the back lands at 0.75, and at 0.88 a small
    /// rebound lifts the body by 5 degrees before it settles at 1.1.
    /// </summary>
    public static Clip Death { get; } = Clips.Keyed(1.1f,
    [
        (0, Ready),
        (0.18f, (Ready with { Pelvis = new(0, 0.88f, -0.1f), SpineTurn = new(-16, 8, 0), HeadTurn = new(-28, 0, 0) })
            .WithHands(Wrist(0.4f, 1.15f, 0.1f))),
        (0.45f, (Ready with { Pelvis = new(0, 0.48f, -0.33f), BodyTurn = new(-28, 0, 0), HeadTurn = new(22, 0, 0) })
            .WithHands(Wrist(0.42f, 0.8f, -0.2f))),
        (0.68f, OnBack.WithHands(OnBack.RightHand.Moved(0, 0.35f, 0.4f)) with { HeadTurn = new(20, 0, 0) }),
        (0.8f, OnBack with { BodyTurn = new(-85, 0, 0), LeftFoot = OnBack.LeftFoot.Moved(0, 0.1f, 0), HeadTurn = new(0, 15, 0) }),
        (1, OnBack),
    ]);

    /// <summary>The ground is felt from two metres up, so the legs reach for it a while before they take the weight.</summary>
    public static Clip Touchdown { get; } =
        Clips.Keyed(0.8f, [(0, Hanging(0)), (0.5f, Falling(0)), (0.8f, Absorbing), (1, Absorbing)], [new(0.65f, "landing")]);

    /// <summary>
    /// The terms go through whole turns of the wave, so phases 0 and 1 give the same stance and the
    /// loop has no seam. The quarter-turn offset makes the hands circle with a radius of 0.07 m.
    /// The feet swing opposite ways: at phase 0.25 the left is at 0.33 and the right at -0.16.
    /// </summary>
    public static Stance Falling(float phase) => (Stance.Standing with
    {
        SpineTurn = new(8, 0, 0),
        HeadTurn = new(18, 0, 0),
        LeftFoot = Foot(-0.16f, 0.16f, 0.25f + 0.08f * Clips.Wave(phase), pitch: 20),
        RightFoot = Foot(0.17f, 0.1f, -0.08f - 0.08f * Clips.Wave(phase), pitch: 45),
    }).WithHands(Wrist(0.62f, 1.35f + 0.07f * Clips.Wave(phase), 0.08f + 0.07f * Clips.Wave(phase + 0.25f)));

    static Stance Prone(float phase)
    {
        // Both points are on the glider, so their difference is the bar as seen from the pilot's
        // origin, and the hands follow if either is moved.
        var bar = AirModels.GliderHandle - GliderSeat;
        return new Stance { Pelvis = Vector3.Up * HumanSkeleton.BodyHeight, BodyTurn = new(80, 0, 0), HeadTurn = new(-55, 0, 0) }
            .WithFeet(new(new(0.09f, 0.9f + 0.03f * Clips.Wave(phase), -0.85f), default, Vector3.Down) { Loose = 1 })
            .WithHands(Hold(bar.X, bar.Y, bar.Z, pitch: 30, roll: 85));
    }

    /// <summary>
    /// The offset of 0.15 keeps the feet from swinging as exact opposites, while the hands stay at
    /// a fixed height of 1.86 m.
    /// </summary>
    static Stance Hanging(float phase) => (Stance.Standing with
    {
        HeadTurn = new(14, 12 * Clips.Wave(phase), 0),
        HipsTurn = new(-8, 0, 3 * Clips.Wave(phase)),
        LeftFoot = Foot(-0.11f, 0.03f, 0.16f + 0.07f * Clips.Wave(phase), pitch: 35),
        RightFoot = Foot(0.12f, 0.06f, 0.06f - 0.07f * Clips.Wave(phase + 0.15f), pitch: 45),
    }).WithHands(new(new(0.27f, 1.86f, 0), new(-75, 0, 0), new(1, -0.5f, 0.5f)));
}
