/*
 * Prepares the side faces of ModelKit.Plate, which first puts its outline in order with
 * CounterClockwise and then uses the index triples from Triangulate on both its left and right
 * points.
 */
namespace LastIsle.Content.Models;

/// <summary>Cuts flat outlines into triangles.</summary>
static class Outlines
{
    public static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        // Twice the signed area; a negative sum means clockwise.
        float area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Clips one ear after another off a counter-clockwise outline that does not cross itself.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner qualifies this falls back to 0, so the loop still ends: n points give n
            // - 2 triangles.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // An ear is a convex corner whose triangle holds no other remaining point, even on its
            // edge.
            return Turn(a, b, c) > 0
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0
                    && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }
}
