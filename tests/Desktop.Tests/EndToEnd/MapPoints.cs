using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Desktop.Tests.EndToEnd;

/// <summary>
/// Window points of the game map, found from its cells through the main camera: points whose whole neighbourhood is
/// one province (so a pixel off still shows it) or open sea, clear of the window's edges and of the panel at the right.
/// </summary>
public sealed class MapPoints(Scene game, float panelLeft)
{
    private const float EdgeMargin = 60f;
    private static readonly Vector2[] Around = [new(-5f, 0f), new(5f, 0f), new(0f, -5f), new(0f, 5f), new(-4f, -4f), new(4f, 4f)];

    private readonly Camera _camera = game.FindComponent<CameraController>()!.Camera;
    private readonly TilemapBehaviour _tilemap = CompositionRoot.ContextOf(game)!.Resolve<TilemapBehaviour>();

    public Vector2 ScreenPointOf(Vector2Int cell) =>
        _camera.WorldToScreen(_tilemap.Provinces.CellToWorld(cell), PlayerSession.WindowSize);

    public Province? ProvinceAt(Vector2 windowPoint) =>
        _tilemap.GetProvince(_tilemap.Provinces.WorldToCell(_camera.ScreenToWorld(windowPoint, PlayerSession.WindowSize)));

    /// <summary>Up to <paramref name="count"/> countries with a point inside one of their provinces: the countries of
    /// the named cities first (at the city's province when it is in view), then the others with most provinces.</summary>
    public List<(Country Country, Vector2 Point)> CountryPoints(IEnumerable<Country> countries, IReadOnlyList<string> cityIDs, int count)
    {
        var all = countries.ToList();
        var found = new List<(Country Country, Vector2 Point)>();
        foreach (string id in cityIDs)
        {
            var city = all.SelectMany(c => c.Cities).FirstOrDefault(c => c.ID == id);
            if (city?.Province is not { } province || found.Any(f => ReferenceEquals(f.Country, province.Country)))
                continue;
            var point = ScreenPointOf(province.Coordinate);
            if (InView(point) && Around.All(offset => ReferenceEquals(ProvinceAt(point + offset), province)))
                found.Add((province.Country, point));
        }
        foreach (var country in all.OrderByDescending(c => c.provinces.Count))
        {
            if (found.Count >= count)
                break;
            if (found.Any(f => ReferenceEquals(f.Country, country)) || SolidPointOf(country) is not { } point)
                continue;
            found.Add((country, point));
        }
        return found;
    }

    /// <summary>A point inside the country's province on which it stands alone, or null when none is on the screen.</summary>
    public Vector2? SolidPointOf(Country country)
    {
        foreach (var province in country.provinces)
        {
            var point = ScreenPointOf(province.Coordinate);
            if (InView(point) && Around.All(offset => ReferenceEquals(ProvinceAt(point + offset), province)))
                return point;
        }
        return null;
    }

    /// <summary>A point of open sea well inside the map's view, scanning the window on a coarse grid.</summary>
    public Vector2 SeaPoint()
    {
        for (float y = 120f; y < PlayerSession.WindowSize.Y - EdgeMargin; y += 24f)
            for (float x = EdgeMargin; x < panelLeft - EdgeMargin; x += 24f)
            {
                var point = new Vector2(x, y);
                if (ProvinceAt(point) is null && Around.All(offset => ProvinceAt(point + offset * 3f) is null))
                    return point;
            }
        throw new InvalidOperationException("No open sea is in view.");
    }

    private bool InView(Vector2 point) =>
        point.X > EdgeMargin && point.X < panelLeft - EdgeMargin && point.Y > 120f && point.Y < PlayerSession.WindowSize.Y - EdgeMargin;
}
