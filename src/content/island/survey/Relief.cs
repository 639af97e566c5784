namespace LastIsle.Content.Islands;

/// <summary>The ground while it is being shaped.</summary>
sealed class Relief
{
    public const float CellSize = 6;

    /// <summary>Beyond a road's edge: how far the ground is flat, and how far it then takes to meet the hillside.</summary>
    const float Shoulder = 5, Embankment = 16;

    readonly float[] heights;

    /// <param name="cells">A multiple of 128.</param>
    public Relief(Vector3 centre, int cells, Func<Vector3, float> heightOf)
    {
        heights = new float[(cells + 1) * (cells + 1)];
        Field = new HeightField(new Vector2(centre.X, centre.Z) - new Vector2(cells * CellSize / 2), CellSize, cells, heights);
        Fill(heights, heightOf);
    }

    /// <summary>Follows every change, except in its lowest and highest point.</summary>
    public HeightField Field { get; }

    public HeightField Finish() => new(Field.Origin, CellSize, Field.Cells, heights);

    /// <summary>Computes a value for each height sample.</summary>
    public T[] Fill<T>(T[] samples, Func<Vector3, T> valueAt)
    {
        int across = Field.Cells + 1;
        Parallel.For(0, across, z =>
        {
            for (int x = 0; x < across; x++)
                samples[z * across + x] = valueAt(Field.Corner(x, z));
        });
        return samples;
    }

    /// <summary>Brings a disc of ground to the height of its centre.</summary>
    public void Level(Vector3 centre, float radius, float blend) => Reshape(centre, radius + blend,
        point => float.Lerp(centre.Y, point.Y, Maths.SmoothStep(radius, radius + blend, (point - centre).Flat.Length())));

    public void Reshape(Vector3 centre, float reach, Func<Vector3, float> heightOf)
    {
        foreach (var (index, point) in SamplesAround(centre, reach))
            heights[index] = heightOf(point);
    }

    /// <summary>
    /// Cuts and fills the ground along a road, so that it lies level across and follows the road's own heights.
    /// </summary>
    public void Grade(Road road)
    {
        float flat = road.Width / 2 + Shoulder;
        var nearest = new Dictionary<int, (float Distance, float Height)>();
        foreach (var (from, to) in road.Stretches)
        {
            foreach (var (index, point) in SamplesAround(from, flat + Embankment + CellSize))
            {
                var along = (to - from).Flat;
                var onRoad = Maths.Lerp(from, to, Vector3.Dot(point - from, along) / along.LengthSquared());
                float distance = (point - onRoad).Flat.Length();
                if (!nearest.TryGetValue(index, out var best) || distance < best.Distance)
                    nearest[index] = (distance, onRoad.Y);
            }
        }
        foreach (var (index, (distance, height)) in nearest)
            heights[index] = float.Lerp(height, heights[index], Maths.SmoothStep(flat, flat + Embankment, distance));
    }

    IEnumerable<(int Index, Vector3 Point)> SamplesAround(Vector3 centre, float reach)
    {
        var grid = (new Vector2(centre.X, centre.Z) - Field.Origin) / CellSize;
        float cells = reach / CellSize;
        for (int z = Math.Max(0, (int)(grid.Y - cells)); z <= Math.Min(Field.Cells, grid.Y + cells); z++)
        {
            for (int x = Math.Max(0, (int)(grid.X - cells)); x <= Math.Min(Field.Cells, grid.X + cells); x++)
                yield return (z * (Field.Cells + 1) + x, Field.Corner(x, z));
        }
    }
}
