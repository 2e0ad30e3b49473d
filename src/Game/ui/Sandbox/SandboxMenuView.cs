using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.UI;

namespace Sandbox.SandboxMenu;

/// <summary>The sandbox page of the pause menu: the list of every country and one country's page, one at a time.</summary>
public sealed class SandboxMenuView : UIElement
{
    [SerializeField] private LayoutSwitcher _layoutSwitcher = null!;
    [SerializeField] private Layout _mainPageLayout = null!;
    [SerializeField] private Layout _countryPageLayout = null!;
    [SerializeField] private CountryPageView _countryPageView = null!;

    public void SetUp(LayoutSwitcher layoutSwitcher, Layout mainPageLayout, Layout countryPageLayout, CountryPageView countryPageView)
    {
        _layoutSwitcher = layoutSwitcher;
        _mainPageLayout = mainPageLayout;
        _countryPageLayout = countryPageLayout;
        _countryPageView = countryPageView;
    }

    public CountryPageView CountryPage => _countryPageView;

    public void OpenMainPage() => _layoutSwitcher.SwitchTo(_mainPageLayout);

    /// <summary>The page takes its country before it is shown, so it binds that country's rows.</summary>
    public void OpenCountryPage(Country country)
    {
        _countryPageView.Refresh(country);
        _layoutSwitcher.SwitchTo(_countryPageLayout);
    }
}
