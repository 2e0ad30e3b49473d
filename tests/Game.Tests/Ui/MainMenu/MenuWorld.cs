using Quorvale.Core;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Setup;
using Quorvale.Tests.Support;
using Quorvale.UI;
using Quorvale.UI.Guides;
using Quorvale.UI.LoadGame;
using Quorvale.UI.MainMenu;

namespace Quorvale.Tests.Ui.MainMenu;

/// <summary>
/// The whole program run headless up to its menu scene, on a data folder of its own: the real start-up, project
/// context and menu scene, with scripted input on a 1920×1080 screen and a recording renderer, so taps reach the
/// buttons as a finger's would. Saves written before <see cref="Start"/> are in the saves folder when the menu opens.
/// </summary>
public sealed class MenuWorld : IDisposable
{
    public const float FrameTime = ScreenDriver.FrameTime;

    private readonly ScreenDriver _screen;
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quorvale-menu-" + Guid.NewGuid().ToString("N"));

    public MenuWorld()
    {
        Global.Game = null;
        Global.Scenario = null;
        Platform = PlatformServices.CreateForTests(_root);
        ReleaseNotesRecord.Confirm(Platform);
        Engine = QuorvaleGame.Create(Platform, audio: Audio);
        _screen = new ScreenDriver(Engine);
        SavesFolder = Path.Combine(_root, global::Storage.SavesFolder);
    }

    public PlatformServices Platform { get; }


    public GameEngine Engine { get; }

    public ScriptedInput Input => _screen.Input;

    public NullAudioBackend Audio { get; } = new();

    public int ClickSounds => Audio.Plays.Count(p => p.Clip.Id == "ButtonClick1");

    public RecordingRenderer Renderer => _screen.Renderer;

    public string SavesFolder { get; }

    public RecordingUrlOpener Urls => (RecordingUrlOpener)Platform.Urls;

    public Scene Scene => Engine.Scenes.ActiveScene!;

    public LayoutSwitcher MainSwitcher => Scene.FindComponent<MainMenuView>(includeInactive: true)!.GameObject.Parent!.GetComponent<LayoutSwitcher>()!;

    public MainMenuView MainMenu => Find<MainMenuView>();

    public LoadGameView LoadGame => Find<LoadGameView>();

    public LoadGameInteracation Description => Find<LoadGameInteracation>();

    public LoadGameButtonsInteractions SaveButtons => Find<LoadGameButtonsInteractions>();

    public ActionConfirmationAlert Confirmation => Find<ActionConfirmationAlert>();

    public InputFieldAlert InputFieldAlert => Find<InputFieldAlert>();

    public Notification Toast => Find<Notification>();

    public GuidesView Guides => Find<GuidesView>();

    /// <summary>Writes a save with the given header into the saves folder; the body is an empty world.</summary>
    public void WriteSave(string fileName, GameInfo header)
    {
        var saves = new JSONGameSaveSystem(SavesFolder);
        saves.Save(new GameData { gameInfo = header, diplomacyData = new DiplomacyData() }, fileName);
    }

    public static GameInfo Header(string country = "Germany", IdeologyType ideology = IdeologyType.Fascism, uint step = 0) => new()
    {
        playerCountryID = country,
        playerIdeology = ideology,
        stepNumber = step,
        gameSpeed = GameSpeed.Third,
        difficulty = GameDifficulty.Capitan,
        scenarioName = "1934_ww2_EUNA",
    };

    /// <summary>Starts the program and runs it until the menu scene is live and laid out.</summary>
    public MenuWorld Start()
    {
        QuorvaleGame.Start(Engine);
        RunUntil(() => Engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.menu && !Engine.Scenes.IsLoading, "the menu scene");
        Frame(2);
        return this;
    }

    public T Resolve<T>() where T : class => CompositionRoot.ContextOf(Scene)!.Resolve<T>();

    public T Find<T>() where T : class => Scene.FindComponent<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The menu scene has no {typeof(T).Name}.");

    public void Frame(int count = 1) => _screen.Frame(count);

    /// <summary>Long enough for the alerts' animations to end.</summary>
    public void Settle() => Frame(40);

    public void RunUntil(Func<bool> condition, string what, int maxFrames = 200)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return;
            Frame();
        }
        Assert.Fail($"{what} did not come within {maxFrames} frames.");
    }

    /// <summary>Taps the middle of a component's rectangle: moved there, pressed and released in frames of their own.</summary>
    public void Tap(Component component) => _screen.Tap(component.GetComponent<RectTransform>()!.ScreenRect.Center);

    public void PressBack() => _screen.PressBack();

    public void Dispose()
    {
        Engine.Shutdown();
        Global.Game = null;
        Global.Scenario = null;
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
