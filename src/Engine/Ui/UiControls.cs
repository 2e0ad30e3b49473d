using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// Builds the usual controls from the toolkit's parts, with a plain look: a canvas, panels, labels, buttons, a
/// slider, a toggle, a dropdown, an input field and a scroll view. Each element is created under its parent with a
/// 100×100 rectangle at the parent's centre unless said otherwise; callers place it (see
/// <see cref="RectTransformPlacement"/>).
/// </summary>
public static class UiControls
{
    public static readonly Color PanelColor = new(32, 36, 44, 235);
    public static readonly Color ControlColor = new(70, 78, 94);
    public static readonly Color FieldColor = new(22, 25, 31);
    public static readonly Color AccentColor = new(214, 170, 70);
    public static readonly Color TextColor = new(235, 236, 240);
    public static readonly Color PlaceholderColor = new(140, 145, 155);

    /// <summary>A root object with a canvas and a scaler for a 1920×1080 layout.</summary>
    public static Canvas CreateCanvas(Scene scene, string name = "Canvas", int sortOrder = 0, float matchWidthOrHeight = 0.5f)
    {
        var root = scene.CreateObject(name);
        root.AddComponent<RectTransform>();
        root.AddComponent<CanvasScaler>(s => s.MatchWidthOrHeight = matchWidthOrHeight);
        return root.AddComponent<Canvas>(c => c.SortOrder = sortOrder);
    }

    public static RectTransform CreateRect(GameObject parent, string name)
    {
        var obj = parent.CreateChild(name);
        return obj.AddComponent<RectTransform>();
    }

    public static Image CreatePanel(GameObject parent, string name, Color? color = null)
    {
        var rect = CreateRect(parent, name);
        return rect.GameObject.AddComponent<Image>(i => i.Color = color ?? PanelColor);
    }

    public static TextLabel CreateText(GameObject parent, string name, string text, float fontSize = 32f, Alignment alignment = Alignment.Center)
    {
        var rect = CreateRect(parent, name);
        return rect.GameObject.AddComponent<TextLabel>(t =>
        {
            t.Text = text;
            t.FontSize = fontSize;
            t.Alignment = alignment;
            t.Color = TextColor;
            t.RaycastTarget = false;
        });
    }

    /// <summary>A button: a coloured rectangle with a centred label filling it (the child "Label").</summary>
    public static Button CreateButton(GameObject parent, string name, string label, float fontSize = 32f)
    {
        var image = CreatePanel(parent, name, ControlColor);
        var text = CreateText(image.GameObject, "Label", label, fontSize);
        text.RectTransform.Stretch(8f);
        return image.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
    }

    /// <summary>A horizontal slider: background, fill area with the fill, and handle area with the handle.</summary>
    public static Slider CreateSlider(GameObject parent, string name)
    {
        var root = CreateRect(parent, name);
        root.SizeDelta = new Vector2(400f, 40f);
        var background = CreatePanel(root.GameObject, "Background", FieldColor);
        background.RectTransform.Span(new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), Vector2.Zero, Vector2.Zero);
        var fillArea = CreateRect(root.GameObject, "Fill Area");
        fillArea.Span(new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), Vector2.Zero, Vector2.Zero);
        var fill = CreatePanel(fillArea.GameObject, "Fill", AccentColor);
        fill.RectTransform.SizeDelta = Vector2.Zero;
        var handleArea = CreateRect(root.GameObject, "Handle Slide Area");
        handleArea.Span(Vector2.Zero, Vector2.One, new Vector2(16f, 0f), new Vector2(16f, 0f));
        var handle = CreatePanel(handleArea.GameObject, "Handle", TextColor);
        handle.RectTransform.SizeDelta = new Vector2(32f, 0f);
        return root.GameObject.AddComponent<Slider>(s =>
        {
            s.TargetGraphic = handle;
            s.FillRect = fill.RectTransform;
            s.HandleRect = handle.RectTransform;
        });
    }

    /// <summary>A toggle: a box with a checkmark and a label to its right.</summary>
    public static Toggle CreateToggle(GameObject parent, string name, string label, float fontSize = 32f)
    {
        var root = CreateRect(parent, name);
        root.SizeDelta = new Vector2(300f, 48f);
        // An invisible surface, so that a tap on the label switches the toggle too.
        root.GameObject.AddComponent<Image>(i => i.Color = Color.Transparent);
        var box = CreatePanel(root.GameObject, "Background", FieldColor);
        box.RectTransform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
        var check = CreatePanel(box.GameObject, "Checkmark", AccentColor);
        check.RectTransform.Stretch(8f);
        var text = CreateText(root.GameObject, "Label", label, fontSize, Alignment.Left);
        text.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(52f, 0f), Vector2.Zero);
        return root.GameObject.AddComponent<Toggle>(t =>
        {
            t.TargetGraphic = box;
            t.Checkmark = check;
        });
    }

    /// <summary>A dropdown: a rectangle showing the chosen option's text (the child "Label").</summary>
    public static Dropdown CreateDropdown(GameObject parent, string name, float fontSize = 32f)
    {
        var image = CreatePanel(parent, name, ControlColor);
        image.RectTransform.SizeDelta = new Vector2(400f, 56f);
        var caption = CreateText(image.GameObject, "Label", "", fontSize, Alignment.Left);
        caption.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(16f, 4f), new Vector2(16f, 4f));
        return image.GameObject.AddComponent<Dropdown>(d =>
        {
            d.TargetGraphic = image;
            d.CaptionText = caption;
            d.ItemFontSize = fontSize;
        });
    }

    /// <summary>A one-line field: a dark rectangle, clipping its text (the child "Text") and a placeholder.</summary>
    public static InputField CreateInputField(GameObject parent, string name, string placeholder = "", float fontSize = 32f)
    {
        var image = CreatePanel(parent, name, FieldColor);
        image.RectTransform.SizeDelta = new Vector2(400f, 56f);
        var area = CreateRect(image.GameObject, "Text Area");
        area.Span(Vector2.Zero, Vector2.One, new Vector2(12f, 4f), new Vector2(12f, 4f));
        area.GameObject.AddComponent<RectMask>();
        var hint = CreateText(area.GameObject, "Placeholder", placeholder, fontSize, Alignment.Left);
        hint.Color = PlaceholderColor;
        hint.Wrap = false;
        hint.RectTransform.Stretch();
        var text = CreateText(area.GameObject, "Text", "", fontSize, Alignment.Left);
        text.Wrap = false;
        text.RectTransform.Stretch();
        return image.GameObject.AddComponent<InputField>(f =>
        {
            f.TargetGraphic = image;
            f.TextComponent = text;
            f.Placeholder = hint;
        });
    }

    /// <summary>A vertical scroll view: the viewport fills it and clips; the content ("Content") spans the viewport's
    /// width, stacks its children and grows to their height.</summary>
    public static ScrollRect CreateScrollView(GameObject parent, string name, float spacing = 8f)
    {
        var background = CreatePanel(parent, name, FieldColor);
        var viewport = CreateRect(background.GameObject, "Viewport");
        viewport.Stretch();
        viewport.GameObject.AddComponent<Image>(i => i.Color = Color.Transparent);
        var content = CreateRect(viewport.GameObject, "Content");
        content.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        content.Pivot = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = spacing;
            g.Padding = Padding.All(spacing);
            g.ChildControlHeight = true;
            g.ChildControlWidth = true;
            g.ChildForceExpandWidth = true;
        });
        content.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = ContentSizeFitter.FitMode.PreferredSize);
        return background.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Viewport = viewport;
            s.Content = content;
        });
    }
}
