using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The tabs of the world rank view: GDP, military points, science, stability and war support (population
/// has no tab). A tab switches the view only while the view's object is active.</summary>
public sealed class PlayerWorldStatsSwitcherByTabs : UIElement
{
    [SerializeField] private PlayerWorldStatsView _playerWorldStats = null!;
    [SerializeField] private List<Button> _tabs = new();

    public IReadOnlyList<Button> Tabs => _tabs;

    /// <param name="tabs">The money, military, science, stability and war-support tabs, in this order.</param>
    public void SetUp(PlayerWorldStatsView playerWorldStats, IEnumerable<Button> tabs)
    {
        _playerWorldStats = playerWorldStats;
        _tabs.Clear();
        _tabs.AddRange(tabs);
    }

    public void OnMoneyTabClick() => Switch(v => v.SwitchToGDP());

    public void OnMilitaryPointsTabClick() => Switch(v => v.SwitchToMilitaryPointPower());

    public void OnScienceTabClick() => Switch(v => v.SwitchToSciencePointPower());

    public void OnStabilityTabClick() => Switch(v => v.SwitchToStability());

    public void OnWarSupportTabClick() => Switch(v => v.SwitchToWarSupport());

    protected override void OnEnable()
    {
        Action[] clicks = [OnMoneyTabClick, OnMilitaryPointsTabClick, OnScienceTabClick, OnStabilityTabClick, OnWarSupportTabClick];
        for (int i = 0; i < _tabs.Count && i < clicks.Length; i++)
        {
            var click = clicks[i];
            Listen(_tabs[i], t => t.Clicked += click, t => t.Clicked -= click);
        }
    }

    private void Switch(Action<PlayerWorldStatsView> switchTo)
    {
        if (_playerWorldStats.GameObject.ActiveSelf)
            switchTo(_playerWorldStats);
    }
}
