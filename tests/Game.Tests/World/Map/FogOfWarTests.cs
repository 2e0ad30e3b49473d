/*
 * Checks what the player, whose country is Alpha, may see through the fog of war: countries,
 * provinces, sea platforms and ground battles. The fixture builds a small map and a game played as
 * Alpha, and each test asks the visibility methods about things owned by Alpha or by others.
 */
using Assets.Scripts.Tiles;
using Quorvale.FogOfWar;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Map;

[Collection("World statics")]
public sealed class FogOfWarTests : IDisposable
{
    private readonly MapWorld _map = new(publish: true);
    private readonly GameModel _game;

    /// <summary>
    /// The map field is initialised before this body runs, so its Alpha country is ready for the
    /// game.
    /// </summary>
    public FogOfWarTests()
    {
        Global.Buffer.ProtoCountries["Alpha"] = new ProtoCountry("Alpha", IdeologyType.Liberalism, Global.Buffer);
        var scenario = new ScenarioModel(new ScenarioInfo { name = "test", startDate = GameClockScope.DefaultStart, stepsInDay = 4 });
        _game = new GameModel(_map.Alpha, GameDifficulty.Recruit, scenario);
    }

    public void Dispose()
    {
        Global.Buffer.ProtoCountries.Clear();
        _map.Dispose();
    }

    [Fact]
    public void The_player_sees_the_own_country_and_its_provinces()
    {
        Province own = _map.AddProvince(0, 0, _map.Alpha);
        Province foreign = _map.AddProvince(1, 0, _map.Beta);

        Assert.True(_map.Alpha.IsFOWVisible(_game));
        Assert.False(_map.Beta.IsFOWVisible(_game));
        Assert.True(own.IsFOWVisible(_game));
        Assert.False(foreign.IsFOWVisible(_game));
        // The same provinces are asked again as IPlatform, because the static type selects which
        // visibility method is called.
        Assert.True(((IPlatform)own).IsFOWVisible(_game));
        Assert.False(((IPlatform)foreign).IsFOWVisible(_game));
    }

    [Fact]
    public void Every_sea_platform_is_visible_and_no_platform_is_not()
    {
        // The platform belongs to Beta, so ownership does not matter at sea.
        Assert.True(((IPlatform)_map.SeaPlatforms.Set(new Vector2Int(3, 3), _map.Beta)).IsFOWVisible(_game));
        // Calling on null works only because this is an extension method; it must answer false and
        // not throw.
        Assert.False(((IPlatform?)null).IsFOWVisible(_game));
    }

    /// <summary>
    /// One side being the player's is enough; Beta against Gamma stays hidden.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_ground_battle_is_visible_when_the_player_attacks_or_defends(bool playerAttacks, bool playerDefends, bool visible)
    {
        var battle = new Battle(playerAttacks ? _map.Alpha : _map.Beta, playerDefends ? _map.Alpha : _map.Gamma);

        Assert.Equal(visible, battle.IsFOWVisible(_game));
    }

    [Fact]
    public void No_country_is_visible_while_no_game_runs()
    {
        Assert.False(_map.Alpha.IsFOWVisible(null));
    }

    private sealed record Battle(Country Attacking, Country Defending) : IGroundBattle;
}
