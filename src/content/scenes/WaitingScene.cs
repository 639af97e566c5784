/*
 * Builds the waiting room by the same path as a match: Stage makes and equips the controller, then
 * Furnish adds the spawn points and the running track.
 */
using LastIsle.Content.Islands;
using LastIsle.Game.Match;

namespace LastIsle.Content.Scenes;

/// <summary>The waiting room, in both modes.</summary>
static class WaitingScene
{
    static MapPicture Map =>
        new(new Sprite(() => WaitingRoom.MapTexture), WaitingRoom.Centre, WaitingRoom.MapSize, Vector3.Forward);

    public static void BuildOnline()
    {
        var match = Stage.Online(WaitingRoom.AddToScene(), Map);
        match.lookPos = Stage.Points("LookPos", [WaitingRoom.Centre])[0];
        Furnish(match, WaitingRoom.SpawnPoints);
    }

    /// <summary>
    /// Keeps points 0, 3, 6 and so on, a third of them rounded up.
    /// </summary>
    public static void BuildOffline()
    {
        var match = Stage.Offline(WaitingRoom.AddToScene(), Map);
        // An enemy comes for every point, and a dozen are company enough.
        Furnish(match, WaitingRoom.SpawnPoints.Where((_, index) => index % 3 == 0));
    }

    static void Furnish(MatchControllerBase match, IEnumerable<Vector3> spawnPoints)
    {
        match.waitEnemyCreatPos = [.. Stage.Points("SpawnPoints", spawnPoints)];
        // The new holder is left unmoved, as AddPath needs it at the world's origin.
        OpponentZones.AddPath(new SceneObject("RunningTrack"), WaitingRoom.PathPoints);
    }
}
