namespace LastIsle.Game.Vehicles;

/// <summary>Keeps a bike on its two wheels, and leans it into bends.</summary>
public sealed class BikeBalance : Component
{
    const float DeepestLean = 15;

    /// <summary>Degrees of lean for each degree a second of turning at a metre a second.</summary>
    const float LeanPerTurn = 0.018f;
    const float RightingRate = 9;

    Body body = null!;
    RunningGear gear = null!;

    protected override void OnCreate() => (body, gear) = (Require<Body>(), Require<RunningGear>());

    protected override void OnPhysicsStep()
    {
        if (body.IsAsleep)
            return;
        float lean = Math.Clamp(-gear.TurnRate * gear.Speed * LeanPerTurn, -DeepestLean, DeepestLean);
        float missing = Maths.AngleDelta(Transform.EulerAngles.Z, lean) * Maths.DegreesToRadians;
        var forward = Transform.Forward;
        body.AngularVelocity = body.AngularVelocity.OnPlane(forward) + forward * missing * RightingRate;
    }
}
