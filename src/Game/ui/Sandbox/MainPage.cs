using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;
using R3;

namespace Sandbox.SandboxMenu.Pages;

/// <summary>The sandbox's main page: one button per country of the world, in the registry's order, made when the page
/// is shown and destroyed when it is hidden. A button opens its country's page.</summary>
public sealed class MainPage : UIElement
{
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private UIFactory _uiFactory = null!;

    [SerializeField] private SandboxMenuView _sandboxMenuView = null!;
    [SerializeField] private GameObject _countryViewParent = null!;
    [SerializeField] private CountryView _countryView = null!;

    private readonly List<CountryView> _countryViewsCache = new();

    public IReadOnlyList<CountryView> CountryViews => _countryViewsCache;

    public void SetUp(SandboxMenuView sandboxMenuView, GameObject countryViewParent, CountryView countryView)
    {
        _sandboxMenuView = sandboxMenuView;
        _countryViewParent = countryViewParent;
        _countryView = countryView;
    }

    protected override void OnEnable()
    {
        foreach (var country in _countrySystem.Countries.Values)
        {
            var view = _uiFactory.Instantiate(_countryView, _countryViewParent);
            view.Refresh(country);
            Own(view.Clicked.Subscribe(_sandboxMenuView.OpenCountryPage));
            _countryViewsCache.Add(view);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var view in _countryViewsCache)
            view.GameObject.Destroy();
        _countryViewsCache.Clear();
    }
}
