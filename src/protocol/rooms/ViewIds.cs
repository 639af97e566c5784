namespace LastIsle.Protocol;

/// <summary>How view ids are shared out, so that every client can number its objects without asking anyone.</summary>
public static class ViewIds
{
    public const int PerScene = 4000;
    public const int PerPlayer = 100_000;
    public const int HighestPlayer = 9999;

    /// <summary>From here on, ids name objects that exist on one client only.</summary>
    public const int FirstLocal = (HighestPlayer + 1) * PerPlayer;

    /// <summary>The ids below the first scene's are set by hand.</summary>
    public static int FirstOfScene(int sceneIndex) => (sceneIndex + 1) * PerScene;

    public static int FirstOfPlayer(int player) => player * PerPlayer;

    public static bool IsPlaced(int id) => id is > 0 and < PerPlayer;

    public static bool IsLocal(int id) => id >= FirstLocal;

    public static bool AreOfPlayer(int player, int first, int count) =>
        first / PerPlayer == player && first % PerPlayer + count <= PerPlayer;
}
