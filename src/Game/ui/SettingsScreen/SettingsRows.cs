using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>The rows of the settings sections: a rounded strip with its caption at the left and its control at the
/// right, stacked from the top of the section.</summary>
internal static class SettingsRows
{
    public const string Table = "MenuTexts";
    public const float RowHeight = 96f;
    public const float RowSpacing = 16f;
    public const float Inset = 24f;
    public static readonly Color RowColor = new(36, 41, 51);
    public static readonly Vector2 SliderSize = new(360f, 40f);
    public const float CaptionWidth = 420f;
    public static readonly Vector2 DropdownSize = new(360f, 56f);

    /// <summary>A row at the <paramref name="index"/>-th place from the top, with its caption; the captions of one page
    /// share a size (<paramref name="captions"/>), so no row shows a smaller one than its neighbours.</summary>
    public static RoundedPanel Row(GameObject parent, string name, int index, string captionKey, float height = RowHeight, BestFitGroup? captions = null)
    {
        var row = ScreenControls.Panel(parent, name, RowColor, 14f, outline: false);
        row.RaycastTarget = false;
        var rect = row.RectTransform;
        rect.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SizeDelta = new Vector2(0f, height);
        rect.AnchoredPosition = new Vector2(0f, index * (RowHeight + RowSpacing));
        var caption = ScreenControls.LocalizedLabel(row.GameObject, "Caption", Table, captionKey, ScreenStyle.BodySize, Alignment.Left);
        caption.Wrap = false;
        caption.BestFit = true;
        caption.MinFontSize = 20f;
        caption.MaxFontSize = ScreenStyle.BodySize;
        caption.RectTransform.Place(Vector2.Zero, new Vector2(Inset, (RowHeight - 48f) / 2f), new Vector2(CaptionWidth, 48f));
        captions?.Add(caption);
        return row;
    }

    /// <summary>A slider at the right of a row with its value shown after it.</summary>
    public static Slider Slider(GameObject row, string name, bool wholeNumbers)
    {
        var slider = UiControls.CreateSlider(row, name);
        slider.WholeNumbers = wholeNumbers;
        slider.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(-Inset - 110f, 0f), SliderSize);
        var value = ScreenControls.Label(row, name + "Value", string.Empty, ScreenStyle.BodySize, Alignment.Right, ScreenStyle.Accent);
        value.Wrap = false;
        value.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-Inset, 0f), new Vector2(96f, 44f));
        slider.GameObject.AddComponent<SliderTextFormatter>(f =>
        {
            f.slider = slider;
            f.current = value;
        });
        return slider;
    }

    /// <summary>A dropdown at the right of a row.</summary>
    public static Dropdown Dropdown(GameObject row, string name)
    {
        var dropdown = UiControls.CreateDropdown(row, name, 30f);
        dropdown.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(-Inset, 0f), DropdownSize);
        if (dropdown.TargetGraphic is { } background)
            background.Color = ScreenStyle.Button;
        return dropdown;
    }
}
