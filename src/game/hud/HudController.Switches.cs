/*
 * Switches single parts of the battle screen on and off for whoever calls. Most pairs touch one
 * widget and leave the rest alone, so a caller that wants one panel to replace another must make
 * both calls. The exceptions are the wait time, which moves two banners together, the maps, which
 * trade places, and the pause and death panels, which also report their opening to the Android
 * host.
 */
using LastIsle.Game.Frontend;

namespace LastIsle.Game.Hud;

public sealed partial class HudController
{
    public void SetLeaveButtonOn() => Show(leaveButton);
    public void SetLeaveButtonOff() => Hide(leaveButton);

    public void SetplayerPanelOn() => playerPanel.SetActive(true);
    public void SetplayerPanelOff() => playerPanel.SetActive(false);

    public void SetGliderPanelOn() => gliderPanel.SetActive(true);
    public void SetGliderPanelOff() => gliderPanel.SetActive(false);

    public void SetDrivePanelOn() => drivePanel.SetActive(true);
    public void SetDrivePanelOff() => drivePanel.SetActive(false);

    public void SetAimOn() => aim.SetActive(true);
    public void SetAimOff() => aim.SetActive(false);

    public void SetLookAroundOn() => lookAround.SetActive(true);
    public void SetLookAroundOff() => lookAround.SetActive(false);

    public void SetPickButtonOn() => Show(pickButton);
    public void SetPickButtonOff() => Hide(pickButton);

    public void SetDriveButtonOn() => Show(driveButton);
    public void SetDriveButtonOff() => Hide(driveButton);

    public void SetTankFireButtonOn() => Show(tankFireButton);
    public void SetTankFireButtonOff() => Hide(tankFireButton);

    public void SetMedicalColdImageOn() => Show(medicalColdIma);
    public void SetMedicalColdImageOff() => Hide(medicalColdIma);

    public void SetTankFireColdOn() => Show(tankFireColdIma);
    public void SetTankFireColdOff() => Hide(tankFireColdIma);

    public void SetFireColdOn() => Show(fireColdIma);
    public void SetFireColdOff() => Hide(fireColdIma);

    public void SetDangerOn() => Show(dangerous);
    public void SetDangerOff() => Hide(dangerous);

    public void SetPosionOn() => Show(inPosion);
    public void SetPosionOff() => Hide(inPosion);

    /// <summary>
    /// OnCreate puts the wait time up through the same helper, so this call is what ends that first
    /// showing.
    /// </summary>
    public void SetWaitTimeOff() => SetWaitTime(false);

    /// <summary>An overlay that is already up keeps its picture.</summary>
    public void SetAimPanelOn(int type)
    {
        if (aimPanel.IsActive)
            return;
        // The type is used directly as an index, so it must lie within aimPanelImg. To change from
        // picture 0 to picture 1, call SetAimPanelOff first, since the check above returns while
        // the overlay is up.
        aimPanel.Require<Image>().Sprite = aimPanelImg[type];
        aimPanel.SetActive(true);
    }

    public void SetAimPanelOff() => aimPanel.SetActive(false);

    public void SetBigMapOn() => SetBigMap(true);
    public void SetBigMapOff() => SetBigMap(false);

    /// <summary>
    /// Closing the pause panel sends the host nothing, but it lets the next opening be reported
    /// again.
    /// </summary>
    public void SetPausePanelOn() => OpenAndTellHost(pausePanel, SendToAndroid.Instance.PauseBtn);
    public void SetPausePanelOff() => pausePanel.SetActive(false);

    public void SetDeathpanel() => OpenAndTellHost(deathPanel, SendToAndroid.Instance.MissionCompleteScene);

    void SetWaitTime(bool shown)
    {
        SetBanner(waitTime, shown);
        SetBanner(waitTimeCount, shown);
    }

    void SetBigMap(bool open)
    {
        bigMap.SetActive(open);
        // The small map is always the opposite of the big one after a call.
        miniMap.SetActive(!open);
    }

    static void OpenAndTellHost(SceneObject panel, int hostEvent)
    {
        // Repeated calls while the panel is up send one event in all, not one for each call.
        if (panel.IsActive)
            return;
        panel.SetActive(true);
        SendToAndroid.Instance.SendToAndroidWithItemInfo(hostEvent);
    }
}
