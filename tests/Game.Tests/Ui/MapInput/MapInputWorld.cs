using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Support;
using Quorvale.Engine.Ui;
using Quorvale.Inputs;
using Quorvale.Tests.World.Map;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Ui.MapInput;

/// <summary>
/// A running engine on a 1280×720 screen with scripted pointer input and the interface event system, over a field
/// of provinces of the first country. Add the camera and the input system, then drive the pointer frame by frame.
/// Tests that use it belong to the "World statics" collection.
/// </summary>
public sealed class MapInputWorld : IDisposable
{
    public const float Width = 1280f;
    public const float Height = 720f;
    public const float FrameSeconds = 0.02f;

    public MapInputWorld(int columns = 20, int rows = 12)
    {
        Map = new MapWorld(publish: true);
        Map.AddField(0, 0, columns - 1, rows - 1, Map.Alpha);
        Engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(Path.GetTempPath(), "quorvale-map-input-tests-unused")));
        Pointer = new ScriptedInput { ScreenSize = ScreenSize };
        Input = InputState.Install(Engine, Pointer);
        Events = EventSystem.Install(Engine);
        Engine.Scenes.Register(new TestScene("map input", scene => Scene = scene));
        Engine.Start(0);
    }

    public static Vector2 ScreenSize => new(Width, Height);

    public static Vector2 ScreenCenter => ScreenSize / 2f;

    public MapWorld Map { get; }

    public GameEngine Engine { get; }

    public ScriptedInput Pointer { get; }

    public InputState Input { get; }

    public EventSystem Events { get; }

    public Scene Scene { get; private set; } = null!;

    public SettingsConfig Settings { get; } = new();

    public InputConfig Config { get; } = new();

    public Camera Camera { get; private set; } = null!;

    public CameraController Controller { get; private set; } = null!;

    /// <summary>The province layer's world rectangle.</summary>
    public RectF MapBounds => ((HexTileLayer)Map.Provinces).Tilemap.LocalBounds;

    public Vector2 CameraPosition => Camera.Position;

    /// <summary>Adds the map camera at a world point with a size, and runs a frame so that it starts.</summary>
    public CameraController AddCamera(Vector2 position, float size = 2f, Action<CameraController>? configure = null)
    {
        var obj = Scene.CreateObject("Main Camera");
        obj.Tag = Camera.MainCameraTag;
        obj.Transform.Position = new Vector3(position, -10f);
        Camera = obj.AddComponent<Camera>(c => c.OrthographicSize = size);
        Controller = obj.AddComponent<CameraController>(c =>
        {
            c.Construct(Settings);
            configure?.Invoke(c);
        });
        Frame();
        return Controller;
    }

    /// <summary>Adds the tap and back-key router, converting taps with the camera (add the camera first).</summary>
    public InputSystem AddInputSystem(IMapClickAction? defaultMapActions)
    {
        var system = Scene.CreateObject("Input").AddComponent<InputSystem>(s =>
        {
            s.Construct(Config);
            s.SetScene(Camera, defaultMapActions);
        });
        Frame();
        return system;
    }

    /// <summary>A panel of the interface over the part of the screen between the anchors (0..1, origin top-left).</summary>
    public GameObject AddPanel(Vector2 anchorMin, Vector2 anchorMax, string name = "Panel")
    {
        var canvas = UiControls.CreateCanvas(Scene, name + " canvas");
        var panel = UiControls.CreatePanel(canvas.GameObject, name);
        var rect = panel.GetComponent<RectTransform>()!;
        rect.SetAnchors(anchorMin, anchorMax);
        rect.SizeDelta = Vector2.Zero;
        Frame();
        return panel.GameObject;
    }

    public Vector2 WorldUnder(Vector2 screen) => Camera.ScreenToWorld(screen, ScreenSize);

    public Vector2 ScreenOf(Vector2Int cell) => Camera.WorldToScreen(Map.Provinces.CellToWorld(cell), ScreenSize);

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Engine.Frame(FrameSeconds);
    }

    public void MoveTo(Vector2 point)
    {
        Pointer.MoveTo(point.X, point.Y);
        Frame();
    }

    public void Press(Vector2 point)
    {
        Pointer.MoveTo(point.X, point.Y).Press();
        Frame();
    }

    public void Release(Vector2 point)
    {
        Pointer.MoveTo(point.X, point.Y).Release();
        Frame();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Presses at one point, moves to the other in a few frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release(to);
    }

    public void Scroll(float notches, Vector2? at = null)
    {
        var point = at ?? ScreenCenter;
        Pointer.MoveTo(point.X, point.Y).Scroll(notches);
        Frame();
    }

    public void PressBack()
    {
        Pointer.PressKey(Key.Escape);
        Frame();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        Map.Dispose();
    }
}
