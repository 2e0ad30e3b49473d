using Assets.Scripts.Tiles;

namespace Quorvale;

/// <summary>
/// A division's supply status and its supply line: the provinces from the division's tile to its supply source,
/// both included, or none. Between two searches the line follows the division's moves.
/// </summary>
public class DivisionSupply
{
    private List<Province>? _line;

    public DivisionSupply(Division division, SupplyStatus status)
    {
        Division = division;
        Status = status;
        division.onCreated += SetUp;
        division.onDeleted += TearDown;
    }

    public delegate void StatusChangedHandler(Division division, SupplyStatus status);

    /// <summary>Raised on every <see cref="ChangeSupplyStatus"/>, also when nothing changed.</summary>
    public event StatusChangedHandler? onStatusChanged;

    public Division Division { get; }

    public SupplyStatus Status { get; private set; }

    public IReadOnlyList<Province>? Line => _line;

    /// <summary>
    /// Stores a copy of the line (so no other division or cached route shares the list the division edits as it
    /// moves), then the status, and announces the status.
    /// </summary>
    public void ChangeSupplyStatus(SupplyStatus status, IReadOnlyList<Province>? line)
    {
        _line = line is null ? null : new List<Province>(line);
        Status = status;
        onStatusChanged?.Invoke(Division, status);
    }

    // The line keeps its source end and changes at the division's end only.
    private void OnRelocated(Division division, IPlatform platform)
    {
        if (_line is not { Count: > 0 } line || platform is not Province province || ReferenceEquals(line[0], province))
            return;
        if (line.Count == 1)
        {
            if (DivisionServices.AreNeighbors(line[0].Coordinate, province.Coordinate))
                line.Insert(0, province);
            return;
        }
        if (ReferenceEquals(line[1], province))
            line.RemoveAt(0);
        else if (DivisionServices.AreNeighbors(line[1].Coordinate, province.Coordinate))
            line[0] = province;
        else
            line.Insert(0, province);
    }

    private void SetUp(Division division) => division.Transform.DivisionRelocated += OnRelocated;

    private void TearDown(Division division)
    {
        division.Transform.DivisionRelocated -= OnRelocated;
        division.onCreated -= SetUp;
        division.onDeleted -= TearDown;
    }
}
