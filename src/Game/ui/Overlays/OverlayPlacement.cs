using System.Numerics;

namespace Quorvale.UI;

/// <summary>
/// The arithmetic of overlays, whose anchored position is measured from the centre of the canvas: keeping an overlay
/// inside the canvas, and converting a drag in screen pixels into canvas units.
/// </summary>
public static class OverlayPlacement
{
    /// <summary>
    /// The position limited so that an overlay of <paramref name="size"/> with <paramref name="pivot"/> stays inside a
    /// canvas of <paramref name="canvasSize"/>; an overlay larger than the canvas sits at the lower bound.
    /// </summary>
    public static Vector2 Clamp(Vector2 position, Vector2 pivot, Vector2 size, Vector2 canvasSize) => new(
        ClampAxis(position.X, pivot.X, size.X, canvasSize.X),
        ClampAxis(position.Y, pivot.Y, size.Y, canvasSize.Y));

    /// <summary>Canvas units per screen pixel: the width ratio and the height ratio of the reference resolution to the
    /// screen, blended by the scaler's match weight.</summary>
    public static float DragFactor(Vector2 referenceResolution, Vector2 screenSize, float matchWidthOrHeight)
    {
        if (screenSize.X <= 0f || screenSize.Y <= 0f)
            return 1f;
        float m = matchWidthOrHeight;
        return (1f - m) * (referenceResolution.X / screenSize.X) + m * (referenceResolution.Y / screenSize.Y);
    }

    private static float ClampAxis(float value, float pivot, float size, float canvas)
    {
        float lower = pivot * size - canvas / 2f;
        float upper = canvas / 2f - (1f - pivot) * size;
        // Larger than the canvas: always the lower bound, so that successive drags do not toggle between the bounds.
        if (value < lower || lower > upper)
            return lower;
        return value > upper ? upper : value;
    }
}
