using Quorvale.ScenarioBuilder.Data;
using Quorvale.ScenarioBuilder.Grid;

namespace Quorvale.ScenarioBuilder.Map;

/// <summary>
/// Puts the cities on tiles. A city stands on the tile holding it when that tile is land of its 1934 owner,
/// otherwise on the nearest such tile within two steps; a tile holds one city. Capitals and major cities
/// go first, with the few towns marked to keep; other cities follow, by owner in turn, and are left out when
/// their tile would touch another city's or when the map holds <c>maxCities</c> already.
/// </summary>
public sealed class CityPlacer
{
    private const int SnapRadius = 2;

    private readonly WorldMap _map;
    private readonly LandAtlas _atlas;
    private readonly IReadOnlyDictionary<string, string> _countryCodes;

    public CityPlacer(WorldMap map, LandAtlas atlas, IReadOnlyDictionary<string, string> countryCodes)
    {
        _map = map;
        _atlas = atlas;
        _countryCodes = countryCodes;
    }

    public CityPlacement Place(IReadOnlyList<CityCandidate> candidates, int maxCities)
    {
        var placed = new List<PlacedCity>();
        var left = new List<LeftCity>();
        var byCell = new Dictionary<Cell, PlacedCity>();

        var owners = candidates.ToDictionary(c => c, ExpectedOwner);
        foreach (var candidate in Order(candidates, owners))
        {
            string owner = owners[candidate];
            var position = candidate.PlaceAt ?? candidate.Position;
            var natural = _map.Grid.CellAt(position);
            bool isMinor = !IsFirst(candidate);
            if (isMinor && placed.Count >= maxCities)
            {
                left.Add(new LeftCity(candidate, owner, "the map holds enough cities"));
                continue;
            }

            var cell = PointOverridePass.NearestLand(_map, position, natural, SnapRadius,
                c => _map[c].Owner == owner && !byCell.ContainsKey(c) && (!isMinor || !TouchesCity(c, byCell)));
            if (cell is null)
            {
                string reason = isMinor && HasOwnLand(position, natural, owner)
                    ? "every tile of its owner nearby holds or touches a city"
                    : $"no land tile of {owner} within {SnapRadius} steps";
                if (candidate.Tier == 1)
                    throw new InvalidDataException($"Capital {candidate.Name} cannot be placed: {reason}.");
                left.Add(new LeftCity(candidate, owner, reason));
                continue;
            }

            string? sharedWith = byCell.TryGetValue(natural, out var holder) ? holder.Candidate.Name : null;
            var city = new PlacedCity(candidate, owner, cell.Value, natural, sharedWith);
            placed.Add(city);
            byCell[cell.Value] = city;
        }

        placed.Sort((a, b) => a.Cell.CompareTo(b.Cell));
        return new CityPlacement(placed, left);
    }

    /// <summary>The 1934 owner of the place: given in the data, else from the atlas at the point (or the city's country when the point lies off the coast).</summary>
    public string ExpectedOwner(CityCandidate candidate)
    {
        if (candidate.Owner is not null)
            return candidate.Owner;
        string modern = _atlas.CountryAt(candidate.Position)
            ?? (_countryCodes.TryGetValue(candidate.Iso2, out string? name) ? name
                : throw new InvalidDataException($"City {candidate.Name}: country code {candidate.Iso2} is unknown."));
        return _atlas.OwnerOf(modern, candidate.Position)?.Owner
            ?? throw new InvalidDataException($"City {candidate.Name}: {modern} has no 1934 owner.");
    }

    // Capitals, major cities and those marked to keep, in list order; then the other cities taking turns by
    // owner, weighted by the square root of the owner's land, so a cap leaves every country some of its towns
    // and large ones more.
    private IEnumerable<CityCandidate> Order(IReadOnlyList<CityCandidate> candidates, Dictionary<CityCandidate, string> owners)
    {
        var landOf = _map.LandCells().GroupBy(c => _map[c].Owner!).ToDictionary(g => g.Key, g => g.Count(), StringComparer.Ordinal);
        var indexed = candidates.Select((c, i) => (City: c, Index: i)).ToList();
        var first = indexed.Where(c => IsFirst(c.City)).OrderBy(c => Math.Min(c.City.Tier, 2)).ThenBy(c => c.Index);
        var others = indexed.Where(c => !IsFirst(c.City))
            .GroupBy(c => owners[c.City], StringComparer.Ordinal)
            .SelectMany(g => g.Select((c, rank) => (c.City, c.Index, Turn: (rank + 0.5) / Math.Sqrt(Math.Max(1, landOf.GetValueOrDefault(g.Key))))))
            .OrderBy(c => c.Turn).ThenBy(c => c.Index)
            .Select(c => (c.City, c.Index));
        return first.Concat(others).Select(c => c.City);
    }

    private static bool IsFirst(CityCandidate city) => city.Tier <= 2 || city.Keep;

    private bool TouchesCity(Cell cell, Dictionary<Cell, PlacedCity> byCell) => cell.Neighbours().Any(byCell.ContainsKey);

    private bool HasOwnLand(Geo.LonLat position, Cell natural, string owner) =>
        PointOverridePass.NearestLand(_map, position, natural, SnapRadius, c => _map[c].Owner == owner) is not null;
}

/// <summary>A city on its tile. <see cref="Natural"/> is the tile holding its point; <see cref="SharedWith"/> names the city that already stood there.</summary>
public sealed record PlacedCity(CityCandidate Candidate, string Owner, Cell Cell, Cell Natural, string? SharedWith);

/// <summary>A candidate that is not on the map, and why.</summary>
public sealed record LeftCity(CityCandidate Candidate, string Owner, string Reason);

public sealed record CityPlacement(IReadOnlyList<PlacedCity> Cities, IReadOnlyList<LeftCity> Left);
