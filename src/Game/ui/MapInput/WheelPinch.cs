namespace Quorvale.Inputs;

/// <summary>
/// The pinch formula, and the mouse wheel as its stand-in. A pinch changes the orthographic size by the change of the
/// finger distance in world units × the zoom sensitivity × the frame time, so spreading the fingers zooms in. A wheel
/// notch counts as fingers spreading by <see cref="NotchPixels"/> screen pixels within one frame of
/// <see cref="FrameTime"/>: a notch is one event, so how far it zooms does not depend on the frame rate.
/// </summary>
internal static class WheelPinch
{
    public const float NotchPixels = 100f;
    public const float FrameTime = 1f / 60f;

    /// <summary>The previous finger distance minus the current one, in world units, for a wheel movement (positive
    /// zooms in).</summary>
    public static float DistanceChange(float wheel, float unitsPerPixel) => -wheel * NotchPixels * unitsPerPixel;

    public static float Resize(float size, float distanceChange, float sensitivity, float frameTime) =>
        size + distanceChange * sensitivity * frameTime;
}
