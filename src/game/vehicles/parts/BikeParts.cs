namespace LastIsle.Game.Vehicles;

/// <summary>Points a part, such as the swing arm, at a wheel however far that has rolled.</summary>
public sealed class lookAtBike : Component
{
    public required Transform boneToRotate, objToLook;

    /// <summary>A further turn about the part's own axes, in degrees.</summary>
    public float OffsetX, OffsetY, OffsetZ;

    protected override void OnLateUpdate() => boneToRotate.Rotation =
        Quaternion.Facing(objToLook.Position - boneToRotate.Position, objToLook.Right)
        * Quaternion.Euler(0, OffsetY, OffsetZ) * Quaternion.Euler(OffsetX, 0, 0);
}

/// <summary>Lifts and lowers the chain with the rear wheel.</summary>
public sealed class Chain : Component
{
    public const float Leverage = 2;

    public required SceneObject rearWheel, chain;
    public float Ypos;

    protected override void OnPhysicsStep()
    {
        Ypos = rearWheel.Transform.LocalPosition.Y;
        chain.Transform.LocalPosition = chain.Transform.LocalPosition with { Y = Leverage * Ypos };
    }
}

/// <summary>Keeps the lower fork and its mudguard on the front wheel, whose local position is its travel from rest.</summary>
public sealed class FrontWing : Component
{
    public required SceneObject frontWheel, FrontFork;
    public float Zpos;

    Vector3 rest;

    protected override void OnCreate() => rest = FrontFork.Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        var travel = frontWheel.Transform.LocalPosition;
        Zpos = travel.Z;
        FrontFork.Transform.LocalPosition = rest + new Vector3(0, travel.Y, Zpos);
    }
}

/// <summary>Stretches a line between two points that move.</summary>
public sealed class CableRenderer : Component
{
    public required Transform cableStart, cableEnd;

    LineRenderer cable = null!;

    protected override void OnCreate()
    {
        cable = Require<LineRenderer>();
        OnLateUpdate();
    }

    // In the line's own space, so that it stays in place on a parked bike, where this component is off.
    protected override void OnLateUpdate() =>
        (cable.Points[0], cable.Points[1]) =
            (Transform.ToLocalPoint(cableStart.Position), Transform.ToLocalPoint(cableEnd.Position));
}
