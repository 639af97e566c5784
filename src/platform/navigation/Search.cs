namespace LastIsle.Platform.Navigation;

/// <summary>The books of an A* search over numbered nodes, kept from one search to the next.</summary>
sealed class Search(int size)
{
    public const int None = -1;

    readonly (int Visit, int Parent, float Cost)[] nodes = new (int, int, float)[size];
    readonly PriorityQueue<int, float> open = new(1024);

    /// <summary>A node was reached in this search if its visit is this number, and is settled if it is one more.</summary>
    int reached;

    /// <summary>The nodes settled by all searches so far.</summary>
    public long Work { get; private set; }

    public void Begin(int start)
    {
        reached += 2;
        open.Clear();
        nodes[start] = (reached, None, 0);
        open.Enqueue(start, 0);
    }

    /// <summary>Settles the most promising node.</summary>
    public bool Next(out int node)
    {
        while (open.TryDequeue(out node, out _))
        {
            if (nodes[node].Visit != reached)
                continue;
            nodes[node].Visit++;
            Work++;
            return true;
        }
        return false;
    }

    public void Offer(int node, int from, float step, float estimate)
    {
        float cost = nodes[from].Cost + step;
        if (nodes[node].Visit > reached || (nodes[node].Visit == reached && nodes[node].Cost <= cost))
            return;
        nodes[node] = (reached, from, cost);
        open.Enqueue(node, cost + estimate);
    }

    public int ParentOf(int node) => nodes[node].Parent;
}
