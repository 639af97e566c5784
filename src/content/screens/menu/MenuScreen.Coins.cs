/*
 * Builds the page where the player gets coins: a veil over the menu with a header, the wallet and
 * a row of cards made from one table. The shop panel is added first, since the table holds its
 * methods as the buttons' actions. The page ends switched off.
 */
using LastIsle.Game.Frontend;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

sealed partial class MenuScreen
{
    void AddCoinPage()
    {
        const float PackWidth = 250, PackPitch = PackWidth + 20;
        var page = menu.getDiamondPanel = root.Cover("CoinPage", Theme.Veil.WithAlpha(0.35f));
        var shop = page.Add<DiamondShopPanel>();
        Header(page, "Coins", menu.OnDiamondShopBtnDown);
        // The lobby's wallet gets the handler that opens this page; here there is nothing more to
        // open.
        shop.money = Wallet(page, getCoins: null);

        (string Key, int Coins, Action Take)[] packs =
        [
            ("CoinHandful", CoinPacks.Free, shop.OnFreeCoinBtnDown),
            ("CoinStack", CoinPacks.First, shop.OnBuyPack1BtnDown),
            ("CoinPile", CoinPacks.Second, shop.OnBuyPack2BtnDown),
            ("CoinHoard", CoinPacks.Third, shop.OnBuyPack3BtnDown),
        ];
        foreach (var (index, (key, coins, take)) in packs.Index())
        {
            // Subtracting 1.5, half of 4 - 1, centres the row: with a pitch of 270 the cards stand
            // at -405, -135, 135 and 405. Another number of packs needs another middle.
            var card = page.Plate("Pack", Centre((index - 1.5f) * PackPitch, 0, PackWidth, 380), Theme.Card);
            card.Caption(key, Row(22, 30, 16), Theme.Heading.Sized(19).Centred);
            card.Picture("Glow", Top(0, 44, 240, 210), Theme.Halo, Theme.Amber.WithAlpha(0.14f + 0.07f * index));
            card.Icon(Top(0, 74, 200, 150), ShopPictures.CoinPiles[index]);
            card.Label("Amount", Row(236, 48, 16), Theme.Figure.Sized(36).Centred.In(Theme.Amber),
                $"+{MainMenuController.GetMoneyStr(coins)}");
            var style = index == 0 ? ButtonStyle.Main : ButtonStyle.Accent;
            // The buttons share one text key and would share its name, so each object is renamed
            // after its pack; the caption already has its key. Only the first answers to Enter.
            card.TextButton("ForFree", Row(302, 56, 22), style, Clicking(take), index == 0 ? Key.Enter : Key.None)
                .Object.Name = key;
        }
        page.Plate("Note", Centre(0, 236, 3 * PackPitch + PackWidth, 48), Theme.Glass)
            .Caption("CoinNote", Inset(16, 2, 16, 2), Theme.Body.Centred);
        // Added last, so that it lies over the cards.
        shop.LoadingPanel = Busy(page);
        Off(page);
    }
}
