/*
 * Turns stances set at phases from 0 to 1 into clips for jumping, landing, vaulting, climbing,
 * sliding and kicking. Stances are measured from the soldier's origin, which the travel functions
 * move, so a hand that stays put in the world has to shift against the travel, and the two must be
 * changed together. Static initializers run from top to bottom, so Finished and Tucked have to
 * stay above the clips that read them.
 */
using static LastIsle.Content.Animations.BodyClips;
using static LastIsle.Content.Animations.Limb;

namespace LastIsle.Content.Animations;

/// <summary>The soldier's jumps, slide and kick. Their root motion is what gets the capsule up, over and along.</summary>
public static class MoveClips
{
    const float JumpHeight = 0.9f;

    /// <summary>A wall is noticed from up to 2 m away, so a vault stays high for long enough to clear it from anywhere.</summary>
    const float VaultHeight = 1.2f, VaultLength = 3.4f;
    /// <summary>
    /// The climb ends 2.3 - 0.3 = 2 m up and 1.7 + 1.1 = 2.8 m ahead of its start, because the path
    /// gives back 0.3 m of height after phase 0.7.
    /// </summary>
    const float ClimbHeight = 2.3f, ClimbApproach = 1.7f, ClimbOnto = 1.1f;
    const float SlideLength = 5.5f;

    /// <summary>Clears the flag that began the move, which the soldier lowers only while it still faces the obstacle.</summary>
    static readonly ClipEvent Finished = new(0.97f, "TurnOnCollider");

    internal static Stance Tucked { get; } = Falling(0) with
    {
        LeftFoot = Foot(-0.13f, 0.42f, 0.3f, pitch: 25),
        RightFoot = Foot(0.14f, 0.3f, -0.28f, pitch: 70),
    };

    /// <summary>
    /// The arc is 0 at both ends and peaks at 0.9 m at phase 0.5, midway between the two equal keys
    /// that hold the tuck.
    /// </summary>
    public static Clip Jump { get; } = Clips.Keyed(0.62f,
        [(0, Ready.WithFeet(Foot(0.12f, 0, 0, pitch: 40))), (0.4f, Tucked), (0.6f, Tucked), (0.9f, Ready), (1, Absorbing)],
        travel: phase => Vector3.Up * (4 * JumpHeight * phase * (1 - phase)));

    /// <summary>
    /// Begins in the stance that Jump and Vault end in, so Jump can pass to it without a fade.
    /// </summary>
    public static Clip JumpLanding { get; } = Clips.Keyed(0.13f, [(0, Absorbing), (1, Ready)], [new(0, "landing")]);

    /// <summary>
    /// Full height lasts from phase 0.26 to 0.7, during which the soldier covers 0.44 * 3.4 = 1.5
    /// m.
    /// </summary>
    public static Clip Vault { get; } = Clips.Keyed(0.85f,
        [(0, Absorbing), (0.28f, Vaulting(-0.2f)), (0.62f, Vaulting(0.25f)), (0.88f, Falling(0)), (1, Absorbing)],
        [Finished],
        phase => new(0, VaultHeight * (Maths.SmoothStep(0, 0.26f, phase) - Maths.SmoothStep(0.7f, 1, phase)),
            VaultLength * phase));

    /// <summary>
    /// The hands keep to one ledge about 2.07 m up: at phase 0.22 the origin has risen 0.38 m with
    /// the grip 1.68 m above it, and at 0.45 it has risen 1.76 m with the grip at 0.32 m.
    /// </summary>
    public static Clip Climb { get; } = Clips.Keyed(1.25f,
        [(0, Absorbing), (0.22f, Gripping(1.68f, 0.92f)), (0.45f, Gripping(0.32f, 0.3f)),
            (0.62f, Mantling), (0.85f, Crouched.Shifted(0, -0.05f, 0)), (1, Ready)],
        [Finished],
        phase => new(
            0,
            ClimbHeight * Maths.SmoothStep(0.08f, 0.62f, phase) - 0.3f * Maths.SmoothStep(0.7f, 0.95f, phase),
            ClimbApproach * Maths.SmoothStep(0, 0.3f, phase) + ClimbOnto * Maths.SmoothStep(0.58f, 0.95f, phase)));

