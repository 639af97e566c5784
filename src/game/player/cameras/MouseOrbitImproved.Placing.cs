namespace LastIsle.Game.Player;

public sealed partial class MouseOrbitImproved
{
    /// <summary>The least room kept round the camera; it grows with the near plane, so that no corner of the picture dips into a wall.</summary>
    const float ClearanceRadius = 0.3f;
    const float EaseRate = 10;

    /// <summary>Close in, with less than this share of a spot's room, the camera goes straight to the spot.</summary>
    const float HeldInShare = 0.5f;

    /// <summary>Nearer him than this, or bound for so near, the camera goes over to his other shoulder at once.</summary>
    const float CutAcrossWithin = 1;

    /// <summary>Nearer than this the soldier's own body would fill the picture.</summary>
    const float BodyHiddenWithin = 0.9f;

    /// <summary>
    /// So near the line of his spine, from his head down to his waist, the camera would be inside his chest or his back,
    /// and his body is not drawn. Farther off, as close behind him with his back to a wall, he is.
    /// </summary>
    const float InsideBody = 0.2f, WaistShare = 0.6f;

    /// <summary>About the radius of his head: a near plane that reaches into it would show his head from inside.</summary>
    const float HeadRadius = 0.12f;

    /// <summary>
    /// Where the room behind is short, the camera comes in over the shoulder, as far to the side as keeps his head this many
    /// times its distance off the middle of the picture.
    /// </summary>
    const float ShoulderPerDistance = 0.55f;

    // People do not push the camera about: it would jump whenever somebody ran past.
    static readonly LayerMask Blocking = LayerMask.Castable.Without(Layers.Player, Layers.Enemy, Layers.Vehicle, Layers.Loot);

    /// <summary>How far to the right of its target the camera looks past.</summary>
    public float shoulderOffset;

    /// <summary>How far back the camera could stand in this frame.</summary>
    public float tempDist;

    float shoulder, roomBehind;
    CameraRoom? room;

    CameraRoom Room => room ??= new CameraRoom(Blocking);

    float Radius => placingClose ? CloseRadius : MathF.Max(ClearanceRadius, CameraRoom.NearPlaneReach(_Cam));

    void Place(Vector3 centre)
    {
        var rotation = Quaternion.Euler(y, x, 0);
        Vector3 right = rotation * Vector3.Right, back = rotation * Vector3.Back;
        float wanted = WantedDistance;
        roomBehind = RoomBehind(centre, right, back);
        var way = ChooseWay(centre, right, back, wanted);
        var (wantedShoulder, wantedSink, reach) = way;
        float wantedLift = 0;
        if (CloseIn(centre, rotation, right, back, way, wanted) is { } close)
            (wantedShoulder, wantedSink, wantedLift, reach) = close;
        placingClose = isClose;
        // The camera may be over either shoulder, and gives way to a wall on the side that it is on.
        float eased = Maths.Lerp(shoulder, wantedShoulder, Time.Delta * Ease);
        // So near him, a swing over to his other shoulder would pass his head under the crosshair: it cuts across.
        if (shoulder * wantedShoulder < 0 && MathF.Min(distance, reach) < CutAcrossWithin)
            eased = wantedShoulder;
        var toSide = eased < 0 ? -right : right;
        float room = ShoulderRoom(centre, toSide, back, MathF.Max(shoulderOffset, MathF.Abs(eased)));
        shoulder = MathF.Sign(eased) * MathF.Min(MathF.Abs(eased), room);
        var side = centre + right * shoulder;
        float sinkReach = MathF.Max(sink, wantedSink);
        sink = Approach(sink, wantedSink, sinkReach > 0 ? FreeDistance(side, Vector3.Down, sinkReach) : 0);
        float liftReach = MathF.Max(lift, wantedLift);
        lift = Approach(lift, wantedLift, liftReach > 0 ? FreeDistance(side, Vector3.Up, liftReach) : 0);
        var pivot = side + Vector3.Up * (lift - sink);
        AvoidCollisions(pivot, back, wanted, reach);
        // On the way from one close spot to another, something may stand between that neither spot has in its way.
        bool heldIn = isClose && tempDist < reach * HeldInShare;
        if (heldIn || InHisHead(pivot + back * distance, rotation, _Cam.NearClip))
        {
            pivot = isClose ? JumpToCloseSpot(centre, right, wantedShoulder, wantedLift - wantedSink, reach)
                : JumpToWay(centre, right, back, wantedShoulder, wantedSink, MathF.Min(wanted, reach));
        }
        Transform.SetPose(pivot + back * distance, rotation);
        placingClose = false;
        ShowBodyUnlessInTheWay();
    }

