namespace LastIsle.Game.Frontend;

/// <summary>The coin page: asks the host for coins and credits what it grants.</summary>
public sealed class DiamondShopPanel : HostPurchasePanel
{
    public void OnFreeCoinBtnDown() => Menus.TellHost(Menus.Host.FreeCoinBtn);

    public void OnBuyPack1BtnDown() => AskHost(Menus.Host.Buy1, timesOut: true);

    public void OnBuyPack2BtnDown() => AskHost(Menus.Host.Buy2, timesOut: false);

    public void OnBuyPack3BtnDown() => AskHost(Menus.Host.Buy3, timesOut: false);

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
        ShowMoney();
        HideLoading();
    }

    protected override void OnEnable()
    {
        ShowMoney();
        Menus.TellHost(Menus.Host.ShopScene);
        HideLoading();
    }
}
