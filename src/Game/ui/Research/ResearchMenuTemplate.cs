/*
 * Assembles the research panel in code and hands ResearchMenu the pieces it works with: the list
 * that holds the cards, one template for each kind of card and the back button. ResearchMenu later
 * instantiates the templates into that list, once per section or subject. Both card builders place
 * their children by offsets from the card's top left corner, y growing downwards, with widths
 * derived from CardWidth.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds the research panel (a scroll list of cards and, in the title bar, the back control to the
/// sections) and its section and subject card templates, which live outside every scene.</summary>
public static class ResearchMenuTemplate
{
    public const string TitleKey = "researchMenu_title";
    public const string BackKey = "researchMenu_back";
    public const string SubjectsKey = "researchMenu_subjects";
    public const float CardWidth = SidePanelTemplate.Width - ScreenStyle.Padding - 24f;
    /// <summary>
    /// The lowest row of a section card ends at 108 + 30 = 138, which leaves 12 below it.
    /// </summary>
    public const float SectionHeight = 150f;
    public const float SubjectHeight = 156f;
    public static readonly Vector2 BackSize = new(170f, 52f);

    public static ResearchMenu Build(GameObject switcher)
    {
        var menu = SidePanelTemplate.Create<ResearchMenu>(switcher, "ResearchMenu", TitleKey, out var parts);
        var list = SidePanelTemplate.List(parts.Body);
        // The header is reached through the close button, so the back button shares its parent.
        var header = parts.Close.GameObject.Parent!;
        var back = SmallButton(header, "ComeBack", BackKey);
        // Anchored to the header's right edge and moved left past the close button, with 20 added
        // to keep them apart.
        back.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(-(ScreenStyle.CloseButtonSize + 20f), 0f), BackSize);
        back.Clicked += menu.ComeBack;
        // The menu clears all children of the list when it switches views or hides, so nothing
        // permanent may be put there. The back button stays outside it and is switched on and off
        // as a whole object.
        menu.SetUp(list, CreateSectionCard(), CreateSubjectCard(), back.GameObject);
        return menu;
    }

    public static ResearchingSectionVisualizer CreateSectionCard()
    {
        var root = PanelCards.Root("ResearchingSection", CardWidth, SectionHeight);
        // Starts at 16 and ends at CardWidth - 224, 8 short of the button, which starts at
        // CardWidth - 216 and ends 16 from the card's edge.
        var name = PanelControls.Label(root, "Name", new Vector2(16f, 14f), new Vector2(CardWidth - 240f, 36f), fontSize: 30f);
        var open = SmallButton(root, "Open", SubjectsKey);
        open.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(CardWidth - 216f, 10f), new Vector2(200f, 46f));
        var slider = PanelControls.Slider(root, "Share", new Vector2(16f, 62f), new Vector2(CardWidth - 32f, 40f));
        var current = PanelControls.Label(root, "Current", new Vector2(16f, 108f), new Vector2(CardWidth / 2f - 16f, 30f), fontSize: 24f);
        var max = PanelControls.Label(root, "Max", new Vector2(CardWidth / 2f, 108f), new Vector2(CardWidth / 2f - 16f, 30f), Alignment.Right, 24f,
            ScreenStyle.MutedText);
        // The card's OnEnable listens to the slider and the button, so both must be set before it
        // is enabled.
        return root.AddComponent<ResearchingSectionVisualizer>(v => v.SetUp(name, slider, current, max, open));
    }

    public static ResearchingSubjectVisualizer CreateSubjectCard()
    {
        var root = PanelCards.Root("ResearchingSubject", CardWidth, SubjectHeight);
        var icon = PanelControls.Icon(root, "Icon", new Vector2(16f, 12f), new Vector2(84f, 56f));
        // The icon ends at 16 + 84 = 100, so the text column starts 16 after it and keeps 16 free
        // at the right.
        float x = 116f, width = CardWidth - x - 16f;
        var name = PanelControls.Label(root, "Name", new Vector2(x, 12f), new Vector2(width * 0.5f, 34f), fontSize: 28f);
        // The top row splits the column into 0.5, 0.2 and 0.3 of its width; the shares must add up
        // to 1 or the labels overlap or leave the card.
        var count = PanelControls.Label(root, "Efficiency", new Vector2(x + width * 0.5f, 12f), new Vector2(width * 0.2f, 34f), Alignment.Right, 26f);
        var power = PanelControls.Label(root, "Growth", new Vector2(x + width * 0.7f, 12f), new Vector2(width * 0.3f, 34f), Alignment.Right, 22f,
            ScreenStyle.MutedText);
        var slider = PanelControls.Slider(root, "Share", new Vector2(x, 60f), new Vector2(width, 40f));
        var current = PanelControls.Label(root, "Current", new Vector2(x, 108f), new Vector2(width / 2f, 30f), fontSize: 24f);
        var max = PanelControls.Label(root, "Max", new Vector2(x + width / 2f, 108f), new Vector2(width / 2f, 30f), Alignment.Right, 24f,
            ScreenStyle.MutedText);
        // The order differs from the section card's: the Efficiency label goes in as count and
        // Growth as power, both after the slider.
        return root.AddComponent<ResearchingSubjectVisualizer>(v => v.SetUp(icon, name, slider, count, power, current, max));
    }

    private static Button SmallButton(GameObject parent, string name, string key)
    {
        var button = ScreenControls.TextButton(parent, name, key, ScreenStyle.Button, SidePanelTemplate.TitleTable);
        var label = button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;
        label.FontSize = 24f;
        // The button's size is fixed, so a long caption shrinks from 24 down to MinTextSize.
        label.BestFit = true;
        label.MinFontSize = PanelControls.MinTextSize;
        label.MaxFontSize = 24f;
        return button;
    }
}
