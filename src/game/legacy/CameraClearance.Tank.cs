using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Legacy;

// In the tank: among trees the high view over the turret would come in onto the barrel, or stand behind a pine's lower
// tiers that hide the tank below the line to its target. The camera looks for a way that keeps hull and turret in sight:
// the usual one, lower under the crowns, or off to either side.
public sealed partial class CameraClearance
{
    /// <summary>How far the lower way sinks, and the side ways step aside, from the point over the turret.</summary>
    const float UnderCrowns = 1.7f, AsideOfTrunks = 2.5f;

    /// <summary>Nearer than this, the hull and the turret no longer fit in the picture.</summary>
    const float WholeTank = 5;
    const float SightStep = 1;

    /// <summary>What another way must gain over the one taken, so that the camera does not swap to and fro.</summary>
    const float TankWayGain = 1.5f;
    const float WayEaseRate = 4;

    /// <summary>Points of the turret and of either end of the hull, in the hull's space.</summary>
    static readonly Vector3 TurretPoint = new(0, 2.1f, 0), BowPoint = new(0, 1.1f, 2.8f), SternPoint = new(0, 1.1f, -2.8f);

    enum TankWay { Usual, Low, Right, Left }

    static readonly TankWay[] TankWays = [TankWay.Usual, TankWay.Low, TankWay.Right, TankWay.Left];

    TankWay tankWay;
    Vector3 wayOffset;

    /// <param name="wanted">How far back the camera would stand with room enough.</param>
    /// <param name="reach">How far back it may stand in this frame, as it eases out.</param>
    (Vector3 Pivot, float Free) BesideTank(TankBase tank, Vector3 back, float wanted, float reach, float radius)
    {
        var hull = tank.Require<TankTracks>().hull;
        var look = tank.cameraLookPos.Position;
        var (best, bestScore) = (tankWay, float.MinValue);
        foreach (var way in TankWays)
        {
            float score = SightFrom(look + OffsetOf(way), way) + (way == tankWay ? TankWayGain : 0);
            if (score > bestScore)
                (best, bestScore) = (way, score);
            // The usual way that shows the whole tank from as far as wanted needs no other.
            if (way == TankWay.Usual && score >= wanted)
                break;
        }
        tankWay = best;
        wayOffset = Vector3.Lerp(wayOffset, OffsetOf(tankWay), Maths.Clamp01(Time.Delta * WayEaseRate));
        var pivot = Reachable(look, look + wayOffset);
        float free = room.Free(Physics, pivot, back, Transform.Up, wanted, radius);
        float seen = InSightWithin(hull, pivot, back, free);
        return (pivot, MathF.Min(seen > 0 ? seen : free, reach));

        float SightFrom(Vector3 pivot, TankWay way)
        {
            if (way != TankWay.Usual && Reachable(look, pivot) != pivot)
                return float.MinValue;
            return InSightWithin(hull, pivot, back, room.Free(Physics, pivot, back, Transform.Up, wanted, radius));
        }

        Vector3 Reachable(Vector3 from, Vector3 to)
        {
            var step = to - from;
            float length = step.Length();
            return length > 0 && Physics.SphereCast(from, radius, step / length, out var hit, length, Blocking)
                ? from + step / length * hit.Distance : to;
        }
    }

    Vector3 OffsetOf(TankWay way) => way switch
    {
        TankWay.Low => Vector3.Down * UnderCrowns,
        TankWay.Right => Transform.Right * AsideOfTrunks,
        TankWay.Left => -Transform.Right * AsideOfTrunks,
        _ => Vector3.Zero,
    };

    /// <summary>
    /// The farthest back, up to what is free, from which the turret and an end of the hull are in sight; nearer than the
    /// whole tank fits, only what is free; 0 when nothing shows it.
    /// </summary>
    float InSightWithin(Transform hull, Vector3 pivot, Vector3 back, float free)
    {
        for (float along = free; along >= WholeTank; along -= SightStep)
        {
            if (ShowsTank(hull, pivot + back * along))
                return along;
        }
        return free < WholeTank && ShowsTank(hull, pivot + back * free) ? free : 0;
    }

    bool ShowsTank(Transform hull, Vector3 camera) =>
        Sees(camera, hull.ToWorldPoint(TurretPoint))
        && (Sees(camera, hull.ToWorldPoint(BowPoint)) || Sees(camera, hull.ToWorldPoint(SternPoint)));

    bool Sees(Vector3 camera, Vector3 point) =>
        !Physics.Linecast(camera, point, out _, Blocking) && !room.LeavesBetween(camera, point);
}
