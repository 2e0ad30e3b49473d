using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds the parts of the framework's screens in the shared dark look (<see cref="ScreenStyle"/>): rounded
/// panels, labels, buttons with localized captions and close buttons. Each part is made under its parent; callers
/// place it.</summary>
public static class ScreenControls
{
    public static RoundedPanel Panel(GameObject parent, string name, Color? color = null, float radius = ScreenStyle.PanelRadius, bool outline = true)
    {
        var rect = UiControls.CreateRect(parent, name);
        return rect.GameObject.AddComponent<RoundedPanel>(p =>
        {
            p.Color = color ?? ScreenStyle.Panel;
            p.CornerRadius = radius;
            if (outline)
            {
                p.OutlineWidth = ScreenStyle.OutlineWidth;
                p.OutlineColor = ScreenStyle.PanelOutline;
            }
        });
    }

    public static TextLabel Label(GameObject parent, string name, string text, float fontSize, Alignment alignment, Color? color = null)
    {
        var label = UiControls.CreateText(parent, name, text, fontSize, alignment);
        label.Color = color ?? ScreenStyle.Text;
        return label;
    }

    /// <summary>A label showing an entry of a string table in the selected locale.</summary>
    public static TextLabel LocalizedLabel(GameObject parent, string name, string table, string key, float fontSize, Alignment alignment)
    {
        var label = Label(parent, name, string.Empty, fontSize, alignment);
        label.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(table, key));
        return label;
    }

    /// <summary>A rounded button with a centred caption, the child "Label"; a caption given by table and key follows
    /// the locale.</summary>
    public static Button TextButton(GameObject parent, string name, string caption, Color? color = null, string? table = null)
    {
        var background = Panel(parent, name, color ?? ScreenStyle.Button, ScreenStyle.ButtonRadius, outline: false);
        background.RectTransform.SizeDelta = new Vector2(ScreenStyle.ButtonWidth, ScreenStyle.ButtonHeight);
        var label = table is null
            ? Label(background.GameObject, "Label", caption, ScreenStyle.ButtonTextSize, Alignment.Center)
            : LocalizedLabel(background.GameObject, "Label", table, caption, ScreenStyle.ButtonTextSize, Alignment.Center);
        label.Wrap = false;
        label.RectTransform.Stretch(8f);
        return background.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
    }

    /// <summary>A round button with a cross, pinned to the top-right corner of its parent.</summary>
    public static Button CloseButton(GameObject parent, float margin = 8f)
    {
        var background = Panel(parent, "Close", ScreenStyle.Button, ScreenStyle.CloseButtonSize / 2f, outline: false);
        background.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-margin, margin), new Vector2(ScreenStyle.CloseButtonSize, ScreenStyle.CloseButtonSize));
        var cross = UiControls.CreateRect(background.GameObject, "Cross");
        cross.Stretch();
        cross.GameObject.AddComponent<CrossIcon>(c =>
        {
            c.Color = ScreenStyle.Text;
            c.RaycastTarget = false;
        });
        return background.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
    }

    /// <summary>A title bar across the top of a panel, rounded at its top corners like the panel, with its title.</summary>
    public static RoundedPanel HeaderBar(GameObject panel, out TextLabel title)
    {
        var header = Panel(panel, "Header", ScreenStyle.HeaderBar, ScreenStyle.PanelRadius, outline: false);
        header.RectTransform.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        header.RectTransform.Pivot = new Vector2(0.5f, 0f);
        header.RectTransform.SizeDelta = new Vector2(-2f * ScreenStyle.OutlineWidth, ScreenStyle.HeaderHeight);
        header.RectTransform.AnchoredPosition = new Vector2(0f, ScreenStyle.OutlineWidth);
        // Squares the lower corners, so the bar meets the body in a straight line.
        var lower = UiControls.CreatePanel(header.GameObject, "Lower edge", ScreenStyle.HeaderBar);
        lower.RaycastTarget = false;
        lower.RectTransform.Span(new Vector2(0f, 0.5f), Vector2.One, Vector2.Zero, Vector2.Zero);
        title = Label(header.GameObject, "Title", string.Empty, ScreenStyle.TitleSize, Alignment.Left);
        title.Wrap = false;
        title.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(ScreenStyle.Padding, 0f), new Vector2(ScreenStyle.CloseButtonSize + 24f, 0f));
        return header;
    }

    /// <summary>A full-screen blocker over its parent, hidden until something opens it.</summary>
    public static UIBlocker Blocker(GameObject parent, string name = "Blocker")
    {
        var rect = UiControls.CreateRect(parent, name);
        rect.Stretch();
        rect.GameObject.AddComponent<Image>(i => i.Color = ScreenStyle.Backdrop);
        rect.GameObject.SetActive(false);
        return rect.GameObject.AddComponent<UIBlocker>();
    }
}
