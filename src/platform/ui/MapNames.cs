namespace LastIsle.Platform.Ui;

/// <summary>The boxes of the names written on one map so far, so that each new name finds a spot clear of them.</summary>
sealed class MapNames
{
    /// <summary>The shifts tried in turn, in the name's own heights: at its place, then above, below and further out.</summary>
    static readonly int[] Shifts = [0, -1, 1, -2, 2];

    readonly List<(Vector2 From, Vector2 To)> taken = [];

    public void Clear() => taken.Clear();

    /// <summary>Takes the first spot, at a point or straight above or below it, that no earlier name covers.</summary>
    /// <returns>The centre of the spot taken; the point itself where every spot is covered.</returns>
    public Vector2 Place(Vector2 point, Vector2 size)
    {
        foreach (int shift in Shifts)
        {
            var centre = point + new Vector2(0, shift * size.Y);
            if (IsClear(centre - size / 2, centre + size / 2))
                return Take(centre, size);
        }
        return Take(point, size);
    }

    bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var box in taken)
        {
            if (from.X < box.To.X && box.From.X < to.X && from.Y < box.To.Y && box.From.Y < to.Y)
                return false;
        }
        return true;
    }

    Vector2 Take(Vector2 centre, Vector2 size)
    {
        taken.Add((centre - size / 2, centre + size / 2));
        return centre;
    }
}
