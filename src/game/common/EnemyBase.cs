namespace LastIsle.Game;

/// <summary>The values, states and damage entry point of an offline enemy. The base does nothing in any state.</summary>
public class EnemyBase : OpponentAnimation
{
    /// <summary>Whoever hurt it last; the kill is credited from this.</summary>
    public Transform? hurtTarget;

    public float MoveSpeed { get; set; }
    public float RunSpeed { get; set; }
    public float HP { get; set; }

    /// <summary>Shots per magazine.</summary>
    public float Bullets { get; set; }

    /// <summary>How near a path point counts as reached.</summary>
    public float PatrolDistance { get; set; }
    public float AttackDistance { get; set; }
    public float FindPlayerDistance { get; set; }

    /// <summary>The distance beyond which a wide angle to the player ends an attack.</summary>
    public float AttackMoveDiatance { get; set; }

    public virtual void Attack() { }

    public virtual void Move() { }

    public virtual void Death() { }

    public virtual void Idel() { }

    public virtual void Run() { }

    public virtual void TakeDamage(float damage) { }

    public virtual void AttackAI() { }
}
