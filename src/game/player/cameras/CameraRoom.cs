namespace LastIsle.Game.Player;

/// <summary>
/// How far back from the point that it looks past a camera may stand: short of walls, hills and the leaves that people walk
/// through, with its near plane clear of them, and never out through a window or a doorway to the far side of a wall.
/// The cameras of both soldiers go by it.
/// </summary>
public sealed class CameraRoom(LayerMask blocking)
{
    /// <summary>Wider and higher than half a window or a doorway, and no wider than half a corridor.</summary>
    const float FrameProbe = 1;

    /// <summary>A roof lower than this over the point makes it indoors.</summary>
    const float RoofHeight = 4;

    const float Unframed = float.MaxValue;

    /// <summary>A face that a look back meets more aslant than this runs along that look, and frames nothing.</summary>
    const float FacingLeast = 0.1f;

    Land? land;

    /// <summary>Whether leaves, rather than anything solid, came first in the last look back.</summary>
    public bool LeavesFirst { get; private set; }

    /// <summary>The distance of the corners of a camera's near plane from the camera.</summary>
    public static float NearPlaneReach(Camera camera)
    {
        float halfHeight = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        return camera.NearClip * MathF.Sqrt(1 + halfHeight * halfHeight * (1 + camera.Aspect * camera.Aspect));
    }

    /// <summary>How far a ball of the radius may go from the pivot along the back of a view, up to a reach.</summary>
    public float Free(PhysicsSystem physics, Vector3 pivot, Vector3 back, Vector3 up, float reach, float radius)
    {
        float free = physics.SphereCast(pivot, radius, back, out var wall, reach, blocking) ? wall.Distance : reach;
        float solid = free;
        land ??= Terrain.Active?.Data.Land;
        if (land != null)
            free = MathF.Min(free, land.ClearOfFoliage(pivot, back, free, radius));
        LeavesFirst = free < solid;
        return MathF.Max(MathF.Min(free, Framing(physics, pivot, back, up, free) - radius), 0);
    }

    /// <summary>Whether leaves hide one point from another.</summary>
    public bool LeavesBetween(Vector3 from, Vector3 to)
    {
        land ??= Terrain.Active?.Data.Land;
        float length = Vector3.Distance(from, to);
        return land != null && length > 0 && land.ClearOfFoliage(from, (to - from) / length, length) < length;
    }

    /// <summary>
    /// A cast narrow enough to pass a window or a doorway goes out through it. Where the wall round the opening comes
    /// before the camera on both sides, or above and below, and on one more side, the camera stays on this side of that
    /// wall: beside a window, only the wall past its near edge is within reach of the probes.
    /// </summary>
    float Framing(PhysicsSystem physics, Vector3 pivot, Vector3 back, Vector3 up, float free)
    {
        var side = Vector3.Cross(up, back).Normalized;
        up = Vector3.Cross(back, side);
        float left = Probe(-side), right = Probe(side), above = Probe(up), below = Probe(-up);
        bool sides = left < free && right < free, ends = above < free && below < free;
        bool anySide = left < free || right < free, anyEnd = above < free || below < free;
        if (!(sides && anyEnd) && !(ends && anySide) && !((sides || ends) && IsRoofed()))
            return Unframed;
        return MathF.Min(MathF.Min(left, right), MathF.Min(above, below));

        // A probe that starts inside a wall, as beside a corridor's, tells nothing. What it meets counts where the camera's
        // own line would meet that face: a probe below a view that looks down starts nearer the wall behind, and one that
        // starts on the face of a ceiling grazes it at once.
        float Probe(Vector3 offset)
        {
            if (physics.Raycast(pivot, offset, out _, FrameProbe, blocking)
                || !physics.Raycast(pivot + offset * FrameProbe, back, out var hit, free, blocking))
                return Unframed;
            float facing = -Vector3.Dot(back, hit.Normal);
            return facing < FacingLeast ? Unframed : Vector3.Dot(pivot - hit.Point, hit.Normal) / facing;
        }

        bool IsRoofed() => physics.Raycast(pivot, Vector3.Up, out _, RoofHeight, blocking);
    }
}
