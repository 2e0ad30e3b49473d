/*
 * Ties one production line's data to its card and writes slider moves back into it. Refresh stores
 * the line in Element and fills the card, while OnEnable looks up the player's country, against
 * whose lines OnSliderMove checks each move through ShareRule. Slider moves and the output label
 * need both the line and the country, and are skipped while either is missing. The country should
 * therefore be known before Refresh runs, because OnEnable does not fill the output label itself.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// One production line of the player's country: the template's name and icon, its share slider (0..1) and the day's
/// output. A move that would take the shares of all the country's lines (the hidden aircraft line included) past 1
/// is undone. A tap on a division template's icon opens its statistics.
/// </summary>
public sealed class ProductionElementVisualizer : Visualizer<SerializableDictionaryElement<string, ProductionElement>>
{
    public const string DayKey = "power_day";

    [SerializeField] private Image _iconImage = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private TextLabel _power = null!;
    [SerializeField] private Slider _share = null!;
    [SerializeField] private Button _iconButton = null!;

    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;
    [Inject] private TemplateSystem _templateSystem = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private LocalizationService _localization = null!;

    /// <summary>
    /// Held only while the card is enabled; null if the lookup finds no country.
    /// </summary>
    private Country? _myCountry;

    public SerializableDictionaryElement<string, ProductionElement>? Element { get; private set; }

    public Slider Share => _share;

    public void SetUp(Image iconImage, TextLabel name, TextLabel power, Slider share, Button iconButton)
    {
        _iconImage = iconImage;
        _name = name;
        _power = power;
        _share = share;
        _iconButton = iconButton;
    }

    public override void Refresh(SerializableDictionaryElement<string, ProductionElement> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Set before the slider is touched, so if assigning its range or value raises
        // ValueChanged, OnSliderMove works on this line and not on the one shown before.
        Element = data;
        var template = data.GetTemplate(_templateSystem) as ITemplate;
        // A missing template, or one that is not an ITemplate, shows the line's key as its name
        // and clears the icon.
        _name.Text = template?.Name ?? data.Key;
        _iconImage.Sprite = template?.Icon;
        _share.MinValue = 0f;
        _share.MaxValue = 1f;
        _share.Value = data.Value.share;
        RefreshOutput();
    }

    public void OnSliderMove(float newValue)
    {
        if (Element is not { } element || _myCountry is not { } country)
            return;
        float stored = element.Value.share;
        // The total already contains the stored share, so only the difference counts. With a total
        // of 0.75 and 0.25 stored, a move to 0.5 gives exactly 1 and is kept, while 0.75 gives
        // 1.25 and puts the slider back.
        if (ShareRule.Exceeds(TotalShare(country), stored, newValue))
            _share.Value = stored;
        else
            element.Value.share = _share.Value;
        RefreshOutput();
    }

    public void OnIconClick()
    {
        if (Element is not { } element)
            return;
        // No type is filtered out here; the line's type and key are passed on. The lookup runs
        // only when no country is held.
        TemplateStatsOpener.Open(_gameUIBehaviour, _templateSystem, _myCountry ?? PlayerCountryLookup.Find(_countrySystem),
            element.Value.type, element.Key);
    }

    protected override void OnEnable()
    {
        _myCountry = PlayerCountryLookup.TryFind(_countrySystem);
        Listen(_share, s => s.ValueChanged += OnSliderMove, s => s.ValueChanged -= OnSliderMove);
        Listen(_iconButton, b => b.Clicked += OnIconClick, b => b.Clicked -= OnIconClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _myCountry = null;
    }

    /// <summary>
    /// Runs after the share has been stored or the slider put back, since the output is computed
    /// from the line itself and not from the slider.
    /// </summary>
    private void RefreshOutput()
    {
        if (Element is not { } element || _myCountry is not { } country)
            return;
        _power.Text = FormatNumbers.Format(Calculate.Production.GetDailyPower(country, element, _templateSystem, Global.Game)) + "/"
            + _localization.GetString(SidePanelTemplate.TitleTable, DayKey);
    }

    /// <summary>
    /// Summed afresh on each move, because the other cards write to the same lines. Lines without a
    /// card count too, so they limit how far a slider can go.
    /// </summary>
    private static float TotalShare(Country country)
    {
        float sum = 0f;
        foreach (var line in country.production.properties)
            sum += line.Value.share;
        return sum;
    }
}
