using System.Numerics;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Setup;
using Quorvale.Tests.Setup.Storage;
using Quorvale.Tests.Support;
using Quorvale.UI;
using Quorvale.UI.Settings;
using Tips.Diary.Systems;

namespace Quorvale.Tests.Setup.GameScene;

/// <summary>
/// The whole program, headless: the standard start-up on the packaged content, a temporary data folder, scripted
/// input on a 1920×1080 screen and a silent, recording sound device. It starts at the menu; the game scene is
/// reached through the scene switcher as the menu reaches it. Frames are drawn by a recording renderer, so the
/// screens are laid out as on the desktop. Tests that use it belong to "World statics".
/// </summary>
public sealed class GameSession : IDisposable
{
    public const float FrameTime = ScreenDriver.FrameTime;
    public static readonly Vector2 ScreenSize = ScreenDriver.ScreenSize;

    private readonly TemporaryDataFolder _folder = new();
    private readonly ScreenDriver _screen;

    /// <param name="developerMode">Builds the game scene with the developer tools.</param>
    public GameSession(bool developerMode = false)
    {
        Log = Quorvale.Engine.Core.Log.Capture();
        Global.Game = null;
        Global.Scenario = null;
        var platform = PlatformServices.CreateForTests(_folder.Root);
        ReleaseNotesRecord.Confirm(platform);
        Engine = QuorvaleGame.Create(platform, audio: Audio, developerMode: developerMode);
        _screen = new ScreenDriver(Engine);
        QuorvaleGame.Start(Engine);
        RunUntil(() => ActiveScene.BuildIndex == Constants.Scenes.menu && !Engine.Scenes.IsLoading);
    }

    public GameEngine Engine { get; }

    /// <summary>What the program logs while the session lives.</summary>
    public CapturingLogSink Log { get; }

    public string Errors => string.Join(Environment.NewLine, Log.Entries
        .Where(e => e.Level == LogLevel.Error)
        .Select(e => e.Message + (e.Exception is null ? "" : Environment.NewLine + e.Exception)));

    public ScriptedInput Input => _screen.Input;

    public RecordingRenderer Renderer => _screen.Renderer;

    public NullAudioBackend Audio { get; } = new();

    public Scene ActiveScene => Engine.Scenes.ActiveScene!;

    public CompositionContext Project => CompositionRoot.ContextOf(Engine.PersistentScene)!;

    public CompositionContext Game => CompositionRoot.ContextOf(ActiveScene)!;

    public SceneSwitcher Switcher => Project.Resolve<SceneSwitcher>();

    public global::Storage Storage => Project.Resolve<global::Storage>();

    public SettingsConfig Settings => Project.Resolve<SettingsConfig>();

    public T Find<T>() where T : class =>
        ActiveScene.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public GameStarterModel Starter => Find<GameStarterModel>();

    public StartScreenParts StartScreen => new(Find<GameStarterView>(), Find<CountryPreview>(), Find<GameDifficultyView>(), Find<GameScenarioDropdown>());

    public void Frame(int count = 1, float seconds = FrameTime) => _screen.Frame(count, seconds);

    public void RunUntil(Func<bool> condition, int maxFrames = 200)
    {
        for (int i = 0; i < maxFrames && !condition(); i++)
            Frame();
        Assert.True(condition(), $"The condition did not hold within {maxFrames} frames. Errors logged:{Environment.NewLine}{Errors}");
    }

    /// <summary>
    /// Runs frames until the condition holds, closing each alert that opens on the way (the war announcements pause
    /// the game until they are read), as a player who reads and closes every one.
    /// </summary>
    public void PlayUntil(Func<bool> condition, int maxFrames)
    {
        var alert = Find<GameUIBehaviour>().Alert;
        for (int i = 0; i < maxFrames && !condition(); i++)
        {
            if (alert.IsOpen)
                alert.Close();
            Frame();
        }
        Assert.True(condition(), $"The condition did not hold within {maxFrames} frames. Errors logged:{Environment.NewLine}{Errors}");
    }

    public void StartNewGame()
    {
        Switcher.StartNewGame();
        RunUntilGameSceneStarted();
    }

