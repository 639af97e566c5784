namespace LastIsle.Game.Vehicles;

/// <summary>
/// Steers and brakes a vehicle's wheels to suit the way it moves, and switches its moving parts off while it is parked.
/// It goes by what the transform does, so the other clients' copies look the same.
/// </summary>
public sealed class RunningGear : Component
{
    const float SteerRate = 8;
    const float Coasting = 0.02f, Braked = 1;

    /// <summary>Below this push and without throttle the brakes hold it, even on a slope.</summary>
    const float HoldingSpeed = 2.5f;

    public required WheelCollider[] frontWheels, rearWheels;

    /// <summary>The components that only move the model.</summary>
    public required Component[] movingParts;
    public required float widestSteer;
    public Transform? handlebar;

    TransportationBase vehicle = null!;
    Vector3 lastPosition;
    float lastYaw, steer, wheelbase;
    bool isAwake = true;

    /// <summary>Metres a second, positive forwards.</summary>
    public float Speed { get; private set; }

    /// <summary>Degrees a second, positive to the right.</summary>
    public float TurnRate { get; private set; }

    protected override void OnCreate()
    {
        vehicle = Require<TransportationBase>();
        wheelbase = frontWheels[0].Transform.LocalPosition.Z - rearWheels[0].Transform.LocalPosition.Z;
        RememberPose();
    }

    protected override void OnLateUpdate()
    {
        if (isAwake == vehicle.m_Rigidbody.IsKinematic)
            SetAwake(!isAwake);
        if (!isAwake || Time.Delta == 0)
            return;
        Speed = Vector3.Dot(Transform.Position - lastPosition, Transform.Forward) / Time.Delta;
        TurnRate = Maths.AngleDelta(lastYaw, Transform.Forward.Yaw) / Time.Delta;
        RememberPose();

        float needed = MathF.Atan(wheelbase * TurnRate * Maths.DegreesToRadians / MathF.Max(MathF.Abs(Speed), 1));
        needed = Math.Clamp(needed * Maths.RadiansToDegrees * (Speed < -1 ? -1 : 1), -widestSteer, widestSteer);
        steer = Maths.Lerp(steer, needed, Time.Delta * SteerRate);
        handlebar?.LocalRotation = Quaternion.Euler(0, steer, 0);
        Set(frontWheels, steer);
        Set(rearWheels, 0);
    }

    void Set(WheelCollider[] wheels, float angle)
    {
        bool held = vehicle.vertical == 0 && MathF.Abs(vehicle.realSpeed) < HoldingSpeed;
        foreach (var wheel in wheels)
        {
            (wheel.SteerAngle, wheel.RollingResistance) = (angle, held ? Braked : Coasting);
            if (!vehicle.m_netTr.IsMine)
                wheel.RollAt(Speed);
        }
    }

    void SetAwake(bool awake)
    {
        (isAwake, Speed, TurnRate) = (awake, 0, 0);
        RememberPose();
        foreach (var part in movingParts)
            part.Enabled = awake;
    }

    void RememberPose() => (lastPosition, lastYaw) = (Transform.Position, Transform.Forward.Yaw);
}
