using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Raylib;
using Quorvale.Setup;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Desktop.Tests;

/// <summary>The game in a real window on the test display, with a temporary data folder, driven frame by frame.</summary>
public sealed class DesktopSession : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quorvale-desktop-" + Guid.NewGuid().ToString("N"));

    public DesktopSession()
    {
        Directory.CreateDirectory(_root);
        Host = new RaylibHost();
        Platform = PlatformServices.CreateForTests(Path.Combine(_root, "data"));
        Host.Attach(Platform);
        Engine = QuorvaleGame.Create(Platform);
        Host.Attach(Engine);
    }

    public RaylibHost Host { get; }

    public PlatformServices Platform { get; }

    public GameEngine Engine { get; }

    public void Start() => QuorvaleGame.Start(Engine);

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Host.RunFrame(Engine);
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return;
            Host.RunFrame(Engine);
        }
        Assert.Fail($"The condition did not hold within {maxFrames} frames.");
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

/// <summary>A screenshot's pixels.</summary>
public sealed class Screenshot
{
    private readonly Raylib_cs.Color[] _pixels;

    private Screenshot(int width, int height, Raylib_cs.Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public Engine.Rendering.Color this[int x, int y]
    {
        get
        {
            var c = _pixels[y * Width + x];
            return new Engine.Rendering.Color(c.R, c.G, c.B, c.A);
        }
    }

    public static Screenshot Load(string path)
    {
        var image = RL.LoadImage(path);
        try
        {
            var pixels = new Raylib_cs.Color[image.Width * image.Height];
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                    pixels[y * image.Width + x] = RL.GetImageColor(image, x, y);
            return new Screenshot(image.Width, image.Height, pixels);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public static bool Near(Engine.Rendering.Color a, Engine.Rendering.Color b, int tolerance = 6) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
