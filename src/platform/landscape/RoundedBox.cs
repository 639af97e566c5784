namespace LastIsle.Platform.Landscape;

/// <summary>A turned rectangle with rounded corners, seen from above. Its points are (x, z) pairs.</summary>
public readonly struct RoundedBox(Vector3 centre, Vector2 size, float yaw, float rounding = 0)
{
    readonly Vector2 forward = new(MathF.Sin(yaw * Maths.DegreesToRadians), MathF.Cos(yaw * Maths.DegreesToRadians));
    readonly Vector2 core = size / 2 - new Vector2(rounding);

    public Vector3 Centre => centre;

    /// <summary>No point of it is farther from the centre.</summary>
    public float Reach => core.Length() + rounding;

    public Vector2 ToLocal(Vector2 point) => ToLocalDirection(point - new Vector2(centre.X, centre.Z));

    public Vector2 ToLocalDirection(Vector2 direction) => new(Vector2.Cross(direction, forward), Vector2.Dot(direction, forward));

    /// <summary>How far a local point is from the outline: negative inside.</summary>
    public float Distance(Vector2 local)
    {
        var beyond = Vector2.Abs(local) - core;
        return Vector2.MaxNative(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    }

    /// <summary>How far it reaches from its centre along a local unit direction.</summary>
    public float Extent(Vector2 direction) => Vector2.Dot(Vector2.Abs(direction), core) + rounding;

    public RoundedBox Stretched(Vector2 by) => new(centre, 2 * (core + new Vector2(rounding)) + by, yaw, rounding);
}
