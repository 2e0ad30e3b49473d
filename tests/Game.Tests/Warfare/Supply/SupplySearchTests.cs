/*
 * Checks how a division finds its supply line. Each test builds its own DivisionWorld, shapes the
 * map first and then spawns an Alpha division, whose Supply is already filled in when SpawnAlpha
 * returns. A line lists provinces from the division's own tile to the source, both ends included.
 * The handler is reached through a static Instance, so the class joins the "World statics"
 * collection, whose tests xUnit does not run in parallel with each other.
 */
namespace Quorvale.Tests.Warfare.Supply;

[Collection("World statics")]
public class SupplySearchTests
{
    [Fact]
    public void A_division_two_tiles_from_its_capital_is_supplied_over_a_line_of_three_provinces()
    {
        using var world = new DivisionWorld();

        Division division = world.SpawnAlpha(2, 1);

        Assert.Equal(SupplyStatus.Ground, division.Supply.Status);
        Assert.Equal([world.At(2, 1), world.At(1, 1), world.At(0, 1)], division.Supply.Line!);
    }

    /// <summary>
    /// The port has to stand before the spawn, because nothing asks for a new search afterwards.
    /// The line ends on the port's own tile, (5, 0), one step from the division.
    /// </summary>
    [Fact]
    public void Cut_off_from_the_capital_a_division_is_supplied_through_an_own_port()
    {
        using var world = new DivisionWorld();
        CutOffEast(world);
        world.Flood(5, 0);
        world.AddProvince(5, 0, world.Alpha, ProvinceBuilding.Port);

        Division division = world.SpawnAlpha(4, 1);

        Assert.Equal(SupplyStatus.Ground, division.Supply.Status);
        Assert.Equal([world.At(4, 1), world.At(5, 0)], division.Supply.Line!);
    }

    [Fact]
    public void Cut_off_from_capital_and_ports_a_division_lacks_supply()
    {
        using var world = new DivisionWorld();
        CutOffEast(world);

        Division division = world.SpawnAlpha(4, 1);

        Assert.Equal(SupplyStatus.Lack, division.Supply.Status);
        Assert.Null(division.Supply.Line);
    }

    /// <summary>
    /// Owning the platform is not enough, even though this test leaves Alpha's land and capital
    /// untouched.
    /// </summary>
    [Fact]
    public void A_division_on_a_sea_platform_lacks_supply()
    {
        using var world = new DivisionWorld();
        world.Flood(1, 2);
        world.Map.SeaPlatforms.Set(new Vector2Int(1, 2), world.Alpha);

        Division division = world.SpawnAlpha(1, 2);

        Assert.Equal(SupplyStatus.Lack, division.Supply.Status);
    }

    [Fact]
    public void Divisions_supplied_by_one_cached_route_do_not_share_their_line()
    {
        using var world = new DivisionWorld();
        Division first = world.SpawnAlpha(2, 1);
        Division second = world.SpawnAlpha(2, 1);
        // Equal routes must still be separate lists. If both divisions held one list, moving the
        // first to (3, 1) would put that tile into the second one's line as well.
        Assert.NotSame(first.Supply.Line, second.Supply.Line);

        first.Transform.Relocate(world.At(3, 1));

        Assert.Equal([world.At(3, 1), world.At(2, 1), world.At(1, 1), world.At(0, 1)], first.Supply.Line!);
        Assert.Equal([world.At(2, 1), world.At(1, 1), world.At(0, 1)], second.Supply.Line!);
    }

    [Fact]
    public void A_capital_change_searches_again_for_every_division_of_the_country()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(5, 1);

        // The division does not move, so only the capital change can shorten its line, which now
        // ends at (4, 1).
        world.Alpha.Capital.SetTempCapital(world.City("alpha_town"));

        Assert.Equal([world.At(5, 1), world.At(4, 1)], division.Supply.Line!);
    }

    [Fact]
    public void A_second_supply_path_handler_is_refused()
    {
        using var world = new DivisionWorld();
        var second = new SupplyPathHandler();
        // Construct accepts a second handler; Initialize is what throws, and it leaves Instance
        // pointing at the world's own handler.
        second.Construct(world.World.Countries, world.Map.Tilemap, world.Map.Algorithms);

        var failure = Assert.Throws<InvalidOperationException>(second.Initialize);

        Assert.Equal("SupplyPathHandler is already exist", failure.Message);
        Assert.Same(world.Map.SupplyPaths, SupplyPathHandler.Instance);
    }

    [Fact]
    public void A_line_is_available_only_when_it_runs_over_the_country_alone()
    {
        using var world = new DivisionWorld();
        Province own = world.At(1, 1), foreign = world.At(7, 1);

        Assert.True(SupplyPathHandler.IsLineAvailable([own], world.Alpha));
        Assert.False(SupplyPathHandler.IsLineAvailable([own, foreign], world.Alpha));
        Assert.False(SupplyPathHandler.IsLineAvailable([], world.Alpha));
        Assert.False(SupplyPathHandler.IsLineAvailable(null, world.Alpha));
    }

    /// <summary>Beta takes column 3, so Alpha's x 4..5 have no land route to the capital.</summary>
    internal static void CutOffEast(DivisionWorld world)
    {
        // All three rows change hands, since an Alpha tile left in column 3 could keep a way
        // through.
        for (int y = 0; y <= 2; y++)
            DivisionWorld.Transfer(world.At(3, y), world.Beta);
    }
}
