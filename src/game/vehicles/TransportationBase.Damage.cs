using LastIsle.Game.Match;

namespace LastIsle.Game.Vehicles;

// Hits, collisions and the explosion.
public abstract partial class TransportationBase : IVehicle, ICollisionListener
{
    const float DangerShare = 0.5f;
    const float RammingShare = 0.66f;
    const int RammingDamage = 1000;

    /// <summary>A contact that pushes upwards by more than this is the ground, not a wall.</summary>
    const float SteepestGround = 0.5f;

    public required float HPMax;
    public float HP;
    public Template? explosionFX;

    bool exploded;

    public void TakeDamage(float Damage)
    {
        if (HP <= 0)
            return;
        HP -= Damage;
        UpdateHP();
        if (HP < HPMax * DangerShare)
            RidersHud?.SetDangerOn();
        if (HP <= 0)
            Wreck();
    }

    public override void TakeBlast(DamagePackage blast) => TakeDamage(blast.Damage);

    public void UpdateHP()
    {
        HP = MathF.Max(HP, 0);
        m_netTr.NetUpdateHP();
    }

    /// <summary>Runs on every client, and may be asked for by several of them: a bomb hits every copy.</summary>
    public void Explosion()
    {
        if (exploded)
            return;
        (exploded, HP) = (true, 0);
        explosionFX?.Create(Transform.Position, Transform.Rotation);
        var victim = IsDrivenHere ? m_Player : null;
        Rider?.Unseat();
        victim?.TakeDamage(victim.healthMax, victim.ViewId);
        if (m_netTr.IsMine)
            Rooms.Destroy(Object);
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Transform.Root.Object;
        if (other.Tag == Tags.Enemy)
        {
            if (realSpeed > RammingShare * moveSpeed)
                Ram(other);
        }
        else if (IsDrivenHere && collision.Normal.Y < SteepestGround && collision.Collider.Object.Tag != Tags.Player)
        {
            HitWall(collision);
        }
    }

    protected virtual void Wreck() => m_netTr.NetExplosion();

    /// <summary>The throttle goes with the speed, or the vehicle would press against the wall for seconds.</summary>
    protected virtual void HitWall(in Collision collision)
    {
        float headOn = Maths.Clamp01(-Vector3.Dot(collision.Normal, Transform.Forward) * MathF.Sign(tempSpeed));
        tempSpeed *= 1 - headOn * headOn;
    }

    void Ram(SceneObject victim)
    {
        if (m_Player is not { } rider)
            return;
        if (victim.Get<EnemyBase>() is { } enemy)
        {
            enemy.hurtTarget = rider.Transform;
            enemy.TakeDamage(RammingDamage);
        }
        var forward = Transform.Forward;
        victim.Get<IAIPlayer>()?.OnHit(new(victim.Transform.Position, forward, forward, RammingDamage, rider.ViewId,
            Team.Player));
    }
}
