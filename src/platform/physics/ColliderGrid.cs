namespace LastIsle.Platform.Physics;

/// <summary>
/// Finds a world's colliders by place. A small collider is listed in the one cell that holds its centre, and the grid
/// repeats over the plane, so moving costs next to nothing. The few large ones are listed apart.
/// </summary>
sealed class ColliderGrid
{
    public const int Unlisted = -1;

    const float CellSize = 16, LargestHalfWidth = 4;
    const int Side = 128, Large = Side * Side;

    readonly Collider?[] heads = new Collider?[Large + 1];

    /// <summary>Every member, for boxes that cover more cells than there are colliders.</summary>
    readonly List<Collider> all = [];

    public List<Collider> All => all;

    public void Place(Collider collider)
    {
        var box = collider.PlacedBounds;
        bool isLarge = MathF.Max(box.Size.X, box.Size.Z) > 2 * LargestHalfWidth;
        int cell = isLarge ? Large : Index(CellOf(box.Centre.X), CellOf(box.Centre.Z));
        ref var entry = ref collider.Entry;
        if (entry.Grid == null)
        {
            entry = new Entry { Grid = this, Cell = Unlisted, Slot = all.Count };
            all.Add(collider);
        }
        if (cell == entry.Cell)
            return;
        Unlink(collider);
        (entry.Cell, entry.Next, heads[cell]) = (cell, heads[cell], collider);
    }

    public void Remove(Collider collider)
    {
        Unlink(collider);
        var last = all[collider.Entry.Slot] = all[^1];
        last.Entry.Slot = collider.Entry.Slot;
        all.RemoveAt(all.Count - 1);
        collider.Entry = default;
    }

    /// <summary>Adds the colliders whose bounds reach into the box.</summary>
    public void Gather(in Bounds box, List<Collider> found)
    {
        int left = CellOf(box.Min.X - LargestHalfWidth), right = CellOf(box.Max.X + LargestHalfWidth);
        int near = CellOf(box.Min.Z - LargestHalfWidth), far = CellOf(box.Max.Z + LargestHalfWidth);
        float across = (float)right - left + 1, along = (float)far - near + 1;
        if (across > Side || along > Side || across * along > all.Count)
        {
            foreach (var collider in all)
            {
                if (collider.PlacedBounds.Overlaps(box))
                    found.Add(collider);
            }
            return;
        }
        GatherCell(Large, box, found);
        for (int z = 0; z < along; z++)
        {
            for (int x = 0; x < across; x++)
                GatherCell(Index(left + x, near + z), box, found);
        }
    }

    static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    void GatherCell(int cell, in Bounds box, List<Collider> found)
    {
        for (var collider = heads[cell]; collider != null; collider = collider.Entry.Next)
        {
            if (collider.PlacedBounds.Overlaps(box))
                found.Add(collider);
        }
    }

    void Unlink(Collider collider)
    {
        if (collider.Entry.Cell == Unlisted)
            return;
        ref var link = ref heads[collider.Entry.Cell];
        while (link != collider)
            link = ref link!.Entry.Next;
        link = collider.Entry.Next;
    }

    /// <summary>Where a collider is listed.</summary>
    public struct Entry
    {
        public ColliderGrid? Grid;
        public Collider? Next;
        public int Cell, Slot;
    }
}
