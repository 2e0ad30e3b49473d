using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using R3;

namespace Quorvale.UI;

/// <summary>
/// The card of one division template: its icon and name (renamed on every change of language), a button that
/// reports the template on <see cref="Clicked"/> and an info button that opens the template's statistics for the
/// player's country. What a click does is up to the list that shows the card.
/// </summary>
public class DivisionTemplateVisualizer : Visualizer<DivisionTemplate>
{
    public const string StatsKey = TemplateStatsOpener.TemplateStatsKey;

    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _icon = null!;
    [SerializeField] private Button _conscriptButton = null!;
    [SerializeField] private Button _infoButton = null!;

    [Inject] private LocalizationChangeHandler _localizationChangeHandler = null!;
    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;
    [Inject] private CountrySystem _countrySystem = null!;

    private readonly Subject<DivisionTemplate> _clicked = new();

    public DivisionTemplate? Template { get; private set; }

    /// <summary>The template of the card, each time its button is pressed.</summary>
    public Observable<DivisionTemplate> Clicked => _clicked;

    public void SetUp(TextLabel name, Image icon, Button conscriptButton, Button infoButton)
    {
        _name = name;
        _icon = icon;
        _conscriptButton = conscriptButton;
        _infoButton = infoButton;
    }

    public override void Refresh(DivisionTemplate data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _icon.Sprite = data.Icon;
        _name.Text = data.Name;
        Template = data;
    }

    public void Conscript()
    {
        if (Template is { } template)
            _clicked.OnNext(template);
    }

    public void ShowInfo()
    {
        if (Template is not { } template)
            return;
        TemplateStatsOpener.OpenDivision(_gameUIBehaviour, PlayerCountryLookup.Find(_countrySystem), template);
    }

    protected override void Awake()
    {
        ListenUntilDestroyed(_conscriptButton, b => b.Clicked += Conscript, b => b.Clicked -= Conscript);
        ListenUntilDestroyed(_infoButton, b => b.Clicked += ShowInfo, b => b.Clicked -= ShowInfo);
    }

    protected override void Start() =>
        ListenUntilDestroyed(_localizationChangeHandler, h => h.LocalizationChanged += OnLocalizationChanged,
            h => h.LocalizationChanged -= OnLocalizationChanged);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _clicked.Dispose();
    }

    private void OnLocalizationChanged(Locale locale)
    {
        if (Template is { } template)
            _name.Text = template.Name;
    }
}
