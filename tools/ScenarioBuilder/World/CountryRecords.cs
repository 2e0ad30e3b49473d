using Quorvale.ScenarioBuilder.Data;

namespace Quorvale.ScenarioBuilder.World;

/// <summary>
/// The record of a country at the start: colour, political coordinate and the tax rate normal for it, a treasury
/// of the rules' years of taxes, politics, demography groups for every size class, research of every template,
/// a depot entry and a production line for every division template, the air and ship bases, and a relation to
/// every other country. No army, landing or division exists yet.
/// </summary>
public sealed class CountryRecords
{
    private readonly ScenarioTemplates _templates;
    private readonly EconomyRules _rules;

    public CountryRecords(ScenarioTemplates templates, EconomyRules rules)
    {
        _templates = templates;
        _rules = rules;
    }

    public CountryData Create(CountryInfo info, CountryEconomy economy, IReadOnlyList<CityData> cities, IEnumerable<string> others)
    {
        var ideology = Calculate.Politics.GetIdeology(economy.Coordinates);
        if (ideology.ToString() != info.Ideology)
            throw new InvalidDataException($"{info.Tag}: the coordinate {economy.Coordinates} is {ideology}, not {info.Ideology}.");
        var capitals = cities.Where(c => c.type == CityType.Capital).ToList();
        if (capitals.Count != 1)
            throw new InvalidDataException($"{info.Tag} has {capitals.Count} capitals.");

        float taxRate = TaxRate(economy.Coordinates);
        var data = new CountryData
        {
            countryID = info.CountryID,
            color = new RgbaColor(info.R / 255f, info.G / 255f, info.B / 255f),
            politicalCoordinates = economy.Coordinates,
            capitalID = capitals[0].cityID,
            money = Treasury(taxRate, cities),
            taxRate = taxRate,
            stabillity = economy.Stability,
            warSupport = economy.WarSupport,
            conscriptionRate = (float)economy.Conscription,
            citiesID = cities.Select(c => c.cityID).ToList(),
        };
        foreach (var type in Enum.GetValues<CityType>())
            data.demography.groups.Add(type, new DemographicGroup(_rules.SocialSpendings, 0));
        new ResearchRecords(_templates, _rules).Fill(data.research, economy);
        foreach (var template in _templates.Divisions)
        {
            float stock = economy.Divisions.GetValueOrDefault(template.TemplateID) * (float)template.Ammunition;
            data.depot.ammunition.Add(template.TemplateID, new DepotElement(TemplateType.Division, stock));
        }
        foreach (var (id, share) in _rules.Production)
            data.production.properties.Add(id, new ProductionElement(ProductionType(id), share));
        Base(data.airBase, economy.Aircraft, economy.Navy);
        Base(data.shipBase, economy.Ships, economy.Navy);
        foreach (string other in others)
            data.relations.Add(other, new Relation());
        return data;
    }

    /// <summary>The tax rate that keeps interventionism still: 0.5 less a tenth of the economic axis.</summary>
    public static float TaxRate(Vector2Int coordinates) => (float)Math.Round(0.5 - 0.1 * coordinates.x, 2);

    /// <summary>The GDP of the cities' buildings as the game computes it.</summary>
    public ulong GDP(IEnumerable<CityData> cities) => cities.SelectMany(c => c.buildings)
        .Aggregate(0UL, (sum, b) => sum + Calculate.Buildings.GetGDP(_templates.Building(b.ID), b.efficiency, b.currentVolume));

    // The rules' years of the yearly taxes (a fifth of the GDP at tax rate 1), in whole thousands.
    private long Treasury(float taxRate, IEnumerable<CityData> cities) =>
        (long)Math.Round(_rules.TreasuryYearsOfTaxes * 0.2 * taxRate * GDP(cities) / 1000.0) * 1000;

    private TemplateType ProductionType(string id)
    {
        if (_templates.Data.divisionTemplates.ContainsKey(id))
            return TemplateType.Division;
        if (id == _templates.Data.aircraft.TemplateID)
            return TemplateType.Aircraft;
        if (id == _templates.Data.ship.TemplateID)
            return TemplateType.Ship;
        throw new InvalidDataException($"The production line {id} names no division, aircraft or ship template.");
    }

    private static void Base(MilitaryBase militaryBase, int count, double efficiency)
    {
        militaryBase.Produce(count);
        militaryBase.Active = count;
        militaryBase.Efficiency = (float)efficiency;
    }
}
