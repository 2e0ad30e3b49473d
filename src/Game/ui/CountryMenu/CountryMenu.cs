/*
 * Shows one country through labels it writes itself and through smaller viewers that it hands the
 * country to. InitHeader and InitBody fill everything from Current, which must be set by then;
 * OnShow subscribes to three values and OnHide lets go of them. A GDP notice rewrites one label,
 * while an indicator notice reads the model again, as the power shown beside the value is
 * calculated from the whole country. SetUp has to supply the controls before any of this runs.
 */
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The side panel of the player's own country: its name, flag and GDP, its ideology, population, tax rate,
/// conscription rates and two political indicators. While shown it follows the GDP and the two indicators' values;
/// a change of the tax rate, stability or war support alone does not refresh the indicators.
/// </summary>
public sealed class CountryMenu : LeftMenu<Country>
{
    public const string GdpKey = "gdp";

    [SerializeField] private TextLabel _gdp = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _flag = null!;
    [SerializeField] private IdeologyViewer _ideology = null!;
    [SerializeField] private PopulationViewer _population = null!;
    [SerializeField] private ConscriptionLawsViewer _conscriptionLaws = null!;
    [SerializeField] private TaxesViewer _taxes = null!;
    [SerializeField] private PoliticalIndicator _interventionism = null!;
    [SerializeField] private PoliticalIndicator _authoritarianism = null!;

    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private LocalizationService _localization = null!;

    /// <summary>
    /// One holder serves every showing: it is released and then filled again, never replaced.
    /// </summary>
    private readonly Subscriptions _whileShown = new();

    /// <summary>
    /// The two labels and the two indicators are neighbours of the same type, so a swapped pair
    /// compiles and only shows on screen.
    /// </summary>
    public void SetUp(TextLabel gdp, TextLabel name, Image flag, IdeologyViewer ideology, PopulationViewer population,
        ConscriptionLawsViewer conscriptionLaws, TaxesViewer taxes, PoliticalIndicator interventionism, PoliticalIndicator authoritarianism)
    {
        _gdp = gdp;
        _name = name;
        _flag = flag;
        _ideology = ideology;
        _population = population;
        _conscriptionLaws = conscriptionLaws;
        _taxes = taxes;
        _interventionism = interventionism;
        _authoritarianism = authoritarianism;
    }

    /// <summary>Opens the menu for the player's country; one that is not registered throws and opens nothing.</summary>
    public void OpenUserCountry() => Open(PlayerCountryLookup.Find(_countrySystem));

    protected override void OnShow()
    {
        // The menu may be shown for another country without being hidden first. Without this
        // release the earlier country's notices would go on writing into the labels.
        _whileShown.Release();
        var country = Current!;
        // Each Listen call gets the subscribing and the unsubscribing step together; both must
        // name the same handler, or Release leaves the subscription behind.
        _whileShown.Listen(country.Stats.GDP, g => g.ValueChanged += OnGDPChanged, g => g.ValueChanged -= OnGDPChanged);
        _whileShown.Listen(country.InternalAffairs.Interventionism, i => i.ValueChanged += OnInterventionismChanged, i => i.ValueChanged -= OnInterventionismChanged);
        _whileShown.Listen(country.InternalAffairs.Authoritarianism, a => a.ValueChanged += OnAuthoritarianismChanged, a => a.ValueChanged -= OnAuthoritarianismChanged);
    }

    protected override void OnHide() => _whileShown.Release();

    protected override void InitHeader()
    {
        var country = Current!;
        _name.Text = country.Name;
        _flag.Sprite = country.Flag;
        ShowGDP(country.Stats.GDP.Value);
    }

    protected override void InitBody()
    {
        var country = Current!;
        _ideology.Refresh(country);
        _population.Refresh(country);
        _taxes.Refresh(country);
        // The rate options subscribe to the country's rate themselves, so this menu holds no
        // subscription for them.
        _conscriptionLaws.Refresh(country);
        RefreshInterventionism(country);
        RefreshAuthoritarianism(country);
    }

    protected override void OnDestroy()
    {
        // Covers a menu destroyed while it still holds its subscriptions; otherwise the country
        // would keep calling a destroyed panel.
        _whileShown.Release();
        base.OnDestroy();
    }

    private void OnGDPChanged(ulong value, ulong previous, Country country) => ShowGDP(value);

    /// <summary>
    /// The value passed in is not used: RefreshInterventionism reads it from the country again
    /// along with the power. A notice that comes while no country is set is dropped.
    /// </summary>
    private void OnInterventionismChanged(float value)
    {
        if (Current is { } country)
            RefreshInterventionism(country);
    }

    private void OnAuthoritarianismChanged(float value)
    {
        if (Current is { } country)
            RefreshAuthoritarianism(country);
    }

    private void ShowGDP(ulong gdp) =>
        _gdp.Text = _localization.GetString(SidePanelTemplate.TitleTable, GdpKey) + ": " + FormatNumbers.Format(gdp, 1);

    /// <summary>
    /// Value and power are refreshed as a pair, so the two labels never show figures from different
    /// moments.
    /// </summary>
    private void RefreshInterventionism(Country country) =>
        _interventionism.Refresh(country.InternalAffairs.Interventionism.Value, Calculate.Politics.GetInterventionismPower(country));

    private void RefreshAuthoritarianism(Country country) =>
        _authoritarianism.Refresh(country.InternalAffairs.Authoritarianism.Value, Calculate.Politics.GetAuthoritarianismPower(country));
}
