using Assets.Scripts.Conscipts;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// A side panel that conscripts divisions: one card per division template, made once when the panel starts, and one
/// card per conscript in training, made while the panel is shown. A template's card conscripts it in the city the
/// panel chooses; the depot pays the equipment and the city the soldiers, or a toast says what is missing.
/// </summary>
public abstract class ConscriptionMenu<T> : LeftMenu<T>
{
    public const string LackOfConscriptsKey = "lackOfConscriptsInTheCity";
    public const string LackOfAmmunitionKey = "lackOfAmmunition";
    public const string GdpKey = "gdp";

    [SerializeField] private TextLabel _nameText = null!;
    [SerializeField] private TextLabel _gdp = null!;
    [SerializeField] private TextLabel _divisionCount = null!;
    [SerializeField] private Image _icon = null!;
    [SerializeField] private DivisionTemplateVisualizer _divisionTemplate = null!;
    [SerializeField] private GameObject _divisionTemplatesParent = null!;
    [SerializeField] private ConscriptVisualizer _conscript = null!;
    [SerializeField] private GameObject _conscriptsParent = null!;

    [Inject] protected ConscriptSystem conscriptSystem = null!;
    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private TemplateSystem _templates = null!;
    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;
    [Inject] private LocalizationService _localization = null!;

    private readonly Subscriptions _permanentDisposable = new();
    private Subscriptions _disposable = new();
    private uint _conscriptionsCount;
    private bool _isShown;

    /// <summary>The conscript cards on show.</summary>
    public uint Count
    {
        get => _conscriptionsCount;
        private set
        {
            _conscriptionsCount = value;
            _divisionCount.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public TextLabel NameText => _nameText;

    public TextLabel GDP => _gdp;

    public TextLabel DivisionCount => _divisionCount;

    public Image Icon => _icon;

    public GameObject DivisionTemplatesParent => _divisionTemplatesParent;

    public GameObject ConscriptsParent => _conscriptsParent;

    public void SetUp(TextLabel nameText, TextLabel gdp, TextLabel divisionCount, Image icon, DivisionTemplateVisualizer divisionTemplate,
        GameObject divisionTemplatesParent, ConscriptVisualizer conscript, GameObject conscriptsParent)
    {
        _nameText = nameText;
        _gdp = gdp;
        _divisionCount = divisionCount;
        _icon = icon;
        _divisionTemplate = divisionTemplate;
        _divisionTemplatesParent = divisionTemplatesParent;
        _conscript = conscript;
        _conscriptsParent = conscriptsParent;
    }

    /// <summary>Conscripts <paramref name="template"/> in <paramref name="city"/> when the city and the depot can
    /// afford it and shows its card; otherwise toasts what is missing and takes nothing.</summary>
    public void ConscriptDivision(City city, DivisionTemplate template, bool withCity)
    {
        ArgumentNullException.ThrowIfNull(city);
        ArgumentNullException.ThrowIfNull(template);
        switch (global::Calculate.Conscripting.CanConsript(city, template))
        {
            case ConscriptingAvailabeStatus.Available:
                ShowConscript(conscriptSystem.Conscipt(city, template), withCity);
                break;
            case ConscriptingAvailabeStatus.AmmunitionLack:
                _gameUIBehaviour.Notification.Notify(LackOfAmmunitionKey);
                break;
            default:
                NotifyNoCity();
                break;
        }
    }

    public void ShowConscript(Conscript conscript, bool withCity)
    {
        var card = _uiFactory.Instantiate(_conscript, _conscriptsParent);
        card.Refresh(conscript);
        if (withCity)
            card.ShowOriginCityName();
        Count++;
        _disposable.Listen(card, c => c.OnConscriptDeleted += OnCardDestroyed, c => c.OnConscriptDeleted -= OnCardDestroyed);
    }

    public void ShowDivisionTemplate(DivisionTemplate template)
    {
        var card = _uiFactory.Instantiate(_divisionTemplate, _divisionTemplatesParent);
        card.Refresh(template);
        _permanentDisposable.Own(R3.ObservableSubscribeExtensions.Subscribe(card.Clicked, OnDivisionTemplateClicked));
    }

    public void InitDivisionTemplates()
    {
        foreach (var template in _templates.divisions.Values)
            ShowDivisionTemplate(template);
    }

    /// <summary>Destroys every conscript card (children tagged "Unbreaking" stay).</summary>
    public void HideAllConscripts() => UiHierarchy.ClearChildren(_conscriptsParent);

    public virtual void RefreshGDP(ulong value) =>
        _gdp.Text = _localization.GetString(SidePanelTemplate.TitleTable, GdpKey) + ": " + FormatNumbers.Format(value, 1);

    protected override void OnShow()
    {
        // Shown again while shown (opened for another object): what the last showing held goes first.
        if (_isShown)
            OnHide();
        _isShown = true;
        Count = 0;
        _disposable = new Subscriptions();
        SubscribeToEvents();
    }

    protected override void OnHide()
    {
        _isShown = false;
        _disposable.Release();
        UnsubscribeFromEvents();
        HideAllConscripts();
    }

    protected override void Start() => InitDivisionTemplates();

    protected override void OnDestroy()
    {
        _permanentDisposable.Release();
        base.OnDestroy();
    }

    protected abstract void OnDivisionTemplateClicked(DivisionTemplate template);

    protected abstract void SubscribeToEvents();

    protected abstract void UnsubscribeFromEvents();

    /// <summary>Follows a GDP notice of the city or country shown.</summary>
    protected void OnGDPChanged<TSource>(ulong value, ulong previous, TSource source) => RefreshGDP(value);

    /// <summary>The toast of a conscription with no city to take the soldiers from.</summary>
    protected void NotifyNoCity() => _gameUIBehaviour.Notification.Notify(LackOfConscriptsKey);

    private void OnCardDestroyed() => Count--;
}
