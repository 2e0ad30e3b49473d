using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

/// <summary>A started engine with scripted input, the event system and a recording renderer of the given screen
/// size; frames are drawn, so every frame lays the canvases out as the window does.</summary>
public sealed class UiFixture
{
    public UiFixture(float width = 1280f, float height = 720f)
    {
        Engine = SceneBuilding.NewEngine();
        Input = new ScriptedInput { ScreenSize = new Vector2(width, height) };
        InputState = InputState.Install(Engine, Input);
        Events = EventSystem.Install(Engine);
        Engine.Scenes.Register(new CodeScene(0, "Ui", _ => { }));
        Engine.Start(0);
        Scene = Engine.ActiveScene();
        Renderer = new RecordingRenderer(new Vector2(width, height));
    }

    public GameEngine Engine { get; }
    public ScriptedInput Input { get; }
    public InputState InputState { get; }
    public EventSystem Events { get; }
    public Scene Scene { get; }
    public RecordingRenderer Renderer { get; }

    public Canvas Canvas(int sortOrder = 0, float match = 0.5f, string name = "Canvas") =>
        UiControls.CreateCanvas(Scene, name, sortOrder, match);

    /// <summary>Runs frames, each drawn from a fresh command list.</summary>
    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Renderer.ClearCommands();
            Engine.Frame(0.016f, Renderer);
        }
    }

    public void Resize(float width, float height)
    {
        Input.ScreenSize = new Vector2(width, height);
        Renderer.WindowSize = new Vector2(width, height);
    }

    public void MoveTo(Vector2 point)
    {
        Input.MoveTo(point.X, point.Y);
        Frame();
    }

    public void Press(Vector2 point)
    {
        Input.MoveTo(point.X, point.Y);
        Input.Press();
        Frame();
    }

    public void Release(Vector2 point)
    {
        Input.MoveTo(point.X, point.Y);
        Input.Release();
        Frame();
    }

    /// <summary>Moves to the point, presses and releases there, one frame each.</summary>
    public void Tap(Vector2 point)
    {
        MoveTo(point);
        Press(point);
        Release(point);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in a few frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        MoveTo(from);
        Press(from);
        for (int i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release(to);
    }

    public static Vector2 CenterOf(Component component) =>
        component.GetComponent<RectTransform>()!.ScreenRect.Center;
}
