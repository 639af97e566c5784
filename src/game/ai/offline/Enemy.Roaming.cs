/*
 * Moves the enemy between roaming, chasing and backing off by setting m_state and the agent's
 * destination. Move follows random paths until the player is seen, then asks PlayerLocked for a
 * slot: with one it goes to Run, without one to Escape. Run closes in until Attack or a duel takes
 * over, and UnlockPlayer leads back to Move. The distances and the angle tested here are mostly
 * those that ComputingDistance last measured, not fresh ones.
 */
using LastIsle.Game.Match;

namespace LastIsle.Game.Ai;

// How the enemy roams, notices the player, chases and backs off.
public sealed partial class Enemy
{
    /// <summary>How far to either side it sees.</summary>
    const float m_maxAngle = 90;
    const float StuckSeconds = 2, GiveUpSeconds = 5;
    const float BackOffMargin = 10;

    /// <summary>From this alive count down, enemies leave their paths for the circle's middle.</summary>
    const int GatherAt = 10;
    const int NearestGathering = 10, FarthestGathering = 229;

    Vector3 m_PathSave, v;
    float unusualTimer, tempDis;
    bool isPathNavigation;

    /// <summary>
    /// The target's existence is tested first, because the distance and angle keep their last
    /// values when the player is gone.
    /// </summary>
    bool SeesPlayer => m_Target.Exists() && m_PlayerDistance < FindPlayerDistance && m_angle < m_maxAngle;

    bool HoldsSlot => PlayerLocked._instance?.LockedEnemys.Contains(Object) == true;

    public override void Move()
    {
        ChaseIfStuck();
        StartRunning();
        if (!SeesPlayer)
        {
            if (!isPathNavigation)
                SetRangdomPath();
        }
        else if (!isSendMsg)
        {
            // The next line reads the answer, so the message has to be handled before Send
            // returns.
            AskForSlot();
            if (HoldsSlot)
                m_state = EnemyState.Run;
            else
                SetEscapePath();
        }
        if (m_PathDistance <= PatrolDistance)
            isPathNavigation = false;
    }

    public override void Run()
    {
        if (!m_Target.Exists())
        {
            UnlockPlayer();
            return;
        }
        m_NavAgent.StoppingDistance = PatrolDistance;
        m_NavAgent.Destination = m_Target.Position;
        StartRunning();
        if (!SeesPlayer)
            UnlockPlayer();

        // The slot goes back before the duel starts, so that AttackAI does not find this enemy
        // itself in the list.
        if (PlayerLocked._instance?.IsLastOfFullHouse(Object) == true)
        {
            GiveSlotBack();
            (m_NavAgent.StoppingDistance, m_state) = (AttackDistance, EnemyState.AttackAI);
        }
        else if (m_PlayerDistance < AttackDistance)
        {
            (m_NavAgent.StoppingDistance, m_state) = (AttackDistance, EnemyState.Attack);
        }
    }

    /// <summary>
    /// Backs off far enough to end 10 units out of sight if it faces the player: at distance 100
    /// with a sight of 120 it goes 30 back, to 130. PlayerLocked also calls this by name.
    /// </summary>
    public void SetEscapePath()
    {
        v = Transform.Position - Transform.Forward * (FindPlayerDistance - m_PlayerDistance + BackOffMargin);
        Relax(EnemyState.Escape);
    }

    public void Escape()
    {
        ChaseAfterAWhile();
        if (FlatDistanceTo(v) < m_NavAgent.StoppingDistance)
            m_state = EnemyState.Move;
        isPathNavigation = false;
        m_NavAgent.Destination = v;
        StartRunning();
    }

    public void UnlockPlayer()
    {
        GiveSlotBack();
        Relax(EnemyState.Move);
    }

    /// <summary>
    /// Clears the flags but leaves PlayerLocked's list alone; only GiveSlotBack frees a held slot.
    /// </summary>
    void Relax(EnemyState state)
    {
        m_state = state;
        m_NavAgent.StoppingDistance = PatrolDistance;
        isSendMsg = isPathNavigation = false;
    }

    void AskForSlot() => m_Target.IfExists()?.Object.Send(nameof(PlayerLocked.AddLockedEnemy), Object);

    void GiveSlotBack() => m_Target.IfExists()?.Object.Send(nameof(PlayerLocked.RemoveLockedEnemy), Object);

    float FlatDistanceTo(Vector3 point) => (point - Transform.Position).Flat.Length();

    void StartRunning()
    {
        SetRun(true);
        m_NavAgent.Speed = RunSpeed;
    }

    /// <summary>All that a waiting-room runner does.</summary>
    void RunAbout()
    {
        StartRunning();
        if (!isPathNavigation)
            SetRangdomPath();
        isPathNavigation &= FlatDistanceTo(m_PathSave) > PatrolDistance;
    }

    void SetRangdomPath()
    {
        if (!isWait && Match?.AliveCount <= GatherAt && DuQuanTrigger.Instance is { } circle)
            m_PathSave = circle.Transform.Position + new Vector3(GatheringOffset(), 0, GatheringOffset());
        else if (m_Paths.Count > 0)
            m_PathSave = Random.Pick(m_Paths).Transform.Position;
        else
            return;
        m_NavAgent.Destination = m_PathSave;
        // Measured at once, or Move would still read the old, short distance and drop the new path
        // in the same frame.
        m_PathDistance = FlatDistanceTo(m_PathSave);
        isPathNavigation = true;
    }

    int GatheringOffset() => Random.Range(NearestGathering, FarthestGathering + 1);

    /// <summary>
    /// Notes the path distance during the first second and compares it after two. If it went from
    /// 40 to 39.5, the enemy counts as stuck and goes to Run, which, if it can't see the player,
    /// calls UnlockPlayer and so frees it to draw a new path.
    /// </summary>
    void ChaseIfStuck()
    {
        unusualTimer += Time.Delta;
        if (unusualTimer < StuckSeconds / 2)
            tempDis = m_PathDistance;
        if (unusualTimer <= StuckSeconds)
            return;
        unusualTimer = 0;
        if (MathF.Abs(m_PathDistance - tempDis) <= 1)
            m_state = EnemyState.Run;
    }

    /// <summary>
    /// The timer is shared with ChaseIfStuck and isn't reset on a change of state, so time counted
    /// in Move shortens this wait.
    /// </summary>
    void ChaseAfterAWhile()
    {
        unusualTimer += Time.Delta;
        if (unusualTimer >= GiveUpSeconds)
            (m_state, unusualTimer) = (EnemyState.Run, 0);
    }
}
