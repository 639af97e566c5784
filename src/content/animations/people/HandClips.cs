/*
 * Defines the fist, melee and weapon-drawing stances and the clips keyed from them. Blow makes a
 * punch that leaves Guard and returns to it, and Swing does the same with Brandishing, so these
 * clips join their resting stance. Guard and Brandishing must stay above the clips, which read
 * them during initialisation.
 */
using static LastIsle.Content.Animations.Limb;

namespace LastIsle.Content.Animations;

/// <summary>What the upper body does with fists and melee weapons, and while changing weapons.</summary>
public static class HandClips
{
    static Stance Guard { get; } = Stance.Standing with
    {
        ChestTurn = new(6, 14, 0),
        HeadTurn = new(6, 0, 0),
        LeftHand = Hold(0.13f, 1.38f, 0.36f, pitch: -45).Mirrored,
        RightHand = Hold(0.16f, 1.34f, 0.24f, pitch: -55),
    };

    static Stance Brandishing { get; } = Stance.Standing with { RightHand = Hold(0.31f, 1.07f, 0.27f, pitch: 18, yaw: 14) };

    public static Clip Brandish { get; } = Clips.Held(Brandishing);

    public static Clip Jab { get; } =
        Blow(Guard with { ChestTurn = new(8, 38, 0), LeftHand = Hold(0.02f, 1.43f, 0.76f, roll: 80).Mirrored });

    public static Clip Cross { get; } = Blow(Guard with
    {
        ChestTurn = new(10, -36, 0),
        LeftHand = Hold(0.18f, 1.34f, 0.18f, pitch: -55).Mirrored,
        RightHand = Hold(0.04f, 1.43f, 0.76f, roll: 80),
    });

    /// <summary>
    /// The weapon comes forward at phase 0.42, 0.23 s in, where LegacyAnimations raises
    /// MeleeAttackAni; move the two together.
    /// </summary>
    public static Clip Swing { get; } = Clips.Keyed(0.55f,
    [
        (0, Brandishing),
        (0.25f, Swinging(Hold(0.38f, 1.68f, -0.02f, pitch: -70, yaw: 20), new(-8, 35, 0))),
        (0.42f, Swinging(Hold(0.18f, 1.45f, 0.62f, pitch: 40, yaw: -5), new(8, -12, 0))),
        (0.6f, Swinging(Hold(-0.1f, 1.02f, 0.46f, pitch: 100, yaw: -45), new(18, -38, 0))),
        (1, Brandishing),
    ]);

    /// <summary>The new weapon is in the hand at once, so the hand brings it down from over the shoulder.</summary>
    public static Clip Draw { get; } = Clips.Keyed(0.3f,
    [
        (0, Swinging(Hold(0.32f, 1.58f, 0.04f, pitch: -85), new(0, 25, 0))),
        (1, Swinging(Hold(0.22f, 1.32f, 0.28f, pitch: -30, yaw: -10), new(4, 28, 0))),
    ]);

    /// <summary>
    /// The fist arrives after 0.11 s, stays out until 0.16 s and is back at 0.32 s.
    /// </summary>
    static Clip Blow(Stance landed) => Clips.Keyed(0.32f, [(0, Guard), (0.35f, landed), (0.5f, landed), (1, Guard)]);

    /// <summary>
    /// The left hand follows the chest: a turn of 35 degrees puts it at 0.275 m ahead, one of -38
    /// at 0.09 m behind.
    /// </summary>
    static Stance Swinging(Limb hand, Vector3 chest) =>
        Stance.Standing with
        {
            ChestTurn = chest,
            RightHand = hand,
            LeftHand = Wrist(0.27f, 1.13f, 0.1f + chest.Y / 200).Mirrored,
        };
}
