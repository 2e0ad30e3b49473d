using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Setup.DeveloperTools;

/// <summary>
/// The developer panel's buttons and camera toggle. Each button runs one action of <see cref="EditorAnalyzer"/>; a
/// failing action is logged and the game goes on. While the toggle is on the free camera has the map's camera and the
/// camera controller is off.
/// </summary>
public sealed class DeveloperPanel : UIElement
{
    [SerializeField] private EditorAnalyzer _analyzer = null!;
    [SerializeField] private EditorCameraMove _cameraMove = null!;
    [SerializeField] private CameraController _cameraController = null!;
    [SerializeField] private Toggle _cameraToggle = null!;
    private readonly List<(Button Button, Action Action)> _actions = new();

    public void SetUp(EditorAnalyzer analyzer, EditorCameraMove cameraMove, CameraController cameraController, Toggle cameraToggle)
    {
        (_analyzer, _cameraMove, _cameraController, _cameraToggle) = (analyzer, cameraMove, cameraController, cameraToggle);
    }

    public Toggle CameraToggle => _cameraToggle;

    public void SetButtons(Button scenarize, Button stats, Button ammunite, Button efficiency, Button save)
    {
        _actions.Clear();
        _actions.Add((scenarize, () => _analyzer.Scenarize()));
        _actions.Add((stats, () => _analyzer.Stats_Test()));
        _actions.Add((ammunite, () => _analyzer.Ammunite_Test()));
        _actions.Add((efficiency, () => _analyzer.Efficiency_Test()));
        _actions.Add((save, () => _analyzer.Save_Test()));
    }

    /// <summary>Hands the map's camera to the free camera (on) or back to the camera controller (off).</summary>
    public void UseFreeCamera(bool on)
    {
        _cameraMove.Enabled = on;
        _cameraController.Enabled = !on;
        if (!on)
            _cameraController.Clamp();
    }

    protected override void OnEnable()
    {
        foreach (var (button, action) in _actions)
        {
            void Run() => RunLogged(action, button.GameObject.Name);
            Listen(button, b => b.Clicked += Run, b => b.Clicked -= Run);
        }
        Listen(_cameraToggle, t => t.ValueChanged += UseFreeCamera, t => t.ValueChanged -= UseFreeCamera);
    }

    private static void RunLogged(Action action, string name)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "The developer action " + name);
        }
    }
}
