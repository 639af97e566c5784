/*
 * Supplies the shared canopy page with the glider's goods, model and materials. Its useGlider of 1
 * is stored on buying or choosing and marks the glider as the device in use.
 */
namespace LastIsle.Game.Frontend;

/// <summary>The glider page.</summary>
public sealed class GliderShopPanel() : CanopyShopPanel(Goods.Gliders, useGlider: 1, "Scroll View_GliderPanel_")
{
    public required SceneObject glider;
    public required Material[] gliderMats;

    protected override SceneObject Model => glider;
    protected override Material[] Materials => gliderMats;

    public void ItemSlecet(int MatIndex) => Select(MatIndex);

    public void OnBuyUseBtnDown() => BuyOrUse();

    public void OnRoleBtnDown() => Object.SetActive(false);
}
