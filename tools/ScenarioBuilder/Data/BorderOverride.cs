using Quorvale.ScenarioBuilder.Geo;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>A 1934 border correction: tiles of the listed modern countries whose centre lies inside go to the owner.</summary>
public sealed record BorderOverride(string Owner, string? Territory, IReadOnlySet<string> ApplyTo, Polygon Area)
{
    public static IReadOnlyList<BorderOverride> Load(string path)
    {
        using var document = JsonData.Open(path);
        return document.RootElement.GetProperty("overrides").EnumerateArray()
            .Select(o => new BorderOverride(
                JsonData.RequiredString(o, "owner"),
                JsonData.OptionalString(o, "territory"),
                o.GetProperty("applyTo").EnumerateArray().Select(a => a.GetString()!).ToHashSet(StringComparer.Ordinal),
                new Polygon([JsonData.Ring(o.GetProperty("polygon"))])))
            .ToList();
    }
}
