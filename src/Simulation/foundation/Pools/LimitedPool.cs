namespace Quorvale.Core;

/// <summary>
/// A pool that keeps at most <see cref="MaxSize"/> idle objects. An object returned to a full pool is hidden and
/// handed to the subscribers of <see cref="PoolOverflowed"/>, which decide what becomes of it.
/// </summary>
public class LimitedPool<T> : Pool<T> where T : IPoolObject
{
    public LimitedPool(int maxSize) => MaxSize = maxSize;

    public event Action<T>? PoolOverflowed;

    public int MaxSize { get; private set; } = int.MaxValue;

    public override void Release(T obj)
    {
        if (Size < MaxSize)
        {
            base.Release(obj);
            return;
        }
        obj.Hide();
        PoolOverflowed?.Invoke(obj);
    }
}
