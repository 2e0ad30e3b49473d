using System.Numerics;

namespace Quorvale.Engine.Ui;

public static class RectTransformPlacement
{
    /// <summary>Pins the element to one point of its parent (anchor and pivot both at <paramref name="anchor"/>, e.g.
    /// (0, 0) for the top-left corner), <paramref name="offset"/> away from it, with a fixed size.</summary>
    public static RectTransform Place(this RectTransform rect, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>Spans the parent between two anchor points, inset by <paramref name="offsetMin"/> at the top-left and
    /// <paramref name="offsetMax"/> at the bottom-right (positive values move inwards).</summary>
    public static RectTransform Span(this RectTransform rect, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        rect.SetAnchors(anchorMin, anchorMax);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = -(offsetMin + offsetMax);
        rect.AnchoredPosition = (offsetMin - offsetMax) / 2f;
        return rect;
    }
}
