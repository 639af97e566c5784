namespace LastIsle.Platform.Scenes;

/// <summary>
/// What a routine yields: how long it sleeps before its next step. Every wait lasts at least until the next frame.
/// </summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }
    internal bool Unscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds that pass also while the game is paused.</summary>
    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);
}
