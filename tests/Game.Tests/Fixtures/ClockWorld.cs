using Quorvale.Engine.Tests.Support;
using Quorvale;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// A running engine with one scene that holds the game clock, switched off as in the game scene, over a game set on
/// <see cref="Global"/>, or, unless asked to publish it, one the world holds alone (<see cref="Running"/>; tests that
/// publish belong to the "World statics" collection). Add handler objects, then <see cref="Handler.Activate"/> the
/// clock and drive frames.
/// </summary>
public sealed class ClockWorld : IDisposable
{
    private readonly GameClockScope? _game;

    public ClockWorld(int stepsInDay = 4, string startDate = GameClockScope.DefaultStart, bool publishGame = true)
    {
        if (publishGame)
        {
            _game = new GameClockScope(stepsInDay, startDate);
            var global = new RunningGame();
            (Running, RunningStep) = (global, global);
        }
        else
        {
            var own = new TestRunningGame(stepsInDay, startDate);
            (Running, RunningStep) = (own, own);
        }
        Time = new TimeModel(Running);
        Engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(Path.GetTempPath(), "quorvale-world-tests-unused")));
        Engine.Scenes.Register(new TestScene("clock", scene => Scene = scene));
        Engine.Start(0);
        var clockObject = Scene!.CreateObject("Clock");
        clockObject.SetActive(false);
        Clock = clockObject.AddComponent<Handler>(handler => handler.Construct(Time, Settings));
    }

    public GameEngine Engine { get; }

    public Scene? Scene { get; private set; }

    /// <summary>The game whose steps the clock counts, as the rules ask it.</summary>
    public IRunningGame Running { get; }

    /// <summary>The step of <see cref="Running"/>, as the path finders and the handlers that date passes ask it.</summary>
    public IGameStep RunningStep { get; }

    public TimeModel Time { get; }

    public DefaultGameSpeedSetting Settings { get; } = new();

    public Handler Clock { get; }

    public uint Step => Running.Game!.StepNumber;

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
        _game?.Dispose();
    }
}
