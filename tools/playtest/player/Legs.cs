using LastIsle.Game;
using LastIsle.Game.Scenery;

namespace LastIsle.Playtest.Player;

/// <summary>Walks the soldier along real paths, kicks doors open, and works it loose when it is stuck.</summary>
sealed class Legs(Situation at)
{
    const float CornerReached = 0.4f, SprintFrom = 4;
    const float SecondsBetweenPlans = 1, GoalDriftShare = 0.1f;
    const float WaistHeight = 0.75f, DoorReach = 1.8f;
    const float CheckSeconds = 1.5f, LeastProgress = 0.7f;
    const int TriesBeforeGivingUp = 4;

    readonly List<Vector3> corners = [];
    Vector3 plannedGoal, checkedPosition, wayOut;
    float plannedAt = float.NegativeInfinity, walkedSinceCheck, loosenUntil;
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
        bool isStale = at.Now > plannedAt + SecondsBetweenPlans;
        return drift > at.DistanceTo(goal) / 2 || (isStale && (corners.Count == 0 || drift > at.DistanceTo(goal) * GoalDriftShare))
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
        if (at.World.Physics.Raycast(body.Position + Vector3.Up * WaistHeight, body.Forward, out var hit, DoorReach, ignoring: body)
            && hit.Collider.Object.GetInParents<DoorController>() is { closedDoor: true })
        {
            at.Controls.Tap(Buttons.Action);
        }
    }

    /// <summary>Without progress it jumps and tries another direction for a moment, longer each time.</summary>
    bool KeepsMoving(Vector3 way)
    {
        walkedSinceCheck += at.World.Time.Delta;
        if (walkedSinceCheck < CheckSeconds || at.Now < loosenUntil)
            return true;
        bool moved = at.DistanceTo(checkedPosition) > LeastProgress * (1 + 2 * tries);
        if (moved || tries == 0)
            checkedPosition = at.Position;
        (walkedSinceCheck, tries) = (0, moved ? 0 : tries + 1);
        if (moved)
            return true;

        wayOut = Quaternion.Euler(0, tries == 1 ? 0 : at.Dice.Range(60f, 300), 0) * way.Normalized;
        loosenUntil = at.Now + 0.4f * tries;
        if (tries < TriesBeforeGivingUp)
            return true;
        at.Tell($"stuck at {at.Position:0.0} on the way to {corners[0]:0.0}");
        tries = 0;
        return false;
    }
}
