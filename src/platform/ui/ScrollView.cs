namespace LastIsle.Platform.Ui;

/// <summary>A window on content that is longer than itself, moved by the wheel, by dragging or by its bar.</summary>
public sealed class ScrollView : UiControl
{
    const float UnitsPerNotch = 70;

    /// <summary>The child that moves; its size is the length to scroll through.</summary>
    public required Area Content { get; init; }
    public required ScrollBar Bar { get; init; }

    /// <summary>How far the content has moved: 0 at its start, 1 at its end.</summary>
    public float Position
    {
        get => Bar.Value;
        set => Bar.Value = value;
    }

    /// <summary>Shows the start of the content at once, before the next frame places it.</summary>
    public void ToStart()
    {
        Position = 0;
        Content.Transform.LocalPosition = Vector3.Zero;
    }

    internal override void Feed()
    {
        var frame = UiFrame.Of(Transform);
        float length = Along(Content.Anchor.Size), hidden = MathF.Max(length - Along(frame.Size), 0);
        float moved = HasPointer && !Input.KeyPressed(Key.MouseLeft) ? Along(Input.Motion) / frame.Scale : 0;
        if (Input.Wheel != 0 && frame.Contains(Input.PointerPosition))
            moved += Input.Wheel * UnitsPerNotch;
        if (hidden > 0)
            Position -= moved / hidden;
        Bar.Size = hidden > 0 ? 1 - hidden / length : 1;
        Bar.Object.SetActive(hidden > 0);
        Content.Transform.LocalPosition = (Bar.Vertical ? Vector3.Up : Vector3.Left) * Position * hidden;
    }

    float Along(Vector2 vector) => Bar.Vertical ? vector.Y : vector.X;
}
