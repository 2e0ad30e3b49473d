/*
 * Lays out both conscription panels through one generic Build, so a change of position there moves
 * the country's and the city's panel alike. Build creates the menu with its side panel, fills the
 * body from top to bottom at fixed offsets, and hands the labels, lists and two card templates to
 * the menu's SetUp. The menu later copies the cards: one per division template when it starts, one
 * per conscript while it is shown. The card of a conscript is put together here, that of a
 * division elsewhere.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the two conscription panels as side panels of one layout: the flag or the city's icon with the GDP, the
/// list of division templates, and the list of conscripts in training under their count. The card templates live
/// outside every scene.
/// </summary>
public static class ConscriptionMenuTemplate
{
    public const string TitleKey = "conscriptionMenu_title";
    public const string TemplatesKey = "conscriptionMenu_templates";
    public const string TrainingKey = "conscriptionMenu_training";
    public const string CancelKey = "cancel";
    public const float BodyWidth = SidePanelTemplate.Width - ScreenStyle.Padding;
    /// <summary>
    /// 24 narrower than the body, so a card does not fill the whole width of its list.
    /// </summary>
    public const float CardWidth = SidePanelTemplate.Width - ScreenStyle.Padding - 24f;
    public const float ConscriptHeight = 100f;
    public const float CancelWidth = 160f;
    public static readonly Vector2 IconSize = new(96f, 60f);

    public static CountryConscriptionMenu BuildCountryMenu(GameObject switcher) =>
        Build<CountryConscriptionMenu, Country>(switcher, "CountryConscriptionMenu");

    public static CityConscriptionMenu BuildCityMenu(GameObject switcher) =>
        Build<CityConscriptionMenu, City>(switcher, "CityConscriptionMenu");

    /// <summary>
    /// TData is only there to name the base class in the constraint; it cannot be inferred from
    /// TMenu, so both callers spell out the pair.
    /// </summary>
    private static TMenu Build<TMenu, TData>(GameObject switcher, string name) where TMenu : ConscriptionMenu<TData>, new()
    {
        var menu = SidePanelTemplate.Create<TMenu>(switcher, name, null, out var parts);
        var body = parts.Body;
        var captions = new BestFitGroup();

        var frame = ScreenControls.Panel(body, "IconFrame", ScreenStyle.Field, 6f);
        frame.RaycastTarget = false;
        frame.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(124f, 84f));
        var icon = PanelControls.Icon(frame.GameObject, "Icon", new Vector2(2f, 2f), new Vector2(120f, 80f));
        icon.Color = Color.White;
        var gdp = PanelControls.Label(body, "GDP", new Vector2(140f, 22f), new Vector2(BodyWidth - 140f, 40f), fontSize: 32f);

        PanelControls.Caption(body, TemplatesKey, new Vector2(0f, 100f), new Vector2(BodyWidth, 36f), captions);
        // The offsets are chained by hand: this list runs from 140 to 440, the training caption
        // from 452 to 488 and the second list from 492 to 728. A taller list means moving
        // everything below it.
        var templates = List(body, "Templates", 140f, 300f);
        PanelControls.Caption(body, TrainingKey, new Vector2(0f, 452f), new Vector2(BodyWidth - 120f, 36f), captions);
        var count = PanelControls.Label(body, "Count", new Vector2(BodyWidth - 120f, 452f), new Vector2(120f, 36f), Alignment.Right);
        var conscripts = List(body, "Conscripts", 492f, 236f);

        // SetUp takes three labels in a row and two list objects, so swapped arguments would still
        // compile and put text or cards in the wrong place.
        menu.SetUp(parts.Title, gdp, count, icon, DivisionTemplateCardTemplate.Build(CardWidth), templates, CreateConscriptCard(),
            conscripts);
        return menu;
    }

    private static GameObject List(GameObject body, string name, float top, float height)
    {
        var area = UiControls.CreateRect(body, name);
        area.Place(Vector2.Zero, new Vector2(0f, top), new Vector2(BodyWidth, height));
        return SidePanelTemplate.List(area.GameObject, spacing: 8f);
    }

    /// <summary>The card of a conscript: its object keeps the list's place, its "Root" child slides.</summary>
    public static ConscriptVisualizer CreateConscriptCard()
    {
        var card = new GameObject("Conscript");
        card.AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(CardWidth, ConscriptHeight));
        // Minimum and preferred height are equal, so the list has no smaller height to shrink a
        // card to when many are in training.
        card.AddComponent<LayoutElement>(e =>
        {
            e.MinHeight = ConscriptHeight;
            e.PreferredHeight = ConscriptHeight;
        });
        var root = ScreenControls.Panel(card, "Root", ScreenStyle.HeaderBar, 14f, outline: false);
        root.RectTransform.Stretch();
        var frame = ScreenControls.Panel(root.GameObject, "IconFrame", ScreenStyle.Field, 8f, outline: false);
        frame.RaycastTarget = false;
        frame.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), IconSize);
        var icon = PanelControls.Icon(frame.GameObject, "Icon", new Vector2(4f, 4f), IconSize - new Vector2(8f, 8f));
        icon.Color = Color.White;
        // The text column starts at 16 + 96 + 16 = 128. Its width leaves 128 on the left, 160 for
        // the button and 32 for the gaps around it, so it is CardWidth - 320.
        float x = 16f + IconSize.X + 16f, width = CardWidth - x - CancelWidth - 32f;
        var name = PanelControls.Label(root.GameObject, "Name", new Vector2(x, 10f), new Vector2(width, 36f), fontSize: 26f);
        name.BestFit = true;
        name.MinFontSize = PanelControls.MinTextSize;
        name.MaxFontSize = 26f;
        var readiness = PanelControls.Slider(root.GameObject, "Readiness", new Vector2(x, 54f), new Vector2(width, 32f));
        // The slider serves as a progress bar: it takes no input and its handle is hidden below.
        readiness.Interactable = false;
        readiness.MinValue = 0f;
        readiness.HandleRect!.GameObject.SetActive(false);
        var fill = readiness.FillRect!.GetComponent<Image>()!;
        var cancel = ScreenControls.TextButton(root.GameObject, "Cancel", CancelKey, ScreenStyle.Button, SidePanelTemplate.TitleTable);
        cancel.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(CancelWidth, 60f));
        // The label is found by the child name "Label"; a button built without such a child would
        // throw here.
        cancel.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!.FontSize = 24f;
        return card.AddComponent<ConscriptVisualizer>(v => v.SetUp(root.RectTransform, icon, name, readiness, fill, cancel));
    }
}
