namespace LastIsle.Game.Player;

/// <summary>
/// Where there is no room behind him for the usual view, as with his back to a wall, the camera comes in close over a
/// shoulder or above it, with its near plane drawn in, so that his head, a shoulder or the top of his chest stays in the
/// picture. It never looks out from inside him.
/// </summary>
public sealed partial class MouseOrbitImproved
{
    /// <summary>So near, the picture starts in front of his shoulder when the camera is close behind it.</summary>
    const float CloseNearClip = 0.03f;

    /// <summary>
    /// How much farther than the corners of its near plane a close camera keeps from walls: paintings, frames and shutters
    /// stand that far proud of them. More, and with his back flat on a wall there is no room left behind his head.
    /// </summary>
    const float CloseMargin = 0.05f;

    /// <summary>Where his shoulders and the top of his chest lie, as shares of the way from his head down to his feet.</summary>
    const float ShoulderShare = 0.17f, ChestShare = 0.3f;

    const float HalfShoulders = 0.2f, CrownAbove = 0.12f;

    /// <summary>
    /// Nearer than this to the middle of his head, its near plane would cut into his helmet. The camera itself keeps a
    /// little more than the head's radius and the near plane's reach off it, or his body is hidden.
    /// </summary>
    const float HeadClearance = 0.15f, HeadMargin = 0.02f;

    /// <summary>How far the crosshair keeps off the edge of his head, close in.</summary>
    const float CrosshairMargin = 0.03f;

    /// <summary>A mark at the very edge of the picture hardly shows: it counts only so far in.</summary>
    const float FrameShare = 0.88f;

    /// <summary>The middle of his head counts only so far in, where its sway in his stride keeps it in the picture.</summary>
    const float HeadFrameShare = 0.78f;

    /// <summary>What each of his shoulders and his chest counts for in a picture that does not show his head.</summary>
    const float BodyWithoutHead = 0.25f;

    /// <summary>The usual way will do while this much of him is in its picture.</summary>
    const int EnoughMarks = 2;

    /// <summary>What the camera goes back to the usual way at: so far back, all of his head and shoulders are in view.</summary>
    const float OutOfClose = 0.8f;

    /// <summary>What a spot must gain over the present one, in marks, so that the camera does not hop between them.</summary>
    const float SpotGain = 0.5f;

    /// <summary>
    /// Beside a shoulder, a little above its top, looks past it; beside his head, at him where there is a little more room,
    /// nearer his head with less; lower, at his shoulder with the least room; above, over his head at a view that looks down;
    /// with his back flat on a wall, a hand's breadth beside his head, level with it or a little lower, where his head shows
    /// beside the crosshair; and right behind his head and a little below it, where it shows only looking down or up.
    /// Each is to his side and up from the point that the camera orbits.
    /// </summary>
    static readonly (float Side, float Rise)[] CloseSpots =
        [(0.4f, -0.2f), (0.3f, 0), (0.2f, 0), (0.3f, -0.35f), (0.3f, 0.3f), (0.16f, -0.07f), (0.16f, -0.15f), (0.05f, -0.1f)];

    /// <summary>So near him, a camera that lags comes into his head: close in, it keeps up with the spot far faster.</summary>
    const float CloseEaseRate = 25;

    bool isClose, placingClose;
    int closeSpot = -1;
    float lift;
    float? nearBeforeClose;

    float Ease => isClose ? CloseEaseRate : EaseRate;

    float CloseRadius => CameraRoom.NearPlaneReach(_Cam) + CloseMargin;

