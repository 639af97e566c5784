namespace LastIsle.Platform.Input;

/// <summary>A button that game code reads by name, held by the pointer or by its key.</summary>
public sealed class NamedButton : Button
{
    /// <summary>All the names that this one control feeds.</summary>
    public required string[] Names { get; init; }

    internal override void Feed()
    {
        if (!IsDown)
            return;
        // A key that was already down when the control came on holds it, but is no new press.
        bool justPressed = KeyWentDown || (HasPointer && Input.KeyPressed(Key.MouseLeft));
        foreach (string name in Names)
            Input.HoldButton(name, justPressed);
    }
}
