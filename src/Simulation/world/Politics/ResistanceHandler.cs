using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>The weekly resistance pass: it visits every city and, as the rules stand, changes nothing.</summary>
public sealed class ResistanceHandler : Component, IWeeklyHandler
{
    private CitySystem? _cities;

    [Inject]
    public void Construct(CitySystem cities) => _cities = cities;

    public void WeeklyUpdate()
    {
        CitySystem cities = _cities ?? throw new InvalidOperationException("The resistance handler has no city registry");
        foreach (City city in cities.Cities.Values)
            Resist(city);
    }

    // Resistance keeps the value occupation gave it; no weekly rule moves it.
    private static void Resist(City city)
    {
    }
}
