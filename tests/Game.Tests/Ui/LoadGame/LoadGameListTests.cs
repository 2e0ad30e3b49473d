/*
 * Checks how the load screen turns the saves folder into a list and describes the selected entry.
 * Each test prepares files in a MenuWorld, opens the screen through LoadScreen and inspects the
 * entries, the description and the no-saves text. The folder is read when the screen opens, so
 * files and language must be set before that. Closing the screen destroys the entries, and
 * reopening builds new ones.
 */
using Quorvale.Engine.Localization;
using Quorvale.Themes;
using Quorvale.Tests.Ui.MainMenu;

namespace Quorvale.Tests.Ui.LoadGame;

[Collection("World statics")]
public sealed class LoadGameListTests
{
    [Fact]
    public void The_list_shows_every_readable_save_in_the_folders_order_with_its_name_country_and_flag()
    {
        using var world = new MenuWorld();
        var germany = MenuWorld.Header("Germany", IdeologyType.Fascism);
        var france = MenuWorld.Header("France", IdeologyType.Liberalism);
        world.WriteSave("Alpha.qvl", germany);
        world.WriteSave("Beta.qvl", france);
        // Broken has the right extension but no readable header, and Notes has the wrong
        // extension, so the two are left out at different stages.
        File.WriteAllText(Path.Combine(world.SavesFolder, "Broken.qvl"), "not a header\n{}");
        File.WriteAllText(Path.Combine(world.SavesFolder, "Notes.txt"), "not a save");
        world.Start();

        LoadScreen.Open(world);

        // The file system decides the order, so the expectation comes from the same kind of
        // enumeration and not from a fixed list.
        var expectedOrder = Directory.EnumerateFiles(world.SavesFolder, "*.qvl").Select(Path.GetFileName).Where(n => n != "Broken.qvl");
        Assert.Equal(expectedOrder, world.LoadGame.Visualizers.Select(v => v.FileName));
        Assert.Equal(LoadScreen.NameOf("Alpha", germany), LoadScreen.Entry(world, "Alpha.qvl").NameText!.Text);
        Assert.Equal(LoadScreen.NameOf("Beta", france), LoadScreen.Entry(world, "Beta.qvl").NameText!.Text);
        // The flag depends on the ideology in the save as well as on the country, and must be the
        // very texture held in the buffer.
        Assert.Same(Global.Buffer.ProtoCountries["France"].GetFlag(IdeologyType.Liberalism),
            LoadScreen.Entry(world, "Beta.qvl").GameObject.GetComponentInChildren<Engine.Ui.RawImage>()!.Texture);
        Assert.False(world.LoadGame.SavesNotFoundErrorText!.ActiveSelf);
        Assert.False(world.Description.ContentPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_or_missing_saves_folder_shows_the_no_saves_text_and_the_folder_exists_afterwards(bool missing)
    {
        using var world = new MenuWorld().Start();
        // Deleted after the menu has started, so opening the screen is what has to bring the
        // folder back.
        if (missing)
            Directory.Delete(world.SavesFolder, recursive: true);

        LoadScreen.Open(world);

        Assert.Empty(world.LoadGame.Visualizers);
        Assert.True(world.LoadGame.SavesNotFoundErrorText!.ActiveSelf);
        Assert.True(Directory.Exists(world.SavesFolder));
    }

    [Fact]
    public void A_folder_whose_only_save_is_unreadable_shows_neither_an_entry_nor_the_no_saves_text()
    {
        using var world = new MenuWorld();
        Directory.CreateDirectory(world.SavesFolder);
        // The JSON breaks off after a key, so parsing fails although the file is found.
        File.WriteAllText(Path.Combine(world.SavesFolder, "Broken.qvl"), "{\"playerCountryID\":");
        world.Start();

        LoadScreen.Open(world);

        Assert.Empty(world.LoadGame.Visualizers);
        // The text depends on whether save files were found, not on whether any entry could be
        // made.
        Assert.False(world.LoadGame.SavesNotFoundErrorText!.ActiveSelf);
    }

    [Fact]
    public void Hiding_the_screen_destroys_the_entries_and_showing_it_again_reads_the_folder_anew()
    {
        using var world = new MenuWorld();
        world.WriteSave("Alpha.qvl", MenuWorld.Header());
        world.Start();
        LoadScreen.Open(world);
        var first = LoadScreen.Entry(world, "Alpha.qvl");

        LoadScreen.Close(world);
        world.Frame();
        Assert.True(first.GameObject.IsDestroyed);
        Assert.Empty(world.LoadGame.Visualizers);
        // Written while the screen is closed, so Beta appears only if opening reads the folder
        // again.
        world.WriteSave("Beta.qvl", MenuWorld.Header("France", IdeologyType.Liberalism));
        LoadScreen.Open(world);

        Assert.Equal(["Alpha.qvl", "Beta.qvl"], world.LoadGame.Visualizers.Select(v => v.FileName).Order());
    }

    [Fact]
    public void Selecting_an_entry_describes_its_save_and_leaves_exactly_it_selected_in_the_themes_colour()
    {
        using var world = new MenuWorld();
        // 4 * 31 steps of six hours are 31 days, enough to carry the date into another month from
        // any start.
        world.WriteSave("Alpha.qvl", MenuWorld.Header(step: 4 * 31));
        world.WriteSave("Beta.qvl", MenuWorld.Header("France", IdeologyType.Liberalism));
        world.Start();
        LoadScreen.Open(world);
        var alpha = LoadScreen.Entry(world, "Alpha.qvl");
        var beta = LoadScreen.Entry(world, "Beta.qvl");
        var selection = world.Resolve<ThemeConfig>().Selections[SelectionType.Inverted]!;

        world.Tap(alpha);

        Assert.True(alpha.IsSelected);
        Assert.Same(alpha, world.Description.Context);
        Assert.True(world.Description.ContentPanel!.ActiveSelf);
        var scenario = Global.Buffer.ScenariosInfo["1934_ww2_EUNA"]!;
        // Calculated by the game's own conversion, so the test checks that the save's step and
        // scenario reach the text, not the calendar arithmetic.
        string date = Calculate.Times.StepToDate(4 * 31, scenario);
        Assert.Equal("Country: " + Global.Buffer.ProtoCountries["Germany"].GetName(IdeologyType.Fascism) + "\nDate: " + date,
            world.Description.Description!.Text);
        Assert.Equal(selection.Active, alpha.GetComponent<UI.RoundedPanel>()!.Color);

        world.Tap(beta);
        // Selecting Beta has to release Alpha, in state and in colour.
        Assert.Equal([false, true], new[] { alpha.IsSelected, beta.IsSelected });
        Assert.Equal(selection.Inactive, alpha.GetComponent<UI.RoundedPanel>()!.Color);

        // A second tap on the selected entry must do nothing: no click sound, no deselection, and
        // the same description.
        int sounds = world.ClickSounds;
        world.Tap(beta);
        Assert.Equal(sounds, world.ClickSounds);
        Assert.True(beta.IsSelected);
        Assert.Same(beta, world.Description.Context);
    }

    [Fact]
    public void A_save_of_a_scenario_that_is_not_installed_is_described_without_a_date()
    {
        using var world = new MenuWorld();
        var header = MenuWorld.Header();
        // Without the scenario there is no start date to count steps from, so the text names the
        // missing scenario instead of failing.
        header.scenarioName = "Lost_scenario";
        world.WriteSave("Old.qvl", header);
        world.Start();
        LoadScreen.Open(world);

        world.Tap(LoadScreen.Entry(world, "Old.qvl"));

        Assert.EndsWith("Date: unknown (the scenario \"Lost_scenario\" is not installed)", world.Description.Description!.Text);
    }

    [Fact]
    public void The_entries_and_the_description_follow_the_language_chosen_before_the_screen_opens()
    {
        using var world = new MenuWorld();
        world.WriteSave("Alpha.qvl", MenuWorld.Header());
        world.Start();
        var settings = Engine.Composition.CompositionRoot.ContextOf(world.Engine.PersistentScene)!.Resolve<UI.Settings.SettingsConfig>();
        // Set before the screen opens, so the entry and its description are made in Russian from
        // the start; switching while it is open is not covered here.
        settings.Language.Locale.Value = SupportedLocales.Russian;
        LoadScreen.Open(world);

        world.Tap(LoadScreen.Entry(world, "Alpha.qvl"));

        Assert.StartsWith("Страна: ", world.Description.Description!.Text);
    }
}
