namespace Quorvale.Core;

/// <summary>An observable value that only its owner may set.</summary>
public interface IReadonlyReactiveProperty<T>
{
    T Value { get; }

    /// <summary>Raised with the new value after every set, also when the value did not change.</summary>
    event Action<T>? ValueChanged;
}
