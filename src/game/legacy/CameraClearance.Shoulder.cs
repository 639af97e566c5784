using LastIsle.Game.Player;

namespace LastIsle.Game.Legacy;

// On foot: where there is no room behind him, the camera comes in over his shoulder, close, rather than onto the point
// above his helmet, from which he would drop out of the bottom of the picture.
public sealed partial class CameraClearance
{
    /// <summary>Where the camera looks past him when it is close: beside and a little above his head.</summary>
    const float ShoulderSide = 0.45f, ShoulderLift = 0.2f;

    /// <summary>Nearer than this to the shoulder the offsets shrink, so that his head stays inside the picture's edges.</summary>
    const float ShoulderDepth = 0.75f;

    /// <summary>The offsets shrink no further than this share: nearer, the camera would be in his head.</summary>
    const float LeastShoulder = 0.3f;

    /// <summary>The room behind the usual point in which the camera begins, and ends, coming in over the shoulder.</summary>
    const float CloseFrom = 0.9f, CloseUntil = 1.8f;

    /// <summary>It comes in quickly, before he leaves the picture, and goes back out slowly.</summary>
    const float CloseInRate = 15, BackOutRate = 5;

    /// <summary>What the other shoulder must gain before the camera swaps to it, so that it does not swap to and fro.</summary>
    const float SideGain = 0.3f;

    /// <summary>A roof lower than this over a point puts it under that roof.</summary>
    const float RoofHeight = 4;
    const float RoofStep = 0.25f;

    /// <summary>How far below a ceiling its beams hang, and how high over his feet what stands on furniture may reach.</summary>
    const float BeamDepth = 0.2f, OverFurniture = 1.35f;

    /// <summary>
    /// Close in, the near plane is drawn in too, so that the camera fits between his head and a wall behind him; farther out
    /// it stays where it was, for the depth of the far land. The ball keeps clear of the pictures that hang on walls.
    /// </summary>
    const float CloseNearClip = 0.07f, CloseRadius = 0.2f;

    float closeness, shoulderSide = 1, feet;

    /// <param name="wanted">How far back the camera would stand with room enough.</param>
    /// <param name="reach">How far back it may stand in this frame, as it eases out.</param>
    (Vector3 Pivot, float Free) BesideHim(LegacySoldier soldier, Vector3 back, float wanted, float reach, float radius)
    {
        var usual = soldier.lookPos.Position;
        feet = soldier.Transform.Position.Y;
        float usualRoom = FreeOnFoot(usual, back, wanted, radius);
        float close = 1 - Maths.Clamp01((usualRoom - CloseFrom) / (CloseUntil - CloseFrom));
        float rate = close > closeness ? CloseInRate : BackOutRate;
        closeness = Maths.Lerp(closeness, close, Maths.Clamp01(Time.Delta * rate));
        if (closeness < 0.01f)
            return (usual, MathF.Min(usualRoom, reach));

        camera.NearClip = CloseNearClip;
        radius = MathF.Max(CloseRadius, CameraRoom.NearPlaneReach(camera));
        var head = usual with { Y = soldier.Transform.Find(LegacySoldier.HeadName)!.Position.Y };
        var shoulder = Shoulder(head, back, wanted, radius);
        var pivot = Vector3.Lerp(usual, shoulder, closeness);
        // The camera must get there from his head without passing through a wall.
        var toPivot = pivot - head;
        float length = toPivot.Length();
        if (length > 0 && Physics.SphereCast(head, radius, toPivot / length, out var wall, length, BlockingOnFoot))
            pivot = head + toPivot / length * wall.Distance;
        float free = FreeOnFoot(pivot, back, reach, radius);
        // Between the two points there is as much room as at both, unless a wall comes between: a test of the opening round
        // the camera that ends on the face of a ceiling may find none.
        float atBoth = MathF.Min(MathF.Min(usualRoom, reach), FreeOnFoot(shoulder, back, reach, radius));
        if (free < atBoth)
            free = MathF.Min(atBoth, CastFree(pivot, back, atBoth, radius));
        return Marks(soldier, pivot + back * free) >= EnoughMarks ? (pivot, free)
            : BehindHisHead(soldier, head, back, reach, (pivot, free));
    }

    /// <summary>The point over whichever shoulder leaves more room behind, as far out as keeps his head in the picture.</summary>
    Vector3 Shoulder(Vector3 head, Vector3 back, float reach, float radius)
    {
        Vector3 right = Transform.Right, up = Transform.Up;
        float usualSide = RoomOver(shoulderSide), otherSide = RoomOver(-shoulderSide);
        if (otherSide > usualSide + SideGain)
            (shoulderSide, usualSide) = (-shoulderSide, otherSide);
        float scale = Math.Clamp(usualSide / ShoulderDepth, LeastShoulder, 1);
        return head + (right * shoulderSide * ShoulderSide + up * ShoulderLift) * scale;

        float RoomOver(float side)
        {
            var offset = right * side * ShoulderSide + up * ShoulderLift;
            float length = offset.Length();
            float beside = Physics.SphereCast(head, radius, offset / length, out var hit, length, BlockingOnFoot)
                ? hit.Distance : length;
            return FreeOnFoot(head + offset / length * beside, back, reach, radius) * (beside / length);
        }
    }

    float CastFree(Vector3 pivot, Vector3 back, float reach, float radius)
    {
        float free = Physics.SphereCast(pivot, radius, back, out var wall, reach, BlockingOnFoot) ? wall.Distance : reach;
        if (Terrain.Active?.Data.Land is { } land)
            free = MathF.Min(free, land.ClearOfFoliage(pivot, back, free, radius));
        return UnderTheCeiling(pivot, back, radius, OutsideIfHeIs(pivot, back, free));
    }

    float FreeOnFoot(Vector3 pivot, Vector3 back, float reach, float radius) => UnderTheCeiling(pivot, back, radius,
        OutsideIfHeIs(pivot, back, roomOnFoot.Free(Physics, pivot, back, Transform.Up, reach, radius)));

    /// <summary>
    /// Under a ceiling, the camera keeps below the beams that hang from it and above the tables and beds: the cloths and
    /// lamps on them stop no one, and so no cast.
    /// </summary>
    float UnderTheCeiling(Vector3 pivot, Vector3 back, float radius, float free)
    {
        if (!Physics.Raycast(pivot, Vector3.Up, out var ceiling, RoofHeight, Blocking))
            return free;
        if (back.Y > 0)
            return MathF.Min(free, MathF.Max(ceiling.Distance - BeamDepth - radius, 0) / back.Y);
        float drop = pivot.Y - (feet + OverFurniture);
        return back.Y < 0 ? MathF.Min(free, MathF.Max(drop, 0) / -back.Y) : free;
    }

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
