/*
 * Finds the triangle's nearest point by working relative to the probe point: straight onto the
 * plane when over the face, otherwise the shortest way to an edge.
 */
namespace LastIsle.Platform.Physics;

/// <summary>A triangle of the ground.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    public Separation From(Vector3 point)
    {
        var face = Vector3.Normalize(Vector3.Cross(B - A, C - A));
        Vector3 a = A - point, b = B - point, c = C - point;
        bool overFace = Vector3.Dot(Vector3.Cross(a, b), face) >= 0
            && Vector3.Dot(Vector3.Cross(b, c), face) >= 0
            && Vector3.Dot(Vector3.Cross(c, a), face) >= 0;
        var toNearest = overFace ? face * Vector3.Dot(a, face) : Shorter(Shorter(ToEdge(a, b), ToEdge(b, c)), ToEdge(c, a));
        float gap = toNearest.Length();
        // On the surface the way there has no usable direction to divide out, so the face's normal
        // stands in.
        return new Separation(gap, gap > 1e-4f ? -toNearest / gap : face, point + toNearest);
    }

    /// <summary>
    /// From (-1, 1) to (3, 1) the fraction is 4 / 16, which gives (0, 1).
    /// </summary>
    static Vector3 ToEdge(Vector3 from, Vector3 to) =>
        Maths.Lerp(from, to, Vector3.Dot(from, from - to) / Vector3.DistanceSquared(from, to));

    static Vector3 Shorter(Vector3 a, Vector3 b) => a.LengthSquared() < b.LengthSquared() ? a : b;
}
