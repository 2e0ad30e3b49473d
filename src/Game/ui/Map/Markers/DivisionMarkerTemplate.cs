using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Divisions.View;

/// <summary>
/// Builds the division marker template, an object kept outside the scene that the factory copies: a small dark
/// plate centred on its cell with the country's flag and the number of divisions, the template icon on the right,
/// the supply indicator above its right corner and the health bar along its bottom. The plate catches the pointer,
/// the parts do not.
/// </summary>
public static class DivisionMarkerTemplate
{
    public static readonly Vector2 Size = new(96f, 44f);
    public static readonly Vector2 FlagSize = new(30f, 20f);
    public const float IconSize = 26f;
    public const float SupplySize = 20f;
    public const float BarHeight = 5f;
    public const float CountSize = 20f;
    public static readonly Color Plate = new(24, 27, 34, 230);
    public static readonly Color BarBack = new(70, 24, 24);
    public static readonly Color BarFill = new(96, 200, 96);

    public static DivisionVisualizer Build(string name = "DivisionMarker")
    {
        var root = new GameObject(name);
        var rect = root.AddComponent<RectTransform>();
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Size;
        root.AddComponent<Image>(i => i.Color = Plate);
        root.AddComponent<CanvasGroup>();
        root.AddComponent<WorldAnchor>();
        var marker = root.AddComponent<DivisionVisualizer>();

        var flag = Part(root, "Flag", new Vector2(0f, 0f), new Vector2(6f, 7f), FlagSize);
        var count = UiControls.CreateText(root, "Count", "0", CountSize, Alignment.Left);
        count.RectTransform.Place(Vector2.Zero, new Vector2(40f, 4f), new Vector2(26f, 26f));
        var icon = Part(root, "Template", new Vector2(1f, 0f), new Vector2(-6f, 4f), new Vector2(IconSize, IconSize));
        icon.PreserveAspect = true;
        var supply = Part(root, "Supply", new Vector2(1f, 0f), new Vector2(8f, -12f), new Vector2(SupplySize, SupplySize));
        supply.Enabled = false;

        var barBack = Part(root, "HealthBack", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        barBack.Color = BarBack;
        barBack.RectTransform.Span(new Vector2(0f, 1f), Vector2.One, new Vector2(4f, -BarHeight - 3f), new Vector2(4f, 3f));
        var bar = Part(barBack.GameObject, "Health", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        bar.RectTransform.Stretch();
        bar.Color = BarFill;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;

        root.AddComponent<DivisionInfoView>(v => { v.SetMarker(marker); v.SetUp(flag, count); });
        root.AddComponent<DivisionHealthView>(v => { v.SetMarker(marker); v.SetBar(bar); });
        root.AddComponent<DivisionSupplyView>(v => { v.SetMarker(marker); v.SetUp(supply, SupplyIcons.Create()); });
        root.AddComponent<DivisionTemplateView>(v => { v.SetMarker(marker); v.SetIndicator(icon); });
        return marker;
    }

    private static Image Part(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var image = UiControls.CreateRect(parent, name).GameObject.AddComponent<Image>(i => i.RaycastTarget = false);
        image.RectTransform.Place(anchor, offset, size);
        return image;
    }
}
