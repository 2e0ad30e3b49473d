using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Raylib;

namespace Quorvale.Desktop.Tests;

/// <summary>
/// An engine in a real window on the test display, with a temporary folder for its data and screenshots, driven
/// frame by frame. Disposing shuts the engine down, closes the window and deletes the folder.
/// </summary>
public abstract partial class WindowSession : IDisposable
{
    private readonly string _root;

    /// <param name="folderPrefix">Starts the temporary folder's name, so a folder left behind tells whose it was.</param>
    /// <param name="open">Makes the engine, given the window and the data folder to use.</param>
    protected WindowSession(string folderPrefix, WindowOptions? window, Func<RaylibHost, string, GameEngine> open)
    {
        _root = Path.Combine(Path.GetTempPath(), folderPrefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_root);
        Host = new RaylibHost(window);
        Engine = open(Host, Path.Combine(_root, "data"));
    }

    public RaylibHost Host { get; }

    public GameEngine Engine { get; }

    /// <summary>An engine on a test data folder that reads the window's input.</summary>
    protected static GameEngine EngineWithInput(RaylibHost host, string dataFolder)
    {
        var engine = new GameEngine(PlatformServices.CreateForTests(dataFolder));
        host.Attach(engine);
        return engine;
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Host.RunFrame(Engine);
    }

    /// <summary>Runs frames until the condition holds and tells whether it did within <paramref name="maxFrames"/>.</summary>
    protected bool TryRunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Host.RunFrame(Engine);
        }
        return false;
    }

    /// <summary>Draws one more frame and returns its screenshot.</summary>
    public Screenshot Capture(string name)
    {
        var path = ScreenshotPath(name);
        var written = Host.RequestScreenshot(path);
        Host.RunFrame(Engine);
        Assert.True(written.IsCompletedSuccessfully, $"The screenshot '{name}' was not written.");
        return Screenshot.Load(path);
    }

    /// <summary>Where <see cref="Capture"/> writes the screenshot of that name.</summary>
    public string ScreenshotPath(string name) => Path.Combine(_root, name + ".png");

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
}
