/*
 * Keeps the lobby in step with the store: it loads the name, the glider choice and the money, and
 * writes back what the player changes. OnCreate makes sure that a name exists and sets enterName,
 * which the main menu reads before it starts a match. Each enabling refreshes the widgets, clears
 * soloMode and subscribes to the backend's data event; OnDisable undoes the subscription.
 */
using LastIsle.Game.Ai;
using LastIsle.Game.Net;

namespace LastIsle.Game.Frontend;

/// <summary>The lobby: the player's name, the choice between parachute and glider, and the tip line.</summary>
public sealed class MiddlePanelCom : Component
{
    const float TipSeconds = 2;

    public SceneObject LoadingPanel = null!;
    public Text money = null!;
    public Toggle gliderToggle = null!;
    public TextField nameInput = null!;
    public Localization tip = null!;

    /// <summary>Whether a usable name is stored.</summary>
    public bool enterName;

    /// <summary>The display models of the two shop pages.</summary>
    public required SceneObject parachute, glider;

    public static MiddlePanelCom? Instance => World.Current.Singleton<MiddlePanelCom>();

    public void Init()
    {
        parachute.SetActive(false);
        glider.SetActive(false);
    }

    public void OnGliderToggleChanged(Toggle GliderToggle) => Store.SetInt(StoredKeys.UseGlider, GliderToggle.IsOn ? 1 : 0);

    public void OnNameConfirmBtnDown()
    {
        Menus.Click();
        string name = nameInput.Value;
        // The first rule that fails names the tip, and null means accepted. A lone space counts as
        // wrong rather than empty, as the space is tested first.
        string? refusal = name.Length > nameInput.MaxLength ? "NameTipTooLong"
            : name.Contains(' ') ? "NameTipWrong"
            : name == "" ? "NameTipPleaseEnter"
            : null;
        SetTip(refusal ?? "NameTipSuccess");
        // A refused name leaves the stored one and enterName as they were, so a match can still
        // start under the earlier name.
        if (refusal != null)
            return;
        Store.SetString(StoredKeys.PlayerName, name);
        enterName = true;
        nameInput.Unfocus();
    }

    public void SetTip(string tipKey)
    {
        tip.SetText(tipKey);
        CallLater(nameof(CleanText), TipSeconds);
    }

    /// <summary>
    /// An empty key makes GetText return an empty text, which clears the line. SetTip calls this by
    /// name after two seconds.
    /// </summary>
    public void CleanText() => tip.SetText("");

    public void RemoveAdsBtn()
    {
        Menus.AskHost(Menus.Host.Buy2, LoadingPanel);
        StartRoutine(CheckLoadingTimeOut());
    }

    /// <summary>Called by the host when it has nothing to give.</summary>
    public void DiamondPageFailed() => Menus.HideLoading(LoadingPanel);

    public Routine CheckLoadingTimeOut() => Menus.HideLoadingAfterTimeOut(LoadingPanel);

    public void RestoreBtn() => Menus.TellHost(Menus.Host.RestartBtn);

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        // A first start has no name, so one is generated and stored before the field and enterName
        // are filled from the store.
        if (Store.GetString(StoredKeys.PlayerName) == "")
            Store.SetString(StoredKeys.PlayerName, NameLibrarySystem.Instance!.GetNameBySystemLanguage());
        nameInput.Value = Store.GetString(StoredKeys.PlayerName);
        enterName = nameInput.Value != "";
    }

    protected override void OnEnable()
    {
        ShowMoney();
        Init();
        // The shop pages change the choice too, and a login the money.
        gliderToggle.IsOn = Store.GetInt(StoredKeys.UseGlider) == 1;
        BackendController._instance!.OnGetDataSuccessEvent += ShowMoney;
        LinkManager._instance!.soloMode = false;
        Menus.TellHost(Menus.Host.MenuScene);
    }

    /// <summary>
    /// OnEnable has already set the toggle from the store, so this writes the same choice back as a
    /// plain 0 or 1, even if nothing was stored yet.
    /// </summary>
    protected override void OnStart() => OnGliderToggleChanged(gliderToggle);

    void ShowMoney() => money.Value = Menus.MoneyText;

    /// <summary>
    /// Pairs with OnEnable; without it every reopening would add another ShowMoney call per event.
    /// The backend may be gone already when the scene closes.
    /// </summary>
    protected override void OnDisable() => BackendController._instance?.OnGetDataSuccessEvent -= ShowMoney;
}
