/*
 * Passes a click on to the controller with the service held here, while the MapModeButton built on
 * the same button hears that click separately and handles the raising.
 */
using Map.Modes.Base;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Map.Modes.View;

/// <summary>The button that shows one heat map.</summary>
public sealed class HeatMapButton : UIElement
{
    [SerializeField] private MapModesController _mapModesController = null!;
    [SerializeField] private MapModeService _service = null!;
    [SerializeField] private Button _button = null!;

    public MapModeService Service => _service;

    public void SetUp(MapModesController controller, MapModeService service, Button button)
    {
        _mapModesController = controller;
        _service = service;
        _button = button;
    }

    /// <summary>
    /// Reads _button at this moment, so SetUp must come first; a button handed in later is not
    /// heard until the next enable.
    /// </summary>
    protected override void OnEnable() => Listen(_button, b => b.Clicked += OnClicked, b => b.Clicked -= OnClicked);

    private void OnClicked() => _mapModesController.SwitchMapMode(_service);
}
