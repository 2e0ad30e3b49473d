using Assets.Scripts.Conscipts;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Statistics;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CountryPanels;

/// <summary>
/// The game canvas with the player's country panels as the game builds them (country, research, demography, depot
/// and production) and a world rank view, over a two-country world led by Alpha. The clock's division and social
/// handlers are bound as they are in the game, outside the scene, so a test raises their notices by hand.
/// </summary>
public sealed class CountryPanelsScreen : IDisposable
{
    private readonly PlayerGameScope _game;
    private readonly bool _registered;
    private UiWorld? _ui;

    /// <param name="asGame">Builds the panels as the game scene does, with the top bar and the bottom bar over a game
    /// layout (<see cref="GameLayout"/>), rather than the panels alone.</param>
    /// <param name="conscription">The conscription service and the conscripts' training the panels use; by default a
    /// service over the world and a training handler that no test steps.</param>
    public CountryPanelsScreen(WorldBuilder? world = null, Action<WorldBuilder>? adjust = null, bool asGame = false,
        (ConscriptSystem System, ConscriptsHandler Handler)? conscription = null)
    {
        World = world ?? WorldBuilder.TwoCountries();
        adjust?.Invoke(World);
        Conscription = conscription?.System ?? new ConscriptSystem(World.Cities, World.Templates);
        Conscripts = conscription?.Handler ?? new GameObject("Conscripts").AddComponent<ConscriptsHandler>();
        _game = new PlayerGameScope(World.Alpha);
        // The bottom bar finds the player's country in the registry the game makes current.
        _registered = asGame;
        if (_registered)
            World.Countries.Initialize();
        Rankings = new CountryWorldStatisticsModel(World.Countries);
        Rankings.Initialize();
        Ui = new UiWorld((scene, ui) =>
        {
            _ui = ui;
            Canvas = GameCanvasTemplate.Build(scene);
            var root = Canvas.Canvas.GameObject;
            if (asGame)
                BuildAsGame(scene);
            else
                BuildPanels(root);
            Stats = WorldStatsTemplate.Build(root);
            ui.AddInstaller(Canvas.Installer);
        }, binder =>
        {
            binder.BindInstance(World.Countries);
            binder.BindInstance(World.Templates);
            binder.BindInstance(Divisions);
            binder.BindInstance(Social);
            binder.BindInstance<IDiplomacyState>(PeacefulDiplomacyState.Instance);
            binder.BindInstance(Rankings);
            binder.BindInstance(Time);
            binder.BindInstance(World.Cities);
            binder.BindInstance(Conscription);
            binder.BindInstance(Conscripts);
            binder.BindInstance(new LocalizationChangeHandler(_ui!.Settings, new TranslationsLoader(_ui.Engine.Platform.Content), _ui.Localization));
        });
        Ui.Frame();
    }

    public WorldBuilder World { get; }

    public Country Alpha => World.Alpha;

    public UiWorld Ui { get; }

    public CountryWorldStatisticsModel Rankings { get; }

    public DivisionsHandler Divisions { get; } = new GameObject("Divisions").AddComponent<DivisionsHandler>();

    public SocialAccumulationHandler Social { get; } = new GameObject("Social").AddComponent<SocialAccumulationHandler>();

    public TimeModel Time { get; } = new();

    public ConscriptSystem Conscription { get; }

    public ConscriptsHandler Conscripts { get; }

    public GameCanvas Canvas { get; private set; } = null!;

    public SimpleLayout GameLayout { get; private set; } = null!;

    public GameHeaderBar TopBar { get; private set; } = null!;

    public IReadOnlyList<Button> BottomButtons { get; private set; } = [];

    public GameUIBehaviour Hub => Canvas.Hub;

    public CountryMenu Country { get; private set; } = null!;

    public ResearchMenu Research { get; private set; } = null!;

    public DemographicMenu Demography { get; private set; } = null!;

    public DepotMenu Depot { get; private set; } = null!;

    public ProductionMenu Production { get; private set; } = null!;

    public PlayerWorldStatsSwitcherByTabs Stats { get; private set; } = null!;

    public CountryConscriptionMenu CountryConscription { get; private set; } = null!;

    public CityConscriptionMenu CityConscription { get; private set; } = null!;

    public PlayerWorldStatsView StatsView => Stats.GetComponent<PlayerWorldStatsView>()!;

    private void BuildPanels(GameObject root)
    {
        Country = CountryMenuTemplate.Build(root.FindChild("LeftMenus")!);
        var bottom = root.FindChild("BottomMenus")!;
        Research = ResearchMenuTemplate.Build(bottom);
        Demography = DemographicMenuTemplate.Build(bottom);
        Depot = DepotMenuTemplate.Build(bottom);
        Production = ProductionMenuTemplate.Build(bottom);
        CityConscription = ConscriptionMenuTemplate.BuildCityMenu(root.FindChild("LeftMenus")!);
        CountryConscription = ConscriptionMenuTemplate.BuildCountryMenu(bottom);
    }

    private void BuildAsGame(Scene scene)
    {
        var layouts = UiControls.CreateCanvas(scene, "MainLayouts", -10);
        var layout = UiControls.CreateRect(layouts.GameObject, "GameLayout");
        layout.Stretch();
        GameLayout = layout.GameObject.AddComponent<SimpleLayout>();
        TopBar = GameHeaderTemplate.Build(layout.GameObject);
        var panels = Quorvale.UI.CountryPanels.Build(Canvas, GameLayout, TopBar);
        (Country, Research, Demography, Depot, Production, BottomButtons) =
            (panels.Country, panels.Research, panels.Demography, panels.Depot, panels.Production, panels.BottomButtons);
        (CountryConscription, CityConscription) = (panels.Conscription, panels.CityConscription);
    }

    /// <summary>The cards a list panel shows now (those being destroyed left out).</summary>
    public static List<T> Cards<T>(GameObject parent) where T : class =>
        parent.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<T>()).OfType<T>().ToList();

    public static string Text(Component root, string child) => root.GameObject.FindChild(child)!.GetComponent<TextLabel>()!.Text;

    public void Dispose()
    {
        Ui.Dispose();
        Rankings.Dispose();
        if (_registered)
            World.Countries.Dispose();
        _game.Dispose();
        World.Dispose();
    }
}
