/*
 * Joins the regions of adjoining tiles into a graph and numbers its connected parts as zones.
 * `LinkRegions` needs the tiles and `Regions` filled, and gives out the indices first because
 * `FindZones` relies on them. The diagonal links come last; they join only regions two links
 * apart, so they leave the zones as they are.
 */
namespace LastIsle.Platform.Navigation;

public sealed partial class NavGrid
{
    /// <summary>
    /// In cells: a smaller zone is a gap between things, and a raised one must be larger still, or it is a roof or a rock.
    /// </summary>
    const int SmallestZone = 24, SmallestRaisedZone = 4000;

    void LinkRegions()
    {
        for (int i = 0; i < Regions.Length; i++)
            Regions[i].Index = i;
        for (int i = 0; i < tiles.Length; i++)
        {
            var corner = new Cell(i % tilesAcross * NavTile.Side, i / tilesAcross * NavTile.Side);
            for (int along = 0; tiles[i] != null && along < NavTile.Side; along++)
            {
                // Looking only towards lower X and Z visits each shared border once; beyond the
                // grid the region is null, which `Link` ignores.
                Link(RegionAt(corner + new Cell(along, 0)), RegionAt(corner + new Cell(along, -1)));
                Link(RegionAt(corner + new Cell(0, along)), RegionAt(corner + new Cell(-1, along)));
            }
        }
        FindZones();
        LinkDiagonals();
    }

    static void Link(Region? a, Region? b)
    {
        if (a == null || b == null || a.Neighbours.Contains(b))
            return;
        a.Neighbours.Add(b);
        b.Neighbours.Add(a);
    }

    void FindZones()
    {
        var seen = new bool[Regions.Length];
        // The filter runs lazily, so regions marked during one pass are not taken as the start of
        // another.
        foreach (var first in Regions.Where(region => !seen[region.Index]))
        {
            List<Region> zone = [first];
            seen[first.Index] = true;
            for (int i = 0; i < zone.Count; i++)
            {
                foreach (var neighbour in zone[i].Neighbours.Where(neighbour => !seen[neighbour.Index]))
                {
                    seen[neighbour.Index] = true;
                    zone.Add(neighbour);
                }
            }
            // One region touching the ground spares the whole group the raised limit. A group that
            // is too small keeps zone 0, hence the + 1.
            if (zone.Sum(region => region.Area) >= (zone.All(region => region.IsRaised) ? SmallestRaisedZone : SmallestZone))
                zone.ForEach(region => region.Zone = first.Index + 1);
        }
    }

    /// <summary>Without links across the corners of tiles, long routes would run in stair steps.</summary>
    void LinkDiagonals()
    {
        // Collected first, since adding neighbours inside these loops would break the enumeration.
        var diagonals = new List<(Region, Region)>();
        foreach (var region in Regions)
        {
            foreach (var between in region.Neighbours)
            {
                foreach (var beyond in between.Neighbours)
                {
                    // Taking only X of 1 finds a pair from one side; `Link` adds both directions.
                    if (beyond.Middle.Tile - region.Middle.Tile is { X: 1, Z: not 0 })
                        diagonals.Add((region, beyond));
                }
            }
        }
        foreach (var (a, b) in diagonals)
            Link(a, b);
    }
}
