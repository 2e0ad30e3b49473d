using System.Runtime.CompilerServices;

namespace Quorvale.Core;

/// <summary>
/// Object identity as a comparer of <typeparamref name="T"/> itself, for sets and maps of objects that are equal
/// only to themselves.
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
