/*
 * Carries a simulated body through a physics step by way of a twin in the Jitter2 solver.
 * BeginStep turns the gathered forces into velocities and hands them to the twin; EndStep reads
 * velocity and pose back, so it needs the twin that BeginStep made sure of. Changes to shape or
 * settings only raise a flag, and the next BeginStep weighs the body again and builds a new twin.
 * Bodies tied by joints share the rest count of their leader, and falling asleep drops the twin.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace LastIsle.Platform.Physics;

public sealed partial class Body
{
    const float FastestSpin = 12;
    const float RestingSpeed = 0.08f, RestingSpin = 0.25f;
    const int StepsToFallAsleep = 30;

    /// <summary>Keeps a thin or empty body from spinning at the lightest touch.</summary>
    const float LeastSize = 0.25f;

    /// <summary>
    /// Both are in the body's own axes; the inertia holds one value for each axis.
    /// </summary>
    Vector3 balancePoint, inertia;
    bool reshaped = true;
    int restingSteps;

    internal ulong Id { get; private set; }
    internal bool IsSimulated { get; private set; }

    /// <summary>The solver's copy of this body. It has no shapes, and exists only while the body is awake.</summary>
    internal RigidBody? Twin { get; private set; }

    internal List<Collider> Solids { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];

    /// <summary>The joints at either end of which this body is.</summary>
    internal List<Joint> Joints { get; } = [];
    internal List<Touch> Touches { get; } = [];
    internal Vector3 WorldCentre => position + rotation * balancePoint;
    internal bool IsStirring => velocity.Length() > RestingSpeed || angularVelocity.Length() > RestingSpin;

    /// <summary>The first of the simulated bodies that joints tie this one to. They sleep as one and do not collide.</summary>
    internal Body Leader
    {
        get
        {
            var leader = this;
            // The limit on links ends the walk even where joints form a ring.
            for (int links = 0; links < Joint.LongestChain && leader.Holder() is { } holder; links++)
                leader = holder;
            return leader;
        }
    }

    internal void Reshaped()
    {
        reshaped = true;
        Wake();
    }

    internal void Wake()
    {
        restingSteps = 0;
        if (!IsAsleep)
            return;
        // Cleared before the joints are told, so that a wake coming back round to this body stops
        // at the check above.
        IsAsleep = false;
        foreach (var joint in Joints)
            joint.WakeBothEnds();
    }

    /// <summary>Readies the twin, and applies this step's forces.</summary>
    internal void BeginStep()
    {
        if (reshaped)
        {
            // Dropped before weighing, because weighing refills the list of wheels, and the old
            // ones must still be stopped.
            DropTwin();
            Weigh();
        }
        if (Twin == null)
            MakeTwin();

        const float Step = Clock.PhysicsStep;
        (previousPosition, previousRotation) = (position, rotation);
        velocity += (acceleration + (UsesGravity ? Vector3.Down * PhysicsSystem.Gravity : Vector3.Zero)) * Step;
        angularVelocity += SpinFrom(torque * Step);
        acceleration = torque = Vector3.Zero;
        foreach (var wheel in Wheels)
            wheel.Feel(this);
        foreach (var wheel in Wheels)
            wheel.Carry(this);
        // Dividing slows without ever reversing: where drag times step is 1, the speed halves. The
        // twin is set after the wheels, so that velocity changed by them counts in this step.
        Twin!.Velocity = velocity / (1 + Drag * Step);
        Twin.AngularVelocity = (angularVelocity / (1 + AngularDrag * Step)).Limited(FastestSpin);
    }

    internal void EndStep()
    {
        (velocity, angularVelocity) = (Twin!.Velocity, Twin.AngularVelocity);
        // The twin sits at the balance point, so its turned offset is taken off: unturned, a
        // balance point 1 up and a twin at height 5 give position 4.
        rotation = Quaternion.Normalize(Twin.Orientation);
        if ((Frozen & FrozenAxes.Position) != FrozenAxes.Position)
            position = (Vector3)Twin.Position - rotation * balancePoint;
        restingSteps++;
    }

    internal void KeepLeaderAwakeIfStirring()
    {
        // A count of 1 or less means a recent wake. A leader at 20 falls back to 2 and needs 28
        // more steps to reach 30.
        if (IsStirring || restingSteps <= 1)
            Leader.restingSteps = Math.Min(Leader.restingSteps, 2);
    }

    internal void SleepIfRested()
    {
        if (Leader.restingSteps < StepsToFallAsleep)
            return;
        (previousPosition, previousRotation) = (position, rotation);
        // With both poses equal, any blend shows the resting pose; the raised flag lets Show write
        // it although the body sleeps.
        velocity = angularVelocity = Vector3.Zero;
        IsAsleep = transformMoved = true;
        DropTwin();
    }

    internal Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentre);

    /// <summary>Changes the velocities within a step, without counting as a disturbance.</summary>
    internal void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        velocity += impulse / Mass;
        angularVelocity += SpinFrom(Vector3.Cross(point - WorldCentre, impulse));
    }

    /// <summary>
    /// Divides in the body's own axes, then turns back: unturned, inertia (2, 4, 4) and impulse (0,
    /// 8, 0) give spin (0, 2, 0).
    /// </summary>
    Vector3 SpinFrom(Vector3 angularImpulse) => rotation * (rotation.Inverted * angularImpulse / inertia);

    Body? Holder()
    {
        foreach (var joint in Joints)
        {
            // The list also holds joints whose connected end is this body, and those do not lead
            // onward.
            if (joint.Connected is { IsSimulated: true } holder && holder != this)
                return holder;
        }
        return null;
    }

    /// <summary>Finds the body's parts, and spreads its mass over the box around them.</summary>
    void Weigh()
    {
        reshaped = false;
        Solids.Clear();
        Object.Collect(Solids, includeInactive: false);
        // Colliders that belong to a nested body are left to that body.
        Solids.RemoveAll(collider => collider.IsTrigger || !collider.IsLive || collider.Body != this);
        Wheels.Clear();
        Object.Collect(Wheels, includeInactive: false);
        Wheels.RemoveAll(wheel => !wheel.IsRunning || wheel.Object.GetInParents<Body>() != this);

        var toLocal = rotation.Inverted;
        Bounds? around = null;
        foreach (var solid in Solids)
        {
            var shape = solid.Measure();
            var local = shape with { Centre = toLocal * (shape.Centre - position), Rotation = toLocal * shape.Rotation };
            around = around?.Including(local.Bounds) ?? local.Bounds;
        }
        // Without solids or a given centre, the body balances at its origin and weighs as a unit
        // cube.
        balancePoint = CentreOfMass * Transform.Scale ?? around?.Centre ?? Vector3.Zero;
        var size = Vector3.Max(around?.Size ?? Vector3.One, new Vector3(LeastSize));
        // Each axis gets the squares of the other two sides: mass 12 and size (1, 2, 3) give (13,
        // 10, 5).
        inertia = (new Vector3(size.LengthSquared()) - size * size) * (Mass / 12);
    }

    void MakeTwin()
    {
        Twin = Physics.Simulation.Solver.CreateRigidBody();
        // The solver's gravity and damping stay off, since BeginStep has already applied both.
        Twin.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);
        (Twin.AffectedByGravity, Twin.Damping, Twin.Friction) = (false, (0, 0), Friction);
        Twin.AllowedMotion = Unless(FrozenAxes.PositionX, MotionAxes.LinearX) | Unless(FrozenAxes.RotationX, MotionAxes.AngularX)
            | Unless(FrozenAxes.PositionY, MotionAxes.LinearY) | Unless(FrozenAxes.RotationY, MotionAxes.AngularY)
            | Unless(FrozenAxes.PositionZ, MotionAxes.LinearZ) | Unless(FrozenAxes.RotationZ, MotionAxes.AngularZ);
        PlaceTwin();

        MotionAxes Unless(FrozenAxes frozen, MotionAxes axis) => (Frozen & frozen) == 0 ? axis : MotionAxes.None;
    }

    void PlaceTwin()
    {
        if (Twin != null)
            (Twin.Position, Twin.Orientation) = (WorldCentre, rotation);
    }

    void DropTwin()
    {
        if (Twin == null)
            return;
        foreach (var joint in Joints)
            joint.Release();
        foreach (var wheel in Wheels)
            wheel.StopTurning();
        Physics.Simulation.Solver.Remove(Twin);
        Twin = null;
    }
}
