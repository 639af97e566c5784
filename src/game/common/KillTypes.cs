namespace LastIsle.Game;

/// <summary>Which of a kill line's two names, if any, is this client's player.</summary>
public static class KillTypes
{
    public const int AmongOthers = 0, ByPlayer = 1, OfPlayer = 2;
}
