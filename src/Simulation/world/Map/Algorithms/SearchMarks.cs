namespace Quorvale.Algorithms;

/// <summary>
/// Per-node cost, predecessor and closed flag of one search, valid only where stamped with the current search's
/// number, so a new search starts without clearing anything.
/// </summary>
internal sealed class SearchMarks
{
    public int[] Reached { get; private set; } = [];

    public int[] Closed { get; private set; } = [];

    /// <summary>The current search's number, found in <see cref="Reached"/> and <see cref="Closed"/> where they hold.</summary>
    public int Stamp { get; private set; }

    public int[] Costs { get; private set; } = [];

    public int[] CameFrom { get; private set; } = [];

    public void Begin(int nodeCount)
    {
        if (Reached.Length < nodeCount)
        {
            Reached = new int[nodeCount];
            Closed = new int[nodeCount];
            Costs = new int[nodeCount];
            CameFrom = new int[nodeCount];
            Stamp = 0;
        }
        if (Stamp == int.MaxValue - 1)
        {
            Array.Clear(Reached);
            Array.Clear(Closed);
            Stamp = 0;
        }
        Stamp++;
    }

    public bool IsReached(int node) => Reached[node] == Stamp;

    public void Reach(int node, int cost, int cameFrom)
    {
        Reached[node] = Stamp;
        Costs[node] = cost;
        CameFrom[node] = cameFrom;
    }

    /// <summary>The route from start to end along the recorded predecessors, start first, as one new list.</summary>
    public List<Province> Route(ProvinceGraph graph, Province start, int startNode, int endNode)
    {
        int count = 1;
        for (int node = endNode; node != startNode; node = CameFrom[node])
            count++;
        var path = new List<Province>(count);
        System.Runtime.InteropServices.CollectionsMarshal.SetCount(path, count);
        Span<Province> slots = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(path);
        int slot = count - 1;
        for (int node = endNode; node != startNode; node = CameFrom[node])
            slots[slot--] = graph.ProvinceAt(node);
        slots[0] = start;
        return path;
    }
}
