/*
 * Gathers the hand-made inputs into one record, so the build and the assembler share a single
 * load. Load reads each file from the given folder in turn, and the first one that fails ends the
 * load with its exception, so no partly filled record is returned.
 */
using Quorvale.ScenarioBuilder.Data;

namespace Quorvale.ScenarioBuilder;

/// <summary>The hand-made data of the scenario, read from the data folder.</summary>
public sealed record SourceData(
    OwnerTable Owners,
    IReadOnlyList<BorderOverride> BorderOverrides,
    IReadOnlyList<Lake> Lakes,
    IReadOnlyList<CityCandidate> Cities,
    IReadOnlyList<PointOverride> Points,
    StraitData Straits,
    IReadOnlyDictionary<string, CountryInfo> Countries,
    IReadOnlyDictionary<string, string> CountryCodes,
    ScenarioInfo Header,
    ScenarioData Templates,
    EconomyData Economy,
    IReadOnlyList<FortifiedLine> Fortifications)
{
    public static SourceData Load(string folder)
    {
        // The local function hides System.IO.File inside this method, hence the full name in the
        // direct reads below.
        string File(string name) => Path.Combine(folder, name);
        // Arguments are matched by position, so their order must follow the record's parameters.
        return new SourceData(
            OwnerTable.Load(File("owners-1934.json")),
            BorderOverride.Load(File("border-overrides-1934.json")),
            Lake.Load(File("lakes.json")),
            CityCandidate.Load(File("cities-1934.json")),
            PointOverride.Load(File("point-overrides-1934.json")),
            StraitData.Load(File("straits-1934.json")),
            CountryInfo.Load(File("countries-1934.json")),
            Data.CountryCodes.Load(File("country-codes.json")),
            ScenarioJson.Deserialize<ScenarioInfo>(System.IO.File.ReadAllText(File("header-1934.json"))),
            ScenarioJson.Deserialize<ScenarioData>(System.IO.File.ReadAllText(File("templates-1934.json"))),
            EconomyData.Load(File("economy-1934.json")),
            FortifiedLine.Load(File("fortifications-1934.json")));
    }
}
