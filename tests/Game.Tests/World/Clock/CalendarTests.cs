/*
 * Checks how Calculate.Times converts between step numbers and calendar dates. A step lasts a
 * whole number of minutes counted from a start date, which is text in a fixed format, and the
 * IsNext methods tell whether a step enters a new day, week or month. StepsWhere runs such a check
 * over a range and collects the hits. The last test covers game speeds instead.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Clock;

public sealed class CalendarTests
{
    private const string Start = GameClockScope.DefaultStart;

    private static List<uint> StepsWhere(Func<uint, bool> test, uint upTo)
    {
        var steps = new List<uint>();
        // Counting begins at 1 because step 0 is the start date itself; upTo is included.
        for (uint step = 1; step <= upTo; step++)
        {
            if (test(step))
                steps.Add(step);
        }
        return steps;
    }

    [Fact]
    public void Four_steps_a_day_from_new_year_1934_change_day_week_and_month_on_the_expected_steps()
    {
        // A step lasts six hours. Weeks turn every 7 × 4 = 28 steps, counted from Monday, 1
        // January 1934, and January's 31 days take 31 × 4 = 124 steps.
        Assert.Equal("06:00, 01.01.1934", Calculate.Times.StepToDate(1, Start, 4));
        Assert.Equal(new uint[] { 4, 8, 12 }, StepsWhere(s => Calculate.Times.IsNextDayNew(s, Start, 4), 12));
        Assert.Equal(new uint[] { 28, 56, 84 }, StepsWhere(s => Calculate.Times.IsNextWeekNew(s, Start, 4), 100));
        Assert.Equal(new uint[] { 124 }, StepsWhere(s => Calculate.Times.IsNextMonthNew(s, Start, 4), 124));
        Assert.Equal("00:00, 01.02.1934", Calculate.Times.StepToDate(124, Start, 4));
    }

    [Fact]
    public void Seven_steps_a_day_drift_so_the_day_changes_at_steps_8_15_22()
    {
        // 1,440 / 7 is cut to 205 minutes, so seven steps reach just 23:55 and the day turns at
        // step 8, at 1,640 minutes or 03:20. Step 15 is at 3,075 minutes, 03:15 on the third day:
        // the clock slips five minutes every seven steps.
        Assert.Equal(205, Calculate.Times.MinutesPerStep(7));
        Assert.Equal(new uint[] { 8, 15, 22 }, StepsWhere(s => Calculate.Times.IsNextDayNew(s, Start, 7), 22));
        Assert.Equal("03:20, 02.01.1934", Calculate.Times.StepToDate(8, Start, 7));
        Assert.Equal("03:15, 03.01.1934", Calculate.Times.StepToDate(15, Start, 7));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-3)]
    public void Fewer_than_two_steps_a_day_make_every_step_a_new_day(int stepsInDay)
    {
        var scenario = new ScenarioModel(new ScenarioInfo { name = "test", startDate = Start, stepsInDay = stepsInDay });

        Assert.Equal(1u, scenario.StepsInDay);
        Assert.Equal(new uint[] { 1, 2, 3 }, StepsWhere(s => Calculate.Times.IsNextDayNew(s, Start, (int)scenario.StepsInDay), 3));
        // The raw count goes in here, so StepToDateTime has to treat 0 and -3 as 1 by itself,
        // without the help of ScenarioModel.
        Assert.Equal("00:00, 02.01.1934", Calculate.Times.StepToDateTime(1, Start, stepsInDay).ToString(Constants.timeFormat, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The result rounds down to the step already begun, so 11:59 still belongs to step 1 at 06:00.
    /// A date before the start gives 0, as a uint cannot go below it.
    /// </summary>
    [Theory]
    [InlineData("00:00, 01.01.1934", 0u)]
    [InlineData("12:00, 31.12.1933", 0u)]
    [InlineData("06:00, 01.01.1934", 1u)]
    [InlineData("11:59, 01.01.1934", 1u)]
    [InlineData("00:00, 01.02.1934", 124u)]
    public void A_date_gives_its_step_or_the_earlier_one(string date, uint step)
    {
        Assert.Equal(step, Calculate.Times.DateToStep(date, Start, 4));
    }

    [Fact]
    public void A_saved_game_description_reads_its_own_scenario_header()
    {
        var header = new ScenarioInfo { startDate = Start, stepsInDay = 2 };

        Assert.Equal("12:00, 01.01.1934", Calculate.Times.StepToDate(1, header));
    }

    [Fact]
    public void A_start_date_in_another_format_fails_every_date_operation()
    {
        Assert.Throws<FormatException>(() => Calculate.Times.StepToDate(1, "1934-01-01 00:00", 4));
        // This text has the right date order but lacks the time part, which is enough to fail.
        Assert.Throws<FormatException>(() => Calculate.Times.IsNextDayNew(1, "01.01.1934", 4));
    }

    [Fact]
    public void The_fifth_speed_reads_the_setting_and_the_others_the_default_table()
    {
        var settings = new DefaultGameSpeedSetting();
        settings.GameMaxSpeed.Value = 0.05f;

        // Enum.GetValues returns the speeds in order of value, so the setting's 0.05 must come
        // last and leave the other four untouched.
        Assert.Equal(new[] { 2.0f, 1.0f, 0.5f, 0.25f, 0.05f },
            Enum.GetValues<GameSpeed>().Select(speed => Calculate.Times.GetGameSpeed(speed, settings)));
    }
}
