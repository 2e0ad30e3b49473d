/*
 * Checks the handler that runs the step, day, week and month updates, in a WarfareWorld with no
 * war. Time is moved by _world.Steps or by calling the update methods directly, and results are
 * read from events and positions.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Movement;

/// <summary>
/// xUnit runs tests of one collection one after another, which they need because
/// DivisionsHandler.Instance is shared static state.
/// </summary>
[Collection("World statics")]
public sealed class DivisionsHandlerTests : IDisposable
{
    private readonly WarfareWorld _world = WarfareWorld.Strip(atWar: false);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_second_handler_is_refused_while_one_is_live()
    {
        var second = new DivisionsHandler();

        // Initialize refuses, not the constructor, and the live handler must stay in Instance.
        var failure = Assert.Throws<InvalidOperationException>(second.Initialize);

        Assert.Equal("DivisionsHandler is already exist", failure.Message);
        Assert.Same(_world.DivisionsHandler, DivisionsHandler.Instance);
    }

    [Fact]
    public void Each_step_the_moves_run_before_the_step_is_announced_and_the_calendar_ticks_are_passed_on()
    {
        DivisionsHandler handler = _world.DivisionsHandler;
        Division division = _world.Spawn(_world.Alpha, "alpha_capital", 1, 1);
        _world.Send(division, 2, 1);
        var heard = new List<string>();
        // The position is read when the event fires, so hearing (2, 1) rather than (1, 1) proves
        // the move came first.
        handler.onSteplyUpdated += () => heard.Add("step at " + division.Transform.CurrentPosition);
        handler.onDailyUpdated += () => heard.Add("day");
        handler.onWeeklyUpdated += () => heard.Add("week");
        handler.onMonthlyUpdated += () => heard.Add("month");

        _world.Steps();
        handler.DailyUpdate();
        handler.WeeklyUpdate();
        handler.MonthlyUpdate();

        Assert.Equal(["step at (2, 1)", "day", "week", "month"], heard);
    }

    [Fact]
    public void A_deleted_division_leaves_the_move_pass_and_its_listeners()
    {
        Division division = _world.Spawn(_world.Alpha, "alpha_capital", 1, 1);
        _world.Send(division, 3, 1);
        int relocations = 0;
        division.Transform.DivisionRelocated += (_, _) => relocations++;

        division.Delete();
        _world.Steps(3);

        Assert.Equal(0, relocations);
        Assert.Equal(new Vector2Int(1, 1), division.Transform.CurrentPosition);
    }
}
