using Quorvale;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>The base of the set-up views of building projects, shown between a starter's press and invest or go
/// back.</summary>
public class CityMenuBuildingProjectSetuper : Visualizer<City>
{
    public City? City { get; private set; }

    public override void Refresh(City data)
    {
        ArgumentNullException.ThrowIfNull(data);
        City = data;
        OnCityMenuOpen();
        Hide();
    }

    public virtual void OnCityMenuOpen()
    {
    }

    public virtual void OnShow()
    {
    }

    public virtual void OnHide()
    {
    }

    public void Show()
    {
        GameObject.SetActive(true);
        OnShow();
    }

    public void Hide()
    {
        GameObject.SetActive(false);
        OnHide();
    }
}
