namespace LastIsle.Content.Islands;

/// <summary>A grid of points over the dry land, each knowing how far it is from the nearest of a growing set of spots.</summary>
sealed class BareLand
{
    readonly float spacing;
    readonly Vector2 origin;
    readonly int across;
    readonly Vector3[] points;
    readonly float[] distances;

    public BareLand(Survey survey, float spacing)
    {
        this.spacing = spacing;
        origin = survey.Ground.Origin;
        across = (int)(survey.Ground.Size / spacing);
        points = new Vector3[across * across];
        distances = new float[across * across];
        for (int i = 0; i < points.Length; i++)
        {
            var at = origin + new Vector2(i % across + 0.5f, i / across + 0.5f) * spacing;
            points[i] = survey.Ground.OnGround(new(at.X, 0, at.Y));
            distances[i] = survey.IsDry(points[i]) ? float.PositiveInfinity : 0;
        }
    }

    /// <summary>The point farthest from every spot, if any is farther than the given reach.</summary>
    public Vector3? Farthest(float reach)
    {
        int farthest = 0;
        for (int i = 1; i < distances.Length; i++)
        {
            if (distances[i] > distances[farthest])
                farthest = i;
        }
        return distances[farthest] > reach ? points[farthest] : null;
    }

    public void Cover(Vector3 spot, float radius = 200)
    {
        int fromX = Cell(spot.X - origin.X - radius), toX = Cell(spot.X - origin.X + radius);
        int fromZ = Cell(spot.Z - origin.Y - radius), toZ = Cell(spot.Z - origin.Y + radius);
        for (int z = fromZ; z <= toZ; z++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                int i = z * across + x;
                distances[i] = MathF.Min(distances[i], Vector3.Distance(points[i], spot));
            }
        }
    }

    /// <summary>Stops asking about a point that no spot can be found for.</summary>
    public void GiveUp(Vector3 point) => distances[Index(point)] = 0;

    int Index(Vector3 point) => Cell(point.Z - origin.Y) * across + Cell(point.X - origin.X);

    int Cell(float offset) => Math.Clamp((int)(offset / spacing), 0, across - 1);
}
