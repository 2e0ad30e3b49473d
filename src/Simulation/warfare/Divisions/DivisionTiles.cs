namespace Quorvale;

/// <summary>
/// The tile containers a division stands in (one, but for a moment during a move), left together when the division
/// is deleted. The division is listened to once, from the first tile it enters, so that listener keeps its place
/// among the deletion's listeners however often the division moves, and a move costs no subscription.
/// </summary>
internal sealed class DivisionTiles
{
    private readonly Division _division;
    private readonly List<ProvinceDivisionContainer> _containers = new(1);
    private bool _listening;

    public DivisionTiles(Division division) => _division = division;

    public void Entered(ProvinceDivisionContainer container)
    {
        if (!_containers.Contains(container))
            _containers.Add(container);
        if (_listening)
            return;
        _listening = true;
        _division.onDeleted += LeaveAll;
    }

    public void Left(ProvinceDivisionContainer container) => _containers.Remove(container);

    private void LeaveAll(Division division)
    {
        _division.onDeleted -= LeaveAll;
        _listening = false;
        // Each container takes the division out of this list as it lets it go.
        while (_containers.Count > 0)
            _containers[0].RemoveDivision(division);
    }
}
