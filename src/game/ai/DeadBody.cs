namespace LastIsle.Game.Ai;

/// <summary>A fallen opponent: it staggers back from where it was hit, beside its box, and comes to lie along the ground.</summary>
public sealed class DeadBody : Component
{
    const float Stagger = 0.9f, BodyLength = 1.4f;
    const float FallSeconds = 0.6f;
    const float ProbeHeight = 1, WallProbeHeight = 0.7f;

    /// <summary>Half the width of him as he lies, arms out: what the probe behind him sweeps.</summary>
    const float HalfWidth = 0.25f;

    static readonly LayerMask Solid = LayerMask.Of(Layers.Ground, Layers.Landable);

    /// <summary>Trunks stand on the default layer, where neither landings nor the camera take them for floors.</summary>
    static readonly LayerMask Upright = LayerMask.Of(Layers.Default, Layers.Landable);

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
        float room = RoomBehind(stood.Position, -ahead);
        LieDown(stood.Position - ahead * (room < Stagger + BodyLength ? room - BodyLength : Stagger), ahead);
    }

    /// <summary>How far back he can lie before a wall, a rock, a trunk or rising ground.</summary>
    float RoomBehind(Vector3 place, Vector3 back)
    {
        var from = place + Vector3.Up * WallProbeHeight;
        float reach = Stagger + BodyLength;
        if (Physics.Raycast(from, back, out var ground, reach, Solid))
            reach = ground.Distance;
        if (Physics.SphereCast(from, HalfWidth, back, out var upright, reach, Upright))
            reach = upright.Distance;
        return reach;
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
