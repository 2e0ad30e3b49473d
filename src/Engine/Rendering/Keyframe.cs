namespace Quorvale.Engine.Rendering;

/// <summary>A point of an <see cref="AnimationCurve"/>: a value at a time, with the slopes (value per unit of time)
/// with which a smooth curve arrives at it and leaves it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>How an <see cref="AnimationCurve"/> passes between its keys.</summary>
public enum CurveInterpolation
{
    /// <summary>Straight lines between keys; tangents are ignored.</summary>
    Linear,

    /// <summary>Cubic Hermite segments that follow the keys' tangents.</summary>
    Smooth,
}
