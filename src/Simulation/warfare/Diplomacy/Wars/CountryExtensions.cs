namespace Quorvale;

/// <summary>Questions about one country's wars and preparations, over the live diplomacy data.</summary>
public static class CountryExtensions
{
    private static DiplomacyData Data => DiplomacyDataContainer.RequireInstance.Data;

    /// <summary>Whether the country is not the player's.</summary>
    public static bool IsBot(this Country country) => country.IsBot(Global.Game);

    /// <summary>Whether the country is not the player's in the running game <paramref name="game"/>.</summary>
    public static bool IsBot(this Country country, GameModel? game) =>
        country.ID != (game ?? throw new InvalidOperationException("There is no running game")).PlayerCountryID;

    public static Alliance? GetAlliance(this Country country) => Data.alliances.GetAlliance(country);

    /// <summary>The wars the country takes part in, filtered lazily in list order.</summary>
    public static IEnumerable<War> GetWars(this Country country) => Data.wars.Where(war => war.IsMember(country.ID));

    /// <summary>The preparations for war the country takes part in, filtered lazily in list order.</summary>
    public static IEnumerable<WarReady> GetWarReadies(this Country country) =>
        Data.warReadies.Where(warReady => warReady.IsMember(country.ID));

    public static bool IsWarWith(this Country first, Country second) => first.TryGetWarWith(second) is not null;

    public static bool IsWarReadyWith(this Country first, Country second) => first.TryGetWarReadyWith(second) is not null;

    public static War? TryGetWarWith(this Country first, Country second) => Data.wars.TryGetWar(first.ID, second.ID);

    public static WarReady? TryGetWarReadyWith(this Country first, Country second) =>
        Data.warReadies.TryGetWarReady(first.ID, second.ID);

    public static bool IsWar(this Country country) => DiplomacyDataContainer.RequireInstance.IsWar(country);

    public static bool IsWarReady(this Country country)
    {
        foreach (WarReady warReady in Data.warReadies)
            if (warReady.IsMember(country.ID))
                return true;
        return false;
    }
}
