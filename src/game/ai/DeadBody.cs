namespace LastIsle.Game.Ai;

/// <summary>A fallen opponent: it staggers back from where it was hit, beside its box, and comes to lie along the ground.</summary>
public sealed class DeadBody : Component
{
    const float Stagger = 0.9f, BodyLength = 1.4f;
    const float FallSeconds = 0.6f;
    const float ProbeHeight = 1;

    static readonly LayerMask Solid = LayerMask.Of(Layers.Ground, Layers.Landable);

    (Vector3 Position, Quaternion Rotation)? standing;
    bool falling;

    protected override void OnStart()
    {
        falling = true;
        Fall(standing ?? (Transform.Position, Transform.Rotation));
    }

    /// <summary>Falls from another place than the one he was made at, as another copy of the match saw him there.</summary>
    public void FallFrom(Vector3 position, Quaternion rotation)
    {
        standing = (position, rotation);
        if (falling)
            Fall(standing.Value);
    }

    void Fall((Vector3 Position, Quaternion Rotation) stood)
    {
        var ahead = stood.Rotation * Vector3.Forward;
        float room = FallRoom.Along(Physics, stood.Position, -ahead, Stagger + BodyLength);
        LieDown(stood.Position - ahead * (room < Stagger + BodyLength ? room - BodyLength : Stagger), ahead);
    }

    void LieDown(Vector3 spot, Vector3 ahead)
    {
        if (GroundAt(spot) is not { } feet)
            return;
        var head = GroundAt(feet.Point - ahead * BodyLength)?.Point ?? feet.Point - ahead;
        World.Tweens.MoveTo(Transform, feet.Point, FallSeconds);
        World.Tweens.RotateTo(Transform, Quaternion.Facing(feet.Point - head, feet.Normal), FallSeconds);
    }

    CastHit? GroundAt(Vector3 spot) =>
        Physics.Raycast(spot + Vector3.Up * ProbeHeight, Vector3.Down, out var hit, 2.5f * ProbeHeight, Solid) ? hit : null;
}
