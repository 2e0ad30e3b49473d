/*
 * Builds the production panel's static parts: Build makes the menu and its list, and CreateCard
 * makes the one card that serves as the pattern. ProductionMenu instantiates that card into the
 * list for each line it shows and then calls Refresh on the copy. On each card two components
 * share the slider: the visualizer handles the stored share, the formatter writes the three labels
 * below.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds the production panel (a scroll list of line cards) and its card template, which lives outside
/// every scene: the icon, the name and the day's output above the share slider with its labels in military points.</summary>
public static class ProductionMenuTemplate
{
    public const string TitleKey = "productionMenu_title";
    public const float CardWidth = SidePanelTemplate.Width - ScreenStyle.Padding - 24f;
    public const float CardHeight = 156f;

    public static ProductionMenu Build(GameObject switcher)
    {
        var menu = SidePanelTemplate.Create<ProductionMenu>(switcher, "ProductionMenu", TitleKey, out var parts);
        var list = SidePanelTemplate.List(parts.Body);
        // The card is kept out of the list, because ProductionMenu clears the list's children on
        // hiding and would take the pattern with them.
        menu.SetUp(CreateCard(), list);
        return menu;
    }

    public static ProductionElementVisualizer CreateCard()
    {
        var root = PanelCards.Root("ProductionElement", CardWidth, CardHeight);
        var (icon, button) = DepotMenuTemplate.IconButton(root, DepotMenuTemplate.IconSize);
        // The text column starts 16 after the icon and ends 16 before the card's right edge. Its
        // rows run from 12 to 46, 54 to 94 and 102 to 132, within the height of 156.
        float x = 16f + DepotMenuTemplate.IconSize.X + 16f, width = CardWidth - x - 16f;
        var name = PanelControls.Label(root, "Name", new Vector2(x, 12f), new Vector2(width * 0.6f, 34f), fontSize: 28f);
        var power = PanelControls.Label(root, "Power", new Vector2(x + width * 0.6f, 12f), new Vector2(width * 0.4f, 34f), Alignment.Right,
            24f, ScreenStyle.MutedText);
        var slider = PanelControls.Slider(root, "Share", new Vector2(x, 54f), new Vector2(width, 40f));
        var min = PanelControls.Label(root, "Min", new Vector2(x, 102f), new Vector2(width / 3f, 30f), fontSize: 22f, color: ScreenStyle.MutedText);
        var current = PanelControls.Label(root, "Current", new Vector2(x + width / 3f, 102f), new Vector2(width / 3f, 30f), Alignment.Center, 24f);
        var max = PanelControls.Label(root, "Max", new Vector2(x + 2f * width / 3f, 102f), new Vector2(width / 3f, 30f), Alignment.Right, 22f,
            ScreenStyle.MutedText);
        // The formatter's Start fills the labels from these fields and does nothing without a
        // slider, so they are set in the setup callback.
        slider.GameObject.AddComponent<ProductionShareFormatter>(f =>
        {
            f.slider = slider;
            f.min = min;
            f.max = max;
            f.current = current;
        });
        return root.AddComponent<ProductionElementVisualizer>(v => v.SetUp(icon, name, power, slider, button));
    }
}
