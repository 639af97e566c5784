namespace LastIsle.Platform.Ui;

/// <summary>A handle that covers a share of its track and is dragged along it.</summary>
public sealed class ScrollBar : UiControl
{
    public bool Vertical { get; init; }
    public Area? Handle { get; set; }

    /// <summary>How far along the handle is: 0 at the left or top, 1 at the other end.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Show();
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    public float Size
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Show();
        }
    } = 1;

    internal override void OnPointerHeld(Vector2 at) => Value = Maths.Fraction(Size / 2, 1 - Size / 2, Vertical ? at.Y : at.X);

    void Show()
    {
        float start = Value * (1 - Size), end = start + Size;
        Handle?.Anchor = Vertical ? Anchor.Between(new(0, start), new(1, end)) : Anchor.Between(new(start, 0), new(end, 1));
    }
}
