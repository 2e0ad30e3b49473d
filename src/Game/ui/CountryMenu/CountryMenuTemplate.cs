/*
 * Builds the whole menu in code, section by section, with each Build method placing its controls
 * in the shared body and returning the viewer that drives them. Build then passes these viewers to
 * the menu's SetUp; no country is involved until the menu is shown. Vertical positions are fixed
 * numbers spread over the methods: flag and GDP from 0, plane and population from 100, taxes from
 * 318, conscription rates from 494, indicators from 604. A section that grows therefore needs the
 * ones below it moved by hand.
 */
using System.Numerics;
using Assets.Scripts.Countries;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the country menu as a side panel: the country's name in the title, the flag and GDP, the political plane
/// with the ideology's name and the population beside it, the tax slider with its ideology barrier, the row of
/// national conscription rates and the two political indicators.
/// </summary>
public static class CountryMenuTemplate
{
    public const float BodyWidth = SidePanelTemplate.Width - ScreenStyle.Padding;
    public const float PlaneSize = 200f;
    /// <summary>
    /// The barrier's step of 65 units is a tenth of this width, so the two must change together.
    /// </summary>
    public const float SliderWidth = 650f;
    public static readonly Vector2 MarkerSize = new(42f, 28f);
    public static readonly Color PlaneColor = new(18, 21, 27);
    public static readonly Color Quadrant = new(40, 46, 58);

    /// <summary>
    /// The order matters: BuildPopulation makes one row per key and passes the value labels to
    /// PopulationViewer by index. It reads indices 0 to 2, so fewer than three keys would throw.
    /// </summary>
    public static readonly IReadOnlyList<string> PopulationKeys = ["countryMenu_population", "countryMenu_workers", "countryMenu_freeSoldiers"];

    public static CountryMenu Build(GameObject leftMenus)
    {
        var menu = SidePanelTemplate.Create<CountryMenu>(leftMenus, "CountryMenu", null, out var parts);
        var body = parts.Body;
        var captions = new BestFitGroup();

        var frame = ScreenControls.Panel(body, "FlagFrame", ScreenStyle.Field, 6f);
        frame.RaycastTarget = false;
        frame.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(124f, 84f));
        var flag = PanelControls.Icon(frame.GameObject, "Flag", new Vector2(2f, 2f), new Vector2(120f, 80f));
        var gdp = PanelControls.Label(body, "GDP", new Vector2(140f, 22f), new Vector2(BodyWidth - 140f, 40f), fontSize: 32f);

        var ideology = BuildIdeology(body);
        var population = BuildPopulation(body, captions);
        var taxes = BuildTaxes(body, captions);
        var laws = BuildConscriptionLaws(body);
        // Each indicator is 40 high, so the first covers 604 to 644 and the second starts 4 below
        // it, at 648.
        var interventionism = Indicator(body, "interventionism", 604f, captions);
        var authoritarianism = Indicator(body, "authoritarianism", 648f, captions);

