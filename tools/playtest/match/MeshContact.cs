namespace LastIsle.Playtest.Match;

/// <summary>Whether a line or a ball touches the triangles of a mesh, worked out in the mesh's own space.</summary>
static class MeshContact
{
    const float Parallel = 1e-8f;

    /// <summary>Whether the line between two points crosses a triangle of the mesh.</summary>
    public static bool Crosses(Mesh mesh, Vector3 from, Vector3 to) =>
        AnyTriangle(mesh, new Bounds(Vector3.Min(from, to), Vector3.Max(from, to)), new LineTest(from, to));

    /// <summary>Whether a triangle of the mesh crosses a flat quadrilateral, given by its corners in turn.</summary>
    public static bool Crosses(Mesh mesh, ReadOnlySpan<Vector3> corners) =>
        AnyTriangle(mesh, Bounds.Around(corners), new QuadTest(corners[0], corners[1], corners[2], corners[3]));

    /// <summary>Whether any triangle of the mesh reaches into the ball.</summary>
    public static bool Touches(Mesh mesh, Vector3 centre, float radius) =>
        AnyTriangle(mesh, new Bounds(centre, centre).Grown(radius), new BallTest(centre, radius));

    /// <summary>Whether a test holds for a triangle whose bounds overlap an area; a struct test keeps it from allocating.</summary>
    static bool AnyTriangle<T>(Mesh mesh, Bounds area, T test) where T : struct, ITriangleTest
    {
        if (!area.Overlaps(mesh.Bounds))
            return false;
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]].Position, b = vertices[indices[i + 1]].Position, c = vertices[indices[i + 2]].Position;
            if (area.Overlaps(new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))))
                && test.Meets(a, b, c))
                return true;
        }
        return false;
    }

    interface ITriangleTest
    {
        bool Meets(Vector3 a, Vector3 b, Vector3 c);
    }

    readonly record struct LineTest(Vector3 From, Vector3 To) : ITriangleTest
    {
        public bool Meets(Vector3 a, Vector3 b, Vector3 c) => Crosses(a, b, c, From, To);
    }

    /// <summary>
    /// A triangle that meets the quadrilateral has an edge through it, or is pierced by one of its edges.
    /// </summary>
    readonly record struct QuadTest(Vector3 A, Vector3 B, Vector3 C, Vector3 D) : ITriangleTest
    {
        public bool Meets(Vector3 a, Vector3 b, Vector3 c) =>
            Pierces(a, b) || Pierces(b, c) || Pierces(c, a)
            || Crosses(a, b, c, A, B) || Crosses(a, b, c, B, C) || Crosses(a, b, c, C, D) || Crosses(a, b, c, D, A);

        bool Pierces(Vector3 from, Vector3 to) => Crosses(A, B, C, from, to) || Crosses(A, C, D, from, to);
    }

    readonly record struct BallTest(Vector3 Centre, float Radius) : ITriangleTest
    {
        public bool Meets(Vector3 a, Vector3 b, Vector3 c) =>
            Vector3.DistanceSquared(Closest(a, b, c, Centre), Centre) <= Radius * Radius;
    }

    static bool Crosses(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 to)
    {
        Vector3 line = to - from, ab = b - a, ac = c - a, p = Vector3.Cross(line, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < Parallel)
            return false;
        Vector3 s = from - a, q = Vector3.Cross(s, ab);
        float u = Vector3.Dot(s, p) / det, v = Vector3.Dot(line, q) / det, t = Vector3.Dot(ac, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && t >= 0 && t <= 1;
    }

    /// <summary>The point of the triangle nearest to a point, found by the region of the triangle's plane it falls in.</summary>
    static Vector3 Closest(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        Vector3 ab = b - a, ac = c - a, ap = point - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        Vector3 bp = point - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        Vector3 cp = point - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        float denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
