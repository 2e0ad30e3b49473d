/*
 * Offers a starter button for each project type that CatalogModel reports as available to the
 * city. Refresh stores the city and shows or hides the catalogue by whether the project slot is
 * free. Show reads that stored city, so Refresh must run before other views reopen the catalogue.
 */
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>The project types the city may start, one starter button each; shown while the city's project slot is
/// free.</summary>
public sealed class CityMenuBuildingProjectCatalog : Visualizer<City>
{
    public const string MissingStarterMessage = " is not contain in _starters. Create CityBuildingProjectStarter and add assign to the CityMenuBuildingProjectCatalog";

    [SerializeField] private Dictionary<BuildingProjectType, CityBuildingProjectStarter> _starters = [];

    public City? City { get; private set; }

    public CityBuildingProjectCatalogModel CatalogModel { get; } = new();

    public IReadOnlyDictionary<BuildingProjectType, CityBuildingProjectStarter> Starters => _starters;

    public void SetStarters(IReadOnlyDictionary<BuildingProjectType, CityBuildingProjectStarter> starters) => _starters = new(starters);

    public override void Refresh(City data)
    {
        ArgumentNullException.ThrowIfNull(data);
        City = data;
        if (data.BuildingProject.IsFree)
            Show();
        else
            Hide();
    }

    public void Show()
    {
        // Buttons left from an earlier call are hidden first; otherwise a type that is no longer
        // available would stay on offer.
        foreach (var starter in _starters.Values)
            starter.Hide();
        foreach (var type in CatalogModel.GetAvailable(City!))
        {
            // A type without a starter throws before the catalogue itself is activated.
            if (!_starters.TryGetValue(type, out var starter))
                throw new ArgumentException(type + MissingStarterMessage);
            starter.Show();
        }
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
