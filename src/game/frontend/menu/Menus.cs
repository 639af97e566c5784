namespace LastIsle.Game.Frontend;

/// <summary>What all pages of the menu do in the same way.</summary>
public static class Menus
{
    public static SendToAndroid Host => SendToAndroid.Instance;

    /// <summary>The stored money as the menus show it.</summary>
    public static string MoneyText => MainMenuController.GetMoneyStr(World.Current.Store.GetFloat(StoredKeys.Money));

    public static void Click() => AudioClipManager.Instance?.PlayClick();

    public static void TellHost(int hostEvent) => Host.SendToAndroidWithItemInfo(hostEvent);
}
