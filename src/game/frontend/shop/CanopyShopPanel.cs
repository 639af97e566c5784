namespace LastIsle.Game.Frontend;

/// <summary>One tab of the glider or the parachute page: a run of item ids.</summary>
public sealed record ShopTab(string Name, int First, int Count)
{
    public static readonly ShopTab All = new("All", 0, Goods.Gliders.Count);
    public static readonly ShopTab Common = new("Common", 0, Goods.FirstRare);
    public static readonly ShopTab Rare = new("Rare", Goods.FirstRare, Goods.FirstLegendary - Goods.FirstRare);
    public static readonly ShopTab Legendary = new("Legendary", Goods.FirstLegendary, All.Count - Goods.FirstLegendary);

    public static readonly IReadOnlyList<ShopTab> Tabs = [All, Common, Rare, Legendary];
}

/// <summary>What the glider and the parachute page share: tabs of designs, a model that wears one, and a button.</summary>
/// <param name="useGlider">The stored "UseGlider" that means this page's device.</param>
/// <param name="scrollViewPrefix">With a tab's name, the name of its scroll view, a child of the page.</param>
public abstract class CanopyShopPanel(Goods goods, int useGlider, string scrollViewPrefix) : ItemShopPanel(goods)
{
    /// <summary>Of a model's children the one with the cloth, and of an entry's the selection marker.</summary>
    const int SecondChild = 1;

    /// <summary>The status line.</summary>
    public Localization buyBtnText = null!;
    public Transform GliderAllParent = null!, GliderCommonParent = null!, GliderRareParent = null!, GliderLegendaryParent = null!;

    /// <summary>The item that is shown.</summary>
    public int matIndex;

    SceneObject[] GliderAll = [], GliderCommon = [], GliderRare = [], GliderLegendary = [];
    MeshRenderer pMesh = null!;

    protected abstract SceneObject Model { get; }
    protected abstract Material[] Materials { get; }

    public string ScrollViewName(ShopTab tab) => scrollViewPrefix + tab.Name;

    public void RefreshBuyBtnStatus(int MatIndex)
    {
        ScrollViewSeleft();
        bool inUse = MatIndex == Goods.ChosenIn(Store) && Store.GetInt(StoredKeys.UseGlider) == useGlider;
        ShowOffer(MatIndex, inUse);
        buyBtnText.SetText(StatusOf(MatIndex, inUse));
    }

    public void ScrollViewSeleft()
    {
        foreach (var tab in ShopTab.Tabs.Where(tab => Transform.Find(ScrollViewName(tab))!.Object.IsActive))
            UpdateScrollView(tab.Name);
    }

    /// <param name="Type">A tab's name, or "Awake" to collect the markers.</param>
    public void UpdateScrollView(string Type)
    {
        switch (Type)
        {
            case "Awake": CollectMarkers(); break;
            case "All": Mark(GliderAll, matIndex); break;
            case "Common": Mark(GliderCommon, matIndex); break;
            case "Rare": Mark(GliderRare, matIndex - ShopTab.Rare.First); break;
            case "Legendary": Mark(GliderLegendary, matIndex - ShopTab.Legendary.First); break;
        }
    }

    protected override void OnCreate()
    {
        pMesh = Model.Transform.Children[SecondChild].Object.Require<MeshRenderer>();
        UpdateScrollView("Awake");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MainMenuController.Instance!.SetPlayActiveStatus(false);
        Model.SetActive(true);
        Select(Goods.ChosenIn(Store));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Model.IfExists()?.SetActive(false);
    }

    protected void Select(int MatIndex)
    {
        matIndex = MatIndex;
        pMesh.Material = Materials[MatIndex];
        RefreshBuyBtnStatus(MatIndex);
    }

    /// <summary>A bought item is owned but not yet chosen: that takes a second press.</summary>
    protected void BuyOrUse()
    {
        Menus.Click();
        if (Goods.IsOwned(Store, matIndex))
        {
            Store.SetInt(Goods.ChosenKey, matIndex);
        }
        else if (!TryBuy(matIndex))
        {
            buyBtnText.SetText("LackOfMoney");
            ShowPrice(false);
            return;
        }
        Store.SetInt(StoredKeys.UseGlider, useGlider);
        RefreshBuyBtnStatus(matIndex);
    }

    static SceneObject[] MarkersOf(Transform list) => [.. list.Children.Select(entry => entry.Children[SecondChild].Object)];

    static void Mark(SceneObject[] markers, int chosen)
    {
        for (int i = 0; i < markers.Length; i++)
            markers[i].SetActive(i == chosen);
    }

    void CollectMarkers()
    {
        (GliderAll, GliderCommon) = (MarkersOf(GliderAllParent), MarkersOf(GliderCommonParent));
        (GliderRare, GliderLegendary) = (MarkersOf(GliderRareParent), MarkersOf(GliderLegendaryParent));
        Mark(GliderAll, chosen: -1);
    }
}
