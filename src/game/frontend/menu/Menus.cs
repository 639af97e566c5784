namespace LastIsle.Game.Frontend;

/// <summary>What all pages of the menu do in the same way.</summary>
public static class Menus
{
    /// <summary>How long a page waits for the host before it hides its loading panel anyway.</summary>
    public const float HostTimeOutSeconds = 25;
    public static SendToAndroid Host => SendToAndroid.Instance;

    /// <summary>The stored money as the menus show it.</summary>
    public static string MoneyText => MainMenuController.GetMoneyStr(World.Current.Store.GetFloat(StoredKeys.Money));

    public static void Click() => AudioClipManager.Instance?.PlayClick();

    public static void TellHost(int hostEvent) => Host.SendToAndroidWithItemInfo(hostEvent);

    /// <summary>Tells the host and shows the loading panel of a page until the host answers.</summary>
    public static void AskHost(int hostEvent, SceneObject loadingPanel)
    {
        TellHost(hostEvent);
        loadingPanel.SetActive(true);
    }

    public static void HideLoading(SceneObject loadingPanel) => loadingPanel.IfExists()?.SetActive(false);

    /// <summary>Hides the loading panel of a page after a while, should the host never answer.</summary>
    public static Routine HideLoadingAfterTimeOut(SceneObject loadingPanel)
    {
        yield return Wait.Seconds(HostTimeOutSeconds);
        HideLoading(loadingPanel);
    }
}
