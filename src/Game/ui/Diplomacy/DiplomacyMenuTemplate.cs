/*
 * Builds the controls of the diplomacy side panel in code at fixed positions and connects them to
 * the components that drive it. Build lays out the header and relation rows, then calls one helper
 * each for the action buttons, the task panel and the policy lists. The tools and the viewer refer
 * to each other, so both components are added to the body before either is set up. Buttons and
 * lists are matched to their meaning by index alone, so the order of ActionKeys and ListKeys is
 * part of the contract. The finished menu shows no country yet; its contents arrive when
 * DiplomacyMenu refreshes the two components.
 */
using Assets.Scripts.Audio.Sounds;
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the diplomacy menu as a side panel: the country's name in the title, its flag and GDP, the two relation
/// rows, the task panel (progress bar, days done of the task's days, cancel), the six foreign-policy lists in two
/// columns and the six action buttons.
/// </summary>
public static class DiplomacyMenuTemplate
{
    public const float BodyWidth = SidePanelTemplate.Width - ScreenStyle.Padding;
    public const float ColumnGap = 8f;
    /// <summary>
    /// Two equal columns share what the gap leaves: a body 608 wide would give (608 - 8) / 2 = 300
    /// each, with the second column starting at 308.
    /// </summary>
    public const float ColumnWidth = (BodyWidth - ColumnGap) / 2f;
    public static readonly Vector2 RelationFlagSize = new(60f, 40f);
    public static readonly Vector2 ListFlagSize = new(54f, 36f);

    public const string RelationsKey = "diplomacyMenu_relations";
    public const string TaskKey = "diplomacyMenu_task";
    public const string CancelKey = "cancel";
    public const string ClickSound = "ButtonClick1";

    /// <summary>The captions of the six lists, in the order the view fills them.</summary>
    public static readonly IReadOnlyList<string> ListKeys =
    [
        "diplomacyMenu_wars", "diplomacyMenu_alliance", "diplomacyMenu_nonAggressionPacts",
        "diplomacyMenu_guarantors", "diplomacyMenu_favorites", "diplomacyMenu_hates",
    ];

    /// <summary>The action buttons' object names, also their captions but for the war and alliance buttons, which the
    /// view captions.</summary>
    public static readonly IReadOnlyList<string> ActionKeys =
    [
        "diplomacyMenu_improveRelations", "diplomacyMenu_guarantee", "diplomacyMenu_nonAggressionPact",
        "Alliance", "War", "diplomacyMenu_sendSupport",
    ];

    public static DiplomacyMenu Build(GameObject leftMenus)
    {
        var menu = SidePanelTemplate.Create<DiplomacyMenu>(leftMenus, "DiplomacyMenu", null, out var parts);
        var body = parts.Body;

        // The frame is 4 units larger than the flag in both directions and the flag sits at (2,
        // 2), which leaves an even border of 2.
        var frame = ScreenControls.Panel(body, "FlagFrame", ScreenStyle.Field, 6f);
        frame.RaycastTarget = false;
        frame.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(124f, 84f));
        var flag = PanelControls.Icon(frame.GameObject, "Flag", new Vector2(2f, 2f), new Vector2(120f, 80f));
        var gdp = PanelControls.Label(body, "GDP", new Vector2(140f, 22f), new Vector2(BodyWidth - 140f, 40f), fontSize: 32f);

        PanelControls.Caption(body, RelationsKey, new Vector2(0f, 96f), new Vector2(BodyWidth, 32f), new BestFitGroup());
        // Each relation row reads from the country that holds the opinion to the one it is about,
        // so the second row swaps the flags. A flag is 60 wide, so steps of 70 leave gaps of 10
        // and put the level at 140.
        var myFlagM2O = PanelControls.Icon(body, "MyFlagM2O", new Vector2(0f, 134f), RelationFlagSize);
        var otherFlagM2O = PanelControls.Icon(body, "OtherFlagM2O", new Vector2(70f, 134f), RelationFlagSize);
        var levelM2O = PanelControls.Label(body, "LevelM2O", new Vector2(140f, 134f), new Vector2(ColumnWidth - 140f, 40f));
        float right = ColumnWidth + ColumnGap;
        var otherFlagO2M = PanelControls.Icon(body, "OtherFlagO2M", new Vector2(right, 134f), RelationFlagSize);
        var myFlagO2M = PanelControls.Icon(body, "MyFlagO2M", new Vector2(right + 70f, 134f), RelationFlagSize);
        var levelO2M = PanelControls.Label(body, "LevelO2M", new Vector2(right + 140f, 134f), new Vector2(ColumnWidth - 140f, 40f));

