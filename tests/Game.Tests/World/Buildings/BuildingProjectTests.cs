/*
 * Follows a city's building project from start to end. TryStart charges the country's wallet for
 * the whole run at once and fills the city's single slot; MoveNextStep then invests one day's
 * capital, turning money into building volume and free workers into employed ones; finishing or
 * canceling empties the slot. Most tests call MoveNextStep directly, and one lets
 * BuildingProjectHandler drive it from a running clock. PlayerGameScope sets how many steps make a
 * day, so it must exist before a project is started.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Buildings;

[Collection("World statics")]
public sealed class BuildingProjectTests
{
    private const string Hundred = "Hundred";

    /// <summary>
    /// Ownership of the world passes to the caller, which has to dispose it. The template costs 100
    /// per unit, so expected volumes are the daily capital divided by 100, and freeWorkers limits
    /// how many units can be staffed.
    /// </summary>
    private static (WorldBuilder World, City City) OneCity(long money, ulong freeWorkers, params BuildingData[] buildings)
    {
        var world = new WorldBuilder();
        world.AddTemplate(new ConsumerBuilding { ID = Hundred, pricePerThousandWorker = 100, appendGDPPErThousandWorker = 1f });
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "city", money: money));
        City city = world.AddCity(WorldRecords.City("city", WorldBuilder.AlphaID, new Vector2Int(0, 0), population: 1_000_000,
            workers: freeWorkers, buildings: buildings));
        return (world, city);
    }

    /// <summary>
    /// The price depends on days, not steps: the end step grows with stepsInDay, yet the cost stays
    /// 180 × 50 = 9,000. The wallet starts at 8,999.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_180_day_project_costs_180_daily_capitals_and_one_unit_short_is_refused(int stepsInDay)
    {
        var (world, city) = OneCity(180 * 50 - 1, 0, WorldRecords.Building(Hundred, 1, investmentShare: 1f));
        // The underscore is a real local here, so the world is disposed when the test ends, after
        // the game scope declared below it.
        using var _ = world;
        using var game = new PlayerGameScope(world.Alpha, stepsInDay: stepsInDay);
        uint end = (uint)(180 * stepsInDay);
        Wallet wallet = world.Alpha.Wallet;

        // A refusal must have no side effects: the money stays and the slot remains free for the
        // next attempt.
        Assert.False(city.BuildingProject.TryStart(new InvestmentstBuildingProject(city, 50, 1f, 0, end), new RunningGame()));
        Assert.Equal(180 * 50 - 1, wallet.Money);
        Assert.True(city.BuildingProject.IsFree);

        wallet.Money += 1;
        var started = new List<BuildingProject>();
        // Subscribed after the refused attempt, so the list shows only what the successful start
        // raises.
        city.BuildingProject.Started += started.Add;
        var project = new InvestmentstBuildingProject(city, 50, 1f, 0, end);
        Assert.True(city.BuildingProject.TryStart(project, new RunningGame()));

        Assert.Equal(0, wallet.Money);
        Assert.Same(project, city.BuildingProject.Project);
        Assert.False(city.BuildingProject.IsFree);
        Assert.Equal([project], started);
    }

    [Fact]
    public void Idle_projects_and_second_projects_are_refused()
    {
        var (world, city) = OneCity(1_000_000, 0);
        using var _ = world;
        using var game = new PlayerGameScope(world.Alpha);

        Assert.False(city.BuildingProject.TryStart(new NoneBuildingProject(city), new RunningGame()));
        // Four steps make one day under the scope's default, so this project costs 1. The refused
        // attempt after it must charge nothing, which leaves 999,999.
        Assert.True(city.BuildingProject.TryStart(new InvestmentstBuildingProject(city, 1, 1f, 0, 4), new RunningGame()));
        Assert.False(city.BuildingProject.TryStart(new InvestmentstBuildingProject(city, 1, 1f, 0, 4), new RunningGame()));
        Assert.Equal(1_000_000 - 1, world.Alpha.Wallet.Money);
    }

    [Fact]
    public void A_cost_beyond_64_bits_is_refused_rather_than_wrapped_to_a_small_price()
    {
        var (world, city) = OneCity(1_000_000, 0);
        using var _ = world;
        // With one step to a day, the two steps count as two days, and a wrapped cost of 0 would
        // pass any check against the wallet.
        using var game = new PlayerGameScope(world.Alpha, stepsInDay: 1);
        // 2^63 × 2 steps wraps to 0 in 64 bits.
        var project = new InvestmentstBuildingProject(city, 1UL << 63, 1f, 0, 2);

        Assert.False(city.BuildingProject.TryStart(project, new RunningGame()));
        Assert.Equal(1_000_000, world.Alpha.Wallet.Money);
        Assert.True(city.BuildingProject.IsFree);
    }

    /// <summary>
    /// The remainder is dropped daily and not carried over: two days buy 10 + 10 = 20 units, where
    /// a carried 2,100 would have bought 21. Each unit takes 1,000 free workers, so 100,000 falls
    /// to 80,000.
    /// </summary>
    [Fact]
    public void A_daily_capital_of_1050_buys_10_units_a_day_at_price_100_and_loses_50()
    {
        var (world, city) = OneCity(1_000_000, 100_000, WorldRecords.Building(Hundred, 0, investmentShare: 1f));
        using var _ = world;
        using var game = new PlayerGameScope(world.Alpha);
        var project = new InvestmentstBuildingProject(city, 1_050, 1f, 0, 720);
        var invested = new List<ulong>();
        project.Invested += invested.Add;
        Assert.True(city.BuildingProject.TryStart(project, new RunningGame()));

        project.MoveNextStep();
        project.MoveNextStep();

        Assert.Equal(20UL, city.Buildings.Single().CurrentVolume);
        Assert.Equal(80_000UL, city.Demography.FreeWorkers.Value);
        Assert.Equal([10UL, 10UL], invested);
    }

    [Fact]
    public void Lacking_workers_takes_the_whole_thousands_left_and_cancels_the_project_without_refund()
    {
        var (world, city) = OneCity(1_000_000, 2_500, WorldRecords.Building(Hundred, 0, investmentShare: 0.5f),
            WorldRecords.Building(Hundred, 0, investmentShare: 0.5f));
        using var _ = world;
        using var game = new PlayerGameScope(world.Alpha);
        // Half of 600 is 300 for each building, enough for 3 units at price 100, which would need
        // 3,000 workers each.
        var project = new InvestmentstBuildingProject(city, 600, 1f, 0, 720);
        var invested = new List<ulong>();
        var canceled = 0;
        project.Invested += invested.Add;
        project.Canceled += _ => canceled++;
        Assert.True(city.BuildingProject.TryStart(project, new RunningGame()));
        // Read after the start has been charged, so an unchanged balance at the end proves that
        // canceling returns nothing.
        long paid = world.Alpha.Wallet.Money;

        project.MoveNextStep();

        // The first building wants 3 units and gets 2; the second finds under a thousand workers and gets none.
        Assert.Equal([2UL, 0UL], city.Buildings.Select(b => b.CurrentVolume));
        Assert.Equal(500UL, city.Demography.FreeWorkers.Value);
        Assert.Equal([2UL, 0UL], invested);
        // Both buildings fall short in this one step and Canceled is raised twice, so its
        // subscribers must cope with repeats.
        Assert.Equal(2, canceled);
        Assert.True(city.BuildingProject.IsFree);
        Assert.Equal(paid, world.Alpha.Wallet.Money);
    }

    /// <summary>
    /// Steps 0 to 720 at four a day span 180 days. The day change at step 720 finishes the project
    /// instead of investing, so only the 179 changes before it buy a unit each.
    /// </summary>
    [Fact]
    public void The_daily_pass_invests_on_179_days_and_finishes_at_the_end_step_of_a_project_started_at_a_day_change()
    {
        var (world, city) = OneCity(10_000_000, 1_000_000, WorldRecords.Building(Hundred, 0, investmentShare: 1f));
        using var _ = world;
        using var clock = new ClockWorld(stepsInDay: 4);
        using var game = new PlayerGameScope(world.Alpha);
        clock.Add<BuildingProjectHandler>("Projects", handler => handler.Construct(world.Cities, new RunningGame()));
        var project = new InvestmentstBuildingProject(city, 100, 1f, 0, 720);
        int handled = 0;
        uint finishedAt = 0;
        project.Handled += _ => handled++;
        project.Finished += _ => finishedAt = clock.Step;
        // Started before the clock is activated, so that no day change passes without the project
        // in its slot.
        Assert.True(city.BuildingProject.TryStart(project, new RunningGame()));

        clock.Clock.Activate();
        clock.Time.ChangeSpeed(GameSpeed.Fifth);
        clock.Time.Resume();
        // The frames must carry the clock beyond step 720; with fewer, Finished might not be
        // raised.
        clock.Frames(730, 0.1f);

        Assert.Equal(179, handled);
        Assert.Equal(720U, finishedAt);
        Assert.Equal(179UL, city.Buildings.Single().CurrentVolume);
        Assert.True(city.BuildingProject.IsFree);
    }

    [Fact]
    public void A_saved_running_project_continues_after_loading_and_frees_its_slot_when_it_ends()
    {
        var (world, city) = OneCity(1_000_000, 100_000, WorldRecords.Building(Hundred, 0, investmentShare: 1f));
        using var _ = world;
        using var game = new PlayerGameScope(world.Alpha);
        Assert.True(city.BuildingProject.TryStart(new InvestmentstBuildingProject(city, 300, 1.5f, 8, 728), new RunningGame()));
        var saved = new CityData(city);
        Assert.Equal((BuildingProjectType.Investments, 300UL, 1.5f, 8U, 728U),
            (saved.buildingProject.taskType, saved.buildingProject.dailyCapitalization, saved.buildingProject.efficiency,
             saved.buildingProject.startStep, saved.buildingProject.endStep));

        // The copy joins the same world as the first city, so it needs an ID of its own.
        saved.cityID = "reloaded";
        City reloaded = world.AddCity(saved);
        BuildingProject project = reloaded.BuildingProject.Project;
        Assert.IsType<InvestmentstBuildingProject>(project);
        Assert.Equal((8U, 728U, 1.5f), (project.StartStep, project.EndStep, project.Efficiency));

        project.MoveNextStep();
        // Efficiency multiplies the daily capital before the division: 300 × 1.5 = 450, which buys
        // 4 units at price 100.
        Assert.Equal(4UL, reloaded.Buildings.Single().CurrentVolume);
        project.Finish();
        // The slot has to be listening to the restored project just as to a freshly started one,
        // or it would stay occupied after Finish.
        Assert.True(reloaded.BuildingProject.IsFree);
    }

    [Fact]
    public void An_idle_slot_saves_zeros_and_an_unknown_project_type_cannot_be_loaded()
    {
        var (world, city) = OneCity(0, 0);
        using var _ = world;

        Assert.Equal(default, new CityData(city).buildingProject);

        CityData broken = WorldRecords.City("broken", WorldBuilder.AlphaID, new Vector2Int(3, 3));
        // The enum has no name for this value, so the message shows the bare number. Loading
        // throws instead of leaving the slot idle.
        broken.buildingProject.taskType = (BuildingProjectType)2;
        var error = Assert.Throws<NotSupportedException>(() => world.AddCity(broken));
        Assert.Equal("No found BuildingProject model for 2", error.Message);
    }

    /// <summary>
    /// The city has no money, free workers or buildings and is still offered investments. Whether
    /// the country can pay is decided later, in TryStart.
    /// </summary>
    [Fact]
    public void Every_city_may_start_investments()
    {
        var (world, city) = OneCity(0, 0);
        using var _ = world;

        Assert.Equal([BuildingProjectType.Investments], new CityBuildingProjectCatalogModel().GetAvailable(city));
    }
}
