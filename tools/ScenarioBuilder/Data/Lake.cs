using Quorvale.ScenarioBuilder.Geo;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>A large lake that the admin-0 polygons count as land.</summary>
public sealed record Lake(string Name, Polygon Area)
{
    public static IReadOnlyList<Lake> Load(string path)
    {
        using var document = JsonData.Open(path);
        return document.RootElement.GetProperty("lakes").EnumerateArray()
            .Select(l => new Lake(JsonData.RequiredString(l, "name"), new Polygon([JsonData.Ring(l.GetProperty("polygon"))])))
            .ToList();
    }
}
