namespace LastIsle.Game.Legacy;

// On foot: where there is no room behind him, the camera comes in over his shoulder, close, rather than onto the point
// above his helmet, from which he would drop out of the bottom of the picture.
public sealed partial class CameraClearance
{
    /// <summary>Where the camera looks past him when it is close: beside and a little above his head.</summary>
    const float ShoulderSide = 0.45f, ShoulderLift = 0.2f;

    /// <summary>Nearer than this to the shoulder the offsets shrink, so that his head stays inside the picture's edges.</summary>
    const float ShoulderDepth = 0.75f;

    /// <summary>The room behind the usual point in which the camera begins, and ends, coming in over the shoulder.</summary>
    const float CloseFrom = 0.9f, CloseUntil = 1.8f;

    /// <summary>It comes in quickly, before he leaves the picture, and goes back out slowly.</summary>
    const float CloseInRate = 15, BackOutRate = 5;

    /// <summary>What the other shoulder must gain before the camera swaps to it, so that it does not swap to and fro.</summary>
    const float SideGain = 0.3f;

    /// <summary>A roof lower than this over a point puts it under that roof.</summary>
    const float RoofHeight = 4;
    const float RoofStep = 0.25f;

    float closeness, shoulderSide = 1;

    /// <param name="wanted">How far back the camera would stand with room enough.</param>
    /// <param name="reach">How far back it may stand in this frame, as it eases out.</param>
    (Vector3 Pivot, float Free) BesideHim(LegacySoldier soldier, Vector3 back, float wanted, float reach, float radius)
    {
        var usual = soldier.lookPos.Position;
        float usualRoom = FreeOnFoot(usual, back, wanted, radius);
        float close = 1 - Maths.Clamp01((usualRoom - CloseFrom) / (CloseUntil - CloseFrom));
        float rate = close > closeness ? CloseInRate : BackOutRate;
        closeness = Maths.Lerp(closeness, close, Maths.Clamp01(Time.Delta * rate));
        if (closeness < 0.01f)
            return (usual, MathF.Min(usualRoom, reach));

        var head = usual with { Y = soldier.Transform.Find(LegacySoldier.HeadName)!.Position.Y };
        var pivot = Vector3.Lerp(usual, Shoulder(head, back, wanted, radius), closeness);
        // The camera must get there from his head without passing through a wall.
        var toPivot = pivot - head;
        float length = toPivot.Length();
        if (length > 0 && Physics.SphereCast(head, radius, toPivot / length, out var wall, length, Blocking.With(Layers.Tank)))
            pivot = head + toPivot / length * wall.Distance;
        return (pivot, FreeOnFoot(pivot, back, reach, radius));
    }

    /// <summary>The point over whichever shoulder leaves more room behind, as far out as keeps his head in the picture.</summary>
    Vector3 Shoulder(Vector3 head, Vector3 back, float reach, float radius)
    {
        Vector3 right = Transform.Right, up = Transform.Up;
        float usualSide = RoomOver(shoulderSide), otherSide = RoomOver(-shoulderSide);
        if (otherSide > usualSide + SideGain)
            (shoulderSide, usualSide) = (-shoulderSide, otherSide);
        float scale = Maths.Clamp01(usualSide / ShoulderDepth);
        return head + (right * shoulderSide * ShoulderSide + up * ShoulderLift) * scale;

        float RoomOver(float side)
        {
            var offset = right * side * ShoulderSide + up * ShoulderLift;
            float length = offset.Length();
            float beside = Physics.SphereCast(head, radius, offset / length, out var hit, length, Blocking.With(Layers.Tank))
                ? hit.Distance : length;
            return FreeOnFoot(head + offset / length * beside, back, reach, radius) * (beside / length);
        }
    }

    float FreeOnFoot(Vector3 pivot, Vector3 back, float reach, float radius) =>
        OutsideIfHeIs(pivot, back, roomOnFoot.Free(Physics, pivot, back, Transform.Up, reach, radius));

    /// <summary>
    /// Out in the open, the camera does not go in under a roof behind him, as into a tent from which he would be seen
    /// past its cloth.
    /// </summary>
    float OutsideIfHeIs(Vector3 pivot, Vector3 back, float free)
    {
        if (IsRoofed(pivot))
            return free;
        for (float along = RoofStep; along < free; along += RoofStep)
        {
            if (IsRoofed(pivot + back * along))
                return along - RoofStep;
        }
        return free;
    }

    bool IsRoofed(Vector3 point) => Physics.Raycast(point, Vector3.Up, out _, RoofHeight, Blocking);
}
