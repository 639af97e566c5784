using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

// After its soldier's death a client watches another, for as long as there is a fight between soldiers to watch.
public sealed partial class MatchController
{
    const float WatchDistance = 2, FarthestWatchDistance = 2.9f;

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

    /// <summary>
    /// Shows the result, but stays in the room until a button of the result leads away: the match behind it goes on,
    /// and its kill lines still come from the room. Were the client to leave, the AI players it ran as master would
    /// fight on in its world alone, against soldiers frozen where they last stood, and their kills would show as news.
    /// </summary>
    public void ExitGame() => ShowResult();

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
