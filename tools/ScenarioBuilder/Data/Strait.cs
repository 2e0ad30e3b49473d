using System.Text.Json;
using Quorvale.ScenarioBuilder.Geo;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>
/// A strait or isthmus joined by land: the map records no crossings, so the sea tiles at <see cref="Fill"/>
/// become land of <see cref="Owner"/>, and the builder checks that the two shores are then joined.
/// </summary>
public sealed record StraitLink(string Name, LonLat ShoreA, LonLat ShoreB, IReadOnlyList<LonLat> Fill, string Owner, string Reason);

/// <summary>
/// A strait that the hex grid closed although armies could not walk across: the tile at <see cref="At"/>
/// becomes sea, and the builder checks that the two places it separates are then no longer near by land.
/// </summary>
public sealed record StraitCut(string Name, LonLat At, LonLat SeparatesA, LonLat SeparatesB, string Reason);


public sealed record StraitData(IReadOnlyList<StraitLink> Links, IReadOnlyList<StraitCut> Cuts)
{
    public static StraitData Load(string path)
    {
        using var document = JsonData.Open(path);
        var root = document.RootElement;
        var links = root.GetProperty("links").EnumerateArray().Select(l => new StraitLink(
            JsonData.RequiredString(l, "name"),
            JsonData.Point(l.GetProperty("shores")[0]),
            JsonData.Point(l.GetProperty("shores")[1]),
            JsonData.Ring(l.GetProperty("fill")),
            JsonData.RequiredString(l, "owner"),
            JsonData.RequiredString(l, "reason"))).ToList();
        var cuts = root.GetProperty("cuts").EnumerateArray().Select(c => new StraitCut(
            JsonData.RequiredString(c, "name"),
            JsonData.Point(c.GetProperty("at")),
            JsonData.Point(c.GetProperty("separates")[0]),
            JsonData.Point(c.GetProperty("separates")[1]),
            JsonData.RequiredString(c, "reason"))).ToList();
        return new StraitData(links, cuts);
    }
}
