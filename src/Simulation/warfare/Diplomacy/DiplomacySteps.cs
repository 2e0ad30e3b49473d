namespace Quorvale;

/// <summary>The running game's step counter and steps per day, as the diplomatic records date themselves.</summary>
internal static class DiplomacySteps
{
    private const string NoGameMessage = "There is no running game to date a diplomatic record";

    /// <summary>The step of the running game; without one it fails.</summary>
    public static uint Current(IRunningGame running) =>
        (running.Game ?? throw new InvalidOperationException(NoGameMessage)).StepNumber;

    /// <summary>The step the service reports; without a running game it fails like <see cref="Current"/>.</summary>
    public static uint Of(IGameStep gameStep) =>
        gameStep.TryGetStep(out uint step) ? step : throw new InvalidOperationException(NoGameMessage);

    public static uint StepsInDay(IRunningGame running) =>
        (running.Scenario ?? throw new InvalidOperationException("There is no scenario to date a diplomatic record")).StepsInDay;

    /// <summary>The step that many days after the current one, in unsigned 32-bit arithmetic (it wraps).</summary>
    public static uint AfterDays(IRunningGame running, uint days) => unchecked(Current(running) + days * StepsInDay(running));
}
