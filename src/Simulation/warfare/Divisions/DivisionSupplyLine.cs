using System.Collections;

namespace Quorvale;

/// <summary>
/// A division's supply line as it reads: from the division's tile to the supply source. It is stored the other way
/// round, source first, because the line changes at the division's end only, and an array changes cheaply at its end.
/// </summary>
public sealed class DivisionSupplyLine : IReadOnlyList<Province>
{
    // Source first: the division's tile is the last element; room is kept beyond the count.
    private Province[] _fromSource;
    private int _count;

    /// <summary>A copy of <paramref name="line"/>, which reads from the division's tile to the source.</summary>
    public DivisionSupplyLine(IReadOnlyList<Province> line)
    {
        _fromSource = [];
        Refill(line);
    }

    public int Count => _count;

    /// <summary>The province <paramref name="index"/> steps from the division's tile towards the source.</summary>
    public Province this[int index]
    {
        get
        {
            if ((uint)index >= (uint)_count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return _fromSource[_count - 1 - index];
        }
    }

    /// <summary>The division's end of the line.</summary>
    internal Province Head => _fromSource[_count - 1];

    /// <summary>The province next to the division's end.</summary>
    internal Province AfterHead => _fromSource[_count - 2];

    internal Province Source => _fromSource[0];

    /// <summary>Makes this line a copy of <paramref name="line"/>, which reads from the division's tile to the
    /// source, in the room it already has where that suffices.</summary>
    internal void Refill(IReadOnlyList<Province> line)
    {
        int count = line.Count;
        // Room for the few provinces a march adds before the line is searched again.
        if (_fromSource.Length < count + DivisionSupply.LineSlack)
            _fromSource = new Province[count + DivisionSupply.LineSlack];
        else if (_count > count)
            Array.Clear(_fromSource, count, _count - count);
        for (int i = 0; i < count; i++)
            _fromSource[i] = line[count - 1 - i];
        _count = count;
    }

    /// <summary>Puts a new division's end before the current one.</summary>
    internal void Extend(Province province)
    {
        if (_count == _fromSource.Length)
            Array.Resize(ref _fromSource, Math.Max(4, _fromSource.Length * 2));
        _fromSource[_count++] = province;
    }

    /// <summary>Replaces the division's end.</summary>
    internal void ReplaceHead(Province province) => _fromSource[_count - 1] = province;

    /// <summary>
    /// How many steps from the division's end the province lies, looking past the end itself; -1 when it is not on
    /// the line. The nearest occurrence wins.
    /// </summary>
    internal int StepsTo(Province province)
    {
        int last = _count - 1;
        for (int i = last - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_fromSource[i], province))
                return last - i;
        }
        return -1;
    }

    /// <summary>Drops that many provinces from the division's end.</summary>
    internal void CutBack(int steps)
    {
        Array.Clear(_fromSource, _count - steps, steps);
        _count -= steps;
    }

    public IEnumerator<Province> GetEnumerator()
    {
        for (int i = _count - 1; i >= 0; i--)
            yield return _fromSource[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
