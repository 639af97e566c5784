using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace LastIsle.Platform.Physics;

/// <summary>
/// Ties its object's body to another at a point, like a shoulder or, as a hinge, like a knee. The limits are in degrees
/// and count from the pose in which the two were created, whatever pose they are in when the simulation takes over.
/// </summary>
public sealed class Joint : Component
{
    internal const int LongestChain = 64;

    readonly List<Constraint> constraints = [];
    Body? body;
    Quaternion restRotation;
    Vector3 restAnchor;

    /// <summary>What the solver holds the body to when the connected one is not simulated.</summary>
    RigidBody? post;
    (Vector3 Position, Quaternion Rotation) postPose;

    /// <summary>The body at the other end; with none, the joint is fixed in the world.</summary>
    public Body? Connected { get; init; }

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In this object's space: the direction of the limb, or the pin of a hinge.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How far the limb can lean to any side.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>How far the limb can turn about itself, either way.</summary>
    public float TwistLimit { get; init; } = 20;

    public bool IsHinge { get; init; }

    /// <summary>The range of a hinge, in the sense of <c>Quaternion.About(Axis, angle)</c>.</summary>
    public float MinAngle { get; init; } = -90;
    public float MaxAngle { get; init; } = 90;

    (Vector3 Position, Quaternion Rotation) ConnectedPose =>
        Connected == null ? (Vector3.Zero, Quaternion.Identity) : (Connected.Transform.Position, Connected.Transform.Rotation);

    internal void WakeBothEnds()
    {
        body!.Wake();
        Connected?.Wake();
    }

    /// <summary>Lets a kinematic holder drag the body along.</summary>
    internal void FollowHolder(Body asking)
    {
        if (asking != body || Connected is not { IsSimulated: false } || postPose == ConnectedPose)
            return;
        postPose = ConnectedPose;
        asking.Wake();
        if (post != null)
            (post.Position, post.Orientation) = (postPose.Position, postPose.Rotation);
    }

    /// <summary>Gives the joint to the solver, unless it has it.</summary>
    internal void Engage()
    {
        if (constraints.Count > 0 || body?.Twin is not { } limb || Connected is { IsGone: true })
            return;
        var (holderPosition, holderRotation) = ConnectedPose;
        var holder = Connected?.Twin ?? MakePost();

        var socket = Constrain<BallSocket>(holder, limb);
        socket.Initialize(Transform.ToWorldPoint(Anchor));
        socket.Anchor1 = holderPosition + holderRotation * restAnchor;

        // The solver measures limits from the pose in which they are set up.
        var (actual, rest) = (limb.Orientation, Quaternion.Normalize(holderRotation * restRotation));
        limb.Orientation = rest;
        Limit(holder, limb, rest * Axis.Normalized);
        limb.Orientation = actual;
    }

    internal void Release()
    {
        foreach (var constraint in constraints)
            Physics.Simulation.Solver.Remove(constraint);
        constraints.Clear();
        if (post != null)
            Physics.Simulation.Solver.Remove(post);
        post = null;
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        var (holderPosition, holderRotation) = ConnectedPose;
        restRotation = holderRotation.Inverted * Transform.Rotation;
        restAnchor = holderRotation.Inverted * (Transform.ToWorldPoint(Anchor) - holderPosition);
    }

    protected override void OnEnable()
    {
        if (body == null)
            return;
        body.Joints.Add(this);
        Connected?.Joints.Add(this);
        WakeBothEnds();
    }

    protected override void OnDisable()
    {
        if (body == null)
            return;
        Release();
        WakeBothEnds();
        body.Joints.Remove(this);
        Connected?.Joints.Remove(this);
    }

    void Limit(RigidBody holder, RigidBody limb, Vector3 axis)
    {
        if (IsHinge)
        {
            Constrain<HingeAngle>(holder, limb).Initialize(axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
            return;
        }
        Constrain<ConeLimit>(holder, limb).Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(SwingLimit, 1, 179)));
        Constrain<TwistAngle>(holder, limb).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }

    T Constrain<T>(RigidBody holder, RigidBody limb) where T : Constraint, new()
    {
        var constraint = Physics.Simulation.Solver.CreateConstraint<T>(holder, limb);
        constraints.Add(constraint);
        return constraint;
    }

    RigidBody MakePost()
    {
        postPose = ConnectedPose;
        post = Physics.Simulation.Solver.CreateRigidBody();
        (post.MotionType, post.Position, post.Orientation) = (MotionType.Static, postPose.Position, postPose.Rotation);
        return post;
    }
}
