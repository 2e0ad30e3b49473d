using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>
/// The lookups the layout, drawing and pointer passes make for every element of a tree every frame, answered as
/// <see cref="GameObject.GetComponent{T}"/> would, from the object's <see cref="UiComponentIndex"/>.
/// </summary>
internal static class UiComponents
{
    public static RectTransform? RectOf(GameObject obj) => UiComponentIndex.Of(obj).Rect;

    public static Canvas? CanvasOf(GameObject obj) => UiComponentIndex.Of(obj).Canvas;

    public static bool HasCanvas(GameObject obj) => CanvasOf(obj) is not null;

    public static CanvasScaler? ScalerOf(GameObject obj) => UiComponentIndex.Of(obj).Scaler;

    public static WorldAnchor? AnchorOf(GameObject obj) => UiComponentIndex.Of(obj).Anchor;

    public static WorldAnchoredLayer? AnchoredLayerOf(GameObject obj) => UiComponentIndex.Of(obj).Layer;
}
