using System.Runtime.CompilerServices;

namespace Quorvale.Core;

/// <summary>
/// An object derived from <see cref="Source"/>: computed on first read and cached until the owner calls
/// <see cref="Recalculate"/>. The previous value announced is a clone taken before the calculation runs, so a
/// subscriber may keep it while the cache moves on. A calculator that yields no object leaves the value not
/// computed, and the next read computes again.
/// </summary>
public class CalculableClassProperty<TData, TSource> where TData : class, ICloneable
{
    public delegate void ChangingCallback(TData newValue, TData previousValue, TSource source);

    private readonly Func<TSource, TData> _calculator;
    private TData? _value;

    public CalculableClassProperty(TSource source, Func<TSource, TData> calculator)
    {
        Source = source;
        _calculator = calculator ?? throw new NullReferenceException("calculator can not be null");
    }

    public TSource Source { get; }

    public event ChangingCallback? ValueChanged;

    public TData Value => (_value ??= _calculator(Source))!;

    /// <summary>Recomputes and announces, also when the result equals the previous value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Recalculate()
    {
        // A calculator that yields no object has nothing to clone; the notice then carries no previous value.
        var previous = (TData?)Value?.Clone();
        TData current = _calculator(Source);
        _value = current;
        ValueChanged?.Invoke(current, previous!, Source);
    }

    public static implicit operator TData(CalculableClassProperty<TData, TSource> property) => property.Value;
}
