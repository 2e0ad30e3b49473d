/*
 * Keeps one card per building for the city it was last filled with. Refresh destroys the cards of
 * the previous fill, then copies the template card under the parent for each building, fills the
 * copy and records it. Disabling the section destroys the recorded cards as well. SetUp has to
 * provide the parent and the template card before the first Refresh.
 */
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>One card per building of the city, in the container's order, made when filled and destroyed when the
/// section is disabled.</summary>
public sealed class CityMenuBuildings : Visualizer<City>
{
    [Inject] private UIFactory _uiFactory = null!;

    [SerializeField] private GameObject _parent = null!;
    [SerializeField] private BuildingVisualizer _visualizer = null!;

    private readonly List<BuildingVisualizer> _buildingVisualizers = [];

    public City? Current { get; private set; }

    public IReadOnlyList<BuildingVisualizer> Cards => _buildingVisualizers;

    public void SetUp(GameObject parent, BuildingVisualizer visualizer)
    {
        _parent = parent;
        _visualizer = visualizer;
    }

    public override void Refresh(City data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Runs before any new card is made, so a second Refresh replaces the cards instead of
        // adding duplicates.
        Clear();
        Current = data;
        foreach (var building in data.Buildings)
        {
            var card = _uiFactory.Instantiate(_visualizer, _parent);
            card.Refresh(building);
            _buildingVisualizers.Add(card);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void Clear()
    {
        foreach (var card in _buildingVisualizers)
            card.GameObject.Destroy();
        _buildingVisualizers.Clear();
    }
}
