using System.Collections;

namespace Quorvale;

/// <summary>
/// A division's supply line as it reads: from the division's tile to the supply source. It is stored the other way
/// round, source first, because the line changes at the division's end only, and a list changes cheaply at its end.
/// </summary>
public sealed class DivisionSupplyLine : IReadOnlyList<Province>
{
    // Source first: the division's tile is the last element.
    private readonly List<Province> _fromSource;

    /// <summary>A copy of <paramref name="line"/>, which reads from the division's tile to the source.</summary>
    public DivisionSupplyLine(IReadOnlyList<Province> line)
    {
        // Room for the few provinces a march adds before the line is searched again.
        _fromSource = new List<Province>(line.Count + DivisionSupply.LineSlack);
        for (int i = line.Count - 1; i >= 0; i--)
            _fromSource.Add(line[i]);
    }

    public int Count => _fromSource.Count;

    /// <summary>The province <paramref name="index"/> steps from the division's tile towards the source.</summary>
    public Province this[int index] => _fromSource[_fromSource.Count - 1 - index];

    /// <summary>The division's end of the line.</summary>
    internal Province Head => _fromSource[^1];

    /// <summary>The province next to the division's end.</summary>
    internal Province AfterHead => _fromSource[^2];

    internal Province Source => _fromSource[0];

    /// <summary>Puts a new division's end before the current one.</summary>
    internal void Extend(Province province) => _fromSource.Add(province);

    /// <summary>Replaces the division's end.</summary>
    internal void ReplaceHead(Province province) => _fromSource[^1] = province;

    /// <summary>
    /// How many steps from the division's end the province lies, looking past the end itself; -1 when it is not on
    /// the line. The nearest occurrence wins.
    /// </summary>
    internal int StepsTo(Province province)
    {
        int last = _fromSource.Count - 1;
        for (int i = last - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_fromSource[i], province))
                return last - i;
        }
        return -1;
    }

    /// <summary>Drops that many provinces from the division's end.</summary>
    internal void CutBack(int steps) => _fromSource.RemoveRange(_fromSource.Count - steps, steps);

    public IEnumerator<Province> GetEnumerator()
    {
        for (int i = _fromSource.Count - 1; i >= 0; i--)
            yield return _fromSource[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
