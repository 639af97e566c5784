namespace LastIsle.Platform.Input;

/// <summary>An on-screen stick, moved by the pointer or by W A S D. It is drawn only while a free pointer can reach it.</summary>
public sealed class Stick : UiControl
{
    const float KnobTravel = 0.3f;

    Vector2 dragged;

    public required string HorizontalAxis { get; init; }
    public string? VerticalAxis { get; init; }

    /// <summary>
    /// Whether a diagonal is no faster than a straight push. A vehicle wants full steering at full throttle instead.
    /// </summary>
    public bool Round { get; init; }
    public Transform? Knob { get; set; }

    internal override bool IsHidden => Input.PointerCaptured || !World.Ui.Reachable.Contains(this);

    internal override void OnPointerHeld(Vector2 at) => dragged = new Vector2(at.X - 0.5f, 0.5f - at.Y) / KnobTravel;

    internal override void Feed()
    {
        var value = HasPointer ? dragged : new Vector2(Push(HorizontalAxis, Key.A, Key.D), Push(VerticalAxis, Key.S, Key.W));
        value = Round && value.Length() > 1 ? Vector2.Normalize(value) : Vector2.Clamp(value, -Vector2.One, Vector2.One);
        Input.AddToAxis(HorizontalAxis, value.X);
        if (VerticalAxis != null)
            Input.AddToAxis(VerticalAxis, value.Y);
        if (!Input.PointerCaptured && Knob != null)
            Knob.LocalPosition = new Vector3(value with { Y = VerticalAxis == null ? 0 : value.Y } * Extent * KnobTravel, 0);
    }

    float Push(string? axis, Key less, Key more) =>
        axis == null ? 0 : Input.Raw.Deflection(axis) + (Input.KeyHeld(more) ? 1 : 0) - (Input.KeyHeld(less) ? 1 : 0);
}
