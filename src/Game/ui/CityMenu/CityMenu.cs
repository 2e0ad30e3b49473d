using Assets.Scripts.UI;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Inputs;

namespace Quorvale.UI;

/// <summary>
/// The side panel of one of the player's cities: header, population, internal affairs, conscription, the local
/// conscription rate while the city has one, the building project area and the list of buildings. The menu keeps
/// showing its city when the city changes owner.
/// </summary>
public sealed class CityMenu : LeftMenu<City>, ISidePanel<City>
{
    [SerializeField] private CityMenuHeader _header = null!;
    [SerializeField] private CityMenuPopulation _population = null!;
    [SerializeField] private CityMenuInternalAffairs _internalAffairs = null!;
    [SerializeField] private Visualizer<City>? _conscription;
    [SerializeField] private CityMenuLocalConscription _localConscription = null!;
    [SerializeField] private CityMenuBuildings _buildings = null!;
    [SerializeField] private CityMenuBuildingProjectCatalog _buildingProjectCatalog = null!;
    [SerializeField] private CityMenuInvestmentProjectSetuper _investmentProjectSetuper = null!;
    [SerializeField] private CityMenuInvestmentProject _investmentProject = null!;
    [SerializeField] private GameObject _conscriptionSlot = null!;

    /// <summary>Where the city's conscription section goes; <see cref="SetConscription"/> hands the section in.</summary>
    public GameObject ConscriptionSlot => _conscriptionSlot;

    public CityMenuHeader Header => _header;

    public CityMenuPopulation Population => _population;

    public CityMenuInternalAffairs InternalAffairs => _internalAffairs;

    public CityMenuLocalConscription LocalConscription => _localConscription;

    public CityMenuBuildings Buildings => _buildings;

    public CityMenuBuildingProjectCatalog Catalog => _buildingProjectCatalog;

    public CityMenuInvestmentProjectSetuper InvestmentSetuper => _investmentProjectSetuper;

    public CityMenuInvestmentProject InvestmentProject => _investmentProject;

    bool ISidePanel<City>.IsActive => IsActive;

    public void SetUp(CityMenuSections sections)
    {
        ArgumentNullException.ThrowIfNull(sections);
        _header = sections.Header;
        _population = sections.Population;
        _internalAffairs = sections.InternalAffairs;
        _conscriptionSlot = sections.ConscriptionSlot;
        _localConscription = sections.LocalConscription;
        _buildingProjectCatalog = sections.Catalog;
        _investmentProjectSetuper = sections.InvestmentSetuper;
        _investmentProject = sections.InvestmentProject;
        _buildings = sections.Buildings;
    }

    /// <summary>The city's conscription section, a view placed under <see cref="ConscriptionSlot"/>.</summary>
    public void SetConscription(Visualizer<City>? conscription) => _conscription = conscription;

    public void RefreshLocalConscription()
    {
        if (Current!.Conscription.LocalRate.HasValue)
            _localConscription.Refresh(Current);
        else
            _localConscription.Hide();
    }

    public void RefreshBuildingProject(City city)
    {
        _buildingProjectCatalog.Refresh(city);
        _investmentProjectSetuper.Refresh(city);
        _investmentProject.Refresh(city);
    }

    protected override void InitHeader() => _header.Refresh(Current!);

    protected override void InitBody()
    {
        var city = Current!;
        _population.Refresh(city);
        _internalAffairs.Refresh(city);
        _conscription?.Refresh(city);
        RefreshLocalConscription();
        RefreshBuildingProject(city);
        _buildings.Refresh(city);
    }
}

/// <summary>The sections of a built city menu, in the order they are shown.</summary>
public sealed record CityMenuSections(
    CityMenuHeader Header,
    CityMenuPopulation Population,
    CityMenuInternalAffairs InternalAffairs,
    GameObject ConscriptionSlot,
    CityMenuLocalConscription LocalConscription,
    CityMenuBuildingProjectCatalog Catalog,
    CityMenuInvestmentProjectSetuper InvestmentSetuper,
    CityMenuInvestmentProject InvestmentProject,
    CityMenuBuildings Buildings);
