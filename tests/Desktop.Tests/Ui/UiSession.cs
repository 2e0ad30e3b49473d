using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Raylib;
using Quorvale.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Desktop.Tests.Ui;

/// <summary>The engine alone in a real window with the window's input attached, running one scene built by the test,
/// and driven by simulated mouse and keyboard input. Input steps run frames in between, so the window sees each
/// press in a frame of its own, as a finger's would be.</summary>
public sealed class UiSession : IDisposable
{
    public const string Title = "Quorvale UI fixture";

    private readonly string _root = Path.Combine(Path.GetTempPath(), "quorvale-ui-" + Guid.NewGuid().ToString("N"));

    public UiSession(Action<Scene> build)
    {
        Directory.CreateDirectory(_root);
        Host = new RaylibHost(new WindowOptions { Title = Title, Resizable = false });
        Engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(_root, "data")));
        Host.Attach(Engine);
        Engine.Scenes.Register(new FixtureScene(build));
        Engine.Start(0);
        RunFrames(2);
        Xdotool.TryRun("search", "--name", Title, "windowfocus");
    }

    public RaylibHost Host { get; }

    public GameEngine Engine { get; }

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

    public void MoveMouse(Vector2 windowPoint)
    {
        var origin = RL.GetWindowPosition();
        Xdotool.Run("mousemove", ((int)(origin.X + windowPoint.X)).ToString(), ((int)(origin.Y + windowPoint.Y)).ToString());
        RunFrames(3);
    }

    /// <summary>A tap: the button is held for a few frames, then released where it was pressed.</summary>
    public void Click(Vector2 windowPoint)
    {
        MoveMouse(windowPoint);
        Xdotool.Run("mousedown", "1");
        RunFrames(4);
        Xdotool.Run("mouseup", "1");
        RunFrames(3);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        MoveMouse(from);
        Xdotool.Run("mousedown", "1");
        RunFrames(3);
        for (int i = 1; i <= steps; i++)
            MoveMouse(Vector2.Lerp(from, to, i / (float)steps));
        Xdotool.Run("mouseup", "1");
        RunFrames(3);
    }

    /// <summary>Turns the wheel towards the user (<paramref name="notches"/> &gt; 0) or away from the user.</summary>
    public void Wheel(int notches)
    {
        string button = notches > 0 ? "5" : "4";
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            Xdotool.Run("click", button);
            RunFrames(2);
        }
    }

    public void Type(string text)
    {
        Xdotool.Run("type", "--delay", "40", text);
        RunFrames(4);
    }

    public void Key(string key)
    {
        Xdotool.Run("key", key);
        RunFrames(3);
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

        public override string Name => "UI fixture";

        public override IEnumerable<float> Build(Scene scene)
        {
            build(scene);
            yield return 1f;
        }
    }
}
