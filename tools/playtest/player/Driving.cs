using LastIsle.Content.Islands;
using LastIsle.Game;
using LastIsle.Game.Vehicles;

namespace LastIsle.Playtest.Player;

/// <summary>
/// Takes a mount along the nearest road, round whatever is in the way, and backs off when it has run into something.
/// </summary>
sealed class Driving
{
    const float RoadPointReached = 20, CornerReached = 3, SecondsBetweenPlans = 1;
    const float FeelerLength = 36, FeelerPiece = 6, FeelerRadius = 0.55f, FeelerHeight = 1;
    const float WidestSwerve = 120, SwerveStep = 10;

    /// <summary>The metres of free way that it takes to make up for a degree off the course.</summary>
    const float MetresPerDegree = 0.22f;
    const float Creeping = 0.25f, Cruising = 0.7f, FullReinAngle = 20, SharpBend = 45;
    const float StallSpeed = 0.7f, StallSeconds = 2.5f, BackingSeconds = 3, BackingSpeed = 2 * Creeping;

    /// <summary>A horse turns on the spot, so it backs off only briefly.</summary>
    const float HorseBackingSeconds = BackingSeconds / 6;

    /// <summary>Cars and bikes go where the camera looks, and it looks this many degrees down at the road.</summary>
    const float LookDown = 10;

    /// <summary>A car feels its way at both of its sides; the others are narrow enough to feel from the middle.</summary>
    const float CarHalfWidth = 0.7f;

    readonly Situation at;
    readonly Mount mount;
    readonly List<Vector3> corners = [];
    List<Vector3> route = [];
    Vector3 lastPosition;
    float movedAt, backUntil, plannedAt;

    public Driving(Situation situation, Mount ridden) => (at, mount, movedAt) = (situation, ridden, situation.Now);

    Vector3 Position => mount.Transform.Position;

    public void Steer()
    {
        float course = (NextCorner() - Position).Yaw, heading = mount.Transform.Forward.Yaw;
        float chosen = Enumerable.Range(0, (int)(2 * WidestSwerve / SwerveStep) + 1)
            .Select(step => course + step * SwerveStep - WidestSwerve)
            .MaxBy(yaw => FreeWay(yaw)
                - MetresPerDegree * (MathF.Abs(yaw - course) + MathF.Abs(Maths.AngleDelta(heading, yaw)) / 2));
        float bend = Maths.AngleDelta(heading, chosen);
        float room = FreeWay(heading) / FeelerLength * Maths.Fraction(SharpBend, 0, MathF.Abs(bend));
        bool backing = IsBackingOff();

        // A horse has one pace whatever the stick says, and turns on the spot.
        if (mount is HorseControl)
        {
            at.Controls.Push(new(Math.Clamp(bend / FullReinAngle, -1, 1), backing ? -1 : MathF.Abs(bend) < SharpBend ? 1 : 0));
            if (room > Cruising && !backing)
                at.Controls.Hold(Buttons.Run);
            return;
        }
        at.Controls.Look(Quaternion.Euler(LookDown, chosen, 0) * Vector3.Forward);
        at.Controls.Push(Vector2.UnitY * (backing ? -BackingSpeed : Maths.Lerp(Creeping, Cruising, room * room)));
    }

    bool IsBackingOff()
    {
        if (Vector3.Distance(Position, lastPosition) > StallSpeed * at.World.Time.Delta || at.Now < backUntil)
            movedAt = at.Now;
        else if (at.Now > movedAt + StallSeconds)
            backUntil = at.Now + (mount is HorseControl ? HorseBackingSeconds : BackingSeconds);
        lastPosition = Position;
        return at.Now < backUntil;
    }

    /// <summary>The walkers' paths know the gates and the ways round houses.</summary>
    Vector3 NextCorner()
    {
        route.RemoveAll(point => at.DistanceTo(point) < RoadPointReached);
        if (route.Count == 0)
            route = ChooseRoad();
        if (at.Now > plannedAt + SecondsBetweenPlans || corners.Count == 0)
        {
            at.World.Navigation.FindPath(Position, route[0], corners);
            plannedAt = at.Now;
        }
        while (corners.Count > 1 && at.DistanceTo(corners[0]) < CornerReached)
            corners.RemoveAt(0);
        return corners.Count > 0 ? corners[0] : route[0];
    }

    /// <summary>The rest of the nearest road, the longer way.</summary>
    List<Vector3> ChooseRoad()
    {
        var road = Island.Roads.MinBy(road => road.Points.Min(at.DistanceTo))!.Points;
        int nearest = road.Index().MinBy(point => at.DistanceTo(point.Item)).Index;
        var onward = nearest < road.Count / 2 ? road.Skip(nearest) : road.Take(nearest + 1).Reverse();
        return [.. onward.Where(point => at.DistanceTo(point) > RoadPointReached).DefaultIfEmpty(Island.Centre)];
    }

    /// <summary>How far it could go that way over the ground before it met something or the sea.</summary>
    float FreeWay(float yaw)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        float halfWidth = mount is CarControll ? CarHalfWidth : 0;
        return MathF.Min(Feel(Position + turn * Vector3.Left * halfWidth), Feel(Position + turn * Vector3.Right * halfWidth));

        float Feel(Vector3 start)
        {
            for (float gone = 0; gone < FeelerLength; gone += FeelerPiece)
            {
                Vector3 from = Over(gone), to = Over(gone + FeelerPiece);
                var way = (to - from).Normalized;
                if (at.World.Physics.SphereCast(from, FeelerRadius, way, out var hit, FeelerPiece, ignoring: mount.Transform))
                    return gone + hit.Distance;
                if (!Island.IsDry(to))
                    return gone;
            }
            return FeelerLength;

            Vector3 Over(float metres) => Island.OnGround(start + turn * Vector3.Forward * metres) + Vector3.Up * FeelerHeight;
        }
    }
}
