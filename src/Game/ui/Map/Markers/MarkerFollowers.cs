using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvale.Core;

namespace Quorvale.Divisions.View;

/// <summary>
/// Which parts of one marker follow which of its divisions, one bit per part. The parts share the table, so a
/// division joining or leaving is looked up once cold rather than once in a set of each part.
/// </summary>
internal sealed class MarkerFollowers
{
    private const int MaxParts = 32;

    private readonly Dictionary<Division, int> _parts = new(IdentityComparer<Division>.Instance);
    private int _partCount;

    /// <summary>The bit of a new part.</summary>
    public int NewPart()
    {
        if (_partCount == MaxParts)
            throw new InvalidOperationException($"A division marker has more than {MaxParts} parts.");
        return 1 << _partCount++;
    }

    public void Add(Division division, int part) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_parts, division, out _) |= part;

    /// <summary>False, changing nothing, when the part does not follow the division.</summary>
    public bool Remove(Division division, int part)
    {
        ref int parts = ref CollectionsMarshal.GetValueRefOrNullRef(_parts, division);
        if (Unsafe.IsNullRef(ref parts) || (parts & part) == 0)
            return false;
        parts &= ~part;
        if (parts == 0)
            _parts.Remove(division);
        return true;
    }

    /// <summary>Adds the divisions the part follows to <paramref name="followed"/>.</summary>
    public void CopyFollowed(int part, List<Division> followed)
    {
        foreach ((Division division, int parts) in _parts)
        {
            if ((parts & part) != 0)
                followed.Add(division);
        }
    }
}
