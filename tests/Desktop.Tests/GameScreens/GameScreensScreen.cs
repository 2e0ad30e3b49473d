/*
 * Builds a canvas tree with the header, the pause menu and a scene switcher in a given scene, and
 * starts a small game behind them, so that a test can drive these screens without loading the game
 * scene. The constructor fills the static Global state first, then creates the objects, and hands
 * back two installers; Bindings later reads the finished screen to fill the container. Because
 * Global is shared, the screen has to be disposed when its test ends.
 */
using System.Numerics;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Support;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.GameScreens;

/// <summary>
/// The game scene's two main screens over a running game led by one country: the game layout with its top bar and a
/// test button that pauses as the back key does, and the pause layout, under one switcher. A dark map-coloured canvas
/// is drawn beneath them.
/// </summary>
public sealed class GameScreensScreen : IDisposable
{
    public const string CountryID = "Testland_Liberalism";
    public static readonly Color MapColor = new(20, 40, 60);

    /// <summary>
    /// A fresh GUID in the name keeps the settings of one run from being read by another.
    /// </summary>
    private readonly string _settingsFolder = Path.Combine(Path.GetTempPath(), "quorvale-game-screens-" + Guid.NewGuid().ToString("N"));

    public GameScreensScreen(Scene scene, out IEnumerable<Installer> installers)
    {
        // The game comes before the views, so whatever a template looks up in Global or its buffer
        // is already there.
        StartGame();
        var background = UiControls.CreateCanvas(scene, "Map", sortOrder: -1);
        UiControls.CreatePanel(background.GameObject, "Sea", MapColor).RectTransform.Stretch();

        var switcherObject = scene.CreateObject("SceneSwitcher");
        var sceneSwitcher = switcherObject.AddComponent<SceneSwitcher>(s => s.SetLoadingScreen(LoadingScreenTemplate.Create()));
        var canvas = UiControls.CreateCanvas(scene, "GameScreens");
        var main = UiControls.CreateRect(canvas.GameObject, "Main");
        main.Stretch();
        var game = UiControls.CreateRect(main.GameObject, "GameLayout");
        game.Stretch();
        // Set before the switcher, the pause menu and the layout system are made, since each of
        // them is handed this layout.
        GameLayout = game.GameObject.AddComponent<SimpleLayout>();
        TopBar = GameHeaderTemplate.Build(game.GameObject);
        PauseButton = ScreenControls.TextButton(game.GameObject, "Pause", "Pause");
        PauseButton.GetComponent<RectTransform>()!.Place(new Vector2(0f, 1f), new Vector2(40f, -40f), new Vector2(260f, 80f));
        var switcher = main.GameObject.AddComponent<LayoutSwitcher>(s => s.SetInitialLayout(GameLayout));
        Pause = PauseMenuTemplate.Build(switcher, GameLayout);
        // Takes the same Time that Bindings binds, so a pause made here is seen by everything that
        // resolves TimeModel.
        Layouts = new GameLayoutSystem(Time, new SwitchedGameLayouts(switcher, Pause.Layout, GameLayout));
        PauseButton.Clicked += Layouts.OpenPauseLayout;

        // Bindings keeps the screen itself and copies none of its values, so SceneSwitcher may be
        // set on the next line as long as the install runs after that.
        var bindings = canvas.GameObject.AddComponent<Bindings>(b => b.Screen = this);
        SceneSwitcher = sceneSwitcher;
        installers = [bindings, canvas.GameObject.AddComponent<LocalizationInstaller>()];
    }

    public CountrySystem Countries { get; } = new();
    public CitySystem Cities { get; } = new();
    public Country Player { get; private set; } = null!;
    public TimeModel Time { get; } = new();
    public RecordingSaver Saver { get; } = new();
    public SimpleLayout GameLayout { get; }
    public GameHeaderBar TopBar { get; }
    public Button PauseButton { get; }
    public PauseMenuView Pause { get; }
    public GameLayoutSystem Layouts { get; }

    private SceneSwitcher SceneSwitcher { get; }

    public void Dispose()
    {
        Global.Game = null;
        Global.Scenario = null;
        // Directory.Delete throws on a missing folder, and nothing in this class creates it.
        if (Directory.Exists(_settingsFolder))
            Directory.Delete(_settingsFolder, recursive: true);
    }

    private void StartGame()
    {
        var data = new CountryData
        {
            countryID = CountryID,
            color = new RgbaColor(0.2f, 0.4f, 0.6f),
            capitalID = "testland_capital",
            money = 1_234_567,
            stabillity = 640,
            warSupport = 1000,
        };
        // Gives every city type a group, so that a lookup by any type finds an entry.
        foreach (CityType type in Enum.GetValues<CityType>())
            data.demography.groups.Add(type, new DemographicGroup(1f, 0));
        Player = new InGameCountryFactory(Countries, Cities, LoggingNotifications.Instance).Create(data);
        // The texture is keyed by the full country ID, the proto country only by the part before
        // the underscore. Setting by index lets a second screen replace these entries, where Add
        // could throw.
        Global.Buffer.Textures[CountryID] = Tricolour();
        Global.Buffer.ProtoCountries["Testland"] = new ProtoCountry("Testland", IdeologyType.Liberalism, Global.Buffer);
        Global.Scenario = new ScenarioModel(new ScenarioInfo { name = "test", startDate = "00:00, 01.01.1934", stepsInDay = 4 });
        Global.Game = new GameModel(Player, GameDifficulty.Capitan, Global.Scenario);
    }

    private static Texture Tricolour()
    {
        Color[] stripes = [new(40, 80, 170), Color.White, new(190, 40, 50)];
        var texture = new Texture(48, 32, name: "Testland");
        // Each stripe is 16 pixels wide: x = 15 gives stripe 0, x = 16 stripe 1 and x = 47 stripe
        // 2.
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 48; x++)
                texture[x, y] = stripes[x / 16];
        return texture;
    }

    /// <summary>Binds what the screens need from the game scene.</summary>
    public sealed class Bindings : Installer
    {
        public GameScreensScreen? Screen { get; set; }

        public override void InstallBindings()
        {
            // Screen must be set before this runs; the null-forgiving mark adds no check.
            var screen = Screen!;
            Container.BindInstance(screen.Time);
            Container.BindInstance(screen.Countries);
            Container.Bind<IGameSaver>().FromInstance(screen.Saver);
            Container.BindInstance(screen.SceneSwitcher);
            Container.Bind<SettingsSaveSystem>().FromInstance(new JSONSettingsSaveSystem(screen._settingsFolder));
        }
    }
}
