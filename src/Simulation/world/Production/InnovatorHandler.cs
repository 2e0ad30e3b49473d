using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Each week moves the efficiency of every building, and of the air and ship bases, one step towards the
/// efficiency its research subject has reached. Efficiency never moves down.
/// </summary>
public sealed class InnovatorHandler : Component, IWeeklyHandler
{
    private const string AircraftSubject = "Airplane";
    private const string ShipSubject = "Ship";

    private CountrySystem? _countries;

    [Inject]
    public void Construct(CountrySystem countries) => _countries = countries;

    public void WeeklyUpdate()
    {
        CountrySystem countries = _countries ?? throw new InvalidOperationException("The innovation handler has no country registry");
        foreach (Country country in countries.Countries.Values)
        {
            InnovateBuildings(country);
            InnovateTransport(country);
        }
    }

    /// <summary>
    /// A building behind its research gains a whole step, so it may end up to one step above the target. The city
    /// then recalculates the science or military points of the kinds that were raised, once per city; the new
    /// efficiency shows in a building's GDP at its next volume change.
    /// </summary>
    public void InnovateBuildings(Country country)
    {
        ResearchingSection research = country.research[SupportedResearchSections.Buildings];
        IReadOnlyList<City> cities = country.Cities.Values;
        for (int i = 0; i < cities.Count; i++)
        {
            float step = cities[i].InternalAffairs.OccupyStatus.Value == OccupyStatus.Occupied
                ? Constants.Science.occupiedCityInnovationSpeed
                : Constants.Science.innovationSpeed;
            bool science = false;
            bool military = false;
            foreach (Building building in cities[i].Buildings)
            {
                if (!(research[building.ID].efficiency > building.Efficiency.Value))
                    continue;
                building.Efficiency.Value += step;
                science |= building.Template is ScienceBuilding;
                military |= building.Template is MilitaryBuilding;
            }
            cities[i].Stats.RecalculatePoints(science, military);
        }
    }

    /// <summary>The bases step towards their research and stop at it.</summary>
    public void InnovateTransport(Country country)
    {
        ResearchingSection transports = country.research[SupportedResearchSections.Transports];
        StepTowards(country.airBase, transports[AircraftSubject].efficiency);
        StepTowards(country.shipBase, transports[ShipSubject].efficiency);
    }

    private static void StepTowards(MilitaryBase militaryBase, float target)
    {
        if (militaryBase.Efficiency >= target)
            return;
        militaryBase.Efficiency = System.Math.Min(militaryBase.Efficiency + Constants.Science.innovationSpeed, target);
    }
}
