namespace Quorvale;

/// <summary>Tells the player's country from the computer-run ones; without a running game every country is computer-run.</summary>
internal static class PlayerCountry
{
    public static bool Is(Country country, GameModel? game) =>
        game is not null && string.Equals(country.ID, game.PlayerCountryID, StringComparison.Ordinal);
}
