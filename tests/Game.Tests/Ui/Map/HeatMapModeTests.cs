/*
 * Tests heat maps from the distance kernel through to the tile colours. A mode is set up on the
 * shared layer, given the world's cities and run with RefreshAll; the tests then compare its raw
 * values, its remembered gradient places and the painted tiles. A raw value is the weighted sum of
 * the owner's cities in range divided by the kernel's sum, and its place on the gradient goes
 * through the configured curve. The province array is shared through a static, so its order is
 * also the order of the modes' values.
 */
using Map.Modes.Base;
using Map.Modes.Configs;
using Map.Modes.Heatmaps;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Ui.Map;

/// <summary>
/// The heat maps on a map of 8 × 3 provinces, x 0..2 Alpha's and the rest Beta's, with the cities of the two-country
/// world (Alpha's on (0, 0) and (1, 0), Beta's on (4, 0) and (5, 0)), painted on a grey map-mode layer through a
/// black-to-white gradient, so a cell's red channel tells its place on the gradient.
/// </summary>
[Collection("World statics")]
public sealed class HeatMapModeTests : IDisposable
{
    /// <summary>
    /// Each tile starts in this colour, so a cell that is still grey has not been painted.
    /// </summary>
    private static readonly Color Grey = new(128, 128, 128);

    private readonly WorldBuilder _world = WorldBuilder.TwoCountries();
    private readonly HexTileLayer _layer = new("MapModes");
    private readonly ProvinceData[] _provinces;

