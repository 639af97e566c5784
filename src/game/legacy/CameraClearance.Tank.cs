using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Legacy;

// In the tank: among trees the high view over the turret would come in onto the barrel, or stand behind a pine's lower
// tiers that hide the tank below the line to its target. The camera looks for a way that keeps hull and turret in sight:
// the usual one, lower under the crowns, down by the tracks under a pine's lowest tier, or off to either side. The nearer
// it has to come, the lower it must look from, or the tank falls out of the foot of the picture.
public sealed partial class CameraClearance
{
    /// <summary>
    /// How far the lower ways sink, and the side ways step aside, from the point over the turret. The lowest is down by the
    /// tracks: the way back from it rises as the view looks down, and from there it runs farthest under a pine's lowest
    /// tier before it meets it, while the tank, just before it, is in the middle of the picture.
    /// </summary>
    const float UnderCrowns = 1.7f, DownToTracks = 3.5f, AsideOfTrunks = 2.5f;

    /// <summary>
    /// The tank's camera keeps a little farther from trunks and walls than the soldier's, for trunks are drawn wider at
    /// their foot than they stop people; in a wood of pines a metre more would leave it no room behind the tank at all.
    /// </summary>
    const float TankRadius = 0.45f;

    /// <summary>The boughs and twigs stick out of the leaves that stop the camera; nothing here needs it close to them.</summary>
    const float SightMargin = 0.5f;

    /// <summary>How far short of the leaves, as they are, the camera stops, so that its near plane stays out of them.</summary>
    const float NearLeaves = 0.25f;

    /// <summary>Trunks are drawn wider at their foot than they stop people.</summary>
    const float SightWidth = 0.15f;

    /// <summary>Nearer than this the camera is on the turret; from this to the whole tank, it shows part of it.</summary>
    const float NearestSight = 2;
    const float SightStep = 0.75f;

    /// <summary>What another way must gain over the one taken, so that the camera does not swap to and fro.</summary>
    const float TankWayGain = 1.5f;
    const float WayEaseRate = 8;

    /// <summary>How far out from the middle of the picture the turret may be, as a share of the way to its edge.</summary>
    const float FrameShare = 0.8f;

    /// <summary>How far from the hull and the turret, barrel and all, the camera keeps, so as not to look from inside them.</summary>
    const float OffTheTank = 0.3f;

    /// <summary>Points of the turret and of the middle of the hull, where the driver sits, in the hull's space.</summary>
    static readonly Vector3 TurretPoint = new(0, 2.1f, 0), HullPoint = new(0, 1.1f, 0);

    enum TankWay { Usual, Low, Right, Left, LowRight, LowLeft, ByTheTracks, ByTheTracksRight, ByTheTracksLeft }

    static readonly TankWay[] TankWays = Enum.GetValues<TankWay>();

    TankWay tankWay;
    Vector3 wayOffset;

    /// <param name="wanted">How far back the camera would stand with room enough.</param>
    /// <param name="reach">How far back it may stand in this frame, as it eases out.</param>
    (Vector3 Pivot, float Free) BesideTank(TankBase tank, Vector3 back, float wanted, float reach, float radius)
    {
        radius = MathF.Max(radius, TankRadius);
        var hull = tank.Require<TankTracks>().hull;
        var (look, turret) = (tank.cameraLookPos.Position, hull.ToWorldPoint(TurretPoint));
        GatherLeaves(look, wanted + AsideOfTrunks + radius);
        var (best, bestScore, bestSeen) = (tankWay, float.MinValue, 0f);
        foreach (var way in TankWays)
        {
            var pivot = look + OffsetOf(way);
            if (!IsReachable(turret, pivot, radius) || InLeaves(pivot, SightMargin))
                continue;
            float room = InSightWithin(tank, pivot, back, TankRoom(pivot, back, wanted, radius));
            float score = room + (way == tankWay ? TankWayGain : 0);
            if (score > bestScore)
                (best, bestScore, bestSeen) = (way, score, room);
            // The usual way that shows the whole tank from as far as wanted needs no other.
            if (way == TankWay.Usual && score >= wanted)
                break;
        }
        tankWay = best;
        wayOffset = Vector3.Lerp(wayOffset, OffsetOf(tankWay), Maths.Clamp01(Time.Delta * WayEaseRate));
        var chosen = look + wayOffset;
        float free = TankRoom(chosen, back, wanted, radius);
        float seen = InSightWithin(tank, chosen, back, free);
        // On its way from one way to another the camera may not see the tank: it goes the rest of the way at once.
        if (seen == 0 && bestSeen > 0)
        {
            wayOffset = OffsetOf(tankWay);
            chosen = look + wayOffset;
            (free, seen) = (TankRoom(chosen, back, wanted, radius), bestSeen);
        }
        if (seen == 0)
            return (chosen, MathF.Min(free, reach));
        // Easing out from nearer, it may come from where the tank is not in the picture, or where it is in the tank: it
        // stands back at once.
        float eased = MathF.Min(seen, reach);
        return (chosen, eased < seen && !ShowsFrom(tank, chosen + back * eased) ? seen : eased);
    }

