/*
 * Supplies handlers that log each call with the step number at that moment, so tests can compare
 * order and timing as plain strings. Tests point several handlers at one Calls list to see their
 * relative order; by default each has its own. Global.Game must be set before a cadence method
 * runs.
 */
using Quorvale.Engine.Core;

namespace Quorvale.Tests.World.Clock;

/// <summary>A handler of every cadence that writes "label:cadence@step" into a shared list.</summary>
public class RecordingHandler : Component, ISteplyHandler, IDailyHandler, IWeeklyHandler, IMonthlyHandler
{
    public List<string> Calls { get; set; } = [];

    public string Label { get; set; } = "";

    public int Order { get; set; }

    /// <summary>
    /// Takes a cadence as Record receives it: "step", "day", "week" or "month". Null matches none,
    /// so nothing is thrown.
    /// </summary>
    public string? ThrowOn { get; set; }

    public int ExecutionOrder => Order;

    public void SteplyUpdate() => Record("step");

    public void DailyUpdate() => Record("day");

    public void WeeklyUpdate() => Record("week");

    public void MonthlyUpdate() => Record("month");

    private void Record(string cadence)
    {
        // The entry is added before the throw, so a failing call still shows in the list.
        Calls.Add($"{Label}:{cadence}@{Global.Game!.StepNumber}");
        if (ThrowOn == cadence)
            throw new InvalidOperationException(Label + " failed");
    }
}

/// <summary>A handler that only takes part in the change of day.</summary>
public sealed class DailyRecordingHandler : Component, IDailyHandler
{
    public List<string> Calls { get; set; } = [];

    public string Label { get; set; } = "";

    public int Order { get; set; }

    public int ExecutionOrder => Order;

    public void DailyUpdate() => Calls.Add($"{Label}:day@{Global.Game!.StepNumber}");
}
