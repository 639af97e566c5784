namespace LastIsle.Game.Player;

/// <summary>Gives a puff of smoke whenever its object is switched on.</summary>
public sealed class ParticleImpactEnable : Component
{
    public ParticleSystem? smoke;

    protected override void OnEnable() => smoke?.Emit();
}
