namespace LastIsle.Platform.Ui;

public sealed partial class UiSystem
{
    const float IdleOpacity = 0.55f;

    /// <summary>How far a button sinks while it is down, in design units.</summary>
    const float PressDepth = 2;

    /// <summary>The world objects that maps show, from the bottom to the top.</summary>
    internal List<MapMarker> Markers { get; } = [];

    /// <summary>Lays out and paints all that is on. Nothing is laid out in a world that nobody paints.</summary>
    public void Paint(IUiPainter painter)
    {
        world.MakeCurrent();
        foreach (var canvas in canvases)
            Paint(painter, canvas.Object, UiFrame.Of(world.Device), 1);
    }

    static void Paint(IUiPainter painter, SceneObject widget, in UiFrame parent, float opacity)
    {
        var control = widget.Get<UiControl>();
        if (!widget.IsActive || !widget.Exists() || control is { IsHidden: true })
            return;
        var area = widget.Get<Area>();
        var frame = parent.Child(widget.Transform);
        opacity *= (area?.Opacity ?? 1) * (control is { Interactive: false } ? IdleOpacity : 1);
        if (control is Button { IsDown: true })
            frame = frame.Around(frame.Size / 2 + new Vector2(0, PressDepth), frame.Size);

        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Graphic { Enabled: true } graphic)
                graphic.Paint(painter, frame, opacity);
        }
        bool clips = area is { Clips: true };
        if (clips)
            painter.BeginClip(frame);
        for (int i = 0; i < widget.Transform.Children.Count; i++)
            Paint(painter, widget.Transform.Children[i].Object, frame, opacity);
        if (clips)
            painter.EndClip();
    }
}
