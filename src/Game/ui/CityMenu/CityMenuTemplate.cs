/*
 * Assembles the city menu's objects in code and connects its components. Build creates the panel
 * and its list, runs one builder per section and hands the results to CityMenu.SetUp. A typical
 * builder reserves a block with Section, places captions, labels and buttons in it, then adds the
 * section's component and gives it those controls. Blocks join the list in the order of the calls,
 * so reordering the calls reorders the menu. The city's values are written later, when the
 * components are refreshed.
 */
using System.Numerics;
using Assets.Scripts.Cities;
using Assets.Scripts.UI;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the city menu as a side panel: one scroll list holding, from top to bottom, the header, the population,
/// the internal affairs, the slot of the conscription section, the local conscription rates, the project area
/// (catalogue, investment set-up and running project in one place) and the building cards.
/// </summary>
public static class CityMenuTemplate
{
    public const string TitleKey = "cityMenu_title";
    /// <summary>
    /// Rows, buttons and the rate options derive their sizes from this width, so a change here
    /// carries through the whole menu.
    /// </summary>
    public const float Width = SidePanelTemplate.Width - ScreenStyle.Padding - 24f;
    public const float RowHeight = 40f;
    public const float ValueWidth = 220f;

    public static CityMenu Build(GameObject leftMenus)
    {
        var menu = SidePanelTemplate.Create<CityMenu>(leftMenus, "CityMenu", TitleKey, out var parts);
        var list = SidePanelTemplate.List(parts.Body);
        var header = BuildHeader(list);
        var population = BuildPopulation(list);
        var affairs = BuildInternalAffairs(list);
        // Only the place is made here. The section comes later through CityMenu.SetConscription;
        // until then the menu holds null for it and skips it when filling its body.
        var slot = BuildConscriptionSlot(list);
        var local = BuildLocalConscription(list);
        var (catalog, setuper, running) = BuildProjectArea(list);
        var buildingsCaption = Section(list, "BuildingsCaption", RowHeight);
        PanelControls.Caption(buildingsCaption, "cityMenu_buildings", Vector2.Zero, new Vector2(Width, RowHeight), new BestFitGroup());
        // The list itself is the parent of the cards, which are created at Refresh and so come
        // after the blocks built here. A block added below the caption would end up between it and
        // the cards.
        var buildings = list.AddComponent<CityMenuBuildings>(b => b.SetUp(list, BuildingCardTemplate.Build()));
        menu.SetUp(new CityMenuSections(header, population, affairs, slot, local, catalog, setuper, running, buildings));
        return menu;
    }

    /// <summary>A block of the list with a fixed height.</summary>
    public static GameObject Section(GameObject list, string name, float height)
    {
        var rect = UiControls.CreateRect(list, name);
        rect.SizeDelta = new Vector2(Width, height);
        rect.GameObject.AddComponent<LayoutElement>(e =>
        {
            // Minimum and preferred height are equal, so a layout group that respects them cannot
            // squeeze the block when the list gets long.
            e.MinHeight = height;
            e.PreferredHeight = height;
        });
        return rect.GameObject;
    }

    /// <summary>A caption and its value on one row.</summary>
    public static TextLabel Row(GameObject parent, string key, float y, BestFitGroup captions, float x = 0f, float width = Width)
    {
        // The value takes ValueWidth at the right end and the caption gets the rest, less a gap of
        // 8. A row 400 wide at x 0 has a caption of 172 and a value starting at 180. The width has
        // to exceed 228, or nothing is left for the caption.
        PanelControls.Caption(parent, key, new Vector2(x, y), new Vector2(width - ValueWidth - 8f, RowHeight), captions);
        return PanelControls.Label(parent, key + "Value", new Vector2(x + width - ValueWidth, y), new Vector2(ValueWidth, RowHeight), Alignment.Right);
    }

    private static CityMenuHeader BuildHeader(GameObject list)
    {
        var section = Section(list, "Header", 96f);
        var icon = PanelControls.Icon(section, "Icon", new Vector2(0f, 8f), new Vector2(80f, 80f));
        icon.Color = Color.White;
        var name = PanelControls.Label(section, "Name", new Vector2(96f, 4f), new Vector2(Width - 96f, 44f), fontSize: 34f, color: ScreenStyle.Accent);
        // Starts at 96 to clear the 80-wide icon, and is 96 narrower so that it still ends at the
        // right edge.
        var gdp = Row(section, "gdp", 52f, new BestFitGroup(), 96f, Width - 96f);
        return section.AddComponent<CityMenuHeader>(h => h.SetUp(icon, name, gdp));
    }

    private static CityMenuPopulation BuildPopulation(GameObject list)
    {
        // Three rows of 40 and two gaps of 8 make 136. The last row starts at 96 and ends exactly
        // at the foot of the block, so a fourth row needs a taller section.
        var section = Section(list, "Population", 3 * RowHeight + 16f);
        var captions = new BestFitGroup();
        var total = Row(section, "countryMenu_population", 0f, captions);
        var workers = Row(section, "cityMenu_freeWorkers", RowHeight + 8f, captions);
        var soldiers = Row(section, "countryMenu_freeSoldiers", 2 * (RowHeight + 8f), captions);
        return section.AddComponent<CityMenuPopulation>(p => p.SetUp(total, workers, soldiers));
    }

