using static LastIsle.Content.Models.HumanSkeleton;

namespace LastIsle.Content.Templates;

/// <summary>Gives a figure's bones the bodies, colliders and joints to fall limp with. All of them start switched off.</summary>
static class Ragdoll
{
    const int Pelvis = HumanSkeleton.Body;

    /// <summary>Parents first. A negative length reaches down from the joint.</summary>
    static readonly Piece[] Pieces =
    [
        new(Pelvis, Holder: -1, Length: -0.12f, Radius: 0.14f),
        new(Spine, Pelvis, Length: 0.44f, Radius: 0.15f) { Swing = 30 },
        new(Head, Spine, Length: 0.3f, Radius: 0.13f) { Swing = 35 },
        .. Arm(LeftUpperArm),
        .. Arm(RightUpperArm),
        .. Leg(LeftThigh),
        .. Leg(RightThigh),
    ];

    public static Collider[] AddTo(Rig rig) => [.. Pieces.Select(piece =>
    {
        // The push of a fall is the same force on every body, so equal masses fly together.
        var bone = rig.Bones[piece.Bone].Object;
        bone.Add(new Body { Mass = 1, Drag = 0.3f, AngularDrag = 3, Friction = 0.9f, IsKinematic = true });
        if (piece.Holder >= 0)
            bone.Add(piece.JointTo(rig.Bones[piece.Holder].Object.Require<Body>()));
        float height = MathF.Max(MathF.Abs(piece.Length), 2 * piece.Radius);
        var middle = Vector3.Up * piece.Length / 2;
        return bone.Add(new CapsuleCollider { Centre = middle, Radius = piece.Radius, Height = height, Enabled = false });
    })];

    public static Transform AddSpinePoint(Rig rig)
    {
        var point = rig.Spine.Object.AddChild("PLayerSpine").Transform;
        point.LocalRotation = Quaternion.Facing(Vector3.Left, Vector3.Forward);
        return point;
    }

    static Piece[] Arm(int upper) =>
    [
        new(upper, Spine, -UpperArmLength, Radius: 0.06f) { Swing = 110 },
        new(upper + 1, upper, -ForearmLength - 0.1f, Radius: 0.055f) { Hinge = (-130, 0) },
    ];

    static Piece[] Leg(int thigh) =>
    [
        new(thigh, Pelvis, -ThighLength, Radius: 0.09f) { Swing = 75 },
        new(thigh + 1, thigh, -ShinLength - 0.08f, Radius: 0.075f) { Hinge = (0, 130) },
    ];

    /// <summary>A bone's capsule, and how it hangs on its holder: swinging in a cone, or on a hinge.</summary>
    sealed record Piece(int Bone, int Holder, float Length, float Radius)
    {
        public float Swing { get; init; }
        public (float Min, float Max)? Hinge { get; init; }

        public Joint JointTo(Body holder) => Hinge is var (min, max)
            ? new Joint { Connected = holder, IsHinge = true, Axis = Vector3.Right, MinAngle = min, MaxAngle = max }
            : new Joint { Connected = holder, SwingLimit = Swing, TwistLimit = 35 };
    }
}
