/*
 * Follows the list of countries a division controller treats as conflicts while wars,
 * preparations, readiness and guarantees change around it. The world is built and the game started
 * first, then Start creates a controller for a country. A controller started early is kept up to
 * date by the later changes, and one started late gathers what already exists. The list also
 * decides the frontline, which is made of the country's own provinces facing a listed country.
 */
using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.DivisionControl;

/// <summary>
/// The conflict set of a bot on a strip of three countries, west to east Alpha (the player), Beta and Gamma. The
/// preparations for war are Gamma's, against Alpha, whom Beta guarantees.
/// </summary>
[Collection("World statics")]
public sealed class ConflictSetTests : IDisposable
{
    private readonly DivisionControlWorld _world;

    public ConflictSetTests()
    {
        var world = new WarfareWorld();
        Country alpha = world.AddCountry("Alpha", "alpha_capital");
        Country beta = world.AddCountry("Beta", "beta_capital", IdeologyType.Fascism, r: 0.6f);
        Country gamma = world.AddCountry("Gamma", "gamma_capital", IdeologyType.Communism, r: 0.9f);
        for (int y = 0; y < 3; y++)
        {
            // Columns 0 to 4 are Alpha's, 5 to 9 Beta's and 10 to 14 Gamma's, so Beta touches both
            // others while Alpha and Gamma do not meet.
            for (int x = 0; x < 15; x++)
                world.AddProvince(x, y, x < 5 ? alpha : x < 10 ? beta : gamma);
        }
        world.AddCity("alpha_capital", 0, 1, CityType.Capital);
        world.AddCity("beta_capital", 7, 1, CityType.Capital);
        world.AddCity("gamma_capital", 14, 1, CityType.Capital);
        world.StartGame(alpha);
        world.Guarantees.Guarantee(beta, alpha);
        _world = new DivisionControlWorld(world);
    }

    public void Dispose() => _world.Dispose();

    private WarfareWorld World => _world.World;

    /// <summary>
    /// Country IDs join name and ideology; Alpha was added without an ideology and gets Liberalism
    /// by default.
    /// </summary>
    private Country Alpha => World.Country("Alpha_Liberalism");

    private Country Beta => World.Country("Beta_Fascism");

    private Country Gamma => World.Country("Gamma_Communism");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preparation_brings_in_the_target_and_its_guarantor_and_only_a_completed_one_keeps_them(bool completed)
    {
        MainDivisionController gamma = _world.Start(Gamma);

        World.Relations.SetTask(Gamma, Alpha, DiplomaticTaskType.PreparationForWar);
        Assert.Equal([Alpha, Beta], gamma.Conflicts);

        // Readiness has to be in place before the task is cancelled, because the cancellation
        // drops Alpha and Beta unless a readiness still links them.
        if (completed)
            World.WarReadies.Ready(Gamma, Alpha);
        World.Relations.CancelTask(Gamma, Alpha);

        Assert.Equal(completed ? [Alpha, Beta] : [], gamma.Conflicts);
        // Gamma's column 10 faces Beta's column 9; Alpha borders Gamma nowhere.
        Assert.Equal(completed ? 3 : 0, gamma.ActiveDivisionsController.FrontlineCount);

        // The readiness running out takes the target and its would-be helpers out.
        if (completed)
        {
            World.WarReadies.Cancel(World.Diplomacy.Data.warReadies.Single());
            Assert.Empty(gamma.Conflicts);
            Assert.Equal(0, gamma.ActiveDivisionsController.FrontlineCount);
        }
    }

    [Fact]
    public void A_guarantor_of_the_target_leaves_when_the_preparation_ends_without_readiness_even_while_at_war()
    {
        MainDivisionController gamma = _world.Start(Gamma);
        World.DeclareWar(Gamma, Beta);
        World.Relations.SetTask(Gamma, Alpha, DiplomaticTaskType.PreparationForWar);
        // Beta leads because the war put it there first; its guarantee for Alpha then adds no
        // second entry.
        Assert.Equal([Beta, Alpha], gamma.Conflicts);

        World.Relations.CancelTask(Gamma, Alpha);

        // The set does not count its links: the war with Beta goes on, but Beta is out.
        Assert.True(Gamma.IsWarWith(Beta, World.Diplomacy.Data));
        Assert.Empty(gamma.Conflicts);
    }

    [Fact]
    public void A_guarantor_sees_the_preparing_attacker_at_once_and_a_declaration_brings_every_called_country_in()
    {
        MainDivisionController beta = _world.Start(Beta);
        MainDivisionController gamma = _world.Start(Gamma);
        MainDivisionController alpha = _world.Start(Alpha);

        World.Relations.SetTask(Gamma, Alpha, DiplomaticTaskType.PreparationForWar);
        Assert.Equal([Gamma], beta.Conflicts);
        Assert.Equal([Gamma], alpha.Conflicts);

        World.WarReadies.Ready(Gamma, Alpha);
        World.Relations.CancelTask(Gamma, Alpha);
        // Gamma attacks Alpha alone, and Beta's guarantee turns that into a second war, hence the
        // count of 2. Gamma already lists both, and neither is entered twice.
        World.DeclareWar(Gamma, Alpha);

        Assert.Equal([Alpha, Beta], gamma.Conflicts);
        Assert.Equal([Gamma], beta.Conflicts);
        Assert.Equal(2, World.Diplomacy.Data.wars.Count);
    }

    [Fact]
    public void A_controller_started_in_a_running_world_takes_in_its_wars_readiness_and_every_running_preparation()
    {
        World.DeclareWar(Beta, Alpha);
        World.Relations.SetTask(Gamma, Alpha, DiplomaticTaskType.PreparationForWar);
        World.WarReadies.Ready(Gamma, Beta);

        // Sources are taken by kind, wars, then readiness, then preparations, and not by age:
        // Gamma lists Beta from the readiness before Alpha, although the preparation against Alpha
        // began earlier.
        Assert.Equal([Beta, Gamma], _world.Start(Alpha).Conflicts);
        Assert.Equal([Beta, Alpha], _world.Start(Gamma).Conflicts);
        Assert.Equal([Alpha, Gamma], _world.Start(Beta).Conflicts);
    }

    [Fact]
    public void The_end_of_a_war_takes_the_enemy_out_and_squashes_the_frontline()
    {
        MainDivisionController beta = _world.Start(Beta);
        War war = World.DeclareWar(Beta, Alpha);
        World.DeclareWar(Gamma, Beta);
        // Three provinces in column 5 face Alpha and three in column 9 face Gamma; after the peace
        // with Alpha only column 9 remains.
        Assert.Equal(6, beta.ActiveDivisionsController.FrontlineCount);

        World.WarEnd.End(war);

        Assert.Equal([Gamma], beta.Conflicts);
        Assert.All(beta.ActiveDivisionsController.Frontline, p => Assert.Equal(9, p.Coordinate.x));
    }
}
