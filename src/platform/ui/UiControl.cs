namespace LastIsle.Platform.Ui;

/// <summary>A widget that takes the pointer or keys, but only while it is on and no <see cref="Panel"/> covers it.</summary>
public abstract class UiControl : Component
{
    const float HoverGlow = 0.14f, PressGlow = 0.26f;

    /// <summary>A control that is not interactive is drawn faded and takes nothing.</summary>
    public bool Interactive
    {
        get;
        set
        {
            field = value;
            Object?.World.Ui.ControlsChanged();
        }
    } = true;

    /// <summary>The picture that lights up under the pointer.</summary>
    public Image? Image
    {
        get;
        set
        {
            field = value;
            value?.FaceOf = this;
        }
    }

    public bool IsHovered => World.Ui.Hovered == this;

    /// <summary>Whether the pointer went down on this control and is still down.</summary>
    public bool HasPointer => World.Ui.Grabbed == this;

    internal float Glow => IsDown ? PressGlow : IsHovered ? HoverGlow : 0;
    internal virtual bool IsDown => HasPointer;
    internal virtual bool IsHidden => false;

    private protected Vector2 Extent => UiFrame.Of(Transform).Size;

    /// <summary>Every frame from the press on, with the pointer's place from (0, 0) top left to (1, 1) bottom right.</summary>
    internal virtual void OnPointerHeld(Vector2 at) { }

    /// <summary>The pointer went down and came up on this control.</summary>
    internal virtual void OnClick() { }

    /// <summary>Every frame in which the control can be reached.</summary>
    internal virtual void Feed() { }

    /// <summary>Whether the pixel is on the control and not cut off by a parent.</summary>
    internal bool IsAt(Vector2 pixel)
    {
        for (var part = Transform; part != null; part = part.Parent)
        {
            if ((part == Transform || part.Object.Get<Area>() is { Clips: true }) && !UiFrame.Of(part).Contains(pixel))
                return false;
        }
        return true;
    }

    protected override void OnEnable() => World.Ui.ControlsChanged();

    protected override void OnDisable() => World.Ui.ControlsChanged();
}