    private static CityMenuInternalAffairs BuildInternalAffairs(GameObject list)
    {
        // The height comes to 176: resistance fills 0 to 40, the claims row 48 to 88 and the
        // button 100 to 164.
        var section = Section(list, "InternalAffairs", 2 * RowHeight + 96f);
        var captions = new BestFitGroup();
        var resistance = Row(section, "cityMenu_resistance", 0f, captions);
        float y = RowHeight + 8f;
        PanelControls.Caption(section, "cityMenu_claims", new Vector2(0f, y), new Vector2(200f, RowHeight), captions);
        var icons = UiControls.CreateRect(section, "Claims");
        icons.Place(Vector2.Zero, new Vector2(208f, y), new Vector2(Width - 208f, RowHeight));
        icons.GameObject.AddComponent<HorizontalLayoutGroup>(g => g.Spacing = 8f);
        // Shares its rectangle with the row of flags, because CityMenuInternalAffairs hides this
        // text when it is filled with a city that has claims.
        var empty = PanelControls.Caption(section, "cityMenu_noClaims", new Vector2(208f, y), new Vector2(Width - 208f, RowHeight), new BestFitGroup());
        var button = ScreenControls.TextButton(section, "IdeologyButton", "cityMenu_ideology", table: SidePanelTemplate.TitleTable);
        button.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(0f, 2 * RowHeight + 20f), new Vector2(Width, 64f));
        return section.AddComponent<CityMenuInternalAffairs>(a => a.SetUp(empty.GameObject, ClaimIcon(), icons.GameObject, resistance, button));
    }

    /// <summary>
    /// Makes a template without a parent; CityMenuInternalAffairs puts a copy under the claims row
    /// for each claim. The size is given both to the rectangle and to the layout element, since the
    /// row's layout group arranges the copies.
    /// </summary>
    private static ClaimVisualizer ClaimIcon()
    {
        var root = new GameObject("ClaimIcon");
        root.AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(54f, 36f));
        root.AddComponent<LayoutElement>(e =>
        {
            e.PreferredWidth = 54f;
            e.PreferredHeight = 36f;
        });
        root.AddComponent<Image>(i =>
        {
            i.PreserveAspect = true;
            i.RaycastTarget = false;
        });
        return root.AddComponent<ClaimVisualizer>();
    }

    // Empty until the city's conscription section is placed in it; it grows with what it holds.
    private static GameObject BuildConscriptionSlot(GameObject list)
    {
        var rect = UiControls.CreateRect(list, "Conscription");
        // Starts with no height and, unlike a block from Section, has no fixed LayoutElement,
        // which would hold it at one size whatever is placed inside.
        rect.SizeDelta = new Vector2(Width, 0f);
        rect.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.ChildControlHeight = true;
            g.ChildControlWidth = true;
            g.ChildForceExpandWidth = true;
        });
        return rect.GameObject;
    }

    private static CityMenuLocalConscription BuildLocalConscription(GameObject list)
    {
        var section = Section(list, "LocalConscription", 100f);
        PanelControls.Caption(section, "cityMenu_localConscription", Vector2.Zero, new Vector2(Width, 36f), new BestFitGroup());
        var rates = Constants.Conscription.avaliablePercents;
        const float gap = 8f;
        // The buttons and the gaps between them fill the row exactly. Four rates leave three gaps,
        // 24 in all, so each button is (Width - 24) / 4 wide. With no rates the float division
        // gives infinity instead of throwing, and the loop that would use it does not run.
        float width = (Width - gap * (rates.Count - 1)) / rates.Count;
        var options = new List<LocalConscriptionOption>(rates.Count);
        for (int i = 0; i < rates.Count; i++)
        {
            var background = ScreenControls.Panel(section, "Rate" + i, ScreenStyle.Button, 10f, outline: false);
            // Each step moves by one button and one gap, so the last button ends at the right
            // edge.
            background.RectTransform.Place(Vector2.Zero, new Vector2(i * (width + gap), 42f), new Vector2(width, 54f));
            var label = ScreenControls.Label(background.GameObject, "Label", FormatNumbers.ToPercent((float)rates[i]), 22f, Alignment.Center);
            label.Wrap = false;
            label.RectTransform.Stretch(2f);
            background.GameObject.AddComponent<Button>(b =>
            {
                // The button tints the panel made above, so its state colours show on the option's
                // own background.
                b.TargetGraphic = background;
                b.Colors = ScreenStyle.ButtonColors;
            });
            // Copied into a local of this pass, so the callback captures this option's rate and
            // not the loop counter, which all passes share.
            float percent = (float)rates[i];
            options.Add(background.GameObject.AddComponent<LocalConscriptionOption>(o =>
            {
                o.percent = percent;
                o.SetColors(ScreenStyle.ConfirmButton, ScreenStyle.Button);
            }));
        }
        // Options are passed in the order of the configured rates, which is also their order from
        // left to right.
        return section.AddComponent<CityMenuLocalConscription>(l => l.SetOptions(options));
    }

    private static (CityMenuBuildingProjectCatalog, CityMenuInvestmentProjectSetuper, CityMenuInvestmentProject) BuildProjectArea(GameObject list)
    {
        var area = Section(list, "BuildingProject", 300f);
        PanelControls.Caption(area, "cityMenu_projects", Vector2.Zero, new Vector2(Width, 36f), new BestFitGroup());

        var catalogRect = Part(area, "Catalog");
        var starterButton = ScreenControls.TextButton(catalogRect, "Investments", "cityMenu_investments", table: SidePanelTemplate.TitleTable);
        starterButton.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(0f, 8f), new Vector2(Width, 64f));
        // Added before its starter exists, because the starter needs a reference to the catalogue;
        // SetStarters completes it further down.
        var catalog = catalogRect.AddComponent<CityMenuBuildingProjectCatalog>();

        var setupRect = Part(area, "InvestmentSetup");
        var captions = new BestFitGroup();
        var slider = PanelControls.Slider(setupRect, "Amount", new Vector2(0f, 4f), new Vector2(Width, 40f));
        var amount = PanelControls.Label(setupRect, "AmountText", new Vector2(0f, 48f), new Vector2(Width, RowHeight), Alignment.Center);
        var required = Row(setupRect, "cityMenu_requiredMoney", 48f + RowHeight, captions);
        var time = Row(setupRect, "cityMenu_duration", 48f + 2 * RowHeight, captions);
        var efficiency = Row(setupRect, "cityMenu_efficiency", 48f + 3 * RowHeight, captions);
        // Two buttons and a gap of 16 fill the row: the second starts at half + 16 and ends at 2 *
        // half + 16, which is Width.
        float half = (Width - 16f) / 2f;
        var back = ScreenControls.TextButton(setupRect, "Back", "cityMenu_back", table: SidePanelTemplate.TitleTable);
        back.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(0f, 56f + 4 * RowHeight), new Vector2(half, 64f));
        var invest = ScreenControls.TextButton(setupRect, "Invest", "cityMenu_invest", ScreenStyle.ConfirmButton, SidePanelTemplate.TitleTable);
        invest.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(half + 16f, 56f + 4 * RowHeight), new Vector2(half, 64f));
        // Only added here. Its SetUp has to wait for the end of the method, since its parts
        // include the running view, which is not built yet.
        var setuper = setupRect.AddComponent<CityMenuInvestmentProjectSetuper>();

        var runningRect = Part(area, "InvestmentProject");
        var runningCaptions = new BestFitGroup();
        // The rows start at 8, 56 and 104, so the last ends at 144; the cancel button follows at
        // 160 and ends at 224.
        var capital = Row(runningRect, "cityMenu_remainingCapital", 8f, runningCaptions);
        var runningEfficiency = Row(runningRect, "cityMenu_efficiency", 8f + RowHeight + 8f, runningCaptions);
        var remaining = Row(runningRect, "cityMenu_remainingTime", 8f + 2 * (RowHeight + 8f), runningCaptions);
        var cancel = ScreenControls.TextButton(runningRect, "Cancel", "cancel", table: SidePanelTemplate.TitleTable);
        cancel.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(0f, 16f + 3 * (RowHeight + 8f)), new Vector2(Width, 64f));
        var running = runningRect.AddComponent<CityMenuInvestmentProject>(p => p.SetUp(catalog, capital, runningEfficiency, remaining, cancel));

        // The views refer to one another, so this wiring comes after all three exist: the starter
        // takes the catalogue and the set-up view, and the set-up view takes the catalogue and the
        // running view.
        var starter = starterButton.GameObject.AddComponent<CityBuildingProjectStarter>(s => s.SetUp(catalog, setuper));
        // Starters are keyed by project type. Another type would need its own button in the
        // catalogue and an entry here.
        catalog.SetStarters(new Dictionary<BuildingProjectType, CityBuildingProjectStarter> { [BuildingProjectType.Investments] = starter });
        setuper.SetUp(new InvestmentSetupParts(catalog, running, invest, back, slider, amount, efficiency, time, required));
        return (catalog, setuper, running);
    }

    // One of the three views of the project area, below its caption; only one is shown at a time.
    private static GameObject Part(GameObject area, string name)
    {
        var rect = UiControls.CreateRect(area, name);
        // Covers the area except for the top 40 units, which leaves room for the 36-high caption.
        // The three views get the same rectangle, so two active at once would overlap.
        rect.Span(Vector2.Zero, Vector2.One, new Vector2(0f, 40f), Vector2.Zero);
        return rect.GameObject;
    }
}
