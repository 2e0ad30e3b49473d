using Quorvale;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>
/// The set-up of an investment project: the amount is a fraction of the country's money chosen on the slider, the
/// project runs 180 days at full efficiency. Invest checks, in order, that the city's investment shares add up to 1,
/// that the city has the workers and that the amount reaches the buildings' minimum; the first failure is answered
/// with its toast and the view stays as it was. A start the city refuses charges nothing and returns to the
/// catalogue with the toast "buildingProject_error".
/// </summary>
public sealed class CityMenuInvestmentProjectSetuper : CityMenuBuildingProjectSetuper
{
    public const string NotDistributedKey = "buildingProjects_notFullyDistributed";
    public const string NotEnoughWorkersKey = "buildingProject_notEnoughWorkers";
    public const string NotEnoughMoneyKey = "buildingProject_notEnoughMoney";
    public const string ErrorKey = "buildingProject_error";
    public const string DaysKey = "time_days";

    public const uint DEBUG_TIME_InDays = 180;
    public const float DEBUG_EFFICIENCY = 1f;

    [Inject] private GameUIBehaviour _gameUI = null!;
    [Inject] private IRunningGame _running = null!;
    [Inject] private LocalizationService _localization = null!;

    [SerializeField] private CityMenuBuildingProjectCatalog _catalogVisualizer = null!;
    [SerializeField] private CityMenuInvestmentProject _projectVisualizer = null!;
    [SerializeField] private Button _invest = null!;
    [SerializeField] private Button _goBack = null!;
    [SerializeField] private Slider _slider = null!;
    [SerializeField] private TextLabel _sliderText = null!;
    [SerializeField] private TextLabel _efficiencyText = null!;
    [SerializeField] private TextLabel _timeText = null!;
    [SerializeField] private TextLabel _requiredPriceText = null!;
    [SerializeField] private LocalizedText _sliderLocalizedString = new(SidePanelTemplate.TitleTable, "cityMenu_investmentAmount");

    private readonly Subscriptions _whileShown = new();

    public Country? Country { get; private set; }

    public Slider Slider => _slider;

    public Button Invest => _invest;

    public Button GoBack => _goBack;

    public void SetUp(InvestmentSetupParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        (_catalogVisualizer, _projectVisualizer, _invest, _goBack, _slider) =
            (parts.Catalog, parts.Project, parts.Invest, parts.GoBack, parts.Slider);
        (_sliderText, _efficiencyText, _timeText, _requiredPriceText) = (parts.SliderText, parts.EfficiencyText, parts.TimeText, parts.RequiredPriceText);
    }

    public override void OnCityMenuOpen()
    {
        _slider.MinValue = 0f;
        _slider.MaxValue = 1f;
        Country = City!.Owner.Country;
    }

    public override void OnShow()
    {
        _whileShown.Release();
        _slider.Value = 0f;
        ShowAmount(0);
        ShowRequiredPrice();
        _timeText.Text = DEBUG_TIME_InDays + " " + _localization.GetString(SidePanelTemplate.TitleTable, DaysKey);
        _efficiencyText.Text = FormatNumbers.ToPercent(DEBUG_EFFICIENCY);

        var wallet = Country!.Wallet;
        _whileShown.Listen(_slider, s => s.ValueChanged += OnSliderMoved, s => s.ValueChanged -= OnSliderMoved);
        _whileShown.Listen(_goBack, b => b.Clicked += OnGoBack, b => b.Clicked -= OnGoBack);
        _whileShown.Listen(_invest, b => b.Clicked += OnInvest, b => b.Clicked -= OnInvest);
        _whileShown.Listen(wallet, w => w.MoneyChanged += OnMoneyChanged, w => w.MoneyChanged -= OnMoneyChanged);
        foreach (var building in City!.Buildings)
            _whileShown.Listen(building.InvestmentShare, s => s.ValueChanged += OnShareChanged, s => s.ValueChanged -= OnShareChanged);
    }

