namespace LastIsle.Platform.Physics;

/// <summary>
/// How a probe lies to a surface: the gap (negative inside), the way out, and the nearest point of the surface.
/// </summary>
readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point);

/// <summary>Where a moving probe first touches a surface.</summary>
readonly record struct Impact(float Distance, Vector3 Normal, Vector3 Point);

/// <summary>A capsule between two points. With both the same it is a sphere, and with no radius a point.</summary>
readonly record struct Probe(Vector3 A, Vector3 B, float Radius)
{
    public Bounds Bounds => new Bounds(Vector3.Min(A, B), Vector3.Max(A, B)).Grown(Radius);

    public static Probe Sphere(Vector3 centre, float radius) => new(centre, centre, radius);

    public Probe Moved(Vector3 offset) => new(A + offset, B + offset, Radius);

    /// <summary>The space that a sphere passes through between two distances along a direction.</summary>
    public Probe Trail(Vector3 direction, float from, float to) => new(A + direction * from, A + direction * to, Radius);
}

/// <summary>A convex shape that can tell how any point lies to it.</summary>
interface IConvex
{
    Separation From(Vector3 point);
}

/// <summary>Distances and sweeps of probes against any convex shape.</summary>
static class Probing
{
    /// <summary>
    /// Gaps below this are touches. A few kilometres from the origin, positions are only exact to half a millimetre.
    /// </summary>
    public const float Touching = 0.002f;

    const float Grazing = 1e-3f;
    const int Halvings = 12;
    const int MostAdvances = 24;

    /// <summary>The distance to a convex shape has one minimum along a segment, so halving towards it finds it.</summary>
    public static Separation Separate<T>(in T shape, in Probe probe) where T : struct, IConvex
    {
        var nearest = shape.From(probe.A);
        var axis = probe.B - probe.A;
        if (Vector3.Dot(nearest.Normal, axis) < -Grazing)
        {
            nearest = shape.From(probe.B);
            float low = 0, high = 1, rise = Vector3.Dot(nearest.Normal, axis);
            for (int i = rise > Grazing ? 0 : Halvings; i < Halvings && MathF.Abs(rise) > Grazing; i++)
            {
                float middle = (low + high) / 2;
                nearest = shape.From(probe.A + axis * middle);
                rise = Vector3.Dot(nearest.Normal, axis);
                (low, high) = rise > 0 ? (low, middle) : (middle, high);
            }
        }
        return nearest with { Gap = nearest.Gap - probe.Radius };
    }

    /// <summary>
    /// Moves a probe up to the plane that parts it from the shape, again and again until they touch.
    /// A probe that starts in the shape is stopped only if it heads deeper.
    /// </summary>
    public static bool Sweep<T>(in T shape, in Probe probe, Vector3 direction, float length, out Impact impact)
        where T : struct, IConvex
    {
        impact = default;
        float travelled = 0;
        for (int i = 0; i < MostAdvances; i++)
        {
            var separation = Separate(shape, probe.Moved(direction * travelled));
            float closing = -Vector3.Dot(separation.Normal, direction);
            if (separation.Gap <= Touching)
            {
                impact = new Impact(travelled, separation.Normal, separation.Point);
                return closing > Grazing;
            }
            if (closing <= 0)
                return false;
            travelled += (separation.Gap - Touching / 4) / closing;
            if (travelled > length)
                return false;
        }
        return false;
    }
}
