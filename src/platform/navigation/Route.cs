namespace LastIsle.Platform.Navigation;

/// <summary>
/// A way to a goal: roughly all of it as a chain of regions, and exactly as far as it has been worked out.
/// Its points are level, with a height of 0.
/// </summary>
sealed class Route
{
    /// <summary>The points still to walk to, the next one first.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>The regions beyond the last corner, the goal's first and the next one last.</summary>
    public List<Region> RegionsAhead { get; } = [];

    public Vector3 Goal { get; set; }

    /// <summary>Where the part that is worked out ends.</summary>
    public Vector3 End { get; set; }

    public bool IsComplete => End == Goal;

    /// <summary>Whether the search for its next leg was broken off for lack of time.</summary>
    public bool IsBeingExtended { get; set; }

    public void Reset(Vector3 start, Vector3 goal)
    {
        Corners.Clear();
        RegionsAhead.Clear();
        (End, Goal, IsBeingExtended) = (start, goal, false);
    }

    public void Add(Vector3 corner) => Corners.Add(End = corner);

    /// <summary>The length of the part that is worked out.</summary>
    public float LengthFrom(Vector3 point)
    {
        float length = 0;
        foreach (var corner in Corners)
            (length, point) = (length + Vector3.Distance(point.Flat, corner), corner);
        return length;
    }
}
