using Assets.Scripts.Conscipts;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.Countries;

/// <summary>
/// A national conscription rate of the country menu. A press asks first: a raise is carried out without a report; a
/// lowering (also to the rate in force) lists afterwards the cities that did not follow it.
/// </summary>
public sealed class CountryConscriptionOptions : ConscriptionOption<Country>
{
    public const string IncreaseKey = "increaseConscriptionRate";
    public const string DecreaseKey = "decreaseConscriptionRate";
    public const string NotFollowedKey = "nondecreasedConscriptionRateCities";
    public const string ConfirmationHeader = "confirmation";
    public const string AlertHeader = "alert";

    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;

    private Country? _followed;

    protected override void Initialize()
    {
        Destruct();
        var country = Current!;
        Mark(country.InternalAffairs.ConscriptionRate.Value);
        country.InternalAffairs.ConscriptionRate.ValueChanged += Mark;
        _followed = country;
    }

    protected override void Destruct()
    {
        if (_followed is null)
            return;
        _followed.InternalAffairs.ConscriptionRate.ValueChanged -= Mark;
        _followed = null;
    }

    protected override void OnButtonClick()
    {
        var country = Current;
        if (country is null)
            return;
        decimal rate = DecimalPercent;
        if (rate - country.InternalAffairs.ConscriptionRate.Value > 0m)
            _gameUIBehaviour.ConfirmationAlert.Push(IncreaseKey, () => country.InternalAffairs.ConscriptionRateChange(rate, out _),
                [], ConfirmationHeader, Alignment.Top, null);
        else
            _gameUIBehaviour.ConfirmationAlert.Push(DecreaseKey, () => Lower(country, rate), [], ConfirmationHeader, Alignment.Top, null);
    }

    private void Lower(Country country, decimal rate)
    {
        country.InternalAffairs.ConscriptionRateChange(rate, out var changes);
        string cities = NotFollowedCities(changes);
        if (cities.Length > 0)
            _gameUIBehaviour.Alert.Push(NotFollowedKey, [cities], AlertHeader, Alignment.TopLeft, null);
    }

    /// <summary>One line "- " + name per city that kept a local rate: those that just got one, then those whose own
    /// rate stayed, each once.</summary>
    public static string NotFollowedCities(CityRateChanges changes)
    {
        var seen = new HashSet<City>();
        var lines = new List<string>();
        foreach (var city in changes.Activated.Concat(changes.Active))
            if (seen.Add(city))
                lines.Add("- " + city.Name);
        return string.Join(Environment.NewLine, lines);
    }
}
