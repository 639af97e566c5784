/*
 * Keeps the targets an AI player may choose and the attackers it remembers. A timed routine drops
 * each listed attacker, while the frame update runs down the latest attacker's own timer and
 * discards attackers and an attack target that are gone or inactive. Attack candidates stay until
 * a call removes or clears them.
 */
namespace LastIsle.Game.Ai;

/// <summary>Whom an AI player may attack, and who has just attacked it.</summary>
public sealed class CharacterTargetList : Component
{
    const float MemorySeconds = 3;

    public readonly List<Transform> attackTargetList = [];

    /// <summary>The attackers of the last three seconds.</summary>
    public readonly List<Transform> enemyTargetList = [];

    /// <summary>The latest of them.</summary>
    public Transform? enemyTarget;
    public Transform? attackTarget;
    /// <summary>
    /// Runs down only while enemyTarget is set; every SetEnemyTarget call starts it again at three
    /// seconds.
    /// </summary>
    public float removeETargerTimer;

    public void AddAttackTargetList(Transform target)
    {
        if (!attackTargetList.Contains(target))
            attackTargetList.Add(target);
    }

    public void RemoveAttackTargerList(Transform target) => attackTargetList.Remove(target);

    public void AddEnemyTargetList(Transform target)
    {
        // A listed attacker gets no second routine, so its time is not extended: added at 0 s and
        // again at 2 s, it still leaves at 3 s.
        if (enemyTargetList.Contains(target))
            return;
        enemyTargetList.Add(target);
        StartRoutine(Forget(target));
    }

    public void SetEnemyTarget(Transform EnemyTarget) => (enemyTarget, removeETargerTimer) = (EnemyTarget, MemorySeconds);

    public void Clear()
    {
        attackTargetList.Clear();
        enemyTargetList.Clear();
        attackTarget = enemyTarget = null;
    }

    protected override void OnUpdate()
    {
        if (enemyTarget != null && (removeETargerTimer -= Time.Delta) <= 0)
            enemyTarget = null;
        enemyTargetList.RemoveAll(static attacker => !IsInPlay(attacker));
        if (!IsInPlay(attackTarget))
            attackTarget = null;
    }

    static bool IsInPlay(Transform? participant) => participant.Exists() && participant.Object.IsActive;

    Routine Forget(Transform attacker)
    {
        yield return Wait.Seconds(MemorySeconds);
        enemyTargetList.Remove(attacker);
    }
}
