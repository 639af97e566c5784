/*
 * Answers casts and overlap tests against terrain in two ways. Raycast walks from one grid
 * crossing to the next and compares heights, while SphereCast and Overlaps take the triangles of
 * nearby cells and hand them to Probing. Crossings and TrianglesUnder supply the stops and the
 * triangles without building a list; both are mutable structs that keep their place between calls.
 */
namespace LastIsle.Platform.Physics;

/// <summary>Rays and spheres against a height field. Everything below its surface counts as inside.</summary>
static class GroundCasts
{
    /// <summary>
    /// A ray's height over the ground changes evenly between the grid lines and diagonals that it crosses,
    /// so comparing the heights at those crossings misses nothing, not even an exact edge.
    /// </summary>
    public static bool Raycast(this HeightField ground, Vector3 origin, Vector3 direction, float length, out Impact impact)
    {
        impact = default;
        // Positions become cells, but the rates are cells per unit of ray length, so crossings
        // come out as distances along the ray. Origin.Y is a Z coordinate here.
        float x = (origin.X - ground.Origin.X) / ground.CellSize, z = (origin.Z - ground.Origin.Y) / ground.CellSize;
        var rate = direction / ground.CellSize;
        Crossings columns = new(x, rate.X), rows = new(z, rate.Z), diagonals = new(x - z, rate.X - rate.Z);
        float from = 0, above = origin.Y - ground.HeightAt(origin.X, origin.Z);
        while (from < length)
        {
            float to = MathF.Min(MathF.Min(columns.After(from), rows.After(from)), MathF.Min(diagonals.After(from), length));
            var point = origin + direction * to;
            float nextAbove = point.Y - ground.HeightAt(point.X, point.Z);
            // Only a descent through the surface counts, so a ray that starts below it passes on.
            // From a height of 3 at distance 2 to -1 at 4, the hit is at 2 + 2 * 3/4 = 3.5.
            if (above >= 0 && nextAbove <= 0 && nextAbove < above)
            {
                float distance = from + (to - from) * (above / (above - nextAbove));
                // The ends of a stretch can lie on an edge between triangles, so the normal is
                // taken midway.
                var within = origin + direction * ((from + to) / 2);
                impact = new Impact(distance, ground.NormalAt(within.X, within.Z), origin + direction * distance);
                return true;
            }
            if (direction.Y >= 0 ? point.Y > ground.Highest : point.Y < ground.Lowest)
                return false;
            (from, above) = (to, nextAbove);
        }
        return false;
    }

    public static bool SphereCast(this HeightField ground, in Probe sphere, Vector3 direction, float length, out Impact impact)
    {
        impact = new Impact(length, default, default);
        bool found = false;
        // A hit shortens the search: with cells of 2 and a hit at 3.1, the stretch from 4 is not
        // looked at.
        for (float from = 0; from < impact.Distance; from += ground.CellSize)
        {
            var stretch = sphere.Trail(direction, from, MathF.Min(from + ground.CellSize, length));
            foreach (var triangle in new TrianglesUnder(ground, stretch.Bounds))
            {
                if (Probing.Sweep(triangle, sphere, direction, impact.Distance, out var nearer))
                    (impact, found) = (nearer, true);
            }
        }
        return found;
    }

    public static bool Overlaps(this HeightField ground, in Convex shape)
    {
        // Farthest works in the shape's own space, so down is turned into it first. The height
        // test catches a shape sunk wholly below the surface, which may touch no triangle.
        var lowest = shape.ToWorld(shape.Farthest(shape.Rotation.Inverted * Vector3.Down));
        if (lowest.Y <= ground.HeightAt(lowest.X, lowest.Z))
            return true;
        var probe = shape.IsRound ? shape.AsProbe : Probe.Sphere(shape.Centre, shape.InnerRadius);
        foreach (var triangle in new TrianglesUnder(ground, probe.Bounds))
        {
            if (Probing.Separate(triangle, probe).Gap <= 0)
                return true;
        }
        return false;
    }

    /// <summary>The distances along a ray at which a coordinate passes whole numbers.</summary>
    struct Crossings(float start, float rate)
    {
        readonly float interval = 1 / MathF.Abs(rate);
        /// <summary>
        /// From 2.3 at a rate of 0.5, the first crossing is at (3 - 2.3) / 0.5 = 1.4, and the
        /// others follow every 2.
        /// </summary>
        float next = rate == 0 ? float.PositiveInfinity : (MathF.Floor(start) + (rate > 0 ? 1 : 0) - start) / rate;

        public float After(float distance)
        {
            // A crossing at the given distance itself is passed over, so that the ray moves on.
            // Passed crossings are not kept, so distances must not decrease between calls.
            while (next <= distance)
                next += interval;
            return next;
        }
    }

    /// <summary>The triangles of the cells that reach up into a box.</summary>
    struct TrianglesUnder
    {
        readonly HeightField ground;
        readonly int left, near, width, count;
        readonly float floor;
        int index = -1;

        public TrianglesUnder(HeightField ground, Bounds box)
        {
            this.ground = ground;
            (left, near) = CellOf(box.Min);
            var (right, far) = CellOf(box.Max);
            (width, floor) = (right - left + 1, box.Min.Y);
            count = floor > ground.Highest ? 0 : 2 * width * (far - near + 1);

            (int, int) CellOf(Vector3 point) => (
                (int)MathF.Floor((point.X - ground.Origin.X) / ground.CellSize),
                (int)MathF.Floor((point.Z - ground.Origin.Y) / ground.CellSize));
        }

        public Triangle Current { get; private set; }

        public readonly TrianglesUnder GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < count)
            {
                // Two indices share a cell: with a width of 3, index 9 is cell 4, at left + 1 and
                // near + 1, and being odd gives its second triangle.
                int x = left + index / 2 % width, z = near + index / 2 / width;
                Vector3 a = ground.Corner(x, z), b = ground.Corner(x + 1, z + 1);
                Current = index % 2 == 0 ? new(a, b, ground.Corner(x + 1, z)) : new(a, ground.Corner(x, z + 1), b);
                if (MathF.Max(Current.A.Y, MathF.Max(Current.B.Y, Current.C.Y)) >= floor)
                    return true;
            }
            return false;
        }
    }
}
