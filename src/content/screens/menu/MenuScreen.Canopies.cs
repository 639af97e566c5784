/*
 * Builds the menu's parachute and glider pages, which differ in their goods and panel component
 * but share one layout. Each page adds its panel first, because Stock takes that panel's methods
 * as click handlers and fills its fields. Stock then makes the shelf, one scrolling view of tiles
 * per tab, and the tab buttons that switch between the views. Both pages end switched off.
 */
using LastIsle.Content.Texts;
using LastIsle.Game.Frontend;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

// The parachute page and the glider page.
sealed partial class MenuScreen
{
    /// <summary>
    /// Serves the row of tabs as well as the rows of tiles.
    /// </summary>
    const int CanopyColumns = 4;
    const float TabHeight = 40;

    static readonly Vector2 CanopyTile = new(127.5f, 112);

    void AddParachutePage(SceneObject model)
    {
        menu.parachutePanel = root.Group("ParachutePage");
        var shop = menu.parachutePanel.Add(new ParachuteShopPanel
        {
            parachute = model,
            parachuteMats = CanopyPatterns.ParachuteMaterials,
            nameKeys = GoodsNames.KeysOf(GoodsNames.Parachutes),
        });
        Stock(shop, "Parachutes", ShopPictures.Parachutes, shop.SelectParachute, shop.BuyOrUseParachute,
            shop.CloseParachutePanel);
    }

    void AddGliderPage(SceneObject model)
    {
        menu.gliderPanel = root.Group("GliderPage");
        var shop = menu.gliderPanel.Add(new GliderShopPanel
        {
            glider = model,
            gliderMats = CanopyPatterns.GliderMaterials,
            nameKeys = GoodsNames.KeysOf(GoodsNames.Gliders),
        });
        Stock(shop, "Gliders", ShopPictures.Gliders, shop.ItemSlecet, shop.OnBuyUseBtnDown, shop.OnRoleBtnDown);
    }

    void Stock(CanopyShopPanel shop, string titleKey, Sprite[] pictures, Action<int> select, Action buyOrUse, Action close)
    {
        (var shelf, shop.buyBtnText) = Shelf(shop, titleKey, buyOrUse, Clicking(close, BackToLobby));
        // The list is needed: TabView creates objects, so a lazy query would build the views again
        // at each reading. The panel's fields below take views 0 to 3 by position, so the order of
        // ShopTab.Tabs matters.
        var views = ShopTab.Tabs.Select(tab => TabView(shop, tab, pictures, select)).ToList();
        (shop.GliderAllParent, shop.GliderCommonParent) = (views[0].Content.Transform, views[1].Content.Transform);
        (shop.GliderRareParent, shop.GliderLegendaryParent) = (views[2].Content.Transform, views[3].Content.Transform);

        var bar = shelf.Group("Tabs", Inset(ShelfMargin));
        var marks = new List<SceneObject>();
        // The index is a new variable in each round, so each handler opens its own tab.
        foreach (var (index, tab) in ShopTab.Tabs.Index())
        {
            var place = Slot(index, CanopyColumns, new(131, TabHeight));
            var button = bar.Clickable($"Tab{tab.Name}", place, Theme.Well,
                Clicking(() => Open(index), shop.ScrollViewSeleft)).Object;
            // Added before the caption, so that the text lies over the chosen tab's plate.
            marks.Add(button.Plate("Open", Anchor.Fill, Theme.TileChosen));
            button.Caption($"Tab{tab.Name}", Inset(8, 0, 8, 0), Theme.Overline.Sized(14).Centred.In(ColorOf(tab.First)));
        }
        // Must wait until the loop has filled the marks, as Open walks views and marks by the same
        // index.
        Open(0);
        Off(shop.Object);

        // Each tab opens at its top, so that no tile lies where another tab's scrolling left it.
        void Open(int opened)
        {
            for (int tab = 0; tab < views.Count; tab++)
            {
                views[tab].Object.SetActive(tab == opened);
                marks[tab].SetActive(tab == opened);
            }
            views[opened].ToStart();
        }
    }

    /// <summary>A tab's tiles, in a child of the page that lies over the shelf between its tabs and its counter.</summary>
    static ScrollView TabView(CanopyShopPanel shop, ShopTab tab, Sprite[] pictures, Action<int> select)
    {
        // The place is centred on the shelf's height, so unequal room above and below shifts it by
        // half the difference. With 100 above and 60 below it would move down 20 and lose 160 in
        // height.
        const float Above = ShelfMargin + TabHeight + 12, Below = CounterHeight + 10;
        var place = Right(Edge + ShelfMargin, ShelfDrop + (Above - Below) / 2, ShelfWidth - 2 * ShelfMargin,
            ShelfHeight - Above - Below);
        // Ten tiles need 3 rows: three heights of 112 and two gaps, the last gap being taken off
        // again. Without the cast to float, whole-number division would drop a row that is only
        // partly filled.
        float length = MathF.Ceiling(tab.Count / (float)CanopyColumns) * (CanopyTile.Y + TileGap) - TileGap;
        var view = shop.Object.Scroller(shop.ScrollViewName(tab), place, length);
        // The slot restarts at 0 in each tab and only sets the position; the id runs on from
        // tab.First and picks the picture, the colour and what is selected.
        foreach (var (slot, id) in Enumerable.Range(tab.First, tab.Count).Index())
            Tile(view.Content.Object, shop, id, Slot(slot, CanopyColumns, CanopyTile), pictures[id], ColorOf(id),
                Clicking(() => select(id)));
        return view;
    }

    /// <summary>
    /// Rarity follows from the id alone, so goods must stay sorted by it: FirstRare itself is
    /// already sky, FirstLegendary already violet.
    /// </summary>
    static Color ColorOf(int id) => id < Goods.FirstRare ? Theme.Cream : id < Goods.FirstLegendary ? Theme.Sky : Theme.Violet;
}
