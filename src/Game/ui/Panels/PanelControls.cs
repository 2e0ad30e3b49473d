using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The small parts the side panels are laid out from: labels, captions and sliders pinned at a place of
/// their parent measured from its top-left corner, one line each. Captions shrink to fit, all captions of one group
/// (one per parent) at one size, so a long translation shrinks them together.</summary>
public static class PanelControls
{
    public const float TextSize = 28f;
    public const float CaptionSize = 24f;
    public const float MinTextSize = 14f;

    public static TextLabel Label(GameObject parent, string name, Vector2 offset, Vector2 size, Alignment alignment = Alignment.Left,
        float fontSize = TextSize, Color? color = null) =>
        Place(ScreenControls.Label(parent, name, string.Empty, fontSize, alignment, color), offset, size);

    /// <summary>A caption from the main texts in the muted colour.</summary>
    public static TextLabel Caption(GameObject parent, string key, Vector2 offset, Vector2 size, BestFitGroup group,
        Alignment alignment = Alignment.Left, float fontSize = CaptionSize)
    {
        var label = ScreenControls.LocalizedLabel(parent, key, SidePanelTemplate.TitleTable, key, fontSize, alignment);
        label.Color = ScreenStyle.MutedText;
        label.BestFit = true;
        label.MinFontSize = MinTextSize;
        label.MaxFontSize = fontSize;
        group.Add(label);
        return Place(label, offset, size);
    }

    public static Slider Slider(GameObject parent, string name, Vector2 offset, Vector2 size)
    {
        var slider = UiControls.CreateSlider(parent, name);
        slider.GetComponent<RectTransform>()!.Place(Vector2.Zero, offset, size);
        return slider;
    }

    /// <summary>A square image pinned at <paramref name="offset"/>, drawn without stretching its picture.</summary>
    public static Image Icon(GameObject parent, string name, Vector2 offset, Vector2 size)
    {
        var rect = UiControls.CreateRect(parent, name);
        rect.Place(Vector2.Zero, offset, size);
        return rect.GameObject.AddComponent<Image>(i =>
        {
            i.PreserveAspect = true;
            i.RaycastTarget = false;
        });
    }

    private static TextLabel Place(TextLabel label, Vector2 offset, Vector2 size)
    {
        label.Wrap = false;
        label.RectTransform.Place(Vector2.Zero, offset, size);
        return label;
    }
}
