/*
 * Builds the geography by running passes that fill in one shared, mutable WorldMap, each relying
 * on what the earlier ones left there. Run stops with InvalidDataException when the atlas, the
 * owner data or the capitals do not fit together, so a BuildResult exists only for data that
 * passed these checks. Program calls Run once and hands the result to the assembler, the writers
 * and the reports.
 */
using Quorvale.ScenarioBuilder.Geo;
using Quorvale.ScenarioBuilder.Grid;
using Quorvale.ScenarioBuilder.Inputs;
using Quorvale.ScenarioBuilder.Map;
using Quorvale.ScenarioBuilder.Terrain;

namespace Quorvale.ScenarioBuilder;

/// <summary>
/// The whole geography, in order: land and owners from the atlas and the 1934 corrections, places smaller than
/// a hex, strait cuts and links, terrain from the rasters, then the cities.
/// </summary>
public static class ScenarioBuild
{
    public static readonly MapBox Box = new(-25, 60, 20, 72);
    public const int Columns = 140;
    public const int Rows = 125;

    // Crossings of this much open water between tiles of different owners are reported as possible artefacts.
    private const double ReportedCrossingKm = 10;

    public static BuildResult Run(SourcePaths sources, SourceData data, int maxCities)
    {
        var atlas = new LandAtlas(TopoJsonReader.ReadCountries(sources.CountriesTopoJson), data.Lakes, data.Owners, data.BorderOverrides, Box);
        var map = new WorldMap(new MapGrid(Box, Columns, Rows));

        // All unmapped countries are gathered before failing, so one run names every missing
        // owner.
        var unmapped = LandOwnerPass.Run(map, atlas);
        if (unmapped.Count > 0)
            throw new InvalidDataException("Atlas countries on the map without a 1934 owner: " + string.Join(", ", unmapped));
        var points = PointOverridePass.Run(map, data.Points);
        var cuts = StraitPass.ApplyCuts(map, data.Straits.Cuts);
        var links = StraitPass.ApplyLinks(map, data.Straits.Links);
        StraitPass.Verify(map, links, cuts);
        // Terrain is sampled only for cells that are land by now, so a pass that adds land must
        // run before this one.
        TerrainPass.Run(map, new EarthRasters(sources.EarthMaps));

        // Later steps look countries up by owner tag, as ProvinceRecords does for each land tile,
        // so a missing entry must stop the build here.
        var unknownOwners = map.LandCells().Select(c => map[c].Owner!).Distinct().Where(o => !data.Countries.ContainsKey(o)).Order(StringComparer.Ordinal).ToList();
        if (unknownOwners.Count > 0)
            throw new InvalidDataException("Owners without an entry in countries-1934.json: " + string.Join(", ", unknownOwners));

        var cities = new CityPlacer(map, atlas, data.CountryCodes).Place(data.Cities, maxCities);
        CheckCapitals(cities);

        // Crossings between tiles of the same owner are dropped; the rest are only reported and
        // stop nothing.
        var crossings = SeaCrossings.Find(map, atlas, ReportedCrossingKm)
            .Where(c => map[c.A].Owner != map[c.B].Owner)
            .ToList();
        return new BuildResult(map, cities, points, cuts, links, LandMasses.Find(map), crossings, data.Countries);
    }

    // Every owner with cities needs exactly one capital among them.
    private static void CheckCapitals(CityPlacement cities)
    {
        foreach (var owner in cities.Cities.GroupBy(c => c.Owner, StringComparer.Ordinal))
        {
            // Tier 1 is what CityRecords.TypeOf turns into a capital, and CountryRecords.Create
            // again demands exactly one. An owner without cities forms no group and passes.
            int capitals = owner.Count(c => c.Candidate.Tier == 1);
            if (capitals != 1)
                throw new InvalidDataException($"{owner.Key} has {capitals} capitals among its cities ({string.Join(", ", owner.Select(c => c.Candidate.Name))}).");
        }
    }
}

/// <summary>
/// Map is the same instance the passes changed, not a copy, so a later change to it shows through
/// this record.
/// </summary>
public sealed record BuildResult(
    WorldMap Map,
    CityPlacement Cities,
    IReadOnlyList<AppliedPoint> Points,
    IReadOnlyList<AppliedCut> Cuts,
    IReadOnlyList<AppliedLink> Links,
    IReadOnlyList<IReadOnlyList<Grid.Cell>> LandMasses,
    IReadOnlyList<SeaCrossing> CrossingsBetweenOwners,
    IReadOnlyDictionary<string, Data.CountryInfo> Countries);
