namespace LastIsle.Platform.Navigation;

/// <summary>Makes the tiles of a land, one after another. Each thread has its own.</summary>
sealed class TileSurvey(Land land)
{
    const int Side = NavTile.Side;

    /// <summary>The floors reach one cell beyond the tile, so that a ledge on its edge is seen.</summary>
    const int Span = Side + 2;

    /// <summary>A region inside the tile that is smaller than this many cells is a gap between things, not a place.</summary>
    const int SmallestPocket = 24;

    static readonly Cell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    readonly Footing footing = new(land);
    readonly Scenery scenery = Scenery.Of(land);
    readonly List<int> solids = [];
    readonly Floor?[] floors = new Floor?[Span * Span];

    /// <summary>Sets of the tile's cells, as a bit for each cell of a row.</summary>
    readonly ulong[] open = new ulong[Side], raised = new ulong[Side], flooded = new ulong[Side];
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

        Array.Clear(floors);
        Array.Clear(raised);
        for (int z = 0; z < Side; z++)
            open[z] = allEasy ? ulong.MaxValue : BareRow(z);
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

    ulong BareRow(int z)
    {
        var (row, first) = (0UL, PointOf(0, z));
        for (int x = 0; x < Side; x++)
            row |= footing.BareAt(first.X + x * NavGrid.CellSize, first.Z).IsWalkable ? 1UL << x : 0;
        return row;
    }

    /// <summary>
    /// Decides anew for cells near a solid: one can walk where one can stand, unless it is on the brink of a drop.
    /// </summary>
    void Judge(Cell from, Cell to)
    {
        for (int z = Math.Max(from.Z, 0); z <= Math.Min(to.Z, Side - 1); z++)
        {
            for (int x = Math.Max(from.X, 0); x <= Math.Min(to.X, Side - 1); x++)
            {
                var floor = FloorAt(x, z);
                bool walkable = floor.IsWalkable && !(floor.IsRaised && IsBrink(x, z, floor.Height));
                open[z] = walkable ? open[z] | 1UL << x : open[z] & ~(1UL << x);
                raised[z] |= floor.IsRaised ? 1UL << x : 0;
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
        byte[]? regionOfCell = null;
        for (int z = 0; z < Side; z++)
        {
            while (open[z] != 0)
            {
                Flood(z);
                if (regions.Count > byte.MaxValue || DescribeFlooded() is not { } region)
                    continue;
                if (regions.Count > 0)
                    LabelFlooded(regionOfCell ??= new byte[Side * Side], (byte)regions.Count);
                regions.Add(region);
                for (int row = 0; row < Side; row++)
                    rows[row] |= flooded[row];
            }
        }
        return regions.Count == 0 ? null : new NavTile(rows, [.. regions], regionOfCell);
    }

    /// <summary>Takes the first open cell of a row, and all that are joined to it, out of the open cells.</summary>
    void Flood(int firstRow)
    {
        Array.Clear(flooded);
        flooded[firstRow] = 1UL << BitOperations.TrailingZeroCount(open[firstRow]);
        for (bool grew = true; grew;)
        {
            grew = false;
            for (int z = firstRow; z < Side; z++)
            {
                ulong row = flooded[z] | (open[z] & (flooded[Math.Max(z - 1, 0)] | flooded[Math.Min(z + 1, Side - 1)]));
                for (ulong wider; (wider = (row | row << 1 | row >> 1) & open[z]) != row;)
                    row = wider;
                grew |= row != flooded[z];
                flooded[z] = row;
            }
        }
        for (int z = firstRow; z < Side; z++)
            open[z] &= ~flooded[z];
    }

    void LabelFlooded(byte[] regionOfCell, byte label)
    {
        for (int z = 0; z < Side; z++)
        {
            for (ulong row = flooded[z]; row != 0; row &= row - 1)
                regionOfCell[z * Side + BitOperations.TrailingZeroCount(row)] = label;
        }
    }

    /// <summary>The region of the flooded cells, or null for a table top or a gap that leads nowhere.</summary>
    Region? DescribeFlooded()
    {
        const ulong EdgeColumns = 1 | 1UL << (Side - 1);
        var (area, sumX, sumZ, onGround, reachesEdge) = (0, 0, 0, false, (flooded[0] | flooded[^1]) != 0);
        for (int z = 0; z < Side; z++)
        {
            int count = BitOperations.PopCount(flooded[z]);
            (area, sumZ) = (area + count, sumZ + count * z);
            for (ulong row = flooded[z]; row != 0; row &= row - 1)
                sumX += BitOperations.TrailingZeroCount(row);
            onGround |= (flooded[z] & ~raised[z]) != 0;
            reachesEdge |= (flooded[z] & EdgeColumns) != 0;
        }
        return reachesEdge || (onGround && area >= SmallestPocket)
            ? new Region { Middle = corner + new Cell(sumX / area, sumZ / area), Area = area, IsRaised = !onGround }
            : null;
    }
}
