using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;

namespace Quorvale.Inputs;

/// <summary>
/// Stops the camera while a window or alert blocks the interface: the camera controller is switched off when the
/// blocker comes up and on again when it goes away. Taps are left alone; the blocking layer lies over the map.
/// </summary>
public sealed class InputController : UIElement
{
    [SerializeField] private CameraController? _cameraController;
    [SerializeField] private IInputBlocker? _blocker;

    /// <summary>The camera controller to switch and the blocker to watch, as the scene sets them.</summary>
    public void SetScene(CameraController cameraController, IInputBlocker blocker)
    {
        _cameraController = cameraController;
        _blocker = blocker;
    }

    protected override void OnEnable()
    {
        Listen(_blocker, b => b.Enabled += OnBlockerEnabled, b => b.Enabled -= OnBlockerEnabled);
        Listen(_blocker, b => b.Disabled += OnBlockerDisabled, b => b.Disabled -= OnBlockerDisabled);
    }

    private void OnBlockerEnabled() => SetCameraEnabled(false);

    private void OnBlockerDisabled() => SetCameraEnabled(true);

    private void SetCameraEnabled(bool enabled)
    {
        if (_cameraController is not null)
            _cameraController.Enabled = enabled;
    }
}