    /// <summary>
    /// The pace falls evenly to zero, so half the time covers 0.5 * 1.5 = 0.75 of the way, about
    /// 4.1 m.
    /// </summary>
    public static Clip Slide { get; } = Clips.Keyed(0.95f,
        [(0, Ready), (0.2f, Sliding), (0.7f, Sliding), (1, Crouched)],
        travel: phase => Vector3.Forward * (SlideLength * phase * (2 - phase)));

    public static Clip Kick { get; } = Clips.Keyed(0.6f,
    [
        (0, Ready),
        (0.2f, Kicking(Foot(0.12f, 0.55f, 0.3f, pitch: -10), lean: 4)),
        (0.38f, Kicking(Foot(0.08f, 1, 0.88f, pitch: -75), lean: -18)),
        (0.65f, Kicking(Foot(0.12f, 0.5f, 0.4f, pitch: -10), lean: -4)),
        (1, Ready),
    ]);

    static Stance Mantling => Crouched with
    {
        Pelvis = new(0, 0.05f, -0.05f),
        SpineTurn = new(58, 0, 0),
        LeftFoot = Foot(-0.24f, -0.3f, 0.42f),
        RightFoot = Foot(0.14f, -0.75f, 0.05f, pitch: 55),
        LeftHand = Hold(0.34f, -0.22f, 0.52f).Mirrored,
        RightHand = Hold(0.34f, -0.22f, 0.52f),
    };

    static Stance Sliding => new()
    {
        Pelvis = new(0, 0.24f, -0.1f),
        BodyTurn = new(-38, 0, 0),
        HeadTurn = new(34, 0, 0),
        LeftFoot = Foot(-0.12f, 0.04f, 0.42f, pitch: -10, yaw: -25),
        RightFoot = Foot(0.14f, 0.17f, 0.8f, pitch: -55),
        LeftHand = Wrist(0.42f, 0.12f, -0.5f).Mirrored,
        RightHand = Wrist(0.36f, 0.62f, 0.05f),
    };

    /// <summary>Low over the wall on the left hand, with both legs swung out to the right.</summary>
    static Stance Vaulting(float passed) => new()
    {
        Pelvis = new(0.05f, 0.2f, 0),
        BodyTurn = new(0, 0, 38),
        SpineTurn = new(20, 0, 0),
        HeadTurn = new(0, 0, -25),
        LeftFoot = Foot(0.55f, 0, 0.42f + passed, pitch: 10),
        RightFoot = Foot(0.72f, 0.14f, 0.25f + passed, pitch: 20),
        LeftHand = Hold(0.36f, -0.16f, 0.2f - passed, pitch: 40).Mirrored,
        RightHand = Wrist(0.35f, 0.85f, 0.3f),
    };

    static Stance Gripping(float ledge, float pelvis) => (Stance.Standing with
    {
        Pelvis = new(0, pelvis, 0.08f),
        SpineTurn = new(ledge < 1 ? 28 : 4, 0, 0),
        HeadTurn = new(ledge < 1 ? 5 : -25, 0, 0),
        LeftFoot = Foot(-0.14f, pelvis - 0.5f, 0.33f, pitch: -10),
        RightFoot = Foot(0.13f, pelvis - 0.88f, 0.15f, pitch: 45),
    }).WithHands(Hold(0.3f, ledge, 0.42f, roll: 80));

    /// <summary>
    /// The knee is told to point up because the usual forward bend of a foot runs almost along a
    /// leg stretched ahead, which would leave SolveLimb's cross product too small to give a steady
    /// hinge.
    /// </summary>
    static Stance Kicking(Limb foot, float lean) => (Ready with
    {
        Pelvis = new(-0.06f, 0.92f, 0.08f),
        HipsTurn = new(lean, -10, 0),
        SpineTurn = new(lean, 10, 0),
        RightFoot = foot with { Bend = new(0, 1, 0.4f) },
    }).WithHands(Wrist(0.36f, 1.15f, 0.16f));
}
