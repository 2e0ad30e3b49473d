using Assets.Scripts.Tiles;

namespace Quorvale.FogOfWar;

/// <summary>
/// What the player of <c>game</c> sees under fog of war: the player's own country and its provinces, every sea
/// platform and every ground battle the player's country fights in. Whether fog of war applies at all is the
/// caller's test.
/// </summary>
public static class FogOfWarExtensions
{
    /// <summary>True for the player's country; false while no game runs.</summary>
    public static bool IsFOWVisible(this Country country, GameModel? game) =>
        game is not null && string.Equals(country.ID, game.PlayerCountryID, StringComparison.Ordinal);

    public static bool IsFOWVisible(this IPlatform? platform, GameModel? game) => platform switch
    {
        SeaPlatform => true,
        Province province => province.IsFOWVisible(game),
        _ => false,
    };

    public static bool IsFOWVisible(this Province province, GameModel? game) => province.Country.IsFOWVisible(game);

    public static bool IsFOWVisible(this IGroundBattle battle, GameModel? game) =>
        battle.Attacking.IsFOWVisible(game) || battle.Defending.IsFOWVisible(game);
}
