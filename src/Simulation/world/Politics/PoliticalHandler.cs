using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Each month drifts every country's interventionism with its tax policy and its authoritarianism with the balance
/// of war support and stability. Neither value is bounded.
/// </summary>
public sealed class PoliticalHandler : Component, IMonthlyHandler
{
    private CountrySystem? _countries;

    [Inject]
    public void Construct(CountrySystem countries) => _countries = countries;

    public void MonthlyUpdate()
    {
        CountrySystem countries = _countries ?? throw new InvalidOperationException("The political handler has no country registry");
        foreach (Country country in countries.Countries.Values)
        {
            Country.InternalAffairsManager affairs = country.InternalAffairs;
            affairs.Interventionism.Value += Calculate.Politics.GetInterventionismPower(country);
            affairs.Authoritarianism.Value += Calculate.Politics.GetAuthoritarianismPower(country);
        }
    }
}
