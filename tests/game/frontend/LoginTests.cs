using LastIsle.Game.Frontend;
using LastIsle.Protocol;

namespace LastIsle.Tests.Game.Frontend;

public sealed class LoginTests : IDisposable
{
    const string User = "walrus";

    /// <summary>Nothing listens on the discard port.</summary>
    static readonly Uri Nowhere = new("http://127.0.0.1:9");

    readonly TestAccounts service = new();

    /// <summary>Whether the service answers each of the next requests; after those it always does.</summary>
    readonly Queue<bool> answers = new();

    public void Dispose() => service.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Purchases_are_found_again_on_another_device(bool asGuest)
    {
        using var first = NewMenu(store => store.SetFloat(StoredKeys.Money, 777));
        if (asGuest)
            first.Click("Account", "PlayAsGuest");
        else
            SignUp(first);
        Assert.True(first.Shows("200") && first.CanClick("StartSolo"));
        first.Click("Coins", "CoinHoard", "Back", "Characters", "Item4", "Buy", "Item9", "Buy", "Back");
        first.Click("Gliders", "Item2", "Buy", "Back", "Parachutes", "TabRare", "Item17", "Buy", "Back");

        string password = RememberedPassword.Read(first.Store);
        using var second = NewMenu(store => store.SetInt(StoredKeys.CharacterOwned(12), 1));
        second.LogIn(first.Store.GetString(StoredKeys.UserId), password);

        Assert.Equal(200 + CoinPacks.Third - 12000, second.Money);
        Assert.Equal([0, 4, 9], second.Owned(Goods.Characters));
        Assert.Equal([2], second.Owned(Goods.Gliders));
        Assert.Equal([.. Enumerable.Range(0, 15), 17], second.Owned(Goods.Parachutes));
        Assert.DoesNotContain(first.LogLines.Concat(second.LogLines), line => line.Contains(password));
    }

    [Theory]
    [InlineData("English", "", "", true, "Username cannot be empty")]
    [InlineData("Russian", "short", "", true, "Username must be 6 digits or had invalid characters")]
    [InlineData("English", User, "12345", true, "Password must be 6 digits or had invalid characters")]
    [InlineData("Japanese", User, "123456", true, "パスワードエラー")]
    [InlineData("Portuguese", "nobody", "123456", true, "Nome de usuário não existe.")]
    [InlineData("English", User, TestMenu.Password, false, "Unknown error")]
    public void A_refused_login_shows_its_tip_in_the_systems_language_and_can_be_tried_again(
        string system, string user, string password, bool serverIsUp, string tip)
    {
        using var menu = new TestMenu(adjust: options => options with
        {
            AccountService = Address,
            Device = new Device { Language = system },
        });
        menu.Register(User);
        if (!serverIsUp)
            answers.Enqueue(false);
        menu.LogIn(user, password);
        Assert.Equal((true, false, ""),
            (menu.Shows(tip), menu.World.Accounts.IsLoggedIn, menu.Store.GetString(StoredKeys.UserId)));

        menu.LogIn(User);
        Assert.True(menu.World.Accounts.IsLoggedIn && menu.CanClick("StartSolo"));
    }

    [Theory]
    [InlineData("short", "123456", "123456", "Username must be in 6 digit -100 bit or invalid character")]
    [InlineData("newcomer", "12345", "12345", "Password must be in 6 digit -100 bit or invalid character")]
    [InlineData("newcomer", "123456", "654321", "Password entered two times is not consistent")]
    [InlineData("new comer", "123456", "123456", "Username must be 6 digits or had invalid characters")]
    [InlineData(User, "123456", "123456", "Username already exists")]
    public void A_refused_registration_shows_its_tip(string user, string password, string repeated, string tip)
    {
        using var menu = NewMenu();
        menu.Register(User);
        menu.Press(Key.Escape);
        menu.Register(user, password, repeated);
        Assert.True(menu.Shows(tip) && menu.CanClick("Register"));
    }

    [Fact]
    public void A_guest_is_told_when_the_server_is_down()
    {
        using var menu = TestMenu.With(() => Nowhere);
        menu.Click("Account", "PlayAsGuest");
        Assert.True(menu.Shows("Unknown error") && menu.CanClick("PlayAsGuest"));
    }

    [Fact]
    public void Both_fields_at_fault_blame_the_password_at_login_and_the_name_at_registration()
    {
        var both = new AccountError(AccountErrorCode.InvalidFields, "", new() { ["Username"] = "", ["Password"] = "" });
        Assert.Equal((LoginTip.BadPassword, LoginTip.BadUsername), (LoginTip.ForLogin(both), LoginTip.ForRegistration(both)));
        Assert.Null(LoginTip.ForRegistration(new AccountError(AccountErrorCode.AccountNotFound, "")));
    }

    [Fact]
    public void An_item_whose_write_failed_stays_owned_and_goes_with_the_next_write()
    {
        using var menu = NewMenu();
        SignUp(menu);
        menu.Money = 7000;
        menu.Click("Characters", "Item3");
        answers.Enqueue(true);
        answers.Enqueue(false);
        menu.Click("Buy");
        Assert.Equal([0, 3], menu.Owned(Goods.Characters));

        menu.Load(SceneNames.Begin);
        menu.Click("Gliders", "Item1", "Buy");
        using var other = NewMenu();
        other.LogIn(User);
        Assert.Equal([0, 3], other.Owned(Goods.Characters));
        Assert.Equal(1000, other.Money);
    }

    [Theory]
    [InlineData("PlayerMoney", "NaN")]
    [InlineData("PlayerMoney", "lots")]
    [InlineData("CharacterID", "0:Money")]
    [InlineData(null, null)]
    public void A_missing_or_unreadable_record_changes_nothing_here_or_there(string? record, string? value)
    {
        using var menu = NewMenu(store => store.SetInt(StoredKeys.UnlockGlider(7), 1));
        menu.Money = 1500;
        answers.Enqueue(true);
        answers.Enqueue(record != null);
        menu.Register(User);
        if (record != null)
            BackendController._instance!.InitPlayerData([record], [value!]);
        menu.LogIn(User);
        Assert.Equal((1500, true), (menu.Money, menu.Shows("Unknown error")));
        Assert.Equal([7], menu.Owned(Goods.Gliders));

        menu.Click("Close", "Characters", "Item1", "Buy");
        IReadOnlyDictionary<string, string>? records = null;
        menu.World.Accounts.ReadRecords(menu.Store.GetString(StoredKeys.BackendPlayerId), read => records = read,
            error => Assert.Fail($"{error}"));
        TestAccounts.AwaitAnswers(menu.World);
        Assert.NotEqual("500", records!.GetValueOrDefault(BackendController.MoneyRecord));
    }

    [Fact]
    public void Showing_the_password_keeps_what_was_typed()
    {
        using var menu = NewMenu(store => RememberedPassword.Write(store, "remembered"));
        menu.Store.SetString(StoredKeys.UserId, User);
        menu.Click("Account");
        Assert.Equal(("remembered", false), (menu.Find<LoginPanel>().LoginPassword.Value, menu.Shows("remembered")));
        menu.Fill("LoginPassword", "typed just now");
        menu.Click("ShowPassword");
        Assert.True(menu.Shows("typed just now"));
    }

    static void SignUp(TestMenu menu)
    {
        menu.Register(User);
        menu.Click("LogIn");
    }

    TestMenu NewMenu(Action<Store>? store = null) => TestMenu.With(Address, store);

    Uri Address() => !answers.TryDequeue(out bool answered) || answered ? service.Address() : Nowhere;
}
