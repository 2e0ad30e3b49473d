using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvale.Core;

namespace Quorvale.Divisions.View;

/// <summary>
/// The switched-on parts of one marker and which of its divisions each follows, one bit per part. The table hears
/// the marker's list once for all parts, so a division joining or leaving is looked up once cold and handed to the
/// parts in the order they were switched on, rather than raised to each part and looked up by each.
/// </summary>
internal sealed class MarkerFollowers
{
    private const int MaxParts = 32;

    private readonly Dictionary<Division, int> _parts = new(ReferenceEqualityComparer.Instance);
    private readonly List<DivisionMarkerPart> _switchedOn = new(4);
    private int _partCount;

    /// <summary>The bit of a new part.</summary>
    public int NewPart()
    {
        if (_partCount == MaxParts)
            throw new InvalidOperationException($"A division marker has more than {MaxParts} parts.");
        return 1 << _partCount++;
    }

    /// <summary>The part hears joins and leaves from now on, after the parts switched on before it.</summary>
    public void SwitchOn(DivisionMarkerPart part)
    {
        if (!_switchedOn.Contains(part))
            _switchedOn.Add(part);
    }

    public void SwitchOff(DivisionMarkerPart part) => _switchedOn.Remove(part);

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

    /// <summary>Whether any part follows a division.</summary>
    public bool Follows(int part)
    {
        foreach (int parts in _parts.Values)
        {
            if ((parts & part) != 0)
                return true;
        }
        return false;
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

    /// <summary>Every switched-on part starts following the division that joined, then hears of it.</summary>
    public void Joined(Division division)
    {
        var parts = _switchedOn;
        if (parts.Count == 0)
            return;
        int bits = 0;
        for (int i = 0; i < parts.Count; i++)
            bits |= parts[i].Bit;
        CollectionsMarshal.GetValueRefOrAddDefault(_parts, division, out _) |= bits;
        // A part switched off by another's handler leaves the list; the index then skips nothing already called.
        for (int i = 0; i < parts.Count; i++)
            parts[i].HearJoined(division);
    }

    /// <summary>Every part that follows the division that left lets it go, then hears of it; a division no part
    /// follows reaches none.</summary>
    public void Left(Division division)
    {
        if (!_parts.Remove(division, out int bits))
            return;
        var parts = _switchedOn;
        for (int i = 0; i < parts.Count; i++)
        {
            if ((parts[i].Bit & bits) != 0)
                parts[i].HearLeft(division);
        }
    }
}
