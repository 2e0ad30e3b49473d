using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Desktop.Tests.Rendering;

/// <summary>The engine alone (no game) in a real window, running one scene built by the test, with a main camera.
/// The window's input is not attached.</summary>
public sealed class RenderingSession : WindowSession
{
    public RenderingSession(Action<Scene, Camera> build, float cameraSize = 5f, Vector2 cameraPosition = default)
        : base("quorvale-rendering-", window: null, (_, dataFolder) => new GameEngine(PlatformServices.CreateForTests(dataFolder)))
    {
        Engine.Scenes.Register(new TestScene("Rendering fixture", scene =>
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

    public Camera Camera { get; private set; } = null!;

    public Vector2 ScreenSize => Host.Renderer.ScreenSize;

    /// <summary>The screenshot pixel under a world point seen through the main camera.</summary>
    public Color PixelAt(Screenshot shot, Vector2 world)
    {
        var screen = Camera.WorldToScreen(world, new Vector2(shot.Width, shot.Height));
        return shot[(int)MathF.Floor(screen.X), (int)MathF.Floor(screen.Y)];
    }
}
