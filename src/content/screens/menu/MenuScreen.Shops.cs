/*
 * Builds the character page and the parts it has in common with the other item pages.
 * AddCharacterPage makes the page and its panel, lets Shelf add the header, wallet, card and
 * counter, then fills a grid with a Tile for each offered character at the place that Slot works
 * out. The builders hand controls over by setting the panel's fields, and clicks come back through
 * the panel's methods. nameKeys must be set before Tile runs, since Tile takes its caption from
 * there.
 */
using LastIsle.Content.Texts;
using LastIsle.Game.Frontend;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

// What the three item pages share, and the character page.
sealed partial class MenuScreen
{
    /// <summary>
    /// The counter takes the lowest 92 of the shelf's 604, which leaves 512 for tiles. Four rows of
    /// the character tiles end at 16 + 4 * 115 + 3 * 8 = 500; a fifth would run under the counter.
    /// </summary>
    const float ShelfWidth = 580, ShelfHeight = 604, ShelfDrop = 30, ShelfMargin = 16, CounterHeight = 92, TileGap = 8;

    /// <summary>How far left of the window's middle the camera shows the item.</summary>
    const float ItemAside = -303;

    void AddCharacterPage()
    {
        // Five tiles of 103 with four gaps of 8 take 547 of the 580 - 2 * 16 = 548 inside the
        // margins, so a wider tile needs fewer columns.
        const int Columns = 5;
        var page = menu.skinPanel = root.Group("CharacterPage");
        var shop = page.Add(new CharacterShopPanel { nameKeys = GoodsNames.KeysOf(GoodsNames.Characters) });
        (var shelf, shop.tip) = Shelf(shop, "Characters", shop.BuyOrUseCharacter,
            Clicking(() => page.SetActive(false), BackToLobby));
        page.IconButton("Previous", Centre(ItemAside - 190, 20, 52, 64), Icons.Back, ButtonStyle.Glass,
            shop.ShowPreviousCharacter, Key.Left);
        page.IconButton("Next", Centre(ItemAside + 190, 20, 52, 64), Icons.Next, ButtonStyle.Glass, shop.ShowNextCharacter,
            Key.Right);
        page.Plate("Note", Bottom(ItemAside, 28, 320, 36), Theme.Glass)
            .Caption("CharacterNote", Inset(12, 0, 12, 0), Theme.Body.Sized(15).Centred);

        var grid = shelf.Group("Grid", Inset(ShelfMargin));
        // Index runs after the filter, so slots stay without a gap where the skipped character is
        // left out, while id still points into the markers, pictures and names. With 2 skipped, id
        // 3 would land in slot 2.
        var offered = Enumerable.Range(0, Goods.Characters.Count).Where(id => id != CharacterShopPanel.Skipped);
        foreach (var (slot, id) in offered.Index())
        {
            var place = Slot(slot, Columns, new(103, 115));
            shop.markers[id] = Tile(grid, shop, id, place, ShopPictures.Characters[id], Theme.Sky, () => shop.ShowCharacter(id));
        }
        Off(page);
    }

    /// <summary>Closing the parachute page is what shows the lobby with the chosen character, from any page.</summary>
    void BackToLobby() => menu.SetParachutePanel(0);

    /// <summary>A page's header, and the card for its tiles with the counter at its foot.</summary>
    (SceneObject Shelf, Localization Status) Shelf(ItemShopPanel shop, string titleKey, Action buyOrUse, Action back)
    {
        Header(shop.Object, titleKey, back);
        shop.moneyText = Wallet(shop.Object, menu.OnDiamondShopBtnDown);
        var shelf = shop.Object.Plate("Shelf", Right(Edge, ShelfDrop, ShelfWidth, ShelfHeight), Theme.Card);
        var counter = shelf.Group("Counter", Row(ShelfHeight - CounterHeight, CounterHeight, ShelfMargin));
        counter.Picture("Rule", Row(0, 1), null, Theme.Rule);
        shop.nameText = counter.Caption("", TopLeft(6, 12, 300, 36), Theme.Heading.Sized(24)).Require<Localization>();

        // The price and the status share a line, since an item never has both.
        shop.btnCoin = counter.Icon(TopLeft(6, 51, 24, 24), Icons.Coin);
        shop.textPrice = counter.Label("Price", TopLeft(37, 48, 200, 30), Theme.Figure.Sized(20).In(Theme.Amber));
        var status = counter.Caption("", TopLeft(6, 48, 300, 30), Theme.Strong.In(Theme.Amber)).Require<Localization>();

        var button = counter.TextButton("Buy", Right(0, 0, 230, 60), ButtonStyle.Main, buyOrUse, Key.Enter).Object;
        // This must be looked up before the second caption is added below, while the button's own
        // label is the one to be found.
        shop.payText = button.GetInChildren<Localization>()!;
        var label = shop.payText.Require<Text>();
        // The second caption copies the label's anchor and look, so the two wordings occupy the
        // same spot on one button.
        shop.useText = button.Caption("", label.Require<Area>().Anchor, label.Look).Require<Localization>();
        return (shelf, status);
    }

    /// <summary>
    /// Fills rows from the left. Slot 7 in five columns of 103 by 115 is column 2, row 1, at x = 2
    /// * 111 = 222 and y = 123.
    /// </summary>
    static Anchor Slot(int slot, int columns, Vector2 size) =>
        TopLeft(slot % columns * (size.X + TileGap), slot / columns * (size.Y + TileGap), size.X, size.Y);

    /// <returns>The tile's selection marker, which is its second child.</returns>
    static SceneObject Tile(SceneObject list, ItemShopPanel shop, int id, Anchor place, Sprite picture, Color glow, Action show)
    {
        var tile = list.Clickable($"Item{id}", place, Theme.Tile, show).Object;
        tile.Picture("Glow", Inset(0, 0, 0, 26), Theme.Halo, glow.WithAlpha(0.34f));
        // Keep this directly after the glow: the marker's position as second child is part of what
        // the method promises.
        var marker = tile.Plate("Marker", Anchor.Fill, Theme.TileChosen);
        tile.Icon(Inset(6, 5, 6, 41), picture);
        tile.Caption(shop.nameKeys[id], Bottom(0, 21, place.Size.X - 10, 20), Theme.Strong.Sized(13).Centred);

        // The price and the check mark share the foot of the tile, and OwnedBadge receives both
        // along with the key that tells whether the item is owned.
        var price = tile.Group("Price", Bottom(0, 5, 60, 17));
        price.Icon(Left(0, 0, 14, 14), Icons.Coin);
        price.Label("Amount", Inset(18, 0, 0, 0), Theme.Strong.Sized(13).In(Theme.Amber),
            MainMenuController.GetMoneyStr(shop.Goods.Price(id)));
        var owned = tile.Icon(Bottom(0, 6, 15, 15), Icons.Check, Theme.Mint).Object;
        tile.Add(new OwnedBadge { ownedKey = shop.Goods.OwnedKey(id), price = price, owned = owned });
        return marker;
    }
}