    public HeatMapModeTests()
    {
        var provinces = new List<ProvinceData>();
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 8; x++)
            {
                var cell = new Vector2Int(x, y);
                provinces.Add(new ProvinceData(x <= 2 ? _world.Alpha : _world.Beta, DecorType.Plain, ProvinceBuilding.None, cell));
                _layer.SetTile(cell, new Tile(Grey, null, TileFlags.LockColor));
            }
        _provinces = provinces.ToArray();
        // Has to be in place before a mode refreshes; Dispose clears it so that the next test
        // doesn't meet this map.
        PlayableTiles.provinces = _provinces;
    }

    public void Dispose()
    {
        PlayableTiles.provinces = null;
        _world.Dispose();
    }

    /// <summary>
    /// A cell d steps away weighs 1 / (d + 1) and ring d has 6d cells. Radius 2 gives 1 + 6/2 +
    /// 12/3 = 8, radius 4 adds 18/4 + 24/5 for 17.3. A negative radius counts as 0, leaving the
    /// centre alone.
    /// </summary>
    [Theory]
    [InlineData(-2, 1f)]
    [InlineData(0, 1f)]
    [InlineData(1, 4f)]
    [InlineData(2, 8f)]
    [InlineData(4, 17.3f)]
    public void The_kernel_of_a_disc_weighs_its_centre_one_and_each_ring_less(int radius, float sum)
    {
        Assert.Equal(sum, MapMode.ComputeKernelRingSum(radius), 4);
    }

    [Fact]
    public void The_hex_distance_is_the_number_of_steps_between_neighbours()
    {
        // The starts cover even and odd rows on both sides of zero, because the neighbours of a
        // cell depend on its row's parity.
        for (int sx = -3; sx <= 3; sx++)
            for (int sy = -3; sy <= 3; sy++)
            {
                var steps = StepsFrom(new Vector2Int(sx, sy), 6);
                foreach (var (cell, count) in steps)
                    Assert.True(count == MapMode.HeuristicDistance(sx, sy, cell.x, cell.y), $"({sx}, {sy}) to {cell}: {count} steps");
            }
    }

    [Fact]
    public void A_province_counts_its_owners_cities_within_the_radius_weighted_by_distance_and_never_foreign_ones()
    {
        // Alpha's capital gives 12 / 4 = 3 on its own cell and 12 × 1/2 / 4 = 1.5 one step away.
        // Beta's gives 40 / 4 = 10 on its own cell, the maximum of the map, and 5 one step away.
        var mode = Mode(new MapModeConfig { Radius = 1 }, ("alpha_capital", 12f), ("beta_capital", 40f));

        mode.RefreshAll();

        // The disc of radius 1 weighs 1 + 6 × 1/2 = 4.
        Assert.Equal(3f, Raw(mode, 0, 0), 5);
        Assert.Equal(1.5f, Raw(mode, 0, 1), 5);
        Assert.Equal(1.5f, Raw(mode, 1, 0), 5);
        // Two steps from the capital, so out of range; the town beside it on (1, 0) was given no
        // value.
        Assert.Equal(0f, Raw(mode, 2, 0), 5);
        // Beta's capital on (4, 0) lights Beta's (3, 0) beside it, never Alpha's provinces.
        Assert.Equal(5f, Raw(mode, 3, 0), 5);
        Assert.Equal(0f, Raw(mode, 2, 0), 5);
        // The brightest province of the world is at the top of the gradient.
        Assert.Equal(Color.White, ColorAt(4, 0));
    }

    [Fact]
    public void A_radius_of_0_counts_only_a_city_on_the_province_itself_with_weight_1()
    {
        var mode = Mode(new MapModeConfig { Radius = 0 }, ("alpha_capital", 12f), ("alpha_town", 3f));

        mode.RefreshAll();

        Assert.Equal(12f, Raw(mode, 0, 0));
        Assert.Equal(3f, Raw(mode, 1, 0));
        Assert.Equal(0f, Raw(mode, 0, 1));
        Assert.Equal(0f, Raw(mode, 2, 0));
    }

    [Fact]
    public void With_no_output_anywhere_the_first_refresh_paints_every_province_at_the_curves_start()
    {
        // With a maximum of 0 there is nothing to divide by, so each province must land at place
        // 0, which this curve lifts to 0.25.
        var config = new MapModeConfig { Curve = AnimationCurve.Linear(0f, 0.25f, 1f, 1f) };
        var mode = Mode(config);

        mode.RefreshAll();

        var expected = mode.Gradient.Evaluate(0.25f);
        Assert.All(_provinces, p => Assert.Equal(expected, ColorAt(p.Coordinate.x, p.Coordinate.y)));
        Assert.All(mode.PaintedValues.ToArray(), v => Assert.Equal(0.25f, v));
    }

    [Theory]
    [InlineData(0.55f, false)]
    [InlineData(0.45f, false)]
    [InlineData(0.56f, true)]
    [InlineData(0.44f, true)]
    public void A_province_is_painted_again_only_when_its_place_moved_by_more_than_the_threshold(float next, bool repainted)
    {
        // A flat curve puts all provinces at 0.5 whatever their raw value, so the next curve moves
        // them by a known amount: 0.05 either way is ignored, 0.06 is painted.
        var config = new MapModeConfig { Curve = AnimationCurve.Constant(0f, 1f, 0.5f) };
        var mode = Mode(config, ("alpha_capital", 1f));
        mode.RefreshAll();
        var before = ColorAt(5, 2);

        // The mode holds this same config object, so the new curve applies without another SetUp.
        config.Curve = AnimationCurve.Constant(0f, 1f, next);
        mode.RefreshAll();

        Assert.Equal(repainted ? mode.Gradient.Evaluate(next) : before, ColorAt(5, 2));
        // The remembered place is the one last painted, not the one last computed, so small moves
        // are measured from what the tile shows. The last entry is (7, 2), as the map is filled
        // row by row.
        Assert.Equal(repainted ? next : 0.5f, mode.PaintedValues[^1]);
    }

    [Fact]
    public void After_the_cache_is_cleared_the_next_refresh_paints_every_province_again()
    {
        var mode = Mode(new MapModeConfig(), ("alpha_capital", 5f));
        mode.RefreshAll();
        // Overwrites the tiles without the mode knowing. Its values haven't moved, so a plain
        // refresh would leave them grey.
        foreach (var province in _provinces)
            _layer.GetTile<Tile>(province.Coordinate)!.Color = Grey;

        mode.ClearCache();
        // -1 lies outside the gradient's 0 to 1 and further from any place on it than the
        // threshold, which forces the repaint.
        Assert.All(mode.PaintedValues.ToArray(), v => Assert.Equal(-1f, v));
        mode.RefreshAll();

        Assert.DoesNotContain(_provinces, p => ColorAt(p.Coordinate.x, p.Coordinate.y) == Grey);
    }

    public static TheoryData<Type, string> Modes => new()
    {
        { typeof(WorldGDPMapMode), "gdp" },
        { typeof(WorldMilitaryPointMapMode), "military" },
        { typeof(WorldPopulationMapMode), "population" },
        { typeof(WorldSciencePointMapMode), "science" },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_heat_map_counts_its_own_quantity_of_a_city(Type type, string quantity)
    {
        var mode = (HeatMapMode)new GameObject(type.Name).AddComponent(type);
        // With radius 0 the kernel sums to 1, so a city's cell holds exactly that city's quantity.
        mode.SetUp(_layer, Gradient.Between(Color.Black, Color.White), new MapModeConfig { Radius = 0 });
        mode.Construct(_world.Cities);

        mode.RefreshAll();

        foreach (var city in _world.Cities.Cities.Values)
        {
            float expected = quantity switch
            {
                "gdp" => city.Stats.GDP.Value,
                "military" => city.Stats.MilitaryPointPower.Value,
                "population" => city.Demography.Population.Value,
                _ => city.Stats.SciencePointPower.Value,
            };
            Assert.Equal(expected, Raw(mode, city.Coordinate.x, city.Coordinate.y));
        }
        // Without one value above 0, a mode that returned nothing could pass against cities that
        // have none of the quantity.
        Assert.Contains(_world.Cities.Cities.Values, c => Raw(mode, c.Coordinate.x, c.Coordinate.y) > 0f);
    }

    /// <summary>
    /// Builds a mode ready for its first refresh. The values are stored by city ID and read during
    /// RefreshAll, so they must be filled in before it; cities left out count as 0.
    /// </summary>
    private FixedValueMode Mode(MapModeConfig config, params (string City, float Value)[] values)
    {
        var mode = new GameObject("Mode").AddComponent<FixedValueMode>();
        mode.SetUp(_layer, Gradient.Between(Color.Black, Color.White), config);
        mode.Construct(_world.Cities);
        foreach (var (city, value) in values)
            mode.Values[city] = value;
        return mode;
    }

    /// <summary>
    /// Finds the cell's index in the province array and reads the mode's value at it. A cell off
    /// the map gives index -1 and throws.
    /// </summary>
    private float Raw(HeatMapMode mode, int x, int y) => mode.RawValues[Array.FindIndex(_provinces, p => p.Coordinate == new Vector2Int(x, y))];

    private Color ColorAt(int x, int y) => _layer.GetTile<Tile>(new Vector2Int(x, y))!.Color;

    // Breadth-first steps over the six neighbours of the grid whose odd rows are shifted right.
    private static Dictionary<Vector2Int, int> StepsFrom(Vector2Int start, int limit)
    {
        var steps = new Dictionary<Vector2Int, int> { [start] = 0 };
        var frontier = new Queue<Vector2Int>([start]);
        while (frontier.Count > 0)
        {
            var cell = frontier.Dequeue();
            // Cells at the limit are recorded but not expanded, so the result ends there.
            if (steps[cell] == limit)
                continue;
            // Even rows reach x - 1 and x in the rows above and below, odd rows x and x + 1: (1,
            // 0) touches (0, 1) and (1, 1), while (1, 1) touches (1, 2) and (2, 2). The bit test
            // also works for negative rows, as -1 & 1 is 1.
            int shift = (cell.y & 1) == 0 ? -1 : 0;
            Vector2Int[] neighbours =
            [
                new(cell.x + 1, cell.y), new(cell.x - 1, cell.y),
                new(cell.x + shift, cell.y + 1), new(cell.x + shift + 1, cell.y + 1),
                new(cell.x + shift, cell.y - 1), new(cell.x + shift + 1, cell.y - 1),
            ];
            // Only the first visit is kept; the queue hands out cells in order of distance, so
            // that visit is the shortest way.
            foreach (var next in neighbours)
                if (steps.TryAdd(next, steps[cell] + 1))
                    frontier.Enqueue(next);
        }
        return steps;
    }

    /// <summary>A heat map of values the test gives each city (0 for the others).</summary>
    private sealed class FixedValueMode : HeatMapMode
    {
        public Dictionary<string, float> Values { get; } = new();

        protected override float CityValue(City city) => Values.GetValueOrDefault(city.ID);
    }
}
