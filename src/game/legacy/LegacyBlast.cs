using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Legacy;

/// <summary>
/// What the legacy soldier's rocket and cannon leave where they hit. All see it; the shooter's copy does the damage.
/// </summary>
public sealed class LegacyBlast : RocketBlast
{
    public const int Deadly = Damage;

    public static void SetOff(Template blast, in CastHit hit) =>
        World.Current.Rooms.Create(blast.Path, hit.Point, Quaternion.Facing(hit.Normal));

    public static DamagePackage DeadlyBlow(SceneObject victim, Vector3 direction, int attacker) =>
        new(victim.Transform.Position, Vector3.Zero, direction, Deadly, attacker, Team.Player);

    public override void OnTriggerEnter(Collider other)
    {
        if (!Require<NetView>().IsMine || LegacySoldier.Local is not { } shooter)
            return;
        if (other.Get<TankBase>() is not { } tank)
            shooter.Crush(other.Object, Transform.Forward);
        else if (tank.Driver != shooter)
            tank.takeTankDamage(LegacySoldier.BlastDamage);
    }

    // Well before each copy would go by itself, so that the room forgets it too.
    protected override void OnStart() => CallLater(nameof(Clear), lifeSeconds / 2);

    void Clear()
    {
        if (Require<NetView>().IsMine)
            Rooms.Destroy(Object);
    }
}
