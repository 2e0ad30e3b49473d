using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Raylib;
using Quorvale.Setup;

namespace Quorvale.Desktop.Tests;

/// <summary>The game in a real window on the test display, with a temporary data folder, driven frame by frame.</summary>
public sealed class DesktopSession : WindowSession
{
    public DesktopSession()
        : base("quorvale-desktop-", window: null, OpenGame)
    {
    }

    public PlatformServices Platform => Engine.Platform;

    public void Start() => QuorvaleGame.Start(Engine);

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        if (!TryRunUntil(condition, maxFrames))
            Assert.Fail($"The condition did not hold within {maxFrames} frames.");
    }

    private static GameEngine OpenGame(RaylibHost host, string dataFolder)
    {
        var platform = PlatformServices.CreateForTests(dataFolder);
        host.Attach(platform);
        var engine = QuorvaleGame.Create(platform);
        host.Attach(engine);
        return engine;
    }
}
