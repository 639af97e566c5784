namespace LastIsle.Platform.Input;

/// <summary>This frame's keys, pointer, and named sticks and buttons. The names are fed by the interface's controls.</summary>
public sealed class InputSystem(World world)
{
    /// <summary>Axes that follow the bare mouse, with no control between.</summary>
    public const string MouseX = "Mouse X", MouseY = "Mouse Y";

    const float MouseAxisPerPixel = 0.1f;

    readonly bool[] held = new bool[RawInput.KeyCount], wasHeld = new bool[RawInput.KeyCount];
    readonly Dictionary<string, float> axes = [];
    readonly HashSet<string> pressedButtons = [];
    HashSet<string> heldButtons = [], previousButtons = [];

    public RawInput Raw { get; } = new();

    /// <summary>In pixels from the top left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the mouse turns the view instead of moving a pointer.</summary>
    public bool PointerCaptured { get; internal set; }

    /// <summary>Whether a control or a panel of the interface has the pointer.</summary>
    public bool PointerOverInterface => world.Ui.HasPointer;

    /// <summary>How far the mouse went this frame, in pixels right and down.</summary>
    internal Vector2 Motion { get; private set; }
    internal float Wheel { get; private set; }
    internal List<Keystroke> Strokes { get; } = [];

    public float Axis(string name) => axes.GetValueOrDefault(name);

    public bool Held(string button) => heldButtons.Contains(button);

    /// <summary>Whether the button went down this frame.</summary>
    public bool Pressed(string button) => pressedButtons.Contains(button);

    /// <summary>Whether the button came up this frame, also because its control went away.</summary>
    public bool Released(string button) => previousButtons.Contains(button) && !Held(button);

    public bool KeyHeld(Key key) => held[(int)key];

    public bool KeyPressed(Key key) => held[(int)key] && !wasHeld[(int)key];

    public bool KeyReleased(Key key) => !held[(int)key] && wasHeld[(int)key];

    internal void AddToAxis(string name, float value) => axes[name] = Axis(name) + value;

    internal void HoldButton(string name, bool justPressed)
    {
        heldButtons.Add(name);
        if (justPressed)
            pressedButtons.Add(name);
    }

    internal void BeginFrame()
    {
        ReadKeys();
        (Motion, Wheel) = (Raw.Motion, Raw.Wheel);
        Strokes.Clear();
        Strokes.AddRange(Raw.Strokes);
        Raw.EndFrame();

        (heldButtons, previousButtons) = (previousButtons, heldButtons);
        heldButtons.Clear();
        pressedButtons.Clear();
        axes.Clear();
        AddToAxis(MouseX, Motion.X * MouseAxisPerPixel);
        AddToAxis(MouseY, -Motion.Y * MouseAxisPerPixel);
    }

    void ReadKeys()
    {
        held.CopyTo(wasHeld, 0);
        PointerPosition = Raw.Pointer;
        for (int key = 0; key < held.Length; key++)
        {
            if (!Raw.TakeChange(key, out var change))
                continue;
            held[key] = change.Down;
            // A click counts where it happened, even if the pointer has moved on since.
            if (key == (int)Key.MouseLeft)
                PointerPosition = change.Pointer;
        }
    }
}
