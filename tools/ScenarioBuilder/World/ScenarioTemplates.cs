/*
 * Checks a scenario's templates once, in the constructor, and then hands them out by kind or by
 * ID. ScenarioAssembler creates the instance before it builds any city or country record and
 * passes it to CityRecords and CountryRecords, so a bad template stops the build early with an
 * InvalidDataException. The typed properties are set during the checks, while the lookups read
 * Data on each call.
 */
namespace Quorvale.ScenarioBuilder.World;

/// <summary>
/// The scenario's templates, checked once: every ID unique and equal to its key, one building template of each
/// kind, the two factories the computer opponents reach by ID, the research subjects "Airplane" and "Ship".
/// </summary>
public sealed class ScenarioTemplates
{
    /// <summary>The research subjects the weekly innovation steps the air and ship bases towards.</summary>
    public const string AircraftSubject = "Airplane";
    public const string ShipSubject = "Ship";

    private static readonly string[] RequiredBuildings = ["ConsumerFactory", "MilitaryFactory"];

    public ScenarioTemplates(ScenarioData data)
    {
        Data = data;
        var ids = data.buildingTemplates.Select(t => t.ID).ToList();
        // Building returns the first template with a matching ID, so a repeated ID would hide the
        // later one. The comparison is ordinal: IDs that differ only in case count as different.
        if (ids.Distinct(StringComparer.Ordinal).Count() != ids.Count)
            throw new InvalidDataException("Building template IDs repeat: " + string.Join(", ", ids));
        foreach (string required in RequiredBuildings)
        {
            if (!ids.Contains(required))
                throw new InvalidDataException($"The building template {required} is missing.");
        }
        // The check above goes by ID, these go by class: both required IDs may be present and the
        // build still stops if, say, two templates are a ScienceBuilding.
        Consumer = Single<ConsumerBuilding>(data);
        Military = Single<MilitaryBuilding>(data);
        Science = Single<ScienceBuilding>(data);
        foreach (var entry in data.divisionTemplates)
        {
            if (entry.Key != entry.Value.TemplateID)
                throw new InvalidDataException($"Division template {entry.Value.TemplateID} is listed under {entry.Key}.");
            // One zero among the three is enough to refuse the template.
            if (entry.Value.Ammunition == 0 || entry.Value.Soldiers == 0 || entry.Value.MilitaryPoint == 0)
                throw new InvalidDataException($"Division template {entry.Key} costs no equipment, soldiers or military points.");
        }
        if (data.aircraft.TemplateID != AircraftSubject || data.ship.TemplateID != ShipSubject)
            throw new InvalidDataException($"The aircraft and ship templates must be {AircraftSubject} and {ShipSubject}.");
    }

    public ScenarioData Data { get; }

    public ConsumerBuilding Consumer { get; }

    public MilitaryBuilding Military { get; }

    public ScienceBuilding Science { get; }

    public IEnumerable<BuildingTemplate> Buildings => Data.buildingTemplates;

    /// <summary>
    /// Throws for an unknown ID instead of returning null; CheckInvestmentShares calls it for that
    /// effect alone.
    /// </summary>
    public BuildingTemplate Building(string id) =>
        Data.buildingTemplates.FirstOrDefault(t => t.ID == id) ?? throw new InvalidDataException($"No building template {id}.");

    public IEnumerable<DivisionTemplate> Divisions => Data.divisionTemplates.Select(e => e.Value);

    private static T Single<T>(ScenarioData data) where T : BuildingTemplate
    {
        var kind = data.buildingTemplates.OfType<T>().ToList();
        return kind.Count == 1 ? kind[0] : throw new InvalidDataException($"Expected one {typeof(T).Name} template, found {kind.Count}.");
    }
}
