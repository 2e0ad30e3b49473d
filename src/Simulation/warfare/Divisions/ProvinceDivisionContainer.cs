namespace Quorvale;

/// <summary>
/// The divisions standing on one tile (a province or a sea platform) and the tile's marker. Every platform makes
/// its own, empty, and keeps it for life.
/// </summary>
public class ProvinceDivisionContainer
{
    private readonly TileDivisions _divisions = new();
    private IDivisionMarker? _visualizer;

    /// <summary>The divisions of the tile, in the order they came.</summary>
    public IReadOnlyCollection<Division> Divisions => _divisions;

    public bool IsEmpty => _divisions.Count == 0;

    public IDivisionMarker? Visualizer => _visualizer;

    /// <summary>Adds the division to the tile; it leaves the tile by itself when it is deleted.</summary>
    public void AddDivision(Division division)
    {
        DivisionTiles tiles = division.Tiles;
        if (tiles.SlotIn(this) < 0)
            tiles.Entered(this, _divisions.Add(division));
        _visualizer?.Divisions.Add(division);
    }

    /// <summary>Takes the division off the tile; the last one to leave takes the marker with it.</summary>
    public void RemoveDivision(Division division)
    {
        int slot = division.Tiles.Left(this);
        if (slot >= 0)
            _divisions.RemoveAt(slot);
        if (_divisions.Count == 0)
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
        _visualizer?.Refresh(_divisions);
    }
}
