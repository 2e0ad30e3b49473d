using System.Collections;
using Assets.Scripts.Tiles;
using Quorvale;

/// <summary>
/// The divisions of a pool on their way to a destination, with the number of them heading to each destination
/// cell. A division leaves when it steps onto its destination or its movement is undone (an immediate
/// relocation undoes it first); a step onto another tile on the way keeps it.
/// </summary>
public sealed class UnreachedDivisionContainer : IEnumerable<KeyValuePair<Division, Province>>
{
    private readonly Dictionary<Division, Province> _unreached = [];
    private readonly Dictionary<Vector2Int, int> _provinceCountCache = [];

    public int Count => _unreached.Count;

    /// <summary>Registers the division heading to the province; a division registered already is refused.</summary>
    public void Add(Division division, Province province)
    {
        _unreached.Add(division, province);
        ChangeCount(province.Coordinate, 1);
        division.Transform.DivisionRelocated += OnRelocated;
        division.Transform.OnDivisionPathUndid += Remove;
    }

    /// <summary>Forgets the division; nothing happens when it is not registered.</summary>
    public void Remove(Division division)
    {
        if (!_unreached.Remove(division, out Province? target))
            return;
        ChangeCount(target.Coordinate, -1);
        division.Transform.DivisionRelocated -= OnRelocated;
        division.Transform.OnDivisionPathUndid -= Remove;
    }

    public bool Contains(Division division) => _unreached.ContainsKey(division);

    /// <summary>The number of registered divisions heading to the cell; 0 when none.</summary>
    public int CountTo(Vector2Int coordinate) => _provinceCountCache.GetValueOrDefault(coordinate);

    /// <summary>Copies the registered divisions, in the registry's order, into the list (cleared first).</summary>
    public void CopyDivisionsTo(List<Division> divisions)
    {
        divisions.Clear();
        foreach (Division division in _unreached.Keys)
            divisions.Add(division);
    }

    public IEnumerator<KeyValuePair<Division, Province>> GetEnumerator() => _unreached.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void OnRelocated(Division division, IPlatform platform)
    {
        if (platform is Province province && _unreached.TryGetValue(division, out Province? target) && ReferenceEquals(province, target))
            Remove(division);
    }

    // A cell is kept only while some division heads there.
    private void ChangeCount(Vector2Int coordinate, int delta)
    {
        if (_provinceCountCache.TryGetValue(coordinate, out int count))
        {
            count += delta;
            if (count <= 0)
                _provinceCountCache.Remove(coordinate);
            else
                _provinceCountCache[coordinate] = count;
        }
        else if (delta > 0)
        {
            _provinceCountCache.Add(coordinate, delta);
        }
    }
}
