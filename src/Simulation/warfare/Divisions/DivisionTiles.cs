namespace Quorvale;

/// <summary>
/// The tile containers a division stands in (one, but for a moment during a move), left together when the division
/// is deleted. The division is listened to once, from the first tile it enters, so that listener keeps its place
/// among the deletion's listeners however often the division moves, and a move costs no subscription.
/// </summary>
internal sealed class DivisionTiles
{
    private readonly Division _division;
    // The containers in the order they were entered: the first two in fields, read at every move, any more after.
    private ProvinceDivisionContainer? _first;
    private ProvinceDivisionContainer? _second;
    private List<ProvinceDivisionContainer>? _more;
    private bool _listening;

    public DivisionTiles(Division division) => _division = division;

    public void Entered(ProvinceDivisionContainer container)
    {
        if (!Contains(container))
            Append(container);
        if (_listening)
            return;
        _listening = true;
        _division.onDeleted += LeaveAll;
    }

    public void Left(ProvinceDivisionContainer container)
    {
        if (ReferenceEquals(_first, container))
        {
            _first = _second;
            _second = TakeFirstOfMore();
        }
        else if (ReferenceEquals(_second, container))
        {
            _second = TakeFirstOfMore();
        }
        else
        {
            _more?.Remove(container);
        }
    }

    private bool Contains(ProvinceDivisionContainer container) =>
        ReferenceEquals(_first, container) || ReferenceEquals(_second, container) || (_more?.Contains(container) ?? false);

    private void Append(ProvinceDivisionContainer container)
    {
        if (_first is null)
            _first = container;
        else if (_second is null)
            _second = container;
        else
            (_more ??= new List<ProvinceDivisionContainer>(1)).Add(container);
    }

    private ProvinceDivisionContainer? TakeFirstOfMore()
    {
        if (_more is not { Count: > 0 } more)
            return null;
        ProvinceDivisionContainer next = more[0];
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
