namespace Quorvale.Engine.Tweening;

/// <summary>A value of an animation curve at a time in seconds from the clip's start.</summary>
public readonly record struct Keyframe(float Time, float Value);
