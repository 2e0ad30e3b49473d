namespace Quorvale.Algorithms;

/// <summary>
/// The passability of provinces for one search's country, asked of the rule once per owner and then remembered per
/// node until the search ends. Both rules of the map depend on the province's owner only, which is read live.
/// </summary>
internal sealed class PassabilityMemo
{
    private readonly ProvinceGraph _graph;
    private readonly Func<Province, Country, bool> _isPassable;
    private int[] _nodeStamps = [];
    private bool[] _nodePassable = [];
    private int[] _ownerStamps = new int[16];
    private bool[] _ownerPassable = new bool[16];
    private Country _country = null!;
    private int _search;

    public PassabilityMemo(ProvinceGraph graph, Func<Province, Country, bool> isPassable)
    {
        _graph = graph;
        _isPassable = isPassable;
    }

    /// <summary>Forgets the previous search; call after the graph has numbered the start's landmass.</summary>
    public void Begin(Country country)
    {
        _country = country;
        if (_nodeStamps.Length < _graph.Count)
        {
            _nodeStamps = new int[_graph.Count];
            _nodePassable = new bool[_graph.Count];
            Array.Clear(_ownerStamps);
            _search = 0;
        }
        if (_search == int.MaxValue - 1)
        {
            Array.Clear(_nodeStamps);
            Array.Clear(_ownerStamps);
            _search = 0;
        }
        _search++;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public bool IsPassable(int node) => _nodeStamps[node] == _search ? _nodePassable[node] : FirstLook(node);

    private bool FirstLook(int node)
    {
        int owner = _graph.OwnerOrdinal(node);
        if (owner >= _ownerStamps.Length)
        {
            Array.Resize(ref _ownerStamps, owner * 2);
            Array.Resize(ref _ownerPassable, owner * 2);
        }
        if (_ownerStamps[owner] != _search)
        {
            _ownerStamps[owner] = _search;
            _ownerPassable[owner] = _isPassable(_graph.ProvinceAt(node), _country);
        }
        _nodeStamps[node] = _search;
        return _nodePassable[node] = _ownerPassable[owner];
    }
}
