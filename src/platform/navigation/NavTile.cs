namespace LastIsle.Platform.Navigation;

/// <summary>A cell of the navigation grid, or a tile of cells, by column and row.</summary>
readonly record struct Cell(int X, int Z)
{
    public Cell Tile => new(X >> NavTile.Shift, Z >> NavTile.Shift);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Z - b.Z);

    public float DistanceTo(Cell other) => new Vector2(X - other.X, Z - other.Z).Length();
}

/// <summary>The cells of one tile that can be reached from one another without leaving it.</summary>
sealed class Region
{
    /// <summary>The mean of its cells, which need not be one of them.</summary>
    public required Cell Middle { get; init; }
    public required int Area { get; init; }

    /// <summary>Whether it lies wholly on top of solids.</summary>
    public required bool IsRaised { get; init; }

    public int Index { get; set; }

    /// <summary>The same for all regions that can be reached from one another; 0 for those where nobody belongs.</summary>
    public int Zone { get; set; }
    public List<Region> Neighbours { get; } = [];
}

/// <summary>A square of cells, each walkable or not, and the regions that they form.</summary>
/// <param name="rows">A bit for each walkable cell.</param>
/// <param name="regionOfCell">Indices into the regions; most tiles have one region and do without.</param>
sealed class NavTile(ulong[] rows, Region[] regions, byte[]? regionOfCell)
{
    public const int Shift = 6, Side = 1 << Shift;
    const int Mask = Side - 1;

    public Region[] Regions => regions;

    public bool IsOpen(Cell cell) => (rows[cell.Z & Mask] >> (cell.X & Mask) & 1) != 0;

    public Region? RegionAt(Cell cell) =>
        IsOpen(cell) ? regions[regionOfCell?[(cell.Z & Mask) * Side + (cell.X & Mask)] ?? 0] : null;
}
