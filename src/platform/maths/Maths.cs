namespace LastIsle.Platform;

/// <summary>Blending and stepping of numbers, angles, points and rotations. Blend factors clamp to 0..1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float blend) => from + (to - from) * Clamp01(blend);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float blend) => Vector2.Lerp(from, to, Clamp01(blend));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float blend) => Vector3.Lerp(from, to, Clamp01(blend));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float blend) => Quaternion.Lerp(from, to, Clamp01(blend));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float blend) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(blend)));

    /// <summary>Swings one vector towards another about the origin while blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float blend)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Lerp(from, to, blend);
        var swing = Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), blend);
        return swing * from.Normalized * Lerp(from.Length(), to.Length(), blend);
    }

    /// <summary>Where a value lies between two others, 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Fraction"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0 up to, but not including, the length.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, -180 to 180 degrees.</summary>
    public static float AngleDelta(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float blend) => from + AngleDelta(from, to) * Clamp01(blend);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static float TurnTowards(float from, float to, float maxDegrees) =>
        MoveTowards(from, from + AngleDelta(from, to), maxDegrees);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Quaternion.Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>A critically damped spring that covers most of the way in <paramref name="smoothSeconds"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothSeconds, float elapsed)
    {
        float stiffness = 2 / MathF.Max(smoothSeconds, 1e-4f);
        float offset = from - to;
        float drift = (velocity + stiffness * offset) * elapsed;
        float decay = MathF.Exp(-stiffness * elapsed);
        velocity = (velocity - stiffness * drift) * decay;
        return to + (offset + drift) * decay;
    }

    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothSeconds, float elapsed) =>
        SmoothDamp(from, from + AngleDelta(from, to), ref velocity, smoothSeconds, elapsed);
}
