namespace LastIsle.Game.Frontend;

/// <summary>A page that asks the host for something and shows a loading panel until it answers.</summary>
public abstract class HostPurchasePanel : Component
{
    const float TimeOutSeconds = 25;

    public Text money = null!;
    public SceneObject LoadingPanel = null!;

    /// <summary>Called by the host when it has nothing to give.</summary>
    public void DiamondPageFailed() => HideLoading();

    protected void AskHost(int hostEvent, bool timesOut)
    {
        Menus.TellHost(hostEvent);
        LoadingPanel.SetActive(true);
        if (timesOut)
            StartRoutine(CheckLoadingTimeOut());
    }

    protected void HideLoading() => LoadingPanel.IfExists()?.SetActive(false);

    protected void ShowMoney() => money.Value = Menus.MoneyText;

    Routine CheckLoadingTimeOut()
    {
        yield return Wait.Seconds(TimeOutSeconds);
        HideLoading();
    }
}
