using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.UI;
using Quorvale.UI.Settings;

namespace Assets.Scripts.UI;

/// <summary>
/// Shows every city marker while the map camera is zoomed in to the city-label limit of the settings or closer,
/// and hides them all when it is zoomed out beyond it. It acts only when the size crosses the limit, so zoom steps
/// on one side of it cost nothing.
/// </summary>
public sealed class CityInfoListView : UIElement
{
    [Inject] private CameraController cameraController = null!;
    [Inject] private SettingsConfig config = null!;
    [Inject] private CityVisualizerFactory cityInfoFactory = null!;

    public bool IsVisible { get; private set; } = true;

    protected override void OnEnable() =>
        Listen(cameraController, c => c.onCameraZoomed += AutoHider, c => c.onCameraZoomed -= AutoHider);

    public void AutoHider(float cameraSize)
    {
        float limit = config.Game.CityInfoVisibilityLimit;
        if (cameraSize <= limit && !IsVisible)
            ShowAll();
        else if (cameraSize > limit && IsVisible)
            HideAll();
    }

    public void ShowAll()
    {
        foreach (var marker in cityInfoFactory.CityVisualizerSet.Values)
            marker.Show();
        IsVisible = true;
    }

    public void HideAll()
    {
        foreach (var marker in cityInfoFactory.CityVisualizerSet.Values)
            marker.Hide();
        IsVisible = false;
    }
}
