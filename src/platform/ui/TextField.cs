/*
 * Keeps a text and a caret, and mirrors both into a Label that does the drawing. Strokes go from
 * Feed through Edit, and each change of the text ends in Replace, which moves the caret, refreshes
 * the label and then raises Changed. The interface holds which field has the keyboard, and calls
 * Show on the old and the new one when that changes.
 */
namespace LastIsle.Platform.Ui;

/// <summary>One line of text that the player edits. A click or Tab gives it the keyboard.</summary>
public sealed class TextField : UiControl
{
    const char Bullet = '•';

    string value = "";
    /// <summary>
    /// An index into value in 16-bit places, from 0 to its length.
    /// </summary>
    int caret;

    /// <summary>Raised whenever the text changes, whoever changed it.</summary>
    public event Action<string>? Changed;

    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; init; }

    /// <summary>Shown while the field has the keyboard.</summary>
    public SceneObject? FocusMark { get; init; }
    public int MaxLength { get; set; } = 64;
    public bool IsFocused => World.Ui.Focused == this;

    public string Value
    {
        get => value;
        set => Replace(0, this.value.Length, value);
    }

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>A character beyond 16 bits takes two places, and the caret never stands between them.</summary>
    int Before => caret - (caret == 0 ? 0 : caret > 1 && char.IsLowSurrogate(value[caret - 1]) ? 2 : 1);
    /// <summary>
    /// At the end this is the caret itself, so Delete there replaces nothing.
    /// </summary>
    int After => caret + (caret == value.Length ? 0 : char.IsSurrogatePair(value, caret) ? 2 : 1);

    public void Focus()
    {
        // Set first, because assigning Focused calls Show, which copies the caret to the label.
        caret = value.Length;
        World.Ui.Focused = this;
    }

    public void Unfocus()
    {
        if (IsFocused)
            World.Ui.Focused = null;
    }

    internal override void OnPointerHeld(Vector2 at) => Focus();

    internal override void Feed()
    {
        if (!IsFocused)
            return;
        foreach (var stroke in Input.Strokes)
            Edit(stroke);
    }

    internal void Show()
    {
        // Properties may be set before there is an object; OnCreate then shows what they left.
        if (Object == null)
            return;
        Label.Look = Label.Look with { Literal = true };
        // One bullet for each 16-bit place, so the caret's index fits the hidden text too.
        Label.Value = IsPassword ? new string(Bullet, value.Length) : value;
        Label.Caret = IsFocused ? caret : -1;
        Placeholder?.Enabled = value.Length == 0;
        FocusMark?.SetActive(IsFocused);
    }

    protected override void OnCreate() => Show();

    void Edit(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None: Insert(stroke.Character.ToString()); break;
            case Key.V when Input.KeyHeld(Key.Control): Insert(Input.Raw.Clipboard()); break;
            case Key.Backspace: Replace(Before, caret, ""); break;
            case Key.Delete: Replace(caret, After, ""); break;
            case Key.Left: caret = Before; break;
            case Key.Right: caret = After; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = value.Length; break;
        }
        // Strokes that only move the caret don't pass through Replace.
        Show();
    }

    /// <summary>
    /// Control characters go before the count, so they use up no room: with 62 of 64 places taken,
    /// a paste adds its first two other characters. Setting Value skips both rules.
    /// </summary>
    void Insert(string text) =>
        Replace(caret, caret, string.Concat(text.Where(character => !char.IsControl(character)).Take(MaxLength - value.Length)));

    /// <summary>
    /// Backspace in "abcd" with the caret at 2 calls this with 1, 2 and "", leaving "acd" and the
    /// caret at 1.
    /// </summary>
    void Replace(int start, int end, string text)
    {
        string before = value;
        value = value[..start] + text + value[end..];
        caret = start + text.Length;
        Show();
        if (value != before)
            Changed?.Invoke(value);
    }
}
