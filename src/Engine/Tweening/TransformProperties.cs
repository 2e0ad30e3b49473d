/*
 * Turns a curve's property key into a delegate that writes one float to a transform, for
 * SimpleAnimation to call on each apply.
 */
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tweening;

/// <summary>The transform values an animation curve can drive by key.</summary>
internal static class TransformProperties
{
    /// <summary>
    /// Keys are matched exactly, including case.
    /// </summary>
    public const string LocalPositionX = "localPosition.x";
    public const string LocalPositionY = "localPosition.y";
    public const string LocalPositionZ = "localPosition.z";
    public const string LocalScaleX = "localScale.x";
    public const string LocalScaleY = "localScale.y";
    public const string LocalScaleZ = "localScale.z";
    public const string LocalRotation = "localRotation";

    /// <summary>
    /// Each vector setter rereads the current vector when called and replaces one component, so
    /// separate axis curves combine: X set to 5 on (1, 2, 3) gives (5, 2, 3). An unknown key
    /// returns null, which SimpleAnimation logs and skips.
    /// </summary>
    public static Action<float>? SetterFor(Transform transform, string property) => property switch
    {
        LocalPositionX => v => transform.LocalPosition = transform.LocalPosition with { X = v },
        LocalPositionY => v => transform.LocalPosition = transform.LocalPosition with { Y = v },
        LocalPositionZ => v => transform.LocalPosition = transform.LocalPosition with { Z = v },
        LocalScaleX => v => transform.LocalScale = transform.LocalScale with { X = v },
        LocalScaleY => v => transform.LocalScale = transform.LocalScale with { Y = v },
        LocalScaleZ => v => transform.LocalScale = transform.LocalScale with { Z = v },
        LocalRotation => v => transform.LocalRotation = v,
        _ => null,
    };
}
