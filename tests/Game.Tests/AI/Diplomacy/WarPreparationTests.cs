/*
 * Covers how a bot picks a country to prepare a war against. Handle walks one bot's targets from
 * the highest score down, leaves out those below 0, and draws for each until one is won; the task
 * then appears on the bot's relation to that target. DailyUpdate adds conditions for looking at
 * all, the elapsed first year among them, before it reaches that walk. Tests build a world with
 * Europe or by hand, add the targets, call Activate, and then create the department.
 */
using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.Diplomacy;

/// <summary>
/// Germany (fascist, capital (0, 0)) looks for a war: Switzerland (liberal, 1 cell away) would pay best, France
/// (liberal, 5 cells away) next. Every draw is won unless a test says otherwise.
/// </summary>
[Collection("World statics")]
public sealed class WarPreparationTests
{
    /// <summary>
    /// At 4 steps a day, 365 full days make step 1460, the first step at which DailyUpdate lets a
    /// bot prepare.
    /// </summary>
    private static readonly uint FirstDayOfYearTwo = BotDiplomacyWorld.StepOfDay(365);

    private static DiplomaticTaskType TaskOf(Country origin, Country target) => origin.Relations[target.ID].CurrentTask.Type;

    /// <summary>
    /// Returns a world that is not yet activated, so the caller can still add countries, and that
    /// the caller must dispose. The default of ten divisions reaches the military score of 100;
    /// nine fall short.
    /// </summary>
    private static (BotDiplomacyWorld World, Country Germany) Europe(uint step, int divisions = 10)
    {
        var world = new BotDiplomacyWorld(step);
        Country germany = world.AddCountry("Germany", IdeologyType.Fascism, new Vector2Int(2, 2), new Vector2Int(0, 0));
        BotDiplomacyWorld.AddDivisions(germany, divisions, 1f);
        return (world, germany);
    }

    [Theory]
    // 4 steps a day: step 1460 begins day 366.
    [InlineData(1460u, 10, true)]
    [InlineData(1459u, 10, false)]
    [InlineData(1460u, 9, false)]
    [InlineData(14600u, 9, false)]
    public void No_war_is_prepared_in_the_first_year_or_below_a_military_score_of_100(uint step, int divisions, bool prepares)
    {
        var (world, germany) = Europe(step, divisions);
        // Deconstruction cannot carry a using, so this second variable takes over disposal; here _
        // is a real local and not a discard.
        using var _ = world;
        Country france = world.AddCountry("France", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(3, 4));
        world.Activate();

        world.AddDepartment<PreparationForWarDepartment>().DailyUpdate();

        Assert.Equal(prepares ? DiplomaticTaskType.PreparationForWar : DiplomaticTaskType.None, TaskOf(germany, france));
    }

    /// <summary>
    /// The case without France shows that Switzerland is not taken even as the only candidate; the
    /// case with France shows that it is passed over and does not end the walk.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switzerland_is_never_a_target_even_with_the_highest_score(bool withFrance)
    {
        var (world, germany) = Europe(FirstDayOfYearTwo);
        using var _ = world;
        Country switzerland = world.AddCountry("Switzerland", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(1, 0));
        Country? france = withFrance
            ? world.AddCountry("France", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(3, 4))
            : null;
        world.Activate();

        world.AddDepartment<PreparationForWarDepartment>().Handle(germany);

        Assert.Equal(DiplomaticTaskType.None, TaskOf(germany, switzerland));
        if (france is not null)
            Assert.Equal(DiplomaticTaskType.PreparationForWar, TaskOf(germany, france));
    }

