using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.World;

/// <summary>
/// The game's province record of every land tile, in row-major order from the south-west. A tile with a city is
/// of type City; the others carry their terrain. Ports and bunkers come from <see cref="ProvinceBuildings"/>.
/// </summary>
public static class ProvinceRecords
{
    public static ProvinceData[] Create(BuildResult result, ProvinceBuildings buildings)
    {
        // The record takes its owner's ID from a country; bare countries built from their IDs are enough here.
        var registry = new CitySystem();
        var countries = result.Countries.Values.ToDictionary(
            c => c.Tag, c => new Country(new CountryData { countryID = c.CountryID }, registry), StringComparer.Ordinal);
        var cityCells = result.Cities.Cities.Select(c => c.Cell).ToHashSet();
        var map = result.Map;
        return map.LandCells()
            .Select(cell => new ProvinceData(
                countries[map[cell].Owner!],
                cityCells.Contains(cell) ? DecorType.City : (DecorType)(int)map[cell].Terrain,
                buildings.At(cell),
                new Vector2Int(cell.X, cell.Y)))
            .ToArray();
    }
}
