/*
 * Tests the part of the diplomacy menu that describes the opened country: relation levels, the
 * flag lists, and the panel with the bar of a running task. Tests change relations on the world,
 * open the menu, and read labels and flag counts through DiplomacyScreen. Two clocks matter:
 * RunUntil advances the game by steps and moves the bar at day changes, while Ui.Run and Ui.Frame
 * advance the interface and its tweens. A test that expects a panel to have closed has to run the
 * second one after the event.
 */
using Quorvale.Tests.Fixtures;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Diplomacy;

[Collection("World statics")]
public sealed class ForeignCountryViewerTests
{
    /// <summary>
    /// The limits are inclusive: 50 counts as a favourite and -50 as a hate, while 49 and -49
    /// appear in neither list.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 0)]
    [InlineData(100, 1, 0)]
    [InlineData(49, 0, 0)]
    [InlineData(-49, 0, 0)]
    [InlineData(-50, 0, 1)]
    [InlineData(-100, 0, 1)]
    public void Favourites_start_at_50_and_hates_at_minus_50(int level, int favourites, int hates)
    {
        using var screen = new DiplomacyScreen();
        // Set on Beta's own table toward Gamma, since the lists show the target's view of other
        // countries and not the player's.
        screen.Beta.Relations[screen.Gamma.ID].level = level;
        screen.Menu.Open(screen.Beta);

        Assert.Equal(favourites, screen.Flags(ForeignCountryParts.Favorites));
        Assert.Equal(hates, screen.Flags(ForeignCountryParts.Hates));
        Assert.Equal(favourites > 0, screen.IsShown(ForeignCountryParts.Favorites));
        Assert.Equal(hates > 0, screen.IsShown(ForeignCountryParts.Hates));
    }

    [Fact]
    public void The_relation_levels_read_both_ways_and_a_country_in_no_alliance_hides_that_list()
    {
        using var screen = new DiplomacyScreen();
        // The two directions are stored separately, so different values reveal a swapped label:
        // M2O reads the player's level toward Beta, O2M Beta's toward the player.
        screen.Player.Relations[screen.Beta.ID].level = -7;
        screen.Beta.Relations[screen.Player.ID].level = 30;
        screen.Menu.Open(screen.Beta);

        Assert.Equal("-7", screen.Parts.LevelM2O.Text);
        Assert.Equal("30", screen.Parts.LevelO2M.Text);
        Assert.Equal("Betania", screen.Menu.GameObject.FindChild("Header")!.FindChild("Title")!.GetComponent<Engine.Ui.TextLabel>()!.Text);
        // Both levels lie between -50 and 50 and there is no war, pact or guarantee, so no list
        // has a flag and each category is hidden.
        for (int list = 0; list < screen.Parts.Lists.Count; list++)
            Assert.False(screen.IsShown(list), $"list {list} is hidden");
    }

    [Fact]
    public void The_lists_show_the_targets_wars_alliance_pacts_and_guarantors_and_are_rebuilt_not_doubled_on_reload()
    {
        using var screen = new DiplomacyScreen();
        screen.Diplomacy.WarDeclare.DeclareWar(screen.Gamma, screen.Beta);
        screen.Diplomacy.Alliances.New(screen.Beta, [screen.Player]);
        screen.Diplomacy.Pacts.Sign(screen.Player, screen.Beta);
        screen.Diplomacy.Guarantees.Guarantee(screen.Player, screen.Beta);
        screen.Menu.Open(screen.Beta);

        Assert.Equal(1, screen.Flags(ForeignCountryParts.Wars));
        // The target's relation table holds the other countries only: of its alliance, the player.
        Assert.Equal(1, screen.Flags(ForeignCountryParts.Alliance));
        Assert.Equal(1, screen.Flags(ForeignCountryParts.NonAggressionPacts));
        Assert.Equal(1, screen.Flags(ForeignCountryParts.Guarantors));

        // A reload builds the lists anew. Without removing the old flags first, the counts below
        // would be 2.
        screen.Foreign.ReloadFullDiplomacyMenu();
        screen.Ui.Frame();
        Assert.Equal(1, screen.Flags(ForeignCountryParts.Wars));
        Assert.Equal(1, screen.Flags(ForeignCountryParts.Guarantors));
    }

