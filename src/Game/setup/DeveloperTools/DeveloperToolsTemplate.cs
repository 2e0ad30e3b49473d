using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Setup.DeveloperTools;

/// <summary>
/// Adds the developer tools to a game scene built for developers: the analyzer and the map shortcuts on an object of
/// their own, the free camera (off) beside the map's camera, and a small panel at the left edge of the game layout (under the side panels when they open)
/// with the analyzer's buttons and the camera toggle. Their labels are developer texts and are not translated.
/// </summary>
public static class DeveloperToolsTemplate
{
    public static readonly string[] Labels = ["Scenarize", "Stats", "Ammunite", "Efficiency", "Save"];
    public const string CameraLabel = "Free camera";
    public const float Width = 260f;
    public const float RowHeight = 52f;
    public const float Gap = 8f;

    public static DeveloperToolsObjects Build(Scene scene, Camera camera, CameraController cameraController, GameObject gameLayout)
    {
        var tools = scene.CreateObject("DeveloperTools");
        var analyzer = tools.AddComponent<EditorAnalyzer>();
        var shortcuts = tools.AddComponent<EditorTestClass>(t => t.SetCamera(camera));
        var cameraMove = camera.GameObject.AddComponent<EditorCameraMove>(m => m.SetCamera(camera));
        cameraMove.Enabled = false;

        var panel = ScreenControls.Panel(gameLayout, "DeveloperPanel", radius: 14f);
        float height = Gap + (Labels.Length + 1) * (RowHeight + Gap);
        panel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(Width, height));
        var buttons = new Button[Labels.Length];
        for (int i = 0; i < Labels.Length; i++)
        {
            buttons[i] = ScreenControls.TextButton(panel.GameObject, Labels[i], Labels[i], ScreenStyle.Button);
            buttons[i].GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, Gap + i * (RowHeight + Gap)),
                new Vector2(Width - 2f * Gap, RowHeight));
        }
        var toggle = UiControls.CreateToggle(panel.GameObject, "FreeCamera", CameraLabel, 26f);
        toggle.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, Gap + Labels.Length * (RowHeight + Gap)),
            new Vector2(Width - 2f * Gap, RowHeight));
        var view = panel.GameObject.AddComponent<DeveloperPanel>(p =>
        {
            p.SetUp(analyzer, cameraMove, cameraController, toggle);
            p.SetButtons(buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        });
        return new DeveloperToolsObjects(analyzer, shortcuts, cameraMove, view);
    }
}

/// <summary>The developer tools of a game scene.</summary>
public sealed record DeveloperToolsObjects(EditorAnalyzer Analyzer, EditorTestClass Shortcuts, EditorCameraMove CameraMove, DeveloperPanel Panel);
