/*
 * Asks the host for a play mode, gives it one second to answer, then either searches for an online
 * room or goes solo. A joined room starts the load of the shared waiting room; ten seconds without
 * one lead to the solo mode. Both ways end in AsyncLoading, which fills operation. That field then
 * serves as the sign that the choice is made, and it switches OnUpdate from the search text to the
 * progress bar.
 */
using LastIsle.Game.Net;

namespace LastIsle.Game.Frontend;

/// <summary>The loading scene: chooses between an online room and the solo mode, then loads that mode's waiting room.</summary>
public sealed class LoadMain : Component
{
    public const string ObjectName = "LoadMain";

    const string OnlineMode = "multiple";
    const float ModeDelay = 1, SearchSeconds = 10;
    const float SecondsPerDot = 0.5f;
    const int MostDots = 3;

    /// <summary>The bar jumps the last of its way, which it would otherwise only approach.</summary>
    const float CloseEnough = 0.02f;

    public required Slider loadSlider;
    public required Text loadText, loadNumText;

    string? GameModeStr;
    SceneLoad? operation;
    float refreshTextTimer;
    string? searchRoomStr;
    int dots;

    /// <summary>The host's answer to the play-mode request.</summary>
    public void ToGetRealMode(string strmode) => GameModeStr = strmode;

    protected override void OnCreate() => SendToAndroid.Instance.SendToAndroidWithItemInfo(SendToAndroid.PlayModeRequest);

    protected override void OnStart()
    {
        loadSlider.Value = 0;
        CallLater(nameof(delayActiveFun), ModeDelay);
    }

    protected override void OnUpdate()
    {
        if (operation != null)
            ShowProgress(operation);
        else if (searchRoomStr != null)
            ShowSearch();
    }

    protected override void OnDestroy() => LinkManager._instance?.OnJoinedRoomEvent -= StartLoadScence;

    /// <summary>
    /// Without the host's answer GameModeStr is still null, which counts as solo. With no
    /// LinkManager nothing is searched, and only the time-out below leads on.
    /// </summary>
    void delayActiveFun()
    {
        var link = LinkManager._instance;
        if (GameModeStr != OnlineMode || link is { soloMode: true })
        {
            ToSoloMode();
            return;
        }
        if (link != null)
        {
            link.OnJoinedRoomEvent += StartLoadScence;
            link.StartConnectToServer();
            // Setting searchRoomStr is what lets OnUpdate call ShowSearch. It stays free of dots,
            // so that each refresh appends to the bare text.
            loadText.Value = searchRoomStr = loadText.Require<Localization>().GetText("SearchRoom");
        }
        StartRoutine(CheckConnnectTimeOut());
    }

    void StartLoadScence()
    {
        // The time-out may have chosen solo already; a room joined after that must not start a
        // second load.
        if (operation == null)
            StartRoutine(AsyncLoading(SceneNames.Wait));
    }

    void ToSoloMode()
    {
        Rooms.LeaveLobby();
        Rooms.LeaveRoom();
        Rooms.Disconnect();
        StartRoutine(AsyncLoading(SceneNames.WaitOffline));
    }

    Routine CheckConnnectTimeOut()
    {
        yield return Wait.Seconds(SearchSeconds);
        if (operation == null)
            ToSoloMode();
    }

    Routine AsyncLoading(string SceneName)
    {
        operation = Scenes.LoadInBackground(SceneName);
        yield return Wait.For(operation);
    }

    void ShowProgress(SceneLoad load)
    {
        float targetValue = load.Progress >= SceneLoad.Ready ? 1 : load.Progress;
        float shown = Maths.Lerp(loadSlider.Value, targetValue, Time.Delta);
        // With a target of 1, a bar at 0.985 is within 0.02 and jumps to 1. The percentage is cut
        // to a whole number, so without the jump it could hang at 99 and the scene would never be
        // allowed to open.
        loadSlider.Value = MathF.Abs(shown - targetValue) < CloseEnough ? targetValue : shown;

        int percent = (int)(loadSlider.Value * 100);
        loadText.Value = "LOADING SUCCESS";
        loadNumText.Value = $"[ {percent}% ]";
        load.AllowActivation = percent == 100;
    }

    void ShowSearch()
    {
        refreshTextTimer -= Time.Delta;
        if (refreshTextTimer > 0)
            return;
        refreshTextTimer = SecondsPerDot;
        // Runs through 1, 2, 3 and 0 dots. The timer starts at 0, so the first dot comes with the
        // first call.
        dots = (dots + 1) % (MostDots + 1);
        loadText.Value = searchRoomStr + new string('.', dots);
    }
}
