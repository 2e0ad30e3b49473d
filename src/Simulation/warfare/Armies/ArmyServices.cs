namespace Quorvale;

/// <summary>
/// What an army's orders reach: the registry its country is looked up in, the cities it may be sent to, the province
/// map its members are routed on and the running game that says whether the army is the player's.
/// </summary>
public sealed class ArmyServices
{
    public ArmyServices(CountrySystem countries, CitySystem cities, TilemapBehaviour map, IRunningGame game)
    {
        Countries = countries;
        Cities = cities;
        Map = map;
        Game = game;
    }

    public CountrySystem Countries { get; }

    public CitySystem Cities { get; }

    public TilemapBehaviour Map { get; }

    public IRunningGame Game { get; }
}
