using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Inputs;

namespace Quorvale.UI;

/// <summary>
/// Makes and removes the city markers, one per city, and answers their taps: a tap on one of the player's cities
/// opens the city menu for it, on a foreign city the diplomacy menu of its owner; a menu already shown for the same
/// city or country is not opened again. A menu slot the scene leaves empty opens nothing.
/// </summary>
public class CityVisualizerFactory : Component, ICityVisualizerFactory
{
    public const string ClickSound = "ButtonClick1";
    public const string NoGameMessage = "Global game object CityVisualizerFactory is null";

    [Inject] private AudioSystem _audioSystem = null!;
    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private IRunningGame _running = null!;
    [SerializeField] private GameObject _parent = null!;
    [SerializeField] private CityVisualizer _cityVisualizer = null!;
    [SerializeField] private ISidePanel<City>? _cityMenu;
    [SerializeField] private ISidePanel<Country>? _diplomacyMenu;
    private readonly Dictionary<string, CityVisualizer> _cityVisualizerSet = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, CityVisualizer> CityVisualizerSet => _cityVisualizerSet;

    /// <summary>The marker template and the parent of the markers, set when the scene is built.</summary>
    public void SetUp(CityVisualizer template, GameObject parent)
    {
        _cityVisualizer = template;
        _parent = parent;
    }

    /// <summary>The menus a tap opens; either may stay empty until its menu exists.</summary>
    public void SetMenus(ISidePanel<City>? cityMenu, ISidePanel<Country>? diplomacyMenu)
    {
        _cityMenu = cityMenu;
        _diplomacyMenu = diplomacyMenu;
    }

    public CityVisualizer Instantiate(City city, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(city);
        var marker = _uiFactory.Instantiate(_cityVisualizer, position, 0f, _parent);
        marker.Refresh(city);
        try
        {
            _cityVisualizerSet.Add(city.ID, marker);
        }
        catch
        {
            marker.GameObject.Destroy();
            throw;
        }
        marker.onClick += OnVisualizerClicked;
        return marker;
    }

    void ICityVisualizerFactory.Instantiate(City city, Vector3 position) => Instantiate(city, position);

    public void Destroy(City city)
    {
        ArgumentNullException.ThrowIfNull(city);
        var marker = _cityVisualizerSet[city.ID];
        _cityVisualizerSet.Remove(marker.City!.ID);
        marker.onClick -= OnVisualizerClicked;
        marker.GameObject.Destroy();
    }

    public CityVisualizer GetVisualizer(City city) => _cityVisualizerSet[city.ID];

    public void OnVisualizerClicked(CityVisualizer marker)
    {
        if (_running.Game is not { } game)
        {
            Log.Error(NoGameMessage);
            return;
        }
        var city = marker.City!;
        var owner = city.Owner.Country;
        if (owner.ID == game.PlayerCountryID)
        {
            if (_cityMenu is { IsActive: true } menu && City.Compare(menu.Current, city))
                return;
            Open(_cityMenu, city);
        }
        else
        {
            if (_diplomacyMenu is { IsActive: true } menu && Country.Compare(menu.Current, owner))
                return;
            Open(_diplomacyMenu, owner);
        }
    }

    private void Open<T>(ISidePanel<T>? panel, T target) where T : class
    {
        if (panel is null)
            return;
        _audioSystem.PlaySound(ClickSound);
        panel.Open(target);
    }
}
