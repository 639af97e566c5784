using LastIsle.Game.Hud;
using LastIsle.Game.Scenery;

namespace LastIsle.Game.Player;

// Tells the player what a key would do here.
public sealed partial class CharacterControl
{
    /// <summary>What the last probe met within arm's reach.</summary>
    CastHit? faced;
    /// <summary>Once anything has been in hand, the player knows the weapon keys, and a ride does not make him forget.</summary>
    bool hasDrawnWeapon;

    void ShowHint()
    {
        hasDrawnWeapon |= usingRifle || usingAxe;
        bool isFree = alive && _charCtrl.Enabled && canRotate && !cheakCar && !atWall;
        OwnHud?.ShowHint(isFree ? ChooseHint() : null);
    }

    Hint? ChooseHint()
    {
        if (gravity == 0)
            return Hint.Drift;
        if (currentWall != null)
            return Hint.TakeCover;
        if (faced is { } hit && HintAt(hit) is { } hint)
            return hint;
        if (!holdingJerry && !IsHandlingJerrycan && FindJerrycan() != null)
            return Hint.TakeJerrycan;

        // The first gun goes on the back, which a newcomer does not expect.
        return hasDrawnWeapon || backpackWeapons[0].IsEmpty ? null : Hint.DrawGun;
    }

    static Hint? HintAt(CastHit hit) => (hit.Collider.Object.Tag, hit.Object.Tag) switch
    {
        (Tags.DoorFront or Tags.DoorBack, _) when hit.Collider.Object
            .GetInParents<DoorController>() is { closedDoor: true } => Hint.KickDoor,
        (_, Tags.Wall) => Hint.Vault,
        (_, Tags.JumpUpZone) => Hint.Climb,
        _ => null,
    };
}
