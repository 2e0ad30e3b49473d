using Quorvale.Engine.Content;
using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.Output;

/// <summary>
/// provinces.json: the game's province records of every land tile, in row-major order from the south-west,
/// written by the game's own serialiser. A tile with a city is of type City; the others carry their terrain.
/// </summary>
public static class ProvinceWriter
{
    public static List<ProvinceData> Records(BuildResult result)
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
                ProvinceBuilding.None,
                new Vector2Int(cell.X, cell.Y)))
            .ToList();
    }

    public static string Text(BuildResult result) => SavedJson.Serialize(Records(result));
}
