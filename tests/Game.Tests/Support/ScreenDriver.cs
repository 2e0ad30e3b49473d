using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Tests.Support;

/// <summary>
/// Plays a headless engine on the 1920×1080 reference screen as a player would: scripted pointer and keys through
/// the engine's input and event system, and frames drawn by a recording renderer, so the screens are laid out as on
/// the desktop and screen pixels and canvas units agree.
/// </summary>
public sealed class ScreenDriver
{
    public const float FrameTime = 0.02f;
    public static readonly Vector2 ScreenSize = new(1920f, 1080f);

    private readonly GameEngine _engine;

    /// <summary>Installs the scripted input and the event system into the engine.</summary>
    public ScreenDriver(GameEngine engine)
    {
        _engine = engine;
        InputState = InputState.Install(engine, Input);
        Events = EventSystem.Install(engine);
    }

    public ScriptedInput Input { get; } = new() { ScreenSize = ScreenSize };

    public InputState InputState { get; }

    public EventSystem Events { get; }

    public RecordingRenderer Renderer { get; } = new(ScreenSize);

    public void Frame(int count = 1, float seconds = FrameTime)
    {
        for (int i = 0; i < count; i++)
        {
            Renderer.ClearCommands();
            _engine.Frame(seconds, Renderer);
        }
    }

    /// <summary>A tap of the screen point: moved there, pressed and released in frames of their own.</summary>
    public void Tap(Vector2 point)
    {
        Input.MoveTo(point.X, point.Y);
        Frame();
        Input.Press();
        Frame();
        Input.Release();
        Frame();
    }

    public void PressBack()
    {
        Input.PressKey(Key.Escape);
        Frame();
    }
}
