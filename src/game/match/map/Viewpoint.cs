using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

/// <summary>
/// Points everything that follows the player at one thing: the plane, the soldier, or whoever is being watched.
/// </summary>
static class Viewpoint
{
    public static void Follow(Transform target)
    {
        WuXiaoControl.Instance?.targetMove = target;
        MiniMapCamera.Instance?.SetTarget(target);
        PlayerConvas.Instance?.SetTarget(target);
        PlayerCamera.Instance?.target = target;
    }
}
