/*
 * Interpolates between two fixed ends at the eased progress passed to Apply and hands the result
 * to a setter, while the base class receives the runner and duration.
 */
namespace Quorvale.Engine.Tweening;

/// <summary>A tween of one value of type <typeparamref name="T"/>, written through a setter at every step.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _interpolate;
    private readonly Func<bool>? _isTargetDestroyed;

    internal ValueTween(TweenRunner runner, T from, T to, float duration, Action<T> setter,
        Func<T, T, float, T> interpolate, Func<bool>? isTargetDestroyed = null)
        : base(runner, duration)
    {
        From = from;
        To = to;
        _setter = setter;
        _interpolate = interpolate;
        _isTargetDestroyed = isTargetDestroyed;
    }

    public T From { get; }

    public T To { get; }

    /// <summary>
    /// Without a check the target counts as not destroyed, because a null result compared with true
    /// is false.
    /// </summary>
    protected override bool IsTargetDestroyed => _isTargetDestroyed?.Invoke() == true;

    protected override void Apply(float easedProgress) => _setter(_interpolate(From, To, easedProgress));
}
