using System.Runtime.CompilerServices;

namespace LastIsle.Platform.Navigation;

/// <summary>Where on a land one can walk. It is made once and never changes, so all worlds and threads share it.</summary>
public sealed partial class NavGrid
{
    internal const float CellSize = 0.5f;

    static readonly ConditionalWeakTable<Land, Lazy<NavGrid>> ByLand = [];

    readonly NavTile?[] tiles;
    readonly int tilesAcross;

    NavGrid(Land land)
    {
        Land = land;
        tilesAcross = (int)MathF.Ceiling(land.Ground.Size / (CellSize * NavTile.Side));
        tiles = new NavTile?[tilesAcross * tilesAcross];
        Parallel.For(0, tilesAcross, z =>
        {
            var survey = new TileSurvey(land);
            for (int x = 0; x < tilesAcross; x++)
                tiles[z * tilesAcross + x] = survey.Survey(new Cell(x, z));
        });
        Regions = [.. tiles.SelectMany(tile => tile?.Regions ?? [])];
        LinkRegions();
    }

    public Land Land { get; }

    internal Region[] Regions { get; }

    public static NavGrid Of(Land land) => ByLand.GetValue(land, static land => new Lazy<NavGrid>(() => new NavGrid(land))).Value;

    /// <summary>Whether one can stand at a spot. Here and below, the height of a given point is of no account.</summary>
    public bool IsWalkable(Vector3 point) => ZoneAt(CellAt(point)) != 0;

    /// <summary>Whether one can walk between the walkable spots nearest to two points.</summary>
    public bool CanReach(Vector3 from, Vector3 to) =>
        Nearest(CellAt(from)) is { } start && Nearest(CellAt(to)) is { } goal && ZoneAt(start) == ZoneAt(goal);

    /// <summary>The nearest spot where one can stand, on its ground or floor. On a land without any, the point itself.</summary>
    public Vector3 NearestWalkable(Vector3 point) => NearestWalkable(point, new Footing(Land));

    internal static Cell CellAt(Land land, Vector3 point) => new(
        (int)MathF.Floor((point.X - land.Ground.Origin.X) / CellSize),
        (int)MathF.Floor((point.Z - land.Ground.Origin.Y) / CellSize));

    internal static Vector3 CentreOf(Land land, Cell cell) =>
        new(land.Ground.Origin.X + (cell.X + 0.5f) * CellSize, 0, land.Ground.Origin.Y + (cell.Z + 0.5f) * CellSize);

    internal Cell CellAt(Vector3 point) => CellAt(Land, point);

    internal Vector3 CentreOf(Cell cell) => CentreOf(Land, cell);

    internal bool IsOpen(Cell cell) => TileAt(cell.Tile)?.IsOpen(cell) ?? false;

    internal Region? RegionAt(Cell cell) => TileAt(cell.Tile)?.RegionAt(cell);

    internal int ZoneAt(Cell cell) => RegionAt(cell)?.Zone ?? 0;

    internal Vector3 NearestWalkable(Vector3 point, Footing footing)
    {
        if (Nearest(CellAt(point)) is not { } cell)
            return point;
        var (centre, spot) = (CentreOf(cell), Within(cell, point));
        return spot with { Y = footing.Tread(spot with { Y = footing.At(centre.X, centre.Z).Height }) };
    }

    /// <summary>The point if it lies in the cell, and otherwise the cell's centre.</summary>
    internal Vector3 Within(Cell cell, Vector3 point) => CellAt(point) == cell ? point.Flat : CentreOf(cell);

    /// <summary>Whether one can walk straight from one point to another, with a little room to either side.</summary>
    internal bool IsStraightWalk(Vector3 from, Vector3 to)
    {
        const float Stride = CellSize / 2, Elbow = 0.2f;
        var way = (to - from).Flat;
        var aside = Vector3.Cross(Vector3.Up, way.Normalized) * Elbow;
        int strides = (int)(way.Length() / Stride) + 1;
        for (int i = 1; i < strides; i++)
        {
            var point = from + way * ((float)i / strides);
            if (!IsOpen(CellAt(point + aside)) || !IsOpen(CellAt(point - aside)))
                return false;
        }
        return true;
    }

    NavTile? TileAt(Cell tile) =>
        (uint)tile.X < tilesAcross && (uint)tile.Z < tilesAcross ? tiles[tile.Z * tilesAcross + tile.X] : null;
}
