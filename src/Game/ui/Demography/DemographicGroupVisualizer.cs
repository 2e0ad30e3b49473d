/*
 * Drives one demography card. Refresh stores the group and the player's country, then fills the
 * texts; the handlers attached in OnEnable keep them current as the slider moves or populations
 * and accumulations change. The growth text is rewritten on both the population path and the
 * slider path, since SyncAccumulation and SyncSlider each finish in SyncPower. While no group is
 * set, the handlers return without effect. The slider's share is written straight into the group
 * on show.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// One city size class of the player's country: its population, a slider of its social spending share with the money
/// that means per day (of the largest deposit the day's taxes allow), the social money accumulated this month and the
/// yearly population growth, in the increase or the decrease colour. A button breaks the growth into its terms.
/// </summary>
public sealed class DemographicGroupVisualizer : Visualizer<SerializableDictionaryElement<CityType, DemographicGroup>>
{
    public const string NamePrefix = "demographicMenu_cities";
    public const string AccumulationKey = "demographicMenu_accumulation";
    public const string YearKey = "power_year";
    public const string StatsKey = "demographicMenuStats";
    public const string StatsHeader = "demography";
    public const int MonthsInYear = 12;
    public const int DaysInMonth = 30;

    [SerializeField] private Image _icon = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private TextLabel _count = null!;
    [SerializeField] private TextLabel _power = null!;
    [SerializeField] private TextLabel _accumulations = null!;
    [SerializeField] private TextLabel _current = null!;
    [SerializeField] private TextLabel _max = null!;
    [SerializeField] private Slider _benefits = null!;
    [SerializeField] private Button _info = null!;
    [SerializeField] private Color _increase = new(120, 200, 120);
    [SerializeField] private Color _decrease = new(236, 112, 100);

    [Inject] private SocialAccumulationHandler _socialAccumulationHandler = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private IDiplomacyState _diplomacy = null!;
    [Inject] private LocalizationService _localization = null!;

    /// <summary>
    /// Looked up anew at each Refresh and then used to filter population events, which may concern
    /// other countries.
    /// </summary>
    private Country? _myCountry;

    /// <summary>The group's population as last read.</summary>
    public ulong population;

    public SerializableDictionaryElement<CityType, DemographicGroup>? Group { get; private set; }

    public void SetUp(Image icon, TextLabel name, TextLabel count, TextLabel power, TextLabel accumulations, TextLabel current,
        TextLabel max, Slider benefits, Button info)
    {
        _icon = icon;
        _name = name;
        _count = count;
        _power = power;
        _accumulations = accumulations;
        _current = current;
        _max = max;
        _benefits = benefits;
        _info = info;
    }

    public override void Refresh(SerializableDictionaryElement<CityType, DemographicGroup> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Group = data;
        _myCountry = PlayerCountryLookup.Find(_countrySystem);
        // The key's name completes the text key, so CityType.Small gives
        // demographicMenu_citiesSmall.
        _name.Text = _localization.GetString(SidePanelTemplate.TitleTable, NamePrefix + data.Key);
        _icon.Sprite = DemographyIcons.Of(data.Key);
        // Population comes before the slider, because SyncSlider passes the population field to
        // the deposit calculation and would otherwise use the last group's number, or 0 on a new
        // card.
        SyncPopulation(_myCountry);
        SyncSlider(data.Value.socialSpendings);
    }

    public void OnSliderMove()
    {
        if (Group is null)
            return;
        // Stored before the figures are redrawn, so that the growth is computed from a group that
        // already holds the new share.
        Group.Value.socialSpendings = _benefits.Value;
        SyncSlider(_benefits.Value);
    }

    public void ShowInfo()
    {
        if (Group is null || _myCountry is not { } country)
            return;
        long taxes = DayTaxes(country);
        // The order matters, as the alert receives the terms as a plain list without names.
        decimal[] terms =
        [
            Calculate.Demography.PopulationGrowth.ConscriptionRate(country.InternalAffairs.ConscriptionRate.Value),
            Calculate.Demography.PopulationGrowth.Stabillity(country),
            Calculate.Demography.PopulationGrowth.WorldTension(country, _diplomacy),
            Calculate.Demography.PopulationGrowth.War(country, _diplomacy),
            Calculate.Demography.PopulationGrowth.SocialSpending(DaysInMonth * Calculate.Demography.GetDailyDeposit(taxes, Group, country), Group.Key, country),
            0m,
            Calculate.Demography.PopulationGrowth.ViewTotal(Group, country, _diplomacy),
        ];
        // Each monthly term is simply multiplied by 12, so 0.01 is listed as 0.12; the card's own
        // growth text compounds instead.
        var arguments = terms.Select(term => (object)FormatNumbers.ToPercent((float)(term * MonthsInYear))).ToList();
        GameUIBehaviour.Instance?.Alert.Push(StatsKey, arguments, StatsHeader, Alignment.TopLeft, null);
    }

    protected override void OnEnable()
    {
        // Each subscription is given together with its matching removal, and both must name the
        // same method or the handler would stay attached.
        Listen(_benefits, s => s.ValueChanged += OnSliderMoved, s => s.ValueChanged -= OnSliderMoved);
        Listen(_info, b => b.Clicked += ShowInfo, b => b.Clicked -= ShowInfo);
        Listen(_socialAccumulationHandler, h => h.PopulationsChanged += SyncPopulation, h => h.PopulationsChanged -= SyncPopulation);
        Listen(_socialAccumulationHandler, h => h.SocialAccumulationChanged += OnAccumulationChanged, h => h.SocialAccumulationChanged -= OnAccumulationChanged);
    }

    /// <summary>Rereads the group's population when <paramref name="country"/> is the player's.</summary>
    public void SyncPopulation(Country country)
    {
        // An event for another country stops here, so its population reaches neither the field nor
        // the label.
        if (Group is null || _myCountry is null || !Country.Compare(country, _myCountry))
            return;
        population = Calculate.Demography.GetCityGroupPopulation(Group.Key, country);
        SyncAccumulation();
        _count.Text = FormatNumbers.Format(population, 0);
    }

    private void OnSliderMoved(float value) => OnSliderMove();

    // The daily deposits of any country rewrite the texts, whichever country they were for.
    private void OnAccumulationChanged(Country country) => SyncAccumulation();

    private void SyncAccumulation()
    {
        if (Group is null)
            return;
        _accumulations.Text = _localization.GetString(SidePanelTemplate.TitleTable, AccumulationKey) + ": "
            + FormatNumbers.Format(Group.Value.accumulation, 1) + " $";
        SyncPower();
    }

    private void SyncSlider(float share)
    {
        if (Group is null || _myCountry is not { } country)
            return;
        // Setting the slider can raise ValueChanged and come back here through OnSliderMove; the
        // second pass sets the value it already has, which the slider does not announce, so the
        // loop ends.
        _benefits.Value = share;
        // The share is a fraction of this deposit: a deposit of 200 at a share of 0.25 shows 200
        // as the maximum and 50 as the current sum.
        float deposit = Calculate.Demography.GetMaxSocialDeposit(DayTaxes(country), Group.Key, population, country);
        _max.Text = FormatNumbers.Format(deposit);
        _current.Text = FormatNumbers.Format(deposit * share);
        SyncPower();
    }

    private void SyncPower()
    {
        if (Group is null || _myCountry is not { } country)
            return;
        float growth = (float)Calculate.Demography.PopulationGrowth.ViewTotal(Group, country, _diplomacy);
        // No growth counts as an increase, so exactly 0 takes the increase colour.
        _power.Color = growth >= 0f ? _increase : _decrease;
        // The monthly growth compounds over the year: 0.01 gives 1.01 to the 12th power less 1,
        // about 0.127, and -0.01 gives about -0.114.
        _power.Text = FormatNumbers.ToPercent(MathF.Pow(1f + growth, MonthsInYear) - 1f) + "/"
            + _localization.GetString(SidePanelTemplate.TitleTable, YearKey);
    }

    /// <summary>The day's tax income, never below 0.</summary>
    private static long DayTaxes(Country country) =>
        Math.Max(0L, Calculate.Economics.GetIncomeFromTaxes(country.InternalAffairs.TaxRate.Value, country.Stats.GDP.Value));
}
