/*
 * Assembles the sandbox page from code and wires its views together. `BuildPage` makes the frame,
 * then the main and country pages, and finally hands both layouts to the `SandboxMenuView` that
 * switches between them. Country and depot rows are built once as patterns, which the pages copy
 * when they are enabled. `RowParts` lays out the controls shared by the ships row and the depot
 * row, so a change there affects both. Positions run from the top left, with y growing downwards.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using Sandbox.SandboxMenu.Depot;
using Sandbox.SandboxMenu.Pages;

namespace Sandbox.SandboxMenu;

/// <summary>
/// Builds the pause menu's sandbox page, hidden: a titled panel whose cross leads back to the pause view, holding the
/// main page (a list of every country) and the country page (the country's name with a cross back to the list, its
/// ships row and a list of its depot rows) under one switcher. The row templates live outside every scene.
/// </summary>
public static class SandboxMenuTemplate
{
    public const string Table = PauseMenuTemplate.Table;
    public const string TitleKey = "pauseMenu_sandbox";
    public const string ConfirmKey = "sandbox_confirm";
    public static readonly Vector2 Size = new(1000f, 940f);
    /// <summary>
    /// The 1000 repeats the width in `Size`, which is not a constant and so cannot be used here;
    /// the two must be changed together.
    /// </summary>
    public const float RowWidth = 1000f - 2f * ScreenStyle.Padding - 24f;
    public const float RowHeight = 156f;
    public const float CountryRowHeight = 80f;

    public static Layout BuildPage(GameObject pages, PauseMenu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var root = UiControls.CreateRect(pages, "SandboxPage");
        root.Stretch();
        // The root is switched off before anything is put into it, so the whole page is assembled
        // while inactive.
        root.GameObject.SetActive(false);
        var frame = ScreenControls.Panel(root.GameObject, "Panel");
        frame.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Size);
        var header = ScreenControls.HeaderBar(frame.GameObject, out var title);
        title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(Table, TitleKey));
        ScreenControls.CloseButton(header.GameObject).Clicked += menu.ReturnToPauseView;

        var body = UiControls.CreateRect(frame.GameObject, "Pages");
        body.Span(Vector2.Zero, Vector2.One, new Vector2(ScreenStyle.Padding / 2f, ScreenStyle.HeaderHeight + 12f), new Vector2(ScreenStyle.Padding / 2f, 16f));
        // The view is added before the pages because both keep a reference to it. Its own
        // references can only be set once the pages exist, so `SetUp` comes at the end.
        var view = body.GameObject.AddComponent<SandboxMenuView>();
        var mainLayout = MainPageLayout(body.GameObject, view);
        var (countryLayout, countryPage) = CountryPageLayout(body.GameObject, view);
        // The main page is the starting layout, which matches the pages' states: it is left
        // active, while the country page is built switched off.
        var switcher = body.GameObject.AddComponent<LayoutSwitcher>(s => s.SetInitialLayout(mainLayout));
        view.SetUp(switcher, mainLayout, countryLayout, countryPage);
        return root.GameObject.AddComponent<SimpleLayout>();
    }

    private static SimpleLayout MainPageLayout(GameObject pages, SandboxMenuView view)
    {
        var rect = UiControls.CreateRect(pages, "MainPage");
        rect.Stretch();
        var list = SidePanelTemplate.List(rect.GameObject);
        // `CountryRow()` makes the single pattern that `MainPage` copies for each country; the
        // copies go into `list`.
        rect.GameObject.AddComponent<MainPage>(p => p.SetUp(view, list, CountryRow()));
        return rect.GameObject.AddComponent<SimpleLayout>();
    }

    private static (SimpleLayout, CountryPageView) CountryPageLayout(GameObject pages, SandboxMenuView view)
    {
        var rect = UiControls.CreateRect(pages, "CountryPage");
        rect.Stretch();
        // The page binds its country when it is enabled, so it stays off until `OpenCountryPage`
        // has given it one and switches to it.
        rect.GameObject.SetActive(false);
        var bar = ScreenControls.Panel(rect.GameObject, "CountryHeader", ScreenStyle.HeaderBar, 14f, outline: false);
        // Anchored to both top corners with a width delta of 0, the bar takes the page's full
        // width and is 72 high.
        bar.RectTransform.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        bar.RectTransform.Pivot = new Vector2(0.5f, 0f);
        bar.RectTransform.SizeDelta = new Vector2(0f, 72f);
        bar.RectTransform.AnchoredPosition = Vector2.Zero;
        var name = PanelControls.Label(bar.GameObject, "Name", new Vector2(16f, 12f), new Vector2(RowWidth - 100f, 48f), fontSize: 34f);
        var close = ScreenControls.CloseButton(bar.GameObject);
        // In line with the depot rows, which the list below insets by its spacing.
        var ships = RowParts(rect.GameObject, "Ships", RowWidth);
        // The bar ends at 72 and the ships row starts at 84, a gap of 12. The row is 156 high and
        // ends at 240, so the depot list starts another 12 lower, at 252. A change to the bar's
        // height has to be carried into both 84s.
        ships.Root.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(12f, 84f), new Vector2(RowWidth, RowHeight));
        var shipsView = ships.Root.AddComponent<ShipsElementView>(v => v.SetUp(ships.Confirm, ships.Slider, ships.Formatter, ships.Count, ships.Name, ships.Icon));
        var listRect = UiControls.CreateRect(rect.GameObject, "Depot");
        listRect.Span(Vector2.Zero, Vector2.One, new Vector2(0f, 84f + RowHeight + 12f), Vector2.Zero);
        var list = SidePanelTemplate.List(listRect.GameObject);
        // The page gets its fixed controls and its depot row pattern together, and is returned
        // because the menu view must hand it a country before each showing.
        var page = rect.GameObject.AddComponent<CountryPageView>(p =>
        {
            p.SetUp(view, name, close, shipsView);
            p.SetDepotRows(list, DepotRow());
        });
        return (rect.GameObject.AddComponent<SimpleLayout>(), page);
    }

    /// <summary>
    /// The flag takes 12 + 56 of the height and leaves 12 below, which fills the 80 of
    /// `CountryRowHeight`. The name starts at 116 and is 132 narrower than the row, leaving 16 at
    /// the right.
    /// </summary>
    public static CountryView CountryRow()
    {
        var root = PanelCards.Root("Country", RowWidth, CountryRowHeight);
        var background = root.GetComponent<RoundedPanel>()!;
        var flag = PanelControls.Icon(root, "Flag", new Vector2(16f, 12f), new Vector2(84f, 56f));
        flag.Color = Color.White;
        var name = PanelControls.Label(root, "Name", new Vector2(116f, 16f), new Vector2(RowWidth - 132f, 48f), fontSize: 32f);
        // The button goes on the root, beside `CountryView`, which looks for it on its own object.
        // It tints the root's rounded panel, so the whole row reacts.
        root.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
        return root.AddComponent<CountryView>(v => v.SetUp(name, flag));
    }

    public static DepotElementView DepotRow()
    {
        // With no parent the row is a free-standing root, meant for copying rather than for
        // showing.
        var parts = RowParts(null, "DepotElement", RowWidth);
        return parts.Root.AddComponent<DepotElementView>(v => v.SetUp(parts.Confirm, parts.Slider, parts.Formatter, parts.Count, parts.Name, parts.Icon));
    }

    // A row: icon, name and amount on top; the change slider with its labels below, the confirm button beside it.
    private static RowControls RowParts(GameObject? parent, string name, float width)
    {
        GameObject root;
        if (parent is null)
            root = PanelCards.Root(name, width, RowHeight);
        else
        {
            // A row with a parent gets no place or size here. The caller has to set them, and with
            // the same `width`, since the parts inside are laid out by it.
            var panel = ScreenControls.Panel(parent, name, ScreenStyle.HeaderBar, 14f, outline: false);
            root = panel.GameObject;
        }
        var frame = ScreenControls.Panel(root, "IconFrame", ScreenStyle.Field, 8f, outline: false);
        frame.RectTransform.Place(Vector2.Zero, new Vector2(16f, 12f), new Vector2(96f, 64f));
        var icon = PanelControls.Icon(frame.GameObject, "Icon", new Vector2(4f, 4f), new Vector2(88f, 56f));
        icon.Color = Color.White;
        // The name takes 60% of the space right of the icon and the amount 40%. At a width of
        // 1000, `inner` is 856: the name runs from 128 to 641.6 and the amount from there to 984,
        // leaving a margin of 16.
        float x = 128f, inner = width - x - 16f;
        var title = PanelControls.Label(root, "Name", new Vector2(x, 16f), new Vector2(inner * 0.6f, 40f), fontSize: 30f);
        var count = PanelControls.Label(root, "Count", new Vector2(x + inner * 0.6f, 16f), new Vector2(inner * 0.4f, 40f), Alignment.Right, 30f);
        // The slider gets what the button, the gap and the margins leave. At a width of 1000 it is
        // 744 wide and ends at 760; the button starts 24 further, at 784, and ends at 984.
        float buttonWidth = 200f, sliderWidth = width - 16f - buttonWidth - 24f - 16f;
        var slider = PanelControls.Slider(root, "Change", new Vector2(16f, 88f), new Vector2(sliderWidth, 36f));
        // The three labels share the slider's width in equal thirds. They are its children, so
        // their y of 38 is 126 in the row, and they end at 154, just inside the row height of 156.
        var min = PanelControls.Label(slider.GameObject, "Min", new Vector2(0f, 38f), new Vector2(sliderWidth / 3f, 28f), fontSize: 22f, color: ScreenStyle.MutedText);
        var current = PanelControls.Label(slider.GameObject, "Current", new Vector2(sliderWidth / 3f, 38f), new Vector2(sliderWidth / 3f, 28f), Alignment.Center, 24f);
        var max = PanelControls.Label(slider.GameObject, "Max", new Vector2(2f * sliderWidth / 3f, 38f), new Vector2(sliderWidth / 3f, 28f), Alignment.Right, 22f,
            ScreenStyle.MutedText);
        // The formatter is tied to this slider and its labels here; the row's view only asks it to
        // refresh after setting a new range.
        var formatter = slider.GameObject.AddComponent<SliderTextFormatter>(f =>
        {
            f.slider = slider;
            f.min = min;
            f.max = max;
            f.current = current;
        });
        var confirm = ScreenControls.TextButton(root, "Confirm", ConfirmKey, ScreenStyle.ConfirmButton, Table);
        confirm.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(width - 16f - buttonWidth, 80f), new Vector2(buttonWidth, 64f));
        return new RowControls(root, icon, title, count, slider, formatter, confirm);
    }

    /// <summary>
    /// Carries the finished controls to the caller, which adds the view component that fits:
    /// `ShipsElementView` or `DepotElementView`.
    /// </summary>
    private sealed record RowControls(GameObject Root, Image Icon, TextLabel Name, TextLabel Count, Slider Slider, SliderTextFormatter Formatter, Button Confirm);
}
