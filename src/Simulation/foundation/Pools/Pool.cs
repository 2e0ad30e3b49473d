using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Core;

/// <summary>
/// Idle objects kept for reuse, handed out last in, first out. The pool never creates objects: a caller whose
/// <see cref="TryGet"/> finds none creates one itself.
/// </summary>
public class Pool<T> : IEnumerable<T> where T : IPoolObject
{
    private readonly Stack<T> _pool = new();

    public event Action<T>? Got;

    public event Action<T>? Released;

    public int Size => _pool.Count;

    /// <summary>Takes the most recently returned object, shows it and announces it; false when none is idle.</summary>
    public virtual bool TryGet([MaybeNullWhen(false)] out T obj)
    {
        if (!_pool.TryPop(out obj))
            return false;
        obj.Show();
        Got?.Invoke(obj);
        return true;
    }

    /// <summary>Hides the object, keeps it on top of the idle ones and announces it.</summary>
    public virtual void Release(T obj)
    {
        obj.Hide();
        _pool.Push(obj);
        Released?.Invoke(obj);
    }

    /// <summary>The idle objects from the most recently returned to the oldest, left in place.</summary>
    public virtual IEnumerator<T> GetEnumerator() => _pool.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
