namespace LastIsle.Game.Hud;

/// <summary>Keeps another widget out of sight for as long as this one is on.</summary>
public sealed class StandIn : Component
{
    public required Area Replaced;

    protected override void OnEnable() => Replaced.Opacity = 0;

    protected override void OnDisable() => Replaced.Opacity = 1;
}
