/*
 * Picks points to walk to and hands them to the agent through the base class. Patrol, escape and
 * flight each keep their own point and replace it once it is missing or near; choosing one kind
 * clears rival points, so an outdated goal is not resumed. Strafing in a fight instead takes a
 * fresh random point on a timer.
 */
namespace LastIsle.Game.Ai;

// Where the AI player goes: on patrol, away from attackers, or about its target.
public sealed partial class AIMotor
{
    const float CloseStop = 0.5f;
    const float StrafeSeconds = 0.5f;

    public Transform? patrolTarget, escapeTarget;

    /// <summary>How near a patrol, escape or flight point counts as reached.</summary>
    public float patrolTargetDis = 15;

    Transform? InjuredEscTarget;
    float moveTimer = 1;

    /// <summary>
    /// With the default of 15, a point 14 away counts as reached and one 16 away does not.
    /// </summary>
    bool NeedsNew(Transform? point) => point == null || DistanceTo(point) < patrolTargetDis;

    void HeadFor(Transform? point)
    {
        // The destination is set again only if the agent stopped or was sent elsewhere, not on
        // every frame.
        if (point != null && (nav.IsStopped || nav.Destination != point.Position))
            SetDestination(point.Position);
    }

    void PatrolMotion()
    {
        HeadFor(patrolTarget);
        if (NeedsNew(patrolTarget) && nav.Enabled)
            PickPatrolPoint();
    }

    void PickPatrolPoint()
    {
        if (enemyCreatTrigger == null || AIPath._Instance is not { } paths)
            return;
        patrolTarget = paths.GetRandomPathInCurZone(enemyCreatTrigger.triggerID);
        escapeTarget = null;
        SetDestination(patrolTarget.Position);
    }

    void EscapeMotion()
    {
        if (!NeedsNew(escapeTarget) || enemyCreatTrigger == null || AIPath._Instance is not { } paths)
            return;
        escapeTarget = paths.GetEscapePath(cTargetsList.enemyTargetList, Transform, enemyCreatTrigger.triggerID);
        patrolTarget = null;
        SetDestination(escapeTarget.Position);
    }

    void InjuredEscape(bool IsAttack)
    {
        // An attacker backs away from its own target; an injured one flees from the enemy that
        // hurt it.
        if ((IsAttack ? AttackTarget : cTargetsList.enemyTarget.IfExists()) is not { } threat)
            return;
        if (NeedsNew(InjuredEscTarget))
        {
            InjuredEscTarget = wayPaths.FarthestFrom(threat.Position);
            escapeTarget = patrolTarget = null;
        }
        HeadFor(InjuredEscTarget);
    }

    void AttackMove()
    {
        // At most one strafe per half second. The timer starts at 1, so the first attack moves at
        // once.
        if (moveTimer < StrafeSeconds)
            return;
        moveTimer = 0;
        nav.StoppingDistance = CloseStop;
        SetDestination(wayPaths.GetRandomPath().Position);
    }

    /// <summary>
    /// With no path instance the comparison is null against false, so the result is false.
    /// </summary>
    bool CheckEscapeToSafe() =>
        IsPoisoning && enemyCreatTrigger != null && AIPath._Instance?.IsInSafeZone(enemyCreatTrigger.triggerID) == false;
}
