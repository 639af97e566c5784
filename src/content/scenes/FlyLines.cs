using LastIsle.Content.Islands;

namespace LastIsle.Content.Scenes;

/// <summary>The lines along which the plane crosses the island.</summary>
public static class FlyLines
{
    public const float Height = 500;

    /// <summary>The jump is open this far from the island's centre. Within it every line is over dry land.</summary>
    public const float JumpRadius = 1230;

    /// <summary>A short run-in, so that the drop starts early, and a longer run-out, so that it has time to finish.</summary>
    const float RunIn = 1800, RunOut = 1900;

    public static IReadOnlyList<(Vector3 Start, Vector3 End)> All { get; } =
    [
        Line(heading: 10, aside: 150),
        Line(heading: 70, aside: -200),
        Line(heading: 130, aside: 100),
        Line(heading: 190, aside: 250),
        Line(heading: 250, aside: -100),
        Line(heading: 310, aside: 200),
    ];

    /// <param name="aside">How far to the right of the island's centre the line passes.</param>
    static (Vector3 Start, Vector3 End) Line(float heading, float aside)
    {
        var turn = Quaternion.Euler(0, heading, 0);
        var centre = Island.Centre with { Y = Height };
        return (centre + turn * new Vector3(aside, 0, -RunIn), centre + turn * new Vector3(aside, 0, RunOut));
    }
}
