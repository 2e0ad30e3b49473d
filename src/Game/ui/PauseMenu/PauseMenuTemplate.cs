/*
 * Assembles the pause layout in Build and returns its parts as a PauseMenuView. The order of the
 * steps carries the logic: the hidden root and the alerts come first, then the PauseMenu, then the
 * pages that bind to it, and last the panel, whose height and extra buttons depend on which
 * optional pages were built. BuildPanel, ButtonColumn and ExtraRow work out their positions from
 * the same constants, so a change to one of them has to be matched in the others. Once built,
 * clicks reach the two button components on the pause view, and PauseMenu does the page switching.
 */
using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Assets.Scripts.PauseMenus.View.MainButtons;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI.Settings;

namespace Quorvale.UI;

/// <summary>
/// Builds the pause layout, hidden, as a child of the game scene's main switcher: a dark veil over the map, the pause
/// view (continue, save, settings, exit to the main menu, and buttons to the optional pages), the settings screen,
/// and the menu's own text field alert, failure alert and toast above them. It must be built before the switcher wakes.
/// </summary>
public static class PauseMenuTemplate
{
    /// <summary>
    /// Localization table used for the panel's title and for each button made by MenuButton.
    /// </summary>
    public const string Table = "MenuTexts";
    public static readonly Color Veil = new(6, 8, 12, 190);
    public const float PanelWidth = 600f;
    public const float ButtonGap = 18f;
    /// <summary>
    /// Left free on both sides of the buttons: 600 - 2 * 48 leaves 504 for the column and the extra
    /// row alike.
    /// </summary>
    public const float SideInset = 48f;

    public static PauseMenuView Build(LayoutSwitcher globalSwitcher, Layout gameLayout, PauseMenuPages? pages = null, string name = "PauseLayout")
    {
        // Both arguments are checked before anything is created, so a bad call leaves no
        // half-built layout under the switcher.
        ArgumentNullException.ThrowIfNull(globalSwitcher);
        ArgumentNullException.ThrowIfNull(gameLayout);
        var root = UiControls.CreateRect(globalSwitcher.GameObject, name);
        root.Stretch();
        root.GameObject.SetActive(false);
        UiControls.CreatePanel(root.GameObject, "Veil", Veil).RectTransform.Stretch();

        // The page switcher goes on this rectangle. The blocker, alerts and toast are its
        // siblings, not its children, so they do not count among the pages being switched.
        var pagesRect = UiControls.CreateRect(root.GameObject, "Pages");
        pagesRect.Stretch();
        var blocker = ScreenControls.Blocker(root.GameObject, "AlertBlocker");
        var saveAlert = AlertTemplates.CreateInputFieldAlert(root.GameObject, blocker, "SaveAlert");
        var failureAlert = AlertTemplates.CreateAlert(root.GameObject, blocker, "FailureAlert");
        // Made before the pages because the settings screen takes the toast when it is built.
        var toast = AlertTemplates.CreateNotification(root.GameObject);

        // Added before the pages so their builders can bind controls to it. It has no switchers or
        // pages until SetSwitchers and SetPages below, so a builder may subscribe its methods but
        // gains nothing by calling them: ReturnToPauseView returns at once while the pause view is
        // unset.
        var menu = root.GameObject.AddComponent<PauseMenu>();
        var pauseView = UiControls.CreateRect(pagesRect.GameObject, "PauseView");
        pauseView.Stretch();
        var pauseLayout = pauseView.GameObject.AddComponent<SimpleLayout>();
        var settings = SettingsScreenTemplate.Build(pagesRect.GameObject, toast);
        settings.Close.Clicked += menu.ReturnToPauseView;
        // With no record, or no builder in it, the page stays null. That null then removes its
        // button from the extra row, and PauseMenu ignores a request to open it.
        var guides = pages?.Guides?.Invoke(pagesRect.GameObject, menu);
        var statistics = pages?.Statistics?.Invoke(pagesRect.GameObject, menu);
        var sandbox = pages?.Sandbox?.Invoke(pagesRect.GameObject, menu);

        var localSwitcher = pagesRect.GameObject.AddComponent<LayoutSwitcher>(s => s.SetInitialLayout(pauseLayout));
        menu.SetSwitchers(globalSwitcher, gameLayout, localSwitcher);
        menu.SetPages(pauseLayout, settings.Layout, guides, statistics, sandbox);
        // Only alerts listed here are closed when the pause layout is left; a new alert opened
        // from the menu has to be added.
        menu.SetAlerts(saveAlert, failureAlert);

        var panel = BuildPanel(pauseView.GameObject, extraRow: guides is not null || statistics is not null || sandbox is not null);
        var buttons = ButtonColumn(panel);
        // The button component subscribes to its buttons in OnEnable, so they are handed over in
        // the setup callback; a button set after enabling would get no listener until the next
        // enable.
        var main = pauseView.GameObject.AddComponent<PauseViewMainButtons>(b =>
        {
            b.SetUp(menu, saveAlert, failureAlert, toast);
            b.SetButtons(buttons[0], buttons[1], buttons[2], buttons[3]);
        });
        var extra = ExtraRow(panel, guides is not null, statistics is not null, sandbox is not null);
        var additional = pauseView.GameObject.AddComponent<PauseViewAddictionalButtons>(b => b.SetUp(menu, extra.Sandbox, extra.Statistics, extra.Guides));

        var layout = root.GameObject.AddComponent<SimpleLayout>();
        layout.OnShow += menu.OnPauseLayoutShown;
        // Hiding closes the alerts and also puts the page switcher back on the pause view.
        layout.OnHide += menu.OnPauseLayoutHidden;
        return new PauseMenuView(layout, menu, localSwitcher, pauseLayout, main, additional, settings, blocker, saveAlert, failureAlert, toast,
            buttons[0], buttons[1], buttons[2], buttons[3]);
    }

