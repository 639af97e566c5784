/*
 * Builds the lobby, the menu's main page: title, shop doors, start buttons with the player's
 * plate, promotion and top bar. The page's MiddlePanelCom is made first, and the later steps fill
 * its fields and use its methods as handlers. Later children lie over earlier ones, so the order
 * of the calls in AddLobby also decides what covers what. Most buttons lead into methods of the
 * menu or switch its other panels on.
 */
using LastIsle.Content.Scenes;
using LastIsle.Game.Frontend;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

sealed partial class MenuScreen
{
    const int LongestName = 16;
    const float StartWidth = 340;

    void AddLobby(SceneObject parachute, SceneObject glider)
    {
        var page = menu.mainPanel = root.Group("Lobby");
        var lobby = page.Add(new MiddlePanelCom { parachute = parachute, glider = glider });
        // First child, so that the shade lies behind the title and the controls.
        page.Picture("Shade", Row(0, 260), Theme.FadeDown, Shade.WithAlpha(0.4f));
        page.Label("Title", TopLeft(Edge - 2, 12, 480, 100), Theme.Giant.Sized(76).Shadowed, StartUpScene.Title);
        page.Picture("Ribbon", TopLeft(0, 106, 470, 32), Theme.FadeRight, Theme.Ink.WithAlpha(0.7f));
        page.Caption("Tagline", TopLeft(Edge + 2, 106, 330, 32), Theme.Strong.Shadowed);
        AddShopDoors(page);
        AddStartButtons(page, lobby);
        AddPromotion(page);
        // Comes after the doors, buttons and promotion because it also adds the settings dialog,
        // whose cover only lies over what was added before it.
        AddTopBar(page, lobby);

        // Added after the settings dialog, so that the tips its buttons give show above its veil.
        var toast = page.Plate("Tip", Bottom(-20, 20, 480, 48), Theme.GlassChosen);
        // The key is empty because the lobby sets the text later, through the Localization fetched
        // below.
        var tip = toast.Caption("", Inset(16, 2, 16, 2), Theme.Strong.Centred.Wrapped);
        toast.Add(new TipPlate { tip = tip });
        lobby.tip = tip.Require<Localization>();
        lobby.LoadingPanel = Busy(page);
    }

    /// <summary>
    /// Characters and parachutes hide the lobby here and then show their page; gliders and coins
    /// leave the whole change to a method of the menu. The lambdas read the menu's panels on the
    /// click, so those pages may be built after the lobby.
    /// </summary>
    void AddShopDoors(SceneObject page)
    {
        const float Height = 72, Pitch = Height + 10;
        (string Key, Sprite Picture, Action Open)[] doors =
        [
            ("Characters", ShopPictures.LobbyCharacter, Clicking(LeaveLobby, () => menu.skinPanel.SetActive(true))),
            ("Parachutes", ShopPictures.LobbyParachute, Clicking(LeaveLobby, () => menu.SetParachutePanel(1))),
            ("Gliders", ShopPictures.LobbyGlider, menu.OnGliderBtnDown),
            ("Coins", ShopPictures.CoinPiles[2], menu.OnDiamondShopBtnDown),
        ];
        // Doors are placed upwards from the bottom, so the table is reversed to read from top to
        // bottom: coins stand at Edge, and characters 3 * 82 = 246 above that.
        foreach (var (row, (key, picture, open)) in doors.Reverse().Index())
        {
            var door = page.Clickable(key, BottomLeft(Edge, Edge + row * Pitch, 300, Height), Theme.Glass, open).Object;
            door.Icon(Left(10, 0, 80, 60), picture);
            door.Caption(key, Inset(102, 0, 36, 0), Theme.Heading.Sized(19));
            door.Icon(Right(12, 0, 18, 18), Icons.Next, Theme.Amber);
        }

        void LeaveLobby() => page.SetActive(false);
    }

