using LastIsle.Content.Islands;
using LastIsle.Game;
using LastIsle.Game.Vehicles;

namespace LastIsle.Playtest.Player;

/// <summary>Fetches the nearest tank, drives it some way with the cannon firing, and gets out again.</summary>
sealed class TankDriver(Situation at, Legs legs) : ITour
{
    const float TourMetres = 150, LongestTourSeconds = 90;
    const float StallSeconds = 3, StallSpeed = 1, ReverseSeconds = 7;
    const float LookAhead = 40, CannonDip = 0.12f;

    readonly HashSet<TankBase> givenUp = [];
    TankBase? tank;
    Vector3 lastPosition;
    float boardedAt, movedAt, reverseUntil, shellsAtStart;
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
        if (at.Controls.Hands.CanClick("GetIn"))
            at.Controls.Tap(Buttons.Drive);
        else if (!legs.WalkTo(lastPosition) && givenUp.Add(wanted))
            tank = null;
    }

    void Drive(TankBase driven)
    {
        var (position, forward) = (driven.Transform.Position, driven.Transform.Forward);
        float step = (position - lastPosition).Flat.Length();
        (Metres, lastPosition) = (Metres + step, position);
        if (step > StallSpeed * at.World.Time.Delta)
            movedAt = at.Now;
        if (at.Now > movedAt + StallSeconds || (at.Now > reverseUntil && !Island.IsDry(position + forward * LookAhead)))
            (reverseUntil, movedAt) = (at.Now > reverseUntil ? at.Now + ReverseSeconds : 0, at.Now);

        at.Controls.Push(at.Now < reverseUntil ? -Vector2.One : Vector2.UnitY);
        at.Controls.Look(forward + Vector3.Down * CannonDip);
        at.Controls.Tap(Buttons.TankFire);
        if (Metres < TourMetres && at.Now < boardedAt + LongestTourSeconds)
            return;
        if (!isDone)
            at.Tell($"drove the tank {Metres:0} m and fired {shellsAtStart - driven.tankBulletCount} shells");
        isDone = true;
        at.Controls.Tap(Buttons.EndDrive);
    }
}
