using static LastIsle.Content.Animations.BodyClips;
using static LastIsle.Content.Animations.Limb;

namespace LastIsle.Content.Animations;

/// <summary>Handling a jerrycan, and getting up after a fall.</summary>
public static class ChoreClips
{
    const float GetUpSeconds = 1.9f;

    public static Clip PickJerrycan { get; } = Clips.Keyed(1.1f,
        [(0, Ready), (0.5f, Crouched with { SpineTurn = new(42, 0, 0), RightHand = Hold(0.25f, 0.38f, 0.45f, pitch: 85) }),
            (1, Ready)],
        [new(0.5f, "jerrycanPick")]);

    public static Clip Fuel { get; } = Clips.Keyed(4,
        [(0, Carrying), (0.18f, Pouring(0)), (0.3f, Pouring(35)), (0.8f, Pouring(70)), (0.86f, Pouring(35)), (0.92f, Pouring(0)),
            (1, Carrying)],
        [new(0.25f, "PouringGasSound"), new(0.95f, "finishFuelling")]);

    public static Clip GetUpFaceUp { get; } =
        Clips.Keyed(GetUpSeconds, [(0, OnBack), (0.35f, SittingUp), (0.68f, Crouched), (1, Ready)]);

    public static Clip GetUpFaceDown { get; } =
        Clips.Keyed(GetUpSeconds, [(0, OnFront(0.14f, 90)), (0.35f, OnFront(0.42f, 72)), (0.68f, Crouched), (1, Ready)]);

    static Stance SittingUp => new Stance { Pelvis = new(0, 0.15f, -0.42f), BodyTurn = new(-20, 0, 0), HeadTurn = new(25, 0, 0) }
        .WithFeet(Foot(0.17f, 0, 0.25f))
        .WithHands(Wrist(0.33f, 0.08f, -0.68f));

    static Stance OnFront(float height, float pitch) =>
        new Stance { Pelvis = new(0, height, -0.1f), BodyTurn = new(pitch, 0, 0), HeadTurn = new(-25, 0, 0) }
        .WithFeet(new(new(0.15f, 0, height - 1.04f), new(75, 0, 0), new(0, -1, 0.3f)))
        .WithHands(new(new(0.36f, 0.04f, 0.45f), new(0, 0, 85), new(0.7f, 0.3f, -1)));

    /// <summary>The can hangs from the hand as it does on the walk, so that it is not swung forward on the way up.</summary>
    static Stance Carrying => Ready with { RightHand = Hold(0.275f, 0.765f, 0.05f, pitch: 85) };

    /// <summary>
    /// The can is lifted at the right side, where it shows past the body, close in and pushed out as it tips, so that only
    /// its spout meets the car. The left hand steadies it from below.
    /// </summary>
    static Stance Pouring(float tilt) => Ready with
    {
        SpineTurn = new(12, 0, 0),
        HeadTurn = new(28, 15, 0),
        RightHand = Hold(0.3f, 1.12f, 0.3f + tilt * 0.0023f, pitch: 85 + tilt),
        LeftHand = Hold(-0.2f, 0.79f + tilt / 400, 0.36f - tilt / 500).Mirrored,
    };
}
