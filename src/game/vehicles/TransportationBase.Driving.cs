namespace LastIsle.Game.Vehicles;

// Steering, throttle and the pull towards the ground.
public abstract partial class TransportationBase
{
    const float ThrottleSeconds = 2;
    const float SteepestPitch = 30, SteepestRoll = 15;
    const float BottomOfTheWorld = -110, FallDamage = 100000;
    const float GroundRayLength = 100, AirborneHeight = 0.5f, LevellingShare = 0.1f;

    /// <summary>The push at full throttle, and the push now.</summary>
    public required float moveSpeed;
    public float realSpeed;

    /// <summary>The stick's throttle, and that throttle smoothed.</summary>
    public float vertical, tempSpeed;

    /// <summary>The seconds that it takes to come round when standing; full throttle takes one off.</summary>
    public float turnSpeed = 1.2f;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public float tempX, y, tempZ;

    /// <summary>The smoothing velocities of yaw and throttle.</summary>
    public float a, b;

    /// <summary>Whether the rider sits in his place.</summary>
    protected abstract bool IsOccupied { get; }

    /// <summary>The downward acceleration for each metre above the ground.</summary>
    protected abstract float GroundPull { get; }

    /// <summary>Clamps an angle of 0 to 360 between limits on either side of 0.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        angle = Math.Clamp(Signed(angle), Signed(min), Signed(max));
        return angle < 0 ? angle + 360 : angle;

        static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    }

    public void TransportationUpdate(float VerValue)
    {
        if (!drived)
        {
            EaseThrottle(0);
            return;
        }
        var angles = Transform.EulerAngles;
        tempX = ClampAngle(angles.X, -SteepestPitch, SteepestPitch);
        tempZ = ClampAngle(angles.Z, -SteepestRoll, SteepestRoll);
        vertical = VerValue;
        if (!m_Player.Exists())
            return;
        y = Maths.SmoothDampAngle(y, m_Player._camControl.x, ref a, turnSpeed - tempSpeed, Time.Delta);
        Transform.Rotation = Quaternion.Euler(tempX, y, tempZ);
        EaseThrottle(vertical);
        if (Transform.Position.Y < BottomOfTheWorld)
            m_Player.TakeDamage(FallDamage, m_Player.ViewId);
    }

    public void TransportationFixedUpdate() => m_Rigidbody.AddAcceleration(Transform.Forward * realSpeed);

    /// <summary>Pulls a vehicle that has left the ground back to it, wheels first. Other clients' copies just follow.</summary>
    public void CarGravity(Transform transform)
    {
        if (!IsOccupied || !m_netTr.IsMine || !Physics.Raycast(FloorRay, out var hit, GroundRayLength,
            LayerMask.Of(Layers.Ground)))
            return;
        float height = Vector3.Distance(transform.Position, hit.Point);
        if (height <= AirborneHeight)
            return;
        m_Rigidbody.AddAcceleration(-transform.Up * height * GroundPull);
        m_Rigidbody.MoveRotation(Maths.Lerp(transform.Rotation, LyingOn(hit.Normal), LevellingShare));
    }

    void EaseThrottle(float throttle)
    {
        tempSpeed = Maths.SmoothDamp(tempSpeed, throttle, ref b, ThrottleSeconds, Time.Delta);
        realSpeed = tempSpeed * moveSpeed;
    }
}
