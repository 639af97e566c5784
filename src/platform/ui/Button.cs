namespace LastIsle.Platform.Ui;

/// <summary>A control that is clicked with the pointer or with one of its keys.</summary>
public class Button : UiControl
{
    int keyHeldInFrame = -1;

    public event Action? Clicked;

    /// <summary>Of several buttons that share a key only the topmost is clicked. A screen's main button has Enter.</summary>
    public Key[] Keys { get; set; } = [];

    internal bool KeyWentDown { get; private set; }
    internal override bool IsDown => HasPointer || keyHeldInFrame == Time.Frame;

    internal override void OnClick() => Clicked?.Invoke();

    /// <returns>Whether a key went down that someone waits for.</returns>
    internal bool ReadKeys()
    {
        KeyWentDown = false;
        foreach (var key in Keys)
        {
            if (!Input.KeyHeld(key) || !World.Ui.ControlsMayUse(key))
                continue;
            keyHeldInFrame = Time.Frame;
            KeyWentDown |= Input.KeyPressed(key);
        }
        return KeyWentDown && Clicked != null;
    }
}
