namespace LastIsle.Game.Vehicles;

/// <summary>Shows where a wheel collider's hub is and how far it has rolled.</summary>
public abstract class WheelFollower : Component
{
    const float DegreesPerSecondPerRpm = 6;

    /// <summary>The angle that the wheel has rolled through.</summary>
    public float RotationValue;

    protected Vector3 HubOf(WheelCollider wheel)
    {
        var (top, up) = (wheel.Transform.ToWorldPoint(wheel.Centre), wheel.Transform.Up);
        return Physics.Raycast(top, -up, out var hit, wheel.SuspensionDistance + wheel.Radius, ignoring: Transform.Root)
            ? hit.Point + up * wheel.Radius
            : top - up * wheel.SuspensionDistance;
    }

    protected Quaternion Roll(WheelCollider wheel)
    {
        RotationValue = (RotationValue + wheel.Rpm * DegreesPerSecondPerRpm * Time.Delta) % 360;
        return wheel.Transform.Rotation * Quaternion.Euler(RotationValue, wheel.SteerAngle, 0);
    }
}

/// <summary>Moves its own object as a wheel of a car or a tank.</summary>
public sealed class WheelAlignment_Script : WheelFollower
{
    public required WheelCollider CorrespondingCollider;
    public bool itsTank;

    protected override void OnLateUpdate()
    {
        if (itsTank)
            CorrespondingCollider.SteerAngle = 0;
        Transform.SetPose(HubOf(CorrespondingCollider), Roll(CorrespondingCollider));
    }
}

/// <summary>Moves a wheel of a bike. The front one rolls with the rear one.</summary>
public sealed class WheelAlignment : WheelFollower
{
    public required WheelCollider m_WheelCollider;
    public required SceneObject m_WheelMesh, rearWheel;
    public bool isFrontWheel;

    protected override void OnLateUpdate()
    {
        var mesh = m_WheelMesh.Transform;
        mesh.Position = HubOf(m_WheelCollider);
        if (isFrontWheel)
            mesh.LocalRotation = Quaternion.Euler(0, m_WheelCollider.SteerAngle, 0) * rearWheel.Transform.LocalRotation;
        else
            mesh.Rotation = Roll(m_WheelCollider);
    }
}
