namespace LastIsle.Game.Frontend;

/// <summary>A page that sells one kind of item for coins.</summary>
public abstract class ItemShopPanel(Goods goods) : Component
{
    public Text moneyText = null!, textPrice = null!;
    public Image btnCoin = null!;

    /// <summary>The two labels of the button: for an item that is owned, and for one that is not.</summary>
    public Localization useText = null!, payText = null!;
    public Localization nameText = null!;

    /// <summary>The text keys of the items' names.</summary>
    public string[] nameKeys = [];

    public Goods Goods => goods;

    public void OnGetUserDataSuccess() => moneyText.Value = Menus.MoneyText;

    protected override void OnEnable()
    {
        OnGetUserDataSuccess();
        BackendController._instance!.OnGetDataSuccessEvent += OnGetUserDataSuccess;
    }

    protected override void OnDisable() => BackendController._instance?.OnGetDataSuccessEvent -= OnGetUserDataSuccess;

    /// <summary>Names the item, and offers to use it or to buy it.</summary>
    protected void ShowOffer(int id, bool inUse)
    {
        bool owned = goods.IsOwned(Store, id);
        nameText.SetText(nameKeys[id]);
        useText.SetText(inUse ? "Using" : "Use");
        useText.Object.SetActive(owned);
        payText.Object.SetActive(!owned);
        textPrice.Value = MainMenuController.GetMoneyStr(goods.Price(id));
        ShowPrice(!owned);
    }

    protected void ShowPrice(bool shown)
    {
        btnCoin.Object.SetActive(shown);
        textPrice.Object.SetActive(shown);
    }

    protected string StatusOf(int id, bool inUse) => !goods.IsOwned(Store, id) ? "" : inUse ? "Using" : "AlreadyObtained";

    /// <returns>Whether there was money enough.</returns>
    protected bool TryBuy(int id)
    {
        float left = Store.GetFloat(StoredKeys.Money) - goods.Price(id);
        if (left < 0)
            return false;
        Store.SetFloat(StoredKeys.Money, left);
        Store.SetInt(goods.OwnedKey(id), 1);
        moneyText.Value = Menus.MoneyText;
        if (World.Accounts.IsLoggedIn)
            BackendController._instance!.SavePurchase(goods, id);
        return true;
    }
}
