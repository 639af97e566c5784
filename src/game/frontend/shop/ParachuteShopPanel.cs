/*
 * Supplies the shared canopy page with the parachute's goods, model and materials, and hands out
 * the common ones before the base class sets the page up.
 */
namespace LastIsle.Game.Frontend;

/// <summary>The parachute page. Its first opening gives the player all common parachutes.</summary>
public sealed class ParachuteShopPanel() : CanopyShopPanel(Goods.Parachutes, useGlider: 0, "Scroll View_ParachutePart_")
{
    public required SceneObject parachute;
    public required Material[] parachuteMats;

    protected override SceneObject Model => parachute;
    protected override Material[] Materials => parachuteMats;

    public void SelectParachute(int MatIndex) => Select(MatIndex);

    public void BuyOrUseParachute() => BuyOrUse();

    public void CloseParachutePanel() => Object.SetActive(false);

    protected override void OnCreate()
    {
        // A stored key for id 0 means the gift was made, so later openings leave ownership and
        // choice alone.
        if (!Store.Has(Goods.OwnedKey(0)))
        {
            // Covers ids 0 to 14.
            for (int id = 0; id < Goods.FirstRare; id++)
                Store.SetInt(Goods.OwnedKey(id), 1);
            Store.SetInt(StoredKeys.Parachute, 0);
        }
        base.OnCreate();
    }
}
