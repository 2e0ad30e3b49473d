/*
 * Checks the sea field's rows for sea battles in the player's wars. WithSeaBattle produces a real
 * battle by sending a landing at an enemy port and running to its end. The tests then compare the
 * row's labels with the ships the two countries have allocated against each other, while the
 * window is open, after it closes and after it reopens.
 */
using Quorvale.Engine.Ui;
using Quorvale.Tests.Warfare;

namespace Quorvale.Tests.Ui.Sea;

[Collection("World statics")]
public sealed class SeaBattleRowsTests
{
    /// <summary>
    /// War is declared before the landing is sent, and the battle is there by the landing's end
    /// step. The assertion stops a test early if no battle came about. The caller must dispose the
    /// screen.
    /// </summary>
    private static SeaScreen WithSeaBattle(out War war)
    {
        var screen = new SeaScreen();
        SeaWorld.Fleet(screen.Sea.Alpha, 6);
        SeaWorld.Fleet(screen.Sea.Beta, 4);
        war = screen.Sea.DeclareWar(screen.Sea.Alpha, screen.Sea.Beta);
        var landing = screen.Sea.Send(screen.Sea.At(2, 0), screen.Sea.At(8, 0), screen.Sea.Spawn(screen.Sea.Alpha, 2, 0));
        screen.Sea.RunUntil(landing.endStep);
        Assert.True(war.seaBattle.HasValue);
        return screen;
    }

    [Fact]
    public void A_sea_battle_of_the_player_s_war_shows_both_countries_and_their_ships()
    {
        using var screen = WithSeaBattle(out _);

        screen.Open(screen.SeaField);

        var row = Assert.Single(screen.SeaBattleRows);
        // The order of the children counts: the attacker's half comes first, then the defender's.
        Assert.Equal(["Alphia", "Betania"], row.GameObject.Children.Select(c => c.FindChild("Name")!.GetComponent<TextLabel>()!.Text));
        Assert.Equal(screen.Sea.Alpha.shipBase.GetAllocationWith(screen.Sea.Beta).Count.ToString(), row.AttackingAllocation.Count.Text);
        Assert.Equal(screen.Sea.Beta.shipBase.GetAllocationWith(screen.Sea.Alpha).Count.ToString(), row.DefendingAllocation.Count.Text);
    }

    [Fact]
    public void Sunk_ships_show_in_the_open_window_and_reopening_rebuilds_the_rows()
    {
        using var screen = WithSeaBattle(out _);
        screen.Open(screen.SeaField);
        var row = screen.SeaBattleRows[0];
        var allocation = screen.Sea.Alpha.shipBase.GetAllocationWith(screen.Sea.Beta);
        // Keeps the number, not the allocation, because the allocation's own count drops when
        // ships sink.
        int before = allocation.Count;

        screen.Sea.Alpha.shipBase.SinkShips(2, screen.Sea.Beta);

        Assert.Equal((before - 2).ToString(), row.AttackingAllocation.Count.Text);
        Assert.Equal("2", row.AttackingAllocation.Power.Text);

        screen.Close(screen.SeaField);
        Assert.Empty(screen.SeaBattleRows);
        screen.Open(screen.SeaField);
        Assert.Single(screen.SeaBattleRows);
        // Reopening has to give a new row object, not the earlier one shown again.
        Assert.NotSame(row, screen.SeaBattleRows[0]);
    }

    [Fact]
    public void A_destroyed_row_stops_following_its_allocation()
    {
        using var screen = WithSeaBattle(out _);
        screen.Open(screen.SeaField);
        var row = screen.SeaBattleRows[0];
        screen.Close(screen.SeaField);
        // The reference outlives the closed row, so its label can still be read. The text is
        // stored before the sinking, and a row still subscribed would show one ship fewer
        // afterwards.
        string shown = row.AttackingAllocation.Count.Text;

        screen.Sea.Alpha.shipBase.SinkShips(1, screen.Sea.Beta);

        Assert.Equal(shown, row.AttackingAllocation.Count.Text);
    }

    [Fact]
    public void Wars_of_other_countries_bring_no_sea_battle_rows()
    {
        using var screen = new SeaScreen();
        SeaWorld.Fleet(screen.Sea.Beta, 6);
        SeaWorld.Fleet(screen.Sea.Gamma, 4);
        var war = screen.Sea.DeclareWar(screen.Sea.Beta, screen.Sea.Gamma);
        var landing = screen.Sea.Send(screen.Sea.At(8, 0), screen.Sea.At(13, 0), screen.Sea.Spawn(screen.Sea.Beta, 8, 0));
        screen.Sea.RunUntil(landing.endStep);
        // Proves that a battle exists, so the empty list below comes from leaving out wars without
        // Alpha and not from a lack of battles.
        Assert.True(war.seaBattle.HasValue);

        screen.Open(screen.SeaField);

        Assert.Empty(screen.SeaBattleRows);
        // Beta's landing gets no row either, since the window lists only the player's landings.
        Assert.Empty(screen.LandingRows);
    }
}
