using LastIsle.Game.Hud;

namespace LastIsle.Game.Match;

/// <summary>A volume over the land: the plane's entering it opens the jump, and its leaving forces it.</summary>
public abstract class LandVolume : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Plane || MatchControllerBase.Current is not { isWait: false } match)
            return;
        match.canLeave = true;
        if (!match.isLeave)
            HudController.Instance?.SetLeaveButtonOn();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Plane && ForcesJump(other.Require<Plane>()))
            MatchControllerBase.Current?.ForceJump();
    }

    protected abstract bool ForcesJump(Plane plane);
}

/// <summary>The online land volume, which forces the jump only past the middle of the line.</summary>
public sealed class LandTrigger : LandVolume
{
    protected override bool ForcesJump(Plane plane) =>
        Vector3.Distance(plane.Transform.Position, plane.left) > Vector3.Distance(plane.Transform.Position, plane.right);
}

/// <summary>The solo land volume.</summary>
public sealed class LandTriggerOffline : LandVolume
{
    protected override bool ForcesJump(Plane plane) => true;
}
