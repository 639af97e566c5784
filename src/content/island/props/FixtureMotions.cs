/*
 * Makes the animations for scenery that moves as one part, and for things that fall to pieces.
 * FixtureMotions drives a skeleton with a single part, either blending to an open pose or turning
 * without end. Debris gives each piece a part of its own, and works out both where the pieces
 * start and how they fly from there. Parts are found by name, so objects must name their children
 * with MovingPart or Debris.NameOf.
 */
namespace LastIsle.Content.Islands;

/// <summary>How doors swing and rotors turn. Each moves one child.</summary>
static class FixtureMotions
{
    public const string MovingPart = "Moving part";

    /// <summary>
    /// Must stay above the controllers: static fields are set in written order, and Swinging and
    /// Turning read this one.
    /// </summary>
    static readonly Skeleton OnePart = Skeleton.OfParts(MovingPart);

    public static readonly AnimatorController Door = Swinging();
    public static readonly AnimatorController Milling = Turning(Vector3.Forward, seconds: 14);
    public static readonly AnimatorController Sweeping = Turning(Vector3.Up, seconds: 11);

    static AnimatorController Swinging()
    {
        const float OpenAngle = 100, SwingSeconds = 0.3f;
        var controller = new AnimatorController(OnePart);
        var layer = controller.Layer("Base Layer");
        var shut = layer.State("Shut");
        controller.Bool(AnimatorParameters.ClosedDoor);
        // The two kicks open the door to opposite sides, 100 one way and -100 the other. No
        // transition leads back to Shut.
        OpensOn(AnimatorParameters.BreakDoorForward, OpenAngle);
        OpensOn(AnimatorParameters.BreakDoorBackward, -OpenAngle);
        return controller;

        // The open state is a still pose named after its parameter. The swing itself is the blend
        // into that pose, lasting SwingSeconds.
        void OpensOn(string kick, float angle) =>
            shut.To(layer.State(kick, Clip.Still(OnePart, BonePose.Turned(0, angle, 0))), SwingSeconds,
                controller.Bool(kick).IsOn);
    }

    static AnimatorController Turning(Vector3 axis, float seconds)
    {
        var controller = new AnimatorController(OnePart);
        // The phase goes from 0 to 1, so the turn ends where it began and loops without a jump.
        // With 14 seconds, 3.5 seconds in is phase 0.25, or 90 degrees.
        var turn = new Clip(OnePart, seconds, (phase, pose) => pose[0] = BonePose.Turned(Quaternion.About(axis, 360 * phase)))
        { Loops = true };
        controller.Layer("Base Layer").State("Turning", turn);
        return controller;
    }
}

/// <summary>The pieces of something broken: they start scattered through a box, tumble outwards and come to lie flat.</summary>
sealed class Debris
{
    const float FallSeconds = 0.7f, Spread = 1.3f;

    /// <summary>
    /// The box and restHeight must be measured from the same origin.
    /// </summary>
    public Debris(Mesh piece, Bounds box, int count, float restHeight)
    {
        // Seeded with the count, so equal counts roll the same numbers on each run. Starts rolls
        // before the flights do; swapping them changes the scatter.
        var dice = new Dice(count);
        Piece = piece;
        Starts = [.. Enumerable.Range(0, count).Select(_ => box.Min + box.Size * new Vector3(dice.Value, dice.Value,
            dice.Value))];
        // The sideways part is random, while the vertical part is exactly what brings the piece to
        // restHeight: from 1.5 to 0.1 it is -1.4.
        Vector3[] flights =
            [.. Starts.Select(start => dice.InsideUnitSphere.Flat * Spread + Vector3.Up * (restHeight - start.Y))];

        var pieces = Skeleton.OfParts([.. Enumerable.Range(0, count).Select(NameOf)]);
        Motion = new AnimatorController(pieces);
        Motion.Layer("Base Layer").State("Falling", new Clip(pieces, FallSeconds, (phase, pose) =>
        {
            // Sideways motion is even while the drop grows with the square of the phase, as in a
            // fall: halfway through, a piece has gone half its distance but a quarter of its drop.
            // It ends tipped by 90, with a different heading for each i.
            for (int i = 0; i < count; i++)
                pose[i] = BonePose.Turned(90 * phase, 47 * i * phase, 0)
                    with
                { Shift = flights[i] * new Vector3(phase, phase * phase, phase) };
        }));
    }

    public Mesh Piece { get; }
    /// <summary>
    /// Where piece i must be placed before Motion plays, as the motion only holds shifts from
    /// there.
    /// </summary>
    public IReadOnlyList<Vector3> Starts { get; }
    public AnimatorController Motion { get; }

    public static string NameOf(int piece) => $"Piece {piece}";
}
