/*
 * Checks the toast's text, its sound and its two-second display time. The tests advance the world
 * by set amounts and look at IsShown just before and after the expected end, so that a timer left
 * over from an earlier toast would show.
 */
namespace Quorvale.Tests.Ui.Alerts;

public sealed class NotificationTests
{
    [Fact]
    public void A_toast_shows_its_text_with_a_sound_and_hides_after_two_seconds()
    {
        using var screen = new AlertScreen();

        screen.Toast.Notify("DEBUG_projectFinished", ["Paris"]);

        Assert.True(screen.Toast.IsShown);
        Assert.Equal(screen.World.Localization.GetString("Notifications", "DEBUG_projectFinished", "Paris"), screen.Toast.Text!.Text);
        Assert.Contains("Paris", screen.Toast.Text.Text);
        Assert.Equal("NotificationPush1", Assert.Single(screen.World.Audio.Plays).Clip.Id);
        // The two runs bracket the limit: still shown at 1.9 s, hidden at 2.1 s.
        screen.World.Run(1.9f);
        Assert.True(screen.Toast.IsShown);
        screen.World.Run(0.2f);
        Assert.False(screen.Toast.IsShown);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_is_shown_for_its_own_two_seconds()
    {
        using var screen = new AlertScreen();
        screen.Toast.Notify("citiesNotFound");
        screen.World.Run(1f);

        screen.Toast.Notify("routeNotFound");
        // By now 2.5 s have passed since the first toast but only 1.5 s since the second, so the
        // first one's timer must no longer count.
        screen.World.Run(1.5f);

        Assert.True(screen.Toast.IsShown);
        Assert.Equal(screen.World.Localization.GetString("Notifications", "routeNotFound"), screen.Toast.Text!.Text);
        screen.World.Run(0.6f);
        Assert.False(screen.Toast.IsShown);
    }

    [Fact]
    public void Closing_hides_the_toast_at_once_and_a_later_toast_gets_its_full_time()
    {
        using var screen = new AlertScreen();
        screen.Toast.Notify("citiesNotFound");
        screen.World.Run(1.5f);

        screen.Toast.Close();
        Assert.False(screen.Toast.IsShown);
        screen.Toast.Notify("routeNotFound");
        // The closed toast's time would have run out 0.5 s into this run; the new one is still
        // within its own two seconds at 1.9 s.
        screen.World.Run(1.9f);

        Assert.True(screen.Toast.IsShown);
    }
}
