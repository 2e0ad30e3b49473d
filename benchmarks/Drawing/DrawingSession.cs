using System.Diagnostics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Raylib;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;
using Quorvale.Setup;
using Quorvale.Setup.Scenes;
using Quorvale.UI.MainMenu;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Benchmarks.Drawing;

/// <summary>
/// The game in its window, running with the built-in scenario (Germany, paused at its first step), drawn without a
/// frame cap, and beside it in the same window the baseline: bare Raylib-cs drawing one screen-sized texture.
/// </summary>
internal sealed class DrawingSession : IDisposable
{
    private const string PlayedCountry = "Germany";

    private readonly WindowThread _window = new();
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "quorvale-drawing-benchmark-" + Guid.NewGuid().ToString("N"));
    private RaylibHost _host = null!;
    private GameEngine _engine = null!;
    private Camera? _camera;
    private CameraController? _controller;
    private Raylib_cs.Texture2D _screenTexture;

    private DrawingSession()
    {
    }

    public static DrawingSession? Current { get; private set; }

    public float MinSize { get; private set; }

    public float MaxSize { get; private set; }

    /// <summary>Resident memory (bytes) with the main menu shown, and with the game running after frames at every zoom.</summary>
    public long MenuMemory { get; private set; }

    public long GameMemory { get; private set; }

    /// <summary>The managed heap's share of <see cref="GameMemory"/>.</summary>
    public long ManagedMemory { get; private set; }

    /// <summary>Opens the window and starts the game in it; fails with <see cref="NoDisplayException"/> without a display.</summary>
    public static DrawingSession Open()
    {
        var session = new DrawingSession();
        try
        {
            session._window.Run(session.Start);
        }
        catch (InvalidOperationException exception) when (exception.InnerException is NoDisplayException noDisplay)
        {
            session._window.Dispose();
            throw noDisplay;
        }
        Current = session;
        return session;
    }

    public void DrawBareFrame() => _window.Run(BareFrame);

    /// <summary>One frame of the game with the map camera at <paramref name="size"/>.</summary>
    public void DrawGameFrame(float size) => _window.Run(() =>
    {
        if (_camera is not null && _camera.OrthographicSize != size)
        {
            _camera.OrthographicSize = size;
            _controller?.Clamp();
        }
        _host.RunFrame(_engine);
    });

    /// <summary>Shows or hides the map's layers (to tell the map's share of a game frame from the rest of it).</summary>
    public void ShowMap(bool shown) => _window.Run(() =>
    {
        foreach (var layer in Scene.FindComponents<TilemapRenderer>())
            layer.GameObject.SetActive(shown);
    });

    public void Dispose()
    {
        _window.Run(() =>
        {
            RL.UnloadTexture(_screenTexture);
            _engine.Shutdown();
            _host.Dispose();
        });
        _window.Dispose();
        try
        {
            Directory.Delete(_dataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
        Current = null;
    }

    private void Start()
    {
        _host = new RaylibHost();
        var platform = PlatformServices.CreateForTests(_dataFolder);
        _host.Attach(platform);
        _engine = QuorvaleGame.Create(platform);
        _host.Attach(_engine);
        QuorvaleGame.Start(_engine);

        RunUntil(() => IsShown(Constants.Scenes.menu));
        RunFrames(30);
        MenuMemory = ResidentMemory();
        Scene.FindComponent<MainMenuView>()!.StartNewGame();
        RunUntil(() => IsShown(Constants.Scenes.game));
        RunFrames(10);

        var countries = CompositionRoot.ContextOf(Scene)!.Resolve<CountrySystem>();
        var country = countries.Countries.Values.Single(c => ProtoCountry.GetID(c) == PlayedCountry);
        Scene.FindComponent<GameStarterModel>()!.Play(country, GameDifficulty.Capitan);
        RunFrames(30);

        _controller = Scene.FindComponent<CameraController>();
        _camera = _controller?.Camera;
        MinSize = _controller?.MinSize ?? 1f;
        MaxSize = _controller?.MaxSize ?? GameScene.StartCameraSize;
        foreach (float size in new[] { MaxSize, GameScene.StartCameraSize, MinSize })
        {
            _camera!.OrthographicSize = size;
            _controller!.Clamp();
            RunFrames(20);
        }
        GameMemory = ResidentMemory();
        ManagedMemory = GC.GetGCMemoryInfo().HeapSizeBytes;
        // The boot step sets the game's own frame rate; from here on frames are drawn as fast as they can be.
        _engine.Display.SetVSyncCount(0);
        _engine.Display.SetTargetFrameRate(1_000_000);

        var image = RL.GenImageGradientLinear(RL.GetScreenWidth(), RL.GetScreenHeight(), 45, Raylib_cs.Color.DarkBlue, Raylib_cs.Color.Gold);
        _screenTexture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
    }

    private void BareFrame()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        RL.DrawTexture(_screenTexture, 0, 0, Raylib_cs.Color.White);
        RL.EndDrawing();
    }

    private Scene Scene => _engine.Scenes.ActiveScene ?? throw new InvalidOperationException("No scene is shown.");

    private bool IsShown(int buildIndex) => _engine.Scenes.ActiveScene?.BuildIndex == buildIndex && !_engine.Scenes.IsLoading;

    private void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            _host.RunFrame(_engine);
    }

    private void RunUntil(Func<bool> condition, int maxFrames = 3000)
    {
        for (int i = 0; i < maxFrames && !condition(); i++)
            _host.RunFrame(_engine);
        if (!condition())
            throw new InvalidOperationException($"The game did not get there within {maxFrames} frames.");
    }

    /// <summary>The window backend's GPU textures and render targets, by size, as lines of text (reflection: they are its own).</summary>
    public IEnumerable<string> GpuInventory()
    {
        var flags = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        object renderer = typeof(RaylibHost).GetField("_renderer", flags)!.GetValue(_host)!;
        foreach (string field in new[] { "_textures", "_renderTargets" })
        {
            object cache = renderer.GetType().GetField(field, flags)!.GetValue(renderer)!;
            var entries = (System.Collections.IEnumerable)cache.GetType().GetField("_entries", flags)!.GetValue(cache)!;
            long total = 0;
            var sizes = new List<string>();
            foreach (object entry in entries)
            {
                object gpu = entry.GetType().GetProperty("Gpu")!.GetValue(entry)!;
                var texture = gpu is Raylib_cs.RenderTexture2D target ? target.Texture : (Raylib_cs.Texture2D)gpu;
                long bytes = 4L * texture.Width * texture.Height;
                total += bytes;
                if (bytes > 1_000_000)
                    sizes.Add($"{texture.Width}x{texture.Height}");
            }
            yield return $"{field}: {total / 1048576.0:F1} MB; large: {string.Join(", ", sizes)}";
        }
    }

    private static long ResidentMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        return process.WorkingSet64;
    }
}
