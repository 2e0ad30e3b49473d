using Quorvale.Engine.Content;

namespace Quorvale.Core;

/// <summary>
/// An observable value. Every set stores the value and then announces it; nothing is compared, so an unchanged
/// value is announced again. Saved as a record with the single key <c>_value</c>; reading it back raises nothing.
/// </summary>
public class ReactiveProperty<T> : IReadonlyReactiveProperty<T>
{
    [SerializeField] protected T _value;

    public ReactiveProperty(T initialValue) => _value = initialValue;

    public ReactiveProperty() : this(default!)
    {
    }

    public event Action<T>? ValueChanged;

    public virtual T Value
    {
        get => _value;
        set
        {
            _value = value;
            ValueChanged?.Invoke(value);
        }
    }

    public static implicit operator T(ReactiveProperty<T> property) => property.Value;
}
