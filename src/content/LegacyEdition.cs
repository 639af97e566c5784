using LastIsle.Content.Templates;
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using LastIsle.Game.Scenery;

namespace LastIsle.Content;

/// <summary>The game as it is played with the legacy soldier: the same scenes, refitted with his templates and loot.</summary>
public static class LegacyEdition
{
    /// <summary>It is appended to the game version, so the two kinds of soldier never share a room.</summary>
    public const string Name = "-legacy";

    /// <summary>For the functions that build scenes and templates.</summary>
    public static bool IsPlaying => World.Current.Catalog.Edition == Name;

    internal static IEnumerable<Template> Templates =>
        [.. LegacySoldierTemplates.All, .. LegacyLoot.All, .. TankTemplates.All, .. OlderEnemyTemplates.All,
            DropTemplates.WeaponCrate];

    /// <summary>Changes a waiting or match scene that has been built for the usual soldier.</summary>
    internal static void Refit(MatchControllerBase match, PlayerCamera camera)
    {
        bool online = match is MatchController;
        match.playerPrefabs = online ? LegacySoldierTemplates.Online : [LegacySoldierTemplates.Offline];
        (match.WeaponList, match.PropList) = ([.. LegacyLoot.WeaponList], [.. LegacyLoot.PropList]);
        match.enemyDeathPrefabs = [.. match.enemyDeathPrefabs, OlderEnemyTemplates.LimpBody];
        match.duQuan.Add(online ? new LegacyPoisonTrigger() : new DuQuanTriggerOffline());

        camera.Require<Camera>().FieldOfView = LegacySoldier.NormalView;
        camera.Object.Add<CameraClearance>();

        // He cannot kick a door, so he finds them open.
        foreach (var door in match.World.Scenes.FindAll<DoorController>())
            door.breakDoorForward = true;
    }
}
