using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Raylib;
using Quorvale.Engine.Rendering;

namespace Quorvale.Desktop.Tests.Rendering;

/// <summary>The engine alone (no game) in a real window, running one scene built by the test, with a main camera.</summary>
public sealed class RenderingSession : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quorvale-rendering-" + Guid.NewGuid().ToString("N"));

    public RenderingSession(Action<Scene, Camera> build, float cameraSize = 5f, Vector2 cameraPosition = default)
    {
        Directory.CreateDirectory(_root);
        Host = new RaylibHost();
        Engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(_root, "data")));
        Engine.Scenes.Register(new FixtureScene(scene =>
        {
            var cameraObject = scene.CreateObject("Main Camera");
            cameraObject.Tag = Camera.MainCameraTag;
            cameraObject.Transform.Position = new Vector3(cameraPosition, -10f);
            Camera = cameraObject.AddComponent<Camera>(c =>
            {
                c.OrthographicSize = cameraSize;
                c.Background = Background;
            });
            build(scene, Camera);
        }));
        Engine.Start(0);
    }

    public static Color Background { get; } = new(24, 28, 36);

    public RaylibHost Host { get; }

    public GameEngine Engine { get; }

    public Camera Camera { get; private set; } = null!;

    public Vector2 ScreenSize => Host.Renderer.ScreenSize;

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Host.RunFrame(Engine);
    }

    /// <summary>Draws one more frame and returns its screenshot.</summary>
    public Screenshot Capture(string name)
    {
        var path = Path.Combine(_root, name + ".png");
        var written = Host.RequestScreenshot(path);
        Host.RunFrame(Engine);
        Assert.True(written.IsCompletedSuccessfully, $"The screenshot '{name}' was not written.");
        return Screenshot.Load(path);
    }

    /// <summary>The screenshot pixel under a world point seen through the main camera.</summary>
    public Color PixelAt(Screenshot shot, Vector2 world)
    {
        var screen = Camera.WorldToScreen(world, new Vector2(shot.Width, shot.Height));
        return shot[(int)MathF.Floor(screen.X), (int)MathF.Floor(screen.Y)];
    }

    public void Dispose()
    {
        Engine.Shutdown();
        Host.Dispose();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private sealed class FixtureScene(Action<Scene> build) : SceneDefinition
    {
        public override int BuildIndex => 0;

        public override string Name => "Rendering fixture";

        public override IEnumerable<float> Build(Scene scene)
        {
            build(scene);
            yield return 1f;
        }
    }
}
