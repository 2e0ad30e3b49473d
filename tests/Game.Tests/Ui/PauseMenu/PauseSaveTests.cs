/*
 * Drives the pause menu's save dialog through PauseScreen, from the tap on Save to what the saver
 * receives and what the player then sees. The first four tests pass in a RecordingSaver and read
 * the requested names from its Names; the last one runs a GameSaver over a temporary folder and
 * reads the stored files back. Each test opens the pause layout, taps Save and lets the alert
 * settle before it confirms a name.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Setup.Storage;
using Quorvale.Tests.Support;
using Quorvale.UI;
using Tips.Diary.Base;

namespace Quorvale.Tests.Ui.Pause;

[Collection("World statics")]
public sealed class PauseSaveTests
{
    /// <summary>
    /// Looks the text up in the localization service the screen itself uses, so an assertion checks
    /// the table and key and still holds when the wording changes.
    /// </summary>
    private static string Text(PauseScreen screen, string table, string key) =>
        screen.Ui.Resolve<LocalizationService>().GetString(table, key);

    [Fact]
    public void Saving_asks_for_a_name_and_writes_the_game_under_it_with_a_toast()
    {
        var saver = new RecordingSaver();
        using var screen = new PauseScreen(saver);
        screen.OpenPause();

        screen.Tap(screen.Menu.Save);
        screen.Settle();
        var alert = screen.Menu.SaveAlert;
        Assert.True(alert.IsOpen);
        Assert.Equal(Text(screen, "Alerts", "saving"), alert.Header!.Text);
        Assert.Equal(Text(screen, "Alerts", "saving_inputField"), alert.Text!.Text);
        Assert.Equal(Alignment.Top, alert.Text.Alignment);

        screen.ConfirmSave("Campaign 1936");

        Assert.Equal(new[] { "Campaign 1936" }, saver.Names);
        // ConfirmSave has already run the closing animation, so the alert's object must be
        // inactive by now, not just on its way out.
        Assert.False(alert.GameObject.ActiveSelf);
        Assert.True(screen.Menu.Toast.IsShown);
        Assert.Equal(Text(screen, "Notifications", "successfullySavedGame"), screen.Menu.Toast.Text!.Text);
        // Saving does not resume the game: the clock is still paused behind the toast.
        Assert.True(screen.Time.IsPause.Value);
    }

    /// <summary>
    /// The cases are an empty name, blanks only, both kinds of slash and a control character. Each
    /// must be refused on any platform, whichever slash it uses in paths.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("campaigns/1936")]
    [InlineData("campaigns\\1936")]
    [InlineData("bad\u0001name")]
    public void A_refused_name_is_reported_in_the_alert_which_stays_open_for_a_correction(string name)
    {
        var saver = new RecordingSaver();
        using var screen = new PauseScreen(saver);
        screen.OpenPause();
        screen.Tap(screen.Menu.Save);
        screen.Settle();

        screen.ConfirmSave(name);

        var alert = screen.Menu.SaveAlert;
        // The refusal comes before the saver is called, so no name has reached it.
        Assert.Empty(saver.Names);
        Assert.True(alert.IsOpen);
        Assert.True(alert.ExceptionText!.GameObject.ActiveSelf);
        Assert.Equal(Text(screen, "Notifications", "failedSaveGame"), alert.ExceptionText.Text);
        Assert.False(screen.Menu.Toast.IsShown);

        // The corrected name goes into the same alert without reopening it. Names then holds one
        // entry, because the refused attempt added none.
        screen.ConfirmSave("Campaign");
        Assert.Equal(new[] { "Campaign" }, saver.Names);
        Assert.False(alert.GameObject.ActiveSelf);
    }

    [Fact]
    public void Enter_in_the_focused_field_saves_as_the_confirm_button_does()
    {
        var saver = new RecordingSaver();
        using var screen = new PauseScreen(saver);
        screen.OpenPause();
        screen.Tap(screen.Menu.Save);
        screen.Settle();
        var field = screen.Menu.SaveAlert.InputField!;
        // Focus is a precondition here: the test never taps the field, so the typed keys reach it
        // only if opening the alert has focused it.
        Assert.True(field.IsFocused);

        // The name comes in as keyboard input, whereas ConfirmSave assigns the field's text. The
        // star checks that a character outside ASCII reaches the saver unchanged.
        screen.Ui.Input.Type("Campaign ★").PressKey(Key.Enter);
        screen.Ui.Frame();
        screen.Settle();

        Assert.Equal(new[] { "Campaign ★" }, saver.Names);
        Assert.False(screen.Menu.SaveAlert.GameObject.ActiveSelf);
        Assert.True(screen.Menu.Toast.IsShown);
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_reported_in_an_alert_and_the_game_goes_on()
    {
        var saver = new RecordingSaver { Failure = new IOException("The disk is full") };
        using var screen = new PauseScreen(saver);
        screen.OpenPause();
        screen.Tap(screen.Menu.Save);
        screen.Settle();
        // Capturing starts after the alert is open, so the entries come from the confirmation and
        // not from building the screen.
        using var log = Log.Capture();

        screen.ConfirmSave("Campaign");

        Assert.Contains(log.Entries, e => e.Exception is IOException);
        // Unlike a refused name, a failed save closes the save alert and reports in a separate
        // one.
        Assert.False(screen.Menu.SaveAlert.GameObject.ActiveSelf);
        var failure = screen.Menu.FailureAlert;
        Assert.True(failure.IsOpen);
        Assert.Equal(Text(screen, "Alerts", "failedSaveGame"), failure.Text!.Text);
        Assert.Equal(Text(screen, "Alerts", "alert"), failure.Header!.Text);
        Assert.False(screen.Menu.Toast.IsShown);
        Assert.Same(screen.Menu.PauseView, screen.Menu.Pages.Current);
        Assert.NotNull(Global.Game);

        screen.Tap(failure.GameObject.FindChild("Header")!.FindChild("Close")!.GetComponent<Button>()!);
        screen.Settle();
        Assert.False(failure.GameObject.ActiveSelf);
        // Closing the failure alert must take the blocker down too.
        Assert.False(screen.Menu.AlertBlocker.IsUp);
    }

    [Fact]
    public void Saving_under_a_name_that_exists_replaces_that_save_and_reports_success()
    {
        // The using variables are disposed in reverse order: screen, saver and world go first, and
        // the folder they work over goes last.
        using var folder = new TemporaryDataFolder();
        var storage = folder.CreateStorage();
        using var world = WorldBuilder.TwoCountries();
        var diplomacy = new GameObject("Diplomacy").AddComponent<DiplomacyDataContainer>();
        using var saver = new GameSaver(new DiaryContainer(), storage, world.Countries, world.Cities, diplomacy);
        using var screen = new PauseScreen(saver);
        screen.OpenPause();

        screen.Tap(screen.Menu.Save);
        screen.Settle();
        screen.ConfirmSave("Campaign");
        // One step between the saves tells them apart: a stored step number of 1 can only come
        // from the second save.
        Global.Game!.NextStep();
        screen.Tap(screen.Menu.Save);
        screen.Settle();
        screen.ConfirmSave("Campaign");

        // A single file shows that the second save replaced the first. The saver adds the
        // extension to the typed name.
        Assert.Equal(new[] { "Campaign.qvl" }, storage.GameSaveSystem.GetSaveFiles());
        Assert.Equal(1u, storage.GameSaveSystem.LoadInfo("Campaign.qvl").stepNumber);
        Assert.Equal(Text(screen, "Notifications", "successfullySavedGame"), screen.Menu.Toast.Text!.Text);
    }
}