    /// <summary>
    /// A day has 4 steps and changes at multiples of 4. Confirmed at step 3, the bar reads 1 after
    /// a single step; confirmed at 6, it waits until 8. What counts is the change of day, not a
    /// full day since confirmation.
    /// </summary>
    [Theory]
    [InlineData(0u, 4u)]
    [InlineData(1u, 4u)]
    [InlineData(3u, 4u)]
    [InlineData(6u, 8u)]
    public void The_bar_reads_0_on_confirmation_and_1_at_the_next_change_of_day(uint confirmedAt, uint nextDay)
    {
        using var screen = new DiplomacyScreen(confirmedAt);
        screen.Menu.Open(screen.Beta);

        screen.Tools.PreparationForWar();
        screen.Question.Confirm();
        Assert.Equal("0", screen.Parts.Current.Text);
        Assert.Equal("120", screen.Parts.Max.Text);
        Assert.Equal(120f, screen.Parts.Readiness.MaxValue);
        Assert.Equal(0f, screen.Parts.Readiness.Value);

        // The last step before the change must still read 0. For the row confirmed at 3 this is
        // the current step itself.
        screen.RunUntil(nextDay - 1);
        Assert.Equal("0", screen.Parts.Current.Text);
        screen.RunUntil(nextDay);
        Assert.Equal("1", screen.Parts.Current.Text);
        Assert.Equal(1f, screen.Parts.Readiness.Value);
    }

    /// <summary>
    /// The task began at endStep minus days times stepsInDay. In the third row that is 483 - 480 =
    /// 3, and going from step 3 to step 4 crosses one change of day, so 1 has elapsed; at step 3 it
    /// is still 0. The last row has no steps in a day and expects the full 60 days.
    /// </summary>
    [Theory]
    [InlineData(120u, 0u, 480u, 4u, 0u)]
    [InlineData(120u, 3u, 483u, 4u, 0u)]
    [InlineData(120u, 4u, 483u, 4u, 1u)]
    [InlineData(120u, 480u, 480u, 4u, 120u)]
    [InlineData(60u, 10u, 250u, 0u, 60u)]
    public void Elapsed_days_count_the_changes_of_day_since_the_task_began(uint days, uint step, uint endStep, uint stepsInDay, uint elapsed) =>
        Assert.Equal(elapsed, DiplomaticTaskProgress.ElapsedDays(days, step, endStep, stepsInDay));

