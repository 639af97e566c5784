namespace LastIsle.Content.Models;

public sealed partial class ModelKit
{
    public void Box(Vector3 centre, Vector3 size, Color color) =>
        Taper(centre - Vector3.Up * size.Y / 2, new(size.X, size.Z), new(size.X, size.Z), size.Y, color);

    /// <summary>
    /// A box standing on a point, whose top may be smaller than its bottom and shifted: a roof, a bonnet, a pyramid.
    /// </summary>
    public void Taper(Vector3 foot, Vector2 bottomSize, Vector2 topSize, float height, Color color, Vector2 topShift = default) =>
        Loft([Rectangle(foot, bottomSize), Rectangle(foot + new Vector3(topShift.X, height, topShift.Y), topSize)], color);

    /// <summary>A box with all its edges cut off, which catches the light.</summary>
    public void BevelledBox(Vector3 centre, Vector3 size, float bevel, Color color)
    {
        Vector2 outer = new(size.X, size.Z), inner = outer - new Vector2(2 * bevel);
        Vector3 rim = Vector3.Up * size.Y / 2, shoulder = rim - Vector3.Up * bevel;
        Loft([Octagon(centre - rim, inner, 0), Octagon(centre - shoulder, outer, bevel),
            Octagon(centre + shoulder, outer, bevel), Octagon(centre + rim, inner, 0)], color);
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Color color)
    {
        using (At((from + to) / 2, Quaternion.Facing(to - from)))
            Box(Vector3.Zero, new(width, height, Vector3.Distance(from, to)), color);
    }

    public void Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8) =>
        Cone(from, to, radius, radius, color, sides);

    /// <summary>A cylinder whose two ends differ; an end radius of 0 makes a point.</summary>
    public void Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 8)
    {
        using (At(from, Quaternion.FromTo(Vector3.Up, to - from)))
            Lathe([new(fromRadius, 0), new(toRadius, Vector3.Distance(from, to))], color, sides);
    }

    /// <summary>An ellipsoid. With roughness (about 0.1 to 0.3) its points are pushed in and out: a rock, a treetop.</summary>
    public void Ball(Vector3 centre, Vector3 radii, Color color, int sides = 8, int bands = 4, float roughness = 0, int seed = 0)
    {
        var dice = new Dice(seed);
        var rings = new Vector3[bands + 1][];
        for (int band = 0; band <= bands; band++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
            bool pole = band == 0 || band == bands;
            rings[band] = [.. Circle(Vector3.Down * cos, pole ? 0 : sin, sides)
                .Select(point => centre + point * radii * (pole ? 1 : 1 + dice.Range(-roughness, roughness)))];
        }
        Loft(rings, color);
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public void Lathe(IReadOnlyList<Vector2> profile, Color color, int sides = 8) =>
        Loft([.. profile.Select(point => Circle(Vector3.Up * point.Y, point.X, sides))], color);

    /// <summary>
    /// A plate cut to an outline of (z, y) points as seen from the side, centred on x. The outline may be concave.
    /// </summary>
    public void Plate(IReadOnlyList<Vector2> outline, float width, Color color, float x = 0)
    {
        var points = Outlines.CounterClockwise(outline);
        Vector3[] left = [.. points.Select(point => new Vector3(x - width / 2, point.Y, point.X))];
        Vector3[] right = [.. points.Select(point => new Vector3(x + width / 2, point.Y, point.X))];
        Loft([left, right], color, capped: false);
        foreach (var (a, b, c) in Outlines.Triangulate(points))
        {
            Triangle(left[a], left[b], left[c], color);
            Triangle(right[c], right[b], right[a], color);
        }
    }

    /// <summary>
    /// Skins a row of rings with equally many points. Stacked upwards, rings run as <see cref="Circle"/> lists them.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Color color, bool capped = true)
    {
        for (int ring = 1; ring < rings.Count; ring++)
        {
            Vector3[] lower = rings[ring - 1], upper = rings[ring];
            for (int i = 0, previous = lower.Length - 1; i < lower.Length; previous = i++)
                Quad(lower[previous], upper[previous], upper[i], lower[i], color);
        }
        if (!capped)
            return;
        Polygon(rings[0], color);
        Polygon([.. Enumerable.Reverse(rings[^1])], color);
    }

    /// <summary>A level ring, counter-clockwise seen from above.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides) => [.. Enumerable.Range(0, sides)
        .Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / sides))
        .Select(turn => centre + new Vector3(turn.Cos, 0, turn.Sin) * radius)];

    /// <summary>A level ring of four corners.</summary>
    public static Vector3[] Rectangle(Vector3 centre, Vector2 size)
    {
        Vector3 x = Vector3.Right * size.X / 2, z = Vector3.Forward * size.Y / 2;
        return [centre + x + z, centre - x + z, centre - x - z, centre + x - z];
    }

    /// <summary>A level ring shaped like a rectangle with its corners cut.</summary>
    public static Vector3[] Octagon(Vector3 centre, Vector2 size, float cut)
    {
        Vector3[] wide = Rectangle(centre, size - new Vector2(0, 2 * cut)),
            deep = Rectangle(centre, size - new Vector2(2 * cut, 0));
        return [wide[0], deep[0], deep[1], wide[1], wide[2], deep[2], deep[3], wide[3]];
    }
}
