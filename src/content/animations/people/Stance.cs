using System.Runtime.InteropServices;
using static LastIsle.Content.Models.HumanSkeleton;

namespace LastIsle.Content.Animations;

/// <summary>
/// A hand's grip or the ball of a foot in the figure's space, its Euler angles, and where elbow or knee points.
/// </summary>
public readonly record struct Limb(Vector3 At, Vector3 Turn, Vector3 Bend)
{
    /// <summary>At 1 the hand or foot just follows its limb, and the point is that of the wrist or ankle.</summary>
    public float Loose { get; init; }

    /// <summary>The same on the other side of the body.</summary>
    public Limb Mirrored =>
        this with { At = At with { X = -At.X }, Turn = Turn * new Vector3(1, -1, -1), Bend = Bend with { X = -Bend.X } };

    public static Limb Foot(float x, float y, float z, float pitch = 0, float yaw = 0) =>
        new(new(x, y, z), new(pitch, yaw, 0), Quaternion.Euler(0, yaw, 0) * new Vector3(0, 0.3f, 1));

    /// <summary>A right hand that holds something, with its elbow down and out.</summary>
    public static Limb Hold(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(new(x, y, z), new(pitch, yaw, roll), new(0.6f, -1, -0.4f));

    /// <summary>An empty right hand, with its elbow back.</summary>
    public static Limb Wrist(float x, float y, float z) => new(new(x, y, z), default, new(0.35f, -0.4f, -1)) { Loose = 1 };

    public Limb Moved(float x, float y, float z) => this with { At = At + new Vector3(x, y, z) };
}

/// <summary>A pose told by where the pelvis, hands and feet are; knees and elbows follow. Turns are Euler angles.</summary>
public readonly record struct Stance
{
    public static Stance Standing { get; } = new Stance { Pelvis = new(0, 0.955f, 0) }
        .WithFeet(Limb.Foot(0.15f, 0, 0.11f, yaw: 9))
        .WithHands(Limb.Wrist(0.275f, 0.85f, 0.04f));

    public Vector3 Pelvis { get; init; }

    /// <summary>Tips the whole figure about its pelvis.</summary>
    public Vector3 BodyTurn { get; init; }
    public Vector3 HipsTurn { get; init; }
    public Vector3 SpineTurn { get; init; }
    public Vector3 ChestTurn { get; init; }

    /// <summary>Measured from the body, so that the gaze stays put while the torso twists.</summary>
    public Vector3 HeadTurn { get; init; }
    public Limb LeftHand { get; init; }
    public Limb RightHand { get; init; }
    public Limb LeftFoot { get; init; }
    public Limb RightFoot { get; init; }

    public Stance WithHands(Limb right) => this with { RightHand = right, LeftHand = right.Mirrored };

    public Stance WithFeet(Limb right) => this with { RightFoot = right, LeftFoot = right.Mirrored };

    /// <summary>Moves the pelvis and takes the hands along, while the feet stay.</summary>
    public Stance Shifted(float x, float y, float z) =>
        this with
        {
            Pelvis = Pelvis + new Vector3(x, y, z),
            LeftHand = LeftHand.Moved(x, y, z),
            RightHand = RightHand.Moved(x, y, z),
        };

    /// <summary>The stance at a phase between keys: smooth through each, and still wherever two keys agree.</summary>
    public static Stance Between((float Phase, Stance Stance)[] keys, float phase)
    {
        int next = Math.Max(Array.FindIndex(keys, key => key.Phase >= phase), 1);
        var (before, from) = (keys[Math.Max(next - 2, 0)], keys[next - 1]);
        var (to, after) = (keys[next], keys[Math.Min(next + 1, keys.Length - 1)]);
        float t = Maths.Fraction(from.Phase, to.Phase, phase), span = to.Phase - from.Phase;
        Span<float> a = Numbers(ref before.Stance), b = Numbers(ref from.Stance);
        Span<float> c = Numbers(ref to.Stance), d = Numbers(ref after.Stance);
        var result = default(Stance);
        var blended = Numbers(ref result);
        for (int i = 0; i < blended.Length; i++)
        {
            float change = c[i] - b[i];
            float leaving = Slope(change, b[i] - a[i], (from.Phase - before.Phase) / span);
            float arriving = Slope(change, d[i] - c[i], (after.Phase - to.Phase) / span);
            blended[i] = b[i] + change * t * t * (3 - 2 * t) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
        }
        return result;
    }

    public void Solve(Span<BonePose> pose)
    {
        Quaternion body = Quaternion.Euler(BodyTurn), hips = body * Quaternion.Euler(HipsTurn);
        Quaternion spine = body * Quaternion.Euler(SpineTurn), chest = spine * Quaternion.Euler(ChestTurn);
        var chestAt = Pelvis + body * Offset(Spine) + spine * Offset(Chest);
        pose[HumanSkeleton.Body] = new(Pelvis - Offset(HumanSkeleton.Body), body, Vector3.One);
        pose[Hips].Turn = Quaternion.Euler(HipsTurn);
        pose[Spine].Turn = Quaternion.Euler(SpineTurn);
        pose[Chest].Turn = Quaternion.Euler(ChestTurn);
        pose[Head].Turn = chest.Inverted * body * Quaternion.Euler(HeadTurn);
        SolveLimb(pose, LeftUpperArm, chestAt, chest, LeftHand);
        SolveLimb(pose, RightUpperArm, chestAt, chest, RightHand);
        SolveLimb(pose, LeftThigh, Pelvis, hips, LeftFoot);
        SolveLimb(pose, RightThigh, Pelvis, hips, RightFoot);
    }

    static void SolveLimb(Span<BonePose> pose, int first, Vector3 parentAt, Quaternion parent, Limb limb)
    {
        bool isArm = first < LeftThigh;
        var turn = Quaternion.Euler(limb.Turn);
        var root = parentAt + parent * Offset(first);
        var end = limb.At - turn * (isArm ? Grip : Sole) * (1 - limb.Loose);
        var joint = TwoBones.Joint(root, end, Offset(first + 1).Length(), Offset(first + 2).Length(), limb.Bend);
        var hinge = Vector3.Cross(root - end, isArm ? -limb.Bend : limb.Bend);
        Quaternion upper = Hanging(root - joint, hinge), lower = Hanging(joint - end, hinge);
        pose[first].Turn = parent.Inverted * upper;
        pose[first + 1].Turn = upper.Inverted * lower;
        pose[first + 2].Turn = Maths.Slerp(lower.Inverted * turn, Quaternion.Euler(isArm ? 85 : 25, 0, 0), limb.Loose);
    }

    static Quaternion Hanging(Vector3 up, Vector3 right) => Quaternion.Facing(Vector3.Cross(right.Normalized, up.Normalized), up);

    static Vector3 Offset(int bone) => HumanSkeleton.Skeleton.Bones[bone].Offset;

    // The harmonic mean of the slopes on either side of a key never overshoots it.
    static float Slope(float own, float neighbour, float neighbourSpan) =>
        own * neighbour <= 0 ? 0 : 2 * own * neighbour / (own * neighbourSpan + neighbour);

    static Span<float> Numbers(ref Stance stance) => MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
}
