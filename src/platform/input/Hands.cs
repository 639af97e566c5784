namespace LastIsle.Platform.Input;

/// <summary>
/// Works the interface by name, through the same raw input as a person does. All of it shows at the next steps.
/// </summary>
public sealed class Hands(World world)
{
    /// <summary>The frames that a click takes: down, then up.</summary>
    public const int ClickFrames = 2;

    readonly Dictionary<string, Key> heldKeys = [];

    RawInput Raw => world.Input.Raw;

    /// <summary>Whether a control on an object of that name is on and not covered.</summary>
    public bool CanClick(string objectName) => Find(objectName) != null;

    public void Click(string objectName) =>
        Click(Find(objectName) ?? throw new InvalidOperationException($"No control \"{objectName}\" can be reached."));

    /// <summary>
    /// Clicks a control, in its middle unless told a point from (0, 0) to (1, 1). A captured pointer is freed for it.
    /// </summary>
    public void Click(UiControl control, Vector2? at = null)
    {
        if (world.Ui.WantsCapture)
            Raw.Tap(UiSystem.FreePointerKey, ClickFrames);
        Raw.Pointer = UiFrame.Of(control.Transform).PixelAt(at ?? new Vector2(0.5f));
        Raw.Tap(Key.MouseLeft);
    }

    /// <summary>Taps the key of a named button.</summary>
    /// <returns>Whether the button has a control that can be reached.</returns>
    public bool Tap(string button)
    {
        var key = KeyOf(button);
        if (key != Key.None)
            Raw.Tap(key);
        return key != Key.None;
    }

    /// <summary>Holds or lets go of the key of a named button.</summary>
    public void Hold(string button, bool down = true)
    {
        if (down && KeyOf(button) is not Key.None and var key)
            Raw.Press(heldKeys[button] = key);
        else if (heldKeys.Remove(button, out var heldKey))
            Raw.Release(heldKey);
    }

    /// <summary>Holds every stick that is on at this deflection: x right, y forward.</summary>
    public void MoveStick(Vector2 deflection)
    {
        foreach (var control in world.Ui.Reachable)
        {
            if (control is not Stick stick)
                continue;
            Raw.Deflect(stick.HorizontalAxis, deflection.X);
            if (stick.VerticalAxis != null)
                Raw.Deflect(stick.VerticalAxis, deflection.Y);
        }
    }

    UiControl? Find(string objectName) => world.Ui.Reachable.FindLast(control => control.Object.Name == objectName);

    Key KeyOf(string button)
    {
        foreach (var control in world.Ui.Reachable)
        {
            if (control is NamedButton { Keys: [var key, ..] } named && Array.IndexOf(named.Names, button) >= 0)
                return key;
        }
        return Key.None;
    }
}
