using System.Globalization;
using Quorvale;

public static partial class Calculate
{
    /// <summary>
    /// Date arithmetic of the clock. Only step numbers are stored; a step lasts 1440 / steps-per-day whole minutes
    /// after the scenario's start date.
    /// </summary>
    public static class Times
    {
        private const int MinutesInDay = 1440;

        public static float GetGameSpeed(GameSpeed speed, IGameSpeedSetting settings) =>
            speed == GameSpeed.Fifth ? settings.GameMaxSpeed.Value : Constants.defaultGameSpeeds[(int)speed];

        public static int MinutesPerStep(int stepsInDay) => MinutesInDay / System.Math.Max(stepsInDay, 1);

        public static DateTime StepToDateTime(uint step, string startDate, int stepsInDay) =>
            StepToDateTime(step, ParseDate(startDate), stepsInDay);

        /// <summary>The date of the step in the running scenario's steps per day: the game's header shows it so.</summary>
        public static string StepToDate(uint step, string startDate) =>
            FormatDate(StepToDateTime(step, startDate, CurrentStepsInDay()));

        public static string StepToDate(uint step, string startDate, int stepsInDay) =>
            FormatDate(StepToDateTime(step, startDate, stepsInDay));

        public static string StepToDate(uint step, ScenarioInfo scenarioInfo) =>
            FormatDate(StepToDateTime(step, scenarioInfo.startDate, scenarioInfo.stepsInDay));

        /// <summary>The step of a date; 0 at or before the start, the earlier step between two steps.</summary>
        public static uint DateToStep(string date, string startDate, int stepsInDay)
        {
            DateTime start = ParseDate(startDate);
            DateTime target = ParseDate(date);
            if (start >= target)
                return 0;
            return (uint)((target - start).TotalMinutes / MinutesPerStep(stepsInDay));
        }

        public static bool IsNextDayNew(uint step, string startDate, int stepsInDay) =>
            IsNextDayNew(step, ParseDate(startDate), stepsInDay);

        public static bool IsNextWeekNew(uint step, string startDate, int stepsInDay) =>
            IsNextWeekNew(step, ParseDate(startDate), stepsInDay);

        public static bool IsNextMonthNew(uint step, string startDate, int stepsInDay) =>
            IsNextMonthNew(step, ParseDate(startDate), stepsInDay);

        // The same tests from a start date read once, for a caller that asks several of them about one step.

        public static bool IsNextDayNew(uint step, DateTime start, int stepsInDay)
        {
            if (step == 0)
                return false;
            return StepToDateTime(step - 1, start, stepsInDay).Day != StepToDateTime(step, start, stepsInDay).Day;
        }

        public static bool IsNextWeekNew(uint step, DateTime start, int stepsInDay) =>
            StepToDateTime(step, start, stepsInDay).DayOfWeek == DayOfWeek.Monday && IsNextDayNew(step, start, stepsInDay);

        public static bool IsNextMonthNew(uint step, DateTime start, int stepsInDay)
        {
            if (step == 0)
                return false;
            return StepToDateTime(step - 1, start, stepsInDay).Month != StepToDateTime(step, start, stepsInDay).Month;
        }

        private static DateTime StepToDateTime(uint step, DateTime start, int stepsInDay) =>
            start.AddMinutes((double)step * MinutesPerStep(stepsInDay));

        public static DateTime ParseDate(string date) =>
            DateTime.ParseExact(date, Constants.timeFormat, CultureInfo.InvariantCulture);

        public static string FormatDate(DateTime date) => date.ToString(Constants.timeFormat, CultureInfo.InvariantCulture);

        private static int CurrentStepsInDay() =>
            (int)(Global.Scenario ?? throw new InvalidOperationException("No scenario is loaded")).StepsInDay;
    }
}
