namespace Quorvale;

/// <summary>
/// The divisions standing on one tile (a province or a sea platform) and the tile's marker. Every platform makes
/// its own, empty, and keeps it for life.
/// </summary>
public class ProvinceDivisionContainer
{
    private readonly DivisionContainer _container = new();
    private IDivisionMarker? _visualizer;

    /// <summary>The divisions of the tile, in the order they came.</summary>
    public IReadOnlyCollection<Division> Divisions => _container.Values;

    public bool IsEmpty => _container.Count == 0;

    public IDivisionMarker? Visualizer => _visualizer;

    /// <summary>Adds the division to the tile; it leaves the tile by itself when it is deleted.</summary>
    public void AddDivision(Division division)
    {
        _container.Add(division);
        division.Tiles.Entered(this);
        _visualizer?.Divisions.Add(division);
    }

    /// <summary>Takes the division off the tile; the last one to leave takes the marker with it.</summary>
    public void RemoveDivision(Division division)
    {
        division.Tiles.Left(this);
        _container.Remove(division);
        if (_container.Count == 0)
        {
            _visualizer?.Destroy();
            _visualizer = null;
        }
        else
        {
            _visualizer?.Divisions.Remove(division);
        }
    }

    /// <summary>Replaces the marker (destroying the current one) and fills the new one with the tile's divisions.</summary>
    public void ChangeVisualizer(IDivisionMarker? marker)
    {
        _visualizer?.Destroy();
        _visualizer = marker;
        _visualizer?.Refresh(_container.Values);
    }
}
