using static LastIsle.Content.Models.HorseSkeleton;

namespace LastIsle.Content.Animations;

/// <summary>One way of going. A hoof on the ground moves back at the horse's own speed, so it does not slide.</summary>
/// <param name="Seconds">The length of a stride.</param>
/// <param name="Speed">Metres a second, negative backwards.</param>
/// <param name="Stance">The share of a stride that a hoof is down for.</param>
/// <param name="Footfalls">The phases at which the hooves land: left fore, right fore, left hind, right hind.</param>
sealed record HorseGait(float Seconds, float Speed, float Stance, float[] Footfalls)
{
    static readonly float[] FourBeats = [0.25f, 0.75f, 0, 0.5f], Diagonals = [0, 0.5f, 0.5f, 0];

    public static HorseGait Standing { get; } =
        new(3.2f, 0, 1, FourBeats) { Lift = 0, Crouch = 0.005f, Bounce = 0.004f, Nod = 3 };
    public static HorseGait Turning { get; } = new(0.7f, 0.3f, 0.6f, FourBeats) { Sounds = [0, 0.5f] };
    public static HorseGait Walk { get; } = new(0.7f, 2, 0.55f, FourBeats) { Crouch = 0.05f, Sounds = [0, 0.5f] };
    public static HorseGait Backing { get; } = new(0.5f, -6, 0.28f, Diagonals) { Crouch = 0.07f, Sounds = [0, 0.5f] };

    public static HorseGait Trot { get; } = new(0.46f, 12, 0.19f, Diagonals)
    {
        Lift = 0.3f,
        Crouch = 0.08f,
        Bounce = 0.03f,
        Stretch = 10,
        Sounds = [0, 0.5f],
    };

    public static HorseGait Gallop { get; } = new(0.42f, 20, 0.15f, [0.36f, 0.5f, 0, 0.13f])
    {
        Lift = 0.42f,
        Crouch = 0.1f,
        Bounce = 0.05f,
        Rock = 5,
        Nod = 8,
        Stretch = 24,
        Sounds = [0],
    };

    /// <summary>
    /// In metres: how high a hoof swings, how much lower the trunk is than at rest, and how far it rises and falls.
    /// </summary>
    float Lift { get; init; } = 0.14f;
    float Crouch { get; init; } = 0.02f;
    float Bounce { get; init; } = 0.012f;

    /// <summary>In degrees: how the trunk pitches, how the neck swings, and how far neck and tail reach out.</summary>
    float Rock { get; init; }
    float Nod { get; init; } = 4;
    float Stretch { get; init; }

    /// <summary>The phases at which hooves are heard.</summary>
    float[] Sounds { get; init; } = [];

    public Clip ToClip(string footfallEvent) => new(HorseSkeleton.Skeleton, Seconds, Pose)
    {
        Loops = true,
        Events = [.. Sounds.Select(phase => new ClipEvent(phase, footfallEvent))],
    };

    void Pose(float phase, Span<BonePose> pose)
    {
        // A gait that rocks leaps once in a stride; the others rise with each pair of legs.
        float beat = Rock > 0 ? Clips.Wave(phase - 0.55f) : Clips.Wave(2 * phase - 0.4f);
        var trunk = BonePose.Turned(Rock * Clips.Wave(phase - 0.3f), 0, 0) with { Shift = Vector3.Up * (Bounce * beat - Crouch) };
        pose[Trunk] = trunk;
        pose[Neck] = BonePose.Turned(Stretch - Nod * beat, 0, 0);
        pose[Head] = BonePose.Turned(-Stretch / 2, 0, 0);
        pose[Tail] = BonePose.Turned(2.4f * Stretch + Nod * beat, 0, 12 * Clips.Wave(phase));
        for (int i = 0; i < Legs.Count; i++)
            PoseLeg(pose, Legs[i], trunk, Maths.Wrap(phase - Footfalls[i], 1));
    }

    void PoseLeg(Span<BonePose> pose, int leg, BonePose trunk, float sinceFootfall)
    {
        float reach = Speed * Seconds * Stance / 2, swing = Maths.Fraction(Stance, 1, sinceFootfall);
        float along = sinceFootfall < Stance ? 1 - 2 * sinceFootfall / Stance : -MathF.Cos(swing * MathF.PI);
        float lifted = MathF.Sin(swing * MathF.PI);

        // The leg is solved in the trunk's space. Fore knees bend forwards, hocks backwards.
        var hip = HorseSkeleton.Skeleton.Bones[leg].Offset;
        var fetlock = new Vector3(hip.X, HoofHeight + Lift * lifted - TrunkHeight, hip.Z + reach * along);
        fetlock = trunk.Turn.Inverted * (fetlock - trunk.Shift);
        var knee = TwoBones.Joint(hip, fetlock, UpperLeg, LowerLeg, IsHind(leg) ? Vector3.Back : Vector3.Forward);
        Quaternion upper = Quaternion.FromTo(Vector3.Down, knee - hip), lower = Quaternion.FromTo(Vector3.Down, fetlock - knee);
        pose[leg].Turn = upper;
        pose[leg + 1].Turn = upper.Inverted * lower;
        pose[leg + 2].Turn = Maths.Slerp((trunk.Turn * lower).Inverted, Quaternion.Euler(35, 0, 0), lifted * Lift * 4);
    }
}
