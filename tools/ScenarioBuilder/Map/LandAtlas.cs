using Quorvale.ScenarioBuilder.Data;
using Quorvale.ScenarioBuilder.Geo;

namespace Quorvale.ScenarioBuilder.Map;

/// <summary>Point queries on the atlas: which modern country holds a point (lakes are water), and its 1934 owner.</summary>
public sealed class LandAtlas
{
    private readonly IReadOnlyList<(string Name, Polygon Area)> _countries;
    private readonly IReadOnlyList<Lake> _lakes;
    private readonly OwnerTable _owners;
    private readonly IReadOnlyList<BorderOverride> _overrides;

    public LandAtlas(IReadOnlyList<CountryShape> shapes, IReadOnlyList<Lake> lakes, OwnerTable owners,
        IReadOnlyList<BorderOverride> overrides, Grid.MapBox box)
    {
        // Only countries near the box are indexed; the rest of the world never answers a query.
        _countries = shapes
            .Select(s => (s.Name, Area: new Polygon(s.Rings)))
            .Where(c => c.Area.MaxLon >= box.West - 5 && c.Area.MinLon <= box.East + 5
                        && c.Area.MaxLat >= box.South - 5 && c.Area.MinLat <= box.North + 5)
            .OrderBy(c => c.Name, StringComparer.Ordinal)
            .ToList();
        _lakes = lakes;
        _owners = owners;
        _overrides = overrides;
    }

    public string? CountryAt(LonLat p)
    {
        foreach (var (name, area) in _countries)
        {
            if (area.Contains(p))
                return _lakes.Any(l => l.Area.Contains(p)) ? null : name;
        }
        return null;
    }

    public bool IsLand(LonLat p) => CountryAt(p) is not null;

    /// <summary>The 1934 owner of a point of a modern country: the owner table, then the border corrections in order (last wins).</summary>
    public Owning? OwnerOf(string modernCountry, LonLat at)
    {
        Owning? result = _owners.TryGet(modernCountry, out var owning) ? owning : null;
        foreach (var o in _overrides)
        {
            if (o.ApplyTo.Contains(modernCountry) && o.Area.Contains(at))
                result = new Owning(o.Owner, o.Territory);
        }
        return result;
    }
}
