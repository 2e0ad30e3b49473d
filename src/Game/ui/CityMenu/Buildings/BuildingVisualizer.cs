/*
 * Fills one building's card and turns slider moves into requests to change the building's
 * investment share. SetUp hands in the parts; Refresh then writes the labels, creates the
 * statistics card matching the template's type and subscribes to the slider and the efficiency. A
 * move reaches OnSliderChanged, which asks the building; on a refusal SetSlider restores the
 * stored share. The _snapping flag separates moves made by code from the player's.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// A card of one building: name, icon, price per thousand workers, efficiency, the investment-share slider and a
/// statistics card for the building's kind. A share the building refuses snaps the slider back; while the city runs
/// a project the refusal is explained with a toast.
/// </summary>
public sealed class BuildingVisualizer : Visualizer<Building>
{
    public const string LockedKey = "building_cantChangeInvestmentShare";
    public const string UnsupportedMessage = "{0} type is not support";

    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private GameUIBehaviour _ui = null!;

    [SerializeField] private Image _icon = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private TextLabel _price = null!;
    [SerializeField] private TextLabel _efficiency = null!;
    [SerializeField] private GameObject _variableStatsParent = null!;
    [SerializeField] private ConsumerBuildingStatsVisualizer _consumerStats = null!;
    [SerializeField] private MilitaryBuildingStatsVisualizer _militaryStats = null!;
    [SerializeField] private ScienceBuildingStatsVisualizer _scienceStats = null!;
    [SerializeField] private PercentSliderTextFormatter _investmentSlider = null!;

    private bool _snapping;

    public Building? Building { get; private set; }

    public PercentSliderTextFormatter InvestmentSlider => _investmentSlider;

    public BuildingStatsVisualizer? Stats { get; private set; }

    public void SetUp(BuildingCardParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        (_icon, _name, _price, _efficiency, _variableStatsParent, _investmentSlider) =
            (parts.Icon, parts.Name, parts.Price, parts.Efficiency, parts.StatsParent, parts.InvestmentSlider);
        (_consumerStats, _militaryStats, _scienceStats) = (parts.ConsumerStats, parts.MilitaryStats, parts.ScienceStats);
    }

    public override void Refresh(Building data)
    {
        ArgumentNullException.ThrowIfNull(data);
        OnDisable();
        Building = data;
        ShowView();
        // Attached after ShowView, so the starting share is already on the slider before the first
        // move can be reported here.
        ListenUntilDestroyed(_investmentSlider, s => s.ValueChanged += OnSliderChanged, s => s.ValueChanged -= OnSliderChanged);
        ListenUntilDestroyed(data.Efficiency, e => e.ValueChanged += OnEfficiencyChanged, e => e.ValueChanged -= OnEfficiencyChanged);
    }

    private void ShowView()
    {
        var building = Building!;
        var template = building.Template;
        _name.Text = building.Name;
        _icon.Sprite = BuildingIcons.Of(template);
        _price.Text = FormatNumbers.Format(template.pricePerThousandWorker, 0);
        SetSlider(building.InvestmentShare.Value);
        OnEfficiencyChanged(building.Efficiency.Value);
        // The template's type picks which statistics prefab is copied under _variableStatsParent;
        // a ScienceBuilding, for instance, gets a copy of _scienceStats. A new kind of building
        // needs its own arm, because an unmatched type throws, by which time the labels and the
        // slider have already been written.
        BuildingStatsVisualizer stats = template switch
        {
            ConsumerBuilding => _uiFactory.Instantiate(_consumerStats, _variableStatsParent),
            MilitaryBuilding => _uiFactory.Instantiate(_militaryStats, _variableStatsParent),
            ScienceBuilding => _uiFactory.Instantiate(_scienceStats, _variableStatsParent),
            _ => throw new InvalidOperationException(string.Format(UnsupportedMessage, template.GetType().Name)),
        };
        stats.Refresh(building);
        Stats = stats;
    }

    private void OnEfficiencyChanged(float value) => _efficiency.Text = FormatNumbers.ToPercent(value);

    private void OnSliderChanged(float value)
    {
        if (_snapping || Building is not { } building)
            return;
        // The building expects a difference, not a target: with a stored share of 0.3 and the
        // slider moved to 0.5, it is asked for +0.2. When it accepts, the slider stays where the
        // player left it.
        if (building.TryInvestmentShareChange(value - building.InvestmentShare.Value))
            return;
        // The stored share is still the truth after a refusal, so the slider is put back to it. If
        // the city's project slot is free, this happens without a toast.
        SetSlider(building.InvestmentShare.Value);
        if (!building.City.BuildingProject.IsFree)
            _ui.Notification.Notify(LockedKey);
    }

    // Setting the slider reports the move back through the formatter; that echo is not a move of the player's.
    private void SetSlider(float share)
    {
        _snapping = true;
        try
        {
            _investmentSlider.SetPercent(share);
        }
        finally
        {
            // Cleared in a finally block, because an exception from SetPercent would otherwise
            // leave the flag set and every later move by the player would be ignored.
            _snapping = false;
        }
    }
}

/// <summary>The parts of a building card its template fills.</summary>
public sealed record BuildingCardParts(
    Image Icon,
    TextLabel Name,
    TextLabel Price,
    TextLabel Efficiency,
    GameObject StatsParent,
    PercentSliderTextFormatter InvestmentSlider,
    ConsumerBuildingStatsVisualizer ConsumerStats,
    MilitaryBuildingStatsVisualizer MilitaryStats,
    ScienceBuildingStatsVisualizer ScienceStats);
