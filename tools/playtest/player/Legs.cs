using LastIsle.Game;
using LastIsle.Game.Scenery;

namespace LastIsle.Playtest.Player;

/// <summary>Walks the soldier along real paths, kicks doors open, and works it loose when it is stuck.</summary>
sealed class Legs(Situation at)
{
    const float CornerReached = 0.4f, SprintFrom = 4;
    const float SecondsBetweenPlans = 1, GoalDriftShare = 0.1f;
    const float WaistHeight = 0.75f, DoorReach = 1.8f;
    const float CheckSeconds = 0.8f, LeastProgress = 0.5f, WellAway = 4;
    const float DetourSeconds = 3, LoosenSecondsPerTry = 0.2f;
    const int TriesBeforeGivingUp = 6;

    /// <summary>Every so many tries it jumps loose, even where it could find a way round.</summary>
    const int JumpEvery = 3;

    readonly List<Vector3> corners = [];
    Vector3 plannedGoal, checkedPosition, stuckAt, wayOut;
    float plannedAt = float.NegativeInfinity, walkedSinceCheck, loosenUntil, detourUntil;
    int tries;

    /// <summary>Takes this frame's step towards a goal, looking where it goes unless the eyes are busy.</summary>
    /// <returns>False once it gets no nearer: it has arrived, the path ends short of the goal, or it is stuck.</returns>
    public bool WalkTo(Vector3 goal, bool eyesFree = true)
    {
        if (NeedsPlan(goal))
            Plan(goal);
        while (corners.Count > 0 && at.DistanceTo(corners[0]) < CornerReached)
            corners.RemoveAt(0);
        if (corners.Count == 0)
            return false;

        bool isLoosening = at.Now < loosenUntil;
        var way = isLoosening ? wayOut : (corners[0] - at.Position).Flat;
        at.Controls.Move(way);
        if (eyesFree)
            at.Controls.Look(way);
        if (isLoosening)
            at.Controls.Hold(Buttons.Jump);
        else if (eyesFree && way.Length() > SprintFrom)
            at.Controls.Hold(Buttons.Run);
        KickDoor();
        return KeepsMoving(way);
    }

    bool NeedsPlan(Vector3 goal)
    {
        float drift = (goal - plannedGoal).Flat.Length();
        bool isStale = at.Now > MathF.Max(plannedAt + SecondsBetweenPlans, detourUntil);
        return drift > at.DistanceTo(goal) / 2
            || (isStale && (corners.Count == 0 || drift > at.DistanceTo(goal) * GoalDriftShare))
            || (plannedAt < loosenUntil && at.Now >= loosenUntil);
    }

    void Plan(Vector3 goal)
    {
        at.World.Navigation.FindPath(at.Position, goal, corners);
        (plannedGoal, plannedAt) = (goal, at.Now);
    }

    void KickDoor()
    {
        var body = at.Soldier.Transform;
        if (at.World.Physics.Raycast(body.Position + Vector3.Up * WaistHeight, body.Forward, out var hit, DoorReach,
                ignoring: body)
            && hit.Collider.Object.GetInParents<DoorController>() is { closedDoor: true })
        {
            at.Controls.Tap(Buttons.Action);
        }
    }

    /// <summary>Without progress it looks for a way round, and failing that jumps in some direction, longer each time.</summary>
    bool KeepsMoving(Vector3 way)
    {
        walkedSinceCheck += at.World.Time.Delta;
        if (walkedSinceCheck < CheckSeconds || at.Now < loosenUntil)
            return true;
        bool moved = at.DistanceTo(checkedPosition) > LeastProgress;
        (checkedPosition, walkedSinceCheck) = (at.Position, 0);
        if (moved)
            return true;

        (tries, stuckAt) = (at.DistanceTo(stuckAt) < WellAway ? tries + 1 : 1, at.Position);
        if (tries % JumpEvery != 0 && Detour.TryInsert(at, corners))
            detourUntil = at.Now + DetourSeconds;
        else
            (wayOut, loosenUntil) = (Quaternion.Euler(0, at.Dice.Range(0f, 360), 0) * way, at.Now + LoosenSecondsPerTry * tries);
        if (tries < TriesBeforeGivingUp)
            return true;
        at.Tell($"stuck at {at.Position:0.0} on the way to {corners[0]:0.0}");
        tries = 0;
        return false;
    }
}
