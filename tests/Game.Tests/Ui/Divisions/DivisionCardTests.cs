/*
 * Exercises the cards the province menu shows for divisions: the route line tied to a card's
 * selection, the info alert, and the arguments behind that alert's text. The tests spawn divisions
 * in one cell of a ProvinceMenuScreen; those that need cards then open the menu on that cell and
 * read lines, cards or the alert from the screen. After closing, a frame is run before the removal
 * of a line is checked.
 */
using Quorvale.Tests.Ui.ProvinceMenus;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.DivisionLists;

[Collection("World statics")]
public sealed class DivisionCardTests
{
    private static readonly Vector2Int Cell = new(1, 1);

    [Fact]
    public void A_selected_card_of_a_moving_division_shows_its_route_deselecting_hides_it_and_closing_removes_it()
    {
        using var screen = new ProvinceMenuScreen();
        var division = screen.Spawn(Cell)[0];
        // The path is set before the menu opens, and the line is expected under the division's UID
        // straight after opening, with no frame in between.
        division.Transform.SetPath(screen.At(new Vector2Int(4, 1)));

        screen.Open(Cell);
        var line = screen.Lines.Lines[division.UID];
        Assert.True(line.LineObject.ActiveSelf);

        screen.Cards[0].IsSelected = false;
        Assert.False(line.LineObject.ActiveSelf);
        screen.Cards[0].IsSelected = true;
        Assert.True(line.LineObject.ActiveSelf);

        screen.Menu.Close();
        screen.Ui.Frame();
        Assert.False(screen.Lines.Lines.ContainsKey(division.UID));
    }

    [Fact]
    public void Opening_the_menu_again_in_the_same_frame_keeps_the_routes_of_its_moving_divisions()
    {
        using var screen = new ProvinceMenuScreen();
        var divisions = screen.Spawn(Cell, 2);
        foreach (var division in divisions)
            division.Transform.SetPath(screen.At(new Vector2Int(4, 1)));
        screen.Open(Cell);

        // The menu opens twice with no frame between, so clearing up after the first opening must
        // not take the lines the second one needs. Three frames give a late removal time to show,
        // and the card count of 2 rules out doubled cards.
        screen.Menu.Open(screen.At(Cell));
        screen.Ui.Frame(3);

        Assert.All(divisions, d => Assert.True(screen.Lines.Lines.TryGetValue(d.UID, out var line) && line.LineObject.ActiveInHierarchy));
        Assert.Equal(2, screen.Cards.Count);
    }

    [Fact]
    public void The_info_button_shows_the_divisions_statistics_under_its_name()
    {
        using var screen = new ProvinceMenuScreen();
        var division = screen.Spawn(Cell)[0];
        screen.Open(Cell);

        screen.Cards[0].ShowInfo();

        var alert = screen.Hub.Alert;
        Assert.True(alert.IsOpen);
        Assert.Equal(division.Name, alert.Header!.Text);
        Assert.Equal(screen.Text("Alerts", DivisionCard.StatsKey, [.. SmartLocalizations.Alerts.DivisionStats(screen.Ui.Localization, division)]),
            alert.Text!.Text);
    }

    /// <summary>
    /// Columns are the status, whether to form an army, and the MainTexts keys expected for supply
    /// and army. Of these statuses only Lack reads as unsupplied.
    /// </summary>
    public static TheoryData<SupplyStatus, bool, string, string> SupplyAndArmy => new()
    {
        { SupplyStatus.Ground, false, "yes", "no" },
        { SupplyStatus.Lack, false, "no", "no" },
        { SupplyStatus.Sea, true, "yes", "yes" },
    };

    [Theory]
    [MemberData(nameof(SupplyAndArmy))]
    public void The_statistics_say_whether_the_division_is_supplied_and_in_an_army(SupplyStatus status, bool inArmy, string supplied, string army)
    {
        using var screen = new ProvinceMenuScreen();
        var division = screen.Spawn(Cell)[0];
        division.Health.HealthPercent = 0.5f;
        division.Supply.ChangeSupplyStatus(status, null);
        // The "is var" pattern matches whatever it gets, so it merely names the new army. The
        // division is attached by hand only if creating the army did not do so already. When
        // inArmy is false the condition stops early and no army is made.
        if (inArmy && new Army(screen.Alpha.ID, [division], screen.World.Armies) is var formed && !division.Army.IsAttached)
            division.Army.AttachForArmy(formed);

        var arguments = SmartLocalizations.Alerts.DivisionStats(screen.Ui.Localization, division);

        Assert.Equal(15, arguments.Count);
        Assert.Equal(FormatNumbers.ToPercent(0.5f), arguments[0]);
        Assert.Equal(FormatNumbers.Format(500L, 0), arguments[3]);
        Assert.Equal("20", arguments[5]);
        Assert.Equal(screen.Text("MainTexts", supplied), arguments[12]);
        Assert.Equal(0, arguments[13]);
        Assert.Equal(screen.Text("MainTexts", army), arguments[14]);
    }
}