        var actions = new BestFitGroup();
        var buttons = ActionButtons(body, actions);
        var tools = body.AddComponent<DiplomaticToolsViewer>();
        var viewer = body.AddComponent<ForeignCountryViewer>();
        // Index 4 is the war button and index 3 the alliance button, as in ActionKeys. Their
        // captions are handed over because the tools rewrite them on each refresh.
        tools.SetUp(Caption(buttons[4]), Caption(buttons[3]), viewer);

        var (taskPanel, readiness, current, max, cancel) = TaskPanel(body);
        cancel.Clicked += viewer.CancelDiplomaticTask;
        var lists = Lists(body);
        // The viewer receives the tools as well, since a full reload has to refresh their captions
        // after its own controls.
        viewer.SetUp(new ForeignCountryParts(taskPanel, readiness, current, max, tools, levelM2O, myFlagM2O, otherFlagM2O,
            levelO2M, otherFlagO2M, myFlagO2M, FlagTemplate(), lists));

        // These indices follow ActionKeys. Reordering the keys without these lines, the two
        // captions above and the stateful test in ActionButtons would put actions under the wrong
        // captions.
        buttons[0].Clicked += tools.ImprovingRelations;
        buttons[1].Clicked += tools.Guarantee;
        buttons[2].Clicked += tools.NonAggressionPact;
        buttons[3].Clicked += tools.Alliance;
        buttons[4].Clicked += tools.War;
        buttons[5].Clicked += tools.SendSupport;

