/*
 * Makes one shot for each pairing of a language and a menu page, 65 in all. Visit seeds the store,
 * loads the Begin scene, opens the page and gives it a second and a half to settle. Click works
 * through named buttons in order, each leading to the next. The profile and disconnected pages are
 * instead switched on directly through the menu controller, which exists only once the scene is
 * loaded.
 */
using LastIsle.Game;
using LastIsle.Game.Frontend;

namespace LastIsle.Playtest.Gallery;

/// <summary>Every page of the main menu in every language, reached by clicking.</summary>
sealed class MenuShots : IShotList
{
    static readonly string[] AllLanguages =
        [Languages.English, Languages.Chinese, Languages.Japanese, Languages.Russian, Languages.Vietnamese];

    static readonly (string Name, Action<Studio> Open)[] Pages =
    [
        ("lobby", studio => Click(studio, "ConfirmName")),
        ("characters", studio => Click(studio, "Characters", "Item13", "Buy")),
        ("parachutes", studio => Click(studio, "Parachutes", "Item10")),
        ("parachutes-rare", studio => Click(studio, "Parachutes", "TabRare", "Item23")),
        ("gliders", studio => Click(studio, "Gliders", "Item6")),
        ("gliders-legendary", studio => Click(studio, "Gliders", "TabLegendary", "Item25", "Buy")),
        ("coins", studio => Click(studio, "Coins")),
        ("settings", studio => Click(studio, "Settings", "RestorePurchases")),
        ("statistics", studio => Click(studio, "Statistics")),
        ("login", studio => Click(studio, "Account", "LogIn")),
        ("registration", studio => Click(studio, "Account", "CreateAccount", "Register")),
        ("profile", _ => MainMenuController.Instance!.userInfoPanel.SetActive(true)),
        ("disconnected", _ => MainMenuController.Instance!.disconnectPanel.SetActive(true)),
    ];

    public IEnumerable<Shot> Shots =>
        from language in AllLanguages
        from page in Pages
        select new Shot($"menu-{language.ToLowerInvariant()}-{page.Name}", studio => Visit(studio, language, page.Open));

    static void Visit(Studio studio, string language, Action<Studio> open)
    {
        var store = studio.World.Store;
        // The store is filled before the scene loads, so that what the menu reads on loading is
        // already this language and these sums. Set afterwards, they could miss the picture.
        store.SetString(StoredKeys.LanguageType, language);
        store.SetString(StoredKeys.Language, language);
        store.SetFloat(StoredKeys.Money, 7450);
        store.SetFloat(StoredKeys.AllSource, 41250);
        studio.LoadScene(SceneNames.Begin);
        open(studio);
        studio.Run(1.5f);
    }

    static void Click(Studio studio, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            // Each click is given its frames and one more, so that it is over before the next
            // button, which may only now have appeared, is looked for.
            new Hands(studio.World).Click(button);
            studio.RunFrames(Hands.ClickFrames + 1);
        }
    }
}
