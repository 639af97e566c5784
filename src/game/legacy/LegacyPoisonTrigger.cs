using LastIsle.Game.Match;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Legacy;

/// <summary>
/// Stands beside the circle's own trigger and tells a legacy soldier, on foot or in his tank, which side he is on.
/// </summary>
public class LegacyPoisonTrigger : Component, ITriggerListener
{
    public float damage => Require<DuQuanTrigger>().damage;

    public void OnTriggerEnter(Collider other) => SoldierOf(other)?.InPoison = false;

    public void OnTriggerExit(Collider other)
    {
        if (SoldierOf(other) is { } soldier)
            (soldier.InPoison, soldier.posionDamage) = (true, damage);
    }

    static LegacySoldier? SoldierOf(Collider collider) => collider.Get<LegacySoldier>() ?? collider.Get<TankBase>()?.Driver;
}
