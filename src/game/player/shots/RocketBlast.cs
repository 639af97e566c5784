using LastIsle.Game.Match;

namespace LastIsle.Game.Player;

/// <summary>A rocket's explosion: deadly for a moment to what its trigger touches, and gone once the smoke has cleared.</summary>
public abstract class RocketBlast : Component, ITriggerListener
{
    protected const int Damage = 10000;

    const float DeadlySeconds = 0.2f;

    public required float lifeSeconds;

    public void Disarm() => Require<Collider>().Enabled = false;

    public abstract void OnTriggerEnter(Collider other);

    protected override void OnCreate()
    {
        CallLater(nameof(Disarm), DeadlySeconds);
        Object.Destroy(lifeSeconds);
    }
}

/// <summary>The online explosion: it kills AI players and every soldier but its shooter.</summary>
public sealed class BulletTrigger : RocketBlast
{
    /// <summary>The shooter's view id.</summary>
    public int curPlayerName;

    public void Init(int id) => curPlayerName = id;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Get<IAIPlayer>() is { HP: > 0 } ai)
            ai.OnHit(new DamagePackage(other.Transform.Position, Vector3.Zero, Transform.Forward, Damage, curPlayerName,
                Team.Player));
        if (other.Get<CharacterControl>() is { health: > 0 } soldier && soldier.ViewId != curPlayerName)
            soldier.TakeDamage(Damage, curPlayerName);
    }
}

/// <summary>The solo match's explosion: it kills enemies, in the soldier's name.</summary>
public sealed class BulletTriggerOffline : RocketBlast
{
    public override void OnTriggerEnter(Collider other)
    {
        if (other.Object.GetInParents<EnemyBase>() is not { HP: > 0 } enemy)
            return;
        enemy.hurtTarget = MatchControllerBase.Current?.playingCharacter?.Transform;
        enemy.TakeDamage(Damage);
    }
}
