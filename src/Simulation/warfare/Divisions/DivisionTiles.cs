namespace Quorvale;

/// <summary>
/// The tile containers a division stands in (one, but for a moment during a move), each with the slot the division
/// holds in it, left together when the division is deleted. The division is listened to once, from the first tile it
/// enters, so that listener keeps its place among the deletion's listeners however often the division moves, and a
/// move costs no subscription.
/// </summary>
internal sealed class DivisionTiles
{
    private const int None = -1;

    private readonly Division _division;
    // The containers in the order they were entered: the first two in fields, read at every move, any more after.
    private ProvinceDivisionContainer? _first;
    private int _firstSlot;
    private ProvinceDivisionContainer? _second;
    private int _secondSlot;
    private List<(ProvinceDivisionContainer Container, int Slot)>? _more;
    private bool _listening;

    public DivisionTiles(Division division) => _division = division;

    /// <summary>The slot the division holds in the container; -1 when it is not in it.</summary>
    public int SlotIn(ProvinceDivisionContainer container)
    {
        if (ReferenceEquals(_first, container))
            return _firstSlot;
        if (ReferenceEquals(_second, container))
            return _secondSlot;
        if (_more is not null)
        {
            foreach ((ProvinceDivisionContainer entered, int slot) in _more)
            {
                if (ReferenceEquals(entered, container))
                    return slot;
            }
        }
        return None;
    }

    /// <summary>The division took <paramref name="slot"/> in a container it was not in.</summary>
    public void Entered(ProvinceDivisionContainer container, int slot)
    {
        if (_first is null)
            (_first, _firstSlot) = (container, slot);
        else if (_second is null)
            (_second, _secondSlot) = (container, slot);
        else
            (_more ??= new(1)).Add((container, slot));
        if (_listening)
            return;
        _listening = true;
        _division.onDeleted += LeaveAll;
    }

    /// <summary>Forgets the container; returns the slot the division held in it, -1 when it was not in it.</summary>
    public int Left(ProvinceDivisionContainer container)
    {
        int slot;
        if (ReferenceEquals(_first, container))
        {
            slot = _firstSlot;
            (_first, _firstSlot) = (_second, _secondSlot);
            (_second, _secondSlot) = TakeFirstOfMore();
            return slot;
        }
        if (ReferenceEquals(_second, container))
        {
            slot = _secondSlot;
            (_second, _secondSlot) = TakeFirstOfMore();
            return slot;
        }
        if (_more is null)
            return None;
        for (int i = 0; i < _more.Count; i++)
        {
            if (ReferenceEquals(_more[i].Container, container))
            {
                slot = _more[i].Slot;
                _more.RemoveAt(i);
                return slot;
            }
        }
        return None;
    }

    private (ProvinceDivisionContainer?, int) TakeFirstOfMore()
    {
        if (_more is not { Count: > 0 } more)
            return (null, None);
        var next = more[0];
        more.RemoveAt(0);
        return next;
    }

    private void LeaveAll(Division division)
    {
        _division.onDeleted -= LeaveAll;
        _listening = false;
        // Each container takes the division out of these fields as it lets it go.
        while (_first is not null)
            _first.RemoveDivision(division);
    }
}