    [Fact]
    public void A_lost_draw_moves_on_and_the_step_raises_germany_s_scores()
    {
        // Step 1000 is still in the first year, yet Handle works: that limit is applied on the way
        // through DailyUpdate, not in Handle.
        var (world, germany) = Europe(1000);
        using var _ = world;
        Country france = world.AddCountry("France", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(3, 4));
        // Same ideology and far away: below 0 early, worth it once the step has grown enough.
        Country italy = world.AddCountry("Italy", IdeologyType.Fascism, new Vector2Int(1, 1), new Vector2Int(0, 30));
        world.Activate();
        var department = world.AddDepartment<PreparationForWarDepartment>();

        // France ranks first and takes the losing 0.5. Italy then stands at -1200 + 1000 = -200
        // and is left out whatever a draw would give.
        world.Random.Next.Enqueue(0.5f);
        department.Handle(germany);
        Assert.Equal(DiplomaticTaskType.None, TaskOf(germany, france));
        Assert.Equal(DiplomaticTaskType.None, TaskOf(germany, italy));

        // 100 − 20 × 30 − 400 − 300 + step ≥ 0 from step 1200 on.
        world.SetStep(1200);
        world.Random.Next.Enqueue(0.5f);
        // France uses up the second queued loss; Italy is now at exactly 0, which still counts,
        // and wins on the default draw.
        department.Handle(germany);
        Assert.Equal(DiplomaticTaskType.None, TaskOf(germany, france));
        Assert.Equal(DiplomaticTaskType.PreparationForWar, TaskOf(germany, italy));
    }

    [Fact]
    public void Nothing_is_prepared_when_every_target_scores_below_zero()
    {
        using var world = new BotDiplomacyWorld(FirstDayOfYearTwo);
        // Certain to look for a war: war support 1000, stability 0, at the top of the ideology plane.
        Country hungary = world.AddCountry("Hungary", IdeologyType.Fascism, new Vector2Int(1, 3), new Vector2Int(0, 0),
            stability: 0, warSupport: 1000);
        BotDiplomacyWorld.AddDivisions(hungary, 10, 1f);
        // Like-minded and far (−800); strong and far (−150).
        Country austria = world.AddCountry("Austria", IdeologyType.Fascism, new Vector2Int(1, 1), new Vector2Int(10, 0));
        Country poland = world.AddCountry("Poland", IdeologyType.Liberalism, new Vector2Int(1, -1), new Vector2Int(0, 10));
        BotDiplomacyWorld.AddDivisions(poland, 10, 5f);
        world.Activate();

        // The step is not added for Hungary: 1460 would lift Austria from -800 to 660 and make it
        // a target.
        world.AddDepartment<PreparationForWarDepartment>().DailyUpdate();

        Assert.Equal(DiplomaticTaskType.None, TaskOf(hungary, austria));
        Assert.Equal(DiplomaticTaskType.None, TaskOf(hungary, poland));
    }

    [Fact]
    public void A_relation_to_a_country_no_longer_in_the_world_is_skipped()
    {
        var (world, germany) = Europe(FirstDayOfYearTwo);
        using var _ = world;
        Country france = world.AddCountry("France", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(3, 4));
        germany.Relations.Add("Atlantis_Liberalism", new Relation { Level = -100 });
        world.Activate();

        world.AddDepartment<PreparationForWarDepartment>().DailyUpdate();

        Assert.Equal(DiplomaticTaskType.PreparationForWar, TaskOf(germany, france));
    }

    public static TheoryData<string> Obstacles => new() { "running task", "war" };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_won_draw_ends_the_walk_even_when_the_preparation_cannot_start(string obstacle)
    {
        var (world, germany) = Europe(FirstDayOfYearTwo);
        using var _ = world;
        Country poland = world.AddCountry("Poland", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(1, 0));
        Country france = world.AddCountry("France", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(3, 4));
        // Poland, at 1 cell, outranks France at 5. Neither obstacle takes Poland out of the walk,
        // so its draw is won, the preparation does not start, and France is not tried.
        if (obstacle == "running task")
            world.World.Relations.SetTask(germany, poland, DiplomaticTaskType.ImprovingRelations);
        else
            world.Data.wars.Add(new War(germany, poland, new RunningGame()));
        world.Activate();

        world.AddDepartment<PreparationForWarDepartment>().Handle(germany);

        Assert.NotEqual(DiplomaticTaskType.PreparationForWar, TaskOf(germany, poland));
        Assert.Equal(DiplomaticTaskType.None, TaskOf(germany, france));
    }
}
