/*
 * Looks up each entering collider as an online AI player, a soldier and a blast target, and deals
 * the damage to each of these that it finds.
 */
using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

/// <summary>A bomb's blast, which kills whatever its trigger touches.</summary>
public sealed class BombBoom : Component, ITriggerListener
{
    const int Damage = 10000;

    public void OnTriggerEnter(Collider other)
    {
        int id = Require<NetView>().ViewId;
        var blast = new DamagePackage(other.Transform.Position, Vector3.Zero, Transform.Forward, Damage, id, Team.Player);
        // Anyone already at 0 HP is skipped, so a later touch or a second blast does not hit the
        // dead again.
        if (other.Get<IAIPlayer>() is { HP: > 0 } ai)
            ai.OnHit(blast);
        if (other.Get<CharacterControl>() is { health: > 0 } soldier)
            soldier.TakeDamage(Damage, id);
        other.Get<IBlastTarget>()?.TakeBlast(blast);
    }
}
