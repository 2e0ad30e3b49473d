/*
 * Checks that a theme starts with both schemes present but unfilled, that a selection picks its
 * colour by a flag, and that the run gets its own copy of the shipped theme. The first tests build
 * their objects by hand. The last takes the theme from a UiWorld and the scheme from that world's
 * settings, so it also covers how the two meet.
 */
using Quorvale.Engine.Rendering;
using Quorvale.Tests.Ui.Framework;
using Quorvale.Themes;

namespace Quorvale.Tests.Ui.Themes;

public sealed class ThemeTests
{
    [Fact]
    public void A_new_theme_holds_both_schemes_unfilled()
    {
        var theme = new ThemeConfig();

        Assert.Equal(new[] { SelectionType.Normal, SelectionType.Inverted }, theme.Selections.Select(e => e.Key));
        Assert.All(theme.Selections, e => Assert.Null(e.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_selection_gives_its_active_or_inactive_colour(bool isActive)
    {
        var selection = new Selection(new Color(1, 2, 3), new Color(4, 5, 6));

        Assert.Equal(isActive ? new Color(1, 2, 3) : new Color(4, 5, 6), selection.GetColor(isActive));
    }

    [Fact]
    public void The_run_gets_a_copy_of_the_shipped_theme_that_changes_apart_from_it()
    {
        var shipped = ThemeAssets.CreateDefault();
        var setuper = new Quorvale.Engine.Core.GameObject("Setuper").AddComponent<ThemeSetuper>(s => s.SetDefault(shipped));

        var theme = setuper.Setup();
        theme.Selections[SelectionType.Normal]!.Active = Color.White;

        // The shipped blue survives the write of white above, so the copy must reach down to the
        // Selection objects; a shallow copy would share them and fail here.
        Assert.Equal(ThemeAssets.BlueActive, shipped.Selections[SelectionType.Normal]!.Active);
        Assert.Equal(ThemeAssets.GrayInactive, theme.Selections[SelectionType.Inverted]!.Inactive);
    }

    [Theory]
    [InlineData(SelectionType.Normal, true)]
    [InlineData(SelectionType.Inverted, false)]
    public void A_highlight_follows_the_scheme_chosen_in_the_settings(SelectionType scheme, bool selected)
    {
        using var world = new UiWorld();
        var theme = world.Resolve<ThemeConfig>();
        world.Settings.Theme.SelectionType.Value = scheme;

        var color = theme.Selections[world.Settings.Theme.SelectionType.Value]!.GetColor(selected);

        // The scheme alone decides the expected colour because the data pairs Normal with true and
        // Inverted with false.
        var expected = scheme == SelectionType.Normal ? ThemeAssets.BlueActive : ThemeAssets.GrayInactive;
        Assert.Equal(expected, color);
    }
}
