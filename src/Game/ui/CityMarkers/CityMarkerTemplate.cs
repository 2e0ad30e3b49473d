using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the city marker template, an object kept outside the scene that the factory copies: a slim plate with the
/// owner's flag and the city's name, standing just above the city's cell. The plate is as wide as its name, in
/// every language.
/// </summary>
public static class CityMarkerTemplate
{
    public const float Height = 24f;
    public static readonly Vector2 FlagSize = new(21f, 14f);
    public const float NameSize = 16f;
    public static readonly Color Plate = new(18, 20, 26, 200);

    public static CityVisualizer Build(string name = "CityMarker")
    {
        var root = new GameObject(name);
        var rect = root.AddComponent<RectTransform>();
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(100f, Height);
        root.AddComponent<Image>(i => i.Color = Plate);
        root.AddComponent<CanvasGroup>();
        root.AddComponent<WorldAnchor>();
        root.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Padding = new Padding(5f, 7f, 0f, 0f);
            g.Spacing = 5f;
            g.ChildAlignment = Alignment.Left;
            g.ChildControlWidth = true;
            g.ChildControlHeight = true;
            g.ChildForceExpandWidth = false;
            g.ChildForceExpandHeight = false;
        });
        root.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = ContentSizeFitter.FitMode.PreferredSize);

        var flag = UiControls.CreateRect(root, "Flag").GameObject.AddComponent<Image>(i => i.RaycastTarget = false);
        flag.GameObject.AddComponent<LayoutElement>(e =>
        {
            (e.MinWidth, e.PreferredWidth) = (FlagSize.X, FlagSize.X);
            (e.MinHeight, e.PreferredHeight) = (FlagSize.Y, FlagSize.Y);
        });
        var label = UiControls.CreateText(root, "Name", string.Empty, NameSize, Alignment.Left);
        label.Wrap = false;
        label.GameObject.AddComponent<LayoutElement>(e => (e.MinHeight, e.PreferredHeight) = (Height, Height));
        return root.AddComponent<CityVisualizer>(v => v.SetUp(label, flag));
    }
}
