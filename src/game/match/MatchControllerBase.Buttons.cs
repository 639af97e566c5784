/*
 * Handles the buttons of the pause, map and result screens for both kinds of match. The result
 * waits in three fields: the soldier's code writes them through SetResult, the rewarded video may
 * double the money, and Bank hands them over when the player leaves with his reward. Each way out
 * ends in LeaveFor, so a subclass can add its own farewell there, as the online match does by
 * disconnecting.
 */
using LastIsle.Game.Frontend;

namespace LastIsle.Game.Match;

// What the pause, map and result buttons do.
public abstract partial class MatchControllerBase
{
    public Camera mapCamera = null!;

    /// <summary>The player's marker on the big map.</summary>
    public SceneObject playerConvas = null!;

    public bool isPause;

    // The result, written by the soldier and banked by the buttons.
    public float getMoney, killSource;
    public bool isFirst;

    public void SetResult(float money, float kills, bool won)
    {
        (getMoney, killSource, isFirst) = (money, kills, won);
        UnbankedResult.Keep(Store, money, kills, won);
    }

    /// <summary>
    /// Time runs on here; the solo match stops it in its override before calling this.
    /// </summary>
    public virtual void PauseMatch()
    {
        Click();
        pauseEvent?.Invoke();
        isPause = true;
        Hud.SetPausePanelOn();
    }

    public virtual void Returned()
    {
        Click();
        goOnEvent?.Invoke();
        isPause = false;
        Hud.SetPausePanelOff();
    }

    public void MapLarged() => ShowMap(big: true);

    public void ShowSmallMap() => ShowMap(big: false);

    /// <summary>
    /// The big map's marker doubles as the record of which map is open, so no separate flag is
    /// needed.
    /// </summary>
    public void ToggleMap() => ShowMap(big: !playerConvas.IsActive);

    public virtual void BackToMenuWithReward()
    {
        Bank();
        LeaveFor(SceneNames.Begin);
    }

    public void PlayGame()
    {
        Click();
        Bank();
        LeaveFor(SceneNames.Loading);
    }

    public void QuitToMenu()
    {
        Click();
        UnbankedResult.Forfeit(Store);
        LeaveFor(SceneNames.Begin);
    }

    public void RewardedBatn() => SendToAndroid.Instance.SendToAndroidWithItemInfo(SendToAndroid.Instance.DoubleCoinBtn);

    /// <summary>Called by the host when the video has been watched.</summary>
    public void OnRewardedVideoCompleted(string message)
    {
        // Money doubles and kills stay: 150 becomes 300, and the line below already shows the new
        // sum.
        SetResult(getMoney * 2, killSource, isFirst);
        Hud.JiangLi($"+{getMoney}");
        Hud.BtnMissionCompleted.Object.SetActive(false);
    }

    protected static void Click() => AudioClipManager.Instance?.PlayClick();

    protected static void AskHostForMore() =>
        SendToAndroid.Instance.SendToAndroidWithItemInfo(SendToAndroid.Instance.BattleModeBtn);

    protected virtual void LeaveFor(string scene) => Scenes.Load(scene);

    void ShowMap(bool big)
    {
        Click();
        mapCamera.Require<MiniMapCamera>().Frame(big);
        playerConvas.SetActive(big);
        if (big)
            Hud.SetBigMapOn();
        else
            Hud.SetBigMapOff();
    }

    /// <summary>
    /// Zeroing the fields afterwards keeps a second press from handing over the same sum again.
    /// </summary>
    void Bank()
    {
        UnbankedResult.Keep(Store, getMoney, killSource, isFirst);
        UnbankedResult.Bank(Store);
        (getMoney, killSource, isFirst) = (0, 0, false);
    }
}
