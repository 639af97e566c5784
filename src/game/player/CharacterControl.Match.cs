using LastIsle.Game.Match;

namespace LastIsle.Game.Player;

// What the soldier tells the match and asks of it. A scene may have no match controller at all.
public sealed partial class CharacterControl
{
    const float RouteWidth = 200;
    const float GroundBaseMapDistance = 200, GroundPixelError = 75;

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

    /// <summary>The match itself counts the leaver out, also one who had no soldier yet.</summary>
    bool RemoveIfOwnerLeft()
    {
        if (!Rooms.IsMasterClient || !view.OwnerHasLeft)
            return false;
        alive = false;
        if (currGlide.Exists())
            Rooms.Destroy(currGlide);
        Rooms.Destroy(Object);
        return true;
    }

    void ReportLanding()
    {
        if (Match is not { } match)
            return;
        match.playerParachuteEvent?.Invoke();
        if (match.isWait)
            return;
        OwnHud?.SetAimOn();
        SafeArea.Instance?.Marker.SetActive(true);
        if (match.isBegin)
            return;
        if (match.terrain is { } terrain)
            (terrain.BaseMapDistance, terrain.PixelError) = (GroundBaseMapDistance, GroundPixelError);
        match.Begin();
    }

    void DrawRouteToSafety()
    {
        if (!isGroundedTemp || MapLine.Instance is not { } line || SafeArea.Instance is not { } zone)
            return;
        if ((zone.Transform.Position - Transform.Position).Flat.Length() > zone.SafeAreaRadius)
            line.SetLine(Transform.Position, zone.Transform.Position, RouteWidth, 1);
        else
            line.SetLine(Vector3.Zero, Vector3.One, 0, 0);
    }

    static string NameOfAttacker(int viewId) =>
        MatchController.Instance?.ViewIDFindAI.GetValueOrDefault(viewId) is { } ai ? ai.AIID
        : DuQuanTrigger.Instance?.ViewId == viewId ? PoisonName
        : "";
}
