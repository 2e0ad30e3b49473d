namespace Quorvale;

/// <summary>
/// One pass of the periodic handlers over a step: handler by handler, each runs its step, day, week and month
/// rules (those it implements and whose calendar change falls on the step) before the next handler starts. An
/// exception ends the pass.
/// </summary>
public static class HandlerPass
{
    /// <summary>A pass in the calendar of the running scenario, whose steps per day are read when first needed.</summary>
    public static void Run(IReadOnlyList<IHandler> handlers, uint step, string startDate) =>
        Run(handlers, new CalendarChanges(step, startDate, stepsInDay: null));

    public static void Run(IReadOnlyList<IHandler> handlers, uint step, string startDate, int stepsInDay) =>
        Run(handlers, new CalendarChanges(step, startDate, stepsInDay));

    private static void Run(IReadOnlyList<IHandler> handlers, CalendarChanges calendar)
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            IHandler handler = handlers[i];
            if (handler is ISteplyHandler steply)
                steply.SteplyUpdate();
            if (handler is IDailyHandler daily && calendar.IsNewDay)
                daily.DailyUpdate();
            if (handler is IWeeklyHandler weekly && calendar.IsNewWeek)
                weekly.WeeklyUpdate();
            if (handler is IMonthlyHandler monthly && calendar.IsNewMonth)
                monthly.MonthlyUpdate();
        }
    }

    /// <summary>The calendar tests of one step, each worked out when first asked; the step does not change in a pass.
    /// Without given steps per day the running scenario's are read at the first test.</summary>
    private struct CalendarChanges(uint step, string startDate, int? stepsInDay)
    {
        private bool? _day;
        private bool? _week;
        private bool? _month;

        public bool IsNewDay => _day ??= stepsInDay is { } perDay
            ? Calculate.Times.IsNextDayNew(step, startDate, perDay)
            : Calculate.Times.IsNextDayNew(step, startDate);

        public bool IsNewWeek => _week ??= stepsInDay is { } perDay
            ? Calculate.Times.IsNextWeekNew(step, startDate, perDay)
            : Calculate.Times.IsNextWeekNew(step, startDate);

        public bool IsNewMonth => _month ??= stepsInDay is { } perDay
            ? Calculate.Times.IsNextMonthNew(step, startDate, perDay)
            : Calculate.Times.IsNextMonthNew(step, startDate);
    }
}
