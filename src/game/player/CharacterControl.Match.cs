using LastIsle.Game.Match;

namespace LastIsle.Game.Player;

// What the soldier tells the match and asks of it. A scene may have no match controller at all.
public sealed partial class CharacterControl
{
    static MatchControllerBase? Match => MatchControllerBase.Current;

    void JoinMatch()
    {
        if (IsMine)
            Match?.playingCharacter = this;
        if (MatchController.Instance is not { } online)
            return;
        online.playerObjList.Add(Object);
        online.ViewIDFindPlayer[ViewId] = this;
    }

    void LeavePlayerList() => MatchController.Instance?.playerObjList.Remove(Object);

    /// <summary>
    /// The match itself counts the leaver out. The dead, whose players often leave at once, finish their fall.
    /// </summary>
    bool RemoveIfOwnerLeft()
    {
        if (!alive || !Rooms.IsMasterClient || !view.OwnerHasLeft)
            return false;
        alive = false;
        Rooms.Destroy(Object);
        return true;
    }

    void DrawRouteToSafety()
    {
        if (isGroundedTemp)
            MapLine.Instance?.ShowRouteToSafety(Transform.Position);
    }

    static string NameOfAttacker(int viewId) =>
        MatchController.Instance?.ViewIDFindAI.GetValueOrDefault(viewId) is { } ai ? ai.AIID
        : DuQuanTrigger.Instance?.ViewId == viewId ? PoisonName
        : "";
}