    /// <summary>
    /// Whether the camera may go up from the turret to a point: through no solid, and into no leaves, from inside which it
    /// would see no leaves at all. The leaves are taken as they are, for the turret may stand within their margin.
    /// </summary>
    bool IsReachable(Vector3 from, Vector3 to, float radius)
    {
        float length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        return !Physics.SphereCast(from, radius, along, out _, length, Blocking)
            && (Terrain.Active?.Data.Land is not { } land || land.ClearOfFoliage(from, along, length) >= length);
    }

    Vector3 OffsetOf(TankWay way) => way switch
    {
        TankWay.Low => Vector3.Down * UnderCrowns,
        TankWay.Right => Transform.Right * AsideOfTrunks,
        TankWay.Left => -Transform.Right * AsideOfTrunks,
        TankWay.LowRight => Vector3.Down * UnderCrowns + Transform.Right * AsideOfTrunks,
        TankWay.LowLeft => Vector3.Down * UnderCrowns - Transform.Right * AsideOfTrunks,
        TankWay.ByTheTracks => Vector3.Down * DownToTracks,
        TankWay.ByTheTracksRight => Vector3.Down * DownToTracks + Transform.Right * AsideOfTrunks,
        TankWay.ByTheTracksLeft => Vector3.Down * DownToTracks - Transform.Right * AsideOfTrunks,
        _ => Vector3.Zero,
    };

    /// <summary>The farthest back, up to what is free, from which the turret and the hull are in the picture; 0 for none.</summary>
    float InSightWithin(TankBase tank, Vector3 pivot, Vector3 back, float free)
    {
        for (float along = free; along >= NearestSight; along -= SightStep)
        {
            if (ShowsFrom(tank, pivot + back * along))
                return along;
        }
        return 0;
    }

    /// <summary>Whether a camera standing at a point, out of the leaves and the tank, has its turret and hull in the picture.</summary>
    bool ShowsFrom(TankBase tank, Vector3 camera)
    {
        var tracks = tank.Require<TankTracks>();
        return !InLeaves(camera, NearLeaves) && !IsInside(tracks, camera) && ShowsTank(tracks.hull, camera);
    }

    /// <summary>Whether a point is within the hull's or the turret's drawn bounds, or nearer to them than the camera keeps.</summary>
    static bool IsInside(TankTracks tracks, Vector3 point) => IsInside(tracks.hull, point) || IsInside(tracks.turretShell, point);

    static bool IsInside(Transform part, Vector3 point) => part.Object.Get<MeshRenderer>() is { Mesh: { } mesh }
        && mesh.Bounds.Grown(OffTheTank).Contains(part.ToLocalPoint(point));

    bool ShowsTank(Transform hull, Vector3 camera)
    {
        Vector3 turret = hull.ToWorldPoint(TurretPoint), middle = hull.ToWorldPoint(HullPoint);
        return IsInFrame(camera, turret) && IsInFrame(camera, middle) && Sees(camera, turret) && Sees(camera, middle);
    }

    /// <summary>Whether a point would fall in the picture of the camera, turned as it is, if it stood there.</summary>
    bool IsInFrame(Vector3 camera, Vector3 point) =>
        CameraFrame.Holds(this.camera, camera, Transform.Rotation, point, 0, FrameShare);

    /// <summary>Solids and leaves are held a little wider than they are, for the flared trunks and the twigs.</summary>
    bool Sees(Vector3 camera, Vector3 point)
    {
        float length = Vector3.Distance(camera, point);
        if (length == 0)
            return true;
        var along = (point - camera) / length;
        if (Physics.SphereCast(camera, SightWidth, along, out _, length, Blocking))
            return false;
        // From within the margin the leaves grown by it are not met at all; as they are, they still are.
        return Terrain.Active?.Data.Land is not { } land
            || MathF.Min(land.ClearOfFoliage(camera, along, length, SightMargin), land.ClearOfFoliage(camera, along, length))
                >= length;
    }

    /// <summary>The room behind a point, short of leaves as they are too, which a pivot within their margin would not meet.</summary>
    float TankRoom(Vector3 pivot, Vector3 back, float wanted, float radius)
    {
        float free = room.Free(Physics, pivot, back, Transform.Up, wanted, radius);
        if (Terrain.Active?.Data.Land is not { } land)
            return free;
        float leaves = land.ClearOfFoliage(pivot, back, free);
        return leaves < free ? MathF.Max(leaves - NearLeaves, 0) : free;
    }
}
