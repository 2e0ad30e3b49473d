namespace Quorvale.Core;

/// <summary>
/// A reactive value whose setter passes every value through a clamp function first and announces the clamped
/// value. The initial value is stored as given, unclamped, until the first set.
/// </summary>
public class ClampdedReactiveProperty<T> : ReactiveProperty<T>
{
    private readonly Func<T, T> _clampFunc;

    public ClampdedReactiveProperty(T initialValue, Func<T, T> clampFunc) : base(initialValue) => _clampFunc = clampFunc;

    public ClampdedReactiveProperty(Func<T, T> clampFunc) : this(default!, clampFunc)
    {
    }

    public override T Value
    {
        get => base.Value;
        set => base.Value = _clampFunc(value);
    }
}
