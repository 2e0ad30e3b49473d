/*
 * Exercises the department that picks a country for a bot to court. Handle takes one bot, walks
 * its relations from the highest score down, skips the unsuitable, and draws for each remaining
 * one until a draw is won, which ends the walk. DailyUpdate sits above it and first draws for each
 * bot whether it acts at all, so tests that call Handle directly leave that draw out. The
 * fixture's random source hands out queued values first and then its fixed fraction, and counts
 * its draws.
 */
using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.Diplomacy;

/// <summary>
/// Germany (fascist, capital (0, 0)) courts like-minded neighbours: Austria (1 cell away, same ideology point)
/// scores highest, Italy (3 cells away) next, France (liberal, 20 cells away) below 0.
/// </summary>
[Collection("World statics")]
public sealed class RelationImproveTests : IDisposable
{
    private readonly BotDiplomacyWorld _world = new();
    private readonly RelationImproveDepartment _department;
    private readonly Country _germany;
    private readonly Country _austria;
    private readonly Country _italy;
    private readonly Country _france;

    public RelationImproveTests()
    {
        _germany = _world.AddCountry("Germany", IdeologyType.Fascism, new Vector2Int(2, 2), new Vector2Int(0, 0));
        _austria = _world.AddCountry("Austria", IdeologyType.Fascism, new Vector2Int(2, 2), new Vector2Int(1, 0));
        _italy = _world.AddCountry("Italy", IdeologyType.Fascism, new Vector2Int(1, 1), new Vector2Int(3, 0));
        _france = _world.AddCountry("France", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(0, 20));
        _world.Activate();
        _department = _world.AddDepartment<RelationImproveDepartment>();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reads the origin's own entry for the target; the target's entry for the origin is a separate
    /// lookup, which the last test needs.
    /// </summary>
    private DiplomaticTaskType TaskOf(Country origin, Country target) => origin.Relations[target.ID].CurrentTask.Type;

    [Fact]
    public void A_bot_starts_improving_relations_with_its_best_scored_country()
    {
        _department.Handle(_germany);

        Assert.Equal(DiplomaticTaskType.ImprovingRelations, TaskOf(_germany, _austria));
        Assert.Equal(DiplomaticTaskType.None, TaskOf(_germany, _italy));
    }

    [Fact]
    public void A_country_that_thinks_less_of_the_bot_is_passed_over_without_a_draw()
    {
        // Germany thinks 10 of Austria and Austria 0 of Germany. Austria is dropped before a draw
        // is spent on it, so the single draw counted below is Italy's.
        BotDiplomacyWorld.SetLevels(_germany, _austria, 10, 0);

        _department.Handle(_germany);

        Assert.Equal(DiplomaticTaskType.None, TaskOf(_germany, _austria));
        Assert.Equal(DiplomaticTaskType.ImprovingRelations, TaskOf(_germany, _italy));
        Assert.Equal(1, _world.Random.Draws);
    }

    [Fact]
    public void A_lost_draw_moves_on_to_the_next_country()
    {
        // Only the first draw, Austria's, takes the queued 0.5 and loses; Italy's draw falls back
        // to the default fraction and wins.
        _world.Random.Next.Enqueue(0.5f);

        _department.Handle(_germany);

        Assert.Equal(DiplomaticTaskType.None, TaskOf(_germany, _austria));
        Assert.Equal(DiplomaticTaskType.ImprovingRelations, TaskOf(_germany, _italy));
    }

    public static TheoryData<string> Obstacles => new() { "running task", "war readiness" };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_won_draw_ends_the_walk_even_when_the_task_cannot_start(string obstacle)
    {
        // Either obstacle blocks the start only after the draw is won, so Italy stays untouched
        // although it would have been next.
        if (obstacle == "running task")
            _world.World.Relations.SetTask(_germany, _austria, DiplomaticTaskType.NonAggressionPact);
        else
            _world.Data.warReadies.Add(new WarReady(_austria, _germany, new RunningGame()));

        _department.Handle(_germany);

        Assert.NotEqual(DiplomaticTaskType.ImprovingRelations, TaskOf(_germany, _austria));
        Assert.Equal(DiplomaticTaskType.None, TaskOf(_germany, _italy));
    }

    [Fact]
    public void Nothing_starts_when_every_country_scores_below_zero()
    {
        _department.Handle(_france);

        Assert.All(_france.Relations.Values, relation => Assert.Equal(DiplomaticTaskType.None, relation.CurrentTask.Type));
        Assert.Equal(0, _world.Random.Draws);
    }

    [Fact]
    public void Equal_scores_keep_the_order_of_the_relations()
    {
        // Two more countries at Austria's score; Austria, which thinks less of Germany, drops out.
        var hungary = _world.AddCountry("Hungary", IdeologyType.Fascism, new Vector2Int(2, 2), new Vector2Int(0, 1));
        var slovakia = _world.AddCountry("Slovakia", IdeologyType.Fascism, new Vector2Int(2, 2), new Vector2Int(-1, 0));
        // -1 against 0 is enough to exclude Austria, which leaves Hungary and Slovakia tied at one
        // cell away; Hungary was added first and so comes first.
        BotDiplomacyWorld.SetLevels(_germany, _austria, 0, -1);

        _department.Handle(_germany);

        Assert.Equal(DiplomaticTaskType.ImprovingRelations, TaskOf(_germany, hungary));
        Assert.Equal(DiplomaticTaskType.None, TaskOf(_germany, slovakia));
    }

    [Fact]
    public void A_relation_to_a_country_no_longer_in_the_world_is_skipped()
    {
        _germany.Relations.Add("Atlantis_Liberalism", new Relation());

        _department.Handle(_germany);

        Assert.Equal(DiplomaticTaskType.ImprovingRelations, TaskOf(_germany, _austria));
    }

    /// <summary>
    /// 0.02 lies below 0.03 and passes; 0.03 itself does not, because a draw must be strictly less
    /// than the probability.
    /// </summary>
    [Theory]
    [InlineData(0.02f, true)]
    [InlineData(0.03f, false)]
    public void Each_bot_acts_on_a_pass_with_a_chance_of_3_percent(float draw, bool acts)
    {
        _world.Random.Fraction = draw;

        _department.DailyUpdate();

        Assert.Equal(acts, TaskOf(_germany, _austria) == DiplomaticTaskType.ImprovingRelations);
        // Austria courts Germany, its best-scored country, on the same pass.
        Assert.Equal(acts, TaskOf(_austria, _germany) == DiplomaticTaskType.ImprovingRelations);
    }
}
