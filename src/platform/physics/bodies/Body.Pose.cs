namespace LastIsle.Platform.Physics;

public sealed partial class Body
{
    Action? onMoved;
    Vector3 position, previousPosition, shownPosition;
    Quaternion rotation, previousRotation, shownRotation;
    bool transformMoved;

    /// <summary>Whether another client moves this body. It is then not simulated here, whatever the game has set.</summary>
    internal bool IsPuppet
    {
        get;
        set
        {
            field = value;
            if (value)
                velocity = angularVelocity = acceleration = torque = Vector3.Zero;
            JoinOrLeaveSimulation();
        }
    }

    /// <summary>Takes over what game code did to the transform. Turning a body does not cost it the way it has made.</summary>
    internal void AdoptTransform()
    {
        if (!transformMoved)
            return;
        transformMoved = false;
        bool moved = Transform.Position != shownPosition, turned = Transform.Rotation != shownRotation;
        if (moved)
            position = previousPosition = shownPosition = Transform.Position;
        if (turned)
            rotation = previousRotation = shownRotation = Transform.Rotation;
        if (!moved && !turned)
            return;
        Wake();
        PlaceTwin();
    }

    /// <summary>Puts the transform between the poses of the last two steps.</summary>
    internal void Show(float blend)
    {
        // A sleeper's transform moves only when a simulated parent drags it along.
        if (IsAsleep && !transformMoved)
            return;
        Transform.SetPose(
            previousPosition + (position - previousPosition) * blend,
            previousRotation == rotation ? rotation : Maths.Slerp(previousRotation, rotation, blend));
        (shownPosition, shownRotation, transformMoved) = (Transform.Position, Transform.Rotation, false);
    }

    /// <summary>Takes back the end of the last step's way.</summary>
    internal void PullBack(Vector3 offset)
    {
        position += offset;
        PlaceTwin();
    }

    void JoinOrLeaveSimulation()
    {
        bool simulated = IsRunning && !IsKinematic && !IsPuppet;
        if (simulated == IsSimulated)
            return;
        IsSimulated = simulated;
        Reshaped();
        foreach (var joint in Joints)
            joint.Release();
        if (simulated)
        {
            position = previousPosition = shownPosition = Transform.Position;
            rotation = previousRotation = shownRotation = Transform.Rotation;
            Transform.Moved += onMoved ??= () => transformMoved = true;
            Physics.Simulation.Add(this);
        }
        else
        {
            Transform.Moved -= onMoved;
            DropTwin();
            Touches.Clear();
            Physics.Simulation.Remove(this);
        }
    }
}