        menu.SetUp(gdp, parts.Title, flag, ideology, population, laws, taxes, interventionism, authoritarianism);
        return menu;
    }

    private static IdeologyViewer BuildIdeology(GameObject body)
    {
        var domain = ScreenControls.Panel(body, "PoliticalPlane", PlaneColor, 8f);
        domain.RaycastTarget = false;
        domain.RectTransform.Place(Vector2.Zero, new Vector2(0f, 100f), new Vector2(PlaneSize, PlaneSize));
        // Two of the four quadrants shaded, so the plane reads as a grid of four ideologies.
        foreach (var corner in new[] { Vector2.Zero, Vector2.One })
        {
            // The corners (0, 0) and (1, 1) give anchors from 0 to 0.5 and from 0.5 to 1 on both
            // axes, so the shaded quadrants lie diagonally opposite and the other two show the
            // plane's own colour.
            var quadrant = UiControls.CreatePanel(domain.GameObject, "Quadrant", Quadrant);
            quadrant.RaycastTarget = false;
            quadrant.RectTransform.Span(corner * 0.5f, corner * 0.5f + new Vector2(0.5f, 0.5f), new Vector2(4f, 4f), new Vector2(4f, 4f));
        }
        // Made after the quadrants and starting at the centre of the plane. The viewer gets the
        // rectangles of both plane and marker.
        var marker = ScreenControls.Panel(domain.GameObject, "Marker", ScreenStyle.Accent, 4f, outline: false);
        marker.RaycastTarget = false;
        marker.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, MarkerSize);
        // 3 units in on each side: 42 x 28 becomes 36 x 22, which leaves an accent-coloured border
        // around the icon.
        var icon = PanelControls.Icon(marker.GameObject, "Icon", new Vector2(3f, 3f), MarkerSize - new Vector2(6f, 6f));
        var name = PanelControls.Label(body, "IdeologyName", new Vector2(PlaneSize + 20f, 100f), new Vector2(BodyWidth - PlaneSize - 20f, 40f),
            fontSize: 32f, color: ScreenStyle.Accent);
        return body.AddComponent<IdeologyViewer>(v => v.SetUp(domain.RectTransform, marker.RectTransform, name, icon));
    }

    private static PopulationViewer BuildPopulation(GameObject body, BestFitGroup captions)
    {
        var values = new TextLabel[PopulationKeys.Count];
        float x = PlaneSize + 20f, width = BodyWidth - x;
        for (int i = 0; i < values.Length; i++)
        {
            // Rows start at 152, 202 and 252; the last ends at 292, just inside the plane's lower
            // edge at 300. The caption takes 62 % of the width and the value the remaining 38 %.
            float y = 152f + i * 50f;
            PanelControls.Caption(body, PopulationKeys[i], new Vector2(x, y), new Vector2(width * 0.62f, 40f), captions);
            values[i] = PanelControls.Label(body, PopulationKeys[i] + "Value", new Vector2(x + width * 0.62f, y), new Vector2(width * 0.38f, 40f), Alignment.Right);
        }
        return body.AddComponent<PopulationViewer>(v => v.SetUp(values[0], values[1], values[2]));
    }

    private static TaxesViewer BuildTaxes(GameObject body, BestFitGroup captions)
    {
        PanelControls.Caption(body, "countryMenu_taxes", new Vector2(0f, 318f), new Vector2(BodyWidth, 36f), captions);
        // Centres the slider: half of what the body has left over goes on each side.
        float inset = (BodyWidth - SliderWidth) / 2f;
        var slider = PanelControls.Slider(body, "TaxRate", new Vector2(inset, 356f), new Vector2(SliderWidth, 44f));
        // The range 0 to 1 makes the slider's value a fraction, so 0.25 stands a quarter of the
        // way along.
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        // The barrier marks the ideology's normal rate: 65 units per step of x from the middle of a 650-wide slider.
        var barrier = UiControls.CreatePanel(slider.GameObject, "Barrier", ScreenStyle.Accent);
        barrier.RaycastTarget = false;
        // Starts at the middle of the slider and is 56 high against the slider's 44, so it sticks
        // out 6 above and below. Its rectangle goes to TaxesViewer.
        barrier.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4f, 56f));
        var current = PanelControls.Label(body, "TaxIncome", new Vector2(0f, 406f), new Vector2(BodyWidth / 2f, 36f));
        var max = PanelControls.Label(body, "MaxTaxIncome", new Vector2(BodyWidth / 2f, 406f), new Vector2(BodyWidth / 2f, 36f), Alignment.Right);
        var power = PanelControls.Label(body, "InterventionismPower", new Vector2(0f, 446f), new Vector2(BodyWidth, 36f), fontSize: 24f,
            color: ScreenStyle.MutedText);
        return body.AddComponent<TaxesViewer>(v => v.SetUp(slider, current, max, power, barrier.RectTransform));
    }

    /// <summary>
    /// Builds one button per rate in the constants, so a rate added there gets its button without a
    /// change here. The viewer sits on the row itself, not on the body, so hiding it takes the
    /// caption and all buttons with it and leaves the other sections alone.
    /// </summary>
    private static ConscriptionLawsViewer BuildConscriptionLaws(GameObject body)
    {
        var row = UiControls.CreateRect(body, "ConscriptionLaws");
        row.Place(Vector2.Zero, new Vector2(0f, 494f), new Vector2(BodyWidth, 100f));
        PanelControls.Caption(row.GameObject, "countryMenu_conscription", Vector2.Zero, new Vector2(BodyWidth, 36f), new BestFitGroup());
        var rates = Constants.Conscription.avaliablePercents;
        const float gap = 8f;
        // The gaps are taken off first and the rest is shared equally: with 5 rates in a body 700
        // wide, (700 - 4 * 8) / 5 = 133.6 each. An empty list does not throw, as this is a float
        // division and the loop below is skipped.
        float width = (BodyWidth - gap * (rates.Count - 1)) / rates.Count;
        var options = new List<CountryConscriptionOptions>(rates.Count);
        for (int i = 0; i < rates.Count; i++)
        {
            var background = ScreenControls.Panel(row.GameObject, "Rate" + i, ScreenStyle.Button, 10f, outline: false);
            background.RectTransform.Place(Vector2.Zero, new Vector2(i * (width + gap), 42f), new Vector2(width, 54f));
            var label = ScreenControls.Label(background.GameObject, "Label", FormatNumbers.ToPercent((float)rates[i]), 22f, Alignment.Center);
            label.Wrap = false;
            label.RectTransform.Stretch(2f);
            // The button and the panel graphic must be on the same object as the option, whose
            // Awake looks both up there. Without a button the option would never hear a press;
            // without a graphic it would not change colour.
            background.GameObject.AddComponent<Button>(b =>
            {
                b.TargetGraphic = background;
                b.Colors = ScreenStyle.ButtonColors;
            });
            // A local of the loop body, so each option's callback captures its own rate. The
            // option turns the float back into a decimal to compare it with the rate in force:
            // 0.005 survives this, but a rate with more than 7 significant digits would never
            // light its button.
            float percent = (float)rates[i];
            options.Add(background.GameObject.AddComponent<CountryConscriptionOptions>(o =>
            {
                o.percent = percent;
                // The inactive colour equals the panel's own, so an option looks the same before
                // its first Refresh as when its rate is not in force.
                o.SetColors(ScreenStyle.ConfirmButton, ScreenStyle.Button);
            }));
        }
        return row.GameObject.AddComponent<ConscriptionLawsViewer>(v => v.SetOptions(options));
    }

    /// <summary>
    /// The key serves both as the caption's text key and as the prefix of the control names, for
    /// example "interventionismCount". Columns run from 0 to 340, 348 to 488 and 496 to the body's
    /// edge, with 8 between them.
    /// </summary>
    private static PoliticalIndicator Indicator(GameObject body, string key, float y, BestFitGroup captions)
    {
        PanelControls.Caption(body, key, new Vector2(0f, y), new Vector2(340f, 40f), captions);
        var count = PanelControls.Label(body, key + "Count", new Vector2(348f, y), new Vector2(140f, 40f), Alignment.Right);
        var power = PanelControls.Label(body, key + "Power", new Vector2(496f, y), new Vector2(BodyWidth - 496f, 40f), Alignment.Right,
            24f, ScreenStyle.MutedText);
        // This rectangle only carries the component. The caption and both labels are children of
        // the body, so hiding the holder would leave them visible.
        var holder = UiControls.CreateRect(body, key + "Indicator");
        return holder.GameObject.AddComponent<PoliticalIndicator>(i => i.SetUp(count, power));
    }
}
