namespace LastIsle.Game.Frontend;

/// <summary>The statistics panel: the totals of all matches played on this device. Coins read as they do everywhere.</summary>
public sealed class SourcePanelManager : Component
{
    public required Text money, firstCount, killSource, allSource;

    protected override void OnEnable()
    {
        money.Value = Menus.MoneyText;
        firstCount.Value = $"{Store.GetFloat(StoredKeys.FirstCount)}";
        killSource.Value = $"{Store.GetFloat(StoredKeys.KillSource)}";
        allSource.Value = MainMenuController.GetMoneyStr(Store.GetFloat(StoredKeys.AllSource));
    }
}

/// <summary>The user-detail panel of a player who is logged in.</summary>
public sealed class UserDetailshow : Component
{
    public required Text NameText;

    // Not only at creation, since the name can be changed between two looks.
    protected override void OnEnable() => NameText.Value = Store.GetString(StoredKeys.PlayerName);
}

/// <summary>Lets a button hide the panel that carries it.</summary>
public sealed class PanelCloser : Component
{
    public void ClosePanel() => Object.SetActive(false);
}

/// <summary>Lets a button go straight to the loading scene.</summary>
public sealed class UIManager : Component
{
    public void LoadLoading() => Scenes.Load(SceneNames.Loading);
}
