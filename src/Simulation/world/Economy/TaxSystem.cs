using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Pays every country its day's taxes on each day change. It runs before every other handler of a pass, so the
/// day's money and social deposits are in place when the other rules of the same step look at them.
/// </summary>
public sealed class TaxSystem : Component, IDailyHandler
{
    private CountrySystem? _countries;

    public delegate void TaxAccure(long delta, Country country);

    /// <summary>Raised for each country with its income, after its wallet was paid and before the next is taxed.</summary>
    public event TaxAccure? DailyTaxesAccured;

    public int ExecutionOrder => -10;

    [Inject]
    public void Construct(CountrySystem countries) => _countries = countries;

    public void DailyUpdate()
    {
        CountrySystem countries = _countries ?? throw new InvalidOperationException("The tax system has no country registry");
        foreach (Country country in countries.Countries.Values)
        {
            long income = Calculate.Economics.GetIncomeFromTaxes(country.InternalAffairs.TaxRate.Value, country.Stats.GDP.Value);
            country.Wallet.Money += income;
            DailyTaxesAccured?.Invoke(income, country);
        }
    }
}
