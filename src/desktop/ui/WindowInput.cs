using Raylib_cs;

namespace LastIsle.Desktop.Ui;

/// <summary>Passes the window's keys, mouse and clipboard to a world, and captures the pointer when the world wants it.</summary>
sealed class WindowInput : IDisposable
{
    /// <summary>
    /// Capturing or freeing the pointer makes it jump, and so does the window library when the window gains or loses the
    /// keyboard with the pointer captured; neither jump may turn the view.
    /// </summary>
    const double SettleSeconds = 0.08;

    /// <summary>
    /// On a slow machine a jump can come later than that time, since the frames are long: it is awaited for as many looks
    /// at the window's events as well.
    /// </summary>
    const int SettleReads = 3;

    static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, Key.Z - Key.A + 1).Select(letter => (KeyboardKey.A + letter, Key.A + letter)),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control), (KeyboardKey.LeftSuper, Key.Control),
        (KeyboardKey.LeftAlt, Key.Alt), (KeyboardKey.RightAlt, Key.Alt),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
    ];

    static readonly Func<string> ReadClipboard = () => Raylib.GetClipboardText_() ?? "";

    readonly QuickClicks quickClicks = new();
    bool captured, focused = true;
    double settledAt;
    int readsToSettle;
    Vector2? lastPosition;

    /// <summary>Call it once after each time that the window took in its events.</summary>
    public void Read(InputSystem input)
    {
        input.Raw.Clipboard = ReadClipboard;
        // Captured first: what a free pointer did since the last look is no turn of the view that the capture begins.
        if (input.PointerCaptured != captured)
            Capture(input.PointerCaptured);
        ReadMouse(input.Raw);
        ReadKeys(input.Raw);
    }

    public void Dispose() => quickClicks.Dispose();

    static void ReadKeys(RawInput raw)
    {
        // The queue also holds the presses that were over again before this look at the keys.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (native, key) in Keys)
            {
                if ((int)native != pressed)
                    continue;
                raw.Release(key);
                raw.Press(key);
            }
        }
        ulong down = 0;
        foreach (var (native, key) in Keys)
        {
            down |= Raylib.IsKeyDown(native) ? 1UL << (int)key : 0;
            if (Raylib.IsKeyPressedRepeat(native))
                raw.Repeat(key);
        }
        foreach (var (_, key) in Keys)
            raw.Set(key, (down >> (int)key & 1) != 0);
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            raw.Type(char.ConvertFromUtf32(character));
    }

    void ReadMouse(RawInput raw)
    {
        if (Raylib.IsWindowFocused() != focused)
        {
            focused = !focused;
            Settle();
        }
        var position = Raylib.GetMousePosition();
        bool settled = readsToSettle == 0 && Raylib.GetTime() >= settledAt;
        readsToSettle = Math.Max(readsToSettle - 1, 0);
        // Another window's pointer turns nothing here.
        if (focused && lastPosition is { } last && settled)
            raw.MoveMouse(position - last);
        lastPosition = position;
        if (!captured)
            raw.Pointer = position;
        raw.Scroll(Raylib.GetMouseWheelMove());
        ReadButton(raw, MouseButton.Left, Key.MouseLeft);
        ReadButton(raw, MouseButton.Right, Key.MouseRight);
    }

    void ReadButton(RawInput raw, MouseButton native, Key key)
    {
        bool down = Raylib.IsMouseButtonDown(native);
        raw.Set(key, down);
        if (down)
            quickClicks.SawDown(key, Raylib.GetTime());
        if (quickClicks.TakeMissed(key, Raylib.GetTime()) && Raylib.IsWindowFocused() && (captured || Raylib.IsCursorOnScreen()))
            raw.Tap(key);
    }

    void Capture(bool wanted)
    {
        captured = wanted;
        if (captured)
        {
            // Freed, the pointer is put back where it was captured and then in the middle. The window library can take
            // the first jump for a move of the mouse and the second for its own, and so believe the pointer is where the
            // player does not see it. Captured in the middle, both jumps go there.
            CentrePointer();
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
            // The library also keeps the place where the captured pointer last was, and ignores a move back to it.
            // Hiding and showing the pointer makes it look where the pointer really is.
            Raylib.HideCursor();
            Raylib.ShowCursor();
        }
        Settle();
    }

    void Settle()
    {
        settledAt = Raylib.GetTime() + SettleSeconds;
        readsToSettle = SettleReads;

        // One slow frame can outlast that time before the jump has been read.
        lastPosition = null;
    }

    static void CentrePointer() => Raylib.SetMousePosition(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);
}
