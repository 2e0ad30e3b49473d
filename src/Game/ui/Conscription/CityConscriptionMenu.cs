using Quorvale.Engine.Composition;

namespace Quorvale.UI;

/// <summary>
/// The conscription panel of one of the player's cities: the city's name, size icon and GDP, and its conscripts.
/// It closes at once when the city passes to a country other than the player's.
/// </summary>
public sealed class CityConscriptionMenu : ConscriptionMenu<City>
{
    [Inject] private CountrySystem _countrySystem = null!;

    private City? _followed;

    public string? CityID => Current?.ID;

    protected override void InitHeader()
    {
        var city = Current!;
        NameText.Text = city.Name;
        if (IconsAccessor.singleton is { } icons)
            Icon.Sprite = icons.cityIcons[(int)city.Type];
        RefreshGDP(city.Stats.GDP);
    }

    protected override void InitBody()
    {
        foreach (var conscript in Current!.Conscripts)
            ShowConscript(conscript, false);
    }

    protected override void OnDivisionTemplateClicked(DivisionTemplate template)
    {
        if (Current is { } city)
            ConscriptDivision(city, template, false);
    }

    protected override void SubscribeToEvents()
    {
        UnsubscribeFromEvents();
        var city = Current!;
        city.Stats.GDP.ValueChanged += OnGDPChanged;
        city.Owner.CountryChanged += OnOwnerChanged;
        _followed = city;
    }

    protected override void UnsubscribeFromEvents()
    {
        if (_followed is not { } city)
            return;
        city.Stats.GDP.ValueChanged -= OnGDPChanged;
        city.Owner.CountryChanged -= OnOwnerChanged;
        _followed = null;
    }

    private void OnOwnerChanged(Country country)
    {
        if (!country.Equals(PlayerCountryLookup.TryFind(_countrySystem)))
            Close();
    }
}
