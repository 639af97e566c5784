namespace LastIsle.Platform.Ui;

/// <summary>The root of a tree of widgets that fills the window. Later children are drawn over earlier ones.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher canvases lie over lower ones.</summary>
    public int Order { get; init; }

    protected override void OnEnable() => World.Ui.Add(this);

    protected override void OnDisable() => World.Ui.Remove(this);
}