    /// <summary>
    /// The shoulder, the sinking, the lift and the farthest distance of a close spot, where the way chosen would not show
    /// him and a close spot shows more of him; null to keep that way.
    /// </summary>
    (float Shoulder, float Sink, float Lift, float Limit)? CloseIn(Vector3 centre, Quaternion rotation, Vector3 right,
        Vector3 back, (float Shoulder, float Sink, float Limit) way, float wanted)
    {
        if (ptrCharacterControl.sniperAim || ptrCharacterControl.Mount != null || !ptrCharacterControl.alive
            || (!isClose && !IsCramped))
            return Leave();

        var usualPivot = centre + right * way.Shoulder + Vector3.Down * way.Sink;
        float usualRoom = MathF.Min(MathF.Min(wanted, way.Limit), Room.Free(Physics, usualPivot, back, Vector3.Up,
            wanted, MathF.Max(ClearanceRadius, CameraRoom.NearPlaneReach(_Cam))));
        var usualCamera = usualPivot + back * usualRoom;
        float usualMarks = MarksInView(usualCamera, rotation, NearClipOutOfClose);
        // With his back flat on a wall the usual way can end in his head, where his body is hidden: any clear spot beats that.
        bool usualInHim = InHisHead(usualCamera, rotation, NearClipOutOfClose);
        // Close in, the room is measured with the smaller ball; it is left only once there is room either way.
        if (usualMarks >= EnoughMarks && (!isClose || MathF.Min(usualRoom, tempDist) >= OutOfClose))
            return Leave();

        SetNearClip(close: true);
        float radius = CloseRadius;
        var (best, bestScore, bestRoom) = (-1, float.MinValue, 0f);
        float usualSide = way.Shoulder < 0 ? -1 : 1;
        for (int spot = 0; spot < CloseSpots.Length * 2; spot++)
        {
            var (side, rise) = CloseSpots[spot % CloseSpots.Length];
            var offset = right * (side * usualSide * (spot < CloseSpots.Length ? 1 : -1)) + Vector3.Up * rise;
            float length = offset.Length();
            if (Physics.SphereCast(centre, radius, offset / length, out _, length, Blocking))
                continue;
            var pivot = centre + offset;
            float room = MathF.Min(Room.Free(Physics, pivot, back, Vector3.Up, wanted, radius), wanted);
            float score = MarksInView(pivot + back * room, rotation, _Cam.NearClip) + (spot == closeSpot ? SpotGain : 0)
                + room / wanted * SpotGain / 2;
            if (score > bestScore)
                (best, bestScore, bestRoom) = (spot, score, room);
        }
        if (best < 0 || (!isClose && !usualInHim && MathF.Floor(bestScore) <= usualMarks))
            return Leave();

        (isClose, closeSpot) = (true, best);
        var (bestSide, bestRise) = CloseSpots[best % CloseSpots.Length];
        float spotShoulder = bestSide * usualSide * (best < CloseSpots.Length ? 1 : -1);
        return (spotShoulder, MathF.Max(-bestRise, 0), MathF.Max(bestRise, 0), bestRoom);

        (float, float, float, float)? Leave()
        {
            (isClose, closeSpot) = (false, -1);
            SetNearClip(close: false);
            return null;
        }
    }

    /// <summary>
    /// On the way to a close spot the camera can pass through him; it goes there at once instead, to where the spot was
    /// found clear.
    /// </summary>
    Vector3 JumpToCloseSpot(Vector3 centre, Vector3 right, float spotShoulder, float rise, float room)
    {
        (shoulder, lift, sink, distance) = (spotShoulder, MathF.Max(rise, 0), MathF.Max(-rise, 0), room);
        return centre + right * shoulder + Vector3.Up * rise;
    }

    float NearClipOutOfClose => nearBeforeClose ?? _Cam.NearClip;

    void SetNearClip(bool close)
    {
        if (close && nearBeforeClose == null)
            (nearBeforeClose, _Cam.NearClip) = (_Cam.NearClip, MathF.Min(_Cam.NearClip, CloseNearClip));
        else if (!close && nearBeforeClose is { } near)
            (_Cam.NearClip, nearBeforeClose) = (near, null);
    }

    /// <summary>Whether the camera, or a near plane so far ahead of it, would be in his head or his chest.</summary>
    bool InHisHead(Vector3 camera, Quaternion rotation, float nearClip)
    {
        var head = ptrCharacterControl.headCollider.Bounds.Centre;
        return IsInsideHim(camera)
            || Vector3.Distance(camera, head)
                < HeadRadius + CameraRoom.NearPlaneReach(_Cam) * nearClip / _Cam.NearClip + HeadMargin
            || CameraFrame.FromNearPlane(_Cam, camera, rotation, head, nearClip) < HeadClearance;
    }

    /// <summary>
    /// How much of him a camera standing there would show: his head counts twice, for a player knows himself by it; the
    /// top of it, his shoulders and his chest once each, and the last little while his head is out of the picture. Nothing,
    /// where his head would be under the crosshair.
    /// </summary>
    float MarksInView(Vector3 camera, Quaternion rotation, float nearClip)
    {
        var soldier = ptrCharacterControl.Transform;
        var head = ptrCharacterControl.headCollider.Bounds.Centre;
        var feet = soldier.Position;
        var neck = Vector3.Lerp(head, feet, ShoulderShare);
        if (InHisHead(camera, rotation, nearClip)
            || CameraFrame.UnderCrosshair(camera, rotation, head, HeadRadius + CrosshairMargin))
            return 0;
        var shoulders = soldier.Right * HalfShoulders;
        int ofHead = Shows(head, HeadFrameShare) * 2 + Shows(head + soldier.Up * CrownAbove);
        int ofBody = Shows(neck + shoulders) + Shows(neck - shoulders) + Shows(Vector3.Lerp(head, feet, ChestShare));
        // Without his head, a slab of shoulder filling the picture is hardly him: his helmet at its very edge is more.
        return ofHead > 0 ? ofHead + ofBody : Shows(head, share: 1) + ofBody * BodyWithoutHead;

        int Shows(Vector3 mark, float share = FrameShare) =>
            CameraFrame.Holds(_Cam, camera, rotation, mark, nearClip, share)
            && !Physics.Linecast(camera, mark, out _, Blocking) ? 1 : 0;
    }

}
