using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Turns consumer industry into military money, once a month: in a bot's city short of free workers (fewer than 1%
/// of its people) whose consumer factory is larger than its military factory, consumer volume is torn down, least
/// profitable template first, and its price credited to the military building account. A city that lacks either
/// factory is left as it is.
/// </summary>
public sealed class ContinuousBuildingDepartment : Department, IMonthlyHandler
{
    public const string ConsumerFactoryID = "ConsumerFactory";
    public const string MilitaryFactoryID = "MilitaryFactory";

    [Inject] private MilitaryBuildingMinistry militaryBuilding = null!;
    [Inject] private TemplateSystem _templates = null!;

    /// <summary>How many workers the city lacks to keep 1% of its people free (negative: how many it has to spare).</summary>
    public static float GetExcess(City city) =>
        (float)city.Demography.Population.Value * 0.01f - (float)city.Demography.FreeWorkers.Value;

    public void MonthlyUpdate()
    {
        if (!_templates.buildings.TryGetValue(ConsumerFactoryID, out BuildingTemplate? consumerFactory)
            || !_templates.buildings.TryGetValue(MilitaryFactoryID, out BuildingTemplate? militaryFactory))
            return;
        List<ConsumerBuilding> leastProfitableFirst = global::Calculate.Extremums.FindProfitableConsumerBuidlings(_templates).ToList();
        leastProfitableFirst.Reverse();
        ForEachBot(bot => TearDown(bot, consumerFactory, militaryFactory, leastProfitableFirst));
    }

    private void TearDown(Country country, BuildingTemplate consumerFactory, BuildingTemplate militaryFactory, List<ConsumerBuilding> leastProfitableFirst)
    {
        IReadOnlyList<City> cities = country.Cities.Values;
        for (int i = 0; i < cities.Count; i++)
        {
            City city = cities[i];
            float excess = GetExcess(city);
            if (!city.Buildings.TryGetBuiling(consumerFactory, out Building? consumer)
                || !city.Buildings.TryGetBuiling(militaryFactory, out Building? military))
                continue;
            if (excess > 0f && consumer.CurrentVolume > military.CurrentVolume)
                TearDownCity(country, city, excess, leastProfitableFirst);
        }
    }

    private void TearDownCity(Country country, City city, float excess, List<ConsumerBuilding> leastProfitableFirst)
    {
        foreach (ConsumerBuilding template in leastProfitableFirst)
        {
            if (!city.Buildings.TryGetBuiling(template, out Building? building))
                continue;
            ulong units = Math.Min((ulong)(excess / 1000f), building.CurrentVolume);
            building.VolumeDecrease(units);
            militaryBuilding.ChangeMoney(country, (long)global::Calculate.Buildings.GetPrice(template, units));
            excess = GetExcess(city);
            if (excess < 0f)
                return;
        }
    }
}
