namespace LastIsle.Content.Animations;

/// <summary>
/// A way of going on foot. A foot on the ground moves back exactly as fast as the body moves on, so it never slides.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">The time for one step with each foot.</param>
/// <param name="Contact">The share of that time for which a foot is down.</param>
/// <param name="Height">Of the pelvis.</param>
/// <param name="Lift">Of a foot as it swings.</param>
/// <param name="Lean">Of the torso into the movement, in degrees.</param>
/// <param name="Vigour">From 0, arms dangling, to 1, arms pumping.</param>
public sealed record Gait(float Speed, float Seconds, float Contact, float Height, float Lift, float Lean, float Vigour)
{
    public static readonly Gait Walk = new(2, 0.8f, 0.5f, 0.905f, 0.1f, 3, 0.1f);
    public static readonly Gait Run = new(6, 0.62f, 0.23f, 0.885f, 0.33f, 10, 0.8f);
    public static readonly Gait Dash = new(8, 0.56f, 0.2f, 0.875f, 0.4f, 14, 0.95f);
    public static readonly Gait Sprint = new(9, 0.52f, 0.195f, 0.87f, 0.43f, 18, 1);
    public static readonly Gait Sneak = new(2.8f, 0.66f, 0.44f, 0.63f, 0.11f, 4, 0.3f) { Stoop = 28 };

    const float Track = 0.1f, HeelLift = 52;

    /// <summary>How far the pelvis goes back to balance a bend of the torso, and the arms go forward with it.</summary>
    const float MetresPerDegree = 0.004f;

    /// <summary>A forward bend of the torso, whichever way it goes.</summary>
    public float Stoop { get; init; }

    /// <summary>The loop towards a bearing in degrees, which calls the given methods at every footfall.</summary>
    public Clip Towards(float bearing, params string[] footfalls) => Clips.Loop(
        Seconds,
        phase => At(phase, bearing),
        Clips.Heading(bearing) * Speed,
        [.. footfalls.SelectMany(method => new ClipEvent[] { new(0.02f, method), new(0.52f, method) })]);

    Stance At(float phase, float bearing)
    {
        var heading = Clips.Heading(bearing);
        // The hips turn towards the movement, or away from it to run backwards, so the legs need not cross.
        bool backwards = heading.Z < -0.1f;
        float facing = (backwards ? -heading : heading).Yaw * 0.65f;
        float swing = Clips.Wave(phase + 0.3f) * (backwards ? -1 : 1);
        float bounce = -Clips.Wave(2 * phase - Contact + 0.25f) * Maths.Lerp(-0.02f, 0.035f, Vigour);
        var pelvis = new Vector3(0, Height + bounce, -Stoop * MetresPerDegree);
        var spine = new Vector3(Stoop + Lean * MathF.Max(heading.Z, -0.2f), facing * 0.3f, -Lean * heading.X / 2);
        return new Stance
        {
            Pelvis = pelvis,
            HipsTurn = new(0, facing + 8 * swing, 0),
            SpineTurn = spine,
            ChestTurn = new(2, -Maths.Lerp(5, 14, Vigour) * swing, 0),
            HeadTurn = new(3, 0, 0),
            LeftFoot = Step(phase, -1, heading, facing, backwards),
            RightFoot = Step(phase + 0.5f, 1, heading, facing, backwards),
            LeftHand = Carried(Arm(-swing).Mirrored),
            RightHand = Carried(Arm(swing)),
        };

        Limb Carried(Limb arm) => (arm with { At = pelvis + Quaternion.Euler(spine with { X = spine.X / 2 }) * arm.At })
            .Moved(0, 0, spine.X * MetresPerDegree);
    }

    /// <summary>The right wrist, from the pelvis.</summary>
    Limb Arm(float swing)
    {
        Limb dangling = Limb.Wrist(0.27f, -0.11f + 0.03f * swing * swing, 0.04f + 0.17f * swing);
        Limb pumping = Limb.Wrist(0.23f - 0.07f * swing, 0.15f + 0.12f * swing + 0.05f * swing * swing, 0.09f + 0.24f * swing);
        return dangling with { At = Maths.Lerp(dangling.At, pumping.At, Vigour * 1.2f) };
    }

    Limb Step(float phase, int side, Vector3 heading, float facing, bool backwards)
    {
        phase = Maths.Wrap(phase, 1);
        float reach = Speed * Seconds * Contact / 2, along, lift = 0;
        if (phase < Contact)
        {
            along = reach * (1 - 2 * phase / Contact);
        }
        else
        {
            float swung = (phase - Contact) / (1 - Contact);
            float followThrough = Maths.Lerp(1.5f, 4.2f, Vigour) * swung * (1 - swung) * (1 - 2 * swung);
            along = reach * (2 * Maths.SmoothStep(0, 1, swung) - 1 - followThrough);
            lift = Lift * MathF.Sin(MathF.PI * MathF.Pow(swung, 0.8f)) * (backwards ? 0.6f : 1);
        }
        var turn = Quaternion.Euler(0, facing, 0);
        var place = heading * along + turn * new Vector3(side * Track, lift, backwards ? 0.03f : -0.02f);
        float behind = (backwards ? along : -along) / reach;
        float pitch = HeelLift * Maths.SmoothStep(-0.1f, 1, behind) * (1 + lift * 1.6f) + lift * 25;
        return Limb.Foot(place.X, place.Y, place.Z, pitch, facing + side * 3);
    }
}
