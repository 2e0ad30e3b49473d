using Quorvale.Core;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Support;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Support;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Pause;

/// <summary>
/// The game scene's two main screens as the game builds them: the game layout with its top bar and the pause layout,
/// under one switcher that the layout system drives, over a running game. The saver, the scene switcher, the clock
/// and the settings store are bound in the scene; a stand-in menu scene can be loaded.
/// </summary>
public sealed class PauseScreen : IDisposable
{
    private readonly GameClockScope _game = new();
    private readonly TemporaryFolder _folder = new();

    public PauseScreen(IGameSaver? saver = null, PauseMenuPages? pages = null)
    {
        Saver = saver ?? new RecordingSaver();
        Store = new JSONSettingsSaveSystem(_folder.PathOf("Settings"));
        Ui = new UiWorld((scene, _) =>
        {
            Switcher = scene.CreateObject("SceneSwitcher").AddComponent<SceneSwitcher>(s => s.SetLoadingScreen(LoadingScreenTemplate.Create()));
            var canvas = UiControls.CreateCanvas(scene);
            var main = UiControls.CreateRect(canvas.GameObject, "Main");
            main.Stretch();
            var game = UiControls.CreateRect(main.GameObject, "GameLayout");
            game.Stretch();
            GameLayout = game.GameObject.AddComponent<SimpleLayout>();
            TopBar = GameHeaderTemplate.Build(game.GameObject);
            MainSwitcher = main.GameObject.AddComponent<LayoutSwitcher>(s => s.SetInitialLayout(GameLayout));
            Menu = PauseMenuTemplate.Build(MainSwitcher, GameLayout, pages);
        }, binder =>
        {
            binder.Bind<IGameSaver>().FromInstance(Saver);
            binder.BindInstance(Switcher);
            binder.BindInstance(Time);
            binder.Bind<SettingsSaveSystem>().FromInstance(Store);
            binder.BindInstance(new CountrySystem());
        });
        Ui.Engine.Scenes.Register(new MenuStandIn());
        Ui.Frame();
        Layouts = new GameLayoutSystem(Time, new SwitchedGameLayouts(MainSwitcher, Menu.Layout, GameLayout));
    }

    public UiWorld Ui { get; }
    public IGameSaver Saver { get; }
    public SettingsSaveSystem Store { get; }
    public TimeModel Time { get; } = new();
    public SceneSwitcher Switcher { get; private set; } = null!;
    public LayoutSwitcher MainSwitcher { get; private set; } = null!;
    public SimpleLayout GameLayout { get; private set; } = null!;
    public GameHeaderBar TopBar { get; private set; } = null!;
    public PauseMenuView Menu { get; private set; } = null!;
    public GameLayoutSystem Layouts { get; }

    public void Tap(Component component) => Ui.Tap(UiWorld.CenterOf(component));

    /// <summary>Long enough for any opening or closing animation to end.</summary>
    public void Settle() => Ui.Run(0.7f);

    /// <summary>The pause layout as the back key opens it, with its animations ended.</summary>
    public void OpenPause()
    {
        Layouts.OpenPauseLayout();
        Settle();
    }

    public Button AlertButton(Alert alert, string name) => alert.GameObject.FindChild("Buttons")!.FindChild(name)!.GetComponent<Button>()!;

    /// <summary>Types a name into the save alert and confirms it with its button.</summary>
    public void ConfirmSave(string name)
    {
        Menu.SaveAlert.InputField!.Text = name;
        Tap(AlertButton(Menu.SaveAlert, "Yes"));
        Settle();
    }

    public void Dispose()
    {
        Ui.Dispose();
        _folder.Dispose();
        _game.Dispose();
    }

    private sealed class MenuStandIn : SceneDefinition
    {
        public override int BuildIndex => Constants.Scenes.menu;

        public override string Name => "menu";

        public override IEnumerable<float> Build(Scene scene)
        {
            scene.CreateObject("Menu");
            yield return 1f;
        }
    }
}
