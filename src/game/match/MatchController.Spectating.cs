using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

// After its soldier's death a client watches another, for as long as there is a fight between soldiers to watch.
public sealed partial class MatchController
{
    const float WatchDistance = 2, FarthestWatchDistance = 2.9f;

    /// <summary>
    /// How long a client that has seen its result stays in the room, so that what was sent along with its death, such
    /// as the kill line that names its killer, still arrives, even after a resend on a poor link.
    /// </summary>
    const float LastNewsSeconds = 1;

    /// <summary>The name of whoever last hurt this client's soldier.</summary>
    public string? HurtTargetName;
    public bool spectating;

    CharacterControl? watched;

    public void SetDeathViewCamera()
    {
        var candidates = playerObjList.Where(player => player.Exists()).Select(player => player.Get<CharacterControl>())
            .OfType<CharacterControl>().ToList();
        spectating = candidates.Count >= 2;
        if (spectating)
            Watch(candidates.Find(soldier => soldier.playerName == HurtTargetName) ?? Random.Pick(candidates));
        else
            ExitGame();
    }

    public void ExitGame()
    {
        ShowResult();
        StartRoutine(LeaveRoomAfterLastNews());
    }

    protected override void ShowResult()
    {
        spectating = false;
        Hud.SpectatingPanel.SetActive(false);
        base.ShowResult();
    }

    void KeepSpectating()
    {
        if (spectating && !watched.Exists())
            SetDeathViewCamera();
    }

    Routine LeaveRoomAfterLastNews()
    {
        yield return Wait.Seconds(LastNewsSeconds);
        Rooms.Disconnect();
    }

    void Watch(CharacterControl soldier)
    {
        watched = soldier;
        Viewpoint.Follow(soldier.Transform);
        var rig = soldier.lookAtPos.Parent!.Object;
        rig.SetActive(true);
        var orbit = rig.Require<MouseOrbitImproved>();
        (orbit.distance, orbit.distanceMax) = (WatchDistance, FarthestWatchDistance);
        Hud.SpectatingPanel.SetActive(true);
    }
}
