namespace Quorvale.Engine.Tweening;

/// <summary>The curve that maps a tween's linear progress to the progress of its value.</summary>
public enum Ease
{
    Linear = 0,
    InQuad = 1,
    OutQuad = 2,
    InOutQuad = 3,
    OutCubic = 4,
    /// <summary>Pulls back below the start before moving to the end.</summary>
    InBack = 5,
    /// <summary>Overshoots the end and settles back onto it.</summary>
    OutBack = 6,
}
