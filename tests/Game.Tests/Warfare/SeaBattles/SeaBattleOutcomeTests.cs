/*
 * Plays out sea battles between Alpha and Beta, from the opening to the fate of the divisions on
 * board. Ending a landing while the enemy has a fleet puts a battle into war.seaBattle;
 * DailyUpdate then fights a day and looks for a winner, which tests can also do separately through
 * Handle and CheckOutcome. A side's share of the day's damage is added to its win rate, and
 * SeaEnder.Finish sends the landings ashore or back. Most of the state read here lives in each
 * country's shipBase and in the two sides of the battle.
 */
using Assets.Scripts.BattleSystems;

namespace Quorvale.Tests.Warfare.SeaBattles;

[Collection("World statics")]
public class SeaBattleOutcomeTests
{
    /// <summary>
    /// With 30 ships to 10 the damage is 300 to 100, so the stronger side gains 0.75 a day and
    /// first passes 4 on day 6, with 4.5. Even fleets gain 0.5 each and both reach 4 on day 8,
    /// where the tie goes to the origin. Damage this small sinks no ship, so the shares stay the
    /// same from day to day.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 6, true)]
    [InlineData(20, 20, 8, true)]
    [InlineData(10, 30, 6, false)]
    public void The_side_that_first_reaches_a_win_rate_of_four_wins(int originShips, int destinationShips, int days, bool originWins)
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, originShips);
        SeaWorld.Fleet(world.Beta, destinationShips);
        Division division = world.Spawn(world.Alpha, 2, 0);
        Landing landing = world.Send(world.At(2, 0), world.At(8, 0), division);
        world.Ender.End(landing);
        var handled = new List<SeaBattle?>();
        world.SeaBattles.onSeaBattleHandled += handled.Add;

        int day = 0;
        // The limit of 20 days keeps a battle that never ends from hanging the test; the day count
        // below would then fail.
        while (war.seaBattle.HasValue && day < 20)
        {
            world.SeaBattles.DailyUpdate();
            day++;
        }

        Assert.Equal(days, day);
        // The event passes the running battle on the days before the end, and null once the battle
        // is over.
        Assert.Null(handled[^1]);
        Assert.All(handled.Take(days - 1), battle => Assert.NotNull(battle));
        // The end of the battle must release the ships both sides had set against each other.
        Assert.Equal(0, world.Alpha.shipBase.AllocationCount);
        Assert.Equal(0, world.Beta.shipBase.AllocationCount);
        Assert.Equal(originWins, world.At(8, 0).DivisionContainer.Divisions.Contains(division));
        // A losing division goes back to the port it sailed from, so it is found in exactly one of
        // the two ports.
        Assert.Equal(!originWins, world.At(2, 0).DivisionContainer.Divisions.Contains(division));
    }

    [Fact]
    public void A_landing_that_loses_its_sea_battle_does_not_land()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 5);
        SeaWorld.Fleet(world.Beta, 50);
        Division[] divisions = [world.Spawn(world.Alpha, 2, 0), world.Spawn(world.Alpha, 2, 0)];
        Landing landing = world.Send(world.At(2, 0), world.At(8, 0), divisions);

        // Running to endStep, instead of calling Ender.End, lets the world's own clock finish the
        // voyage and open the battle.
        world.RunUntil(landing.endStep);
        Assert.True(war.seaBattle.HasValue);
        // Beta deals at least 500 of the day's 550 damage, a share of about 0.91, so it reaches a
        // win rate of 4 in five days and ten are ample.
        world.RunDays(10);

        Assert.False(war.seaBattle.HasValue);
        foreach (Vector2Int point in landing.endPoints)
            Assert.Empty(world.Map.Tilemap.GetProvince(point)!.DivisionContainer.Divisions);
        // The comparison is ordered, so both divisions must be back in the order in which they
        // were sent.
        Assert.Equal(divisions, world.At(2, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void Damage_is_simultaneous_and_a_fleet_with_no_ships_left_against_the_enemy_loses()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 300);
        SeaWorld.Fleet(world.Beta, 3);
        world.Ender.End(world.Send(world.At(2, 0), world.At(8, 0), world.Spawn(world.Alpha, 2, 0)));
        SeaBattle battle = war.seaBattle.Value!;

        // Handle fights one day without looking for a winner, so the state between the fighting
        // and the outcome can be read.
        world.SeaBattles.Handle(battle);

        // Beta's three ships are sunk by 3000 damage, yet the 30 they dealt counts for the day.
        Assert.Equal(0, world.Beta.shipBase.Active);
        Assert.Equal(0, world.Beta.shipBase.GetAllocationWith(world.Alpha).Count);
        // The allocation's Count falls with the sunk ships, but its Power still shows the three
        // that fought that day.
        Assert.Equal(3, world.Beta.shipBase.GetAllocationWith(world.Alpha).Power);
        Assert.Equal(30f / 3030f, battle.mainDefendingSide.Power, 5);
        Assert.Equal(3000f / 3030f, battle.mainAttackingSide.WinRate, 5);
        // Alpha's win rate is only about 0.99 here, far below 4, so it is Beta's empty fleet that
        // ends the battle.
        world.SeaBattles.CheckOutcome(battle);
        Assert.False(war.seaBattle.HasValue);
    }

    [Fact]
    public void A_day_without_damage_gives_nothing_and_ends_nothing()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        // An efficiency of zero makes ships deal no damage, so both sides' totals for the day are
        // zero.
        SeaWorld.Fleet(world.Alpha, 10, efficiency: 0f);
        SeaWorld.Fleet(world.Beta, 10, efficiency: 0f);
        world.Ender.End(world.Send(world.At(2, 0), world.At(8, 0), world.Spawn(world.Alpha, 2, 0)));

        world.SeaBattles.DailyUpdate();

        SeaBattle battle = war.seaBattle.Value!;
        // A share of a zero total would be 0 / 0, which is NaN in floating point and would spoil
        // the win rate for good. It has to come out as 0.
        Assert.Equal((0f, 0f), (battle.mainAttackingSide.Power, battle.mainAttackingSide.WinRate));
        Assert.Equal((0f, 0f), (battle.mainDefendingSide.Power, battle.mainDefendingSide.WinRate));
        Assert.Equal((10, 10), (world.Alpha.shipBase.Active, world.Beta.shipBase.Active));
    }

    [Fact]
    public void A_hit_that_sinks_more_than_the_active_ships_sinks_all_of_them()
    {
        using var world = new SeaWorld();
        world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Beta, 2);
        // Attack is called without a battle, so the allocation against Alpha has to be made by
        // hand.
        world.Beta.shipBase.AddAllocationWith(world.Alpha, world.World.Countries);

        world.SeaBattles.Attack(world.Alpha, world.Beta, 100_000f);

        // Attack lowers Active but leaves the allocation at 2. In the test above, a whole day
        // through Handle brings the allocation down as well.
        Assert.Equal((0, 2), (world.Beta.shipBase.Active, world.Beta.shipBase.GetAllocationWith(world.Alpha).Count));
        // The loss is capped at the ships there are, so the total stops at zero instead of going
        // negative.
        Assert.Equal(0f, world.Beta.shipBase.Count);
    }

    [Fact]
    public void The_winner_lands_on_free_end_points_and_attacks_defended_ones_from_sea_platforms()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 30);
        SeaWorld.Fleet(world.Beta, 10);
        world.Spawn(world.Beta, 8, 0);
        Division[] divisions = [world.Spawn(world.Alpha, 2, 0), world.Spawn(world.Alpha, 2, 0), world.Spawn(world.Alpha, 2, 0)];
        world.Ender.End(world.Send(world.At(2, 0), world.At(8, 0), divisions));
        var landings = new List<int>();
        world.Manager.onDivisionLanded += (_, provinces, _) => landings.Add(provinces.Count);

        // Naming the winner directly skips the days of fighting, so only the placing of the
        // divisions is tested.
        world.SeaEnder.Finish(war.seaBattle.Value!, world.Alpha);

        // First onto the free (7, 0) and (9, 0), then onto the platforms in front of the defended (8, 0).
        Assert.Equal([2, 1], landings);
        // The three divisions take the two platform cells in turn, so the third shares (8, -1)
        // with the first.
        Assert.Equal([new Vector2Int(8, -1), new Vector2Int(7, -1), new Vector2Int(8, -1)], divisions.Select(d => d.Transform.CurrentPosition));
        Assert.All(divisions, d =>
        {
            Assert.Same(world.Alpha, Assert.IsType<Assets.Scripts.Tiles.SeaPlatform>(d.Transform.Platform).Country);
            Assert.Same(world.At(8, 0), d.Transform.TargetPosition);
            Assert.Equal([world.At(8, 0)], d.Transform.Path!);
        });
        Assert.Equal(2, world.Map.SeaPlatforms.Get(new Vector2Int(8, -1))!.DivisionContainer.Divisions.Count);
        // (7, 0) was landed on first, but its division then moved out to a platform for the
        // attack, leaving the province empty.
        Assert.Empty(world.At(7, 0).DivisionContainer.Divisions);
        Assert.False(war.seaBattle.HasValue);
    }

    [Fact]
    public void Pairs_of_a_platform_are_equal_by_its_cell()
    {
        using var world = new SeaWorld();
        var platform = world.Map.SeaPlatforms.Set(new Vector2Int(8, -1), world.Alpha);
        var first = new LandingManager.LandingWithGBData(platform, world.At(8, 0));
        // This pair has another platform object, another owner and another target province; only
        // the cell is the same.
        var second = new LandingManager.LandingWithGBData(world.Map.SeaPlatforms.CreateNew(new Vector2Int(8, -1), world.Beta), world.At(7, 0));

        Assert.Equal(first, second);
        // The hash is built from the cell's x and y alone, in line with equality, so pairs that
        // are equal also share a hash.
        Assert.Equal((8 * 73856093) ^ (-1 * 83492791), first.GetHashCode());
    }
}
