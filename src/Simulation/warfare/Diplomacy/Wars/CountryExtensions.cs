namespace Quorvale;

/// <summary>Questions about one country's wars and preparations, over the given diplomacy data.</summary>
public static class CountryExtensions
{
    /// <summary>Whether the country is not the player's in the running game <paramref name="game"/>.</summary>
    public static bool IsBot(this Country country, GameModel? game) =>
        country.ID != (game ?? throw new InvalidOperationException("There is no running game")).PlayerCountryID;

    public static Alliance? GetAlliance(this Country country, DiplomacyData data) => data.alliances.GetAlliance(country);

    /// <summary>The wars the country takes part in, filtered lazily in list order.</summary>
    public static IEnumerable<War> GetWars(this Country country, DiplomacyData data) =>
        data.wars.Where(war => war.IsMember(country.ID));

    /// <summary>The preparations for war the country takes part in, filtered lazily in list order.</summary>
    public static IEnumerable<WarReady> GetWarReadies(this Country country, DiplomacyData data) =>
        data.warReadies.Where(warReady => warReady.IsMember(country.ID));

    public static bool IsWarWith(this Country first, Country second, DiplomacyData data) =>
        first.TryGetWarWith(second, data) is not null;

    public static bool IsWarReadyWith(this Country first, Country second, DiplomacyData data) =>
        first.TryGetWarReadyWith(second, data) is not null;

    public static War? TryGetWarWith(this Country first, Country second, DiplomacyData data) =>
        data.wars.TryGetWar(first.ID, second.ID);

    public static WarReady? TryGetWarReadyWith(this Country first, Country second, DiplomacyData data) =>
        data.warReadies.TryGetWarReady(first.ID, second.ID);

    public static bool IsWar(this Country country, DiplomacyData data)
    {
        foreach (War war in data.wars)
            if (war.IsMember(country.ID))
                return true;
        return false;
    }

    public static bool IsWarReady(this Country country, DiplomacyData data)
    {
        foreach (WarReady warReady in data.warReadies)
            if (warReady.IsMember(country.ID))
                return true;
        return false;
    }
}
