using Quorvale.ScenarioBuilder.Data;
using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.World;

/// <summary>
/// The record of a city at the start: its size class, its people (free workers, free soldiers at the national
/// rate, the rest), and its three buildings sized by the territory's industry and the owner's military and
/// science shares. Every city holds every building template, most at some volume, so that investment of any kind
/// finds a building to grow. Nobody is occupied, nothing is under construction and the city is national.
/// </summary>
public sealed class CityRecords
{
    private readonly WorldMap _map;
    private readonly ScenarioTemplates _templates;
    private readonly EconomyData _economy;
    private readonly IReadOnlyDictionary<string, CountryInfo> _countries;

    public CityRecords(WorldMap map, ScenarioTemplates templates, EconomyData economy, IReadOnlyDictionary<string, CountryInfo> countries)
    {
        _map = map;
        _templates = templates;
        _economy = economy;
        _countries = countries;
    }

    public CityData Create(PlacedCity city, long population)
    {
        var rules = _economy.Rules;
        var economy = _economy.Countries[city.Owner];
        var workforce = economy.WorkforceOf(CityPopulations.TerritoryOf(_map, city, economy));
        ulong people = (ulong)population;
        ulong volume = (ulong)(population * workforce.Industry) / Constants.Buildings.workersInVolume;
        ulong military = (ulong)Math.Round(volume * economy.Military);
        ulong science = (ulong)Math.Round(volume * economy.Science);
        ulong workers = (ulong)(population * rules.FreeWorkers);
        ulong soldiers = (ulong)(population * economy.Conscription);
        if (volume * Constants.Buildings.workersInVolume + workers + soldiers > people || military + science > volume)
            throw new InvalidDataException($"{city.Candidate.Name}: its buildings, free workers and soldiers need more people than it has.");

        var data = new CityData
        {
            cityID = city.Candidate.Name,
            ownerCountryID = _countries[city.Owner].CountryID,
            coordinate = new Vector2Int(city.Cell.X, city.Cell.Y),
            type = TypeOf(city.Candidate, rules),
            population = people,
            workers = workers,
            soldiers = soldiers,
        };
        data.internalAffairs = Affairs(_countries[city.Owner], rules);
        float efficiency = (float)workforce.Efficiency;
        data.buildings.Add(Building(_templates.Consumer, volume - military - science, efficiency, rules));
        data.buildings.Add(Building(_templates.Military, military, efficiency, rules));
        data.buildings.Add(Building(_templates.Science, science, efficiency, rules));
        return data;
    }

    /// <summary>Capitals, then the major cities as large ones, then the others by their own size.</summary>
    public static CityType TypeOf(CityCandidate city, EconomyRules rules) => city.Tier switch
    {
        1 => CityType.Capital,
        2 => CityType.Large,
        _ => city.Population >= rules.MediumCityPopulation ? CityType.Medium : CityType.Small,
    };

    private static BuildingData Building(BuildingTemplate template, ulong volume, float efficiency, EconomyRules rules) =>
        new(template.ID, efficiency, volume, rules.InvestmentShares.GetValueOrDefault(template.ID));

    // The owner's ideology has the support the rules give it; the other three share the rest evenly.
    private static CityInternalAffairsData Affairs(CountryInfo owner, EconomyRules rules)
    {
        var own = Enum.Parse<IdeologyType>(owner.Ideology);
        float other = (float)Math.Round((1.0 - rules.OwnIdeologySupport) / 3.0, 4);
        var affairs = new CityInternalAffairsData
        {
            resistancePercent = 0f,
            occupyStatus = OccupyStatus.National,
            originalOwner = owner.Prototype,
        };
        foreach (var ideology in Enum.GetValues<IdeologyType>())
            affairs.ideologySupport.Add(ideology, ideology == own ? rules.OwnIdeologySupport : other);
        return affairs;
    }
}
