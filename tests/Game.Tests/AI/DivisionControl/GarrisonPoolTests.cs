using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.DivisionControl;

/// <summary>
/// The garrisons on a 10 × 3 strip whose edge cells are all coastal (cells off the map count as sea), so only the
/// middle row's inner cells (1..8, 1) are inland. Alpha (columns 0..4) has cities on (0, 1) and (2, 1) and a port on
/// (2, 0); Beta (5..9) has cities on (7, 1) and (9, 1) and a port on (5, 2).
/// </summary>
[Collection("World statics")]
public sealed class GarrisonPoolTests : IDisposable
{
    private readonly DivisionControlWorld _world;

    public GarrisonPoolTests()
    {
        var world = new WarfareWorld();
        Country alpha = world.AddCountry("Alpha", "alpha_capital");
        Country beta = world.AddCountry("Beta", "beta_capital", IdeologyType.Fascism, r: 0.9f);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 10; x++)
            {
                bool port = (x, y) is (2, 0) or (5, 2);
                world.AddProvince(x, y, x <= 4 ? alpha : beta, port ? ProvinceBuilding.Port : ProvinceBuilding.None);
            }
        }
        world.AddCity("alpha_capital", 0, 1, CityType.Capital);
        world.AddCity("alpha_town", 2, 1);
        world.AddCity("beta_town", 7, 1);
        world.AddCity("beta_capital", 9, 1, CityType.Capital);
        world.StartGame(alpha);
        world.DeclareWar(alpha, beta);
        _world = new DivisionControlWorld(world);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void At_start_the_cities_then_the_port_with_its_own_coastal_neighbours_are_garrisons()
    {
        GarrisonController garrison = _world.Start(_world.Alpha).GarrisonController;

        // (1, 1), beside the port, is inland; (3, 0) and (1, 0) are coastal.
        Assert.Equal([Cell(0, 1), Cell(2, 1), Cell(2, 0), Cell(3, 0), Cell(1, 0)], garrison.Garrisons.Select(p => p.Coordinate));
        Assert.Equal(5, garrison.GarrisonsCount);
    }

    [Theory]
    [InlineData(6, 2, true)]    // coastal, beside Beta's port
    [InlineData(5, 1, false)]   // beside the port, but inland
    [InlineData(8, 0, false)]   // coastal, but no port beside it
    [InlineData(7, 1, true)]    // a city
    public void A_conquered_province_is_a_garrison_by_the_same_rule(int x, int y, bool garrison)
    {
        GarrisonController garrisons = _world.Start(_world.Alpha).GarrisonController;

        _world.World.Occupation.Occupy(_world.At(x, y), _world.Alpha);

        Assert.Equal(garrison, garrisons.IsGarrison(_world.At(x, y)));
    }

    [Fact]
    public void A_lost_province_leaves_and_the_neighbours_added_for_a_lost_port_stay()
    {
        GarrisonController garrisons = _world.Start(_world.Alpha).GarrisonController;
        Province port = _world.At(5, 2);
        _world.World.Occupation.Occupy(port, _world.Alpha);
        // The port brings Alpha's coastal neighbour (4, 2) along.
        Assert.True(garrisons.IsGarrison(port));
        Assert.True(garrisons.IsGarrison(_world.At(4, 2)));

        _world.World.Occupation.Occupy(port, _world.Beta);

        Assert.False(garrisons.IsGarrison(port));
        Assert.True(garrisons.IsGarrison(_world.At(4, 2)));
    }

    [Fact]
    public void A_new_division_goes_to_the_least_filled_garrison_counting_only_this_pool()
    {
        GarrisonController garrisons = _world.Start(_world.Alpha).GarrisonController;
        // A division of no pool on (2, 1) does not fill it.
        _world.Spawn(_world.Alpha, 2, 1);
        Division first = _world.Spawn(_world.Alpha, 0, 1);
        Division second = _world.Spawn(_world.Alpha, 0, 1);

        garrisons.AddDivisions([first, second]);

        // Each counts on the garrison it stands on: the first goes to the nearest empty one, (1, 0); the second,
        // with (0, 1) and (1, 0) filled by one each, to the nearest of the rest, (2, 1).
        Assert.Equal(Cell(1, 0), first.Transform.TargetPosition?.Coordinate);
        Assert.Equal(Cell(2, 1), second.Transform.TargetPosition?.Coordinate);
        Assert.Equal(1, garrisons.FullAllocatedOnGarrison(_world.At(2, 1)));
        Assert.Equal(0, garrisons.FullAllocatedOnGarrison(_world.At(0, 1)));
    }

    [Fact]
    public void The_day_calls_back_arrived_wanderers_but_never_one_on_its_way_and_leaving_keeps_the_movement()
    {
        GarrisonController garrisons = _world.Start(_world.Alpha).GarrisonController;
        Division wanderer = _world.Spawn(_world.Alpha, 0, 1);
        garrisons.AddDivision(wanderer);
        for (int i = 0; i < 50 && garrisons.IsEnRoute(wanderer); i++)
            _world.World.Steps();
        wanderer.Transform.RelocateToProvince(_world.At(3, 1));
        Division travelling = _world.Spawn(_world.Alpha, 4, 1);
        garrisons.AddDivision(travelling);
        Province travellingTarget = travelling.Transform.TargetPosition!;
        Assert.False(garrisons.IsEnRoute(wanderer));
        Assert.True(garrisons.IsEnRoute(travelling));

        garrisons.DailyUpdate();

        Assert.True(garrisons.IsEnRoute(wanderer));
        Assert.True(garrisons.IsGarrison(wanderer.Transform.TargetPosition!));
        Assert.Same(travellingTarget, travelling.Transform.TargetPosition);

        // Leaving the garrison pool does not stop a division.
        garrisons.Divisions.Remove(wanderer);
        Assert.True(wanderer.Transform.IsMoving);
    }

    [Fact]
    public void A_division_deleted_on_its_way_no_longer_fills_its_garrison()
    {
        GarrisonController garrisons = _world.Start(_world.Alpha).GarrisonController;
        _world.Spawn(_world.Alpha, 0, 1);
        Division other = _world.Spawn(_world.Alpha, 0, 1);
        Division travelling = _world.Spawn(_world.Alpha, 0, 1);
        garrisons.AddDivisions([other, travelling]);
        Province target = travelling.Transform.TargetPosition!;
        Assert.Equal(1, garrisons.FullAllocatedOnGarrison(target));

        travelling.Delete();

        Assert.DoesNotContain(travelling, garrisons.Divisions);
        Assert.Equal(0, garrisons.FullAllocatedOnGarrison(target));
    }

    private static Vector2Int Cell(int x, int y) => new(x, y);
}
