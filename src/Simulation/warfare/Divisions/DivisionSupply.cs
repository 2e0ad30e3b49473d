using Assets.Scripts.Tiles;
using Quorvale.Core;

namespace Quorvale;

/// <summary>
/// A division's supply status and its supply line: the provinces from the division's tile to its supply source,
/// both included, or none. Between two searches the line follows the division's moves: it never holds a loop, and a
/// line grown well past the shortest it could be is searched again.
/// </summary>
public class DivisionSupply
{
    /// <summary>
    /// A line longer than this many times the hex distance from the division to the line's source end (plus
    /// <see cref="LineSlack"/>) is searched again, once it has also grown by the slack since its last search.
    /// </summary>
    public const int LineGrowthFactor = 2;

    /// <summary>The provinces a line may grow by before it is measured against the distance at all.</summary>
    public const int LineSlack = 4;

    private readonly DivisionServices? _services;
    private DivisionSupplyLine? _line;
    private int _searchedLength;
    // The supply markers follow a marching division and leave it at every move; a delegate would be rebuilt at each.
    private HandlerList<StatusChangedHandler> _onStatusChanged;

    public DivisionSupply(Division division, SupplyStatus status, DivisionServices? services = null)
    {
        Division = division;
        Status = status;
        _services = services;
        division.onCreated += SetUp;
        division.onDeleted += TearDown;
    }

    public delegate void StatusChangedHandler(Division division, SupplyStatus status);

    /// <summary>Raised on every <see cref="ChangeSupplyStatus"/>, also when nothing changed.</summary>
    public event StatusChangedHandler? onStatusChanged
    {
        add => _onStatusChanged.Add(value);
        remove => _onStatusChanged.Remove(value);
    }

    public Division Division { get; }

    public SupplyStatus Status { get; private set; }

    /// <summary>
    /// The line from the division's tile to the source; a new object at every status change that stores one. A search
    /// on the march (see <see cref="LineGrowthFactor"/>) refills the division's own line.
    /// </summary>
    public IReadOnlyList<Province>? Line => _line;

    /// <summary>
    /// Stores a copy of the line (so no other division or cached route shares the list the division edits as it
    /// moves), then the status, and announces the status.
    /// </summary>
    public void ChangeSupplyStatus(SupplyStatus status, IReadOnlyList<Province>? line)
    {
        _line = line is null ? null : new DivisionSupplyLine(line);
        _searchedLength = line?.Count ?? 0;
        Status = status;
        _onStatusChanged.Raise(static (handler, division, status) => handler(division, status), Division, status);
    }

    // The line keeps its source end and changes at the division's end only. Entering a province already on the
    // line cuts the line back to it, so marching in circles never lengthens it.
    private void OnRelocated(Division division, IPlatform platform)
    {
        if (_line is not { Count: > 0 } line || platform is not Province province || ReferenceEquals(line.Head, province))
            return;
        if (line.Count == 1)
        {
            if (DivisionServices.AreNeighbors(line.Head.Coordinate, province.Coordinate))
                line.Extend(province);
            return;
        }
        int onLine = line.StepsTo(province);
        if (onLine > 0)
            line.CutBack(onLine);
        else if (DivisionServices.AreNeighbors(line.AfterHead.Coordinate, province.Coordinate))
            line.ReplaceHead(province);
        else
            line.Extend(province);
        if (HasOutgrown(line))
            SearchAgain(province);
    }

    private bool HasOutgrown(DivisionSupplyLine line)
    {
        if (_services is null || line.Count <= _searchedLength + LineSlack)
            return false;
        int distance = DivisionServices.HexSteps(line.Head.Coordinate, line.Source.Coordinate);
        return line.Count > LineGrowthFactor * (distance + 1) + LineSlack;
    }

    // A fresh search that finds no line leaves the old one to the daily check, as a move alone never cut supply.
    private void SearchAgain(Province start)
    {
        List<Province>? fresh = SupplyLineSearch.Find(_services!.Tilemap, _services.Algorithms, start, Division.Owner.Country);
        if (fresh is { Count: > 0 })
            _line!.Refill(fresh);
        _searchedLength = _line!.Count;
    }

    private void SetUp(Division division) => division.Transform.DivisionRelocated += OnRelocated;

    private void TearDown(Division division)
    {
        division.Transform.DivisionRelocated -= OnRelocated;
        division.onCreated -= SetUp;
        division.onDeleted -= TearDown;
    }
}