        menu.SetUp(gdp, parts.Title, flag, tools, viewer);
        return menu;
    }

    /// <summary>
    /// Fills the band from 186 to 270, between the relation rows and the lists. The figures and the
    /// bar stay without task values until the viewer synchronizes a running task.
    /// </summary>
    private static (GameObject Panel, Slider Readiness, TextLabel Current, TextLabel Max, Button Cancel) TaskPanel(GameObject body)
    {
        var panel = ScreenControls.Panel(body, "DiplomaticTask", ScreenStyle.Field, 10f);
        panel.RectTransform.Place(Vector2.Zero, new Vector2(0f, 186f), new Vector2(BodyWidth, 84f));
        var root = panel.GameObject;
        var captions = new BestFitGroup();
        PanelControls.Caption(root, TaskKey, new Vector2(12f, 6f), new Vector2(360f, 30f), captions);
        var current = PanelControls.Label(root, "Current", new Vector2(380f, 6f), new Vector2(60f, 30f), Alignment.Right, 24f);
        PanelControls.Label(root, "Of", new Vector2(440f, 6f), new Vector2(20f, 30f), Alignment.Center, 24f).Text = "/";
        var max = PanelControls.Label(root, "Max", new Vector2(460f, 6f), new Vector2(60f, 30f), fontSize: 24f);
        var readiness = PanelControls.Slider(root, "Readiness", new Vector2(12f, 44f), new Vector2(508f, 28f));
        // The bar only displays progress, so the player cannot drag it. Its maximum is left to the
        // viewer, because it depends on the duration of the task.
        readiness.Interactable = false;
        readiness.MinValue = 0f;
        var cancel = ScreenControls.TextButton(root, "Cancel", CancelKey, table: SidePanelTemplate.TitleTable);
        // The bar ends at 12 + 508 = 520, so starting at 532 leaves a gap of 12. Taking 544 from
        // the body width leaves the same margin on the right, and requires a body wider than 544.
        cancel.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(532f, 16f), new Vector2(BodyWidth - 544f, 52f));
        FitCaption(cancel, captions, 26f);
        WithClickSound(cancel);
        // Starts hidden, because the viewer takes an inactive panel as the sign that the opening
        // animation has to be played.
        root.SetActive(false);
        return (root, readiness, current, max, cancel);
    }

    /// <summary>
    /// Returns the lists in the order of ListKeys, which must agree with the index constants of
    /// ForeignCountryParts.
    /// </summary>
    private static List<ForeignPolicyList> Lists(GameObject body)
    {
        var captions = new BestFitGroup();
        var lists = new List<ForeignPolicyList>(ListKeys.Count);
        for (int i = 0; i < ListKeys.Count; i++)
        {
            var category = UiControls.CreateRect(body, ListKeys[i]);
            // The integer division comes before the multiplication, so it yields the row: i = 3
            // gives column 1 and row 1, at 282 + 92 = 374. Rows are 86 high, leaving 6 between
            // them.
            category.Place(Vector2.Zero, new Vector2(i % 2 * (ColumnWidth + ColumnGap), 282f + i / 2 * 92f), new Vector2(ColumnWidth, 86f));
            PanelControls.Caption(category.GameObject, ListKeys[i], Vector2.Zero, new Vector2(ColumnWidth, 30f), captions);
            var flags = UiControls.CreateRect(category.GameObject, "Flags");
            flags.Place(Vector2.Zero, new Vector2(0f, 36f), new Vector2(ColumnWidth, ListFlagSize.Y));
            flags.GameObject.AddComponent<HorizontalLayoutGroup>(g =>
            {
                g.Spacing = 6f;
                // With both size controls off, the group only positions the flags, and they keep
                // the size given to the template.
                g.ChildControlWidth = false;
                g.ChildControlHeight = false;
            });
            // Hidden until the viewer finds at least one country for the list.
            category.GameObject.SetActive(false);
            lists.Add(new ForeignPolicyList(category.GameObject, flags.GameObject));
        }
        return lists;
    }

    private static List<Button> ActionButtons(GameObject body, BestFitGroup captions)
    {
        var buttons = new List<Button>(ActionKeys.Count);
        for (int i = 0; i < ActionKeys.Count; i++)
        {
            // The war and alliance buttons are captioned by the view, from the state between the two countries.
            bool stateful = i is 3 or 4;
            var button = stateful
                ? ScreenControls.TextButton(body, ActionKeys[i], string.Empty)
                : ScreenControls.TextButton(body, ActionKeys[i], ActionKeys[i], table: SidePanelTemplate.TitleTable);
            // Same grid as the lists: i = 5 gives column 1 and row 2, at 570 + 2 * 54 = 678. The
            // last list row ends at 466 + 86 = 552, clear of the first button row.
            button.GetComponent<RectTransform>()!.Place(Vector2.Zero,
                new Vector2(i % 2 * (ColumnWidth + ColumnGap), 570f + i / 2 * 54f), new Vector2(ColumnWidth, 48f));
            FitCaption(button, captions, 26f);
            WithClickSound(button);
            buttons.Add(button);
        }
        return buttons;
    }

    private static void WithClickSound(Button button) =>
        button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);

    /// <summary>
    /// Relies on the button having a child named Label with a text on it; the result is used
    /// without a null check.
    /// </summary>
    private static TextLabel Caption(Button button) => button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;

    /// <summary>
    /// Lets the caption shrink from the given size down to the common minimum, but not grow beyond
    /// it. Captions that belong together are passed the same group.
    /// </summary>
    private static void FitCaption(Button button, BestFitGroup group, float size)
    {
        var label = Caption(button);
        label.FontSize = size;
        label.BestFit = true;
        label.MinFontSize = PanelControls.MinTextSize;
        label.MaxFontSize = size;
        group.Add(label);
    }

    /// <summary>The flag of a list, made outside every scene so the view's factory can copy it.</summary>
    private static Image FlagTemplate()
    {
        var root = new GameObject("ListFlag");
        root.AddComponent<RectTransform>(r => r.SizeDelta = ListFlagSize);
        return root.AddComponent<Image>(i =>
        {
            i.PreserveAspect = true;
            i.RaycastTarget = false;
        });
    }
}
