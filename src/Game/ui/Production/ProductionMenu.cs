using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The production panel: one card per production line of the player's country but the aircraft line, made
/// when the panel opens and destroyed when it hides.</summary>
public sealed class ProductionMenu : LeftMenu<Production>
{
    public const string HiddenLine = "Airplane";

    [SerializeField] private ProductionElementVisualizer _productionElement = null!;
    [SerializeField] private GameObject _productionElementParent = null!;

    [Inject] private UIFactory _uiFactory = null!;

    public GameObject Parent => _productionElementParent;

    public void SetUp(ProductionElementVisualizer productionElement, GameObject productionElementParent)
    {
        _productionElement = productionElement;
        _productionElementParent = productionElementParent;
    }

    protected override void OnHide() => UiHierarchy.ClearChildren(_productionElementParent);

    protected override void InitHeader()
    {
    }

    protected override void InitBody()
    {
        foreach (var element in Current!.properties)
        {
            if (element.Key == HiddenLine)
                continue;
            _uiFactory.Instantiate(_productionElement, _productionElementParent).Refresh(element);
        }
    }
}
