using System.Runtime.CompilerServices;

namespace Quorvale.Core;

/// <summary>
/// Object identity as a comparer of <typeparamref name="T"/> itself: a set of one type called through
/// <see cref="ReferenceEqualityComparer"/>, a comparer of objects, pays for a variant interface call on every hash
/// and every comparison.
/// </summary>
public sealed class IdentityComparer<T> : IEqualityComparer<T> where T : class
{
    public static readonly IdentityComparer<T> Instance = new();

    private IdentityComparer()
    {
    }

    public bool Equals(T? x, T? y) => ReferenceEquals(x, y);

    public int GetHashCode(T obj) => RuntimeHelpers.GetHashCode(obj);
}
