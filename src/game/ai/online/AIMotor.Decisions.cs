/*
 * Chooses one course each frame, in falling priority: flee when injured, escape several attackers,
 * fight the current target, or pick a target and patrol. A slower search fills the list of
 * possible targets, and a routine every half second prunes it. Choices are sent to all copies, so
 * each can face the same target. The target lists live in the shared target component, which the
 * damage code also writes to.
 */
using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

// What the AI player does next, and whom it fights.
public sealed partial class AIMotor
{
    const float TargetCheckSeconds = 0.5f;

    /// <summary>Degrees a second, while it looks where it goes.</summary>
    const float TurnSpeed = 540;

    public float searchTargetDis = 200;

    readonly List<Transform> CurTargetsList = [];
    float SearchTimer, RandomTimer;

    /// <summary>
    /// Reads as null once the target is destroyed, so callers need no check of their own.
    /// </summary>
    Transform? AttackTarget => cTargetsList.attackTarget.IfExists();

    public void ChangeTarget(Transform AttackTarget)
    {
        // Listed as well as set, because the periodic check walks the list and would otherwise
        // never release this target.
        cTargetsList.AddAttackTargetList(AttackTarget);
        cTargetsList.attackTarget = AttackTarget;
    }

    public bool IsTargetInSight(Transform TargetTr) => TargetTr != Transform && DistanceTo(TargetTr) < searchTargetDis;

    [RemoteCall(MasterOnly = true)]
    public void GetAttackTarget(int TargetID, bool isPlayer)
    {
        // It is listed too, so that the target check lets go of it on every copy.
        if (FindParticipant(TargetID, isPlayer ? Team.Player : Team.AI) is { } target)
            ChangeTarget(target);
    }

    /// <summary>
    /// Gives null for an unknown id, for a participant already destroyed and for any team but these
    /// two.
    /// </summary>
    static Transform? FindParticipant(int viewId, Team team) => team switch
    {
        Team.Player => Match?.ViewIDFindPlayer.GetValueOrDefault(viewId)?.Transform.IfExists(),
        Team.AI => Match?.ViewIDFindAI.GetValueOrDefault(viewId)?.Object.Transform.IfExists(),
        _ => null,
    };

    float DistanceTo(Transform other) => Vector3.Distance(Transform.Position, other.Position);

    Vector3 FlatWayTo(Transform other) => (other.Position - Transform.Position).Flat;

    void UpdateAIMotion()
    {
        // Restored every frame, since fighting sets it to zero and any other course needs the
        // agent to turn the body.
        nav.TurnSpeed = TurnSpeed;
        // Fleeing ends by itself once the enemy being fled from no longer exists.
        isInjuredEsc &= cTargetsList.enemyTarget.Exists();
        if (isInjuredEsc)
        {
            InjuredEscape(IsAttack: false);
            return;
        }
        // A single attacker is not enough to run from; with two or more, search and combat are
        // skipped for the frame.
        if (cTargetsList.enemyTargetList.Count > 1)
        {
            EscapeMotion();
            return;
        }

        // The timer grows only on frames that get this far, so fleeing and escaping put the search
        // off.
        if (SearchTimer > RandomTimer)
            SearchAttackTargetMotion();
        else
            SearchTimer += Time.Delta;

        if (AttackTarget is { } target && weapon != null)
        {
            Engage(target, weapon);
            return;
        }
        nav.StoppingDistance = CloseStop;
        if (cTargetsList.attackTargetList.Count > 0)
            ChooseTargetMotion();
        PatrolMotion();
    }

    void Engage(Transform target, AIWeapon gun)
    {
        // Either condition is enough: it fires when in range even if the view is blocked, and
        // fires from afar if the view is clear. Only when both fail does it close in.
        if (DistanceTo(target) <= gun.shootRange || CheckCanShootEnemy(target))
        {
            // Feeds the strafe delay in AttackMove, which therefore runs down only while the AI
            // player is attacking.
            moveTimer += Time.Delta;
            AttackWhenReady(gun);
        }
        else
        {
            nav.StoppingDistance = gun.shootRange;
            SetDestination(target.Position);
        }
        patrolTarget = null;

        // Or the agent would pull the gun off the target, towards the way it runs.
        nav.TurnSpeed = 0;
        FaceAttackTarget();
        // A target that has begun to flee is let go, and ChooseTargetMotion passes over it while
        // it flees.
        if (AttackTarget?.Object.Get<AIMotor>() is { isInjuredEsc: true })
            cTargetsList.attackTarget = null;
    }

    void FaceAttackTarget()
    {
        // Height is dropped so the body stays upright; a zero direction has no facing and is
        // skipped.
        var targetDir = AttackTarget is { } target ? FlatWayTo(target) : Vector3.Zero;
        if (targetDir == Vector3.Zero)
            return;
        var tempRota = Quaternion.Facing(targetDir);
        // Covers half the remaining turn per call: 40 degrees off becomes about 20, then 10.
        Transform.Rotation = Maths.Lerp(Transform.Rotation, tempRota, 0.5f);
    }

    void SearchAttackTargetMotion()
    {
        SearchTimer = 0;
        if (Match is not { } match)
            return;
        foreach (var participant in match.playerObjList)
        {
            if (participant.Exists() && IsTargetInSight(participant.Transform))
                cTargetsList.AddAttackTargetList(participant.Transform);
        }
    }

    void ChooseTargetMotion()
    {
        // Soldiers always qualify, AI players only while not fleeing.
        foreach (var candidate in cTargetsList.attackTargetList)
        {
            if (candidate.Exists() && (candidate.Object.Get<AIMotor>() is { isInjuredEsc: false } || IsSoldier(candidate)))
                CurTargetsList.Add(candidate);
        }
        if (CurTargetsList.Count > 0)
            cTargetsList.attackTarget = Random.Pick(CurTargetsList);
        // The list is a reused field; left uncleared, it would carry stale candidates into the
        // next choice.
        CurTargetsList.Clear();
        // The flag tells receivers which table to look the id up in, players or AI players.
        if (AttackTarget is { } target)
            RPCSender.CallRPC(netView, GetAttackTarget, NetTargets.All, target.Object.Require<NetView>().ViewId,
                IsSoldier(target));
    }

    static bool IsSoldier(Transform participant) => participant.Object.Get<CharacterControl>() != null;

    Routine CheckAttackTargetStatus()
    {
        while (true)
        {
            yield return Wait.Seconds(TargetCheckSeconds);
            var targets = cTargetsList.attackTargetList;
            // Runs backwards so that removing an entry does not shift those still to be checked.
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                if (targets[i].Exists() && IsTargetInSight(targets[i]))
                    continue;
                // The target must be cleared along with its entry, or it would stay set with
                // nothing left to release it.
                if (targets[i] == cTargetsList.attackTarget || targets[i] == Transform)
                    cTargetsList.attackTarget = null;
                targets.RemoveAt(i);
            }
        }
    }
}
