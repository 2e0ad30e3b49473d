namespace Quorvale;

/// <summary>
/// One pass of the periodic handlers over a step: handler by handler, each runs its step, day, week and month
/// rules (those it implements and whose calendar change falls on the step) before the next handler starts. An
/// exception ends the pass.
/// </summary>
public static class HandlerPass
{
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

    /// <summary>The calendar tests of one step, each worked out when first asked, from the start date read once;
    /// the step does not change in a pass.</summary>
    private struct CalendarChanges(uint step, string startDate, int stepsInDay)
    {
        private DateTime? _start;
        private bool? _day;
        private bool? _week;
        private bool? _month;

        public bool IsNewDay => _day ??= Calculate.Times.IsNextDayNew(step, Start, stepsInDay);

        public bool IsNewWeek => _week ??= Calculate.Times.IsNextWeekNew(step, Start, stepsInDay);

        public bool IsNewMonth => _month ??= Calculate.Times.IsNextMonthNew(step, Start, stepsInDay);

        private DateTime Start => _start ??= Calculate.Times.ParseDate(startDate);
    }
}
