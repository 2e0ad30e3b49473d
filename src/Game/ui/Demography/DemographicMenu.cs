using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The demography panel: one card per city size class of the player's country that has people, made when
/// the panel opens and destroyed when it hides.</summary>
public sealed class DemographicMenu : LeftMenu<Demography>
{
    [SerializeField] private DemographicGroupVisualizer _demographicCard = null!;
    [SerializeField] private GameObject _parent = null!;

    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private CountrySystem _countrySystem = null!;

    public GameObject Parent => _parent;

    public void SetUp(DemographicGroupVisualizer demographicCard, GameObject parent)
    {
        _demographicCard = demographicCard;
        _parent = parent;
    }

    protected override void OnHide() => UiHierarchy.ClearChildren(_parent);

    protected override void InitHeader()
    {
    }

    protected override void InitBody()
    {
        var country = PlayerCountryLookup.Find(_countrySystem);
        foreach (var element in Current!.groups)
        {
            if (Calculate.Demography.GetCityGroupPopulation(element.Key, country) == 0)
                continue;
            _uiFactory.Instantiate(_demographicCard, _parent).Refresh(element);
        }
    }
}
