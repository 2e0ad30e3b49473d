using System.Runtime.CompilerServices;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Social spending and population. Every day, while enabled, it moves part of each country's fresh tax income into
/// the social groups of its city size classes; every month it changes each city's population by its growth rate
/// and spends the month's deposits (they neither return to the wallet nor carry over).
/// </summary>
public sealed class SocialAccumulationHandler : Component, IMonthlyHandler
{
    private const string TaxesSpentMessage = "Tax money has already been spent (moneys:{0}, taxes accure:{1})";
    private const string DepositAboveTaxesMessage = "Social deposit({0}) can not been more than taxes accure({1})";

    private CountrySystem? _countries;
    private TaxSystem? _taxSystem;
    private IDiplomacyState _diplomacy = PeacefulDiplomacyState.Instance;
    private bool _subscribed;

    /// <summary>Raised after a country's monthly population change.</summary>
    public event OnValueChange<Country>? PopulationsChanged;

    /// <summary>Raised after a country's daily deposits.</summary>
    public event OnValueChange<Country>? SocialAccumulationChanged;

    [Inject]
    public void Construct(CountrySystem countries, TaxSystem taxSystem)
    {
        _countries = countries;
        _taxSystem = taxSystem;
    }

    [Inject]
    public void SetDiplomacy(IDiplomacyState diplomacy) => _diplomacy = diplomacy;

    internal IDiplomacyState Diplomacy => _diplomacy;

    public void DepositSocialAccumulation(long delta, Country country)
    {
        if (delta < 0)
            return;
        Wallet wallet = country.Wallet;
        foreach (SerializableDictionaryElement<CityType, DemographicGroup> group in country.demography.groups)
        {
            long deposit = Calculate.Demography.GetDailyDeposit(delta, group, country);
            if (wallet.Money < deposit)
            {
                throw new InvalidOperationException(wallet.Money < delta
                    ? string.Format(TaxesSpentMessage, wallet.Money, delta)
                    : string.Format(DepositAboveTaxesMessage, deposit, delta));
            }
            wallet.Money -= deposit;
            group.Value.accumulation += deposit;
        }
        SocialAccumulationChanged?.Invoke(country);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MonthlyUpdate()
    {
        CountrySystem countries = _countries ?? throw new InvalidOperationException("The social handler has no country registry");
        foreach (Country country in countries.Countries.Values)
        {
            // The list may not change under the loop: a population change moves no city between owners.
            IReadOnlyList<City> cities = country.Cities.Values;
            for (int i = 0; i < cities.Count; i++)
            {
                decimal rate = Calculate.Demography.PopulationGrowth.ModelTotal(cities[i], country, _diplomacy);
                cities[i].Demography.PopulationChange(rate);
            }
            foreach (SerializableDictionaryElement<CityType, DemographicGroup> group in country.demography.groups)
                group.Value.accumulation = 0;
            PopulationsChanged?.Invoke(country);
        }
    }

    /// <summary>Spends a group's accumulation.</summary>
    public void WithdrawSocialAccumulation(DemographicGroup group) => group.accumulation = 0;

    protected override void OnEnable()
    {
        if (_taxSystem is null || _subscribed)
            return;
        _taxSystem.DailyTaxesAccured += DepositSocialAccumulation;
        _subscribed = true;
    }

    protected override void OnDisable()
    {
        if (_taxSystem is null || !_subscribed)
            return;
        _taxSystem.DailyTaxesAccured -= DepositSocialAccumulation;
        _subscribed = false;
    }
}
