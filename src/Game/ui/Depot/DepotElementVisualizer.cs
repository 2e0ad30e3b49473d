using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// One stock of the player's depot: the template's name and icon, the stock net of what the player's damaged divisions
/// of that template would need to be whole again (in the deficit colour when nothing would be left) and the day's
/// production of the stock. The figures follow the change of day. A tap on a division template's icon opens its
/// statistics.
/// </summary>
public sealed class DepotElementVisualizer : Visualizer<SerializableDictionaryElement<string, DepotElement>>
{
    public const string DayKey = "power_day";

    [SerializeField] private Image _iconImage = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private TextLabel _count = null!;
    [SerializeField] private TextLabel _power = null!;
    [SerializeField] private Button _iconButton = null!;
    [SerializeField] private Color _deficitColor = new(255, 0, 0);

    [Inject] private TemplateSystem _templateSystem = null!;
    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;
    [Inject] private DivisionsHandler _divisionsHandler = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private LocalizationService _localization = null!;

    private Color _defaultTextColor;
    private Country? _myCountry;

    public SerializableDictionaryElement<string, DepotElement>? Element { get; private set; }

    public Color DeficitColor => _deficitColor;

    public Color DefaultTextColor => _defaultTextColor;

    public void SetUp(Image iconImage, TextLabel name, TextLabel count, TextLabel power, Button iconButton)
    {
        _iconImage = iconImage;
        _name = name;
        _count = count;
        _power = power;
        _iconButton = iconButton;
    }

    public override void Refresh(SerializableDictionaryElement<string, DepotElement> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Element = data;
        var template = data.GetTemplate(_templateSystem) as ITemplate;
        _name.Text = template?.Name ?? data.Key;
        _iconImage.Sprite = template?.Icon;
        RefreshStatistics();
    }

    /// <summary>The stock net of the repair need, and the day's production.</summary>
    public void RefreshStatistics()
    {
        if (Element is not { } element || _myCountry is not { } country)
            return;
        float shown = element.Value.Count;
        var color = _defaultTextColor;
        if (_templateSystem.divisions.TryGetValue(element.Key, out var template))
        {
            float repair = RepairNeed(country, element.Key);
            if (!IsApproximatelyZero(repair))
            {
                shown = element.Value.Count - repair * template.Ammunition;
                color = shown > 0f ? _defaultTextColor : _deficitColor;
            }
        }
        _count.Text = FormatNumbers.Format(shown);
        _count.Color = color;
        _power.Text = ProductionLine(country, element.Key) is { } line
            ? FormatNumbers.Format(Calculate.Production.GetDailyPower(country, line, _templateSystem, Global.Game)) + "/"
              + _localization.GetString(SidePanelTemplate.TitleTable, DayKey)
            : string.Empty;
    }

    public void OnIconClick()
    {
        if (Element is not { } element)
            return;
        TemplateStatsOpener.Open(_gameUIBehaviour, _templateSystem, _myCountry ?? PlayerCountryLookup.Find(_countrySystem),
            element.Value.Type, element.Key);
    }

    /// <summary>The sum of the missing health of the country's divisions of the template.</summary>
    public static float RepairNeed(Country country, string templateID)
    {
        float need = 0f;
        foreach (var division in country.Divisions.Values)
            if (string.Equals(division.Template.TemplateID, templateID, StringComparison.Ordinal))
                need += 1f - division.Health.HealthPercent;
        return need;
    }

    protected override void Awake() => _defaultTextColor = _count.Color;

    protected override void OnEnable()
    {
        _myCountry = PlayerCountryLookup.TryFind(_countrySystem);
        Listen(_divisionsHandler, h => h.onDailyUpdated += RefreshStatistics, h => h.onDailyUpdated -= RefreshStatistics);
        Listen(_iconButton, b => b.Clicked += OnIconClick, b => b.Clicked -= OnIconClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _myCountry = null;
    }

    // Zero within the float's own precision, as near as a sum of small differences of health can come.
    private static bool IsApproximatelyZero(float value) =>
        MathF.Abs(value) < MathF.Max(MathF.Abs(value) * 0.000001f, float.Epsilon * 8f);

    private static SerializableDictionaryElement<string, ProductionElement>? ProductionLine(Country country, string key)
    {
        foreach (var line in country.production.properties)
            if (string.Equals(line.Key, key, StringComparison.Ordinal))
                return line;
        return null;
    }
}
