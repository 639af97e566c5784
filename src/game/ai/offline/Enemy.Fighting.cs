/*
 * Runs the two fighting states: Attack against the player, which needs an attack slot, and
 * AttackAI against the enemy that holds the first slot. Both fire through ShootUnlessReloading and
 * ShotRay, and so share the shot timer, the bullet count and isReload. Strike then turns a hit
 * into damage or a fake impact. Once a reload has begun, no shot leaves until OnReload runs.
 */
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

// The enemy's shots at the player, and its harmless duels with other enemies.
public sealed partial class Enemy
{
    const float WidestAttackAngle = 60;
    const float SoldierDamage = 20, RiderDamage = 10, BikeDamage = 30, CarDamage = 40;
    const float SidestepDistance = 4;
    const int ShortestShotPause = 1, LongestShotPause = 2;

    Transform? m_AITarget;
    float nextFire;
    int m_bullet;
    bool isReload;

    public override void Attack()
    {
        if (!m_Target.Exists() || !playerTarget.Exists())
        {
            UnlockPlayer();
            return;
        }
        // Without a slot this frame only asks for one. PlayerLocked either grants it, so a later
        // frame can shoot, or sends the enemy into Escape.
        if (!HoldsSlot)
        {
            AskForSlot();
            return;
        }
        if (m_bullet >= Bullets)
            Reload();
        ShootUnlessReloading(playerTarget.Position);
        Face(m_Target);
        if (m_PlayerDistance > AttackDistance)
            m_state = EnemyState.Run;
        // This test comes after the one for Run, so giving up wins over chasing. With the values
        // from OnEnable, a player 20 units away at 70 degrees is let go, while one 10 units away
        // is kept.
        if (m_angle > WidestAttackAngle && m_PlayerDistance > AttackMoveDiatance)
            UnlockPlayer();
    }

    /// <summary>
    /// Run enters this state after giving the slot back, so the first slot holder is another enemy.
    /// With nobody to duel, the timer in ChaseAfterAWhile still leads back to Run.
    /// </summary>
    public override void AttackAI()
    {
        ChaseAfterAWhile();
        if (PlayerLocked._instance?.LockedEnemys is [var first, ..])
            Face(m_AITarget = first.Transform);
        if (!m_AITarget.Exists())
            return;

        m_NavAgent.Destination = m_AITarget.Position;
        float aiDistance = Vector3.Distance(Transform.Position, m_AITarget.Position);
        if (aiDistance > AttackDistance)
            SetRun(true);
        else
            ShootUnlessReloading(m_AITarget.Position);
        if (m_bullet > Bullets)
            Reload();
        if (m_AITarget.Object.Require<Enemy>().m_state is not (EnemyState.Attack or EnemyState.Move))
        {
            m_AITarget = null;
            Relax(EnemyState.Move);
        }
    }

    public void Reload()
    {
        // Attack calls this in every frame while the magazine is spent, and without the guard
        // SetReload would be triggered again each time.
        if (isReload)
            return;
        isReload = true;
        SetReload();
    }

    public void SGReload()
    {
        isReload = true;
        SetSGReload();
    }

    /// <summary>A few steps to one side. No state uses it.</summary>
    public void AttackMove() =>
        m_NavAgent.Destination = Transform.Position + Transform.Right * Random.Range(-SidestepDistance, SidestepDistance);

    public void OnReload() => (isReload, m_bullet) = (false, 0);

    public void footStep() { }

    /// <summary>
    /// The other's height is replaced by its own, so the enemy turns without tilting up or down.
    /// </summary>
    void Face(Transform other) => Transform.LookAt(other.Position with { Y = Transform.Position.Y });

    void ShootUnlessReloading(Vector3 target)
    {
        if (isReload)
            return;
        SetRun(false);
        ShotRay(target);
    }

    void ShotRay(Vector3 target)
    {
        if (Time.Now <= nextFire)
            return;
        // The upper bound is exclusive, hence the + 1: the pause is 1 or 2 whole seconds.
        int hurtTime = Random.Range(ShortestShotPause, LongestShotPause + 1);
        nextFire = Time.Now + hurtTime;
        OpponentGuns.MarkShotFrom(Transform.Position);
        currCom?.SetIE();
        // A ray that meets nothing within AttackDistance ends here, with the pause already set but
        // no bullet counted.
        if (!Physics.Raycast(m_RayPoint.Position, target - m_RayPoint.Position, out var hit, AttackDistance, ignoring: Transform))
            return;
        if (OpponentGuns.Victim(hit) is { } victim)
            Strike(victim, hit.Object.Tag);
        m_bullet++;
        if (currWeapon is { SGReload: true })
            SGReload();
    }

    /// <summary>
    /// Lands decides first whether the shot counts. A vehicle is tested before a soldier, so it
    /// takes the damage when the victim has both.
    /// </summary>
    void Strike(ShotVictim victim, string tag)
    {
        if (!OpponentGuns.Lands(Random))
        {
            Match?.playingCharacter?.RandomFakeImpact.GetFakePos();
        }
        else if (victim.Vehicle is { } vehicle)
        {
            vehicle.TakeDamage(tag == Tags.Bike ? BikeDamage : CarDamage);
        }
        else if (victim.Soldier is { } soldier)
        {
            soldier.hurtTarget = Transform;
            soldier.SetHurtUI(Transform.Position);
            soldier.TakeDamage(victim.IsMounted ? RiderDamage : SoldierDamage, enemyName);
        }
    }
}
