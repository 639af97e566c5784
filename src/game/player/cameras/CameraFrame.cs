namespace LastIsle.Game.Player;

/// <summary>Whether a point would fall inside the picture of a camera if it stood somewhere and were turned some way.</summary>
public static class CameraFrame
{
    /// <param name="nearClip">Nearer than this along the view, a point is cut away with the near plane.</param>
    /// <param name="share">How far out towards the picture's edges a point still counts: 1 at the very edge.</param>
    public static bool Holds(Camera camera, Vector3 at, Quaternion rotation, Vector3 point, float nearClip, float share)
    {
        var local = rotation.Inverted * (point - at);
        float halfHeight = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians) * share * local.Z;
        return local.Z > nearClip && MathF.Abs(local.Y) < halfHeight && MathF.Abs(local.X) < halfHeight * camera.Aspect;
    }

    /// <summary>
    /// Whether a point ahead of a camera standing there lies within so far of the line through the middle of its picture:
    /// under the crosshair.
    /// </summary>
    public static bool UnderCrosshair(Vector3 at, Quaternion rotation, Vector3 point, float within)
    {
        var local = rotation.Inverted * (point - at);
        return local.Z > 0 && new Vector2(local.X, local.Y).Length() < within;
    }

    /// <summary>How far a point is from the rectangle of the near plane of a camera standing there, so far ahead of it.</summary>
    public static float FromNearPlane(Camera camera, Vector3 at, Quaternion rotation, Vector3 point, float nearClip)
    {
        var local = rotation.Inverted * (point - at);
        float halfHeight = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians) * nearClip;
        return new Vector3(MathF.Max(MathF.Abs(local.X) - halfHeight * camera.Aspect, 0),
            MathF.Max(MathF.Abs(local.Y) - halfHeight, 0), local.Z - nearClip).Length();
    }
}
