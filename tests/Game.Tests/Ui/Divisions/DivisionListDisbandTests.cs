/*
 * Covers disbanding from the division list as a two-step action: Disband opens a confirmation
 * alert, and confirming it removes the selected divisions. The tests then run a frame and look at
 * the country's divisions, the cards and, for the equipment, the depot. The numbers inside the
 * question are checked separately, straight from the argument builder.
 */
using Quorvale.Tests.Ui.ProvinceMenus;

namespace Quorvale.Tests.Ui.DivisionLists;

[Collection("World statics")]
public sealed class DivisionListDisbandTests
{
    private static readonly Vector2Int Cell = new(1, 1);

    [Fact]
    public void Disbanding_with_nothing_selected_still_asks_and_confirmed_disbands_nothing()
    {
        using var screen = new ProvinceMenuScreen();
        var divisions = screen.Spawn(Cell, 2);
        screen.Open(Cell);
        // Cards start out selected, so each must be cleared to reach the empty case.
        foreach (var card in screen.Cards)
            card.IsSelected = false;

        screen.List.Disband();

        var question = screen.Hub.ConfirmationAlert;
        Assert.True(question.IsOpen);
        Assert.Equal(screen.Text("Alerts", "disbandDivisions", [.. SmartLocalizations.Alerts.DisbandDivisions([])]), question.Text!.Text);
        Assert.Equal(screen.Text("Alerts", "confirmation"), question.Header!.Text);
        question.Confirm();
        screen.Ui.Frame();
        Assert.All(divisions, d => Assert.True(screen.Alpha.Divisions.ContainsKey(d.UID)));
        Assert.Equal(2, screen.Cards.Count);
    }

    [Fact]
    public void Confirmed_disbanding_removes_the_selected_divisions_and_their_cards_and_returns_their_equipment()
    {
        using var screen = new ProvinceMenuScreen();
        var divisions = screen.Spawn(Cell, 3);
        screen.Open(Cell);
        screen.Cards[1].IsSelected = false;
        // The count is copied before anything is disbanded. Only a rise is checked, so a changed
        // return share does not break this test.
        var stock = screen.Alpha.depot.ammunition[divisions[0].Template.TemplateID];
        float before = stock.Count;

        screen.List.Disband();
        screen.Hub.ConfirmationAlert.Confirm();
        screen.Ui.Frame();

        // Only index 1 was deselected, so divisions 0 and 2 go and 1 stays.
        Assert.Equal([divisions[1]], screen.Alpha.Divisions.Values);
        Assert.Equal([divisions[1]], screen.Cards.Select(c => c.Division));
        Assert.True(stock.Count > before);
    }

    [Fact]
    public void The_question_names_the_count_and_the_return_shares_by_supply_status()
    {
        using var screen = new ProvinceMenuScreen();
        var divisions = screen.Spawn(Cell, 3);
        divisions[2].Supply.ChangeSupplyStatus(SupplyStatus.Lack, null);

        var arguments = SmartLocalizations.Alerts.DisbandDivisions(divisions);

        Assert.Equal(9, arguments.Count);
        Assert.Equal(3, arguments[0]);
        Assert.Equal(FormatNumbers.ToPercent(Constants.Supply.divisionDisbandReturnPercent[SupplyStatus.Ground]), arguments[1]);
        // The total stands at 0. Ground has its share at 1 and count at 2, Lack its share at 7 and
        // count at 8. The four counts 2, 0, 0 and 1 add up to the total of 3.
        Assert.Equal([2, 0, 0, 1], new[] { arguments[2], arguments[4], arguments[6], arguments[8] });
        Assert.Equal(FormatNumbers.ToPercent(Constants.Supply.divisionDisbandReturnPercent[SupplyStatus.Lack]), arguments[7]);
    }
}
