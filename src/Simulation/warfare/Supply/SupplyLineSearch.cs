using Assets.Scripts.Tiles;

namespace Quorvale;

/// <summary>The supply search: over the country's own land to its capital, else to its nearest own port.</summary>
public static class SupplyLineSearch
{
    /// <summary>The finder's list, shared with its other callers of the step; a division stores a copy.</summary>
    public static List<Province>? Find(TilemapBehaviour tilemap, MapAlgorithms algorithms, Province start, Country country)
    {
        Province? capital = tilemap.GetProvince(country.Capital.Current.Coordinate);
        List<Province>? path = capital is null ? null : algorithms.SupplyPathFinder.Find(start, capital, int.MaxValue);
        return path ?? algorithms.SupplyPortFinder.Find(start, int.MaxValue);
    }
}
