namespace LastIsle.Platform.Physics;

/// <summary>
/// A sprung wheel that carries its share of the body above it, rolls freely and resists sliding sideways. It feels for
/// the ground with a ray, and nothing can hit it. At rest its hub hangs half the suspension distance below its centre.
/// </summary>
public sealed class WheelCollider : Component
{
    const float Step = Clock.PhysicsStep;

    /// <summary>A spring pressed beyond its travel is this many times as stiff.</summary>
    const float BumpStop = 4;

    /// <summary>The share of a sideways slip that is taken away in one step.</summary>
    const float SlipCorrection = 0.4f;

    Vector3 impulse, tractionImpulse, pushedAt, pulledAt;

    /// <summary>The top of the hub's travel, in this object's space.</summary>
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.4f;
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>From 0, which bounces for ever, to 1, which settles without overshooting.</summary>
    public float Damping { get; set; } = 0.6f;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The most sideways force that the tyre bears, as a multiple of its load.</summary>
    public float Grip { get; set; } = 2;

    /// <summary>The force that slows its rolling, as a multiple of its load: near 0 it coasts, at 1 it is braked.</summary>
    public float RollingResistance { get; set; } = 0.03f;

    /// <summary>Revolutions a minute, positive forwards.</summary>
    public float Rpm { get; private set; }
    public bool IsGrounded { get; private set; }

    /// <summary>Turns the wheel to suit a speed over the ground. A simulated body does this itself at every step.</summary>
    public void RollAt(float speed) => Rpm = speed / (MathF.Tau * Radius) * 60;

    /// <summary>Works out this step's push. All wheels do so before any applies it, so that none is favoured.</summary>
    internal void Feel(Body body)
    {
        var (top, up) = (Transform.ToWorldPoint(Centre), Transform.Up);
        var filter = new Filter(Physics.LayersMeeting(Object.Layer), Ignoring: body.Transform);
        IsGrounded = Physics.Cast(Probe.Sphere(top, 0), -up, SuspensionDistance + Radius, filter, out var hit);
        if (!IsGrounded)
            return;

        // This step's gravity is in the velocity already, and must not count as a movement of the spring.
        var velocity = body.VelocityAt(hit.Point);
        float sinking = -Vector3.Dot(velocity + Vector3.Up * (body.UsesGravity ? PhysicsSystem.Gravity * Step : 0), hit.Normal);
        float load = SpringAcceleration(SuspensionDistance + Radius - hit.Distance, sinking) * Step;

        var ahead = (Transform.Rotation * Quaternion.Euler(0, SteerAngle, 0) * Vector3.Forward).OnPlane(hit.Normal).Normalized;
        var aside = Vector3.Cross(hit.Normal, ahead);

        // Traction acts at the height of the balance point: a vehicle that is steered hard must not roll over.
        (pushedAt, pulledAt) = (hit.Point, hit.Point + up * Vector3.Dot(body.WorldCentre - hit.Point, up));
        velocity = body.VelocityAt(pulledAt);
        float rolling = Vector3.Dot(velocity, ahead), slip = Vector3.Dot(velocity, aside), share = body.Mass / body.Wheels.Count;
        float slipFromTurning = slip - Vector3.Dot(body.Velocity, aside);
        float correction = slip - slipFromTurning * (1 - SlipCorrection);
        impulse = hit.Normal * (load * share);
        tractionImpulse = -share * (aside * Math.Clamp(correction, -Grip * load, Grip * load)
            + ahead * Math.Clamp(rolling, -RollingResistance * load, RollingResistance * load));
        RollAt(rolling);
    }

    internal void Carry(Body body)
    {
        if (!IsGrounded)
            return;
        body.ApplyImpulse(impulse, pushedAt);
        body.ApplyImpulse(tractionImpulse, pulledAt);
    }

    internal void StopTurning() => Rpm = 0;

    protected override void OnEnable() => Object.GetInParents<Body>()?.Reshaped();

    protected override void OnDisable() => Object.GetInParents<Body>()?.Reshaped();

    float SpringAcceleration(float compression, float sinking)
    {
        float stiffness = PhysicsSystem.Gravity / (SuspensionDistance / 2);
        float spring = stiffness * (compression + BumpStop * MathF.Max(compression - SuspensionDistance, 0));
        return MathF.Max(spring + 2 * Damping * MathF.Sqrt(stiffness) * sinking, 0);
    }
}
