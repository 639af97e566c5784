namespace LastIsle.Game;

/// <summary>The values, states and damage entry point of an offline enemy. The base does nothing in any state.</summary>
public class EnemyBase : OpponentAnimation
{
    /// <summary>Whoever hurt it last; the kill is credited from this.</summary>
    public Transform? hurtTarget;

    protected float moveSpeed, runSpeed, hp, bullets;
    protected float patrolDistance, attackDistance, findPlayerDistance, attackMoveDistance;

    public float MoveSpeed { get => moveSpeed; set => moveSpeed = value; }
    public float RunSpeed { get => runSpeed; set => runSpeed = value; }
    public float HP { get => hp; set => hp = value; }

    /// <summary>Shots per magazine.</summary>
    public float Bullets { get => bullets; set => bullets = value; }

    /// <summary>How near a path point counts as reached.</summary>
    public float PatrolDistance { get => patrolDistance; set => patrolDistance = value; }
    public float AttackDistance { get => attackDistance; set => attackDistance = value; }
    public float FindPlayerDistance { get => findPlayerDistance; set => findPlayerDistance = value; }

    /// <summary>The distance beyond which a wide angle to the player ends an attack.</summary>
    public float AttackMoveDiatance { get => attackMoveDistance; set => attackMoveDistance = value; }

    public virtual void Attack() { }

    public virtual void Move() { }

    public virtual void Death() { }

    public virtual void Idel() { }

    public virtual void Run() { }

    public virtual void TakeDamage(float damage) { }

    public virtual void AttackAI() { }
}