    /// <summary>Loads a save of the store as the load screen does: by its file name and its first line.</summary>
    public void LoadGame(string fileName)
    {
        Switcher.LoadExistingGame(fileName, Storage.GameSaveSystem.LoadInfo(fileName));
        RunUntilGameSceneStarted();
    }

    public void RunUntilGameSceneStarted()
    {
        RunUntil(() => ActiveScene.BuildIndex == Constants.Scenes.game && !Engine.Scenes.IsLoading);
        // The first frame of the new scene runs the starts: the world is built then.
        Frame(2);
    }

    /// <summary>
    /// Closes the diary's introduction hint that Play opens once per game, by a tap of its close button once it has
    /// grown, and runs until it is gone; does nothing when no hint is open.
    /// </summary>
    public void CloseIntroHint()
    {
        if (Find<DiarySystem>().IntroHint is not { IsDestroyed: false } hint)
            return;
        RunUntil(() => MathF.Abs(hint.Transform.LocalScale.X - 1f) < 0.001f);
        Tap(CenterOf(hint.GameObject.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Close")));
        RunUntil(() => hint.IsDestroyed);
    }

    /// <summary>A tap of the screen point: pressed in one frame, released where it was pressed in the next.</summary>
    public void Tap(Vector2 point) => _screen.Tap(point);

    public void PressBack() => _screen.PressBack();

    /// <summary>The screen point of a province's cell through the map camera.</summary>
    public Vector2 ScreenPointOf(Vector2Int cell) =>
        ScreenPointOf(cell, Find<CameraController>().Camera, Game.Resolve<TilemapBehaviour>());

    /// <summary>The provinces the player can tap: inside the screen, left of the start screen's panel.</summary>
    public List<Province> TappableProvinces()
    {
        // The camera and the map are looked up once: a search of the scene for each province of the world is slow.
        var camera = Find<CameraController>().Camera;
        var tilemap = Game.Resolve<TilemapBehaviour>();
        var provinces = new List<Province>();
        foreach (var country in Game.Resolve<CountrySystem>().Countries.Values)
        {
            foreach (var province in country.provinces)
            {
                if (IsTappable(ScreenPointOf(province.Coordinate, camera, tilemap)))
                    provinces.Add(province);
            }
        }
        return provinces;
    }

    private static Vector2 ScreenPointOf(Vector2Int cell, Camera camera, TilemapBehaviour tilemap) =>
        camera.WorldToScreen(tilemap.Provinces.CellToWorld(cell), ScreenSize);

    public Province TappableProvince(Func<Province, bool>? where = null) =>
        TappableProvinces().FirstOrDefault(p => where?.Invoke(p) ?? true)
        ?? throw new InvalidOperationException("No province of the kind asked for is on the screen.");

    /// <summary>A screen point left of the start screen's panel over a sea cell.</summary>
    public Vector2 SeaPointOnScreen()
    {
        var camera = Find<CameraController>().Camera;
        var tilemap = Game.Resolve<TilemapBehaviour>();
        for (float y = 120f; y < 960f; y += 16f)
        {
            for (float x = 120f; x < 1080f; x += 16f)
            {
                var cell = tilemap.Provinces.WorldToCell(camera.ScreenToWorld(new Vector2(x, y), ScreenSize));
                if (tilemap.GetProvince(cell) is null)
                    return ScreenPointOf(cell);
            }
        }
        throw new InvalidOperationException("No sea is on the screen.");
    }

    private static bool IsTappable(Vector2 point) => point.X is > 100f and < 1100f && point.Y is > 100f and < 980f;

    public static Vector2 CenterOf(Component component) => component.GetComponent<RectTransform>()!.ScreenRect.Center;

    public void Dispose()
    {
        Engine.Shutdown();
        Global.Game = null;
        Global.Scenario = null;
        PlayableTiles.provinces = null;
        _folder.Dispose();
        Log.Dispose();
    }
}

/// <summary>The views of the start screen.</summary>
public sealed record StartScreenParts(GameStarterView Starter, CountryPreview Preview, GameDifficultyView Difficulty, GameScenarioDropdown Scenarios);
