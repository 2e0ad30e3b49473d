/*
 * Starts real attacks in a small strip world and checks which markers the battle indicator drawer
 * asks for. The constructor adds Gamma at war with Beta and puts the drawer into the scene with a
 * recording marker sink. The tests never call the drawer: they set the fog, attack or leave
 * through the world's attack service, then read the recorded calls. The fog is set before the
 * attack, because the marker is decided while the attack is carried out.
 */
using System.Numerics;
using Assets.Scripts.BattleSystems;
using Quorvale.Map.Lines;
using Quorvale.Tests.Fixtures;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Ui.Map;

/// <summary>
/// xUnit runs the classes of one collection one after another, so tests that use the same static
/// world state don't overlap.
/// </summary>
[Collection("World statics")]
public sealed class GroundBattleIndicatorDrawerTests : IDisposable
{
    private readonly WarfareWorld _world = WarfareWorld.Strip();
    private readonly SettingsConfig _settings = new();
    private readonly RecordingMarkers _markers = new();
    private readonly Country _gamma;

    public GroundBattleIndicatorDrawerTests()
    {
        _gamma = _world.AddCountry("Gamma", "gamma_capital", IdeologyType.Fascism, r: 0.5f);
        // Gives Gamma the column x = 10, y 0 to 2; the capital below stands on (10, 1), so the
        // provinces come first.
        for (int y = 0; y < 3; y++)
            _world.AddProvince(10, y, _gamma);
        _world.AddCity("gamma_capital", 10, 1, CityType.Capital);
        // The foreign battles need this war: the Attack helper looks it up when Gamma moves
        // against (9, 1).
        _world.DeclareWar(_gamma, _world.Beta);
        _world.Scene!.CreateObject("GroundBattleIndicators").AddComponent<GroundBattleIndicatorDrawer>(d =>
            d.Construct(_settings, _world.Joiner, _world.Attacks, _markers, _world.Tilemap, new RunningGame()));
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(FogOfWarState.Disabled, true, true)]
    [InlineData(FogOfWarState.Partial, true, true)]
    [InlineData(FogOfWarState.Enabled, true, false)]
    [InlineData(FogOfWarState.Enabled, false, true)]
    public void A_battle_gets_a_marker_unless_full_fog_hides_a_battle_of_two_foreign_countries(FogOfWarState fog, bool foreign, bool marked)
    {
        _settings.Game.FOWState.Value = fog;

        if (foreign)
            Attack(_world.Spawn(_gamma, "gamma_capital", 10, 1), 9, 1);
        else
            Attack(_world.Spawn(_world.Alpha, "alpha_capital", 4, 1), 5, 1);

        Assert.Equal(marked ? 1 : 0, _markers.Placed.Count);
    }

    [Fact]
    public void The_marker_stands_halfway_along_the_attack_turned_with_it_and_reads_upright_on_leftward_attacks()
    {
        _settings.Game.FOWState.Value = FogOfWarState.Disabled;
        var cellToWorld = _world.Tilemap.Provinces.CellToWorld;

        Attack(_world.Spawn(_world.Alpha, "alpha_capital", 4, 1), 5, 1);
        Attack(_world.Spawn(_gamma, "gamma_capital", 10, 1), 9, 1);

        var rightward = _markers.Placed[0];
        // The midpoint is taken in world space between the attacker's cell and the defended one,
        // with z left at 0.
        var expected = (cellToWorld(new Vector2Int(4, 1)) + cellToWorld(new Vector2Int(5, 1))) / 2f;
        Assert.Equal(new Vector3(expected, 0f), rightward.Position);
        Assert.Equal(0f, rightward.Rotation, 0.01f);
        Assert.False(rightward.ReverseText);
        var leftward = _markers.Placed[1];
        // 180 and -180 degrees are the same direction, so only the size of the angle is compared.
        Assert.Equal(180f, Math.Abs(leftward.Rotation), 0.01f);
        Assert.True(leftward.ReverseText);
    }

    [Fact]
    public void A_side_that_joins_gets_a_marker_of_its_own_and_loses_it_when_its_attack_ends()
    {
        _settings.Game.FOWState.Value = FogOfWarState.Disabled;
        var defender = _world.Spawn(_world.Beta, "beta_town", 5, 1);
        var first = _world.Spawn(_world.Alpha, "alpha_capital", 4, 1);
        var second = _world.Spawn(_world.Alpha, "alpha_capital", 4, 0);
        _world.Attacks.Attack(_world.Diplomacy.Data.wars.TryGetWar(_world.Alpha.ID, _world.Beta.ID), first, _world.At(5, 1));
        // The battle is reached through the defender, which therefore has to stand on (5, 1)
        // before the first attack.
        var battle = (GroundBattle)defender.Battle!.GroundBattle;

        // Needs no war of its own, as the division joins the battle already being fought for (5,
        // 1).
        _world.Attacks.Attack(null, second, _world.At(5, 1));
        _world.Attacks.Leave(battle, second);

        // Both origins were placed in order of attack, but only the joiner's is removed: the first
        // attacker's marker outlives the departure.
        Assert.Equal([new Vector2Int(4, 1), new Vector2Int(4, 0)], _markers.Placed.Select(p => p.From));
        Assert.Equal([new Vector2Int(4, 0)], _markers.Removed.Select(r => r.From));
    }

    /// <summary>
    /// Puts a defender of the province's owner on the target first, tied to that country's first
    /// city, then attacks under the war between the two countries. The caller's attacker must
    /// belong to a country at war with that owner.
    /// </summary>
    private void Attack(Division attacker, int x, int y)
    {
        _world.Spawn(_world.At(x, y).Country, _world.At(x, y).Country.Cities.Values[0].ID, x, y);
        var war = _world.Diplomacy.Data.wars.TryGetWar(attacker.Owner.Country.ID, _world.At(x, y).Country.ID);
        _world.Attacks.Attack(war, attacker, _world.At(x, y));
    }

    /// <summary>
    /// Logs calls in order. A removal leaves Placed untouched, so Placed counts the placements made
    /// so far and not the markers still standing.
    /// </summary>
    private sealed class RecordingMarkers : IGroundBattleMarkers
    {
        public List<(GroundBattle Battle, Vector2Int From, Vector3 Position, float Rotation, bool ReverseText)> Placed { get; } = [];

        public List<(GroundBattle Battle, Vector2Int From)> Removed { get; } = [];

        public void Place(GroundBattle battle, Vector2Int attackingCoordinate, Vector3 position, float rotation, bool reverseText) =>
            Placed.Add((battle, attackingCoordinate, position, rotation, reverseText));

        public void Remove(GroundBattle battle, Vector2Int attackingCoordinate) => Removed.Add((battle, attackingCoordinate));
    }
}
