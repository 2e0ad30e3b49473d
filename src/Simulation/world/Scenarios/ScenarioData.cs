namespace Quorvale;

/// <summary>The templates of a scenario: building templates, division templates by ID, the aircraft and the ship.</summary>
[Serializable]
public class ScenarioData
{
    public List<BuildingTemplate> buildingTemplates = [];
    public SerializableDictionary<string, DivisionTemplate> divisionTemplates = new();
    public AircraftTemplate aircraft = new();
    public ShipTemplate ship = new();
}