    void AddStartButtons(SceneObject page, MiddlePanelCom lobby)
    {
        // The column is stacked from the bottom with gaps of 10: this button is 72 high, so the
        // next starts at 82, and that one's 56 put the player's plate at 148. Changing a height
        // means moving what stands above it.
        page.TextButton("StartSolo", BottomRight(Edge, Edge, StartWidth, 72), ButtonStyle.Main,
            () => menu.Airdrop(MainMenuController.SoloStart), Key.Enter);
        page.TextButton("StartOnline", BottomRight(Edge, Edge + 82, StartWidth, 56), ButtonStyle.Accent,
            () => menu.Airdrop(MainMenuController.OnlineStart));

        var plate = page.Plate("Player", BottomRight(Edge, Edge + 148, StartWidth, 138), Theme.Glass);
        plate.Caption("YourName", Row(10, 20, 16), Theme.Overline);
        lobby.nameInput = plate.Field("PlayerName", TopLeft(14, 34, StartWidth - 80, 44), "YourName");
        lobby.nameInput.MaxLength = LongestName;
        // The field must exist before this button, whose ConfirmsField refers to it.
        plate.IconButton("ConfirmName", TopRight(14, 34, 44, 44), Icons.Check, ButtonStyle.Plain, lobby.OnNameConfirmBtnDown)
            .Object.Add(new ConfirmsField { field = lobby.nameInput });
        plate.Caption("JumpWithGlider", BottomLeft(16, 14, StartWidth - 90, 30), Theme.Body);
        // The zeros stand for a size that Switch sets itself.
        lobby.gliderToggle = plate.Switch("GliderToggle", BottomRight(14, 15, 0, 0));
        // The lobby's method takes the toggle and not its new value, so the event's argument is
        // dropped.
        lobby.gliderToggle.Changed += _ => lobby.OnGliderToggleChanged(lobby.gliderToggle);
    }

    void AddTopBar(SceneObject page, MiddlePanelCom lobby)
    {
        // Offsets count from the right edge, so a larger one lies further left. The account button
        // is 190 wide, and the 200 added for the next one leaves a gap of 10.
        const float Pitch = BarHeight + 10, AfterWallet = Edge + 210;
        lobby.money = Wallet(page, menu.OnDiamondShopBtnDown);
        var account = page.Clickable("Account", TopRight(AfterWallet, 24, 190, BarHeight), Theme.Glass, OpenAccount).Object;
        account.Icon(Left(14, 0, 22, 22), Icons.Person, Theme.Amber);
        account.Label("User", Inset(46, 0, 12, 0), Theme.Strong with { Literal = true }).Object.Add<Localization>()
            .Object.Add<AccountLabel>();
        page.IconButton("Statistics", TopRight(AfterWallet + 200, 24, BarHeight, BarHeight), Icons.Trophy, ButtonStyle.Glass,
            Clicking(menu.OnRankBtnDown, () => menu.sourcePanel.SetActive(true)));
        // Made without a handler: the dialog has to come after the button to cover it, so the
        // click is connected once the dialog exists.
        var settings = page.IconButton("Settings", TopRight(AfterWallet + 200 + Pitch, 24, BarHeight, BarHeight), Icons.Sliders,
            ButtonStyle.Glass, null);
        var dialog = AddSettings(page, lobby);
        settings.Clicked += Clicking(() => dialog.SetActive(true));

        // The login is checked on each click, not when the page is built. Clicking only returns an
        // action, hence the second pair of brackets that runs it.
        void OpenAccount()
        {
            if (root.World.Accounts.IsLoggedIn)
                menu.OnSourcePanelBtnDown();
            else
                Clicking(menu.OnShopLoginBtnDown)();
        }
    }

    static void AddPromotion(SceneObject page)
    {
        // The picture is added before the closing button, which stays on top and juts 8 out of the
        // corner.
        var holder = page.Group("Promotion", TopRight(Edge, 92, 200, 150));
        var picture = holder.Group("PromotionPicture").Add(new Image { KeepsAspect = true });
        var tap = picture.Object.Add(new Button { Image = picture });
        var close = holder.IconButton("ClosePromotion", TopRight(-8, -8, 28, 28), Icons.Close, ButtonStyle.Plain, null);

        // On an object of its own, so that the rotation goes on while another page hides the lobby.
        var promotion = new SceneObject("Promotions")
            .Add(new ClickButtonToWeb { buttonWebImage = picture, buttonCloseWeb = close });
        // The rotation lives outside the page, so the holder is given a reference to it.
        holder.Add(new PromotionWiggle { promotion = promotion });
        // Both clicks are connected only here, because the promotion needs the picture and the
        // closing button first.
        tap.Clicked += promotion.OnGoToWebButton;
        close.Clicked += promotion.OnCloseWebBtn;
    }
}
