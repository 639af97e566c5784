namespace LastIsle.Content.Islands;

/// <summary>
/// A place as it is planned: where it lies, in metres east and north of the island's centre, and what lays it out.
/// </summary>
sealed record Settlement(string Name, float X, float Z, float Radius, float Yaw, Action<Plot> LayOut)
{
    /// <summary>How far from it the land is farmed.</summary>
    public float FieldReach { get; init; }

    public bool Wooded { get; init; }

    /// <summary>For a place by the sea: how far behind its centre, against its z, the waterline runs.</summary>
    public float? Waterline { get; init; }

    public Vector3 Centre => Island.Centre + new Vector3(X, 0, Z);

    public Place Place => new("Place" + Name, Centre, Radius);

    public Plot PlotOn(Survey survey) => new(survey, survey.Ground.OnGround(Centre), Yaw);

    /// <summary>Where the axis that points most nearly at a target leaves the place; never on the side of the sea.</summary>
    public Vector3 GateTowards(Vector3 target) => Enumerable.Range(0, 4)
        .Where(side => side != 2 || Waterline == null)
        .Select(side => Centre + Quaternion.Euler(0, Yaw + side * 90, 0) * Vector3.Forward * (Radius + 10))
        .MinBy(gate => Vector3.Distance(gate, target));

    /// <summary>How far a point lies on the land's side of this place's waterline.</summary>
    public float BehindWaterline(Vector3 point) => (Quaternion.Euler(0, -Yaw, 0) * (point - Centre)).Z + (Waterline ?? 0);

    /// <summary>
    /// Moves the coast, given as a point's distance inland, so that the place is on land and has its waterfront.
    /// </summary>
    public float ShapeCoast(Vector3 point, float inland)
    {
        const float Margin = 70, Influence = 260;
        float distance = (point - Centre).Flat.Length();
        if (Waterline == null)
            return MathF.Max(inland, Radius + Margin - distance);
        float hold = Maths.SmoothStep(Radius + Influence, Radius + 30, distance);
        return hold == 0 ? inland : float.Lerp(inland, BehindWaterline(point), hold);
    }
}
