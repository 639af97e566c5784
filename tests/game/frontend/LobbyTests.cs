using LastIsle.Content.Texts;
using LastIsle.Game.Frontend;
using LastIsle.Game.Net;

namespace LastIsle.Tests.Game.Frontend;

public class LobbyTests
{
    [Theory]
    [InlineData("StartSolo", true)]
    [InlineData("StartOnline", false)]
    [InlineData(null, true)]
    public void A_first_start_has_a_name_and_goes_straight_into_a_match(string? button, bool solo)
    {
        using var menu = new TestMenu();
        if (button != null)
            menu.Click(button);
        else
            menu.Press(Key.Enter);

        Assert.NotEqual("", menu.Store.GetString(StoredKeys.PlayerName));
        Assert.Equal((SceneNames.Loading, solo), (menu.World.Scenes.ActiveName, LinkManager._instance!.soloMode));
    }

    [Theory]
    [InlineData("SixteenLettersOk", "Name saved")]
    [InlineData("SeventeenLetters!", "That name is too long")]
    [InlineData("  ", "A name cannot contain spaces")]
    [InlineData("", "Please enter a name")]
    public void Enter_in_the_name_field_confirms_the_name_and_its_tip_goes_again(string name, string tip)
    {
        using var menu = new TestMenu(store => store.SetString(StoredKeys.PlayerName, "Before"));
        menu.Click("PlayerName");
        menu.Fill("PlayerName", name);
        menu.Press(Key.Enter);

        Assert.True(menu.Shows(tip));
        Assert.Equal(tip == "Name saved" ? name : "Before", menu.Store.GetString(StoredKeys.PlayerName));
        menu.World.Run(2);
        Assert.Equal((SceneNames.Begin, false), (menu.World.Scenes.ActiveName, menu.Shows(tip)));
    }

    [Theory]
    [InlineData("Characters")]
    [InlineData("Parachutes")]
    [InlineData("Gliders")]
    [InlineData("Coins")]
    [InlineData("Settings")]
    [InlineData("Statistics")]
    [InlineData("Account")]
    [InlineData("Characters", "Item3", "GetCoins")]
    [InlineData("Parachutes", "GetCoins")]
    [InlineData("Gliders", "GetCoins")]
    public void Escape_leads_from_every_page_to_the_lobby_with_one_lifesize_figure(params string[] way)
    {
        using var menu = new TestMenu(store => store.SetInt(StoredKeys.Skin, 2));
        menu.Click(way);
        Assert.False(menu.CanClick("StartSolo"));
        menu.Press(Key.Escape);

        Assert.True(menu.CanClick("StartSolo"));
        Assert.False(menu.CanClick("Buy"));
        Assert.Empty(menu.World.Scenes.FindAll<ChosenSkin>());
        var figure = Assert.Single(menu.World.Scenes.FindAll<AniControl>());
        Assert.Same(menu.Controller.players[2], figure.Object.Template);
        TestWorld.AssertNear(Vector3.One, figure.Transform.Scale);
    }

    [Fact]
    public void The_figure_plays_an_emote_after_ten_seconds()
    {
        using var menu = new TestMenu();
        var animator = menu.Controller.player!.Require<Animator>();
        menu.World.Run(9.5f);
        Assert.Equal(Animator.Hash("Idle"), animator.CurrentState(0).ShortNameHash);
        menu.World.RunUntil(() => animator.CurrentState(0).ShortNameHash != Animator.Hash("Idle"), withinSeconds: 1.5f);
    }

    [Fact]
    public void A_lost_connection_is_announced_before_anything_else()
    {
        using var menu = new TestMenu(store => store.SetInt(StoredKeys.IsDisconnect, 1));
        Assert.False(menu.CanClick("StartSolo"));
        menu.Press(Key.Enter);
        Assert.True(menu.CanClick("StartSolo"));
    }

    [Fact]
    public void Removing_adverts_grants_no_coins_and_without_a_host_times_out()
    {
        using var menu = new TestMenu();
        menu.Click("Settings", "RemoveAdverts");
        Assert.Equal((0, true), (menu.Money, menu.CanClick("Done")));

        using var hostless = new TestMenu(adjust: options => options with { Host = null });
        hostless.Click("Settings", "RemoveAdverts");
        hostless.World.Run(24);
        Assert.False(hostless.CanClick("Done"));
        hostless.World.RunUntil(() => hostless.CanClick("Done"), withinSeconds: 1.5f);
    }

    [Fact]
    public void Every_text_and_every_item_of_the_menu_has_a_row()
    {
        using var menu = new TestMenu();
        var shops = menu.World.Scenes.FindAll<ItemShopPanel>(includeInactive: true);
        var keys = menu.World.Scenes.FindAll<Localization>(includeInactive: true).Select(widget => widget.Key)
            .Where(key => key != "");

        Assert.Empty(keys.Except(LanguageTables.Rows.Select(row => row.Key)));
        Assert.All(shops, shop => Assert.Equal(shop.Goods.Count, shop.nameKeys.Length));
        Assert.Equal(Goods.Characters.Count, menu.Controller.players.Length);
    }
}
