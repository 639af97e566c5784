/*
 * Holds text constants alone. The folders end in a slash so that a template's name can be appended
 * directly, while Plane and Box are complete paths.
 */
namespace LastIsle.Game;

/// <summary>The folders and fixed paths under which templates are registered.</summary>
public static class ResourcePaths
{
    public const string Players = "PlayerPrefab/";
    public const string Cars = "CarPrefabs/";
    public const string Enemies = "EnemyPrefabs/";
    public const string WaitingEnemies = "EnemyWaitScenePrefabs/";
    public const string Carriers = "PlayerRandomAniPrefabs/";
    public const string Props = "GameProps/Props/";
    public const string Weapons = "GameProps/Weapons/";
    public const string Paradrops = "GameProps/Paradrop/";
    public const string Bombs = "GameProps/BombPre/";

    public const string Plane = "Plane";
    /// <summary>
    /// Comes to GameProps/Props/Box, since Props already ends in the slash.
    /// </summary>
    public const string Box = Props + "Box";
}
