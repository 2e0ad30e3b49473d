/*
 * Checks the landing rows of the sea field window: what they show, when they are built and
 * destroyed, and what cancelling does. Most tests send one division through SendToOwnCoast, open
 * the window, cancel or close, and compare Alpha's landings, the divisions on the cells and the
 * rows. Rows are built on opening and do not follow the landing afterwards, so what happens
 * between sending, opening and cancelling matters.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Warfare;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Sea;

[Collection("World statics")]
public sealed class LandingRowTests
{
    /// <summary>
    /// Sends a division from (2, 0) to (4, 0), both Alpha's, so no war is needed. The caller owns
    /// the returned screen and must dispose it, which the tests do through a second variable, since
    /// a deconstructed value cannot be declared with using.
    /// </summary>
    private static (SeaScreen Screen, Division Division, Landing Landing) SendToOwnCoast()
    {
        var screen = new SeaScreen();
        SeaWorld.Fleet(screen.Sea.Alpha, 5);
        var division = screen.Sea.Spawn(screen.Sea.Alpha, 2, 0);
        var landing = screen.Sea.Send(screen.Sea.At(2, 0), screen.Sea.At(4, 0), division);
        return (screen, division, landing);
    }

    [Fact]
    public void A_row_per_landing_tells_the_divisions_and_the_progress_when_it_was_made()
    {
        var (screen, _, landing) = SendToOwnCoast();
        using var owned = screen;
        var second = screen.Sea.Send(screen.Sea.At(0, 2), screen.Sea.At(4, 0),
            screen.Sea.Spawn(screen.Sea.Alpha, 0, 2), screen.Sea.Spawn(screen.Sea.Alpha, 0, 2));
        // A step passes before opening, so the window has to take up landings that are already on
        // their way.
        screen.Sea.NextStep();

        screen.Open(screen.SeaField);

        var rows = screen.LandingRows;
        Assert.Equal([landing, second], rows.Select(r => r.Landing));
        Assert.Equal(screen.Text("MainTexts", "landingVisualizer_landing", "1"), rows[0].MainInfo.Text);
        Assert.Equal(screen.Text("MainTexts", "landingVisualizer_landing", "2"), rows[1].MainInfo.Text);
        Assert.Equal((float)(landing.endStep - landing.startStep), rows[0].Progress.MaxValue);
        Assert.Equal((float)(screen.Sea.Step - landing.startStep), rows[0].Progress.Value);
        // The target is Alpha's own coast, so there is no enemy to name.
        Assert.Equal(string.Empty, rows[0].CountriesList.Text);

        screen.Sea.NextStep();
        // Step has grown by one since the row was built, so Step - 1 is the step at building: the
        // progress is a snapshot and does not advance with the open window.
        Assert.Equal((float)(screen.Sea.Step - 1 - landing.startStep), rows[0].Progress.Value);
    }

    [Fact]
    public void Cancel_brings_the_divisions_back_to_the_start_port_and_drops_the_row()
    {
        var (screen, division, landing) = SendToOwnCoast();
        using var owned = screen;
        screen.Open(screen.SeaField);
        // Drops the sounds recorded up to here, so that Single below counts only the click made by
        // cancelling.
        screen.Ui.Audio.ClearPlays();

        screen.LandingRows[0].Cancel();
        screen.Ui.Frame();

        Assert.DoesNotContain(landing, screen.Sea.Alpha.landings);
        Assert.Equal([division], screen.Sea.At(2, 0).DivisionContainer.Divisions);
        Assert.Empty(screen.LandingRows);
        Assert.Single(screen.Ui.Audio.Plays, p => p.Clip.Id == "ButtonClick1");
    }

    [Fact]
    public void After_the_start_port_is_lost_cancel_brings_the_divisions_to_the_nearest_own_port()
    {
        var (screen, division, _) = SendToOwnCoast();
        using var owned = screen;
        // The start port changes hands after the division has left, so cancelling cannot simply
        // undo the sending.
        SeaWorld.Transfer(screen.Sea.At(2, 0), screen.Sea.Beta);
        screen.Open(screen.SeaField);

        screen.LandingRows[0].Cancel();
        screen.Ui.Frame();

        Assert.Empty(screen.Sea.Alpha.landings);
        // (0, 2) is Alpha's remaining port, so the division ends there and not at (2, 0), which is
        // now Beta's.
        Assert.Equal([division], screen.Sea.At(0, 2).DivisionContainer.Divisions);
        Assert.Empty(screen.LandingRows);
    }

    [Fact]
    public void Without_any_port_left_cancel_tells_the_player_and_keeps_the_landing_and_its_row()
    {
        var (screen, _, landing) = SendToOwnCoast();
        using var owned = screen;
        SeaWorld.Transfer(screen.Sea.At(2, 0), screen.Sea.Beta);
        // With (2, 0) and (0, 2) both gone there is nowhere to bring the division, so cancelling
        // must leave the landing in place and explain itself with a toast.
        SeaWorld.Transfer(screen.Sea.At(0, 2), screen.Sea.Beta);
        screen.Open(screen.SeaField);

        screen.LandingRows[0].Cancel();
        screen.Ui.Frame();

        Assert.Equal(screen.Text("Notifications", "landing_originPortUnavailable"), screen.Toast);
        Assert.Equal([landing], screen.Sea.Alpha.landings);
        Assert.Equal([landing], screen.LandingRows.Select(r => r.Landing));
    }

    [Fact]
    public void The_row_of_a_landing_that_arrived_while_the_window_was_open_stays_until_closing_and_cancels_nothing()
    {
        var (screen, division, landing) = SendToOwnCoast();
        using var owned = screen;
        screen.Open(screen.SeaField);
        // Runs past the landing's end while the window stays open. The row remains, because
        // nothing rebuilds the list before the next opening.
        screen.Sea.RunUntil(landing.endStep + 3);
        Assert.Equal([division], screen.Sea.At(4, 0).DivisionContainer.Divisions);
        Assert.Single(screen.LandingRows);

        screen.LandingRows[0].Cancel();
        screen.Ui.Frame();

        // Cancelling a finished landing only removes the row. The division stays where it arrived
        // and is not pulled back to (2, 0).
        Assert.Equal([division], screen.Sea.At(4, 0).DivisionContainer.Divisions);
        Assert.Empty(screen.Sea.At(2, 0).DivisionContainer.Divisions);
        Assert.Empty(screen.LandingRows);
        Assert.Equal(string.Empty, screen.Toast);
    }

    [Fact]
    public void The_cancel_button_is_bound_while_the_row_is_shown()
    {
        var (screen, division, _) = SendToOwnCoast();
        using var owned = screen;
        screen.Open(screen.SeaField);

        // Taps the screen at the button's centre where the other tests call Cancel directly, so
        // this one also covers the button's wiring and position.
        screen.Ui.Tap(Framework.UiWorld.CenterOf(screen.LandingRows[0].CancelButton));

        Assert.Empty(screen.Sea.Alpha.landings);
        Assert.Equal([division], screen.Sea.At(2, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void Closing_destroys_the_rows_and_reopening_builds_them_again()
    {
        var (screen, _, landing) = SendToOwnCoast();
        using var owned = screen;
        screen.Open(screen.SeaField);
        screen.Close(screen.SeaField);
        Assert.Empty(screen.LandingRows);

        screen.Open(screen.SeaField);

        Assert.Equal([landing], screen.LandingRows.Select(r => r.Landing));
    }

    [Fact]
    public void Opening_again_during_the_closing_slide_shows_each_landing_once()
    {
        var (screen, _, landing) = SendToOwnCoast();
        using var owned = screen;
        screen.Open(screen.SeaField);
        // Closes the window directly and runs a single frame, because screen.Close would let the
        // slide finish. Reopening then meets a window still closing, and rows left beside the new
        // ones would list the landing twice.
        screen.SeaField.Close();
        screen.Ui.Frame();

        screen.Open(screen.SeaField);

        Assert.Equal([landing], screen.LandingRows.Select(r => r.Landing));
    }
}
