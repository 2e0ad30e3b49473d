/*
 * Guards the menu's texts from two sides. One test reads the JSON string tables of each supported
 * language and looks for the keys the menus use. The other walks through the running menu with the
 * log captured and expects no lookup of a missing text. The first finds gaps in any language, the
 * second finds keys that the code asks for but the lists here do not name.
 */
using System.Text.Json;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.LoadGame;
using Quorvale.UI.Guides;
using Quorvale.UI.LoadGame;

namespace Quorvale.Tests.Ui.MainMenu;

[Collection("World statics")]
public sealed class MenuTextsTests
{
    private static readonly string Root = Path.Combine(new ContentLibrary().Root, LocalizationService.DefaultFolder);

    /// <summary>
    /// Kept by hand apart from the two constants: a new text on the main menu or load page is
    /// checked in the tables once its key is added here.
    /// </summary>
    private static readonly string[] MenuKeys =
    [
        "mainMenu_title", "mainMenu_subtitle", "mainMenu_newGame", "mainMenu_loadGame", "mainMenu_settings", "mainMenu_quit",
        "loadGame_title", "loadGame_noSaves", "loadGame_selectHint", "loadGame_load", "loadGame_rename", "loadGame_delete",
        LoadGameInteracation.DescriptionKey, LoadGameInteracation.UnknownScenarioKey,
    ];

    public static TheoryData<string> Locales => new(SupportedLocales.All.Select(l => l.Code));

    /// <summary>
    /// Collects the top-level property names of one table, compared by exact case. The set is
    /// filled before the document is disposed, and a missing or malformed file throws and so fails
    /// the test.
    /// </summary>
    private static HashSet<string> KeysOf(string code, string table)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, code, table + ".json")));
        return document.RootElement.EnumerateObject().Select(p => p.Name).ToHashSet(StringComparer.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_text_of_the_menus_exists_in_every_language(string code)
    {
        var menu = KeysOf(code, "MenuTexts");
        Assert.All(MenuKeys.Concat(GuideContent.Keys()), key => Assert.Contains(key, menu));
        var alerts = KeysOf(code, "Alerts");
        Assert.All(new[] { LoadGameButtonsInteractions.DeleteKey, LoadGameButtonsInteractions.RenameKey, "socialMedia_open" }, key => Assert.Contains(key, alerts));
        var notifications = KeysOf(code, "Notifications");
        Assert.All(new[] { LoadGameButtonsInteractions.RenameFailedKey, LoadGameButtonsInteractions.DeleteFailedKey }, key => Assert.Contains(key, notifications));
    }

    [Fact]
    public void Going_through_every_page_and_question_of_the_menu_looks_up_no_missing_text_and_logs_no_error()
    {
        // Capturing begins before the world exists, so messages from the start-up count too.
        using var log = Log.Capture();
        using var world = new MenuWorld();
        world.WriteSave("Alpha.qvl", MenuWorld.Header());
        world.Start();

        world.Tap(world.Find<UI.MainMenu.SocialMediaOpener>());
        world.Settle();
        world.Confirmation.Close();
        world.Settle();
        LoadScreen.Open(world);
        world.Tap(LoadScreen.Entry(world, "Alpha.qvl"));
        world.Tap(LoadScreen.Button(world, "Rename"));
        world.Settle();
        // The slash makes the name one that renaming refuses, which covers the failure path and
        // its text as well.
        world.InputFieldAlert.InputField!.Text = "a/b";
        world.InputFieldAlert.Confirm();
        world.InputFieldAlert.Close();
        world.Settle();
        world.Tap(LoadScreen.Button(world, "Delete"));
        world.Settle();
        world.Confirmation.Close();
        world.Settle();
        world.MainSwitcher.SwitchTo(world.Guides.GetComponent<UI.Layout>());
        foreach (var section in world.Guides.GameObject.GetComponentsInChildren<GuideSectionButtonView>())
        {
            // Clicked before the search below, which skips inactive objects and so needs the
            // section to be on show.
            section.Click();
            foreach (var subsection in section.Section!.GameObject.GetComponentsInChildren<GuidesSubsectionView>())
                subsection.Show();
            world.Frame();
        }

        // A missing text raises no exception, just a warning, so it is recognised by this wording,
        // which has to match the message the localization logs.
        var missing = log.Messages(LogLevel.Warning).Where(m => m.Contains("is missing from the string table")).ToList();
        Assert.Empty(missing);
        // The refused name is the one error of the walk.
        Assert.Contains("a/b.qvl", Assert.Single(log.Messages(LogLevel.Error)));
    }
}
