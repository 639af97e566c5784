namespace LastIsle.Platform.Ui;

/// <summary>A value between two limits, dragged from left to right.</summary>
public sealed class Slider : UiControl
{
    /// <summary>Raised whenever the value changes, whoever changed it.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>Filled up to the value.</summary>
    public Image? Track { get; set; }

    /// <summary>Anchored at the value.</summary>
    public Area? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            float before = Value;
            field = value;
            if (Value == before)
                return;
            Show();
            Changed?.Invoke(Value);
        }
    }

    internal override void OnPointerHeld(Vector2 at) => Value = Maths.Lerp(Min, Max, at.X);

    protected override void OnCreate() => Show();

    void Show()
    {
        var anchor = new Vector2(Maths.Fraction(Min, Max, Value), 0.5f);
        Track?.FillAmount = anchor.X;
        Handle?.Anchor = Handle.Anchor with { Min = anchor, Max = anchor };
    }
}
