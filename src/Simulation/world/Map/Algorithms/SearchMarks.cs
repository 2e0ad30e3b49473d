namespace Quorvale.Algorithms;

/// <summary>
/// Per-node cost, predecessor and closed flag of one search, valid only where stamped with the current search's
/// number, so a new search starts without clearing anything.
/// </summary>
internal sealed class SearchMarks
{
    private int[] _reached = [];
    private int[] _closed = [];
    private int _search;

    public int[] Costs { get; private set; } = [];

    public int[] CameFrom { get; private set; } = [];

    public void Begin(int nodeCount)
    {
        if (_reached.Length < nodeCount)
        {
            _reached = new int[nodeCount];
            _closed = new int[nodeCount];
            Costs = new int[nodeCount];
            CameFrom = new int[nodeCount];
            _search = 0;
        }
        if (++_search == int.MaxValue)
        {
            Array.Clear(_reached);
            Array.Clear(_closed);
            _search = 1;
        }
    }

    public bool IsReached(int node) => _reached[node] == _search;

    public void Reach(int node, int cost, int cameFrom)
    {
        _reached[node] = _search;
        Costs[node] = cost;
        CameFrom[node] = cameFrom;
    }

    public bool IsClosed(int node) => _closed[node] == _search;

    public void Close(int node) => _closed[node] = _search;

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
