using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the city marker template, an object kept outside the scene that the factory copies: a slim plate with the
/// owner's flag and the city's name, standing just above the city's cell. Long names shrink to fit the plate.
/// </summary>
public static class CityMarkerTemplate
{
    public static readonly Vector2 Size = new(170f, 30f);
    public static readonly Vector2 FlagSize = new(27f, 18f);
    public const float MaxNameSize = 19f;
    public const float MinNameSize = 10f;
    public static readonly Color Plate = new(18, 20, 26, 200);

    public static CityVisualizer Build(string name = "CityMarker")
    {
        var root = new GameObject(name);
        var rect = root.AddComponent<RectTransform>();
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Size;
        root.AddComponent<Image>(i => i.Color = Plate);
        root.AddComponent<CanvasGroup>();
        root.AddComponent<WorldAnchor>();

        var flag = UiControls.CreateRect(root, "Flag").GameObject.AddComponent<Image>(i => i.RaycastTarget = false);
        flag.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(5f, 0f), FlagSize);
        var label = UiControls.CreateText(root, "Name", string.Empty, MaxNameSize, Alignment.Center);
        label.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(FlagSize.X + 9f, 2f), new Vector2(5f, 2f));
        label.BestFit = true;
        label.MinFontSize = MinNameSize;
        label.MaxFontSize = MaxNameSize;
        var marker = root.AddComponent<CityVisualizer>(v => v.SetUp(label, flag));
        return marker;
    }
}
