/*
 * Turns a sequence of battles into rows by copying one row template under a parent object and
 * refreshing each copy with its battle. SeaFieldWindow collects the battles from the country's
 * wars and calls Hide before it fills the list again.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The list of sea battles: one row per battle, in the order given.</summary>
public sealed class SeaBattlesVisualizer : Visualizer<IEnumerable<SeaBattle>>
{
    [SerializeField] private SeaBattleVisualizer _seaBattle = null!;
    [SerializeField] private GameObject _seaBattleTransform = null!;

    [Inject] private UIFactory _factory = null!;

    public GameObject Parent => _seaBattleTransform;

    public void SetUp(SeaBattleVisualizer seaBattle, GameObject seaBattleTransform)
    {
        _seaBattle = seaBattle;
        _seaBattleTransform = seaBattleTransform;
    }

    public override void Refresh(IEnumerable<SeaBattle> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Rows are added to whatever the parent already holds, so a second Refresh without Hide
        // would list battles twice. An empty sequence adds nothing.
        foreach (var battle in data)
            _factory.Instantiate(_seaBattle, _seaBattleTransform).Refresh(battle);
    }

    /// <summary>Destroys every row (children tagged "Unbreaking" stay).</summary>
    public void Hide() => UiHierarchy.ClearChildren(_seaBattleTransform);
}
