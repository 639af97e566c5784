/*
 * Polls the soldier every frame and copies its state to the bars, with health or fuel of 50
 * filling half a bar. The soldier is looked up once, at the start, and without one the bars are
 * left as they are.
 */
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Hud;

/// <summary>Mirrors the soldier's health and, while it drives, its car's fuel on two bars.</summary>
public sealed class Indicators : Component
{
    const float Full = 100;

    public required ScrollBar healthBar, fuelBar;
    public required SceneObject fuelUI;

    CharacterControl? playrScrpt;
    CarControl? carcontrScrpt;

    protected override void OnStart() => playrScrpt = Scenes.FindByTag(Tags.Player)?.Get<CharacterControl>();

    protected override void OnUpdate()
    {
        if (!playrScrpt.Exists())
            return;
        healthBar.Size = playrScrpt.health / Full;
        // The car's component is kept while the drive lasts and looked up again only if it is
        // gone. Once driving ends it becomes null, which also hides the fuel display.
        carcontrScrpt = playrScrpt.driving ? carcontrScrpt.IfExists() ?? playrScrpt.currCar.IfExists()?.Get<CarControl>() : null;
        fuelUI.SetActive(carcontrScrpt != null);
        if (carcontrScrpt != null)
            fuelBar.Size = carcontrScrpt.fuel / Full;
    }
}
