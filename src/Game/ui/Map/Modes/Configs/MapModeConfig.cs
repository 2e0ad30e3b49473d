using Quorvale.Engine.Rendering;

namespace Map.Modes.Configs;

/// <summary>
/// The tuning of a heat map: the curve from a province's share of the brightest value (0..1) to its place on the
/// gradient, how far (in hex steps) a city's output reaches, and how far a province's place must move before its
/// colour is painted again.
/// </summary>
public sealed class MapModeConfig
{
    public AnimationCurve Curve { get; set; } = DefaultCurve();

    public int Radius { get; set; } = 4;

    public float GradientThreshold { get; set; } = 0.05f;

    /// <summary>Lifts the low end, so provinces with a little output stand out from those with none.</summary>
    public static AnimationCurve DefaultCurve()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 0.45f), new Keyframe(1f, 1f));
        curve.SmoothTangents();
        return curve;
    }
}
