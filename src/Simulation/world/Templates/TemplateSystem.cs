using Quorvale.Engine.Composition;

namespace Quorvale;

/// <summary>The registry of the running game's templates: buildings, divisions, the aircraft and the ship.</summary>
public class TemplateSystem : IInitializable, IDisposable
{
    public Dictionary<string, BuildingTemplate> buildings = new(StringComparer.Ordinal);
    public Dictionary<string, DivisionTemplate> divisions = new(StringComparer.Ordinal);
    public AircraftTemplate aircraft = new();
    public ShipTemplate ship = new();

    public static TemplateSystem? Instance { get; private set; }

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException(CountrySystem.AlreadyExistsMessage);
        Instance = this;
    }

    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>Every template of the map in its order, each template's ID first set to its key.</summary>
    public static List<BuildingTemplate> BuildingsToList(Dictionary<string, BuildingTemplate> map)
    {
        var list = new List<BuildingTemplate>(map.Count);
        foreach (KeyValuePair<string, BuildingTemplate> pair in map)
        {
            pair.Value.ID = pair.Key;
            list.Add(pair.Value);
        }
        return list;
    }
}
