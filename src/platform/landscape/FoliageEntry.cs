namespace LastIsle.Platform.Landscape;

/// <summary>
/// Where a ray enters a shape of leaves scaled to unit size, in lengths of its step; no entry for a ray that starts inside
/// or misses.
/// </summary>
static class FoliageEntry
{
    public const float None = float.MaxValue;

    const float Flat = 1e-9f;

    /// <summary>The sphere of radius 1 about the origin.</summary>
    public static float Ball(Vector3 start, Vector3 step)
    {
        float a = step.LengthSquared(), b = Vector3.Dot(start, step), c = start.LengthSquared() - 1;
        float discriminant = b * b - a * c;
        if (c <= 0 || b >= 0 || discriminant < 0)
            return None;
        return (-b - MathF.Sqrt(discriminant)) / a;
    }

    /// <summary>The cone that stands on the disc of radius 1 round the origin and has its tip at height 1.</summary>
    public static float Spire(Vector3 start, Vector3 step)
    {
        if (IsInside(start))
            return None;
        float entry = None;
        if (MathF.Abs(step.Y) > Flat && -start.Y / step.Y is >= 0 and var toFoot)
        {
            var onFoot = start + step * toFoot;
            if (onFoot.X * onFoot.X + onFoot.Z * onFoot.Z <= 1)
                entry = toFoot;
        }

        // The side is where the distance from the axis equals the height still to go to the tip.
        float rise = 1 - start.Y;
        float a = step.X * step.X + step.Z * step.Z - step.Y * step.Y;
        float b = start.X * step.X + start.Z * step.Z + rise * step.Y;
        float c = start.X * start.X + start.Z * start.Z - rise * rise;
        if (MathF.Abs(a) < Flat)
        {
            if (MathF.Abs(b) > Flat)
                entry = MathF.Min(entry, OnSide(-c / (2 * b)));
            return entry;
        }
        float discriminant = b * b - a * c;
        if (discriminant < 0)
            return entry;
        float root = MathF.Sqrt(discriminant);
        return MathF.Min(entry, MathF.Min(OnSide((-b - root) / a), OnSide((-b + root) / a)));

        float OnSide(float t) => t >= 0 && start.Y + step.Y * t is >= 0 and <= 1 ? t : None;
    }

    static bool IsInside(Vector3 point) =>
        point.Y is >= 0 and <= 1 && point.X * point.X + point.Z * point.Z <= (1 - point.Y) * (1 - point.Y);
}
