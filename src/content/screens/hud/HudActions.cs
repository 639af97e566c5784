namespace LastIsle.Content.Screens;

/// <summary>What the battle screen's buttons ask of the match. A button whose action is left out does nothing.</summary>
public sealed record HudActions(
    Action? JumpOutOfPlane = null,
    Action? Pause = null,
    Action? Resume = null,
    Action? OpenMap = null,
    Action? CloseMap = null,
    Action? BackToMenuWithReward = null,
    Action? PlayAgain = null,
    Action? QuitToMenu = null,
    Action? DoubleReward = null,
    Action? More = null,
    Action? StopSpectating = null);
