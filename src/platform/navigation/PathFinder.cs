namespace LastIsle.Platform.Navigation;

/// <summary>
/// Finds routes on a grid: first from region to region, then leg by leg from cell to cell. Each world has its own.
/// </summary>
sealed class PathFinder(NavGrid grid)
{
    /// <summary>Up to this distance a straight walk is tried before any search.</summary>
    const float LongestStraightWalk = 100;

    /// <summary>Overrating what is left of the way finds slightly longer routes for far less work.</summary>
    const float RegionHaste = 1.15f, CellHaste = 1.4f;

    const int RegionsPerLeg = 2;

    /// <summary>A leg is searched in the tiles of its regions and this many cells around them.</summary>
    const int Margin = 16;
    const int WindowSide = (RegionsPerLeg + 1) * NavTile.Side + 2 * Margin;

    static readonly Cell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    readonly Search regions = new(grid.Regions.Length), cells = new(WindowSide * WindowSide);
    readonly List<Vector3> turns = [];
    Cell window;
    long otherWork;

    public NavGrid Grid => grid;
    public Footing Footing { get; } = new(grid.Land);

    /// <summary>All effort so far, counted in settled nodes. It does not depend on the machine or on other worlds.</summary>
    public long Work => regions.Work + cells.Work + otherWork;

    /// <summary>
    /// Begins a route to the reachable spot nearest to the goal. Unless it is straight, its legs are yet to be worked out.
    /// </summary>
    public void Plan(Route route, Vector3 from, Vector3 to)
    {
        route.Reset(from.Flat, from.Flat);
        if (grid.Nearest(grid.CellAt(from)) is not { } start || grid.Nearest(grid.CellAt(to), grid.ZoneAt(start)) is not { } goal)
            return;
        otherWork += 1 + (long)MathF.Min(goal.DistanceTo(grid.CellAt(to)) * 8, 1000);
        route.Goal = grid.Within(goal, to);
        if (start != grid.CellAt(from))
            route.Add(grid.CentreOf(start));

        if (Vector3.Distance(route.End, route.Goal) <= LongestStraightWalk && IsStraightWalk(route.End, route.Goal))
            route.Add(route.Goal);
        else
            FindRegions(grid.RegionAt(start)!, grid.RegionAt(goal)!, route.RegionsAhead);
    }

    /// <summary>
    /// Works on one more leg, and tells whether it is done. Where the allowance runs out, the next call
    /// goes on from there; no other route may be worked on in between.
    /// </summary>
    public bool Extend(Route route, long allowance = long.MaxValue)
    {
        var ahead = route.RegionsAhead;
        int count = Math.Min(RegionsPerLeg, ahead.Count);
        if (!route.IsBeingExtended)
            BeginLeg(grid.CellAt(route.End), ahead, count);

        // The last leg ends on the goal; any other, wherever it first sets foot in its last region.
        var target = count == ahead.Count ? null : ahead[^count];
        int end = FindCells(target?.Middle ?? grid.CellAt(route.Goal), target, allowance);
        route.IsBeingExtended = end == Search.None;
        if (route.IsBeingExtended)
            return false;
        ahead.RemoveRange(ahead.Count - count, count);
        ListTurns(end, target == null ? route.Goal : grid.CentreOf(CellOf(end)));
        PullTight(route);
        return true;
    }

    void BeginLeg(Cell start, List<Region> ahead, int count)
    {
        var lowest = start.Tile;
        for (int i = 1; i <= count; i++)
            lowest = new Cell(Math.Min(lowest.X, ahead[^i].Middle.Tile.X), Math.Min(lowest.Z, ahead[^i].Middle.Tile.Z));
        window = new Cell(lowest.X * NavTile.Side - Margin, lowest.Z * NavTile.Side - Margin);
        cells.Begin(NodeOf(start));
    }

    void FindRegions(Region start, Region goal, List<Region> ahead)
    {
        regions.Begin(start.Index);
        while (regions.Next(out int index) && index != goal.Index)
        {
            var region = grid.Regions[index];
            foreach (var next in region.Neighbours)
            {
                float estimate = next.Middle.DistanceTo(goal.Middle) * RegionHaste;
                regions.Offer(next.Index, index, region.Middle.DistanceTo(next.Middle), estimate);
            }
        }
        for (int index = goal.Index; index != start.Index; index = regions.ParentOf(index))
            ahead.Add(grid.Regions[index]);
    }

    int FindCells(Cell aim, Region? target, long allowance)
    {
        for (; allowance > 0; allowance--)
        {
            if (!cells.Next(out int node))
                throw new InvalidOperationException($"Linked regions have no way between them, towards {grid.CentreOf(aim)}.");
            var cell = CellOf(node);
            if (target == null ? cell == aim : grid.RegionAt(cell) == target)
                return node;
            foreach (var step in Steps)
            {
                var next = cell + step;
                bool slanted = step.X != 0 && step.Z != 0;
                if (IsOpen(next) && (!slanted || (IsOpen(next with { X = cell.X }) && IsOpen(next with { Z = cell.Z }))))
                    cells.Offer(NodeOf(next), node, slanted ? MathF.Sqrt(2) : 1, next.DistanceTo(aim) * CellHaste);
            }
        }
        return Search.None;
    }

    /// <summary>Lists where the chain of cells changes direction, from its end backwards.</summary>
    void ListTurns(int end, Vector3 endPoint)
    {
        turns.Clear();
        turns.Add(endPoint);
        for (int node = end, lastStep = 0, parent; (parent = cells.ParentOf(node)) != Search.None; node = parent)
        {
            if (node != end && node - parent != lastStep)
                turns.Add(grid.CentreOf(CellOf(node)));
            lastStep = node - parent;
        }
    }

    void PullTight(Route route)
    {
        for (int next = turns.Count - 1; next >= 0; next--)
        {
            if (next > 0 && IsStraightWalk(route.End, turns[0]))
                next = 0;
            while (next > 0 && IsStraightWalk(route.End, turns[next - 1]))
                next--;
            route.Add(turns[next]);
        }
    }

    bool IsStraightWalk(Vector3 from, Vector3 to)
    {
        otherWork += (long)(Vector3.Distance(from, to) / 4);
        return grid.IsStraightWalk(from, to);
    }

    bool IsOpen(Cell cell) =>
        (uint)(cell.X - window.X) < WindowSide && (uint)(cell.Z - window.Z) < WindowSide && grid.IsOpen(cell);

    int NodeOf(Cell cell) => (cell.Z - window.Z) * WindowSide + cell.X - window.X;

    Cell CellOf(int node) => window + new Cell(node % WindowSide, node / WindowSide);
}
