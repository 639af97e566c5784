namespace LastIsle.Platform.Ui;

/// <summary>While on, covers every control that is drawn before it: those take neither the pointer nor their keys.</summary>
public sealed class Panel : Component
{
    protected override void OnEnable() => World.Ui.ControlsChanged();

    protected override void OnDisable() => World.Ui.ControlsChanged();
}
