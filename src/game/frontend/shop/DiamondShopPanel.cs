namespace LastIsle.Game.Frontend;

/// <summary>The coin page: asks the host for coins and credits what it grants.</summary>
public sealed class DiamondShopPanel : Component
{
    public Text money = null!;
    public SceneObject LoadingPanel = null!;

    public void OnFreeCoinBtnDown() => Menus.TellHost(Menus.Host.FreeCoinBtn);

    public void OnBuyPack1BtnDown()
    {
        Menus.AskHost(Menus.Host.Buy1, LoadingPanel);
        StartRoutine(CheckLoadingTimeOut());
    }

    public void OnBuyPack2BtnDown() => Menus.AskHost(Menus.Host.Buy2, LoadingPanel);

    public void OnBuyPack3BtnDown() => Menus.AskHost(Menus.Host.Buy3, LoadingPanel);

    /// <summary>Called by the host with the number of coins as text.</summary>
    public void OnCoinsGranted(string coincount)
    {
        bool isAmount = float.TryParse(coincount, out float coins) && coins >= 0;
        float total = coins + Store.GetFloat(StoredKeys.Money);
        if (!isAmount || !float.IsFinite(total))
        {
            Log.Warning("The host granted something that is no amount of coins.");
            return;
        }
        Store.SetFloat(StoredKeys.Money, total);
        money.Value = Menus.MoneyText;
        Menus.HideLoading(LoadingPanel);
    }

    /// <summary>Called by the host when it has nothing to give.</summary>
    public void DiamondPageFailed() => Menus.HideLoading(LoadingPanel);

    public Routine CheckLoadingTimeOut() => Menus.HideLoadingAfterTimeOut(LoadingPanel);

    protected override void OnEnable()
    {
        money.Value = Menus.MoneyText;
        Menus.TellHost(Menus.Host.ShopScene);
        Menus.HideLoading(LoadingPanel);
    }
}
