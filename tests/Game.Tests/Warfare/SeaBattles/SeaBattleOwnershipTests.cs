/*
 * Pins that a battle and its landings belong to the countries that began them, not to whoever
 * holds the ports now. After a landing has opened the battle, SeaWorld.Transfer hands over a port
 * and six days are run, enough for 30 ships against 10 to pass a win rate of 4 at 0.75 a day. The
 * last test has landings from both sides and names the winner through SeaEnder.Finish instead.
 */
namespace Quorvale.Tests.Warfare.SeaBattles;

/// <summary>Sea battles whose landings' ports change owner while the battle runs.</summary>
[Collection("World statics")]
public class SeaBattleOwnershipTests
{
    [Fact]
    public void A_winning_landing_whose_start_port_was_taken_still_lands_for_its_country()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 30);
        SeaWorld.Fleet(world.Beta, 10);
        Division division = world.Spawn(world.Alpha, 2, 0);
        world.Ender.End(world.Send(world.At(2, 0), world.At(8, 0), division));
        // Beta now owns the port Alpha sailed from. Reading the landing's country from that port
        // would turn it into a landing of Beta's.
        SeaWorld.Transfer(world.At(2, 0), world.Beta);

        for (int day = 0; day < 6; day++)
            world.SeaBattles.DailyUpdate();

        Assert.False(war.seaBattle.HasValue);
        Assert.Equal([division], world.At(8, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void A_losing_landing_whose_start_port_was_taken_goes_to_the_nearest_own_port()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 10);
        SeaWorld.Fleet(world.Beta, 30);
        Division division = world.Spawn(world.Alpha, 2, 0);
        world.Ender.End(world.Send(world.At(2, 0), world.At(8, 0), division));
        // The way back to (2, 0) is closed, and (0, 2) is the only port Alpha has left.
        SeaWorld.Transfer(world.At(2, 0), world.Beta);

        for (int day = 0; day < 6; day++)
            world.SeaBattles.DailyUpdate();

        Assert.False(war.seaBattle.HasValue);
        Assert.Equal([division], world.At(0, 2).DivisionContainer.Divisions);
        Assert.Same(world.Alpha, division.Owner.Country);
    }

    [Fact]
    public void The_battle_goes_on_between_its_countries_when_the_origin_takes_the_end_port()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 30);
        SeaWorld.Fleet(world.Beta, 10);
        Division division = world.Spawn(world.Alpha, 2, 0);
        world.Ender.End(world.Send(world.At(2, 0), world.At(8, 0), division));
        // Both ends of the voyage now belong to Alpha, yet the battle against Beta must still be
        // fought out before the division lands.
        SeaWorld.Transfer(world.At(8, 0), world.Alpha);

        for (int day = 0; day < 6; day++)
            world.SeaBattles.DailyUpdate();

        Assert.False(war.seaBattle.HasValue);
        Assert.Equal([division], world.At(8, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void Landings_of_both_sides_in_one_battle_go_ashore_or_back_by_the_outcome()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 30);
        SeaWorld.Fleet(world.Beta, 10);
        Division alpha = world.Spawn(world.Alpha, 2, 0);
        Division beta = world.Spawn(world.Beta, 8, 0);
        world.Ender.End(world.Send(world.At(2, 0), world.At(8, 0), alpha));
        // The second landing sails the other way and joins the battle that is already running,
        // since the war holds one sea battle.
        world.Ender.End(world.Send(world.At(8, 0), world.At(0, 2), beta));

        // One call settles the landings of both sides. The winner's goes ashore before the loser's
        // is sent back, which the order of divisions at (8, 0) shows.
        world.SeaEnder.Finish(war.seaBattle.Value!, world.Alpha);

        // Alpha's main landing lands on the port Beta's landing had left; Beta's goes back into it.
        Assert.Equal([alpha, beta], world.At(8, 0).DivisionContainer.Divisions);
        Assert.Empty(world.At(0, 2).DivisionContainer.Divisions);
    }
}
