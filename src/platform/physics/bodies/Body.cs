namespace LastIsle.Platform.Physics;

/// <summary>The axes of the world along and about which a body cannot move.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Makes one rigid thing of the colliders on its object and its descendants. A simulated body moves its transform, which
/// between physics steps shows a blend of the last two; setting the transform puts the body there. A kinematic one only follows.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 velocity, angularVelocity, acceleration, torque;

    public float Mass { get; set => Redefine(ref field, value); } = 1;

    /// <summary>The share of its velocity that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float Friction { get; set => Redefine(ref field, value); } = 0.6f;
    public bool UsesGravity { get; set => Redefine(ref field, value); } = true;
    public FrozenAxes Frozen { get; set => Redefine(ref field, value); }

    /// <summary>The balance point in the object's space; unless given, the middle of the solid colliders.</summary>
    public Vector3? CentreOfMass { get; set => Redefine(ref field, value); }

    /// <summary>Whether every step checks the whole way that the body and its triggers came: for bullets and rockets.</summary>
    public bool IsFast { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                velocity = angularVelocity = acceleration = torque = Vector3.Zero;
            JoinOrLeaveSimulation();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => Push(ref velocity, value - velocity);
    }

    /// <summary>In radians a second, about the axes of the world.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Push(ref angularVelocity, value - angularVelocity);
    }

    /// <summary>Whether the body has come to rest and is left alone until something disturbs it.</summary>
    public bool IsAsleep { get; private set; }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    /// <summary>Pushes for the length of the next physics step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 amount) => Push(ref acceleration, amount);

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    public void AddVelocity(Vector3 change) => Push(ref velocity, change);

    /// <summary>Twists about the axes of the world for the length of the next physics step.</summary>
    public void AddTorque(Vector3 amount) => Push(ref torque, amount);

    public void AddLocalTorque(Vector3 amount) => AddTorque(Transform.Rotation * amount);

    /// <summary>Puts the body somewhere and keeps its velocity.</summary>
    public void MovePosition(Vector3 to) => Transform.Position = to;

    public void MoveRotation(Quaternion to) => Transform.Rotation = to;

    internal override void OnAttached()
    {
        Id = Physics.NextId();
        RegroupColliders();
    }

    internal override void OnDetached()
    {
        if (IsRemoved)
            RegroupColliders();
    }

    protected override void OnEnable() => JoinOrLeaveSimulation();

    protected override void OnDisable() => JoinOrLeaveSimulation();

    void RegroupColliders()
    {
        foreach (var collider in Object.GetAllInChildren<Collider>(includeInactive: true))
            collider.OnReparented();
    }

    void Push(ref Vector3 quantity, Vector3 change)
    {
        if (IsKinematic || change == Vector3.Zero || !change.IsAllFinite)
            return;
        quantity += change;
        Wake();
    }

    void Redefine<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Reshaped();
    }
}
