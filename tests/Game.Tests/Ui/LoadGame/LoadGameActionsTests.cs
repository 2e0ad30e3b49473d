/*
 * Exercises what the player can do with a selected save: load, rename and delete it. The tests go
 * through the real menu, with save files on disk, taps on buttons and answers in alerts, and then
 * compare the files with the list entries, since the two must stay in step. SelectAlpha brings a
 * menu to the point where Alpha is selected, and Rename carries one name through the input alert.
 * Settle follows the opening or closing of an alert before the next action.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Tests.Ui.MainMenu;
using Quorvale.UI.LoadGame;

namespace Quorvale.Tests.Ui.LoadGame;

[Collection("World statics")]
public sealed class LoadGameActionsTests
{
    /// <summary>
    /// Returns a running menu with Alpha selected, as the actions work on the selected entry. The
    /// files are written before the screen opens, because the list is read at that moment. The
    /// caller owns the world and must dispose it.
    /// </summary>
    private static (MenuWorld World, GameSaveVisualizer Entry) SelectAlpha(params string[] otherSaves)
    {
        var world = new MenuWorld();
        world.WriteSave("Alpha.qvl", MenuWorld.Header(step: 40));
        foreach (string other in otherSaves)
            world.WriteSave(other + ".qvl", MenuWorld.Header("France", IdeologyType.Liberalism));
        world.Start();
        LoadScreen.Open(world);
        var entry = LoadScreen.Entry(world, "Alpha.qvl");
        world.Tap(entry);
        return (world, entry);
    }

    /// <summary>
    /// Needs a selected entry. The text is assigned to the field, not typed, so names with unusual
    /// characters reach the alert unchanged. The alert may still be open afterwards if the name was
    /// refused.
    /// </summary>
    private static void Rename(MenuWorld world, string name)
    {
        world.Tap(LoadScreen.Button(world, "Rename"));
        world.Settle();
        world.InputFieldAlert.InputField!.Text = name;
        world.Tap(LoadScreen.AlertButton(world.InputFieldAlert, "Yes"));
        world.Settle();
    }

    [Fact]
    public void Load_makes_the_selected_save_the_running_game_and_starts_the_game_scene()
    {
        var (world, _) = SelectAlpha();
        using var __ = world;

        world.Tap(LoadScreen.Button(world, "Load"));

        var game = Assert.IsType<GameModel>(Global.Game);
        Assert.Equal("Alpha.qvl", game.FileName);
        // The step comes from the header that SelectAlpha wrote, which shows that the selected
        // file was read and no fresh game was made.
        Assert.Equal(40u, game.StepNumber);
        Assert.Equal("Germany", game.PlayerProtoCountry.ID);
        // The game is already set while the scene is still loading, so the new scene can find it.
        Assert.True(world.Engine.Scenes.IsLoading);
    }

    [Fact]
    public void Renaming_moves_the_file_within_the_folder_and_renames_the_entry()
    {
        var (world, entry) = SelectAlpha();
        using var __ = world;

        Rename(world, "Campaign");

        Assert.False(world.InputFieldAlert.GameObject.ActiveSelf);
        Assert.True(File.Exists(Path.Combine(world.SavesFolder, "Campaign.qvl")));
        Assert.False(File.Exists(Path.Combine(world.SavesFolder, "Alpha.qvl")));
        Assert.Equal("Campaign.qvl", entry.FileName);
        // The label joins the name without its extension to details from the save, so the expected
        // text is built from both.
        Assert.Equal(LoadScreen.NameOf("Campaign", entry.GameInfo), entry.NameText!.Text);
        Assert.Equal("Saving", world.InputFieldAlert.Header!.Text);
    }

    /// <summary>
    /// Each row is refused for its own reason: Beta is taken, two names point outside the saves
    /// folder or into a subfolder, one holds a null character, and two are blank.
    /// </summary>
    [Theory]
    [InlineData("Beta")]
    [InlineData("../Outside")]
    [InlineData("Sub/Folder")]
    [InlineData("Bad\0Name")]
    [InlineData("   ")]
    [InlineData("")]
    public void A_name_that_cannot_be_used_keeps_the_file_and_the_alert_open_with_the_error(string name)
    {
        var (world, entry) = SelectAlpha("Beta");
        using var __ = world;
        using var log = Log.Capture();
        // Kept to show that a refused rename onto Beta does not overwrite its contents.
        string betaBefore = File.ReadAllText(Path.Combine(world.SavesFolder, "Beta.qvl"));

        Rename(world, name);

        var alert = world.InputFieldAlert;
        Assert.True(alert.IsOpen);
        Assert.True(alert.ExceptionText!.GameObject.ActiveSelf);
        Assert.Equal("This name is taken or cannot be a file name", alert.ExceptionText.Text);
        Assert.Equal("Alpha.qvl", entry.FileName);
        Assert.Equal(LoadScreen.NameOf("Alpha", entry.GameInfo), entry.NameText!.Text);
        // GetFiles promises no order, hence the sort. Alpha still being listed also rules out a
        // move to "../Outside", which this folder would not show.
        Assert.Equal(["Alpha.qvl", "Beta.qvl"], Directory.GetFiles(world.SavesFolder).Select(Path.GetFileName).Order());
        Assert.Equal(betaBefore, File.ReadAllText(Path.Combine(world.SavesFolder, "Beta.qvl")));
        Assert.Single(log.Messages(LogLevel.Error));

        // The player corrects the name in the same alert.
        alert.InputField!.Text = "Fixed";
        world.Tap(LoadScreen.AlertButton(alert, "Yes"));
        world.Settle();
        Assert.False(alert.GameObject.ActiveSelf);
        Assert.Equal("Fixed.qvl", entry.FileName);
    }

    [Fact]
    public void The_rename_field_opens_empty_and_focused_and_enter_renames_through_the_alert()
    {
        var (world, entry) = SelectAlpha("Beta");
        using var __ = world;
        using var log = Log.Capture();
        var alert = world.InputFieldAlert;
        var field = alert.InputField!;

        world.Tap(LoadScreen.Button(world, "Rename"));
        world.Settle();
        Assert.True(field.IsFocused);
        // Enter must act as the Yes button does. The name is taken on purpose, to reach the
        // refusal by keyboard alone.
        world.Input.Type("Beta").PressKey(Key.Enter);
        world.Frame();

        // A refused name keeps the alert open with its error, and the field takes the correction at once.
        Assert.True(alert.IsOpen);
        Assert.Equal("This name is taken or cannot be a file name", alert.ExceptionText!.Text);
        Assert.True(field.IsFocused);
        // The refused text is still in the field. Selecting it, with a frame to take effect, lets
        // the next typing replace Beta instead of adding to it.
        world.Input.PressKey(Key.SelectAll);
        world.Frame();
        world.Input.Type("Gamma").PressKey(Key.Enter);
        world.Frame();
        world.Settle();
        Assert.False(alert.GameObject.ActiveSelf);
        Assert.Equal("Gamma.qvl", entry.FileName);

        // The next rename does not start with the name typed before.
        world.Tap(LoadScreen.Button(world, "Rename"));
        world.Settle();
        Assert.Equal("", field.Text);
        Assert.True(field.IsFocused);
    }

    [Fact]
    public void Deleting_asks_first_and_only_a_confirmation_removes_the_file_and_the_entry()
    {
        var (world, entry) = SelectAlpha("Beta");
        using var __ = world;

        world.Tap(LoadScreen.Button(world, "Delete"));
        world.Settle();
        Assert.True(world.Confirmation.IsOpen);
        Assert.Equal("Delete the save \"Alpha\"? It cannot be restored.", world.Confirmation.Text!.Text);
        // Answering No must leave both the file and the entry; the same dialog is then opened
        // again for the Yes path.
        world.Tap(LoadScreen.AlertButton(world.Confirmation, "No"));
        world.Settle();
        Assert.True(File.Exists(Path.Combine(world.SavesFolder, "Alpha.qvl")));
        Assert.Contains(entry, world.LoadGame.Visualizers);

        world.Tap(LoadScreen.Button(world, "Delete"));
        world.Settle();
        world.Tap(LoadScreen.AlertButton(world.Confirmation, "Yes"));
        world.Settle();

        Assert.False(File.Exists(Path.Combine(world.SavesFolder, "Alpha.qvl")));
        Assert.True(entry.GameObject.IsDestroyed);
        Assert.Equal(["Beta.qvl"], world.LoadGame.Visualizers.Select(v => v.FileName));
        // The deleted save was the selected one, so the description loses its context and hides.
        // The no-saves text stays hidden because Beta remains.
        Assert.Null(world.Description.Context);
        Assert.False(world.Description.ContentPanel!.ActiveSelf);
        Assert.False(world.LoadGame.SavesNotFoundErrorText!.ActiveSelf);
    }

    [Fact]
    public void Deleting_the_last_save_shows_the_no_saves_text_and_a_file_already_gone_is_only_a_warning()
    {
        var (world, entry) = SelectAlpha();
        using var __ = world;
        using var log = Log.Capture();
        // The file goes after the list was read, leaving an entry with nothing behind it. Deleting
        // must still remove that entry.
        File.Delete(Path.Combine(world.SavesFolder, "Alpha.qvl"));

        world.Tap(LoadScreen.Button(world, "Delete"));
        world.Settle();
        world.Confirmation.Confirm();
        world.Settle();

        Assert.True(entry.GameObject.IsDestroyed);
        Assert.Empty(world.LoadGame.Visualizers);
        Assert.True(world.LoadGame.SavesNotFoundErrorText!.ActiveSelf);
        Assert.True(log.Contains(LogLevel.Warning, " does not exist"));
    }

    /// <summary>
    /// The rows carry plain names, which OutOfRange turns into headers, so each case is readable in
    /// the test results.
    /// </summary>
    public static TheoryData<string> OutOfRangeHeaders => new() { "ideology", "speed", "difficulty", "step" };

    /// <summary>
    /// Spoils one field and leaves the others valid, so a failure points at that field. The default
    /// branch serves "step", and a misspelt name would land there too.
    /// </summary>
    private static GameInfo OutOfRange(string value)
    {
        var header = MenuWorld.Header(step: 40);
        switch (value)
        {
            case "ideology": header.playerIdeology = (IdeologyType)99; break;
            case "speed": header.gameSpeed = (GameSpeed)99; break;
            case "difficulty": header.difficulty = (GameDifficulty)(-1); break;
            // At four steps a day this is over a billion days, nearly three million years, far
            // past the year 9999 where DateTime ends.
            default: header.stepNumber = uint.MaxValue; break;
        }
        return header;
    }

    [Theory]
    [MemberData(nameof(OutOfRangeHeaders))]
    public void A_save_whose_header_is_out_of_range_is_listed_described_renamed_and_deleted(string value)
    {
        using var world = new MenuWorld();
        world.WriteSave("Odd.qvl", OutOfRange(value));
        world.Start();
        LoadScreen.Open(world);
        var entry = LoadScreen.Entry(world, "Odd.qvl");

        world.Tap(entry);

        Assert.Same(entry, world.Description.Context);
        // Only the opening is compared, as the rest of the text varies with the spoilt field.
        Assert.StartsWith("Country: ", world.Description.Description!.Text);
        Rename(world, "Renamed");
        Assert.True(File.Exists(Path.Combine(world.SavesFolder, "Renamed.qvl")));
        world.Tap(LoadScreen.Button(world, "Delete"));
        world.Settle();
        world.Tap(LoadScreen.AlertButton(world.Confirmation, "Yes"));
        world.Settle();
        Assert.False(File.Exists(Path.Combine(world.SavesFolder, "Renamed.qvl")));
    }
}
