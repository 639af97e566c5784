/*
 * Runs the menu by switching panels on and off, with one preview character that is destroyed and
 * rebuilt as pages change. The character comes from the choice in the store, so a rebuild also
 * drops whatever a page was only trying on. Starting a match sets soloMode on the LinkManager and
 * opens the loading scene, which reads that flag to choose between online and solo.
 */
using LastIsle.Game.Net;

namespace LastIsle.Game.Frontend;

/// <summary>The main menu: opens and closes its pages, keeps the character's preview, and starts a match.</summary>
public sealed class MainMenuController : Component
{
    /// <summary>The scale of the preview under <see cref="playerPos"/>, which the scene makes that much smaller.</summary>
    public const float PreviewScale = 300;

    public const int OnlineStart = 0, SoloStart = 1;

    public SceneObject skinPanel = null!, gliderPanel = null!, getDiamondPanel = null!, mainPanel = null!, sourcePanel = null!;
    public SceneObject userInfoPanel = null!, parachutePanel = null!, disconnectPanel = null!, loginPanel = null!;
    public required Template[] players;
    public required Transform playerPos;
    public SceneObject? player;

    public static MainMenuController? Instance => World.Current.Singleton<MainMenuController>();

    /// <summary>
    /// Rounds to whole coins and groups the digits: 12500 gives "12,500" where the culture groups
    /// with commas, and 0 gives "0".
    /// </summary>
    public static string GetMoneyStr(float MoneyValue) => MoneyValue.ToString("#,##0");

    /// <summary>
    /// One button both opens and closes the page, so the new state is read from the panel before
    /// anything is switched. The host hears only of the opening.
    /// </summary>
    public void OnGliderBtnDown()
    {
        Menus.Click();
        RebuildPreview();
        bool opens = !gliderPanel.IsActive;
        mainPanel.SetActive(!opens);
        gliderPanel.SetActive(opens);
        if (opens)
            Menus.TellHost(Menus.Host.UpgradeScene);
    }

    public void OnDiamondShopBtnDown()
    {
        Menus.Click();
        bool opens = !getDiamondPanel.IsActive;
        getDiamondPanel.SetActive(opens);
        mainPanel.SetActive(!opens);
        if (!opens)
        {
            RebuildPreview();
            return;
        }
        // The coin page shows no preview. IfExists matters here and in PlayerChange, since the
        // field goes on holding the destroyed object until the next rebuild.
        player.IfExists()?.Destroy();
        foreach (var page in (SceneObject[])[skinPanel, parachutePanel, gliderPanel, sourcePanel])
            page.SetActive(false);
    }

    public void OnSourcePanelBtnDown()
    {
        Menus.Click();
        if (World.Accounts.IsLoggedIn)
            userInfoPanel.SetActive(true);
        else
            sourcePanel.SetActive(!sourcePanel.IsActive);
    }

    /// <summary>Any value but 0 shows the parachute page; 0 leads back to the lobby.</summary>
    public void SetParachutePanel(int Value)
    {
        parachutePanel.SetActive(Value != 0);
        if (Value != 0)
            return;
        gliderPanel.SetActive(false);
        mainPanel.SetActive(true);
        RebuildPreview();
    }

    /// <summary>
    /// The index must lie within players. The new model stands free in the scene; RebuildPreview is
    /// what hangs it under playerPos and scales it.
    /// </summary>
    public void PlayerChange(int index)
    {
        player.IfExists()?.Destroy();
        player = players[index].Create(playerPos.Position, playerPos.Rotation);
    }

    public void SetPlayActiveStatus(bool Value) => player.IfExists()?.SetActive(Value);

    /// <summary>Starts a match: online for 0, solo for any other type.</summary>
    public void Airdrop(int type)
    {
        // Set before the name is checked, so it stays set if the start is refused; the next press
        // overwrites it, and the lobby clears it whenever it is enabled.
        LinkManager._instance!.soloMode = type != OnlineStart;
        Menus.Click();
        if (MiddlePanelCom.Instance!.enterName)
            Scenes.Load(SceneNames.Loading);
        else
            MiddlePanelCom.Instance.SetTip("PLEASE ENTER");
    }

    public void OnShopLoginBtnDown() => loginPanel.SetActive(true);

    public void OnRankBtnDown() => Menus.TellHost(Menus.Host.RankBtn);

    public void closeUserInfoPanel() => userInfoPanel.SetActive(false);

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        UnbankedResult.Bank(Store);
        // A match may have ended with the player in the tank, which parts these two layers.
        Physics.SetLayersCollide(Layers.Player, Layers.Tank, true);
        RebuildPreview();
        if (Store.GetInt(StoredKeys.IsDisconnect) == 1)
            disconnectPanel.SetActive(true);
    }

    void RebuildPreview()
    {
        PlayerChange(Goods.Characters.ChosenIn(Store));
        player!.Transform.SetParent(playerPos);
        // Position and scale are relative to the parent, so they are set only after SetParent.
        player.Transform.LocalPosition = Vector3.Zero;
        player.Transform.LocalScale = new Vector3(PreviewScale);
    }
}
