using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

// The online waiting room: the master counts down, closes the room, makes the plane and leads everyone into the match.
public sealed partial class MatchController
{
    const int RoomClosesAt = 12, PlaneComesAt = 6;

    public byte waitSeconds = 30;

    /// <summary>What the player camera looks at in the waiting room.</summary>
    public Transform? lookPos;

    int shownSeconds = -1;

    /// <summary>Follows the master into the match. Its messages wait until then, so that a slow load misses none.</summary>
    public void GoToMainScene()
    {
        if (IsMasterClient || operation == null)
            return;
        operation.AllowActivation = true;
        Rooms.IsDispatchPaused = true;
    }

    [RemoteCall(MasterOnly = true)]
    public void SetWaitTime(byte WaitSec)
    {
        if (!IsMasterClient)
            waitSeconds = WaitSec;
    }

    protected override void OpenWaitingRoom()
    {
        ShowCountdown();
        base.OpenWaitingRoom();
        PlayerCamera.Instance?.target = lookPos;
    }

    protected override void CountDown()
    {
        if (IsMasterClient)
            LeadCountdown();
        ShowCountdown();
    }

    protected override void CreatEnemy()
    {
        if (!IsMasterClient)
            return;
        if (Scenes.ActiveName == SceneNames.Wait)
        {
            CreateAI(ResourcePaths.WaitingEnemies, waitEnemyCreatPos[0].Position);
            return;
        }
        foreach (var point in waitEnemyCreatPos)
            BringInAI(point.Position);
    }

    void LeadCountdown()
    {
        if (TickWaitTimer())
        {
            waitSeconds = (byte)Math.Max(0, waitSeconds - 1);
            RPCSender.CallRPC(netView, SetWaitTime, NetTargets.Others, waitSeconds);
        }
        if (waitSeconds <= RoomClosesAt)
            Rooms.IsRoomOpen = false;
        if (waitSeconds <= PlaneComesAt && Plane.Instance is not { HasLine: true })
            LaunchPlane();
#if DEBUG
        if (Input.Pressed(Buttons.Reload))
            waitSeconds = 9;
#endif
        if (waitSeconds == 0)
            EnterMatchWhenLoaded();
    }

    void ShowCountdown()
    {
        if (shownSeconds == waitSeconds)
            return;
        shownSeconds = waitSeconds;
        Hud.SetWaitTimeCount(waitSeconds > 0 ? settimefarmat(waitSeconds) : LoadingText);
    }
}
