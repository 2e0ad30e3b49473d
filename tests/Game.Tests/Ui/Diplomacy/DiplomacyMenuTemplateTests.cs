/*
 * Clicks the real buttons of the diplomacy menu, found by object name, and checks that each
 * reaches the right action, plays one click sound and leaves the menu in the right state.
 * DiplomacyScreen supplies the menu over a running world, and a country has to be opened before a
 * button is clicked. The header test reads labels by their place in the object tree, so renaming
 * objects in the template breaks these tests.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Diplomacy;

[Collection("World statics")]
public sealed class DiplomacyMenuTemplateTests
{
    /// <summary>
    /// Hidden buttons are searched too, and Single requires the name to be unique below root.
    /// </summary>
    private static Button ButtonNamed(GameObject root, string name) =>
        root.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.GameObject.Name == name);

    /// <summary>
    /// Button object name, key in the Alerts table, and the arguments of the text in the order it
    /// expects them.
    /// </summary>
    public static TheoryData<string, string, object[]> Buttons => new()
    {
        { "diplomacyMenu_improveRelations", "improvingRelations", ["Betania", 120u, 25] },
        { "diplomacyMenu_guarantee", "guarantee", ["Betania", 365u] },
        { "diplomacyMenu_nonAggressionPact", "nonAggressionPact", ["Betania", 60u, 730u] },
        { "Alliance", "askToAlliance", ["Betania", 60u] },
        { "War", "preparationForWar", ["Betania", 120u, 240u] },
        { "diplomacyMenu_sendSupport", "sendSupport", ["Betania"] },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_asks_its_own_question(string button, string key, object[] arguments)
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);

        ButtonNamed(screen.Menu.GameObject, button).Click();

        // Sending support asks through the slider alert and the others through the confirmation.
        // If neither opened, the slider alert is picked and the next assertion fails.
        var asked = screen.Question.IsOpen ? screen.Question : (Alert)screen.Hub.SliderAlert;
        Assert.True(asked.IsOpen);
        Assert.Equal(screen.Text("Alerts", key, arguments), asked.Text!.Text);
        Assert.Single(screen.Ui.Audio.Plays, p => p.Clip.Id == DiplomacyMenuTemplate.ClickSound);
    }

    [Fact]
    public void The_cancel_button_ends_the_running_task_at_once()
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);
        // The task is started through Tools and not by a button, so the single click sound counted
        // at the end belongs to Cancel.
        screen.Tools.ImprovingRelations();
        screen.Question.Confirm();

        ButtonNamed(screen.Parts.TaskPanel, "Cancel").Click();

        Assert.Equal(DiplomaticTaskType.None, screen.Player.Relations[screen.Beta.ID].CurrentTask.Type);
        Assert.False(screen.Question.IsOpen);
        Assert.Single(screen.Ui.Audio.Plays, p => p.Clip.Id == DiplomacyMenuTemplate.ClickSound);
    }

    [Fact]
    public void The_header_shows_the_countrys_gdp_and_opening_for_another_country_shows_that_one()
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);
        var gdp = screen.Menu.GameObject.GetComponentsInChildren<TextLabel>().Single(l => l.GameObject.Name == "GDP");
        Assert.Equal("GDP: " + FormatNumbers.Format(screen.Beta.Stats.GDP.Value, 1), gdp.Text);

        // Opened for Gamma without closing first, so the menu has to replace Beta everywhere: in
        // Current, in the title and in the country viewer.
        screen.Menu.Open(screen.Gamma);

        Assert.Same(screen.Gamma, screen.Menu.Current);
        Assert.Equal("Gammaland", screen.Menu.GameObject.FindChild("Header")!.FindChild("Title")!.GetComponent<TextLabel>()!.Text);
        Assert.Same(screen.Gamma, screen.Foreign.Target);
    }
}
