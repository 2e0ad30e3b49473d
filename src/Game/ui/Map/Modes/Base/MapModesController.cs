using Map.Modes.View;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tilemap;
using Quorvale.UI;

namespace Map.Modes.Base;

/// <summary>
/// Switches the map between the political map (the map-mode layer hidden, no heat map shown) and one heat map (the
/// layer shown and the heat map's layout switched to).
/// </summary>
public sealed class MapModesController : Component
{
    [SerializeField] private LayoutSwitcher _switcher = null!;
    [SerializeField] private TilemapRenderer _mapModeMap = null!;

    /// <summary>The heat map on show; none on the political map.</summary>
    public MapModeService? Current => _switcher.Current as MapModeService;

    public bool IsMapModeLayerShown => _mapModeMap.Enabled;

    public void SetUp(LayoutSwitcher switcher, TilemapRenderer mapModeMap)
    {
        _switcher = switcher;
        _mapModeMap = mapModeMap;
    }

    /// <summary>Shows the heat map of <paramref name="service"/>; none shows the political map.</summary>
    public void SwitchMapMode(MapModeService? service)
    {
        if (service is null)
        {
            if (_mapModeMap.Enabled)
                _mapModeMap.Enabled = false;
            _switcher.SwitchTo(null);
            return;
        }
        if (!_mapModeMap.Enabled)
            _mapModeMap.Enabled = true;
        _switcher.SwitchTo(service);
    }

    protected override void Awake() => _mapModeMap.Enabled = _switcher.Current is not null;
}
