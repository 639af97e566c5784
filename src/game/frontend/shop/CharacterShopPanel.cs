/*
 * Keeps the shown character in index and redraws the name, offer, tip and tile markers from the
 * store whenever it changes. Opening the page starts at the stored choice. Leafing goes through
 * ShowCharacter, which also passes the index to the menu, and the button buys if needed before
 * storing the choice.
 */
namespace LastIsle.Game.Frontend;

/// <summary>The character page: leafs through the characters, sells them and chooses one.</summary>
public sealed class CharacterShopPanel() : ItemShopPanel(Goods.Characters)
{
    /// <summary>The one character that the page never offers.</summary>
    public const int Skipped = 6;

    public Localization tip = null!;

    /// <summary>The selection marker of each character's tile.</summary>
    public readonly Dictionary<int, SceneObject> markers = [];

    /// <summary>The character that is shown.</summary>
    public int index;

    /// <summary>
    /// Steps over the skipped id: from 7 it goes to 5, otherwise one back, and ShowCharacter stops
    /// it at 0.
    /// </summary>
    public void ShowPreviousCharacter() => ShowCharacter(index - (index == Skipped + 1 ? 2 : 1));

    public void ShowNextCharacter() => ShowCharacter(index + (index == Skipped - 1 ? 2 : 1));

    public void ShowCharacter(int wanted)
    {
        Menus.Click();
        var menu = MainMenuController.Instance!;
        index = Math.Clamp(wanted, 0, menu.players.Length - 1);
        Refresh();
        menu.PlayerChange(index);
    }

    public void BuyOrUseCharacter()
    {
        Menus.Click();
        // For an owned character TryBuy is not reached, so choosing it again costs nothing.
        bool owned = Goods.IsOwned(Store, index) || TryBuy(index);
        if (owned)
            Store.SetInt(StoredKeys.Skin, index);
        Refresh();
        // Must follow Refresh, which writes a tip of its own and shows the price again after a
        // failed purchase.
        tip.SetText(owned ? "UseSuccess" : "LackOfMoney");
        ShowPrice(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Makes character 0 owned before Refresh reads ownership.
        Store.SetInt(Goods.OwnedKey(0), 1);
        index = Goods.ChosenIn(Store);
        Refresh();
        Menus.TellHost(Menus.Host.SelectLevelScene);
    }

    void Refresh()
    {
        bool inUse = index == Goods.ChosenIn(Store);
        ShowOffer(index, inUse);
        tip.SetText(StatusOf(index, inUse));
        foreach (var (character, marker) in markers)
            marker.SetActive(character == index);
    }
}
