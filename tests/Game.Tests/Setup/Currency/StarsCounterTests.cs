/*
 * Feeds frame lengths through a FrameClock into the currency counter and reads the minutes it
 * counted. Each clock advance is followed by one tick, as the counter takes its time from the
 * clock.
 */
using MenuScripts.Main.Currency.Saving;
using Quorvale.Engine.Core;

namespace Quorvale.Tests.Setup.Currency;

public sealed class StarsCounterTests
{
    private static long RunFrames(float timeScale, params float[] frames)
    {
        var clock = new FrameClock { TimeScale = timeScale };
        using var counter = new CurrencyContainer(clock);
        counter.Initialize(new CurrencyData());
        foreach (float frame in frames)
        {
            clock.Advance(frame);
            counter.Tick();
        }
        return counter.InGameMinutes.CurrentValue;
    }

    /// <summary>
    /// A tick adds at most one minute, so 150 s in one frame gives 1, not 2. Time scale has no
    /// effect: 30 s twice at scale 0 still makes a minute, while 20 s at scale 4 stays at 0
    /// although 80 scaled seconds passed.
    /// </summary>
    public static TheoryData<string, float, float[], long> Frames => new()
    {
        { "just short of a minute", 1f, [59.9f], 0 },
        { "59.9 s then 0.5 s", 1f, [59.9f, 0.5f], 1 },
        { "the excess is dropped", 1f, [59.9f, 0.5f, 59.5f], 1 },
        { "the next minute starts from 0", 1f, [59.9f, 0.5f, 60f], 2 },
        { "one long frame adds one", 1f, [150f], 1 },
        { "a paused game counts", 0f, [30f, 30f], 1 },
        { "a fast game counts real time", 4f, [20f], 0 },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Minutes_follow_the_real_frame_time(string situation, float timeScale, float[] frames, long minutes) =>
        Assert.True(RunFrames(timeScale, frames) == minutes, situation);
}