    public override void OnHide() => _whileShown.Release();

    /// <summary>The amount the slider stands for: its fraction of <paramref name="money"/>, in single precision and
    /// cut toward zero.</summary>
    public static long ChosenAmount(float fraction, long money) => (long)(fraction * (float)money);

    /// <summary>The first check that fails, as its toast key and arguments; none when the project may start.</summary>
    public (string Key, IList<object> Arguments)? FirstFailedCheck()
    {
        var city = City!;
        if (!IsApproximatelyOne(city.Buildings.TotalInvestmentShare.Value))
            return (NotDistributedKey, []);
        ulong workers = (ulong)DEBUG_TIME_InDays * Constants.Buildings.workersInVolume;
        if (city.Demography.FreeWorkers.Value < workers)
            return (NotEnoughWorkersKey, [FormatNumbers.Format(workers, 0)]);
        float amount = _slider.Value * (float)Country!.Wallet.Money;
        if (amount < (float)MinMoney())
            return (NotEnoughMoneyKey, [FormatNumbers.Format((long)amount, 1)]);
        return null;
    }

    protected override void OnDisable()
    {
        _whileShown.Release();
        base.OnDisable();
    }

    private long MinMoney() => Calculate.Buildings.GetMinMoneyForStartInvestments(City!, DEBUG_TIME_InDays);

    private void OnSliderMoved(float value) => ShowAmount(ChosenAmount(value, Country!.Wallet.Money));

    private void OnMoneyChanged(long money) => ShowAmount(ChosenAmount(_slider.Value, money));

    private void OnShareChanged(float share) => ShowRequiredPrice();

    private void ShowAmount(long amount) =>
        _sliderText.Text = _sliderLocalizedString.Format(_localization, FormatNumbers.Format(amount, 1));

    private void ShowRequiredPrice() => _requiredPriceText.Text = FormatNumbers.Format(MinMoney(), 1);

    private void OnGoBack()
    {
        Hide();
        _catalogVisualizer.Show();
    }

    private void OnInvest()
    {
        if (FirstFailedCheck() is { } failure)
        {
            _gameUI.Notification.Notify(failure.Key, failure.Arguments);
            return;
        }
        var city = City!;
        if (!StartProject(city))
        {
            _gameUI.Notification.Notify(ErrorKey);
            Hide();
            _catalogVisualizer.Show();
            return;
        }
        Hide();
        _projectVisualizer.Show();
    }

    private bool StartProject(City city)
    {
        long money = Country!.Wallet.Money;
        ulong daily = (ulong)(_slider.Value * (float)money / (float)DEBUG_TIME_InDays);
        var game = _running.Game ?? throw new InvalidOperationException("No game is running");
        var scenario = _running.Scenario ?? throw new InvalidOperationException("No scenario is running");
        uint start = game.StepNumber;
        uint end = unchecked(start + DEBUG_TIME_InDays * scenario.StepsInDay);
        var project = new InvestmentstBuildingProject(city, daily, DEBUG_EFFICIENCY, start, end);
        return city.BuildingProject.TryStart(project, _running);
    }

    private static bool IsApproximatelyOne(float value) =>
        System.Math.Abs(1f - value) < System.Math.Max(0.000001f * System.Math.Max(System.Math.Abs(value), 1f), float.Epsilon * 8f);
}

/// <summary>The parts of the investment set-up view its template fills.</summary>
public sealed record InvestmentSetupParts(
    CityMenuBuildingProjectCatalog Catalog,
    CityMenuInvestmentProject Project,
    Button Invest,
    Button GoBack,
    Slider Slider,
    TextLabel SliderText,
    TextLabel EfficiencyText,
    TextLabel TimeText,
    TextLabel RequiredPriceText);

/// <summary>A text of a table with one argument, looked up in the selected locale each time it is written.</summary>
public sealed record LocalizedText(string Table, string Key)
{
    public string Format(LocalizationService localization, object argument) => localization.GetString(Table, Key, argument);
}
