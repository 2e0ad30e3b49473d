/*
 * Checks what generating, clearing and regenerating a world leave behind in the registries, the
 * tile layers, the markers and the static scenario state. Each test feeds a scenario from
 * TestScenarios to the generator of a GenerationWorld and then reads the result through that
 * world. Generate works on an empty world, Clear empties it again, and Regenerate replaces one
 * world with another. The statics are shared by the whole process, so the class runs in the same
 * collection as the other tests that touch them.
 */
using System.Numerics;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Tests.Setup.Generation;

[Collection("World statics")]
public sealed class ScenarioGeneratorTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with its own world and
    /// Dispose ends it.
    /// </summary>
    private readonly GenerationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Generate_builds_templates_countries_cities_and_provinces_and_sets_the_scenario()
    {
        var scenario = TestScenarios.Strip(stepsInDay: 4);

        _world.Generator.Generate(scenario);

        Assert.Equal(["ConsumerFactory", "MilitaryFactory"], _world.Templates.buildings.Keys);
        Assert.Equal([TestScenarios.AlphaID, TestScenarios.BetaID], _world.Countries.Countries.Keys);
        Assert.Equal(["alpha_capital", "beta_capital"], _world.Cities.Cities.Keys);
        // The static holds the scenario's own province array, not a copy, so a change to one shows
        // in the other.
        Assert.Same(scenario.provinces, PlayableTiles.provinces);
        Assert.Equal("strip", Global.Scenario!.Name);
        Assert.Equal(4u, Global.Scenario.StepsInDay);
    }

    [Fact]
    public void A_province_joins_its_owners_province_list_and_a_port_its_port_list()
    {
        var scenario = TestScenarios.Strip();

        _world.Generator.Generate(scenario);

        var alpha = _world.Countries.Countries[TestScenarios.AlphaID];
        var port = _world.ProvinceAt(1, 0)!;
        Assert.Same(scenario.provinces[1], port.Data);
        Assert.Same(alpha, port.Country);
        // The list keeps the order of the scenario's records: (0, 0), (1, 0), (2, 0). The port is
        // in this list as well as in the port list.
        Assert.Equal(new[] { _world.ProvinceAt(0, 0)!, port, _world.ProvinceAt(2, 0)! }, alpha.provinces);
        Assert.Equal(new[] { port }, alpha.ports);
        Assert.Empty(_world.Countries.Countries[TestScenarios.BetaID].ports);
        Assert.Equal(TestScenarios.AlphaColor.ToColor(), _world.Provinces.Tilemap.GetColor(new Cell(1, 0)));
    }

    [Fact]
    public void A_city_province_is_linked_to_the_city_on_its_cell_and_shows_the_city_icon()
    {
        _world.Generator.Generate(TestScenarios.Strip());

        var capital = _world.Cities.Cities["alpha_capital"];
        // City and province are matched by cell: the city records sit on (0, 0) and (3, 0), so the
        // forest province on (1, 0) has none.
        Assert.Same(capital, _world.ProvinceAt(0, 0)!.City);
        Assert.Same(_world.Cities.Cities["beta_capital"], _world.ProvinceAt(3, 0)!.City);
        Assert.Null(_world.ProvinceAt(1, 0)!.City);
        // Both provinces have the decor type City; the icon differs because it follows the type of
        // the city, Capital or Medium.
        Assert.Same(_world.CityIcons[CityType.Capital], _world.Decors.GetTile(new Vector2Int(0, 0)));
        Assert.Same(_world.CityIcons[CityType.Medium], _world.Decors.GetTile(new Vector2Int(3, 0)));
    }

    [Fact]
    public void Terrain_decor_building_markers_map_mode_tiles_and_city_markers_are_placed_on_their_cells()
    {
        _world.Generator.Generate(TestScenarios.Strip());

        Assert.Same(_world.Tiles.Decors[DecorType.Forest], _world.Decors.GetTile(new Vector2Int(1, 0)));
        Assert.Same(_world.Tiles.Decors[DecorType.Mountain], _world.Decors.GetTile(new Vector2Int(2, 0)));

        var markers = _world.BuildingsParent.Children;
        // Of the four provinces only two have a building, and their markers follow the province
        // order: port on (1, 0), bunker on (2, 0).
        Assert.Equal(["Port", "Bunker"], markers.Select(m => m.Name));
        Vector2 portCell = _world.Provinces.CellToWorld(new Vector2Int(1, 0));
        // A building marker hangs below the centre of its cell by MarkerDrop, while a city marker
        // rises above it by MarkerRise.
        Assert.Equal(new Vector3(portCell.X, portCell.Y - ProvinceGenerator.MarkerDrop, 0f), markers[0].Transform.Position);
        Assert.All(markers, marker => Assert.True(marker.ActiveInHierarchy));

        Assert.Equal(4, _world.MapModes.Tilemap.TileCount);
        Assert.Equal(ProvinceGenerator.MapModeGrey, _world.MapModes.Tilemap.GetColor(new Cell(2, 0)));

        Vector2 capitalCell = _world.Provinces.CellToWorld(new Vector2Int(0, 0));
        Assert.Equal(new Vector3(capitalCell.X, capitalCell.Y + CityGenerator.MarkerRise, 0f), _world.Markers.Shown["alpha_capital"]);
    }

    [Fact]
    public void Records_that_refer_to_something_missing_stop_the_generation()
    {
        var unknownOwner = TestScenarios.Strip();
        // No country record has this ID, so looking up the owner of the province on (2, 0) throws.
        unknownOwner.provinces[2] = TestScenarios.Province("Gamma_Communism", DecorType.Plain, ProvinceBuilding.None, 2, 0);
        Assert.Throws<KeyNotFoundException>(() => _world.Generator.Generate(unknownOwner));

        // A failed run can leave registries partly filled. Clearing them lets the next case fail
        // for its own reason and not over leftovers.
        _world.Generator.Clear();
        var cityless = TestScenarios.Strip();
        // A City province needs a city on its cell, and the scenario's cities are on (0, 0) and
        // (3, 0), not on (1, 0).
        cityless.provinces[1] = TestScenarios.Province(TestScenarios.AlphaID, DecorType.City, ProvinceBuilding.None, 1, 0);
        Assert.Throws<InvalidOperationException>(() => _world.Generator.Generate(cityless));

        _world.Generator.Clear();
        var repeated = TestScenarios.Strip();
        // Strip already holds a template with this ID, and template IDs must be unique.
        repeated.scenarioData!.buildingTemplates.Add(new ConsumerBuilding { ID = "ConsumerFactory" });
        Assert.Throws<ArgumentException>(() => _world.Generator.Generate(repeated));
    }

    [Fact]
    public void Clear_empties_the_registries_the_layers_and_the_markers_and_forgets_the_scenario()
    {
        _world.Generator.Generate(TestScenarios.Strip());
        // The array keeps hold of the markers, so their destroyed state can be read after Clear
        // whatever the parent then lists.
        var markers = _world.BuildingsParent.Children.ToArray();

        _world.Generator.Clear();

        Assert.Empty(_world.Countries.Countries);
        Assert.Empty(_world.Cities.Cities);
        Assert.Empty(_world.Templates.buildings);
        Assert.Null(Global.Scenario);
        Assert.Null(PlayableTiles.provinces);
        Assert.Equal(0, _world.Provinces.Tilemap.TileCount);
        Assert.Equal(0, _world.Decors.Tilemap.TileCount);
        Assert.All(markers, marker => Assert.True(marker.IsDestroyed));
        Assert.Equal(["alpha_capital", "beta_capital"], _world.Markers.Destroyed);
        Assert.Empty(_world.Markers.Shown);
    }

    [Fact]
    public void Regenerating_with_fewer_provinces_leaves_the_extra_map_mode_tiles()
    {
        _world.Generator.Generate(TestScenarios.Strip());

        _world.Generator.Regenerate(TestScenarios.Single());

        Assert.Equal(1, _world.Provinces.Tilemap.TileCount);
        Assert.NotNull(_world.ProvinceAt(5, 5));
        // The strip's four tiles stay and the new province on (5, 5) adds one, making five, while
        // the province layer holds just the one.
        Assert.Equal(5, _world.MapModes.Tilemap.TileCount);
        Assert.NotNull(_world.MapModes.GetTile(new Vector2Int(2, 0)));
        Assert.Equal([TestScenarios.BetaID], _world.Countries.Countries.Keys);
        Assert.Equal("single", Global.Scenario!.Name);
    }
}
