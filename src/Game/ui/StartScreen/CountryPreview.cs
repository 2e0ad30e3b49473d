using Assets.Scripts.UI.GameInit;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;
using R3;

namespace Quorvale.UI;

/// <summary>
/// The card of the country picked on the map: its flag and name, and its population, GDP, GDP per inhabitant and
/// ideology. It opens with its animation for each new country and hides when the pick is cleared (a scenario change).
/// </summary>
public sealed class CountryPreview : Visualizer<Country?>
{
    public const string BodyTable = "MainTexts";
    public const string BodyKey = "countryPreview_body";

    private readonly Quorvale.Core.ReactiveProperty<Country?> _country = new(null);

    [Inject] private LocalizationService _localization = null!;

    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _flag = null!;
    [SerializeField] private TextLabel _bodyText = null!;
    [SerializeField] private CountryChanger _countryChanger = null!;
    [SerializeField] private GameScenarioModel _scenarioModel = null!;
    private SimpleAnimation? _opening;

    public IReadonlyReactiveProperty<Country?> Country => _country;

    public void SetUp(TextLabel name, Image flag, TextLabel bodyText, CountryChanger countryChanger, GameScenarioModel scenarioModel)
    {
        _name = name;
        _flag = flag;
        _bodyText = bodyText;
        _countryChanger = countryChanger;
        _scenarioModel = scenarioModel;
    }

    protected override void Awake()
    {
        _opening = GetComponent<SimpleAnimation>();
        // The preview opens itself when a country is picked, so it listens while hidden, for its whole life.
        ListenUntilDestroyed(_countryChanger, c => c.CountryChanged += OnCountryChanged, c => c.CountryChanged -= OnCountryChanged);
        OwnUntilDestroyed(_scenarioModel.ScenarioChanged.Subscribe(_ => Refresh(null)));
        GameObject.SetActive(false);
    }

    public void OnCountryChanged(Country country)
    {
        if (_country.Value is null || !Quorvale.Country.Compare(_country.Value, country))
            Refresh(country);
    }

    public override void Refresh(Country? data)
    {
        _country.Value = data;
        if (data is null)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        Init();
        _opening?.Play();
    }

    public void Init()
    {
        InitHeader();
        InitBody();
    }

    public void InitHeader()
    {
        var country = Shown;
        _name.Text = country.Name;
        _flag.Sprite = country.Flag;
    }

    public void InitBody()
    {
        var country = Shown;
        var arguments = SmartLocalizations.MainTexts.CountryPreview_Body(_localization, country);
        _bodyText.Text = _localization.GetString(BodyTable, BodyKey, [.. arguments]);
    }

    private Country Shown => _country.Value ?? throw new ArgumentNullException(nameof(_country), "_country.Value == null");
}
