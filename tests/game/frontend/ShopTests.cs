using LastIsle.Content.Models;
using LastIsle.Game.Frontend;
using LastIsle.Game.Match;

namespace LastIsle.Tests.Game.Frontend;

public class ShopTests
{
    [Theory]
    [InlineData("Characters", null, 19, 1000)]
    [InlineData("Gliders", "TabCommon", 14, 5000)]
    [InlineData("Gliders", "TabRare", 15, 8000)]
    [InlineData("Gliders", "TabRare", 23, 8000)]
    [InlineData("Gliders", "TabLegendary", 24, 10000)]
    [InlineData("Parachutes", "TabRare", 23, 5000)]
    [InlineData("Parachutes", "TabLegendary", 24, 8000)]
    public void An_item_is_sold_once_and_for_no_less_than_its_price(string page, string? tab, int id, float price)
    {
        using var menu = new TestMenu(store => store.SetFloat(StoredKeys.Money, price - 0.1f));
        menu.Click(tab == null ? [page, $"Item{id}"] : [page, tab, $"Item{id}"]);
        var goods = menu.World.Scenes.Find<ItemShopPanel>()!.Goods;
        var marker = Assert.Single(menu.World.Scenes.FindAll<Area>(), area => area.Object.Name == "Marker");
        Assert.Equal($"Item{id}", marker.Transform.Parent!.Object.Name);

        menu.Click("Buy");
        Assert.Equal((price - 0.1f, false, true), (menu.Money, goods.IsOwned(menu.Store, id), menu.Shows("Not enough coins")));

        menu.Money = price;
        menu.Click("Buy", "Buy");
        Assert.Equal((0, true, id), (menu.Money, goods.IsOwned(menu.Store, id), goods.ChosenIn(menu.Store)));
        Assert.True(menu.Shows("0") && menu.Shows("In use"));
    }

    [Fact]
    public void A_bought_glider_is_not_yet_chosen_and_the_lobby_switch_follows_the_shops()
    {
        using var menu = new TestMenu(store => store.SetFloat(StoredKeys.Money, 9200));
        var toggle = menu.Find<MiddlePanelCom>().gliderToggle;
        menu.Click("Gliders", "TabRare", "Item20", "Buy");
        Assert.Equal((1, 0), (menu.Store.GetInt(StoredKeys.UseGlider), menu.Store.GetInt(StoredKeys.Glider)));
        Assert.True(menu.Shows("Use") && menu.Shows("1,200"));
        menu.Click("Back");
        Assert.True(toggle.IsOn);

        menu.Click("Parachutes", "Item3", "Buy", "Back");
        Assert.Equal(Enumerable.Range(0, 15), menu.Owned(Goods.Parachutes));
        Assert.Equal((false, 3, 1200), (toggle.IsOn, menu.Store.GetInt(StoredKeys.Parachute), menu.Money));
    }

    [Theory]
    [InlineData(5, "Next", 7)]
    [InlineData(7, "Previous", 5)]
    [InlineData(0, "Previous", 0)]
    [InlineData(19, "Next", 19)]
    public void Leafing_skips_the_sixth_character_and_stops_at_the_ends(int from, string arrow, int to)
    {
        using var menu = new TestMenu(store => store.SetInt(StoredKeys.Skin, from));
        menu.Click("Characters", arrow);
        Assert.Same(menu.Controller.players[to], menu.Controller.player!.Template);
    }

    [Theory]
    [InlineData("Parachutes")]
    [InlineData("Gliders")]
    public void Each_tab_opens_at_its_top_whatever_was_scrolled_before(string page)
    {
        using var menu = new TestMenu();
        menu.Click(page);
        var shop = menu.World.Scenes.Find<CanopyShopPanel>()!;
        ScrollView View(ShopTab tab) => menu.World.Scenes.Find(shop.ScrollViewName(tab))!.Require<ScrollView>();
        void ScrollDown(ShopTab tab)
        {
            menu.World.Input.Raw.Pointer = UiFrame.Of(View(tab).Transform).PixelAt(new Vector2(0.5f));
            menu.World.Input.Raw.Scroll(-3);
            menu.World.RunFrames(2);
            Assert.True(View(tab).Position > 0.3f, $"{tab.Name} did not scroll");
        }

        ScrollDown(ShopTab.All);
        menu.Click("TabCommon");
        Assert.Equal(0, View(ShopTab.Common).Position);
        ScrollDown(ShopTab.Common);
        menu.Click("TabAll");
        Assert.Equal(0, View(ShopTab.All).Position);
        menu.Click("Item0");
        Assert.Equal(0, shop.matIndex);
    }

    [Fact]
    public void The_host_grants_each_pack_and_only_real_amounts_are_credited()
    {
        const float AllPacks = CoinPacks.Free + CoinPacks.First + CoinPacks.Second + CoinPacks.Third;
        using var menu = new TestMenu();
        menu.Click("Coins", "CoinHandful", "CoinStack", "CoinPile", "CoinHoard");
        Assert.Equal("30,500", menu.Find<DiamondShopPanel>().money.Value);

        foreach (string amount in (string[])["-5", "NaN", "Infinity", "1e39", "many", ""])
            menu.Controller.getDiamondPanel.Send(nameof(DiamondShopPanel.OnCoinsGranted), amount);
        Assert.Equal(AllPacks, menu.Money);
    }

    [Fact]
    public void Coins_read_alike_in_the_menu_on_the_coin_page_and_in_the_statistics()
    {
        using var menu = new TestMenu(store =>
        {
            store.SetFloat(StoredKeys.Money, 22000);
            store.SetFloat(StoredKeys.AllSource, 41250);
        });
        menu.Click("Coins", "CoinHandful");
        Assert.Equal("22,500", menu.Find<DiamondShopPanel>().money.Value);
        Assert.True(menu.Shows("22,500"));

        menu.Press(Key.Escape);
        menu.Click("Statistics");
        var statistics = menu.Find<SourcePanelManager>();
        Assert.Equal(("22,500", "41,250"), (statistics.money.Value, statistics.allSource.Value));
    }

    [Theory]
    [InlineData("Parachutes")]
    [InlineData("Gliders")]
    public void What_was_chosen_is_worn_in_the_match(string page)
    {
        const int Character = 13, Design = 9;
        using var menu = new TestMenu(store => store.SetFloat(StoredKeys.Money, 6000));
        menu.Click("Characters", $"Item{Character}", "Buy", "Back", page, $"Item{Design}", "Buy", "Buy");
        menu.Load(SceneNames.Wait);
        var online = menu.Find<MatchController>().playingCharacter!;
        Assert.Same(Looks.Characters[Character].Mesh, online.Object.GetInChildren<SkinnedRenderer>()!.Mesh);

        menu.Load(SceneNames.MainOffline);
        TestMatch.Solo.JumpOutOfPlane();
        menu.World.Run(2);

        var soldier = TestMatch.Solo.playingCharacter!;
        var cloth = (page == "Gliders" ? CanopyPatterns.GliderMaterials : CanopyPatterns.ParachuteMaterials)[Design];
        Assert.Contains(soldier.Transform.Root.Object.GetAllInChildren<MeshRenderer>(), renderer => renderer.Material == cloth);
    }
}
