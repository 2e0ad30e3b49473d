using System.Runtime.CompilerServices;

namespace Quorvale.Core;

/// <summary>
/// A plain value derived from <see cref="Source"/>: computed on first read and cached until the owner calls
/// <see cref="Recalculate"/>, which computes it again and announces new value, previous value and source.
/// </summary>
public class CalculableStructProperty<TData, TSource> where TData : struct
{
    public delegate void ChangingCallback(TData newValue, TData previousValue, TSource source);

    private readonly Func<TSource, TData> _calculator;
    private TData? _value;

    public CalculableStructProperty(TSource source, Func<TSource, TData> calculator)
    {
        Source = source;
        _calculator = calculator ?? throw new NullReferenceException("calculator can not be null");
    }

    public TSource Source { get; }

    public event ChangingCallback? ValueChanged;

    // Read for every country at each re-rank of a world ranking, thousands of times in one change of month.
    public TData Value
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => _value ??= _calculator(Source);
    }

    /// <summary>Recomputes and announces, also when the result equals the previous value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Recalculate()
    {
        TData previous = Value;
        TData current = _calculator(Source);
        _value = current;
        ValueChanged?.Invoke(current, previous, Source);
    }

    public static implicit operator TData(CalculableStructProperty<TData, TSource> property) => property.Value;
}
