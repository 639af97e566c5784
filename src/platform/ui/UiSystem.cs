namespace LastIsle.Platform.Ui;

/// <summary>
/// The retained interface: hands the pointer and the keys to the controls that can be reached, and paints on request.
/// </summary>
public sealed partial class UiSystem(World world)
{
    /// <summary>Held in play it frees the pointer; among text fields it moves on to the next.</summary>
    public const Key FreePointerKey = Key.Tab;

    readonly List<Canvas> canvases = [];
    readonly List<UiControl> reachable = [], feeding = [];
    bool stale, hasPanel, hasLookPad;

    /// <summary>The control under the free pointer.</summary>
    public UiControl? Hovered { get; private set; }

    internal UiControl? Grabbed { get; private set; }
    internal bool HasPointer => !Input.PointerCaptured && (hasPanel || (Grabbed ?? Hovered) is not (null or LookPad));
    internal bool WantsCapture => Reachable.Count > 0 && hasLookPad;

    /// <summary>The controls that are on and not covered, from the bottom to the top.</summary>
    internal List<UiControl> Reachable
    {
        get
        {
            if (stale)
                ListReachable();
            return reachable;
        }
    }

    internal TextField? Focused
    {
        get;
        set
        {
            var previous = field;
            field = value;
            previous.IfExists()?.Show();
            value?.Show();
        }
    }

    InputSystem Input => world.Input;

    internal void Add(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        ControlsChanged();
    }

    internal void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        ControlsChanged();
    }

    internal void ControlsChanged() => stale = true;

    /// <summary>A free pointer's buttons only point, and while a field has the keyboard the letters only type.</summary>
    internal bool ControlsMayUse(Key key) =>
        key is Key.MouseLeft or Key.MouseRight ? Input.PointerCaptured : Focused == null || key is Key.Enter or Key.Escape;

    internal void Advance()
    {
        // A copy, so that a panel which a key opens does not get that same key.
        feeding.Clear();
        feeding.AddRange(Reachable);
        Input.PointerCaptured = hasLookPad && world.Device.HasFocus && !Input.KeyHeld(FreePointerKey);
        var clicked = FollowPointer();
        FollowFocus();
        foreach (var control in feeding)
        {
            if (control is Button button && button.ReadKeys())
                clicked = button;
            control.Guarded(static component => ((UiControl)component).Feed());
        }
        clicked?.Guarded(static component => ((UiControl)component).OnClick());
    }

    /// <returns>The control that was clicked, if any.</returns>
    UiControl? FollowPointer()
    {
        Hovered = Input.PointerCaptured ? null : TopmostAt(Input.PointerPosition);
        if (Input.KeyPressed(Key.MouseLeft))
            (Grabbed, Focused) = (Hovered, null);
        if (Grabbed == null)
            return null;

        var grabbed = Grabbed;
        if (Input.PointerCaptured || !Input.KeyHeld(Key.MouseLeft) || !feeding.Contains(grabbed))
        {
            Grabbed = null;
            return grabbed == Hovered ? grabbed : null;
        }
        var at = UiFrame.Of(grabbed.Transform).PointAt(Input.PointerPosition);
        grabbed.Guarded(static (component, point) => ((UiControl)component).OnPointerHeld(point), at);
        return null;
    }

    void FollowFocus()
    {
        if (Focused != null && !feeding.Contains(Focused))
            Focused = null;
        if (hasLookPad || !Input.KeyPressed(FreePointerKey) || feeding.OfType<TextField>().ToList() is not { Count: > 0 } fields)
            return;
        int step = Focused != null && Input.KeyHeld(Key.Shift) ? fields.Count - 1 : 1;
        fields[(fields.IndexOf(Focused!) + step) % fields.Count].Focus();
    }

    UiControl? TopmostAt(Vector2 pixel)
    {
        for (int i = feeding.Count - 1; i >= 0 && pixel.X >= 0; i--)
        {
            if (feeding[i].IsAt(pixel))
                return feeding[i];
        }
        return null;
    }

    void ListReachable()
    {
        stale = hasPanel = false;
        reachable.Clear();
        foreach (var canvas in canvases)
            ListReachable(canvas.Object);
        hasLookPad = reachable.Exists(static control => control is LookPad);
    }

    void ListReachable(SceneObject widget)
    {
        if (!widget.IsActive || !widget.Exists())
            return;
        if (widget.Get<Panel>() is { IsRunning: true })
        {
            reachable.Clear();
            hasPanel = true;
        }
        if (widget.Get<UiControl>() is { IsRunning: true, Interactive: true } control)
            reachable.Add(control);
        for (int i = 0; i < widget.Transform.Children.Count; i++)
            ListReachable(widget.Transform.Children[i].Object);
    }
}
