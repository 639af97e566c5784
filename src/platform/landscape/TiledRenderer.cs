namespace LastIsle.Platform.Landscape;

/// <summary>A square of a height field's cells, with the box that holds its ground.</summary>
public readonly record struct TileArea(int X, int Z, int Cells, Bounds Bounds)
{
    public float Size => Bounds.Size.X;

    public static TileArea Of(HeightField ground, int x, int z, int cells)
    {
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int row = z; row <= z + cells; row++)
        {
            for (int column = x; column <= x + cells; column++)
                (lowest, highest) = (MathF.Min(lowest, ground[column, row]), MathF.Max(highest, ground[column, row]));
        }
        var bounds = new Bounds(ground.Corner(x, z) with { Y = lowest }, ground.Corner(x + cells, z + cells) with { Y = highest });
        return new TileArea(x, z, cells, bounds);
    }
}

/// <summary>
/// Draws a land in square tiles that split in four as the camera nears them. Tiles are built off the main thread, while
/// their parent stands in for them, and are dropped when the camera leaves, so memory stays bounded.
/// </summary>
public abstract class TiledRenderer<TTile>(HeightField ground) : Renderer
{
    protected const int SmallestTileCells = 4;
    const int LargestTileCells = 128;

    /// <summary>In multiples of the distance at which a tile splits: where it joins again, is prepared, and is forgotten.</summary>
    const float JoinAt = 1.08f, PrepareAt = 1.2f, ForgetAt = 1.5f;

    /// <summary>A camera that moved farther in one frame was cut to a new place, and waits for its tiles.</summary>
    const float CutDistance = 40;

    readonly List<Task> awaited = [];
    Node[]? roots;
    Vector3 lastEye;

    /// <summary>A tile splits when the camera is nearer than this many times its size.</summary>
    protected abstract float SplitRatio { get; }

    /// <summary>How far a tile's content can stick out of the box of its ground.</summary>
    protected abstract float Overhang { get; }

    /// <summary>Runs on any thread.</summary>
    protected abstract TTile Build(TileArea area);

    protected abstract void Submit(TTile tile, float distance, DrawList list);

    protected internal override void Submit(DrawList list)
    {
        bool cut = roots == null || Vector3.Distance(lastEye, list.View.Position) > CutDistance;
        lastEye = list.View.Position;
        roots ??= Divide(0, 0, ground.Cells, Math.Min(LargestTileCells, ground.Cells));
        if (cut)
            AwaitVisible(list.View);
        foreach (var root in roots)
        {
            Refine(root, list.View, cut: false);
            Submit(root, list);
        }
    }

    void AwaitVisible(View view)
    {
        foreach (var root in roots!)
            Refine(root, view, cut: true);
        Task.WaitAll(awaited);
        awaited.Clear();
    }

    void Refine(Node node, View view, bool cut)
    {
        bool seen = Sees(view, node);
        if (cut && !seen)
            return;

        // A scope sharpens only what it shows.
        float distance = node.Area.Bounds.DistanceTo(view.Position) / (seen ? MathF.Max(view.Zoom, 1) : 1);
        float nearness = node.Area.Cells == SmallestTileCells ? float.MaxValue : distance / (node.Area.Size * SplitRatio);
        node.WantsSplit = nearness < (node.WantsSplit && !cut ? JoinAt : 1);
        if (!cut || !node.WantsSplit)
            node.Tile ??= StartBuilding(node.Area);
        if (cut && !node.WantsSplit)
            awaited.Add(node.Tile!);

        if (nearness > ForgetAt)
            node.Children = null;
        else if (nearness < PrepareAt)
            node.Children ??= Divide(node.Area.X, node.Area.Z, node.Area.Cells, node.Area.Cells / 2);
        if (cut && !node.WantsSplit)
            return;
        foreach (var child in node.Children ?? [])
            Refine(child, view, cut);
    }

    Task<TTile> StartBuilding(TileArea area) => Task.Run(() => Build(area));

    void Submit(Node node, DrawList list)
    {
        if (!Sees(list.View, node))
            return;
        if (node.Children != null && (node.WantsSplit || !node.Tile!.IsCompleted) && AreReady(node.Children, list.View))
        {
            foreach (var child in node.Children)
                Submit(child, list);
        }
        else
        {
            Submit(node.Tile!.Result, list.View.DetailDistance(node.Area.Bounds), list);
        }
    }

    bool AreReady(Node[] nodes, View view)
    {
        foreach (var node in nodes)
        {
            if (!node.Tile!.IsCompleted && Sees(view, node) && (node.Children == null || !AreReady(node.Children, view)))
                return false;
        }
        return true;
    }

    bool Sees(View view, Node node) => view.Sees(node.Area.Bounds.Grown(Overhang));

    Node[] Divide(int x, int z, int cells, int tileCells)
    {
        int across = cells / tileCells;
        return [.. Enumerable.Range(0, across * across)
            .Select(i => new Node(TileArea.Of(ground, x + i % across * tileCells, z + i / across * tileCells, tileCells)))];
    }

    sealed class Node(TileArea area)
    {
        public TileArea Area => area;
        public Task<TTile>? Tile { get; set; }
        public Node[]? Children { get; set; }
        public bool WantsSplit { get; set; }
    }
}
