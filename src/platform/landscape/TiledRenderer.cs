namespace LastIsle.Platform.Landscape;

/// <summary>
/// Draws a land in square tiles that split in four as the camera nears them. Tiles are built off the main thread, while
/// their parent stands in for them, and are dropped when the camera leaves, so memory stays bounded.
/// </summary>
public abstract class TiledRenderer<TTile>(Land land) : Renderer
{
    const int LargestTileCells = 128;

    /// <summary>
    /// In multiples of the distance at which a tile splits: where it joins again, is prepared, and is forgotten.
    /// </summary>
    const float JoinAt = 1.08f, PrepareAt = 1.2f, ForgetAt = 1.4f;

    /// <summary>A camera that moved farther in one frame was cut to a new place, and waits for its tiles.</summary>
    const float CutDistance = 40;

    /// <summary>More would take cores from a software renderer.</summary>
    const int BackgroundBuilders = 2;

    readonly TaskFactory background = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default,
        BackgroundBuilders).ConcurrentScheduler);
    Node[]? roots;
    Vector3 lastEye;

    /// <summary>How far a tile's content can stick out of the box of its ground.</summary>
    protected abstract float Overhang { get; }

    protected Land Land => land;

    /// <summary>The camera's distance below which a tile splits; 0 for one that never does.</summary>
    protected abstract float SplitDistance(TileArea area);

    /// <summary>Runs on any thread.</summary>
    protected abstract TTile Build(TileArea area);

    protected abstract void Submit(TTile tile, float distance, DrawList list);

    protected internal override void Submit(DrawList list)
    {
        bool cut = roots == null || Vector3.Distance(lastEye, list.View.Position) > CutDistance;
        lastEye = list.View.Position;
        roots ??= Divide(0, 0, land.Ground.Cells, Math.Min(LargestTileCells, land.Ground.Cells));
        if (cut)
            BuildAtOnce(roots, list.View);
        foreach (var root in roots)
        {
            Refine(root, list.View);
            Submit(root, list);
        }
    }

    /// <summary>Whoever still refers to this renderer must not keep its tiles in memory.</summary>
    protected override void OnDestroy()
    {
        foreach (var root in roots ?? [])
            root.Forget();
        roots = null;
    }

    void BuildAtOnce(Node[] nodes, View view) =>
        Parallel.ForEach(nodes.SelectMany(node => Shown(node, view)).ToList(), node => _ = node.Tile);

    /// <summary>The tiles under a node that the view would show if all were built.</summary>
    IEnumerable<Node> Shown(Node node, View view)
    {
        if (!Sees(view, node))
            return [];
        node.WantsSplit = Nearness(node, view) < 1;
        return node.WantsSplit ? ChildrenOf(node).SelectMany(child => Shown(child, view)) : [node];
    }

    void Refine(Node node, View view)
    {
        float farClipsAway = node.Area.Bounds.DistanceTo(view.Position) / view.Camera.FarClip;
        if (farClipsAway > ForgetAt)
        {
            node.Forget();
            return;
        }
        if (farClipsAway < PrepareAt && !node.IsOrdered)
            node.Order(background);

        float nearness = Nearness(node, view);
        node.WantsSplit = nearness < (node.WantsSplit ? JoinAt : 1);
        if (nearness > ForgetAt)
            node.ForgetChildren();
        foreach (var child in nearness < PrepareAt ? ChildrenOf(node) : node.Children ?? [])
            Refine(child, view);
    }

    /// <summary>The camera's distance, in multiples of the distance at which the tile splits.</summary>
    float Nearness(Node node, View view)
    {
        float distance = node.Area.Bounds.DistanceTo(view.Position), splitAt = SplitDistance(node.Area);
        if (splitAt == 0)
            return float.MaxValue;

        // A scope sharpens only what it shows.
        return distance / (splitAt * (view.Zoom > 1 && Sees(view, node) ? view.Zoom : 1));
    }

    void Submit(Node node, DrawList list)
    {
        if (!Sees(list.View, node))
            return;
        if (node.Children != null && (node.WantsSplit || !node.IsBuilt) && AreReady(node.Children, list.View))
        {
            foreach (var child in node.Children)
                Submit(child, list);
        }
        else
        {
            Submit(node.Tile, list.View.DetailDistance(node.Area.Bounds), list);
        }
    }

    bool AreReady(Node[] nodes, View view)
    {
        foreach (var node in nodes)
        {
            if (!node.IsBuilt && Sees(view, node) && (node.Children == null || !AreReady(node.Children, view)))
                return false;
        }
        return true;
    }

    /// <summary>The haze closes at the far clip in every direction, so the view's far corners hold nothing to see.</summary>
    bool Sees(View view, Node node) =>
        node.Area.Bounds.DistanceTo(view.Position) < view.Camera.FarClip && view.Sees(node.Area.Bounds.Grown(Overhang));

    Node[] ChildrenOf(Node node) => node.Children ??= Divide(node.Area.X, node.Area.Z, node.Area.Cells, node.Area.Cells / 2);

    Node[] Divide(int x, int z, int cells, int tileCells)
    {
        int across = cells / tileCells;
        return [.. Enumerable.Range(0, across * across)
            .Select(i => TileArea.Of(land, x + i % across * tileCells, z + i / across * tileCells, tileCells))
            .Select(area => new Node(area, () => Build(area)))];
    }

    /// <summary>Whoever needs a tile first builds it; a failure shows when it is drawn.</summary>
    sealed class Node(TileArea area, Func<TTile> build)
    {
        volatile Lazy<TTile> tile = new(build);

        public TileArea Area => area;
        public TTile Tile => tile.Value;
        public bool IsBuilt => tile.IsValueCreated;
        public bool IsOrdered { get; private set; }
        public bool WantsSplit { get; set; }
        public Node[]? Children { get; set; }

        public void Order(TaskFactory builders)
        {
            IsOrdered = true;
            var ordered = tile;
            builders.StartNew(() =>
            {
                if (ordered == tile)
                    _ = ordered.Value;
            });
        }

        /// <summary>Drops the tile and all below it, and calls off their building.</summary>
        public void Forget()
        {
            if (IsOrdered || IsBuilt)
                tile = new Lazy<TTile>(build);
            IsOrdered = WantsSplit = false;
            ForgetChildren();
        }

        public void ForgetChildren()
        {
            foreach (var child in Children ?? [])
                child.Forget();
            Children = null;
        }
    }
}
