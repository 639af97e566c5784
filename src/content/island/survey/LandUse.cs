namespace LastIsle.Content.Islands;

/// <summary>What a piece of ground is taken by.</summary>
[Flags]
enum Use : byte
{
    None = 0,
    Road = 1,

    /// <summary>Something stands on it.</summary>
    Built = 2,

    /// <summary>Kept free for loot, a vehicle or the way to a door.</summary>
    Kept = 4,

    /// <summary>Part of a place or a site, where nothing grows wild.</summary>
    Settled = 8,
    Field = 16,

    Taken = Road | Built | Kept,
    Any = Taken | Settled | Field,
}

/// <summary>A coarse plan of what is where, which keeps things from being put on top of one another.</summary>
sealed class LandUse(HeightField ground)
{
    const float CellSize = 2;

    /// <summary>A cell counts as part of an area that comes this near its centre.</summary>
    const float CellReach = CellSize * 0.71f;

    readonly int across = (int)(ground.Size / CellSize);
    readonly Use[] cells = new Use[(int)(ground.Size / CellSize) * (int)(ground.Size / CellSize)];

    public static RoundedBox Disc(Vector3 centre, float radius) => new(centre, new(2 * radius), 0, radius);

    public Use At(Vector3 point) => cells[Cell(point.Z - ground.Origin.Y) * across + Cell(point.X - ground.Origin.X)];

    public void Mark(in RoundedBox area, Use use) => Visit(area, use);

    public bool IsFree(in RoundedBox area, Use of = Use.Any) => (Visit(area, Use.None) & of) == 0;

    /// <summary>Adds a use to an area, and returns all the uses found in it.</summary>
    Use Visit(in RoundedBox area, Use added)
    {
        var found = Use.None;
        var centre = new Vector2(area.Centre.X, area.Centre.Z) - ground.Origin;
        float reach = area.Reach + CellReach;
        for (int z = Cell(centre.Y - reach), lastZ = Cell(centre.Y + reach); z <= lastZ; z++)
        {
            for (int x = Cell(centre.X - reach), lastX = Cell(centre.X + reach); x <= lastX; x++)
            {
                if (area.Distance(area.ToLocal(ground.Origin + new Vector2(x + 0.5f, z + 0.5f) * CellSize)) <= CellReach)
                    found |= cells[z * across + x] |= added;
            }
        }
        return found;
    }

    int Cell(float offset) => Math.Clamp((int)(offset / CellSize), 0, across - 1);
}
