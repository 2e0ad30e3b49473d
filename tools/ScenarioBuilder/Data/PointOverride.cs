using Quorvale.ScenarioBuilder.Geo;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>
/// A place smaller than a hex that the map must still show. With <see cref="MakeLand"/> the tile holding the
/// point goes to the owner and becomes land if it was sea (islands); without, the land tile nearest to the
/// point goes to the owner (enclaves on a coast, where a new land tile could bridge a strait).
/// </summary>
public sealed record PointOverride(string Name, LonLat Position, string Owner, string? Territory, bool MakeLand, string Reason)
{
    public static IReadOnlyList<PointOverride> Load(string path)
    {
        using var document = JsonData.Open(path);
        return document.RootElement.GetProperty("points").EnumerateArray()
            .Select(p => new PointOverride(
                JsonData.RequiredString(p, "name"),
                new LonLat(p.GetProperty("lon").GetDouble(), p.GetProperty("lat").GetDouble()),
                JsonData.RequiredString(p, "owner"),
                JsonData.OptionalString(p, "territory"),
                p.GetProperty("makeLand").GetBoolean(),
                JsonData.RequiredString(p, "reason")))
            .ToList();
    }
}
