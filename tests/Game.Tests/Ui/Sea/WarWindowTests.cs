/*
 * Checks the window that lists the world's wars with their names and casualties, and the bottom
 * bar buttons that open it and the sea field. Wars are declared directly in the world before an
 * opening, because the list is built on opening and cleared on closing. An indicator takes the
 * place of the rows when there is no war.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Sea;

[Collection("World statics")]
public sealed class WarWindowTests
{
    [Fact]
    public void Without_a_war_only_the_empty_indicator_shows()
    {
        using var screen = new SeaScreen();

        screen.Open(screen.Wars);

        Assert.True(screen.Wars.EmptyIndicator.ActiveSelf);
        Assert.Empty(screen.WarRows);
    }

    [Fact]
    public void Every_war_of_the_world_gets_a_row_in_list_order_also_those_of_others()
    {
        using var screen = new SeaScreen();
        var own = screen.Sea.DeclareWar(screen.Sea.Alpha, screen.Sea.Beta);
        // Alpha has no part in this war, yet it gets a row: unlike the sea battle rows, this list
        // is not limited to the player.
        var others = screen.Sea.DeclareWar(screen.Sea.Gamma, screen.Sea.Beta);
        own.attackingLoses.SufferLosses(1500);
        others.defendingLoses.SufferLosses(42);

        screen.Open(screen.Wars);

        Assert.False(screen.Wars.EmptyIndicator.ActiveSelf);
        var rows = screen.WarRows;
        Assert.Equal([("Alphia", "Betania"), ("Gammaland", "Betania")], rows.Select(r => (r.AttackingName.Text, r.DefendingName.Text)));
        // Thousands are shortened, so 1500 becomes "1.5K", while 42 is shown in full. Each side
        // has its own losses, and the untouched side shows "0".
        Assert.Equal([("1.5K", "0"), ("0", "42")], rows.Select(r => (r.AttackingCasualties.Text, r.DefendingCasualties.Text)));
    }

    [Fact]
    public void The_list_is_rebuilt_on_each_opening()
    {
        using var screen = new SeaScreen();
        // The first opening finds no war and shows the indicator, so the second has to hide it
        // again as well as add the row.
        screen.Open(screen.Wars);
        screen.Close(screen.Wars);
        screen.Sea.DeclareWar(screen.Sea.Beta, screen.Sea.Gamma);

        screen.Open(screen.Wars);

        Assert.Single(screen.WarRows);
        Assert.False(screen.Wars.EmptyIndicator.ActiveSelf);
        screen.Close(screen.Wars);
        Assert.Empty(screen.WarRows);
    }

    [Fact]
    public void Opening_again_during_the_closing_slide_shows_each_war_once()
    {
        using var screen = new SeaScreen();
        screen.Sea.DeclareWar(screen.Sea.Beta, screen.Sea.Gamma);
        screen.Open(screen.Wars);
        // A single frame leaves the slide unfinished. Opening now must not add a second row for
        // the same war beside one left from before.
        screen.Wars.Close();
        screen.Ui.Frame();

        screen.Open(screen.Wars);

        Assert.Single(screen.WarRows);
    }

    [Fact]
    public void The_bottom_bar_opens_the_sea_field_and_the_wars_windows()
    {
        using var screen = new SeaScreen();
        var buttons = BottomBarTemplate.Build(screen.Canvas.BottomMenu, screen.Windows.BottomBarEntries);
        screen.Ui.Frame();
        Assert.Equal(7, buttons.Count);

        // Buttons follow the order of the entries, counted from zero: index 5 is the sea field and
        // 6 the wars. An entry inserted before them would shift both.
        screen.Ui.Tap(UiWorld.CenterOf(buttons[5]));
        screen.Ui.Run(1f);
        Assert.True(screen.SeaField.GameObject.ActiveSelf);
        // The sea field is closed by hand, so the last assertion shows only that the wars button
        // does not bring it back, not that it closes it.
        screen.Close(screen.SeaField);

        screen.Ui.Tap(UiWorld.CenterOf(buttons[6]));
        screen.Ui.Run(1f);
        Assert.True(screen.Wars.GameObject.ActiveSelf);
        Assert.False(screen.SeaField.GameObject.ActiveSelf);
    }
}
