namespace Quorvale;

/// <summary>The running game's step counter and steps per day, as the diplomatic records date themselves.</summary>
internal static class DiplomacySteps
{
    public static uint Current =>
        (Global.Game ?? throw new InvalidOperationException("There is no running game to date a diplomatic record")).StepNumber;

    public static uint StepsInDay =>
        (Global.Scenario ?? throw new InvalidOperationException("There is no scenario to date a diplomatic record")).StepsInDay;

    /// <summary>The step that many days after the current one, in unsigned 32-bit arithmetic (it wraps).</summary>
    public static uint AfterDays(uint days) => unchecked(Current + days * StepsInDay);
}
