using System.Runtime.CompilerServices;

namespace Quorvale.Divisions.View;

/// <summary>
/// The part bits of the divisions one marker's parts follow, found by identity in an open-addressed table: a marching
/// division is looked up in it twice a move, and a dictionary with an identity comparer pays an interface call for
/// every hash and comparison. Each key's hash is kept beside it, so neither a probe nor a removal reads a division.
/// </summary>
internal sealed class FollowerTable
{
    private const int FirstSize = 8;

    private Division?[] _keys = new Division?[FirstSize];
    private int[] _hashes = new int[FirstSize];
    private int[] _bits = new int[FirstSize];
    private int _count;

    public int Count => _count;

    /// <summary>The division's bits, added as 0 when it has none.</summary>
    public ref int GetOrAdd(Division division)
    {
        if ((_count + 1) * 2 > _keys.Length)
            Grow();
        int hash = RuntimeHelpers.GetHashCode(division);
        int mask = _keys.Length - 1;
        int i = hash & mask;
        while (_keys[i] is { } key)
        {
            if (ReferenceEquals(key, division))
                return ref _bits[i];
            i = (i + 1) & mask;
        }
        _keys[i] = division;
        _hashes[i] = hash;
        _bits[i] = 0;
        _count++;
        return ref _bits[i];
    }

    /// <summary>The division's bits; a null reference when it has none.</summary>
    public ref int Find(Division division)
    {
        int i = IndexOf(division);
        return ref i < 0 ? ref Unsafe.NullRef<int>() : ref _bits[i];
    }

    public bool Remove(Division division, out int bits)
    {
        int i = IndexOf(division);
        if (i < 0)
        {
            bits = 0;
            return false;
        }
        bits = _bits[i];
        RemoveAt(i);
        return true;
    }

    public void Remove(Division division)
    {
        int i = IndexOf(division);
        if (i >= 0)
            RemoveAt(i);
    }

    /// <summary>Whether any division has one of the bits.</summary>
    public bool Any(int part)
    {
        for (int i = 0; i < _keys.Length; i++)
        {
            if (_keys[i] is not null && (_bits[i] & part) != 0)
                return true;
        }
        return false;
    }

    /// <summary>Adds the divisions with one of the bits to <paramref name="followed"/>.</summary>
    public void CopyWith(int part, List<Division> followed)
    {
        for (int i = 0; i < _keys.Length; i++)
        {
            if (_keys[i] is { } division && (_bits[i] & part) != 0)
                followed.Add(division);
        }
    }

    private int IndexOf(Division division)
    {
        int mask = _keys.Length - 1;
        int i = RuntimeHelpers.GetHashCode(division) & mask;
        while (_keys[i] is { } key)
        {
            if (ReferenceEquals(key, division))
                return i;
            i = (i + 1) & mask;
        }
        return -1;
    }

    // Linear probing without tombstones: the keys after the freed slot, up to the next empty one, move back into it
    // when their home slot does not lie between it and where they stand.
    private void RemoveAt(int free)
    {
        int mask = _keys.Length - 1;
        int next = free;
        while (true)
        {
            next = (next + 1) & mask;
            if (_keys[next] is null)
                break;
            int home = _hashes[next] & mask;
            bool stays = free <= next ? free < home && home <= next : free < home || home <= next;
            if (stays)
                continue;
            _keys[free] = _keys[next];
            _hashes[free] = _hashes[next];
            _bits[free] = _bits[next];
            free = next;
        }
        _keys[free] = null;
        _bits[free] = 0;
        _count--;
    }

    private void Grow()
    {
        Division?[] keys = _keys;
        int[] hashes = _hashes;
        int[] bits = _bits;
        int size = keys.Length * 2;
        _keys = new Division?[size];
        _hashes = new int[size];
        _bits = new int[size];
        int mask = size - 1;
        for (int j = 0; j < keys.Length; j++)
        {
            if (keys[j] is not { } key)
                continue;
            int i = hashes[j] & mask;
            while (_keys[i] is not null)
                i = (i + 1) & mask;
            _keys[i] = key;
            _hashes[i] = hashes[j];
            _bits[i] = bits[j];
        }
    }
}
