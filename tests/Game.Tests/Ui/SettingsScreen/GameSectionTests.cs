/*
 * Drives the game section of the settings screen with taps and dropdown changes, then checks the
 * live configuration, the controls and the saved file. Each test builds its own
 * SettingsScreenFixture, opens the screen and calls Section<GameLayout>(), which taps the
 * section's button before any control is looked up. The fog of war tests run the same change
 * outside a game and inside a GameClockScope, where it is refused.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Themes;
using Quorvale.UI;
using Quorvale.UI.Settings;
using static Quorvale.Tests.Ui.Settings.SettingsScreenFixture;

namespace Quorvale.Tests.Ui.Settings;

[Collection("World statics")]
public sealed class GameSectionTests
{
    [Fact]
    public void A_fastest_speed_that_is_none_of_the_choices_becomes_medium_once_the_game_section_is_shown()
    {
        // 0.05 lies between the values of Fast (0.02) and Medium (0.1) and matches no button. The
        // callback sets it while the scene is being built, before the first frame.
        using var screen = new SettingsScreenFixture(c => c.Game.GameMaxSpeed.Value = 0.05f);
        screen.Open();
        // Opening the screen alone must leave the value as it was; the correction comes with
        // showing the section.
        Assert.Equal(0.05f, screen.Config.Game.GameMaxSpeed.Value);

        var game = screen.Section<GameLayout>();

        Assert.Equal(0.1f, screen.Config.Game.GameMaxSpeed.Value);
        Assert.True(Control<GameMaxSpeedButton>(game, "GameSpeed", "Medium").IsActive);
        // Closing is what writes the file, so the corrected value can be read back only after this
        // call.
        screen.Close();
        Assert.Equal(0.1f, screen.Store.LoadDefault().gameMaxSpeed);
    }

    [Theory]
    [InlineData("Fast", 0.02f)]
    [InlineData("Unlimited", 0f)]
    [InlineData("Medium", 0.1f)]
    public void A_speed_button_sets_the_fastest_speed_and_is_the_only_one_lit(string name, float expected)
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();
        var game = screen.Section<GameLayout>();
        var buttons = new[] { "Medium", "Fast", "Unlimited" }.ToDictionary(n => n, n => Control<GameMaxSpeedButton>(game, "GameSpeed", n));

        screen.Tap(buttons[name]);

        Assert.Equal(expected, screen.Config.Game.GameMaxSpeed.Value, 6);
        foreach (var (other, button) in buttons)
            Assert.Equal(other == name, button.IsActive);
        Assert.Equal(ThemeAssets.GrayActive, buttons[name].Image!.Color);
    }

    [Fact]
    public void The_fog_of_war_changes_outside_a_game()
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();
        var dropdown = Control<Dropdown>(screen.Section<GameLayout>(), "FogOfWar", "FogOfWarDropdown");

        dropdown.Value = (int)FogOfWarState.Disabled;

        Assert.Equal(FogOfWarState.Disabled, screen.Config.Game.FOWState.Value);
        Assert.False(screen.Screen.Toast.IsShown);
    }

    [Fact]
    public void During_a_game_the_fog_of_war_keeps_its_state_and_a_toast_says_why()
    {
        // Declared before the screen, so it is disposed after it and the game is still on while
        // the screen is torn down.
        using var game = new GameClockScope();
        using var screen = new SettingsScreenFixture();
        screen.Open();
        var layout = screen.Section<GameLayout>();
        var dropdown = Control<Dropdown>(layout, "FogOfWar", "FogOfWarDropdown");

        dropdown.Value = (int)FogOfWarState.Enabled;

        Assert.Equal(FogOfWarState.Partial, screen.Config.Game.FOWState.Value);
        // The refused choice is also put back in the dropdown; otherwise it would show Enabled
        // while the setting stays Partial.
        Assert.Equal((int)FogOfWarState.Partial, dropdown.Value);
        Assert.True(screen.Screen.Toast.IsShown);
        Assert.Equal(screen.Text("Notifications", "settings_cantChangeDuringTheGame"), screen.Screen.Toast.Text!.Text);

        // Leaving the section closes the toast.
        screen.Section<AudioLayout>();
        Assert.False(screen.Screen.Toast.IsShown);
    }

    [Fact]
    public void An_index_outside_the_fog_of_war_states_is_only_logged()
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();
        var subsection = screen.Section<GameLayout>().GameObject.GetComponentInChildren<GameFogOfWarSubsection>()!;
        using var log = Log.Capture();

        // The dropdown offers three states with indexes 0 to 2, so 3 is the first invalid one. The
        // handler is called directly, without going through the dropdown.
        subsection.OnFogOfWarChanged(3);

        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message == "Invalid FogOfWarState index selected: 3");
        Assert.Equal(FogOfWarState.Partial, screen.Config.Game.FOWState.Value);
    }
}
