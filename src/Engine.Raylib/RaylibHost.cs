using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Ui;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// The desktop window: opens it, drives the engine's frame loop in it, applies the engine's frame pacing, and takes
/// screenshots on request. One window at a time per process; it may be opened again after it is disposed.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly WindowOptions _options;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibAudio _audio;
    private readonly Queue<(string Path, TaskCompletionSource Done)> _screenshots = new();
    private DisplaySettings? _display;
    private bool _disposed;

    /// <summary>Frames since a large render texture was last drawn whole, or -1 when its scratch memory was handed
    /// back already.</summary>
    private int _framesSinceLargeDraw = -1;

    /// <summary>Frames without another large draw before the driver's scratch memory is handed back: an interface
    /// layer drawn again every few frames while the game runs would otherwise pay for it each time.</summary>
    internal const int FramesToSettle = 10;

    public RaylibHost(WindowOptions? options = null)
    {
        _options = options ?? new WindowOptions();
        DisplayCheck.EnsureDisplayAvailable();
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        // No multisampling: the map comes from cached textures, and a multisampled window costs every frame.
        var flags = Raylib_cs.ConfigFlags.VSyncHint;
        if (_options.Resizable)
            flags |= Raylib_cs.ConfigFlags.ResizableWindow;
        RL.SetConfigFlags(flags);
        RL.InitWindow(_options.Width, _options.Height, _options.Title);
        if (!RL.IsWindowReady())
            throw new InvalidOperationException("The game window could not be opened (no OpenGL context).");
        // Escape is the game's back key, not a way to close the window.
        RL.SetExitKey(Raylib_cs.KeyboardKey.Null);
        RL.SetTargetFPS(_options.DefaultFrameRate);
        _renderer = new RaylibRenderer();
        _audio = new RaylibAudio();
    }

    public RaylibRenderer Renderer => _renderer;

    public bool AudioReady => _audio.IsReady;

    /// <summary>The sound device, as the engine's audio backend.</summary>
    public RaylibAudio Audio => _audio;

    /// <summary>The current monitor's mode, as the engine's list of screen resolutions.</summary>
    public static IReadOnlyList<ScreenResolution> Resolutions()
    {
        int monitor = RL.GetCurrentMonitor();
        int rate = RL.GetMonitorRefreshRate(monitor);
        return new[] { new ScreenResolution(RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor), (uint)Math.Max(rate, 0), 1) };
    }

    /// <summary>Lets the engine's system information report this window's screen.</summary>
    public void Attach(PlatformServices platform)
    {
        if (platform.System is DesktopSystemInfo desktop)
            desktop.ResolutionSource = Resolutions;
    }

    /// <summary>Gives the engine this window's input: the <see cref="InputState"/> service read from the mouse and the
    /// keyboard at the start of every frame, and the UI <see cref="EventSystem"/> over it. Call it before the engine
    /// starts, so that the first scene finds both.</summary>
    public void Attach(GameEngine engine)
    {
        if (!engine.Services.TryGet<InputState>(out _))
            InputState.Install(engine, new RaylibInput());
        if (!engine.Services.TryGet<EventSystem>(out _))
            EventSystem.Install(engine);
    }

    /// <summary>Saves the next drawn frame as a PNG at <paramref name="path"/>; the task ends when it is written.</summary>
    public Task RequestScreenshot(string path)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _screenshots.Enqueue((path, done));
        return done.Task;
    }

    /// <summary>Runs frames until the window is closed, the game asks to quit, or <paramref name="shouldStop"/> says so.</summary>
    public void Run(GameEngine engine, Func<bool>? shouldStop = null)
    {
        Bind(engine.Display);
        while (!RL.WindowShouldClose() && !engine.Platform.Lifetime.QuitRequested && shouldStop?.Invoke() != true)
            RunFrame(engine);
    }

    /// <summary>Draws exactly one frame of the engine in the window.</summary>
    public void RunFrame(GameEngine engine)
    {
        Bind(engine.Display);
        // Frames before drew a whole large render texture and have been presented: their scratch memory is free.
        if (_renderer.LargeTargetRedrawn)
        {
            _renderer.LargeTargetRedrawn = false;
            _framesSinceLargeDraw = 0;
        }
        else if (_framesSinceLargeDraw >= 0 && ++_framesSinceLargeDraw >= FramesToSettle)
        {
            _framesSinceLargeDraw = -1;
            NativeHeap.ReturnFreeMemory();
        }
        RL.BeginDrawing();
        engine.Frame(RL.GetFrameTime(), _renderer);
        // A drawable that threw between a push and its pop must not leave clipping or world mode open.
        _renderer.ResetState();
        WritePendingScreenshots();
        RL.EndDrawing();
    }

    private void Bind(DisplaySettings display)
    {
        if (_display == display)
            return;
        if (_display is not null)
            _display.Changed -= ApplyDisplay;
        _display = display;
        display.Changed += ApplyDisplay;
        ApplyDisplay();
    }

    private void ApplyDisplay()
    {
        if (_display is null)
            return;
        RL.SetTargetFPS(_display.TargetFrameRate > 0 ? _display.TargetFrameRate : _options.DefaultFrameRate);
        if (_display.VSyncCount > 0)
            RL.SetWindowState(Raylib_cs.ConfigFlags.VSyncHint);
        else
            RL.ClearWindowState(Raylib_cs.ConfigFlags.VSyncHint);
    }

    private void WritePendingScreenshots()
    {
        while (_screenshots.Count > 0)
        {
            var (path, done) = _screenshots.Dequeue();
            try
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(path));
                if (folder is not null)
                    Directory.CreateDirectory(folder);
                // Shapes wait in the draw batch until the frame ends; flush them so the pixels are read back.
                Raylib_cs.Rlgl.DrawRenderBatchActive();
                var image = RL.LoadImageFromScreen();
                bool written = RL.ExportImage(image, path);
                RL.UnloadImage(image);
                if (written)
                    done.SetResult();
                else
                    done.SetException(new IOException($"The screenshot could not be written to '{path}'."));
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (_display is not null)
            _display.Changed -= ApplyDisplay;
        _audio.Dispose();
        _renderer.Dispose();
        RL.CloseWindow();
    }
}
