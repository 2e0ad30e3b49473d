using System.Diagnostics.CodeAnalysis;

namespace Quorvale;

/// <summary>Turns a stored country ID into the live country of the current registry.</summary>
internal static class CountryLookup
{
    private static CountrySystem Registry =>
        CountrySystem.Instance ?? throw new InvalidOperationException("There is no country registry");

    /// <summary>The registered country; an unknown ID is a key-not-found error.</summary>
    public static Country Get(string id) => Registry.Countries[id];

    public static bool TryGet(string id, [NotNullWhen(true)] out Country? country)
    {
        country = null;
        return CountrySystem.Instance is { } registry && registry.Countries.TryGetValue(id, out country);
    }
}
