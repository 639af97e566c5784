/*
 * Makes the clips of a waiting character. Gesture turns a few stances into a clip that starts and
 * ends in Still, so it joins the standing pose without a jump. Emotes are found by trigger or by
 * place: the actor in LegacyAnimations numbers them from 1 in the order of All, so reordering the
 * list changes what its idle numbers play.
 */
using static LastIsle.Content.Animations.Limb;

namespace LastIsle.Content.Animations;

/// <summary>What a character does while it waits in a menu.</summary>
public static class Emotes
{
    static Stance Still => Stance.Standing;

    /// <summary>
    /// Whole multiples of the phase make the two ends of the loop meet; the offsets let the head
    /// and chest move at other moments than the hips.
    /// </summary>
    public static Clip Idle { get; } =
        Clips.Loop(6, phase => Still.Shifted(0.018f * Clips.Wave(phase), 0.004f * Clips.Wave(2 * phase), 0) with
        {
            HipsTurn = new(0, 0, 2 * Clips.Wave(phase)),
            ChestTurn = new(Clips.Wave(2 * phase), 3 * Clips.Wave(phase + 0.2f), 0),
            HeadTurn = new(0, 9 * Clips.Wave(phase + 0.1f), 0),
        });

    /// <summary>Each by the name of the trigger that plays it.</summary>
    public static IReadOnlyList<(string Trigger, Clip Clip)> All { get; } =
    [
        ("Salute", Gesture(2.2f, Saluting, Saluting)),
        ("CheckWatch", Gesture(2.6f, Watching(24), Watching(30), Watching(24))),
        ("WipeMouth", Gesture(1.8f, AtMouth(-0.08f, -12), AtMouth(0.14f, 12))),
        ("Smoking", Gesture(4, AtMouth(0.03f, 0), AtMouth(0.03f, 0), Exhaling, Exhaling)),
        ("SexyDance", Gesture(4.2f, [.. Enumerable.Range(0, 8).Select(Dancing)])),
        ("HandsOnHips", Gesture(3.6f, Akimbo(-22), Akimbo(22), Akimbo(0))),
    ];

    static Stance Saluting =>
        Still with { RightHand = new(new(0.14f, 1.71f, 0.13f), new(-35, -70, 60), new(1, -0.2f, 0.2f)) };

    static Stance Exhaling =>
        Still with { HeadTurn = new(-20, -14, 0), RightHand = Hold(0.32f, 1.25f, 0.28f, pitch: -45, yaw: 20) };

    static Stance Watching(float nod) => Still with
    {
        HeadTurn = new(nod, -12, 0),
        LeftHand = new(new(0.04f, 1.29f, 0.33f), new(-8, 70, -80), new(-1, -0.4f, 0.2f)),
    };

    /// <summary>
    /// The head turns against the given angle: as the hand wipes from -0.08 to 0.14, the head goes
    /// from 12 to -12 degrees.
    /// </summary>
    static Stance AtMouth(float x, float turn) =>
        Still with { HeadTurn = new(4, -turn, 0), RightHand = Hold(x, 1.57f, 0.19f, pitch: -50, yaw: -50) };

    static Stance Akimbo(float look) => (Still with { ChestTurn = new(-5, look / 4, 0), HeadTurn = new(-4, look, 0) })
        .WithHands(new(new(0.19f, 1.01f, 0.04f), new(40, -65, 0), new(1, 0, -0.4f)));

    static Stance Dancing(int beat)
    {
        // Even beats give -1 and odd beats 1.
        int side = beat % 2 * 2 - 1;
        Limb raised = Hold(0.3f, 1.88f, 0.1f, pitch: -80), onHip = Akimbo(0).RightHand;
        // The hands shift by the same 0.1 m as the pelvis. The right one stays on the hip for
        // beats 0 to 3 and is raised for 4 to 7.
        return Still with
        {
            Pelvis = new(0.1f * side, 0.88f, 0),
            HipsTurn = new(0, 18 * side, 12 * side),
            SpineTurn = new(0, 0, 9 * side),
            HeadTurn = new(0, -12 * side, -6 * side),
            RightHand = beat < 4 ? onHip.Moved(0.1f * side, -0.06f, 0) : raised.Moved(0.1f * side, -0.06f, 0),
            LeftHand = raised.Mirrored.Moved(0.1f * side, -0.06f, 0),
        };
    }

    /// <summary>From standing through the stances, evenly spaced, and back.</summary>
    static Clip Gesture(float seconds, params Stance[] stances)
    {
        float ease = 0.45f / seconds;
        // It takes at least two stances, because the spacing divides by one less than their
        // number; a held one is passed twice. With 0.45 s kept free at each end, the salute's two
        // fall at phases 0.2 and 0.8, and the four of smoking at 0.11, 0.37, 0.63 and 0.89.
        var middle = stances.Select((stance, i) => (Maths.Lerp(ease, 1 - ease, i / (stances.Length - 1f)), stance));
        return Clips.Keyed(seconds, [(0, Still), .. middle, (1, Still)]);
    }
}
