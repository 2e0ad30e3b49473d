namespace Quorvale.UI;

/// <summary>
/// The conscription panel of the player's country: the flag, the name and the GDP, the conscripts of every city
/// (each card names its city), and templates conscripted in the city the country conscripts in: the one with the
/// most free soldiers that may conscript, or the capital.
/// </summary>
public sealed class CountryConscriptionMenu : ConscriptionMenu<Country>
{
    private Country? _followed;

    protected override void InitHeader()
    {
        var country = Current!;
        NameText.Text = country.Name;
        Icon.Sprite = country.Flag;
        RefreshGDP(country.Stats.GDP);
    }

    protected override void InitBody()
    {
        foreach (var city in Current!.Cities.Values)
            foreach (var conscript in city.Conscripts)
                ShowConscript(conscript, true);
    }

    protected override void OnDivisionTemplateClicked(DivisionTemplate template)
    {
        if (Current is not { } country)
            return;
        // A country without a capital or a city that may conscript has nowhere to conscript.
        if (Quorvale.AI.Calculate.Ministries.Conscriptions.GetConscriptionCity(country) is { } city)
            ConscriptDivision(city, template, true);
        else
            NotifyNoCity();
    }

    protected override void SubscribeToEvents()
    {
        UnsubscribeFromEvents();
        var country = Current!;
        country.Stats.GDP.ValueChanged += OnGDPChanged;
        _followed = country;
    }

    protected override void UnsubscribeFromEvents()
    {
        if (_followed is not { } country)
            return;
        country.Stats.GDP.ValueChanged -= OnGDPChanged;
        _followed = null;
    }
}
