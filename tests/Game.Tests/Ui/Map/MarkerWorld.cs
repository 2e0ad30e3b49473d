/*
 * Builds a small war with map markers on screen and gives tests the handles to drive and read it.
 * The constructor first sets up the rules and the wars, then the engine services and scene
 * objects, then the composition context that binds them, and last the components that rely on that
 * context. A test places a division with Spawn, has its marker made with Show, plays frames with
 * Frame and reads the layers, menus and sounds. Settings is one object shared by the test and the
 * context, so a change made through Fog is seen on both sides.
 */
using Assets.Scripts.BattleSystems;
using Assets.Scripts.UI;
using Quorvale.Divisions.View;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Support;
using Quorvale.Tests.Ui.MapInput;
using Quorvale.UI;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Ui.Map;

/// <summary>
/// The war rules' world with the map's markers on a canvas of its scene, composed as the game scene composes them:
/// the fog-aware division marker factory, the city marker factory with recording menus, the battle marker placer
/// and an overlay opener. The map is a strip of 12 × 3 provinces: columns 0..2 Alpha's (the player), 3..8 Beta's,
/// 9..11 Gamma's, with Alpha and Beta at war, and Beta and Gamma too when asked. Sets process-wide statics: tests
/// that use it belong to "World statics".
/// </summary>
public sealed class MarkerWorld : IDisposable
{
    public const string Tank = "LightTank";
    public const string Artillery = "Artillery";

    private readonly CompositionContext _context;

    public MarkerWorld(bool betaAtWarWithGamma = false)
    {
        World = new WarfareWorld();
        // Both templates come from the infantry helper and differ from each other only in the name
        // passed to it, so tests can tell divisions apart by template without other differences in
        // their make-up.
        World.Templates.divisions.Add(Tank, WarfareWorld.InfantryTemplate(Tank));
        World.Templates.divisions.Add(Artillery, WarfareWorld.InfantryTemplate(Artillery));
        // The capital ids given here have to match those passed to AddCity below and those used in
        // Spawn.
        Alpha = World.AddCountry("Alpha", "alpha_capital");
        Beta = World.AddCountry("Beta", "beta_capital", IdeologyType.Fascism, r: 0.9f);
        Gamma = World.AddCountry("Gamma", "gamma_capital", IdeologyType.Communism, r: 0.6f);
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 12; x++)
                World.AddProvince(x, y, x <= 2 ? Alpha : x <= 8 ? Beta : Gamma);
        World.AddCity("alpha_capital", 0, 1, CityType.Capital);
        World.AddCity("beta_capital", 6, 1, CityType.Capital);
        World.AddCity("gamma_capital", 11, 1, CityType.Capital);
        // The provinces and capitals are in place before the game starts, and the wars are
        // declared after it.
        World.StartGame(Alpha);
        World.DeclareWar(Alpha, Beta);
        if (betaAtWarWithGamma)
            World.DeclareWar(Beta, Gamma);

        var engine = World.Engine;
        var scene = World.Scene!;
        Screen = new ScreenDriver(engine);
        var tweens = TweenRunner.Install(engine);
        var localization = LocalizationService.Install(engine);
        // Sounds is the backend that records what is played, and the click is the one clip added
        // here; Clicks counts its plays.
        var library = new AudioLibrary(Sounds);
        library.Add(new AudioClip(CityVisualizerFactory.ClickSound));

        // The scene objects the context hands out are made first, as the game scene builds them before composing.
        var cameraObject = scene.CreateObject("MapCamera");
        cameraObject.AddComponent<Camera>(c => c.OrthographicSize = 5f);
        Camera = cameraObject.AddComponent<CameraController>(c => c.Construct(Settings));
        var canvas = UiControls.CreateCanvas(scene, "MapMarkers");
        var root = canvas.GameObject;
        var soundSystem = new SoundSystem();
        var audio = root.AddComponent<AudioSystem>(a => a.SetSoundSystem(soundSystem));
        DivisionLayer = Layer(root, "DivisionMarkers", Camera.Camera);
        CityLayer = Layer(root, "CityMarkers", Camera.Camera);
        BattleLayer = Layer(root, "BattleMarkers", Camera.Camera);
        var overlays = UiControls.CreateRect(root, "Overlays").GameObject;
        Overlays = overlays;
        var opener = root.AddComponent<OverlayOpener>(o => o.SetUp(overlays, canvas.Scaler!, canvas.RectTransform));
        Divisions = root.AddComponent<FogOfWarDivisionVisualizerFactory>(f => f.SetUp(DivisionMarkerTemplate.Build(), DivisionLayer));
        Cities = root.AddComponent<CityVisualizerFactory>(f =>
        {
            f.SetUp(CityMarkerTemplate.Build(), CityLayer);
            f.SetMenus(CityMenu, DiplomacyMenu);
        });

