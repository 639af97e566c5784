/*
 * Feeds a world random raw input, one frame's worth for each call of Fumble. Each kind of input is
 * rolled for separately, so a frame may bring several together or only a mouse movement. Choices
 * all come from the one Dice, so adding, removing or reordering a roll changes everything that
 * follows from the same dice.
 */
namespace LastIsle.Tests;

/// <summary>Works a world's keys, pointer, focus and window at random, and far more busily than a person could.</summary>
sealed class RandomHands(World world, Dice dice)
{
    /// <summary>
    /// The values come sorted, and the range drops the lowest.
    /// </summary>
    static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];

    /// <summary>
    /// Repeats are weights: W has two of the 22 entries, A only one.
    /// </summary>
    static readonly Key[] PlayKeys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.E, Key.E, Key.F, Key.F, Key.R, Key.H, Key.C, Key.Q,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Space, Key.Shift, Key.Alt, Key.MouseLeft, Key.MouseLeft, Key.MouseRight,
    ];

    /// <summary>
    /// Markup, format braces, quotes, control characters and sheer length each strain text handling
    /// differently. The accented e is two characters shown as one, and the emoji is two UTF-16
    /// units.
    /// </summary>
    static readonly string[] Phrases =
    [
        "a", "7", " ", "walker", "open sesame", "<color=red>", "</b><", "{0}", "'; --", "孤岛", "e\u0301", "😀", "\t\r\n\0",
        new('W', 300),
    ];

    static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (1, 1), (640, 360), (7680, 4320), (333, 1999), (5000, 91)];

    readonly Queue<Key> held = [];

    RawInput Raw => world.Input.Raw;

    /// <summary>Does a frame's worth.</summary>
    public void Fumble()
    {
        Raw.MoveMouse(new Vector2(Between(-30, 30), Between(-15, 15)) * (Chance(0.01f) ? 500 : 1));
        Sometimes(0.2f, () => Raw.Tap(Pick(PlayKeys)));
        Sometimes(0.1f, () => Raw.Tap(Pick(AllKeys)));
        Sometimes(0.1f, () => Hold(Pick(Chance(0.7f) ? PlayKeys : AllKeys)));
        // Reaches a tenth beyond each edge: from -128 to 1408 in a window 1280 wide.
        Sometimes(0.05f,
            () => Raw.Pointer = PointBetween(-0.1f, 1.1f) * new Vector2(world.Device.ScreenWidth, world.Device.ScreenHeight));
        Sometimes(world.Input.PointerCaptured ? 0.02f : 0.3f, ClickAControl);
        Sometimes(0.03f, () => Raw.Scroll(Between(-20, 20)));
        Sometimes(0.1f, () => Raw.Type(Pick(Phrases)));
        Sometimes(0.01f, Paste);
        // Focus lasts some 333 frames on average and its loss only 10, so most of the play has
        // focus.
        Sometimes(world.Device.HasFocus ? 0.003f : 0.1f, () => world.SetFocus(!world.Device.HasFocus));
        Sometimes(0.003f, () => (world.Device.ScreenWidth, world.Device.ScreenHeight) = Pick(WindowSizes));
    }

    public T Pick<T>(IReadOnlyList<T> choices) => dice.Pick(choices);

    public bool Chance(float share) => dice.Chance(share);

    float Between(float least, float most) => dice.Range(least, most);

    Vector2 PointBetween(float least, float most) => new(Between(least, most), Between(least, most));

    void Sometimes(float share, Action act)
    {
        if (Chance(share))
            act();
    }

    void Hold(Key key)
    {
        Raw.Press(key);
        held.Enqueue(key);
        // The limit is rolled anew on each pass, and the oldest key goes first. Keys are let go
        // only when another is pressed, so some stay down for many frames.
        while (held.Count > dice.Range(0, 5))
            Raw.Release(held.Dequeue());
    }

    /// <summary>Blind clicks would seldom find the small buttons.</summary>
    void ClickAControl()
    {
        if (world.Scenes.FindAll<UiControl>() is [_, ..] controls)
            new Hands(world).Click(Pick(controls), PointBetween(0, 1));
    }

    void Paste()
    {
        // Picked now rather than inside the clipboard function, so that reading the clipboard
        // costs no roll.
        string copied = Pick(Phrases);
        Raw.Clipboard = () => copied;
        Raw.Tap(Key.Control, frames: 2);
        Raw.Tap(Key.V);
    }
}
