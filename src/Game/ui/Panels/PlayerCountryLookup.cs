namespace Quorvale.UI;

/// <summary>The player's country as the panels find it on every refresh: the entry of the running game's player ID
/// in the country registry.</summary>
public static class PlayerCountryLookup
{
    /// <summary>The player's country; a country that is not registered throws <see cref="KeyNotFoundException"/>.</summary>
    public static Country Find(CountrySystem countries)
    {
        ArgumentNullException.ThrowIfNull(countries);
        var game = Global.Game ?? throw new InvalidOperationException("No game is running.");
        return countries.Countries[game.PlayerCountryID];
    }

    /// <summary>The player's country, or none without a running game or once the country has left the world.</summary>
    public static Country? TryFind(CountrySystem countries)
    {
        ArgumentNullException.ThrowIfNull(countries);
        if (Global.Game is not { } game)
            return null;
        return countries.Countries.TryGetValue(game.PlayerCountryID, out var country) ? country : null;
    }
}
