using LastIsle.Game.Frontend;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

/// <summary>Builds the pages of the main menu and wires them to their components.</summary>
sealed partial class MenuScreen
{
    const string AccountTitle = "last-isle";
    const float Edge = 32, BarHeight = 48, CardMargin = 32;

    /// <summary>Deepens the sky behind a title without greying it.</summary>
    static readonly Color Shade = Color.Hex(0x123C8C);

    readonly SceneObject root = ScreenKit.NewScreen("Menu");
    readonly MainMenuController menu;

    MenuScreen(MainMenuController menu) => this.menu = menu;

    /// <summary>Takes the pictures that the lobby shows at once; any thread may call it.</summary>
    public static void Prepare() =>
        ShopPictures.Take(ShopPictures.LobbyCharacter, ShopPictures.LobbyParachute, ShopPictures.LobbyGlider);

    /// <param name="parachute">The display model of the parachute page.</param>
    /// <param name="glider">The display model of the glider page.</param>
    public static void Build(MainMenuController menu, SceneObject parachute, SceneObject glider)
    {
        var screen = new MenuScreen(menu);
        screen.AddLobby(parachute, glider);
        screen.AddCharacterPage();
        screen.AddParachutePage(parachute);
        screen.AddGliderPage(glider);
        screen.AddCoinPage();
        screen.AddStatistics();
        screen.AddUserDetail();
        screen.AddLogin();
        screen.AddDisconnectNotice();
        new SceneObject("Backend")
            .Add(new BackendController { titleId = AccountTitle, LoginObj = menu.loginPanel, LoadingObj = Busy(screen.root) });
        screen.root.Add(new BackgroundWork { work = TakeShopPictures });
    }

    static void TakeShopPictures() =>
        ShopPictures.Take([.. ShopPictures.Characters, .. ShopPictures.Parachutes, .. ShopPictures.Gliders]);

    /// <summary>For the buttons whose handlers make no sound of their own.</summary>
    static Action Clicking(params Action[] steps) => () =>
    {
        Menus.Click();
        Array.ForEach(steps, step => step());
    };

    static SceneObject Off(SceneObject page)
    {
        page.SetActive(false);
        return page;
    }

    /// <summary>A veil with a turning ring, for the time in which an answer is awaited.</summary>
    static SceneObject Busy(SceneObject parent)
    {
        var cover = parent.Cover("Busy", Theme.Veil.WithAlpha(0.45f));
        var card = cover.Card(220, 140);
        card.Icon(Centre(0, -20, 48, 48), Icons.Spinner, Theme.Amber).Object.Add<Spinner>();
        card.Caption("Loading", Bottom(0, 20, 190, 30), Theme.Body.Centred);
        return Off(cover);
    }

    /// <summary>A titled card with a close button, which Escape presses too.</summary>
    static SceneObject Sheet(SceneObject cover, float width, float height, string titleKey, Action close)
    {
        var card = cover.Card(width, height, titleKey);
        card.IconButton("Close", TopRight(14, 14, 40, 40), Icons.Close, ButtonStyle.Plain, Clicking(close), Key.Escape);
        return card;
    }

    /// <summary>A page's title beside the button that leads back to the lobby.</summary>
    static void Header(SceneObject page, string titleKey, Action back)
    {
        page.Picture("Shade", Row(0, 170), Theme.FadeDown, Shade.WithAlpha(0.6f));
        page.IconButton("Back", TopLeft(Edge, 24, BarHeight, BarHeight), Icons.Back, ButtonStyle.Glass, back, Key.Escape);
        page.Caption(titleKey, TopLeft(Edge + BarHeight + 16, 24, 480, BarHeight), Theme.Heading.Sized(32).Shadowed);
    }

    /// <summary>The money, with a button to the coin page unless that is where it stands.</summary>
    static Text Wallet(SceneObject page, Action? getCoins)
    {
        var plate = page.Plate("Wallet", TopRight(Edge, 24, 200, BarHeight), Theme.Glass);
        plate.Icon(Left(10, 0, 30, 30), Icons.Coin);
        if (getCoins != null)
            plate.IconButton("GetCoins", Right(7, 0, 34, 34), Icons.Plus, ButtonStyle.Accent, getCoins);
        return plate.Label("Money", Inset(48, 0, getCoins == null ? 16 : 50, 0), Theme.Figure.Sized(21).RightAligned);
    }
}
