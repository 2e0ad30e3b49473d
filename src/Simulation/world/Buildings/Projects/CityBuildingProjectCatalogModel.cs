namespace Quorvale;

/// <summary>Which project types a city may start: investments, whatever the city.</summary>
public class CityBuildingProjectCatalogModel
{
    public BuildingProjectType[] GetAvailable(City city) => [BuildingProjectType.Investments];
}
