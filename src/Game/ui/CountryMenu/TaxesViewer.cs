using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The tax-rate slider of the country menu. The ideology allows a band around the country's normal rate (with a
/// slider of maximum M and ideology x: the centre M·0.5 − M/10·x, the half-width M/10·2); a move past the band snaps
/// to its edge and the snapped value is the rate stored. The labels show the day's tax income at the rate and at the
/// maximum, and the month's change of interventionism the rate causes.
/// </summary>
public sealed class TaxesViewer : Component
{
    public const float BarrierStep = 65f;
    public const string InterventionismKey = "interventionism";
    public const string PeriodKey = "power_month";

    [SerializeField] private Slider _slider = null!;
    [SerializeField] private TextLabel _current = null!;
    [SerializeField] private TextLabel _max = null!;
    [SerializeField] private TextLabel _interventionismPower = null!;
    [SerializeField] private RectTransform _barrier = null!;

    [Inject] private LocalizationService _localization = null!;

    private Country? _dataReference;
    private bool _listening;

    public Country? Shown => _dataReference;

    public Slider Slider => _slider;

    public void SetUp(Slider slider, TextLabel current, TextLabel max, TextLabel interventionismPower, RectTransform barrier)
    {
        _slider = slider;
        _current = current;
        _max = max;
        _interventionismPower = interventionismPower;
        _barrier = barrier;
    }

    public void Refresh(Country country)
    {
        ArgumentNullException.ThrowIfNull(country);
        _dataReference = country;
        float rate = country.InternalAffairs.TaxRate.Value;
        bool unchanged = _slider.Value == rate;
        _slider.Value = rate;
        // The slider announces only a change; an unchanged rate still needs this country's figures.
        if (unchanged)
            OnSliderMove();
        _barrier.AnchoredPosition = new Vector2(-country.Ideology.Coordinate.x * BarrierStep, _barrier.AnchoredPosition.Y);
    }

    /// <summary>The band of rates the ideology <paramref name="x"/> allows on a slider of maximum <paramref name="max"/>.</summary>
    public static (float Low, float High) Band(float max, int x)
    {
        float centre = max * 0.5f + max / 10f * -x;
        float half = max / 10f * 2f;
        return (centre - half, centre + half);
    }

    public void OnSliderMove()
    {
        var country = _dataReference;
        if (country is null)
            return;
        float max = _slider.MaxValue;
        var (low, high) = Band(max, country.Ideology.Coordinate.x);
        if (_slider.Value < low)
            _slider.Value = low;
        else if (_slider.Value > high)
            _slider.Value = high;
        float value = _slider.Value;
        country.InternalAffairs.TaxRate.Value = value;
        ulong gdp = country.Stats.GDP.Value;
        _current.Text = FormatNumbers.Format(Calculate.Economics.GetIncomeFromTaxes(value, gdp), 1);
        _max.Text = FormatNumbers.Format(Calculate.Economics.GetIncomeFromTaxes(max, gdp), 1);
        _interventionismPower.Text = _localization.GetString(SidePanelTemplate.TitleTable, InterventionismKey) + ": "
            + FormatNumbers.Format(Calculate.Politics.GetInterventionismPower(country)) + "/"
            + _localization.GetString(SidePanelTemplate.TitleTable, PeriodKey);
    }

    protected override void OnEnable()
    {
        if (_listening)
            return;
        _slider.ValueChanged += OnSliderMoved;
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening)
            return;
        _slider.ValueChanged -= OnSliderMoved;
        _listening = false;
    }

    private void OnSliderMoved(float value) => OnSliderMove();
}
