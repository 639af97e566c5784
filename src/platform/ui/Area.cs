namespace LastIsle.Platform.Ui;

/// <summary>
/// The rectangle of an interface object; one without it fills its parent. The transform then moves, turns and scales
/// it about its pivot in the scene's own axes: y up, and a turn about z counter-clockwise.
/// </summary>
public sealed class Area : Component
{
    public Anchor Anchor { get; set; } = Anchor.Fill;

    /// <summary>Fades the object with everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether the children are cut off at the rectangle's edge.</summary>
    public bool Clips { get; set; }
}
