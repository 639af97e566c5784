namespace LastIsle.Platform.Navigation;

/// <summary>Finds paths over a world's walkable land and moves its agents.</summary>
public sealed class NavigationSystem(World world)
{
    /// <summary>The path work that a frame may do. What overruns it is paid for by the following frames.</summary>
    const int WorkPerFrame = 1500;

    readonly List<NavAgent> agents = [];
    readonly Queue<NavAgent> waiting = new();
    readonly Route asked = new();
    PathFinder? lastFinder;
    long allowance;

    public World World => world;

    /// <summary>The grid of the walkable land, if the world has one.</summary>
    public NavGrid? Grid => Finder?.Grid;

    internal List<WalkableLand> Lands { get; } = [];

    WalkableLand? Land => Lands.FindLast(static land => land.Enabled && land.Object.IsActiveInScene && land.Exists());
    PathFinder? Finder => Land?.Finder;

    /// <summary>The nearest spot where one can stand, on its ground or floor.</summary>
    public Vector3 NearestWalkable(Vector3 point) =>
        Finder is { } finder ? finder.Grid.NearestWalkable(point, finder.Footing) : point;

    /// <summary>
    /// Fills the list with the corners of a whole path, without its start, at once; a long one takes milliseconds.
    /// It ends on the goal or, where that cannot be reached, as near to it as one can get.
    /// </summary>
    /// <returns>Whether the path ends on the goal.</returns>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Land?.SpareFinder is not { } finder)
        {
            corners.Add(to);
            return true;
        }
        finder.Plan(asked, from, to);
        while (!asked.IsComplete)
            finder.Extend(asked);
        foreach (var corner in asked.Corners)
            corners.Add(NearestWalkable(corner));
        return asked.Goal == to.Flat;
    }

    internal void Add(NavAgent agent) => agents.Add(agent);

    internal void Remove(NavAgent agent) => agents.Remove(agent);

    internal void Queue(NavAgent agent) => waiting.Enqueue(agent);

    internal void Advance()
    {
        if (agents.Count == 0 || world.Time.Delta <= 0)
            return;
        var finder = Finder;
        if (finder != lastFinder)
            agents.ForEach(static agent => agent.DropRoute());
        lastFinder = finder;
        foreach (var agent in agents)
            agent.AskForWay();

        allowance = Math.Min(allowance + WorkPerFrame, WorkPerFrame);
        while (allowance > 0 && waiting.TryPeek(out var agent))
        {
            long before = finder?.Work ?? 0;
            agent.Guarded(static (asking, work) => ((NavAgent)asking).FindWay(work.finder, work.allowance), (finder, allowance));
            if (!agent.IsWaiting)
                waiting.Dequeue();
            allowance -= (finder?.Work ?? 0) - before;
        }

        foreach (var agent in agents)
            agent.Walk(finder, world.Time.Delta);
    }
}
