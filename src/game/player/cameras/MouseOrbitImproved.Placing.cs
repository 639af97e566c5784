namespace LastIsle.Game.Player;

public sealed partial class MouseOrbitImproved
{
    /// <summary>Wide enough to hold the near plane, so that no corner of the picture dips into a wall.</summary>
    const float ClearanceRadius = 0.3f;
    const float EaseRate = 10;
    const float PostWidth = 1;

    /// <summary>Nearer than this the soldier's own body would fill the picture.</summary>
    const float BodyHiddenWithin = 0.9f;

    // People do not push the camera about: it would jump whenever somebody ran past.
    static readonly LayerMask Blocking = LayerMask.Castable.Without(Layers.Player, Layers.Enemy, Layers.Vehicle, Layers.Loot);

    /// <summary>How far to the right of its target the camera looks past.</summary>
    public float shoulderOffset;

    /// <summary>How far back the camera could stand in this frame.</summary>
    public float tempDist;

    float shoulder;

    void Place(Vector3 centre)
    {
        var rotation = Quaternion.Euler(y, x, 0);
        Vector3 right = rotation * Vector3.Right, back = rotation * Vector3.Back;
        float wantedShoulder = ptrCharacterControl.Mount == null ? shoulderOffset : 0;
        shoulder = Approach(shoulder, wantedShoulder, ShoulderRoom(centre, right, back));
        var pivot = centre + right * shoulder;
        AvoidCollisions(pivot, back);
        Transform.SetPose(pivot + back * distance, rotation);
        ShowBodyUnlessInTheWay();
    }

    /// <summary>
    /// A wall that the soldier faces is not in the camera's way: giving way to it would put his head under the crosshair.
    /// </summary>
    float ShoulderRoom(Vector3 centre, Vector3 right, Vector3 back)
    {
        if (!Physics.SphereCast(centre, ClearanceRadius, right, out var hit, shoulderOffset, Blocking))
            return shoulderOffset;
        bool isAhead = Vector3.Dot(hit.Normal, back) > 0.7f && distance > BodyHiddenWithin;
        return isAhead
            ? FreeDistance(centre + back * FreeDistance(centre, back, shoulderOffset), right, shoulderOffset)
            : hit.Distance;
    }

    void ShowBodyUnlessInTheWay()
    {
        bool bodyInTheWay = ptrCharacterControl.sniperAim || distance < BodyHiddenWithin;
        _Cam.Layers = bodyInTheWay ? _Cam.Layers.Without(Layers.OwnBody) : _Cam.Layers.With(Layers.OwnBody);
    }

    void AvoidCollisions(Vector3 pivot, Vector3 back)
    {
        float wanted = ptrCharacterControl.Mount?.viewDistance
            ?? (ptrCharacterControl.IsKnockedDown ? FallenDistance : aiming ? distanceMin : distanceMax);
        float reach = MathF.Max(wanted, distance);
        bool isBlocked = Physics.SphereCast(pivot, ClearanceRadius, back, out var hit, reach, Blocking);
        tempDist = isBlocked ? hit.Distance : reach;
        float limit = isBlocked && IsPost(hit) ? reach : tempDist;
        distance = ptrCharacterControl.sniperAim ? 0 : Approach(distance, MathF.Min(wanted, tempDist), limit);
    }

    /// <summary>
    /// A trunk or a pole stands free on all sides. It hides nothing, so the camera need not leap out of its way.
    /// </summary>
    bool IsPost(CastHit hit)
    {
        var across = Vector3.Cross(Vector3.Up, hit.Normal) * PostWidth;
        return MathF.Abs(hit.Normal.Y) < 0.5f
            && IsFree(hit.Point + across) && IsFree(hit.Point - across)
                && IsFree(hit.Point - hit.Normal * (PostWidth + ClearanceRadius));

        bool IsFree(Vector3 point) => !Physics.CheckSphere(point, ClearanceRadius, Blocking);
    }

    /// <summary>Eases towards what is wanted, but gives way to a wall at once, or a frame would show what lies behind.</summary>
    float Approach(float current, float wanted, float free) =>
        MathF.Min(Maths.Lerp(current, wanted, Time.Delta * EaseRate), free);

    internal float FreeDistance(Vector3 from, Vector3 direction, float reach) =>
        Physics.SphereCast(from, ClearanceRadius, direction, out var hit, reach, Blocking) ? hit.Distance : reach;
}
