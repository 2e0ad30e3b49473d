using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// The daily training of every conscript: a day of readiness for the player's, thirty for a computer-run
/// country's; a conscript past 99 becomes a division on its city's tile.
/// </summary>
public sealed class ConscriptsHandler : Component, IDailyHandler
{
    private DivisionFactory? _divisionFactory;
    private CitySystem? _cities;
    private IRunningGame? _game;

    /// <summary>The handler of the game scene, set when it wakes.</summary>
    public static ConscriptsHandler? singleton;

    /// <summary>Raised for each conscript that has just become a division.</summary>
    public event OnValueChange<Division>? onConscripted;

    /// <summary>Raised after every readiness increase, once per conscript.</summary>
    public event OnValueChange? onVisibleReadinessChange;

    [Inject]
    public void Construct(DivisionFactory divisionFactory, CitySystem cities, IRunningGame game)
    {
        _game = game;
        _divisionFactory = divisionFactory;
        _cities = cities;
    }

    protected override void Awake() => singleton = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(singleton, this))
            singleton = null;
    }

    public void DailyUpdate()
    {
        CitySystem cities = _cities ?? throw new InvalidOperationException("The conscripts handler has no city registry");
        DivisionFactory factory = _divisionFactory ?? throw new InvalidOperationException("The conscripts handler has no division factory");
        foreach (City city in cities.Cities.Values)
        {
            if (city.Conscripts.Count == 0)
                continue;
            // A copy, since a conscript that becomes a division leaves the list.
            foreach (Conscript conscript in city.Conscripts.ToArray())
                Train(conscript, city, factory, cities);
        }
    }

    private void Train(Conscript conscript, City city, DivisionFactory factory, CitySystem cities)
    {
        GameModel? game = (_game ?? throw new InvalidOperationException("The conscription handler has no running game")).Game;
        conscript.readiness += city.Owner.Country.IsBot(game) ? (uint)Constants.Conscription.divisionReadinessDeltaForAI : 1u;
        onVisibleReadinessChange?.Invoke();
        if (conscript.readiness < Constants.Conscription.divisionDeployDays)
            return;
        Division division = factory.Conscript(conscript);
        conscript.Delete(cities);
        onConscripted?.Invoke(division);
    }
}
