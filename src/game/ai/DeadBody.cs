namespace LastIsle.Game.Ai;

/// <summary>A fallen opponent: it staggers back from where it was hit, beside its box, and comes to lie along the ground.</summary>
public sealed class DeadBody : Component
{
    const float Stagger = 0.9f, BodyLength = 1.4f;
    const float FallSeconds = 0.6f;
    const float ProbeHeight = 1, WallProbeHeight = 0.7f;

    static readonly LayerMask Solid = LayerMask.Of(Layers.Ground, Layers.Landable);

    protected override void OnStart()
    {
        var back = -Transform.Forward;
        if (Physics.Raycast(Transform.Position + Vector3.Up * WallProbeHeight, back, out var wall, Stagger + BodyLength, Solid))
            LieDown(Transform.Position + back * (wall.Distance - BodyLength));
        else
            LieDown(Transform.Position + back * Stagger);
    }

    void LieDown(Vector3 spot)
    {
        if (GroundAt(spot) is not { } feet)
            return;
        var head = GroundAt(feet.Point - Transform.Forward * BodyLength)?.Point ?? feet.Point - Transform.Forward;
        World.Tweens.MoveTo(Transform, feet.Point, FallSeconds);
        World.Tweens.RotateTo(Transform, Quaternion.Facing(feet.Point - head, feet.Normal), FallSeconds);
    }

    CastHit? GroundAt(Vector3 spot) =>
        Physics.Raycast(spot + Vector3.Up * ProbeHeight, Vector3.Down, out var hit, 2.5f * ProbeHeight, Solid) ? hit : null;
}
