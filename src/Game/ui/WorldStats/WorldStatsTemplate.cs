/*
 * Assembles the rank panel in code and wires its parts together. Build creates the caption, icon
 * and rank label, hands the last two to a PlayerWorldStatsView, then makes one button per entry of
 * TabTypes and gives view and buttons to the switcher it returns. BuildStatisticsPage wraps a
 * panel from Build in a framed page that starts inactive. Both derive their measurements from
 * Size, so a new size moves the tabs, the rank label and the page frame with it.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the world rank view: a small panel with its caption, the icon of the statistic shown and the player's
/// rank, above a row of five tabs (money, military, science, stability, war support). The game layout shows one
/// under the clock; the pause menu's statistics page holds another.
/// </summary>
public static class WorldStatsTemplate
{
    public const string CaptionKey = "worldStats_rank";
    public static readonly Vector2 Size = new(360f, 136f);
    public const float TabGap = 8f;

    /// <summary>
    /// Sets the tabs' order from left to right. The switcher receives the buttons without their
    /// types, so a reordering here must agree with how it reads their positions. PopulationTotal
    /// has no tab, though the view can rank by it.
    /// </summary>
    public static readonly CountryWorldStatsType[] TabTypes =
    [
        CountryWorldStatsType.GDP, CountryWorldStatsType.MilitaryPointPower, CountryWorldStatsType.SciencePointPower,
        CountryWorldStatsType.Stability, CountryWorldStatsType.WarSupport,
    ];

    /// <summary>
    /// Sets the panel's size but not its position, which is left to the caller.
    /// </summary>
    public static PlayerWorldStatsSwitcherByTabs Build(GameObject parent, string name = "WorldStats")
    {
        var panel = ScreenControls.Panel(parent, name, radius: 16f);
        panel.RectTransform.SizeDelta = Size;
        PanelControls.Caption(panel.GameObject, CaptionKey, new Vector2(16f, 12f), new Vector2(200f, 44f), new BestFitGroup());
        var icon = PanelControls.Icon(panel.GameObject, "Icon", new Vector2(224f, 10f), new Vector2(44f, 44f));
        icon.Color = ScreenStyle.Accent;
        var order = PanelControls.Label(panel.GameObject, "Order", new Vector2(272f, 10f), new Vector2(Size.X - 288f, 44f), Alignment.Right, 34f);
        var icons = WorldStatsIcons.Create();
        // The view's Awake writes to the label and icon at once, so it gets them through the setup
        // callback. The view and the tabs share one icon table.
        var view = panel.GameObject.AddComponent<PlayerWorldStatsView>(v => v.SetUp(order, icon, icons));
        // Side margins of 16 and the gaps come off first: (360 - 32 - 8 × 4) / 5 = 59.2 per tab,
        // so the last tab ends at 344.
        float width = (Size.X - 32f - TabGap * (TabTypes.Length - 1)) / TabTypes.Length;
        var tabs = new List<Button>(TabTypes.Length);
        for (int i = 0; i < TabTypes.Length; i++)
        {
            var background = ScreenControls.Panel(panel.GameObject, "Tab" + TabTypes[i], ScreenStyle.Button, 10f, outline: false);
            background.RectTransform.Place(Vector2.Zero, new Vector2(16f + i * (width + TabGap), 68f), new Vector2(width, 54f));
            var glyph = PanelControls.Icon(background.GameObject, "Icon", new Vector2((width - 36f) / 2f, 9f), new Vector2(36f, 36f));
            glyph.Sprite = icons[TabTypes[i]];
            glyph.Color = Color.White;
            tabs.Add(background.GameObject.AddComponent<Button>(b =>
            {
                b.TargetGraphic = background;
                b.Colors = ScreenStyle.ButtonColors;
            }));
        }
        return panel.GameObject.AddComponent<PlayerWorldStatsSwitcherByTabs>(s => s.SetUp(view, tabs));
    }

    /// <summary>The pause menu's statistics page: the rank view in a titled panel whose cross leads back to the pause
    /// view.</summary>
    public static Layout BuildStatisticsPage(GameObject pages, PauseMenu menu)
    {
        var root = UiControls.CreateRect(pages, "StatisticsPage");
        root.Stretch();
        root.GameObject.SetActive(false);
        var frame = ScreenControls.Panel(root.GameObject, "Panel");
        // The height holds the header, the rank panel and one padding both above and below it.
        frame.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Size.X + 2f * ScreenStyle.Padding, Size.Y + ScreenStyle.HeaderHeight + 2f * ScreenStyle.Padding));
        var header = ScreenControls.HeaderBar(frame.GameObject, out var title);
        title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(PauseMenuTemplate.Table, "pauseMenu_statistics"));
        ScreenControls.CloseButton(header.GameObject).Clicked += menu.ReturnToPauseView;
        var stats = Build(frame.GameObject);
        // The switcher sits on the panel's own object, so this RectTransform is the whole panel's.
        stats.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, ScreenStyle.HeaderHeight + ScreenStyle.Padding), Size);
        return root.GameObject.AddComponent<SimpleLayout>();
    }
}
