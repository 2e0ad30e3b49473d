/*
 * Returns the map to its uncoloured state on a click by asking the controller for no service; it
 * keeps no record of which mode is showing.
 */
using Map.Modes.Base;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Map.Modes.View;

/// <summary>The button that brings back the political map.</summary>
public sealed class PoliticalMapButton : UIElement
{
    [SerializeField] private MapModesController _mapModesController = null!;
    [SerializeField] private Button _politicalMapButton = null!;

    public void SetUp(MapModesController controller, Button button)
    {
        _mapModesController = controller;
        _politicalMapButton = button;
    }

    protected override void OnEnable() =>
        Listen(_politicalMapButton, b => b.Clicked += OnClicked, b => b.Clicked -= OnClicked);

    /// <summary>
    /// Null makes the controller disable the layer's renderer if it is on, then switch to no
    /// layout.
    /// </summary>
    private void OnClicked() => _mapModesController.SwitchMapMode(null);
}
