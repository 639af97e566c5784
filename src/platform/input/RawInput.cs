namespace LastIsle.Platform.Input;

/// <summary>What the player's hands did since the last frame. The window, tests and the scripted player all write here.</summary>
public sealed class RawInput
{
    /// <summary>Taps that come faster than frames queue up to this many changes, so that a key never lags far behind.</summary>
    const int LongestBacklog = 8;

    internal static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly Queue<(bool Down, Vector2 Pointer)>[] changes =
        [.. Enumerable.Range(0, KeyCount).Select(_ => new Queue<(bool, Vector2)>())];
    readonly bool[] down = new bool[KeyCount];
    readonly Dictionary<string, float> deflections = [];

    /// <summary>Where the free pointer is, in pixels from the top left.</summary>
    public Vector2 Pointer { get; set; } = new(-1);

    /// <summary>Reads the clipboard.</summary>
    public Func<string> Clipboard { get; set; } = () => "";

    internal Vector2 Motion { get; private set; }
    internal float Wheel { get; private set; }
    internal List<Keystroke> Strokes { get; } = [];

    public void Press(Key key) => Set(key, true);

    public void Release(Key key) => Set(key, false);

    public void Set(Key key, bool isDown)
    {
        if (down[(int)key] == isDown || (isDown && changes[(int)key].Count >= LongestBacklog))
            return;
        down[(int)key] = isDown;
        changes[(int)key].Enqueue((isDown, Pointer));
        if (isDown)
            Repeat(key);
    }

    /// <summary>Presses a key and lets go after that many frames.</summary>
    public void Tap(Key key, int frames = 1)
    {
        Press(key);
        for (int i = 1; i < frames; i++)
            changes[(int)key].Enqueue((true, Pointer));
        Release(key);
    }

    /// <summary>A held key repeats, which only text fields notice.</summary>
    public void Repeat(Key key) => Strokes.Add(new Keystroke('\0', key));

    public void Type(string text)
    {
        foreach (char character in text)
            Strokes.Add(new Keystroke(character));
    }

    /// <summary>Moves the mouse by pixels, right and down.</summary>
    public void MoveMouse(Vector2 pixels) => Motion += pixels;

    /// <summary>Turns the wheel by notches; positive is away from the player.</summary>
    public void Scroll(float notches) => Wheel += notches;

    /// <summary>Holds whichever stick has this axis part of the way, -1 to 1, until told otherwise.</summary>
    public void Deflect(string axis, float value) => deflections[axis] = Math.Clamp(value, -1, 1);

    internal float Deflection(string axis) => deflections.GetValueOrDefault(axis);

    /// <summary>One change per key and frame: a tap shorter than a frame is still held for one.</summary>
    internal bool TakeChange(int key, out (bool Down, Vector2 Pointer) change) => changes[key].TryDequeue(out change);

    internal void EndFrame()
    {
        (Motion, Wheel) = (default, 0);
        Strokes.Clear();
    }
}
