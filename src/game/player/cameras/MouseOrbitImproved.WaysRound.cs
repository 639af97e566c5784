namespace LastIsle.Game.Player;

/// <summary>
/// Where a trunk or low leaves stand close behind him, the camera need not come in onto his helmet: it may swing wider
/// over his shoulder, or over the other one, to look past the trunk, and sink to pass under the leaves, keeping its view
/// direction all the while.
/// </summary>
public sealed partial class MouseOrbitImproved
{
    /// <summary>Far enough to the side to look past a trunk right behind him.</summary>
    const float WideShoulder = 0.9f;

    /// <summary>How far the camera may sink under leaves; it stays above his waist.</summary>
    const float UnderLeaves = 0.6f;

    /// <summary>What another way round must gain over the present one, so that the camera does not swap to and fro.</summary>
    const float WayGain = 0.4f;

    /// <summary>So far back, his head and shoulders are in the picture, and the usual way will do.</summary>
    const float EnoughRoom = 1.2f;

    const float NoWay = -1;

    /// <summary>The usual side first, then the ways round a trunk, nearest to it first.</summary>
    enum Side { Usual, Wide, Left, WideLeft }

    static readonly Side[] Sides = [Side.Usual, Side.Wide, Side.Left, Side.WideLeft];

    (Side Side, bool Sunk) way;
    float sink;

    /// <summary>The shoulder, the sinking and the farthest distance of the way with most room behind him.</summary>
    (float Shoulder, float Sink, float Limit) ChooseWay(Vector3 centre, Vector3 right, Vector3 back, float wanted)
    {
        float usualShoulder = ptrCharacterControl.Mount != null ? 0
            : IsCramped ? MathF.Min(shoulderOffset, roomBehind * ShoulderPerDistance)
            : shoulderOffset;
        if (aiming || ptrCharacterControl.Mount != null || (way == (Side.Usual, false) && !IsCramped))
        {
            way = (Side.Usual, false);
            return (usualShoulder, 0, wanted);
        }

        var (best, bestScore, bestRoom, bestSink) = ((Side.Usual, false), float.MinValue, NoWay, 0f);
        foreach (var side in Sides)
        {
            // The usual way will do while it shows him, and so will any that leaves all the room wanted.
            float enough = MathF.Min(wanted, EnoughRoom + (way == (Side.Usual, false) ? 0 : WayGain));
            if (bestScore >= wanted || (best == (Side.Usual, false) && bestRoom >= enough))
                break;
            float shoulder = ShoulderOf(side);
            var pivot = centre + right * shoulder;
            if (side == Side.Usual)
                pivot = centre + right * ShoulderRoom(centre, right, back, shoulderOffset);
            else if (FreeDistance(centre, right * MathF.Sign(shoulder), MathF.Abs(shoulder)) < MathF.Abs(shoulder))
                continue;
            float room = RoomOf(side, pivot, out bool byLeaves);
            Consider((side, false), room, 0);
            float sunk = byLeaves ? MathF.Min(FreeDistance(pivot, Vector3.Down, UnderLeaves), UnderLeaves) : 0;
            if (sunk > UnderLeaves / 2)
                Consider((side, true), RoomOf(side, pivot + Vector3.Down * sunk, out _), sunk);
        }
        way = best;
        float chosenShoulder = way.Side == Side.Usual ? usualShoulder : ShoulderOf(way.Side);
        return (chosenShoulder, bestSink, way.Side == Side.Usual ? wanted : bestRoom);

        void Consider((Side, bool) each, float room, float sunk)
        {
            float score = MathF.Min(room, wanted) + (each == way ? WayGain : 0);
            if (room != NoWay && score > bestScore)
                (best, bestScore, bestRoom, bestSink) = (each, score, room, sunk);
        }

        float RoomOf(Side side, Vector3 pivot, out bool byLeaves)
        {
            float free = MathF.Min(Room.Free(Physics, pivot, back, Transform.Up, wanted, Radius), wanted);
            byLeaves = Room.LeavesFirst;
            return side == Side.Usual ? free : InSightWithin(pivot, MathF.Abs(ShoulderOf(side)), free);
        }

        // Nearer than the shoulder allows, his head would leave the picture.
        float InSightWithin(Vector3 pivot, float shoulder, float free)
        {
            float nearest = shoulder / ShoulderPerDistance;
            if (free < nearest)
                return NoWay;
            if (InSight(pivot + back * free, centre))
                return free;
            return InSight(pivot + back * nearest, centre) ? nearest : NoWay;
        }
    }

    float ShoulderOf(Side side) => side switch
    {
        Side.Wide => WideShoulder,
        Side.Left => -shoulderOffset,
        Side.WideLeft => -WideShoulder,
        _ => shoulderOffset,
    };

    bool InSight(Vector3 camera, Vector3 centre) =>
        !Physics.Linecast(camera, centre, out _, Blocking) && !Room.LeavesBetween(camera, centre);
}
