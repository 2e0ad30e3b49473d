/*
 * Lays out the depot side panel and its stock card with fixed offsets. Build creates the panel,
 * then hands the menu one card template and the list made in the panel's body. CreateCard takes
 * the pressable icon from IconButton, places three labels to its right and passes them all to the
 * card's visualizer through SetUp.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds the depot panel (a scroll list of stock cards) and its card template, which lives outside every
/// scene.</summary>
public static class DepotMenuTemplate
{
    public const string TitleKey = "depotMenu_title";
    public const float CardWidth = SidePanelTemplate.Width - ScreenStyle.Padding - 24f;
    public const float CardHeight = 112f;
    public static readonly Vector2 IconSize = new(120f, 80f);

    public static DepotMenu Build(GameObject switcher)
    {
        var menu = SidePanelTemplate.Create<DepotMenu>(switcher, "DepotMenu", TitleKey, out var parts);
        var list = SidePanelTemplate.List(parts.Body);
        menu.SetUp(CreateCard(), list);
        return menu;
    }

    public static DepotElementVisualizer CreateCard()
    {
        var root = PanelCards.Root("DepotElement", CardWidth, CardHeight);
        var (icon, button) = IconButton(root, IconSize);
        // Text starts 16 past the icon: 16 + 120 + 16 = 152, so a wider IconSize pushes the labels
        // right and narrows them.
        float x = 16f + IconSize.X + 16f;
        var name = PanelControls.Label(root, "Name", new Vector2(x, 16f), new Vector2(CardWidth - x - 16f, 36f), fontSize: 30f);
        var count = PanelControls.Label(root, "Count", new Vector2(x, 60f), new Vector2((CardWidth - x) / 2f - 16f, 34f));
        // Count and power each get half the width right of x, less 16, so power ends at CardWidth
        // - 16, level with the name's right edge.
        var power = PanelControls.Label(root, "Power", new Vector2(x + (CardWidth - x) / 2f, 60f), new Vector2((CardWidth - x) / 2f - 16f, 34f),
            Alignment.Right, 26f, ScreenStyle.MutedText);
        return root.AddComponent<DepotElementVisualizer>(v => v.SetUp(icon, name, count, power, button));
    }

    /// <summary>A template's icon at the card's left, pressable for the template's statistics.</summary>
    public static (Image Icon, Button Button) IconButton(GameObject card, Vector2 size)
    {
        var frame = ScreenControls.Panel(card, "IconFrame", ScreenStyle.Field, 8f, outline: false);
        frame.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), size);
        // The inset of 4 on each side keeps a rim of the frame: a 120 by 80 frame holds a 112 by
        // 72 icon.
        var icon = PanelControls.Icon(frame.GameObject, "Icon", new Vector2(4f, 4f), size - new Vector2(8f, 8f));
        icon.Color = Color.White;
        // The button tints the frame, not the icon, and gets no click handler here.
        var button = frame.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = frame;
            b.Colors = ScreenStyle.ButtonColors;
        });
        return (icon, button);
    }
}
