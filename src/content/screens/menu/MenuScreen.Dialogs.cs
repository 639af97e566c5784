/*
 * Builds the menu's settings, statistics, user and disconnect dialogs. Each is a cover over the
 * window with a card on it, a closing action that its header and main button share, and the whole
 * switched off until something shows it. Three are stored in fields of the menu, while the
 * settings dialog is returned to its caller. Where a PanelCloser does the closing, it must be
 * added before the card, which takes its method.
 */
using LastIsle.Game.Frontend;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

sealed partial class MenuScreen
{
    /// <summary>
    /// The cover is a child of the given page, so it disappears with that page when the page is
    /// switched off.
    /// </summary>
    static SceneObject AddSettings(SceneObject page, MiddlePanelCom lobby)
    {
        var cover = page.Cover("SettingsPanel");
        Action close = cover.Add<PanelCloser>().ClosePanel;
        var card = Sheet(cover, 520, 410, "Settings", close);
        var graphics = page.World.Graphics;
        // The change goes straight to the graphics. Switching on sets Hard, whatever quality was
        // set before.
        card.SettingRows(isOn => graphics.Shadows = isOn ? ShadowQuality.Hard : ShadowQuality.None);
        // The host's answer to either shows nothing, so a tip says why.
        card.TextButton("RemoveAdverts", TopLeft(CardMargin, 258, 222, 44), ButtonStyle.Plain,
            Clicking(lobby.RemoveAdsBtn, () => lobby.SetTip("NoAdverts")));
        card.TextButton("RestorePurchases", TopRight(CardMargin, 258, 222, 44), ButtonStyle.Plain,
            Clicking(lobby.RestoreBtn, () => lobby.SetTip("NothingToRestore")));
        MainButton(card, "Done", Clicking(close));
        return Off(cover);
    }

    /// <summary>
    /// The rows are made while the manager is being initialised, so it holds its four texts from
    /// the start.
    /// </summary>
    void AddStatistics()
    {
        var cover = menu.sourcePanel = root.Cover("StatisticsPanel");
        Action close = cover.Add<PanelCloser>().ClosePanel;
        var card = Sheet(cover, 520, 440, "Statistics", close);
        cover.Add(new SourcePanelManager
        {
            firstCount = Fact(card, 0, "Victories", Icons.Trophy, Theme.Amber),
            killSource = Fact(card, 1, "KillScore", Icons.Skull, Theme.Coral),
            allSource = Fact(card, 2, "CoinsEarned", Icons.Star, Theme.Sky),
            money = Fact(card, 3, "Coins", Icons.Coin, Color.White),
        });
        MainButton(card, "Done", Clicking(close));
        Off(cover);
    }

    void AddUserDetail()
    {
        var cover = menu.userInfoPanel = root.Cover("UserPanel");
        var card = Sheet(cover, 520, 380, "Profile", menu.closeUserInfoPanel);
        cover.Add(new UserDetailshow { NameText = Fact(card, 0, "YourName", Icons.Person, Theme.Amber) });
        // This value is not handed to UserDetailshow. Its text object carries a Localization
        // without a key and an AccountLabel, the same pair as the account button in the lobby.
        Fact(card, 1, "Account", Icons.Check, Theme.Mint).Object.Add<Localization>().Object.Add<AccountLabel>();
        // Closes this dialog as well as calling the login, so the two don't stand over each other.
        card.TextButton("SwitchAccount", Row(224, 48, CardMargin), ButtonStyle.Plain,
            Clicking(menu.closeUserInfoPanel, menu.OnShopLoginBtnDown));
        MainButton(card, "Done", Clicking(menu.closeUserInfoPanel));
        Off(cover);
    }

    /// <summary>
    /// The warning sign and the wrapped note stand side by side, one held to the card's left margin
    /// and the other to its right.
    /// </summary>
    void AddDisconnectNotice()
    {
        var cover = menu.disconnectPanel = root.Cover("DisconnectPanel");
        Action close = cover.Add<PanelCloser>().ClosePanel;
        var card = Sheet(cover, 560, 300, "Disconnected", close);
        card.Icon(TopLeft(CardMargin + 4, 110, 56, 56), Icons.Warning, Theme.Coral);
        card.Caption("DisconnectedNote", TopRight(CardMargin, 90, 416, 96), Theme.Body.Wrapped);
        MainButton(card, "Understood", Clicking(close));
        Off(cover);
    }

    /// <summary>
    /// The top is worked out from the card's own height, so the button ends CardMargin above the
    /// lower edge: on a card of 410 it starts at 354 less the margin. The card needs a fixed
    /// height, and as the button takes Enter, one per card is enough.
    /// </summary>
    static void MainButton(SceneObject card, string key, Action press)
    {
        const float Height = 56;
        float top = card.Require<Area>().Anchor.Size.Y - CardMargin - Height;
        card.TextButton(key, Row(top, Height, CardMargin), ButtonStyle.Main, press, Key.Enter);
    }

    /// <summary>One line of a card's table; code fills the text that it returns.</summary>
    static Text Fact(SceneObject card, int row, string key, Sprite icon, Color tint)
    {
        // Rows are 60 apart and 52 high, which leaves gaps of 8: row 0 starts at 92, row 3 at 272
        // and ends at 324.
        var line = card.Plate(key, Row(92 + row * 60, 52, CardMargin), Theme.Tile);
        line.Icon(Left(18, 0, 24, 24), icon, tint);
        line.Caption(key, Left(56, 0, 180, 30), Theme.Body.Sized(18));
        return line.Label("Value", Right(20, 0, 190, 36), Theme.Figure.Sized(22).RightAligned with { Literal = true });
    }
}