    [Fact]
    public void The_task_panel_opens_over_its_tween_and_closes_back_when_the_task_is_cancelled()
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);
        var panel = screen.Parts.TaskPanel;
        Assert.False(panel.ActiveSelf);

        screen.Tools.ImprovingRelations();
        screen.Question.Confirm();
        Assert.True(panel.ActiveSelf);
        // Two frames of 0.05 stop in the middle of the opening, so the scale lies strictly between
        // closed and open. The run of 0.3 below then finishes it.
        screen.Ui.Frame(2, 0.05f);
        float opening = panel.Transform.LocalScale.Y;
        Assert.InRange(opening, 0.01f, 0.99f);
        screen.Ui.Run(0.3f);
        Assert.Equal(1f, panel.Transform.LocalScale.Y, 3);

        screen.Foreign.CancelDiplomaticTask();
        // The task itself ends at once; only the panel stays until its closing tween has run.
        Assert.Equal(DiplomaticTaskType.None, screen.Player.Relations[screen.Beta.ID].CurrentTask.Type);
        Assert.True(panel.ActiveSelf, "the panel closes over its tween");
        screen.Ui.Run(0.5f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_task_ending_between_the_two_reloads_the_menu()
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);
        screen.Tools.NonAggressionPact();
        screen.Question.Confirm();
        // The other side signs when it has fewer divisions than the player.
        DiplomacyWorld.AddDivisions(screen.Player, 2);

        // The pact task takes 60 days, so this runs exactly to its end; the interface then needs
        // its own time to close the panel.
        screen.RunUntil(60 * DiplomacyWorld.StepsInDay);
        screen.Ui.Run(0.5f);

        Assert.Equal(DiplomaticTaskType.None, screen.Player.Relations[screen.Beta.ID].CurrentTask.Type);
        Assert.False(screen.Parts.TaskPanel.ActiveSelf);
        Assert.True(screen.Data.nonAggressionPacts.IsNonAggressionPact(screen.Player.ID, screen.Beta.ID));
        // The new pact shows without the menu being opened again, so the end of the task must have
        // reloaded the lists.
        Assert.Equal(1, screen.Flags(ForeignCountryParts.NonAggressionPacts));
    }

    [Fact]
    public void The_menu_hides_when_its_country_is_removed_and_not_for_another()
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);

        // Removing a country other than the opened one must leave the menu alone, so Gamma goes
        // first.
        screen.Diplomacy.World.Countries.Remove(screen.Gamma);
        Assert.True(screen.Menu.IsActive);
        screen.Diplomacy.World.Countries.Remove(screen.Beta);
        Assert.False(screen.Menu.IsActive);
    }

    [Fact]
    public void A_task_cancelled_while_its_panel_still_opens_keeps_the_panel_until_the_next_day()
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);
        var panel = screen.Parts.TaskPanel;
        screen.Tools.ImprovingRelations();
        screen.Question.Confirm();

        // Cancelled before any interface time has passed, so the opening tween is still running.
        // It plays to its end and leaves the panel visible although no task exists.
        screen.Foreign.CancelDiplomaticTask();
        screen.Ui.Run(0.5f);
        Assert.True(panel.ActiveSelf, "the opening is not cut short");

        // The next change of day notices that the task is gone and starts the closing.
        screen.RunUntil(DiplomacyWorld.StepsInDay);
        screen.Ui.Run(0.5f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_hidden_menu_neither_advances_its_bar_nor_keeps_its_flags()
    {
        using var screen = new DiplomacyScreen();
        screen.Beta.Relations[screen.Gamma.ID].level = 80;
        screen.Menu.Open(screen.Beta);
        screen.Tools.PreparationForWar();
        screen.Question.Confirm();
        Assert.Equal(1, screen.Flags(ForeignCountryParts.Favorites));

        screen.Menu.Close();
        screen.Ui.Frame();
        // Two days pass while the menu is hidden; an active menu would read 2, a hidden one keeps
        // the 0 from the confirmation.
        screen.RunUntil(2 * DiplomacyWorld.StepsInDay);

        Assert.Equal("0", screen.Parts.Current.Text);
        Assert.Equal(0, screen.Flags(ForeignCountryParts.Favorites));
    }

    [Fact]
    public void A_list_orders_its_flags_by_the_targets_level_toward_each_country_highest_first()
    {
        using var screen = new DiplomacyScreen();
        var delta = screen.Diplomacy.AddCountry("Delta");
        // Each country gets a texture with its own name, since the order of the flags is read back
        // from the sprite names. The buffer is static and so shared beyond this test.
        foreach (var country in new[] { screen.Player, screen.Gamma, delta })
            Global.Buffer.Textures[country.ID] = new Engine.Rendering.Texture(1, 1, name: country.ID + "Flag");
        // The three levels are above 50, so each country is a favourite. Sorted they give Gamma
        // 90, Delta 75, Player 60, which differs from the order in which the countries were added.
        screen.Beta.Relations[screen.Player.ID].level = 60;
        screen.Beta.Relations[screen.Gamma.ID].level = 90;
        screen.Beta.Relations[delta.ID].level = 75;
        screen.Menu.Open(screen.Beta);

        var shown = screen.Parts.Lists[ForeignCountryParts.Favorites].Parent.Children
            .Select(c => c.GetComponent<Engine.Ui.Image>()!.Sprite!.Name).ToList();

        Assert.Equal([screen.Gamma.ID + "Flag", delta.ID + "Flag", screen.Player.ID + "Flag"], shown);
    }
}