        // The instances bound here are the same objects that the test reaches through the
        // properties, so what a test changes or reads is what the markers work with.
        _context = CompositionContext.CreateRoot([], b =>
        {
            b.BindInstance(Settings);
            b.BindInstance(tweens);
            b.BindInstance(localization);
            b.BindInstance(new AudioPlayer(library));
            b.Bind<UIFactory>();
            b.Bind<RunningGame>().WithInterfaces();
            b.BindInstance(World.Tilemap);
            b.BindInstance(World.Algorithms);
            b.BindInstance<IWarRelations>(World.Diplomacy);
            b.BindInstance(World.DivisionsHandler);
            b.BindInstance(World.Attacks);
            b.BindInstance(World.Battles);
            b.BindInstance(World.Ender);
            b.BindInstance(new LocalizationChangeHandler(Settings, new TranslationsLoader(engine.Platform.Content), localization));
            b.BindInstance(Camera);
            b.BindInstance(audio);
            b.BindInstance(opener);
            // Bound under the base type, so a component that asks for a DivisionVisualizerFactory
            // gets the fog-aware one.
            b.BindInstance<DivisionVisualizerFactory>(Divisions);
            b.BindInstance(Cities);
        });
        // These objects were made before the context existed, so they are injected by hand.
        _context.Inject(soundSystem);
        _context.Inject(opener);
        _context.Inject(Divisions);
        _context.Inject(Cities);
        // Set before the last two components are added: unlike the factories above, they are not
        // injected by hand and depend on the scene's injector.
        scene.Injector = _context;
        Labels = root.AddComponent<CityInfoListView>();
        BattleMarkers = root.AddComponent<GroundBattleMarkers>(m =>
            m.SetUp(GroundBattleMarkerTemplate.Build(GroundBattleOverlayTemplate.Build()), BattleLayer));
    }

    public CameraController Camera { get; }

    public ScreenDriver Screen { get; }

    public GameObject Overlays { get; }

    public WarfareWorld World { get; }

    public Country Alpha { get; }

    public Country Beta { get; }

    public Country Gamma { get; }

    /// <summary>
    /// Property initialisers run before the constructor's body, so Settings, Sounds and the two
    /// menus are ready when it uses them.
    /// </summary>
    public SettingsConfig Settings { get; } = SettingsAssets.CreateDefault();

    public NullAudioBackend Sounds { get; } = new();

    public FogOfWarDivisionVisualizerFactory Divisions { get; }

    public CityVisualizerFactory Cities { get; }

    public CityInfoListView Labels { get; }

    public GroundBattleMarkers BattleMarkers { get; }

    public RecordingPanel<City> CityMenu { get; } = new();

    public RecordingPanel<Country> DiplomacyMenu { get; } = new();

    public GameObject DivisionLayer { get; }

    public GameObject CityLayer { get; }

    public GameObject BattleLayer { get; }

    /// <summary>
    /// Passes straight through to the settings and keeps no copy, so a test can switch the fog at
    /// any point after construction.
    /// </summary>
    public FogOfWarState Fog
    {
        get => Settings.Game.FOWState.Value;
        set => Settings.Game.FOWState.Value = value;
    }

    /// <summary>A division of the country at the cell, not yet shown by any marker.</summary>
    public Division Spawn(Country owner, int x, int y, string template = WarfareWorld.Infantry, float health = 1f, float organization = 1f)
    {
        // The division is attached to its owner's capital. An owner that is neither Alpha nor Beta
        // falls through to Gamma's.
        string city = owner == Alpha ? "alpha_capital" : owner == Beta ? "beta_capital" : "gamma_capital";
        return World.Spawn(owner, city, x, y, health, organization, template);
    }

    /// <summary>Asks the factory for the marker of the cell's tile, as the rules do after a division arrives.</summary>
    public DivisionVisualizer? Show(int x, int y)
    {
        // The marker is read back from the province's container rather than returned by the
        // factory. The result is null when the container holds none, or one of another type.
        var province = World.At(x, y);
        Divisions.Show(province);
        return province.DivisionContainer.Visualizer as DivisionVisualizer;
    }

    /// <summary>
    /// Counts from the creation of this world, so a test of a single click has to compare the
    /// values before and after it.
    /// </summary>
    public int Clicks => Sounds.Plays.Count(p => p.Clip.Id == CityVisualizerFactory.ClickSound);

    public void Frame(int count = 1) => Screen.Frame(count);

    public void Dispose()
    {
        // The context goes first, since it holds objects that belong to the world.
        _context.Dispose();
        World.Dispose();
    }

    /// <summary>
    /// Makes a child that fills the root and holds one kind of marker. The camera is set in the
    /// callback while the component is being added, and the returned object is what a marker
    /// factory is given as its parent layer.
    /// </summary>
    private static GameObject Layer(GameObject root, string name, Camera camera)
    {
        var rect = UiControls.CreateRect(root, name);
        rect.Stretch();
        rect.GameObject.AddComponent<WorldAnchoredLayer>(l => l.Camera = camera);
        return rect.GameObject;
    }
}