    /// <summary>
    /// Swinging over to his other shoulder with a wall close behind, the camera would pass through his head: it cuts
    /// across to the way chosen instead, as far back as there is room.
    /// </summary>
    Vector3 JumpToWay(Vector3 centre, Vector3 right, Vector3 back, float wayShoulder, float waySink, float reach)
    {
        (shoulder, sink, lift) = (wayShoulder, waySink, 0);
        var pivot = centre + right * shoulder + Vector3.Down * sink;
        tempDist = Room.Free(Physics, pivot, back, Transform.Up, reach, Radius);
        distance = MathF.Min(reach, tempDist);
        return pivot;
    }

    /// <summary>
    /// A wall that the soldier faces is not in the camera's way: giving way to it would put his head under the crosshair.
    /// </summary>
    float ShoulderRoom(Vector3 centre, Vector3 right, Vector3 back, float reach)
    {
        if (!Physics.SphereCast(centre, Radius, right, out var hit, reach, Blocking))
            return reach;
        bool isAhead = Vector3.Dot(hit.Normal, back) > 0.7f && distance > BodyHiddenWithin;
        return isAhead
            ? FreeDistance(centre + back * FreeDistance(centre, back, shoulderOffset), right, reach)
            : hit.Distance;
    }

    /// <summary>A wall behind keeps the camera nearer than it would stand, and it is not for aiming.</summary>
    bool IsCramped => !aiming && ptrCharacterControl.Mount == null && roomBehind < distanceMax;

    /// <summary>
    /// The room behind him over the usual shoulder, measured afresh each frame: were it read from where the camera stood
    /// last, a shoulder drawn in for want of room would find room, swing out again, lose it, and so on every frame.
    /// </summary>
    float RoomBehind(Vector3 centre, Vector3 right, Vector3 back)
    {
        var pivot = centre + right * ShoulderRoom(centre, right, back, shoulderOffset);
        return MathF.Min(Room.Free(Physics, pivot, back, Transform.Up, distanceMax, Radius), distanceMax);
    }

    void ShowBodyUnlessInTheWay()
    {
        bool bodyInTheWay = ptrCharacterControl.sniperAim || IsInsideHim(Transform.Position)
            || Vector3.Distance(Transform.Position, ptrCharacterControl.headCollider.Bounds.Centre)
                < HeadRadius + CameraRoom.NearPlaneReach(_Cam);
        _Cam.Layers = bodyInTheWay ? _Cam.Layers.Without(Layers.OwnBody) : _Cam.Layers.With(Layers.OwnBody);
    }

    bool IsInsideHim(Vector3 camera)
    {
        var head = ptrCharacterControl.headCollider.Bounds.Centre;
        var spine = Vector3.Lerp(head, ptrCharacterControl.Transform.Position, WaistShare) - head;
        float along = Maths.Clamp01(Vector3.Dot(camera - head, spine) / MathF.Max(Vector3.Dot(spine, spine), 1e-6f));
        return Vector3.Distance(camera, head + spine * along) < InsideBody;
    }

    float WantedDistance => ptrCharacterControl.Mount?.viewDistance
        ?? (ptrCharacterControl.IsKnockedDown ? FallenDistance : aiming ? distanceMin : distanceMax);

    /// <param name="limit">The farthest that the way round chosen keeps him in sight.</param>
    void AvoidCollisions(Vector3 pivot, Vector3 back, float wanted, float limit)
    {
        tempDist = Room.Free(Physics, pivot, back, Transform.Up, MathF.Max(wanted, distance), Radius);
        distance = ptrCharacterControl.sniperAim ? 0 : Approach(distance, MathF.Min(MathF.Min(wanted, limit), tempDist), tempDist);
    }

    /// <summary>Eases towards what is wanted, but gives way to a wall at once, or a frame would show what lies behind.</summary>
    float Approach(float current, float wanted, float free) =>
        MathF.Min(Maths.Lerp(current, wanted, Time.Delta * Ease), free);

    internal float FreeDistance(Vector3 from, Vector3 direction, float reach) =>
        Physics.SphereCast(from, Radius, direction, out var hit, reach, Blocking) ? hit.Distance : reach;
}
