using LastIsle.Game;

namespace LastIsle.Playtest.Practice;

/// <summary>An enemy that only takes damage. Killed, it is away for a moment and comes back whole.</summary>
public sealed class Dummy : EnemyBase
{
    public const float FullHealth = 100;

    const float AwaySeconds = 3;

    public override void TakeDamage(float damage)
    {
        HP -= damage;
        if (HP > 0)
            return;
        Object.SetActive(false);
        CallLater(nameof(Return), AwaySeconds);
    }

    protected override void OnEnable() => HP = FullHealth;

    void Return() => Object.SetActive(true);
}
