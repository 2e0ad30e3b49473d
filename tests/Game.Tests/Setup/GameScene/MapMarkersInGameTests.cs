/*
 * Starts the built-in world and checks the markers that its own factories attach to divisions and
 * cities. The division test makes one division for the player and one for a foreign country under
 * a given fog state, then compares the visualizers on their tiles. The city test matches the label
 * set against the world's cities.
 */
using Quorvale.Divisions.View;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.UI;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Setup.GameScene;

/// <summary>The map's markers as the game scene composes them: every city gets its label, and the division rules
/// reach the fog-aware marker factory, which can look at a foreign tile's neighbours on the built-in map.</summary>
[Collection("World statics")]
public sealed class MapMarkersInGameTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData(FogOfWarState.Disabled)]
    [InlineData(FogOfWarState.Partial)]
    [InlineData(FogOfWarState.Enabled)]
    public void A_division_made_in_the_game_gets_its_marker_under_each_fog_of_war_state(FogOfWarState fog)
    {
        _session.StartNewGame();
        var countries = _session.Game.Resolve<CountrySystem>().Countries.Values;
        // Matches by prefix, and Single() requires exactly one country whose ID begins this way.
        var germany = countries.Single(c => c.ID.StartsWith("Germany", StringComparison.Ordinal));
        var france = countries.Single(c => c.ID.StartsWith("France", StringComparison.Ordinal));
        _session.Starter.Play(germany, GameDifficulty.Recruit);
        // Set before the divisions are created, so that their markers are made under this state.
        _session.Settings.Game.FOWState.Value = fog;
        var own = germany.Cities.First().Province!;
        var foreign = france.Cities.First().Province!;

        var factory = _session.Game.Resolve<DivisionFactory>();
        factory.Create(Data(germany, own.Coordinate));
        factory.Create(Data(france, foreign.Coordinate));

        Assert.IsType<DivisionVisualizer>(own.DivisionContainer.Visualizer);
        // With fog Disabled the foreign division must have a DivisionVisualizer; with Partial or
        // Enabled it must not. The player's own has one in all three cases.
        Assert.Equal(fog == FogOfWarState.Disabled, foreign.DivisionContainer.Visualizer is DivisionVisualizer);
        Assert.Same(_session.Game.Resolve<DivisionVisualizerFactory>(), _session.Game.Resolve<IDivisionVisualizerFactory>());
    }

    [Fact]
    public void Every_city_of_the_built_in_map_has_its_label_on_the_map_s_canvas()
    {
        _session.StartNewGame();
        var cities = _session.Game.Resolve<CitySystem>().Cities.Values.ToList();
        var labels = _session.Find<CityVisualizerFactory>().CityVisualizerSet;

        // Equal counts together with the lookup by ID below rule out both missing and surplus
        // labels.
        Assert.Equal(cities.Count, labels.Count);
        Assert.All(cities, city => Assert.Same(city, labels[city.ID].City));
        Assert.All(labels.Values, label => Assert.NotNull(label.GameObject.GetComponentInParent<WorldAnchoredLayer>()));
    }

    /// <summary>
    /// The owner needs at least one city, as First() throws on an empty list; each call takes a new
    /// UID.
    /// </summary>
    private static DivisionData Data(Country owner, Vector2Int cell) => new()
    {
        UID = Division.GetUID(),
        templateID = WarfareWorld.Infantry,
        ownerID = owner.ID,
        attachedCityID = owner.Cities.First().ID,
        currentPosition = cell,
        organization = 1f,
        health = 1f,
        efficiency = 1f,
        supplyStatus = SupplyStatus.Ground,
    };
}
