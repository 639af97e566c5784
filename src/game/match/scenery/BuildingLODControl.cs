using LastIsle.Game.Match;

namespace LastIsle.Game.Scenery;

/// <summary>Keeps a building in its simplest look until the soldier has landed.</summary>
public sealed class BuildingLODControl : Component
{
    LodGroup lodGroup = null!;

    public void SetLODGroupActive() => lodGroup.Enabled = true;

    protected override void OnStart()
    {
        lodGroup = Require<LodGroup>();
        lodGroup.Enabled = false;
        if (MatchControllerBase.Current is { } match)
            match.playerParachuteEvent += SetLODGroupActive;
    }
}
