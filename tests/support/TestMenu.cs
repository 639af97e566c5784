/*
 * Drives the real menu scenes in a world of its own. The constructor builds the world, lets the
 * caller fill the store and only then loads the scene. Click and Press both end in Settle, which
 * steps the world and waits for outstanding answers, so a test can check the outcome on its next
 * line. Fill and Money only set values and step nothing.
 */
using LastIsle.Content;
using LastIsle.Desktop;
using LastIsle.Game.Frontend;

namespace LastIsle.Tests;

/// <summary>The real main menu with the desktop's host, worked by clicking.</summary>
sealed class TestMenu : IDisposable
{
    public const string Password = "open sesame";

    readonly List<string> lines = [];

    /// <param name="store">Sets up the store before the menu opens.</param>
    public TestMenu(Action<Store>? store = null, Func<WorldOptions, WorldOptions>? adjust = null, string scene = SceneNames.Begin)
    {
        var options = new WorldOptions
        {
            Catalog = GameContent.Catalog,
            Seed = 1,
            Host = new DesktopHost(),
            Log = new Log((_, line) => lines.Add(line)),
        };
        // The adjustment receives the finished defaults and returns the options to use, so it can
        // swap a single one, as With does for the account service.
        World = new World(adjust?.Invoke(options) ?? options);
        store?.Invoke(World.Store);
        Load(scene);
    }

    public World World { get; }
    public Store Store => World.Store;
    public IReadOnlyList<string> LogLines => lines;
    public MainMenuController Controller => Find<MainMenuController>();

    public float Money
    {
        get => Store.GetFloat(StoredKeys.Money);
        set => Store.SetFloat(StoredKeys.Money, value);
    }

    public static TestMenu With(Func<Uri> accounts, Action<Store>? store = null) =>
        new(store, options => options with { AccountService = accounts });

    /// <summary>
    /// Inactive objects are searched too, so a controller or panel that is switched off is still
    /// found.
    /// </summary>
    public T Find<T>() where T : class => World.Scenes.Find<T>(includeInactive: true)!;

    public bool CanClick(string button) => new Hands(World).CanClick(button);

    /// <summary>Whether a text that is on reads like this.</summary>
    public bool Shows(string text) => World.Scenes.FindAll<Text>().Exists(widget => widget.Value == text);

    public void Load(string scene)
    {
        World.Scenes.Load(scene);
        World.RunFrames();
    }

    /// <summary>Clicks each in turn, and waits for the host's and the account service's answers to it.</summary>
    public void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            new Hands(World.MakeCurrent()).Click(button);
            Settle();
        }
    }

    public void Press(Key key)
    {
        World.Input.Raw.Tap(key);
        Settle();
    }

    public void Fill(string field, string text) => World.Scenes.Find(field)!.Require<TextField>().Value = text;

    /// <summary>From the lobby to the login form, which then holds the new account.</summary>
    public void Register(string user, string password = Password, string? repeated = null)
    {
        Click("Account", "CreateAccount");
        Fill("RegisterUserId", user);
        Fill("RegisterPassword", password);
        Fill("RegisterPasswordConfirm", repeated ?? password);
        Press(Key.Enter);
    }

    public void LogIn(string user, string password = Password)
    {
        // After Register the login form is already open, so Account is clicked only where it can
        // be.
        if (CanClick("Account"))
            Click("Account");
        Fill("LoginUserId", user);
        Fill("LoginPassword", password);
        Press(Key.Enter);
    }

    /// <summary>
    /// The ids of the owned goods in rising order: of three goods with the first and last owned,
    /// [0, 2].
    /// </summary>
    public int[] Owned(Goods goods) => [.. Enumerable.Range(0, goods.Count).Where(id => goods.IsOwned(Store, id))];

    public void Dispose() => World.Dispose();

    void Settle()
    {
        // Runs one frame beyond the click's own, before the answers to it are awaited.
        World.RunFrames(Hands.ClickFrames + 1);
        TestAccounts.AwaitAnswers(World);
    }
}
