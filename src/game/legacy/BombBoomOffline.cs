namespace LastIsle.Game.Legacy;

/// <summary>The share of a bomb's blast that hurts the solo legacy soldier.</summary>
public sealed class BombBoomOffline : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) =>
        other.Get<PlayerMoveControlOffline>()?.TakeDamage(LegacySoldier.BlastDamage, LegacySoldier.Nobody);
}
