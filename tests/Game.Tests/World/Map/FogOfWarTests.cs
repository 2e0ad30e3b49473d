using Assets.Scripts.Tiles;
using Quorvale.FogOfWar;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Map;

[Collection("World statics")]
public sealed class FogOfWarTests : IDisposable
{
    private readonly MapWorld _map = new(publish: true);

    public FogOfWarTests()
    {
        Global.Buffer.ProtoCountries["Alpha"] = new ProtoCountry("Alpha", IdeologyType.Liberalism, Global.Buffer);
        Global.Scenario = new ScenarioModel(new ScenarioInfo { name = "test", startDate = GameClockScope.DefaultStart, stepsInDay = 4 });
        Global.Game = new GameModel(_map.Alpha, GameDifficulty.Recruit, Global.Scenario);
    }

    public void Dispose()
    {
        Global.Game = null;
        Global.Scenario = null;
        Global.Buffer.ProtoCountries.Clear();
        _map.Dispose();
    }

    [Fact]
    public void The_player_sees_the_own_country_and_its_provinces()
    {
        Province own = _map.AddProvince(0, 0, _map.Alpha);
        Province foreign = _map.AddProvince(1, 0, _map.Beta);

        Assert.True(_map.Alpha.IsFOWVisible());
        Assert.False(_map.Beta.IsFOWVisible());
        Assert.True(own.IsFOWVisible());
        Assert.False(foreign.IsFOWVisible());
        Assert.True(((IPlatform)own).IsFOWVisible());
        Assert.False(((IPlatform)foreign).IsFOWVisible());
    }

    [Fact]
    public void Every_sea_platform_is_visible_and_no_platform_is_not()
    {
        Assert.True(((IPlatform)_map.SeaPlatforms.Set(new Vector2Int(3, 3), _map.Beta)).IsFOWVisible());
        Assert.False(((IPlatform?)null).IsFOWVisible());
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_ground_battle_is_visible_when_the_player_attacks_or_defends(bool playerAttacks, bool playerDefends, bool visible)
    {
        var battle = new Battle(playerAttacks ? _map.Alpha : _map.Beta, playerDefends ? _map.Alpha : _map.Gamma);

        Assert.Equal(visible, battle.IsFOWVisible());
    }

    [Fact]
    public void No_country_is_visible_while_no_game_runs()
    {
        Global.Game = null;

        Assert.False(_map.Alpha.IsFOWVisible());
    }

    private sealed record Battle(Country Attacking, Country Defending) : IGroundBattle;
}
