/*
 * Searches outward from a cell for the closest one that fits a zone, first in a small square, then
 * tile by tile in growing square rings. `Nearest` sets the order, while `NearestSearch` carries
 * the best cell and its distance from scan to scan. That distance only shrinks, and it decides
 * which tiles are skipped and when the rings end.
 */
namespace LastIsle.Platform.Navigation;

public sealed partial class NavGrid
{
    const int AnyZone = 0;

    /// <summary>Most points that cannot be walked lie in a wall or a tree, this many cells at most from one that can.</summary>
    const int CloseBy = 4;

    /// <summary>The walkable cell nearest to a cell, in the given zone or in any.</summary>
    internal Cell? Nearest(Cell to, int zone = AnyZone)
    {
        int last = tilesAcross * NavTile.Side - 1;
        var search = new NearestSearch(this, new Cell(Math.Clamp(to.X, 0, last), Math.Clamp(to.Z, 0, last)), zone);
        search.Scan(search.To, 1);
        if (search.Best == null)
            search.Scan(search.To - new Cell(CloseBy, CloseBy), 2 * CloseBy + 1);
        // Cells outside the square are at least 5 away, so a find within 4 is final; one in the
        // square's corner, at about 5.7, may still be beaten.
        if (search.Distance <= CloseBy)
            return search.Best;

        // Cells in a ring are more than (ring - 1) * 64 away: after a find at 70, ring 2 is
        // scanned but ring 3 is not.
        for (int ring = 0; ring < tilesAcross && (ring - 1) * NavTile.Side < search.Distance; ring++)
        {
            for (int z = -ring; z <= ring; z++)
            {
                // Rows between a ring's first and last have only their two ends in it.
                for (int x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                    search.ScanTile(search.To.Tile + new Cell(x, z));
            }
        }
        return search.Best;
    }

    struct NearestSearch(NavGrid grid, Cell to, int zone)
    {
        public readonly Cell To => to;
        public Cell? Best { get; private set; }
        public float Distance { get; private set; } = float.PositiveInfinity;

        public void ScanTile(Cell tile)
        {
            const int Side = NavTile.Side;
            var corner = new Cell(tile.X * Side, tile.Z * Side);
            var closest = corner + new Cell(Math.Clamp(to.X - corner.X, 0, Side - 1), Math.Clamp(to.Z - corner.Z, 0, Side - 1));
            if (grid.TileAt(tile) is not { } found || closest.DistanceTo(to) >= Distance)
                return;
            foreach (var region in found.Regions)
            {
                if (!Fits(region.Zone))
                    continue;
                Scan(corner, Side);
                return;
            }
        }

        public void Scan(Cell corner, int side)
        {
            for (int z = 0; z < side; z++)
            {
                for (int x = 0; x < side; x++)
                {
                    var cell = corner + new Cell(x, z);
                    float distance = cell.DistanceTo(to);
                    if (distance < Distance && Fits(grid.ZoneAt(cell)))
                        (Best, Distance) = (cell, distance);
                }
            }
        }

        /// <summary>
        /// Zone 0 is refused first, so it can double as `AnyZone`.
        /// </summary>
        readonly bool Fits(int found) => found != 0 && (zone == AnyZone || found == zone);
    }
}
