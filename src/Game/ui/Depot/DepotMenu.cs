using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The depot panel: one card per stock of the player's depot, made when the panel opens and destroyed when
/// it hides. <see cref="SimpleLayout.OnShow"/> announces every opening; the tips diary listens to it.</summary>
public sealed class DepotMenu : LeftMenu<Depot>
{
    [SerializeField] private DepotElementVisualizer _depotElement = null!;
    [SerializeField] private GameObject _depotElementParent = null!;

    [Inject] private UIFactory _uiFactory = null!;

    public GameObject Parent => _depotElementParent;

    public void SetUp(DepotElementVisualizer depotElement, GameObject depotElementParent)
    {
        _depotElement = depotElement;
        _depotElementParent = depotElementParent;
    }

    protected override void OnHide() => UiHierarchy.ClearChildren(_depotElementParent);

    protected override void InitHeader()
    {
    }

    protected override void InitBody()
    {
        foreach (var element in Current!.ammunition)
            _uiFactory.Instantiate(_depotElement, _depotElementParent).Refresh(element);
    }
}
