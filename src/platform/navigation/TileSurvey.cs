namespace LastIsle.Platform.Navigation;

/// <summary>Makes the tiles of a land, one after another. Each thread has its own.</summary>
sealed class TileSurvey(Land land)
{
    const int Side = NavTile.Side;

    /// <summary>The floors reach one cell beyond the tile, so that a ledge on its edge is seen.</summary>
    const int Span = Side + 2;

    /// <summary>A region inside the tile that is smaller than this many cells is a gap between things, not a place.</summary>
    const int SmallestPocket = 24;
    const byte Closed = 255, Unvisited = 254;

    static readonly Cell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
    static readonly ulong[] AllOpen = [.. Enumerable.Repeat(ulong.MaxValue, Side)];

    readonly Footing footing = new(land);
    readonly Scenery scenery = Scenery.Of(land);
    readonly List<int> solids = [];
    readonly Floor?[] floors = new Floor?[Span * Span];
    readonly byte[] labels = new byte[Side * Side];
    readonly int[] flooded = new int[Side * Side];
    Cell corner;

    /// <summary>The tile, or null where nothing on it can be walked.</summary>
    public NavTile? Survey(Cell tile)
    {
        corner = new Cell(tile.X * Side, tile.Z * Side);
        Vector3 min = PointOf(-1, -1) with { Y = float.MinValue }, max = PointOf(Side, Side) with { Y = float.MaxValue };
        scenery.Gather(new Bounds(min, max).Grown(Footing.Clearance), solids);
        var (anyDry, allEasy) = ExamineGround(min, max);
        if (solids.Count == 0 && !anyDry)
            return null;
        if (solids.Count == 0 && allEasy)
            return new NavTile(AllOpen, [new Region { Middle = corner + new Cell(Side / 2, Side / 2), Area = Side * Side, IsRaised = false }], null);

        Array.Clear(floors);
        Array.Fill(labels, Unvisited);
        if (!allEasy)
            Judge(new Cell(0, 0), new Cell(Side - 1, Side - 1));
        foreach (int solid in solids)
        {
            var bounds = scenery.BoundsOf(solid).Grown(Footing.Clearance);
            Judge(NavGrid.CellAt(land, bounds.Min) - corner, NavGrid.CellAt(land, bounds.Max) - corner);
        }
        return FindRegions();
    }

    Vector3 PointOf(int x, int z) => NavGrid.CentreOf(land, corner + new Cell(x, z));

    (bool AnyDry, bool AllEasy) ExamineGround(Vector3 min, Vector3 max)
    {
        var (ground, anyDry, allEasy) = (land.Ground, false, true);
        var from = (new Vector2(min.X, min.Z) - ground.Origin) / ground.CellSize;
        var to = (new Vector2(max.X, max.Z) - ground.Origin) / ground.CellSize;
        for (int z = (int)from.Y; z <= (int)to.Y + 1; z++)
        {
            for (int x = (int)from.X; x <= (int)to.X + 1; x++)
            {
                var sample = ground.Corner(x, z);
                float near = ground.CellSize / 4, far = 3 * near;
                bool dry = sample.Y >= land.SeaLevel + Footing.Shore;
                anyDry |= dry;
                allEasy &= dry
                    && ground.NormalAt(sample.X + far, sample.Z + near).Y >= Footing.LeastUpness
                    && ground.NormalAt(sample.X + near, sample.Z + far).Y >= Footing.LeastUpness;
            }
        }
        return (anyDry, allEasy);
    }

    /// <summary>Closes the cells of a rectangle on which nobody can stand, or that lie on the brink of a drop.</summary>
    void Judge(Cell from, Cell to)
    {
        for (int z = Math.Max(from.Z, 0); z <= Math.Min(to.Z, Side - 1); z++)
        {
            for (int x = Math.Max(from.X, 0); x <= Math.Min(to.X, Side - 1); x++)
            {
                var floor = FloorAt(x, z);
                if (!floor.IsWalkable || (floor.IsRaised && IsBrink(x, z, floor.Height)))
                    labels[z * Side + x] = Closed;
            }
        }
    }

    bool IsBrink(int x, int z, float height)
    {
        foreach (var side in Sides)
        {
            if (height - FloorAt(x + side.X, z + side.Z).Height > Footing.HighestStep)
                return true;
        }
        return false;
    }

    Floor FloorAt(int x, int z) => floors[(z + 1) * Span + x + 1] ??= footing.At(PointOf(x, z).X, PointOf(x, z).Z);

    NavTile? FindRegions()
    {
        var regions = new List<Region>();
        var rows = new ulong[Side];
        for (int seed; (seed = Array.IndexOf(labels, Unvisited)) >= 0;)
        {
            var cells = flooded.AsSpan(0, Flood(seed, (byte)regions.Count));
            var region = regions.Count < Unvisited - 1 ? Describe(cells) : null;
            foreach (int cell in cells)
            {
                if (region == null)
                    labels[cell] = Closed;
                else
                    rows[cell >> NavTile.Shift] |= 1UL << (cell & (Side - 1));
            }
            if (region != null)
                regions.Add(region);
        }
        return regions.Count == 0 ? null : new NavTile(rows, [.. regions], regions.Count > 1 ? [.. labels] : null);
    }

    int Flood(int seed, byte label)
    {
        int count = 0;
        Visit(seed, true);
        for (int next = 0; next < count; next++)
        {
            int cell = flooded[next], x = cell & (Side - 1);
            Visit(cell - 1, x > 0);
            Visit(cell + 1, x < Side - 1);
            Visit(cell - Side, cell >= Side);
            Visit(cell + Side, cell < Side * (Side - 1));
        }
        return count;

        void Visit(int cell, bool inside)
        {
            if (inside && labels[cell] == Unvisited)
                (labels[cell], flooded[count++]) = (label, cell);
        }
    }

    /// <summary>The region of these cells, or null for a table top or a gap that leads nowhere.</summary>
    Region? Describe(ReadOnlySpan<int> cells)
    {
        var (sumX, sumZ, raised, reachesEdge) = (0, 0, true, false);
        foreach (int cell in cells)
        {
            int x = cell & (Side - 1), z = cell >> NavTile.Shift;
            (sumX, sumZ) = (sumX + x, sumZ + z);
            raised = raised && floors[(z + 1) * Span + x + 1] is { IsRaised: true };
            reachesEdge |= x is 0 or Side - 1 || z is 0 or Side - 1;
        }
        return reachesEdge || (!raised && cells.Length >= SmallestPocket)
            ? new Region { Middle = corner + new Cell(sumX / cells.Length, sumZ / cells.Length), Area = cells.Length, IsRaised = raised }
            : null;
    }
}