    /// <summary>
    /// The height must match the offsets in ButtonColumn and ExtraRow. Without the extra row it is
    /// the header, 36 above and below, four buttons and three gaps of 18. The extra row adds one
    /// button height and 36, the distance ExtraRow keeps below the last main button, so the bottom
    /// margin stays 36 in both cases.
    /// </summary>
    private static RoundedPanel BuildPanel(GameObject pauseView, bool extraRow)
    {
        float height = ScreenStyle.HeaderHeight + 2f * 36f + 4f * ScreenStyle.ButtonHeight + 3f * ButtonGap
            + (extraRow ? ScreenStyle.ButtonHeight + 2f * ButtonGap : 0f);
        var panel = ScreenControls.Panel(pauseView, "Panel");
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PanelWidth, height));
        ScreenControls.HeaderBar(panel.GameObject, out var title);
        title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(Table, "pauseMenu_title"));
        return panel;
    }

    /// <summary>
    /// Build reads the result by index (0 continue, 1 save, 2 settings, 3 exit), so keys and names
    /// must keep the same order as each other and as those uses.
    /// </summary>
    private static Button[] ButtonColumn(RoundedPanel panel)
    {
        string[] keys = ["pauseMenu_continue", "pauseMenu_save", "pauseMenu_settings", "pauseMenu_exitToMenu"];
        string[] names = ["Continue", "Save", "Settings", "ExitToMenu"];
        var buttons = new Button[keys.Length];
        float y = ScreenStyle.HeaderHeight + 36f;
        for (int i = 0; i < keys.Length; i++, y += ScreenStyle.ButtonHeight + ButtonGap)
        {
            var color = i == 0 ? ScreenStyle.ConfirmButton : ScreenStyle.Button;
            buttons[i] = MenuButton(panel.GameObject, names[i], keys[i], color,
                new Vector2(0f, y), new Vector2(PanelWidth - 2f * SideInset, ScreenStyle.ButtonHeight));
        }
        return buttons;
    }

    // The statistics button is kept hidden by the pause view, so it takes the place of the last visible button
    // rather than leaving a gap in the row.
    private static (Button? Guides, Button? Statistics, Button? Sandbox) ExtraRow(RoundedPanel panel, bool guides, bool statistics, bool sandbox)
    {
        // Statistics is not counted among the visible buttons; it only ensures one slot when it is
        // the sole page, which also keeps the width division below from dividing by zero.
        int visible = (guides ? 1 : 0) + (sandbox ? 1 : 0);
        int slots = Math.Max(visible, statistics ? 1 : 0);
        if (slots == 0)
            return (null, null, null);
        float inner = PanelWidth - 2f * SideInset;
        // Slots share the inner width with 16 between them: two slots give (504 - 16) / 2 = 244
        // each, one slot gives the full 504.
        float width = (inner - (slots - 1) * 16f) / slots;
        float y = ScreenStyle.HeaderHeight + 36f + 4f * (ScreenStyle.ButtonHeight + ButtonGap) + ButtonGap;
        var size = new Vector2(width, ScreenStyle.ButtonHeight);
        // Returns the centre of slot i, measured from the middle of the panel. With two slots of
        // 244, x is -252 + 122 = -130 for the first and 130 for the second; a single slot gives 0.
        Vector2 Slot(int i) => new(-inner / 2f + width / 2f + i * (width + 16f), y);
        int next = 0;
        // The slot counter advances only for a button that is built, so without guides the sandbox
        // button takes slot 0. Statistics must come after both, as it reads the final count.
        var guidesButton = guides ? MenuButton(panel.GameObject, "Guides", "pauseMenu_guides", ScreenStyle.HeaderBar, Slot(next++), size) : null;
        var sandboxButton = sandbox ? MenuButton(panel.GameObject, "Sandbox", "pauseMenu_sandbox", ScreenStyle.HeaderBar, Slot(next++), size) : null;
        // With guides and sandbox built, next is 2 and statistics gets slot 1; with neither, the
        // maximum keeps it at slot 0 instead of -1.
        var statisticsButton = statistics
            ? MenuButton(panel.GameObject, "Statistics", "pauseMenu_statistics", ScreenStyle.HeaderBar, Slot(Math.Max(0, next - 1)), size)
            : null;
        return (guidesButton, statisticsButton, sandboxButton);
    }

    /// <summary>A button centred across the panel at <paramref name="offset"/> (x from the centre, y from the top).</summary>
    private static Button MenuButton(GameObject panel, string name, string key, Color color, Vector2 offset, Vector2 size)
    {
        var button = ScreenControls.TextButton(panel, name, key, color, Table);
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), offset, size);
        button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound.ID);
        return button;
    }
}
