using LastIsle.Game.Match;

namespace LastIsle.Game.Hud;

public sealed partial class HudController
{
    Vector3 upPos, downPos, leftPos, rightPos;

    /// <summary>Spreads the crosshair as far as the match's playing soldier has it.</summary>
    public void AimOffset() => AimOffset(MatchControllerBase.Current?.playingCharacter.IfExists()?.aimOffsetValue ?? 0);

    /// <summary>Moves the four bars out from their start by that many design units.</summary>
    public void AimOffset(float spread)
    {
        up.Transform.LocalPosition = upPos + Vector3.Up * spread;
        down.Transform.LocalPosition = downPos + Vector3.Down * spread;
        left.Transform.LocalPosition = leftPos + Vector3.Left * spread;
        right.Transform.LocalPosition = rightPos + Vector3.Right * spread;
    }

    public void AimColorChange(bool isAim) =>
        up.Color = down.Color = left.Color = right.Color = mid.Color = isAim ? aimEnemy : notAimEnemy;

    void RememberCrosshair()
    {
        (upPos, downPos) = (up.Transform.LocalPosition, down.Transform.LocalPosition);
        (leftPos, rightPos) = (left.Transform.LocalPosition, right.Transform.LocalPosition);
    }
}
