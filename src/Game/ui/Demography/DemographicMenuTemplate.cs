/*
 * Builds the demography panel in code. Build creates the panel under the switcher, adds a scroll
 * list to its body and gives the menu that list and one card from CreateCard, which the menu
 * copies for each group it shows. CreateCard lays its controls out by fixed offsets and hands them
 * to the card's component.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds the demography panel (a scroll list of group cards) and its card template, which lives outside
/// every scene.</summary>
public static class DemographicMenuTemplate
{
    public const string TitleKey = "demographicMenu_title";
    public const string DetailsKey = "demographicMenu_details";
    public const float CardWidth = SidePanelTemplate.Width - ScreenStyle.Padding - 24f;
    public const float CardHeight = 236f;

    public static DemographicMenu Build(GameObject switcher)
    {
        var menu = SidePanelTemplate.Create<DemographicMenu>(switcher, "DemographicMenu", TitleKey, out var parts);
        var list = SidePanelTemplate.List(parts.Body);
        menu.SetUp(CreateCard(), list);
        return menu;
    }

    public static DemographicGroupVisualizer CreateCard()
    {
        var root = PanelCards.Root("DemographicGroup", CardWidth, CardHeight);
        var icon = PanelControls.Icon(root, "Icon", new Vector2(16f, 14f), new Vector2(56f, 56f));
        var name = PanelControls.Label(root, "Name", new Vector2(88f, 14f), new Vector2(340f, 36f), fontSize: 30f);
        // Widths are cut from CardWidth so that the right edge keeps a margin of 16: 436 +
        // (CardWidth - 452) ends at CardWidth - 16, as do the slider and the button.
        var count = PanelControls.Label(root, "Count", new Vector2(436f, 14f), new Vector2(CardWidth - 452f, 36f), Alignment.Right, 30f);
        var accumulations = PanelControls.Label(root, "Accumulation", new Vector2(88f, 54f), new Vector2(CardWidth - 104f, 30f),
            fontSize: 24f, color: ScreenStyle.MutedText);
        var slider = PanelControls.Slider(root, "SocialSpending", new Vector2(16f, 96f), new Vector2(CardWidth - 32f, 40f));
        var current = PanelControls.Label(root, "Current", new Vector2(16f, 140f), new Vector2(CardWidth / 2f - 16f, 30f), fontSize: 24f);
        var max = PanelControls.Label(root, "Max", new Vector2(CardWidth / 2f, 140f), new Vector2(CardWidth / 2f - 16f, 30f), Alignment.Right, 24f);
        var power = PanelControls.Label(root, "Growth", new Vector2(16f, 184f), new Vector2(CardWidth - 232f, 36f));
        var details = ScreenControls.TextButton(root, "Details", DetailsKey, ScreenStyle.Button, SidePanelTemplate.TitleTable);
        details.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(CardWidth - 200f, 178f), new Vector2(184f, 46f));
        // The button must hold a child named Label with a TextLabel; without it this line throws a
        // null reference.
        var label = details.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;
        label.FontSize = 24f;
        label.BestFit = true;
        label.MinFontSize = PanelControls.MinTextSize;
        label.MaxFontSize = 24f;
        // Six of the arguments are labels of one type, so a wrong order compiles and shows figures
        // in the wrong place; power comes before accumulations here.
        return root.AddComponent<DemographicGroupVisualizer>(v => v.SetUp(icon, name, count, power, accumulations, current, max, slider, details));
    }
}
