using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Inputs;

namespace Quorvale.UI;

/// <summary>
/// The side panel of a foreign country: its name, flag and GDP, the relations both ways with the player's running
/// task, its foreign policy and the player's diplomatic actions toward it. It hides itself when its country leaves
/// the world.
/// </summary>
public sealed class DiplomacyMenu : LeftMenu<Country>, ISidePanel<Country>
{
    [SerializeField] private TextLabel _gdp = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _flag = null!;
    [SerializeField] private DiplomaticToolsViewer _diplomaticTools = null!;
    [SerializeField] private ForeignCountryViewer _foreignCountry = null!;

    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private LocalizationService _localization = null!;

    private readonly Subscriptions _whileShown = new();

    public DiplomaticToolsViewer Tools => _diplomaticTools;

    public ForeignCountryViewer ForeignCountry => _foreignCountry;

    public void SetUp(TextLabel gdp, TextLabel name, Image flag, DiplomaticToolsViewer diplomaticTools, ForeignCountryViewer foreignCountry)
    {
        _gdp = gdp;
        _name = name;
        _flag = flag;
        _diplomaticTools = diplomaticTools;
        _foreignCountry = foreignCountry;
    }

    protected override void OnShow()
    {
        _whileShown.Release();
        _whileShown.Listen(_countrySystem, s => s.CountryRemoved += OnCountryRemoved, s => s.CountryRemoved -= OnCountryRemoved);
        _whileShown.Listen(Current!.Stats.GDP, g => g.ValueChanged += OnGDPChanged, g => g.ValueChanged -= OnGDPChanged);
    }

    // Released in the reverse order of subscription: the GDP first.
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
        _foreignCountry.Refresh(Current!);
        _diplomaticTools.Refresh(Current!);
    }

    protected override void OnDestroy()
    {
        _whileShown.Release();
        base.OnDestroy();
    }

    private void OnCountryRemoved(Country country)
    {
        if (Country.Compare(country, Current))
            Hide();
    }

    private void OnGDPChanged(ulong value, ulong previous, Country country) => ShowGDP(value);

    private void ShowGDP(ulong gdp) =>
        _gdp.Text = _localization.GetString(SidePanelTemplate.TitleTable, CountryMenu.GdpKey) + ": " + FormatNumbers.Format(gdp, 1);
}
