using Quorvale.ScenarioBuilder.Geo;


namespace Quorvale.ScenarioBuilder.Data;

/// <summary>
/// A city that may stand on the map: its 1934 name, modern name, modern country code, position, tier
/// (1 capital, 2 major, 3 other) and the population of the city itself about 1934. <see cref="Owner"/> names the
/// 1934 owner where the position alone cannot tell it (places smaller than a hex); <see cref="PlaceAt"/> moves a
/// city that lies off the grid to the nearest point that is on it; <see cref="Keep"/> places a town with the
/// major cities, whatever the cap.
/// </summary>
public sealed record CityCandidate(string Name, string Modern, string Iso2, LonLat Position, int Tier, long Population,
    string? Owner, LonLat? PlaceAt, bool Keep)
{
    public static IReadOnlyList<CityCandidate> Load(string path)
    {
        using var document = JsonData.Open(path);
        return document.RootElement.GetProperty("cities").EnumerateArray()
            .Select(c => new CityCandidate(
                JsonData.RequiredString(c, "name"),
                JsonData.RequiredString(c, "modern"),
                JsonData.RequiredString(c, "iso2"),
                new LonLat(c.GetProperty("lon").GetDouble(), c.GetProperty("lat").GetDouble()),
                c.GetProperty("tier").GetInt32(),
                Positive(c.GetProperty("population").GetInt64(), JsonData.RequiredString(c, "name")),
                JsonData.OptionalString(c, "owner"),
                c.TryGetProperty("placeAt", out var placeAt) ? JsonData.Point(placeAt) : null,
                c.TryGetProperty("keep", out var keep) && keep.GetBoolean()))
            .ToList();
    }

    private static long Positive(long population, string name) =>
        population > 0 ? population : throw new InvalidDataException($"City {name} has no population.");
}
