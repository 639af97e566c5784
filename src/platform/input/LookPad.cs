namespace LastIsle.Platform.Input;

/// <summary>
/// Turns mouse motion into two axes. While a pad can be reached the pointer is captured; a free pointer drags on it.
/// </summary>
public sealed class LookPad : UiControl
{
    public required string HorizontalAxis { get; init; }

    /// <summary>Positive when the mouse moves up.</summary>
    public required string VerticalAxis { get; init; }

    /// <summary>What one pixel adds to an axis, both ways alike.</summary>
    public Func<float> Gain { get; set; } = () => 1;

    internal override void Feed()
    {
        if (Input.Motion == Vector2.Zero || !(Input.PointerCaptured || HasPointer))
            return;
        var turn = Input.Motion * Gain();
        Input.AddToAxis(HorizontalAxis, turn.X);
        Input.AddToAxis(VerticalAxis, -turn.Y);
    }
}
