namespace LastIsle.Playtest.Player;

/// <summary>Finds the few steps round something that paths know nothing of, such as an open door or a parked car.</summary>
static class Detour
{
    const float CellSize = 0.25f, Clearance = 0.33f, WaistHeight = 0.85f;
    const float LookAhead = 4;
    const int CellsFromSoldier = 24;

    static readonly Vector3[] Steps = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    /// <summary>Replaces the start of a path by a way over free cells that joins it again further on.</summary>
    public static bool TryInsert(Situation at, List<Vector3> corners)
    {
        var (rejoin, passed) = PointAhead(at.Position, corners);
        var cameFrom = Flood(at);
        var end = cameFrom.Keys.MinBy(cell => (PlaceOf(cell) - rejoin).Flat.Length());
        if ((PlaceOf(end) - rejoin).Flat.Length() > 2 * CellSize)
            return false;
        corners.RemoveRange(0, passed);
        for (var cell = end; cell != Vector3.Zero; cell = cameFrom[cell])
            corners.Insert(0, PlaceOf(cell));
        return true;

        Vector3 PlaceOf(Vector3 cell) => at.Position + cell * CellSize;
    }

    /// <summary>A point some way along the path, and how many corners lie before it. The last corner is never passed.</summary>
    static (Vector3 Point, int Passed) PointAhead(Vector3 from, List<Vector3> corners)
    {
        var (passed, left) = (0, LookAhead);
        while (passed < corners.Count - 1 && Vector3.Distance(from, corners[passed]) < left)
        {
            left -= Vector3.Distance(from, corners[passed]);
            from = corners[passed++];
        }
        return (Maths.MoveTowards(from, corners[passed], left), passed);
    }

    /// <summary>Every cell that the soldier can get to, counted from its own, with the cell before it on the way there.</summary>
    static Dictionary<Vector3, Vector3> Flood(Situation at)
    {
        var cameFrom = new Dictionary<Vector3, Vector3> { [Vector3.Zero] = Vector3.Zero };
        var rim = new Queue<Vector3>([Vector3.Zero]);
        var waist = at.Position + Vector3.Up * WaistHeight;
        while (rim.TryDequeue(out var cell))
        {
            foreach (var next in Steps.Select(step => cell + step))
            {
                if (next.Length() > CellsFromSoldier || cameFrom.ContainsKey(next)
                    || at.World.Physics.CheckSphere(waist + next * CellSize, Clearance, ignoring: at.Soldier.Transform))
                {
                    continue;
                }
                cameFrom[next] = cell;
                rim.Enqueue(next);
            }
        }
        return cameFrom;
    }
}
