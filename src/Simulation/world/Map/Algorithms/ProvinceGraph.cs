namespace Quorvale.Algorithms;

/// <summary>
/// The provinces of one tile layer numbered densely, with each province's six neighbour slots as numbers (-1 for a
/// cell without a province), so searches run on arrays instead of cell lookups. A landmass is numbered whole the
/// first time a search starts on it; any change of the layer's tiles drops the numbering, which is then rebuilt
/// as searches need it. Owners are read live from the provinces; each node remembers its last owner's small number.
/// </summary>
public sealed class ProvinceGraph
{
    public const int NoNode = -1;

    private readonly Dictionary<Vector2Int, int> _ids = new();
    private readonly Dictionary<Country, int> _ownerOrdinals = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<int> _flood = new();
    private Province[] _provinces = new Province[64];
    private Vector2Int[] _cells = new Vector2Int[64];
    private int[] _neighbors = new int[64 * HexNeighborOrder.Count];
    private Country?[] _lastOwners = new Country?[64];
    private int[] _lastOwnerOrdinals = new int[64];
    private int _revision;

    public ProvinceGraph(ITileLayer map)
    {
        Map = map;
        _revision = map.Revision;
    }

    public ITileLayer Map { get; }

    /// <summary>The number of provinces numbered so far.</summary>
    public int Count { get; private set; }

    /// <summary>Slot i*6+k holds neighbour k of node i, or <see cref="NoNode"/>.</summary>
    public int[] Neighbors => _neighbors;

    public Province ProvinceAt(int node) => _provinces[node];

    /// <summary>Slot i holds the cell of node i.</summary>
    public Vector2Int[] Cells => _cells;

    /// <summary>The node of the province at the cell, numbering its whole landmass first if needed; none for sea.</summary>
    public int NodeAt(Vector2Int cell)
    {
        DropIfStale();
        if (_ids.TryGetValue(cell, out int node))
            return node;
        if (Map.GetTile<Province>(cell) is null)
            return NoNode;
        return NumberLandmass(cell);
    }

    /// <summary>The node of exactly this province when it is numbered (its landmass was searched), else none.</summary>
    public int NodeOf(Province province) =>
        _ids.TryGetValue(province.Coordinate, out int node) && ReferenceEquals(_provinces[node], province) ? node : NoNode;

    /// <summary>A small number for the node's current owner, stable while the numbering lasts.</summary>
    public int OwnerOrdinal(int node)
    {
        Country owner = _provinces[node].Country;
        if (ReferenceEquals(owner, _lastOwners[node]))
            return _lastOwnerOrdinals[node];
        if (!_ownerOrdinals.TryGetValue(owner, out int ordinal))
        {
            ordinal = _ownerOrdinals.Count;
            _ownerOrdinals.Add(owner, ordinal);
        }
        _lastOwners[node] = owner;
        _lastOwnerOrdinals[node] = ordinal;
        return ordinal;
    }

    private void DropIfStale()
    {
        int revision = Map.Revision;
        if (revision == _revision)
            return;
        _revision = revision;
        _ids.Clear();
        _ownerOrdinals.Clear();
        Array.Clear(_provinces, 0, Count);
        Array.Clear(_lastOwners, 0, Count);
        Count = 0;
    }

    private int NumberLandmass(Vector2Int cell)
    {
        int first = Add(cell, Map.GetTile<Province>(cell)!);
        Span<Vector2Int> cells = stackalloc Vector2Int[HexNeighborOrder.Count];
        _flood.Push(first);
        while (_flood.Count > 0)
        {
            int node = _flood.Pop();
            HexNeighborOrder.Fill(_cells[node], cells);
            for (int k = 0; k < cells.Length; k++)
            {
                if (!_ids.TryGetValue(cells[k], out int next))
                {
                    Province? province = Map.GetTile<Province>(cells[k]);
                    if (province is null)
                        next = NoNode;
                    else
                    {
                        next = Add(cells[k], province);
                        _flood.Push(next);
                    }
                }
                _neighbors[node * HexNeighborOrder.Count + k] = next;
            }
        }
        return first;
    }

    private int Add(Vector2Int cell, Province province)
    {
        if (Count == _provinces.Length)
            Grow();
        int node = Count++;
        _ids.Add(cell, node);
        _provinces[node] = province;
        _cells[node] = cell;
        _lastOwners[node] = null;
        return node;
    }

    private void Grow()
    {
        int size = _provinces.Length * 2;
        Array.Resize(ref _provinces, size);
        Array.Resize(ref _cells, size);
        Array.Resize(ref _neighbors, size * HexNeighborOrder.Count);
        Array.Resize(ref _lastOwners, size);
        Array.Resize(ref _lastOwnerOrdinals, size);
    }
}
