using System.Runtime.CompilerServices;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Private investment: each month the untaxed part of every country's GDP becomes capital that grows the science
/// buildings of its cities, in proportion to the cities' GDP. No wallet pays it.
/// </summary>
public sealed class EntrepreneurshipHandler : Component, IMonthlyHandler
{
    private CountrySystem? _countries;
    private TaxSystem? _taxSystem;
    private TemplateSystem? _templates;
    private bool _subscribed;

    [Inject]
    public void Construct(CountrySystem countries, TaxSystem taxSystem, TemplateSystem templates)
    {
        _templates = templates;
        _countries = countries;
        _taxSystem = taxSystem;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MonthlyUpdate()
    {
        CountrySystem countries = _countries ?? throw new InvalidOperationException("The entrepreneurship handler has no country registry");
        TemplateSystem registry = _templates ?? throw new InvalidOperationException("The entrepreneurship handler has no template registry");
        List<ScienceBuilding> templates = Calculate.Extremums.FindProfitableScienceBuidlings(registry).ToList();
        foreach (Country country in countries.Countries.Values)
        {
            float capital = Calculate.Entrepreneurship.GetCapitalForInvesting(country.InternalAffairs.TaxRate.Value, country.Stats.GDP.Value);
            ulong countryGDP = country.Stats.GDP.Value;
            IReadOnlyList<City> cities = country.Cities.Values;
            for (int i = 0; i < cities.Count; i++)
            {
                ulong cityCapital = countryGDP == 0 ? 0 : ToCapital(capital * (float)cities[i].Stats.GDP.Value / (float)countryGDP);
                InvestInCity(cities[i], cityCapital, templates);
            }
        }
    }

    /// <summary>
    /// Buys whole units of the city's science buildings, best yield first; what one template cannot use goes on to
    /// the next. A city without a building of a template skips it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void InvestInCity(City city, ulong capital, IEnumerable<ScienceBuilding> templates)
    {
        foreach (ScienceBuilding template in templates)
        {
            if (!city.Buildings.TryGetBuiling(template, out Building? building))
                continue;
            ulong price = template.pricePerThousandWorker;
            ulong volume = price == 0 ? 0 : capital / price;
            if (!building.TryVolumeIncrease(volume))
            {
                volume = city.Demography.FreeWorkers.Value / Constants.Buildings.workersInVolume;
                if (!building.TryVolumeIncrease(volume))
                    volume = 0;
            }
            capital -= volume * price;
            if (capital == 0)
                return;
        }
    }

    protected override void OnEnable()
    {
        if (_taxSystem is null || _subscribed)
            return;
        _taxSystem.DailyTaxesAccured += OnDailyTaxes;
        _subscribed = true;
    }

    protected override void OnDisable()
    {
        if (_taxSystem is null || !_subscribed)
            return;
        _taxSystem.DailyTaxesAccured -= OnDailyTaxes;
        _subscribed = false;
    }

    // Private investment does not depend on the day's taxes.
    private void OnDailyTaxes(long delta, Country country)
    {
    }

    // A negative capital (a tax rate above 1) buys nothing.
    private static ulong ToCapital(float value) => value > 0f ? (ulong)value : 0;
}
