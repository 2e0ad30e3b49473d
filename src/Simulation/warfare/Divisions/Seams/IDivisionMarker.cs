using Quorvale.Core;

namespace Quorvale;

/// <summary>The map marker of one tile's divisions, as the tile's division container drives it.</summary>
public interface IDivisionMarker
{
    /// <summary>The divisions the marker shows.</summary>
    ReactiveList<Division> Divisions { get; }

    /// <summary>Appends the divisions to the marker's list and redraws it.</summary>
    void Refresh(IEnumerable<Division> divisions);

    /// <summary>Empties the marker and hands it back to the factory that made it.</summary>
    void Destroy();
}
