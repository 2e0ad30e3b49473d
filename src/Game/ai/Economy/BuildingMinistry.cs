using System.Runtime.CompilerServices;
using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Invests a ministry's account in one family of buildings, once a month: the account is spread over the bot's cities
/// by their part of its GDP, and each city buys volume of its buildings, best ranked template first, as far as its
/// capital and free workers allow. What a city cannot spend stays in the account.
/// </summary>
public abstract class BuildingMinistry : Ministry, IMonthlyHandler
{
    [Inject] private TemplateSystem _templates = null!;

    protected TemplateSystem Templates => _templates;

    public override void Initialize() { }

    public void MonthlyUpdate() => ForEachBot(InvestAccount);

    public abstract void InvestInCountry(Country country, ulong capital);

    /// <summary>
    /// The city's part of the capital, by its share of the country's GDP as both stand now (earlier cities' purchases
    /// raise them). The product is taken in 128 bits: a large treasury times a large GDP passes 64 bits. A part
    /// above 64 bits is the largest one.
    /// </summary>
    public static ulong CityCapital(ulong capital, ulong cityGDP, ulong countryGDP)
    {
        if (countryGDP == 0)
            return 0;
        ulong high = Math.BigMul(capital, cityGDP, out ulong low);
        // The product mostly fits in 64 bits, where the division is the processor's own.
        if (high == 0)
            return low / countryGDP;
        if (high >= countryGDP)
            return ulong.MaxValue;
        return (ulong)(new UInt128(high, low) / countryGDP);
    }

    /// <summary>Spreads the capital over the country's cities, each running <paramref name="cityOperation"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected static void InvestByGDP<T>(Country country, ulong capital, IReadOnlyList<T> ranked, Action<Country, City, ulong, IReadOnlyList<T>> cityOperation)
        where T : BuildingTemplate
    {
        IReadOnlyList<City> cities = country.Cities.Values;
        for (int i = 0; i < cities.Count; i++)
            cityOperation(country, cities[i], CityCapital(capital, cities[i].Stats.GDP.Value, country.Stats.GDP.Value), ranked);
    }

    /// <summary>
    /// Buys whole units of the city's buildings of the ranked templates, paid from this ministry's account: as many as
    /// the capital buys, or, when the city lacks the workers for them, as many as its free workers fill. A city
    /// without a building of a template passes it by.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected void BuyVolume<T>(Country country, City city, ulong capital, IReadOnlyList<T> ranked) where T : BuildingTemplate
    {
        for (int i = 0; i < ranked.Count; i++)
        {
            T template = ranked[i];
            if (!city.Buildings.TryGetBuiling(template, out Building? building))
                continue;
            ulong price = template.pricePerThousandWorker;
            ulong units = price == 0 ? 0 : capital / price;
            if (!TryBuy(country, building, template, units))
            {
                units = city.Demography.FreeWorkers.Value / global::Quorvale.Constants.Buildings.workersInVolume;
                if (!TryBuy(country, building, template, units))
                    units = 0;
            }
            capital -= units * price;
            if (capital == 0)
                return;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryBuy(Country country, Building building, BuildingTemplate template, ulong units)
    {
        if (!building.TryVolumeIncrease(units))
            return false;
        ChangeMoney(country, -(long)global::Calculate.Buildings.GetPrice(template, units));
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InvestAccount(Country bot)
    {
        long capital = GetBudget(bot);
        if (capital <= 0)
            return;
        InvestInCountry(bot, (ulong)capital);
    }
}
