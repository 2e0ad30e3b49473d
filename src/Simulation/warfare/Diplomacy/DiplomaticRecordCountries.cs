namespace Quorvale;

/// <summary>
/// How a diplomatic record turns a stored country ID into the live country: through the registry it was handed
/// by the system that made it or by the holder that loaded it. The registry is never saved with the record.
/// </summary>
internal static class DiplomaticRecordCountries
{
    /// <summary>The registered country; an unknown ID is a key-not-found error.</summary>
    public static Country Registered(this CountrySystem? registry, string id) =>
        (registry ?? throw new InvalidOperationException("The record has not been handed a country registry")).Countries[id];
}
