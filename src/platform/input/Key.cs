namespace LastIsle.Platform.Input;

/// <summary>The keys of the keyboard and the buttons of the mouse.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3,
    Space, Enter, Escape, Tab, Shift, Control, Alt,
    Backspace, Delete, Left, Right, Up, Down, Home, End,
    MouseLeft, MouseRight,
}

/// <summary>One step of editing a text: a typed character, or a key such as Backspace.</summary>
public readonly record struct Keystroke(char Character, Key Key = Key.None);
