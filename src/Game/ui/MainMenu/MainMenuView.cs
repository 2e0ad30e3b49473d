/*
 * Turns clicks on the main menu's buttons into actions: two change the page through the layout
 * switcher, one starts a game and one quits the application. SetButtons must run before OnEnable,
 * which subscribes to the buttons held at that moment, whereas SetLayouts only has to run before
 * the first click that changes the page. A missing service or switcher shows up as an exception on
 * the click, not at start.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.MainMenu;

/// <summary>The main menu's four buttons: a new game, the load screen, the settings screen and quitting.</summary>
public sealed class MainMenuView : UIElement
{
    [Inject] private SceneSwitcher? _gameStarter;
    [Inject] private IApplicationLifetime? _lifetime;

    [SerializeField] private Layout? _loadGameLayout;
    [SerializeField] private Layout? _settingsLayout;
    [SerializeField] private LayoutSwitcher? _mainSwitcher;
    [SerializeField] private Button? _newGameButton;
    [SerializeField] private Button? _loadGameButton;
    [SerializeField] private Button? _settingsButton;
    /// <summary>
    /// Holds the quit button: SetButtons stores its quit argument here and OnEnable connects it to
    /// Mods_Quit.
    /// </summary>
    [SerializeField] private Button? _modsButton;

    public void SetLayouts(LayoutSwitcher mainSwitcher, Layout loadGameLayout, Layout settingsLayout)
    {
        _mainSwitcher = mainSwitcher;
        _loadGameLayout = loadGameLayout;
        _settingsLayout = settingsLayout;
    }

    public void SetButtons(Button newGame, Button loadGame, Button settings, Button quit)
    {
        _newGameButton = newGame;
        _loadGameButton = loadGame;
        _settingsButton = settings;
        _modsButton = quit;
    }

    public void StartNewGame() => (_gameStarter ?? throw Missing("scene switcher")).StartNewGame();

    public void OpenLoadGameMenu() => Switcher.SwitchTo(_loadGameLayout);

    public void OpenSettings() => Switcher.SwitchTo(_settingsLayout);

    public void Mods_Quit() => (_lifetime ?? throw Missing("application lifetime")).Quit();

    protected override void OnEnable()
    {
        // Each call passes the subscription together with its matching removal, so both must name
        // the same handler.
        Listen(_newGameButton, n => n.Clicked += StartNewGame, n => n.Clicked -= StartNewGame);
        Listen(_loadGameButton, l => l.Clicked += OpenLoadGameMenu, l => l.Clicked -= OpenLoadGameMenu);
        Listen(_settingsButton, s => s.Clicked += OpenSettings, s => s.Clicked -= OpenSettings);
        Listen(_modsButton, m => m.Clicked += Mods_Quit, m => m.Clicked -= Mods_Quit);
    }

    /// <summary>
    /// Only the switcher is checked; a layout that was not set goes to SwitchTo as null.
    /// </summary>
    private LayoutSwitcher Switcher => _mainSwitcher ?? throw Missing("layout switcher");

    private InvalidOperationException Missing(string part) => new($"The main menu '{GameObject.Name}' has no {part}.");
}
