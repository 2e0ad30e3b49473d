/*
 * Checks the clock of the top bar: its date text, pause button, speed buttons and speed segments.
 * The tests act on the TimeModel that TopBarScreen binds into the scene, or tap the view's
 * controls, and then compare the view with the model. Two tests cover the view's life cycle: a
 * wrong segment count at start, and changes missed while the view is disabled. Time advances only
 * by explicit steps of six hours, which keeps the expected dates exact.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Header;

[Collection("World statics")]
public sealed class TimeViewTests
{
    /// <summary>
    /// Filtering by clip id keeps other sounds out of the count. The query is lazy, so it sees the
    /// plays recorded up to the moment it is counted.
    /// </summary>
    private static IEnumerable<string> Clicks(TopBarScreen screen) =>
        screen.Ui.Audio.Plays.Select(p => p.Clip.Id).Where(id => id == "ButtonClick1");

    [Fact]
    public void The_date_is_shown_at_start_and_after_every_step_and_start_date_change()
    {
        // Five steps of six hours are 30 hours, which from 00:00 on 01.01.1934 gives 06:00 on the
        // next day.
        using var screen = new TopBarScreen(step: 5);
        Assert.Equal("06:00, 02.01.1934", screen.Date);

        screen.Time.NextStep();
        Assert.Equal("12:00, 02.01.1934", screen.Date);

        // The steps taken are kept and counted from the new start: six steps are 36 hours, so
        // 00:00 on 01.02 becomes 12:00 on 02.02.
        screen.Time.RaiseStartDateChanged("00:00, 01.02.1934");
        Assert.Equal("12:00, 02.02.1934", screen.Date);
    }

    [Fact]
    public void Tapping_the_clock_twice_resumes_then_pauses_with_a_click_each_time()
    {
        using var screen = new TopBarScreen();
        // The clock starts paused, so the first tap resumes and the second pauses.
        Assert.True(screen.Time.IsPause.Value);
        Assert.Equal("ClockPause", screen.PauseState.Sprite!.Name);

        screen.Tap(screen.Clock);
        Assert.False(screen.Time.IsPause.Value);
        Assert.Equal("ClockResume", screen.PauseState.Sprite!.Name);

        screen.Tap(screen.Clock);
        Assert.True(screen.Time.IsPause.Value);
        Assert.Equal("ClockPause", screen.PauseState.Sprite!.Name);
        Assert.Equal(2, Clicks(screen).Count());
    }

    /// <summary>
    /// The rows for Fifth with Accelerate and First with Decelerate show that the speed stops at
    /// the ends and does not wrap round.
    /// </summary>
    [Theory]
    [InlineData(GameSpeed.Third, "Accelerate", GameSpeed.Fourth)]
    [InlineData(GameSpeed.Fourth, "Accelerate", GameSpeed.Fifth)]
    [InlineData(GameSpeed.Fifth, "Accelerate", GameSpeed.Fifth)]
    [InlineData(GameSpeed.Second, "Decelerate", GameSpeed.First)]
    [InlineData(GameSpeed.First, "Decelerate", GameSpeed.First)]
    public void The_speed_buttons_move_one_step_within_the_five_speeds(GameSpeed start, string button, GameSpeed expected)
    {
        using var screen = new TopBarScreen();
        screen.Time.ChangeSpeed(start);

        screen.Tap(screen.Button(button));

        // The model and the running game each expose a speed, and a tap has to reach both.
        Assert.Equal(expected, screen.Time.Speed.Value);
        Assert.Equal(expected, Global.Game!.GameSpeed);
        // The buttons are not the clock: the pause state stays as it was.
        Assert.True(screen.Time.IsPause.Value);
    }

    [Theory]
    [InlineData(GameSpeed.First)]
    [InlineData(GameSpeed.Third)]
    [InlineData(GameSpeed.Fifth)]
    public void The_segments_up_to_the_speed_are_lit_and_the_rest_dark(GameSpeed speed)
    {
        using var screen = new TopBarScreen();

        screen.Time.ChangeSpeed(speed);

        var colors = screen.Clock.SpeedSegments.Select(s => s.Color).ToArray();
        Assert.Equal(5, colors.Length);
        // The enum value serves as an index from zero: Third is 2, so segments 0, 1 and 2 are lit
        // and 3 and 4 stay dark.
        for (int i = 0; i < colors.Length; i++)
            Assert.Equal(i <= (int)speed ? screen.Clock.ActiveSegment : screen.Clock.InactiveSegment, colors[i]);
    }

    [Fact]
    public void At_start_the_segments_show_the_third_speed()
    {
        using var screen = new TopBarScreen();

        var lit = screen.Clock.SpeedSegments.Select(s => s.Color == screen.Clock.ActiveSegment).ToArray();

        Assert.Equal(new[] { true, true, true, false, false }, lit);
    }

    [Fact]
    public void A_clock_view_with_other_than_five_segments_throws_when_it_starts_and_shows_nothing()
    {
        // Capturing begins before the screen is built, because the exception is raised while the
        // view starts and reaches the test only through the log.
        using var log = Log.Capture();
        // The adjust callback runs after the bar is built but before it starts, so the start check
        // already sees four segments.
        using var screen = new TopBarScreen(adjust: bar =>
            bar.Clock.SetSegments(bar.Clock.SpeedSegments.Take(4).ToArray(), Color.White, Color.Black));

        Assert.Contains(log.Entries, e => e.Exception is IndexOutOfRangeException
            && e.Message.Contains("defaultGameSpeeds(5) length must been equal to _speedSegments(4)", StringComparison.Ordinal));
        // The failed start never wrote the date, so the label keeps its empty text.
        Assert.Equal(string.Empty, screen.Date);
    }

    [Fact]
    public void A_disabled_clock_view_misses_changes_and_catches_up_only_on_the_next_one()
    {
        using var screen = new TopBarScreen();
        screen.Clock.GameObject.SetActive(false);

        screen.Time.NextStep();
        screen.Time.ChangeSpeed(GameSpeed.Fifth);
        screen.Clock.GameObject.SetActive(true);
        // Enabling the view does not redraw it, so the step taken meanwhile is still missing from
        // the text.
        Assert.Equal("00:00, 01.01.1934", screen.Date);

        screen.Time.NextStep();
        // The date comes from the model's step count, not from events counted by the view. The
        // missed step and this one make 12 hours.
        Assert.Equal("12:00, 01.01.1934", screen.Date);
    }
}
