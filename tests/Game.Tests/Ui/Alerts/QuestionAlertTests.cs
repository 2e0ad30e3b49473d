/*
 * Checks the alerts that ask for an answer: the confirmation, the slider and the text field. They
 * differ in when the action runs. The confirmation starts closing before its action, the slider
 * hands over its value while still open, and the text field stays open if its action throws. The
 * text field must also be initialised with its action, error text and optional validation before a
 * push, and closing it clears that setup.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.Tests.Ui.Alerts;

public sealed class QuestionAlertTests
{
    private static readonly IList<object> NoArguments = [];

    [Fact]
    public void Confirming_starts_the_closing_first_and_runs_the_action_at_once_before_the_alert_is_hidden()
    {
        using var screen = new AlertScreen();
        var order = new List<string>();
        var alert = screen.Confirmation;
        // The action records IsClosing at the moment it runs, so the list shows both the order of
        // the two callbacks and the state each step found.
        alert.Push("buildingProject_cancel", () => order.Add(alert.IsClosing ? "confirmed while closing" : "confirmed while open"),
            NoArguments, "confirmation", Alignment.Top, () => order.Add("closed"));
        screen.Settle();

        alert.Confirm();
        // No frame has run since Confirm, so the action is called synchronously, while the close
        // callback waits for the animation.
        Assert.Equal(new[] { "confirmed while closing" }, order);
        Assert.True(alert.GameObject.ActiveSelf);
        screen.Settle();

        Assert.Equal(new[] { "confirmed while closing", "closed" }, order);
        Assert.False(alert.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_confirm_while_the_alert_closes_does_not_run_the_action_again()
    {
        using var screen = new AlertScreen();
        int confirmed = 0;
        screen.Confirmation.Push("buildingProject_cancel", () => confirmed++, NoArguments, "confirmation", Alignment.Top, null);
        screen.Settle();

        screen.Confirmation.Confirm();
        screen.World.Frame();
        // The closing animation is still running after a single frame, so this confirm reaches an
        // alert that is active but already closing.
        screen.Confirmation.Confirm();
        screen.Settle();

        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void The_buttons_of_the_question_confirm_and_close()
    {
        using var screen = new AlertScreen();
        int confirmed = 0;
        screen.Confirmation.Push("buildingProject_cancel", () => confirmed++, NoArguments, "confirmation", Alignment.Top, null);
        screen.Settle();
        var buttons = screen.Confirmation.GameObject.FindChild("Buttons")!;

        // The tap goes through the pointer at the button's centre, which also checks that the
        // button is wired to Confirm and can be reached on screen.
        screen.World.Tap(Framework.UiWorld.CenterOf(buttons.FindChild("Yes")!.GetComponent<Button>()!));
        screen.Settle();

        Assert.Equal(1, confirmed);
        Assert.False(screen.Confirmation.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_slider_alert_hands_over_its_value_first_and_then_closes()
    {
        using var screen = new AlertScreen();
        var alert = screen.Slider;
        var chosen = new List<(float Value, bool Closing)>();
        // 2500 is the slider's maximum, shown as "2.5K"; the chosen 1250.5 is shown shortened to
        // "1.25K", yet the callback receives the exact value.
        alert.Push("sendSupport", v => chosen.Add((v, alert.IsClosing)), 2500f, ["Poland"], "confirmation");
        alert.Slider!.Value = 1250.5f;
        screen.Settle();

        Assert.Equal("2.5K", alert.GameObject.FindChild("Max")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal("1.25K", alert.GameObject.FindChild("Current")!.GetComponent<TextLabel>()!.Text);

        alert.Confirm();
        alert.Confirm();

        // Two confirms leave one entry, with Closing false: the value is handed over before
        // closing starts, and the second confirm is ignored.
        Assert.Equal(new[] { (1250.5f, false) }, chosen);
        Assert.True(alert.IsClosing);
    }

    [Fact]
    public void A_text_field_alert_pushed_without_initialising_throws_and_leaves_nothing_up()
    {
        using var screen = new AlertScreen();

        // The push has to fail before it activates the alert or raises the blocker, otherwise the
        // screen would stay blocked by an alert that cannot be answered.
        var error = Assert.Throws<InvalidOperationException>(() =>
            screen.InputField.Push("saving_inputField", NoArguments, "saving", Alignment.Top, null));

        Assert.Equal("InputFieldAlert on object InputFieldAlert has not been initialized.", error.Message);
        Assert.False(screen.InputField.GameObject.ActiveSelf);
        Assert.False(screen.Blocker.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_validation_the_invalid_input_text_never_shows()
    {
        using var screen = new AlertScreen();
        var alert = screen.InputField;
        // A null validation means that no text is rejected, so neither typing "???" nor ending the
        // edit may show the message.
        alert.Initialize(_ => { }, e => e.Message, null);
        alert.Push("saving_inputField", NoArguments, "saving", Alignment.Top, null);

        alert.InputField!.Text = "???";
        alert.InputField.DeactivateInputField();

        Assert.False(alert.ExceptionText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_failing_validation_shows_the_invalid_input_text_and_a_passing_one_hides_it()
    {
        using var screen = new AlertScreen();
        var alert = screen.InputField;
        alert.Initialize(_ => { }, e => e.Message, text => text.Length > 0 && !text.Contains('/'));
        alert.Push("saving_inputField", NoArguments, "saving", Alignment.Top, null);

        // "a/b" contains a slash and fails the rule, while "ab" is non-empty without one and
        // passes. The message follows each change of text at once, with no frame in between.
        alert.InputField!.Text = "a/b";
        Assert.True(alert.ExceptionText!.GameObject.ActiveSelf);
        Assert.Equal(screen.World.Localization.GetString("Alerts", "inputFieldAlert_invalidInput"), alert.ExceptionText.Text);

        alert.InputField.Text = "ab";
        Assert.False(alert.ExceptionText.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_confirm_action_that_throws_is_logged_and_shown_and_the_alert_stays_open()
    {
        using var screen = new AlertScreen();
        using var log = Log.Capture();
        var alert = screen.InputField;
        // The second argument turns the exception into the text shown to the player, while the log
        // is checked for the exception's own message.
        alert.Initialize(_ => throw new IOException("disk full"), e => "could not save: " + e.Message, null);
        alert.Push("saving_inputField", NoArguments, "saving", Alignment.Top, null);
        screen.Settle();

        alert.Confirm();
        screen.Settle();

        // Settle has run for longer than a closing animation, so an alert that had begun to close
        // would be gone by now.
        Assert.True(alert.IsOpen);
        Assert.Equal("could not save: disk full", alert.ExceptionText!.Text);
        Assert.True(alert.ExceptionText.GameObject.ActiveSelf);
        Assert.True(log.Contains(LogLevel.Error, "disk full"));
    }

    [Fact]
    public void Closing_a_text_field_alert_forgets_its_initialisation()
    {
        using var screen = new AlertScreen();
        var alert = screen.InputField;
        var saved = new List<string>();
        alert.Initialize(saved.Add, e => e.Message, null);
        alert.Push("saving_inputField", NoArguments, "saving", Alignment.Top, null);
        alert.InputField!.Text = "My game";

        alert.Confirm();
        screen.Settle();

        Assert.Equal(new[] { "My game" }, saved);
        // Initialisation lasts for one use only, so the next push needs a new Initialize call and
        // cannot run the old save action by mistake.
        Assert.False(alert.IsInitialized);
        Assert.False(alert.GameObject.ActiveSelf);
    }
}
