/*
 * Prepares a UI for the sandbox tests. The constructor fills templates and depots, gives UiWorld
 * one callback that builds the scene and one that binds the services, then switches to the pause
 * layout and opens the sandbox. Tests move between pages with Open and Back, which call the views'
 * click handlers and run a frame, and read the model through World. The instance owns the clock
 * scope, folder, world and UI, so it must be disposed.
 */
using Quorvale.Core;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Support;
using Quorvale.Tests.Support;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;
using Sandbox.SandboxMenu;
using Sandbox.SandboxMenu.Pages;

namespace Quorvale.Tests.Ui.Sandbox;

/// <summary>
/// The pause menu with its sandbox page over the two-country world, shown on the sandbox page. Alpha's depot holds
/// a stock of infantry equipment and of a tank's, Beta's one of infantry equipment.
/// </summary>
public sealed class SandboxScreen : IDisposable
{
    public const string Infantry = "Infantry";
    public const string Tank = "LightTank";

    /// <summary>
    /// Field initialisers run before the constructor body, so the clock scope is already in place
    /// when the world is built.
    /// </summary>
    private readonly GameClockScope _game = new();
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Written by the scene callback and read by the binder callback, so the scene has to be built
    /// before the bindings are made.
    /// </summary>
    private SceneSwitcher? _sceneSwitcher;

    public SandboxScreen(float alphaInfantry = 1000f, float alphaTanks = 30f, float betaInfantry = 500f)
    {
        World = WorldBuilder.TwoCountries();
        World.Templates.divisions.Add(Infantry, MilitaryTemplates.Division(Infantry, ammunition: 100, soldiers: 100, militaryPoint: 1));
        World.Templates.divisions.Add(Tank, MilitaryTemplates.Division(Tank, ammunition: 300, soldiers: 50, militaryPoint: 3));
        // The depot key is the same ID as the template's, and the tests find a row by that
        // TemplateID. A new depot entry here therefore needs a division template under the same
        // key.
        World.Alpha.depot.ammunition.Add(Infantry, new DepotElement(TemplateType.Division, alphaInfantry));
        World.Alpha.depot.ammunition.Add(Tank, new DepotElement(TemplateType.Division, alphaTanks));
        World.Beta.depot.ammunition.Add(Infantry, new DepotElement(TemplateType.Division, betaInfantry));
        Ui = new UiWorld((scene, _) =>
        {
            var sceneSwitcher = scene.CreateObject("SceneSwitcher").AddComponent<SceneSwitcher>(s => s.SetLoadingScreen(LoadingScreenTemplate.Create()));
            _sceneSwitcher = sceneSwitcher;
            var canvas = UiControls.CreateCanvas(scene);
            var main = UiControls.CreateRect(canvas.GameObject, "Main");
            main.Stretch();
            var game = UiControls.CreateRect(main.GameObject, "GameLayout");
            game.Stretch();
            var gameLayout = game.GameObject.AddComponent<SimpleLayout>();
            // The switcher starts on the game layout, so the pause menu has to be switched to
            // before its sandbox page can be seen.
            var switcher = main.GameObject.AddComponent<LayoutSwitcher>(s => s.SetInitialLayout(gameLayout));
            Pause = PauseMenuTemplate.Build(switcher, gameLayout, new PauseMenuPages(Sandbox: SandboxMenuTemplate.BuildPage));
            MainSwitcher = switcher;
        }, binder =>
        {
            binder.BindInstance(World.Countries);
            binder.BindInstance(World.Templates);
            binder.BindInstance(new TimeModel());
            binder.Bind<IGameSaver>().FromInstance(new RecordingSaver());
            binder.BindInstance(_sceneSwitcher!);
            binder.Bind<SettingsSaveSystem>().FromInstance(new JSONSettingsSaveSystem(_folder.PathOf("Settings")));
        });
        Ui.Frame();
        // MainSwitcher and Pause are set by the scene callback, so they can be used only once
        // UiWorld has been constructed.
        MainSwitcher.SwitchTo(Pause.Layout);
        Pause.Menu.OpenSandbox();
        Ui.Frame();
    }

    public WorldBuilder World { get; }

    public UiWorld Ui { get; }

    public PauseMenuView Pause { get; private set; } = null!;

    public LayoutSwitcher MainSwitcher { get; private set; } = null!;

    /// <summary>
    /// Searches inactive objects too, because the tests also read these views while another page
    /// hides them.
    /// </summary>
    public SandboxMenuView Sandbox => Ui.Scene.FindComponent<SandboxMenuView>(includeInactive: true)!;

    public MainPage MainPage => Ui.Scene.FindComponent<MainPage>(includeInactive: true)!;

    public CountryPageView CountryPage => Sandbox.CountryPage;

    /// <summary>Opens a country's page from its button on the main page.</summary>
    public CountryPageView Open(Country country)
    {
        // Needs the main page to be showing, since its country views are emptied while a country
        // page is open: call Back between two Opens. Single throws if the country has no button or
        // more than one.
        MainPage.CountryViews.Single(v => v.Country == country).OnClick();
        Ui.Frame();
        return CountryPage;
    }

    /// <summary>Back to the main page with the country page's cross.</summary>
    public void Back()
    {
        CountryPage.OnCloseButonClicked();
        Ui.Frame();
    }

    /// <summary>
    /// Finds the label by the child's name, so renaming a child in the template makes this fail
    /// with a null reference.
    /// </summary>
    public static string Text(Component row, string child) => row.GameObject.FindChild(child)!.GetComponent<TextLabel>()!.Text;

    public void Dispose()
    {
        // Torn down in reverse order of creation: the UI goes before the world it is bound to, and
        // the clock scope goes last.
        Ui.Dispose();
        World.Dispose();
        _folder.Dispose();
        _game.Dispose();
    }
}
