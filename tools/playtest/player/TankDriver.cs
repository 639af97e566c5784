using LastIsle.Content.Islands;
using LastIsle.Game;
using LastIsle.Game.Vehicles;

namespace LastIsle.Playtest.Player;

/// <summary>Fetches the nearest tank, drives it a long way through the woods with the cannon firing, and gets out again.</summary>
sealed class TankDriver(Situation at, Legs legs) : ITour
{
    /// <summary>A long drive, among trees, is where the camera behind a tank has the least room.</summary>
    const float TourMetres = 2100, LongestTourSeconds = 480;
    const float StallSeconds = 2.5f, StallSpeed = 1, ReverseSeconds = 2.5f;
    const float LookAhead = 30, CannonDip = 0.12f;

    /// <summary>The tank takes the stick's sideways push only when it is pushed forward no further than this.</summary>
    const float Throttle = 0.8f, SlowThrottle = 0.35f, FullTurnDegrees = 30, SharpBend = 60;

    const float GoalReached = 12;

    /// <summary>A goal that the tank has run into something on its way to this often is given up.</summary>
    const int StallsPerGoal = 3;

    /// <summary>A tank that has come no farther than this in that time is stuck on its way, on a slope or in a thicket.</summary>
    const float LeastProgress = 15, ProgressSeconds = 15;

    /// <summary>The distance is taken once a second, so that a tank rocking on the spot does not add up.</summary>
    const float OdometerSeconds = 1;

    readonly HashSet<TankBase> givenUp = [];
    readonly WoodsRoute route = new(at);
    TankBase? tank;
    Vector3 lastPosition, odometerMark, progressMark;
    Vector3? goal;
    float boardedAt, movedAt, reverseUntil, shellsAtStart, odometerAt, progressAt;
    int stalls;
    bool isDone;

    public float Metres { get; private set; }

    public bool Play()
    {
        if (tank.IfExists()?.Driver != null)
        {
            Drive(tank!);
            return true;
        }
        if (isDone)
            return false;
        if (!tank.Exists() || tank.drived)
            tank = at.World.Scenes.FindAll<TankBase>().Where(IsFree).MinBy(free => at.DistanceTo(free.Transform.Position));
        if (tank == null)
            return false;
        Approach(tank);
        return true;
    }

    bool IsFree(TankBase other) => !other.drived && !givenUp.Contains(other) && at.IsInSafeZone(other.Transform.Position);

    void Approach(TankBase wanted)
    {
        (lastPosition, boardedAt, movedAt, shellsAtStart) = (wanted.Transform.Position, at.Now, at.Now, wanted.tankBulletCount);
        (odometerMark, progressMark, odometerAt, progressAt) = (lastPosition, lastPosition, at.Now, at.Now);
        if (at.Controls.Hands.CanClick("GetIn"))
            at.Controls.Tap(Buttons.Drive);
        else if (!legs.WalkTo(lastPosition) && givenUp.Add(wanted))
            tank = null;
    }

    void Drive(TankBase driven)
    {
        var (position, forward) = (driven.Transform.Position, driven.Transform.Forward);
        float step = (position - lastPosition).Flat.Length();
        lastPosition = position;
        if (step > StallSpeed * at.World.Time.Delta)
            movedAt = at.Now;
        Measure(position);
        if (goal is not { } target || (target - position).Flat.Length() < GoalReached)
            (goal, stalls) = (target = route.Next(position), 0);
        if (at.Now > progressAt + ProgressSeconds)
        {
            if ((position - progressMark).Flat.Length() < LeastProgress)
                (goal, stalls) = (target = route.Next(position, givenUp: target), 0);
            (progressMark, progressAt) = (position, at.Now);
        }
        if (at.Now > reverseUntil && (at.Now > movedAt + StallSeconds || !Island.IsDry(position + forward * LookAhead)))
            BackOff(position);

        at.Controls.Push(at.Now < reverseUntil ? -Vector2.One * Throttle : Towards(target, forward, position));
        at.Controls.Look(forward + Vector3.Down * CannonDip);
        at.Controls.Tap(Buttons.TankFire);
        if (Metres < TourMetres && at.Now < boardedAt + LongestTourSeconds)
            return;
        if (!isDone)
            at.Tell($"drove the tank {Metres:0} m, to {position:0}, and fired {shellsAtStart - driven.tankBulletCount} shells");
        isDone = true;
        at.Controls.Tap(Buttons.EndDrive);
    }

    void Measure(Vector3 position)
    {
        if (at.Now < odometerAt + OdometerSeconds)
            return;
        Metres += (position - odometerMark).Flat.Length();
        (odometerMark, odometerAt) = (position, at.Now);
    }

    /// <summary>Backs off whatever it ran into, turning as it goes, and after a few tries goes elsewhere.</summary>
    void BackOff(Vector3 position)
    {
        (reverseUntil, movedAt) = (at.Now + ReverseSeconds, at.Now + ReverseSeconds);
        if (++stalls >= StallsPerGoal && goal is { } unreached)
            (goal, stalls) = (route.Next(position, givenUp: unreached), 0);
    }

    static Vector2 Towards(Vector3 target, Vector3 forward, Vector3 position)
    {
        float bend = Maths.AngleDelta(forward.Yaw, (target - position).Yaw);
        float turn = Math.Clamp(bend / FullTurnDegrees, -1, 1) * Throttle;
        return new(turn, MathF.Abs(bend) > SharpBend ? SlowThrottle : Throttle);
    }
}
