using Quorvale.Engine.Tests.Support;
using Quorvale;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// A running engine with one scene that holds the game clock, switched off as in the game scene, over a game set on
/// <see cref="Global"/>. Add handler objects, then <see cref="Handler.Activate"/> the clock and drive frames.
/// </summary>
public sealed class ClockWorld : IDisposable
{
    private readonly GameClockScope _game;

    public ClockWorld(int stepsInDay = 4, string startDate = GameClockScope.DefaultStart)
    {
        _game = new GameClockScope(stepsInDay, startDate);
        Engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(Path.GetTempPath(), "quorvale-world-tests-unused")));
        Engine.Scenes.Register(new TestScene("clock", scene => Scene = scene));
        Engine.Start(0);
        var clockObject = Scene!.CreateObject("Clock");
        clockObject.SetActive(false);
        Clock = clockObject.AddComponent<Handler>(handler => handler.Construct(Time, Settings));
    }

    public GameEngine Engine { get; }

    public Scene? Scene { get; private set; }

    public TimeModel Time { get; } = new();

    public DefaultGameSpeedSetting Settings { get; } = new();

    public Handler Clock { get; }

    public uint Step => Global.Game!.StepNumber;

    public T Add<T>(string name, Action<T>? configure = null, bool active = true) where T : Component, new()
    {
        var obj = Scene!.CreateObject(name);
        if (!active)
            obj.SetActive(false);
        return obj.AddComponent(configure);
    }

    public void Frames(int count, float seconds)
    {
        for (int i = 0; i < count; i++)
            Engine.Frame(seconds);
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _game.Dispose();
    }
}
