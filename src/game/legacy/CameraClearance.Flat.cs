using LastIsle.Game.Player;

namespace LastIsle.Game.Legacy;

// Flat against a wall: the room over his shoulder is too short for a picture of him, and the camera would look out from
// inside his head or past it at the wall. It comes in straight behind his head, or above it, wherever most of him shows.
public sealed partial class CameraClearance
{
    /// <summary>Nearer than this and its near plane to the middle of his head, the camera would look out from inside it.</summary>
    const float HeadClearance = 0.16f;

    /// <summary>Straight behind his head, the camera keeps only so much clear of the wall round its near plane.</summary>
    const float PictureMargin = 0.04f;

    /// <summary>With its back on a wall, the near plane keeps this little clear of it.</summary>
    const float WallMargin = 0.01f;

    /// <summary>Where his shoulders lie, as a share of the way from his head down to his feet, and how far apart.</summary>
    const float ShoulderShare = 0.17f, HalfShoulders = 0.2f, CrownAbove = 0.12f;

    /// <summary>A mark at the very edge of the picture hardly shows: it counts only so far in.</summary>
    const float MarkFrameShare = 0.88f;

    /// <summary>Over the shoulder will do while this many of his head, its top and his shoulders are in its picture.</summary>
    const int EnoughMarks = 2;

    /// <summary>
    /// How far to the side of the middle of his head, and how high over it, the camera may stand behind it: never straight
    /// behind, where his head would fill the middle of the picture, under the crosshair.
    /// </summary>
    static readonly (float Side, float Rise)[] BehindHead =
        [(0.16f, 0.06f), (0.16f, 0), (-0.16f, 0.06f), (-0.16f, 0), (0.16f, 0.12f), (-0.16f, 0.12f)];

    /// <summary>Nearer the crosshair than this, his head would fill the middle of the picture.</summary>
    const float HeadUnderCrosshair = 0.15f;

    /// <summary>
    /// Of the spot over his shoulder and those behind his head, the one whose picture shows most of him, and of those the
    /// one farthest from his head; over the shoulder where none shows more.
    /// </summary>
    (Vector3 Pivot, float Free) BehindHisHead(LegacySoldier soldier, Vector3 head, Vector3 back, float reach,
        (Vector3 Pivot, float Free) overShoulder)
    {
        var best = overShoulder;
        var (bestMarks, bestOff) = (Marks(soldier, At(best)), Vector3.Distance(At(best), head));
        float radius = CameraRoom.NearPlaneReach(camera) + PictureMargin;
        foreach (var (side, rise) in BehindHead)
        {
            if (Beside(side, rise) is { } pivot)
                Consider((pivot, FreeOnFoot(pivot, back, reach, radius)));
        }
        // Backed right up to the wall, every one of those is in his head.
        if (bestMarks == 0)
        {
            foreach (var (side, rise) in BehindHead)
            {
                if (Beside(side, rise) is { } pivot)
                    Consider((pivot, AgainstTheWall(pivot, back, reach)), farther: false);
            }
        }
        return best;

        Vector3? Beside(float side, float rise)
        {
            var offset = Transform.Right * side + Transform.Up * rise;
            float length = offset.Length();
            return Physics.SphereCast(head, radius, offset / length, out _, length, BlockingOnFoot) ? null : head + offset;
        }

        // Against the wall, the first that shows him wins: a little over the middle of his head, the picture holds more of
        // his head and shoulders than from over his crown, even as his body sways in his stride.
        void Consider((Vector3 Pivot, float Free) spot, bool farther = true)
        {
            var (marks, off) = (Marks(soldier, At(spot)), Vector3.Distance(At(spot), head));
            if (marks > bestMarks || (farther && marks == bestMarks && off > bestOff))
                (best, bestMarks, bestOff) = (spot, marks, off);
        }

        Vector3 At((Vector3 Pivot, float Free) spot) => spot.Pivot + back * spot.Free;
    }

    /// <summary>
    /// Backed up to a wall, his head may be too near it for a ball round the camera: only the near plane, which lies in
    /// front of the camera, must keep out of the wall, and so the camera may stand with its back on the wall.
    /// </summary>
    float AgainstTheWall(Vector3 pivot, Vector3 back, float reach)
    {
        float halfHeight = camera.NearClip * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        float halfDiagonal = halfHeight * MathF.Sqrt(1 + camera.Aspect * camera.Aspect) + WallMargin;
        float clear = Physics.SphereCast(pivot, halfDiagonal, back, out var wall, reach, BlockingOnFoot) ? wall.Distance : reach;
        return MathF.Min(clear + MathF.Min(camera.NearClip, halfDiagonal), reach);
    }

    /// <summary>
    /// How many of his head, the top of it and his shoulders a camera standing there, as it looks now, would show. His head
    /// is taken where it is, swaying in his stride, not over the point that the camera looks past.
    /// </summary>
    int Marks(LegacySoldier soldier, Vector3 at)
    {
        var head = soldier.Transform.Find(LegacySoldier.HeadName)!.Position;
        if (Vector3.Distance(at, head) < HeadClearance + CameraRoom.NearPlaneReach(camera)
            || CameraFrame.UnderCrosshair(at, Transform.Rotation, head, HeadUnderCrosshair))
            return 0;
        var neck = Vector3.Lerp(head, soldier.Transform.Position, ShoulderShare);
        var shoulders = soldier.Transform.Right * HalfShoulders;
        return Shows(head) + Shows(head + Vector3.Up * CrownAbove) + Shows(neck + shoulders) + Shows(neck - shoulders);

        int Shows(Vector3 mark) =>
            CameraFrame.Holds(camera, at, Transform.Rotation, mark, camera.NearClip, MarkFrameShare)
            && !Physics.Linecast(at, mark, out _, BlockingOnFoot) ? 1 : 0;
    }
}
