/*
 * Checks the life of a plain alert: push, opening animation, close, closing animation, then the
 * hidden object, the lowered blocker and the close callback. Each test builds its own AlertScreen
 * and uses Settle to get past an animation, or a shorter run to stop inside one. The later tests
 * push at awkward moments, such as during closing or from the close callback, and check that alert
 * and blocker still agree.
 */
using Quorvale.Engine.Ui;

namespace Quorvale.Tests.Ui.Alerts;

public sealed class AlertTests
{
    private static readonly IList<object> NoArguments = [];

    [Fact]
    public void An_alert_shows_its_header_and_text_from_the_alerts_table_and_raises_its_blocker()
    {
        using var screen = new AlertScreen();

        screen.Alert.Push("DEBUG_peaceFail", ["Germany"], "alert", Alignment.TopLeft, null);
        screen.Settle();

        Assert.Equal(screen.World.Localization.GetString("Alerts", "alert"), screen.Alert.Header!.Text);
        // The argument list fills the placeholders of the localised text, so the expected string
        // is built from the same key and argument.
        Assert.Equal(screen.World.Localization.GetString("Alerts", "DEBUG_peaceFail", "Germany"), screen.Alert.Text!.Text);
        Assert.StartsWith("Germany", screen.Alert.Text.Text);
        Assert.Equal(Alignment.TopLeft, screen.Alert.Text.Alignment);
        Assert.True(screen.Blocker.GameObject.ActiveSelf);
        // The scale is compared to three decimals once the opening animation is over; full size is
        // 1.
        Assert.Equal(1f, screen.Alert.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Closing_twice_runs_the_close_callback_once_after_the_animation()
    {
        using var screen = new AlertScreen();
        int closed = 0;
        screen.Alert.Push("DEBUG_lose", NoArguments, "alert", Alignment.Top, () => closed++);
        screen.Settle();

        screen.Alert.Close();
        screen.Alert.Close();
        // One frame is too short to finish the closing animation, so the callback must still be
        // waiting and the object still active.
        screen.World.Frame();
        Assert.Equal(0, closed);
        Assert.True(screen.Alert.GameObject.ActiveSelf);
        screen.Settle();

        Assert.Equal(1, closed);
        Assert.False(screen.Alert.GameObject.ActiveSelf);
        Assert.False(screen.Blocker.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_push_while_open_replaces_the_texts_and_drops_the_earlier_callback()
    {
        using var screen = new AlertScreen();
        var closed = new List<string>();
        screen.Alert.Push("DEBUG_lose", NoArguments, "alert", Alignment.Top, () => closed.Add("first"));
        screen.Settle();

        // The alert is already open here, so this push takes over the open alert, and the single
        // close that follows must report only "second".
        screen.Alert.Push("DEBUG_peaceFail", ["France"], "confirmation", Alignment.Top, () => closed.Add("second"));
        screen.Alert.Close();
        screen.Settle();

        Assert.Equal(new[] { "second" }, closed);
    }

    [Fact]
    public void An_alert_pushed_during_its_closing_stays_open_and_closes_again_later()
    {
        using var screen = new AlertScreen();
        screen.Alert.Push("DEBUG_lose", NoArguments, "alert", Alignment.Top, null);
        screen.Settle();
        screen.Alert.Close();
        // Stops inside the closing animation: 0.2 s is well short of the 0.7 s that Settle allows.
        // The rest of the old closing must not hide the alert that is pushed next.
        screen.World.Run(0.2f);

        screen.Alert.Push("DEBUG_peaceFail", ["France"], "alert", Alignment.Top, null);
        screen.Settle();
        Assert.True(screen.Alert.IsOpen);
        Assert.True(screen.Blocker.GameObject.ActiveSelf);

        screen.Alert.Close();
        screen.Settle();

        Assert.False(screen.Alert.GameObject.ActiveSelf);
        Assert.False(screen.Blocker.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_alert_pushed_again_from_its_close_callback_stays_open()
    {
        using var screen = new AlertScreen();
        // The callback pushes the same alert again while its closing is being completed, so
        // finishing the close must not hide the alert or lower the blocker afterwards. The inner
        // push has no callback, so the second close ends the chain.
        screen.Alert.Push("DEBUG_lose", NoArguments, "alert", Alignment.Top,
            () => screen.Alert.Push("DEBUG_peaceFail", ["Spain"], "alert", Alignment.Top, null));
        screen.Settle();

        screen.Alert.Close();
        screen.Settle();

        Assert.True(screen.Alert.IsOpen);
        Assert.Contains("Spain", screen.Alert.Text!.Text);
        Assert.True(screen.Blocker.GameObject.ActiveSelf);
        screen.Alert.Close();
        screen.Settle();
        Assert.False(screen.Blocker.GameObject.ActiveSelf);
    }

    [Fact]
    public void Two_alerts_on_one_blocker_keep_it_up_until_the_second_closes()
    {
        using var screen = new AlertScreen();
        screen.Alert.Push("DEBUG_lose", NoArguments, "alert", Alignment.Top, null);
        // Both alerts raise the same blocker, which therefore has to stay up until each of them
        // has closed.
        screen.Confirmation.Push("buildingProject_cancel", () => { }, NoArguments, "confirmation", Alignment.Top, null);
        screen.Settle();

        screen.Alert.Close();
        screen.Settle();
        Assert.True(screen.Blocker.GameObject.ActiveSelf);

        screen.Confirmation.Close();
        screen.Settle();
        Assert.False(screen.Blocker.GameObject.ActiveSelf);
    }
}
