using LastIsle.Game.Hud;
using LastIsle.Game.Scenery;

namespace LastIsle.Game.Player;

// Tells the player what a key would do here.
public sealed partial class CharacterControl
{
    /// <summary>What the last probe met within arm's reach.</summary>
    CastHit? faced;
    bool hasDrawnGun;

    void ShowHint()
    {
        hasDrawnGun = usingRifle || (hasDrawnGun && Mount == null);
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

        // The first gun goes on the back, as does every gun for a ride, which a newcomer does not expect.
        return hasDrawnGun || backpackWeapons[0].IsEmpty ? null : Hint.DrawGun;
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
