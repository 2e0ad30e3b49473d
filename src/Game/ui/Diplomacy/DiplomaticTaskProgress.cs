namespace Quorvale.UI;

/// <summary>How far a running diplomatic task has come, in whole game days.</summary>
public static class DiplomaticTaskProgress
{
    /// <summary>
    /// The days of <paramref name="durationDays"/> already behind a task due at <paramref name="endStep"/>: the day
    /// changes since it started, in unsigned arithmetic with whole-day quotients (0 without steps in a day), so the
    /// count moves at a change of day and not in the middle of one.
    /// </summary>
    public static uint ElapsedDays(uint durationDays, uint step, uint endStep, uint stepsInDay)
    {
        uint today = stepsInDay == 0 ? 0 : step / stepsInDay;
        uint dueDay = stepsInDay == 0 ? 0 : endStep / stepsInDay;
        return unchecked(durationDays + today - dueDay);
    }
}
