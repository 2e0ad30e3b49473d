/*
 * Assembles both windows in code from fixed offsets and sizes, with no layout asset behind them.
 * Each public Build method creates the window, places controls in its body, makes a row template
 * and passes the references on through SetUp. The windows later copy those templates for each
 * landing, battle or war, so a change to a Create method reaches every row built from it. Private
 * helpers lay out the parts that repeat: the two halves of a row, the scroll lists and the fitted
 * button caption.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the sea field window (the active-ships slider above two lists side by side: the landings and the sea
/// battles) and the wars window (one list of wars over an empty indicator), with their row templates, which live
/// outside every scene.
/// </summary>
public static class SeaWindowsTemplate
{
    /// <summary>
    /// The two title keys also serve as captions of the bottom bar buttons through
    /// SeaWindows.BottomBarEntries, so changing one affects the window title and its button
    /// together.
    /// </summary>
    public const string SeaFieldTitleKey = "seaField_title";
    public const string WarsTitleKey = "wars_title";
    public const string ActiveShipsKey = "seaField_activeShips";
    public const string LandingsKey = "seaField_landings";
    public const string SeaBattlesKey = "seaField_seaBattles";
    public const string CancelKey = "cancel";
    public const string ShipsKey = "seaField_ships";
    public const string SunkKey = "seaField_sunk";
    public const string NoWarsKey = "wars_empty";
    public const string CasualtiesKey = "wars_casualties";

    /// <summary>
    /// Every width below derives from this one, so a change to the padding moves columns and rows
    /// together. With a padding of 20, for example, BodyWidth is 960, ColumnWidth 472, RowWidth 448
    /// and WarRowWidth 936.
    /// </summary>
    public const float BodyWidth = 1000f - 2f * ScreenStyle.Padding;
    public const float BodyHeight = 760f - ScreenStyle.HeaderHeight - 24f - ScreenStyle.Padding;
    public const float ColumnGap = 16f;
    public const float ColumnWidth = (BodyWidth - ColumnGap) / 2f;
    /// <summary>
    /// Leaves room for what stands above the lists: the ship base row ends at 96, the list captions
    /// run from 106 to 142, and the lists start 8 below them. A taller ship base row needs a larger
    /// value here.
    /// </summary>
    public const float ListTop = 150f;
    public const float RowWidth = ColumnWidth - 24f;
    public const float LandingRowHeight = 150f;
    public const float SeaBattleRowHeight = 150f;
    public const float WarRowWidth = BodyWidth - 24f;
    public const float WarRowHeight = 96f;

    public static SeaFieldWindow BuildSeaField(GameObject windows, UIBlocker? blocker)
    {
        var window = WindowTemplate.Create<SeaFieldWindow>(windows, "SeaFieldWindow", blocker, SeaFieldTitleKey, SidePanelTemplate.TitleTable);
        var body = WindowTemplate.Body(window);
        // The active-ships caption and both list captions join this one group, whereas each half
        // of a battle or war row creates its own.
        var captions = new BestFitGroup();
        var shipBase = BuildShipBase(body, captions);
        PanelControls.Caption(body, LandingsKey, new Vector2(0f, ListTop - 44f), new Vector2(ColumnWidth, 36f), captions);
        PanelControls.Caption(body, SeaBattlesKey, new Vector2(ColumnWidth + ColumnGap, ListTop - 44f), new Vector2(ColumnWidth, 36f), captions);
        var landings = List(body, "Landings", new Vector2(0f, ListTop), new Vector2(ColumnWidth, BodyHeight - ListTop));
        var battlesList = List(body, "SeaBattles", new Vector2(ColumnWidth + ColumnGap, ListTop), new Vector2(ColumnWidth, BodyHeight - ListTop));
        // The visualizer sits on the same object that holds its rows. Hide clears only the
        // children of that object, so the component survives and can fill the list again at the
        // next opening.
        var battles = battlesList.AddComponent<SeaBattlesVisualizer>(v => v.SetUp(CreateSeaBattleRow(), battlesList));
        window.SetUp(landings, CreateLandingRow(), battles, shipBase);
        return window;
    }

    public static WarWindow BuildWars(GameObject windows, UIBlocker? blocker)
    {
        var window = WindowTemplate.Create<WarWindow>(windows, "WarWindow", blocker, WarsTitleKey, SidePanelTemplate.TitleTable);
        var body = WindowTemplate.Body(window);
        var list = List(body, "Wars", Vector2.Zero, new Vector2(BodyWidth, BodyHeight));
        var empty = ScreenControls.LocalizedLabel(body, "Empty", SidePanelTemplate.TitleTable, NoWarsKey, 32f, Alignment.Center);
        empty.Color = ScreenStyle.MutedText;
        empty.BestFit = true;
        empty.MinFontSize = PanelControls.MinTextSize;
        empty.MaxFontSize = 32f;
        // Centres the 60 high label vertically: its top lies 30 above the middle of the body. It
        // overlaps the list area, which works because WarWindow shows the indicator only when
        // there are no rows.
        empty.RectTransform.Place(Vector2.Zero, new Vector2(0f, BodyHeight / 2f - 30f), new Vector2(BodyWidth, 60f));
        window.SetUp(list, CreateWarRow(), empty.GameObject);
        return window;
    }

    public static LandingVisualizer CreateLandingRow()
    {
        var root = PanelCards.Root("Landing", RowWidth, LandingRowHeight);
        const float inset = 16f, buttonWidth = 150f;
        float width = RowWidth - 2f * inset;
        // The text stops 8 short of the cancel button. It ends at RowWidth - 174, and the button
        // runs from RowWidth - 166 to RowWidth - 16, which leaves the same inset on the right as
        // on the left.
        var info = PanelControls.Label(root, "MainInfo", new Vector2(inset, 10f), new Vector2(width - buttonWidth - 8f, 36f));
        info.BestFit = true;
        info.MinFontSize = PanelControls.MinTextSize;
        info.MaxFontSize = PanelControls.TextSize;
        var countries = PanelControls.Label(root, "Countries", new Vector2(inset, 52f), new Vector2(width, 32f), fontSize: 24f, color: ScreenStyle.Accent);
        countries.BestFit = true;
        countries.MinFontSize = PanelControls.MinTextSize;
        countries.MaxFontSize = 24f;
        var progress = PanelControls.Slider(root, "Progress", new Vector2(inset, 96f), new Vector2(width, 36f));
        var cancel = ScreenControls.TextButton(root, "Cancel", CancelKey, ScreenStyle.Button, SidePanelTemplate.TitleTable);
        cancel.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(RowWidth - inset - buttonWidth, 8f), new Vector2(buttonWidth, 40f));
        FitCaption(cancel, 22f);
        return root.AddComponent<LandingVisualizer>(v => v.SetUp(cancel, progress, info, countries));
    }

    public static SeaBattleVisualizer CreateSeaBattleRow()
    {
        var root = PanelCards.Root("SeaBattle", RowWidth, SeaBattleRowHeight);
        // Both halves get the same width and differ only in their x offset, so Side can place its
        // controls relative to its own left edge.
        float half = RowWidth / 2f;
        var attacking = Side(root, "Attacking", 0f, half);
        var defending = Side(root, "Defending", half, half);
        return root.AddComponent<SeaBattleVisualizer>(v => v.SetUp(attacking.Header, defending.Header, attacking.Allocation, defending.Allocation));
    }

    public static WarVisualizer CreateWarRow()
    {
        var root = PanelCards.Root("War", WarRowWidth, WarRowHeight);
        float half = WarRowWidth / 2f;
        var a = WarSide(root, "Attacking", 0f, half);
        var d = WarSide(root, "Defending", half, half);
        return root.AddComponent<WarVisualizer>(v => v.SetUp(a.Flag, d.Flag, a.Name, d.Name, a.Casualties, d.Casualties));
    }

    private static ShipBaseVisualizer BuildShipBase(GameObject body, BestFitGroup captions)
    {
        var row = UiControls.CreateRect(body, "ShipBase");
        row.Place(Vector2.Zero, Vector2.Zero, new Vector2(BodyWidth, 96f));
        PanelControls.Caption(row.GameObject, ActiveShipsKey, Vector2.Zero, new Vector2(BodyWidth, 36f), captions);
        // The parts fill the row from left to right, measured back from BodyWidth: the slider ends
        // at -320, the current value spans -300 to -160, the slash -160 to -140, and the maximum
        // the last 140. Widening one means moving its neighbours.
        var slider = PanelControls.Slider(row.GameObject, "Active", new Vector2(0f, 48f), new Vector2(BodyWidth - 320f, 40f));
        var current = PanelControls.Label(row.GameObject, "Current", new Vector2(BodyWidth - 300f, 48f), new Vector2(140f, 40f), Alignment.Right);
        PanelControls.Label(row.GameObject, "Slash", new Vector2(BodyWidth - 160f, 48f), new Vector2(20f, 40f), Alignment.Center).Text = "/";
        var max = PanelControls.Label(row.GameObject, "Max", new Vector2(BodyWidth - 140f, 48f), new Vector2(140f, 40f), color: ScreenStyle.MutedText);
        // ShipBaseVisualizer.OnEnable writes to the slider and both labels before it subscribes to
        // the slider, so SetUp has to supply all three before the component is first enabled.
        var view = row.GameObject.AddComponent<ShipBaseVisualizer>(v => v.SetUp(slider, current, max));
        return view;
    }

    /// <summary>
    /// Builds one country's half of a battle row and returns the two components that
    /// SeaBattleVisualizer refreshes, both attached to the half's own object.
    /// </summary>
    private static (SimpleCountryHeader Header, SeaBattleAllocationVisualizer Allocation) Side(GameObject root, string name, float x, float width)
    {
        var side = UiControls.CreateRect(root, name);
        side.Place(Vector2.Zero, new Vector2(x, 0f), new Vector2(width, SeaBattleRowHeight));
        var flag = PanelControls.Icon(side.GameObject, "Flag", new Vector2(12f, 12f), new Vector2(60f, 40f));
        var countryName = PanelControls.Label(side.GameObject, "Name", new Vector2(80f, 14f), new Vector2(width - 92f, 36f), fontSize: 24f);
        countryName.BestFit = true;
        countryName.MinFontSize = PanelControls.MinTextSize;
        countryName.MaxFontSize = 24f;
        var header = side.GameObject.AddComponent<SimpleCountryHeader>(h => h.SetUp(countryName, flag));
        var captions = new BestFitGroup();
        // Caption and value split the half at 60 percent of its width, with a margin of 12 at both
        // ends. For a width of 200 the caption spans 12 to 120 and the value 120 to 188.
        PanelControls.Caption(side.GameObject, ShipsKey, new Vector2(12f, 62f), new Vector2(width * 0.6f - 12f, 32f), captions, fontSize: 22f);
        var count = PanelControls.Label(side.GameObject, "Count", new Vector2(width * 0.6f, 62f), new Vector2(width * 0.4f - 12f, 32f), Alignment.Right, 24f);
        PanelControls.Caption(side.GameObject, SunkKey, new Vector2(12f, 100f), new Vector2(width * 0.6f - 12f, 32f), captions, fontSize: 22f);
        // This label shows the allocation's Power, which the row presents under the sunk caption.
        var power = PanelControls.Label(side.GameObject, "Power", new Vector2(width * 0.6f, 100f), new Vector2(width * 0.4f - 12f, 32f), Alignment.Right, 24f);
        var allocation = side.GameObject.AddComponent<SeaBattleAllocationVisualizer>(a => a.SetUp(count, power));
        return (header, allocation);
    }

    private static (Image Flag, TextLabel Name, TextLabel Casualties) WarSide(GameObject root, string name, float x, float width)
    {
        var side = UiControls.CreateRect(root, name);
        side.Place(Vector2.Zero, new Vector2(x, 0f), new Vector2(width, WarRowHeight));
        var flag = PanelControls.Icon(side.GameObject, "Flag", new Vector2(16f, 18f), new Vector2(90f, 60f));
        var countryName = PanelControls.Label(side.GameObject, "Name", new Vector2(120f, 10f), new Vector2(width - 136f, 36f), fontSize: 26f);
        countryName.BestFit = true;
        countryName.MinFontSize = PanelControls.MinTextSize;
        countryName.MaxFontSize = 26f;
        var captions = new BestFitGroup();
        PanelControls.Caption(side.GameObject, CasualtiesKey, new Vector2(120f, 52f), new Vector2((width - 136f) * 0.6f, 32f), captions, fontSize: 22f);
        // The name and the casualties line share the space right of the flag, from 120 to 16
        // before the edge. Casualties split it 60 to 40: for a width of 436 the caption takes 180
        // and the value 120, ending at 420.
        var casualties = PanelControls.Label(side.GameObject, "Casualties", new Vector2(120f + (width - 136f) * 0.6f, 52f),
            new Vector2((width - 136f) * 0.4f, 32f), Alignment.Right, 24f);
        return (flag, countryName, casualties);
    }

    /// <summary>
    /// Returns the content object inside the scroll view, not the scroll view itself, because rows
    /// must be added to and cleared from the content.
    /// </summary>
    private static GameObject List(GameObject body, string name, Vector2 offset, Vector2 size)
    {
        var scroll = UiControls.CreateScrollView(body, name, 12f);
        scroll.GetComponent<RectTransform>()!.Place(Vector2.Zero, offset, size);
        return scroll.Content!.GameObject;
    }

    /// <summary>
    /// Needs a child named "Label" that carries a TextLabel; without it the call fails with a null
    /// reference. The given size is also the upper limit, so fitting can shrink the caption but not
    /// enlarge it.
    /// </summary>
    private static void FitCaption(Button button, float size)
    {
        var label = button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;
        label.FontSize = size;
        label.BestFit = true;
        label.MinFontSize = PanelControls.MinTextSize;
        label.MaxFontSize = size;
    }
}
