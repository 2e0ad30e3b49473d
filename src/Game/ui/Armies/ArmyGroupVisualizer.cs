using Assets.Scripts.Loaders;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>The list of the player's armies on the game screen: one entry per army, made from the entry template.</summary>
public class ArmyGroupVisualizer : Component, IArmyPanel
{
    [SerializeField] private ArmyVisualizer _army = null!;
    [SerializeField] private GameObject _armyParent = null!;

    [Inject] private UIFactory _container = null!;
    [Inject] private ArmyServices _services = null!;
    [Inject] private INotifications _notifications = null!;

    /// <summary>The entries now shown, in list order.</summary>
    public IReadOnlyList<ArmyVisualizer> Entries =>
        _armyParent.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<ArmyVisualizer>()).OfType<ArmyVisualizer>().ToList();

    public GameObject ArmyParent => _armyParent;

    public void SetUp(ArmyVisualizer template, GameObject armyParent)
    {
        _army = template;
        _armyParent = armyParent;
    }

    /// <summary>A new army of the country's divisions (each leaves its former army), shown in the list.</summary>
    public void NewArmy(string countryID, IEnumerable<Division> divisions) =>
        ShowArmy(new Army(countryID, divisions, _services, _notifications));

    public void ShowArmy(Army army)
    {
        ArgumentNullException.ThrowIfNull(army);
        _container.Instantiate(_army, _armyParent).Init(army);
    }
}
