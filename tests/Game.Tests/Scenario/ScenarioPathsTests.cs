using Assets.Scripts.Tilemap;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.BuiltInScenario;

/// <summary>
/// Movement routes across the built-in map between distant capitals. Divisions may enter only their own country's
/// provinces and those of countries their country is at war with, so each route is asked for with the mover at war
/// with the countries that lie between (as a loaded game's diplomacy records them): the route then crosses real
/// borders, straits and colonies, and in peace the same request finds nothing.
/// </summary>
public sealed class ScenarioPathsTests : IClassFixture<BuiltScenario>
{
    private const string Germany = "Germany_Fascism";
    private const string France = "France_Liberalism";

    private readonly ScenarioWorld _world;
    private readonly TilemapBehaviour _tilemap;
    private readonly MapAlgorithms _algorithms;
    private readonly DiplomacyDataContainer _diplomacy;

    public ScenarioPathsTests(BuiltScenario scenario)
    {
        Scenario copy = scenario.Load();
        _world = new ScenarioWorld(copy);
        var seaPlatforms = new SeaPlatformSystem();
        _tilemap = new TilemapBehaviour();
        _tilemap.Construct(seaPlatforms, new PlatformProvider(seaPlatforms));
        foreach (var (cell, province) in _world.Provinces)
            _tilemap.Provinces.SetTile(cell, province);
        _diplomacy = new GameObject("Diplomacy").AddComponent<DiplomacyDataContainer>();
        _diplomacy.Construct(_world.Countries);
        _diplomacy.LoadData(copy.diplomacyData);
        _algorithms = new MapAlgorithms(_tilemap, _diplomacy, new TestGameStep());
        _algorithms.BuildFinders();
    }

    public static TheoryData<string, string, string, string[]> Routes => new()
    {
        // Through the Polish corridor, East Prussia and Poland into the Soviet Union.
        { Germany, "Berlin", "Moskva", ["Poland_Liberalism", "USSR_Communism"] },
        // Over the Alps and the Balkans, across the Bosporus and through the French mandate of Syria.
        { France, "Paris", "Baghdad", ["Italy_Fascism", "Yugoslavia_Liberalism", "Bulgaria_Liberalism", "Turkey_Liberalism", "Iraq_Liberalism"] },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_division_finds_a_land_route_through_the_countries_it_is_at_war_with(string mover, string from, string to, string[] enemies)
    {
        foreach (string enemy in enemies)
            _diplomacy.Data.wars.Add(new War { attackingID = mover, defendingID = enemy });
        Province start = ProvinceOf(from), goal = ProvinceOf(to);

        List<Province>? route = _algorithms.MapPathFinder.Find(start, goal, int.MaxValue);

        Assert.NotNull(route);
        Assert.Same(start, route[0]);
        Assert.Same(goal, route[^1]);
        for (int i = 1; i < route.Count; i++)
            Assert.Contains(route[i].Coordinate, BuiltScenario.Neighbours(route[i - 1].Coordinate));
        Assert.All(route, p => Assert.Contains(p.Country.ID, enemies.Append(mover)));
    }

    [Theory]
    [InlineData("Berlin", "Moskva")]
    [InlineData("Paris", "Baghdad")]
    public void In_peace_the_same_route_is_refused_at_the_foreign_goal(string from, string to)
    {
        using var log = Log.Capture();

        Assert.Null(_algorithms.MapPathFinder.Find(ProvinceOf(from), ProvinceOf(to), int.MaxValue));
        Assert.Equal(["Конечная точка не доступна"], log.Messages(LogLevel.Information));
    }

    private Province ProvinceOf(string cityID) => _world.Provinces[_world.Cities.Cities[cityID].Coordinate];
}
