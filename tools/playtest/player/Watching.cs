using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Player;

/// <summary>
/// Tells a dead player who stays to watch when there is no more to see: the match is decided, his client is out of the
/// room, or no soldier is left to fall, and the line of the last one's death has had time to come.
/// </summary>
sealed class Watching(World world)
{
    /// <summary>Longer than a kill line takes to come, even after a resend on a poor link.</summary>
    const float LastLineSeconds = 5;

    float? nobodyLeftSince;

    float Now => world.Time.UnscaledNow;

    public bool IsOver(MatchControllerBase match)
    {
        if (match.AliveCount <= 1 || !world.Rooms.InRoom)
            return true;
        if (match is MatchController online && online.playerObjList.Exists(IsLivingSoldier))
            nobodyLeftSince = null;
        else
            nobodyLeftSince ??= Now;
        return Now >= nobodyLeftSince + LastLineSeconds;
    }

    static bool IsLivingSoldier(SceneObject player) =>
        player.Exists() && (player.Get<CharacterControl>() is { alive: true } || player.Get<LegacySoldier>() is { isDeath: false });
}
