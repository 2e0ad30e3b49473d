/*
 * Tests the division list of a province as a set of selectable cards: halving, inverting and
 * selecting all, the card colours, and how the list keeps up with the world. ListOf prepares an
 * open list and Selection reads it back as flags in card order. Changes to the world reach the
 * list through Step, so the tests call it before checking rebuilt cards, bars or a hidden list.
 */
using Quorvale.Tests.Ui.ProvinceMenus;

namespace Quorvale.Tests.Ui.DivisionLists;

[Collection("World statics")]
public sealed class DivisionListSelectionTests
{
    private static readonly Vector2Int Cell = new(1, 1);

    /// <summary>
    /// Divisions are spawned before the menu opens so the list has its cards at once, all of them
    /// selected. The caller owns the returned screen and must dispose it.
    /// </summary>
    private static ProvinceMenuScreen ListOf(int divisions)
    {
        var screen = new ProvinceMenuScreen();
        screen.Spawn(Cell, divisions);
        screen.Open(Cell);
        return screen;
    }

    private static bool[] Selection(ProvinceMenuScreen screen) => screen.Cards.Select(c => c.IsSelected).ToArray();

    /// <summary>
    /// Five selected cards keep 3 and four keep 2. A single card keeps itself, where rounding down
    /// would leave nothing selected.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { true, true, true, false, false })]
    [InlineData(4, new[] { true, true, false, false })]
    [InlineData(1, new[] { true })]
    public void Selecting_half_keeps_the_first_half_rounded_up(int divisions, bool[] expected)
    {
        using var screen = ListOf(divisions);

        screen.List.SelectHalf();

        Assert.Equal(expected, Selection(screen));
    }

    [Fact]
    public void Selecting_half_halves_the_selected_cards_only_and_with_none_selected_changes_nothing()
    {
        using var screen = ListOf(5);
        // With card 0 out, cards 1 to 4 are selected. Half of four is 2, so 1 and 2 stay, and card
        // 0 is not picked up.
        screen.Cards[0].IsSelected = false;

        screen.List.SelectHalf();
        Assert.Equal([false, true, true, false, false], Selection(screen));

        // Two inversions cancel out; the loop then clears what is left, so the next halving starts
        // from zero selected cards.
        screen.List.Invert();
        screen.List.Invert();
        foreach (var card in screen.Cards)
            card.IsSelected = false;
        screen.List.SelectHalf();
        Assert.All(screen.Cards, c => Assert.False(c.IsSelected));
    }

    [Fact]
    public void Inverting_two_of_five_selected_leaves_the_other_three_selected_and_select_all_takes_every_card()
    {
        using var screen = ListOf(5);
        for (int i = 2; i < 5; i++)
            screen.Cards[i].IsSelected = false;

        screen.List.Invert();
        Assert.Equal([false, false, true, true, true], Selection(screen));

        screen.List.SelectAll();
        Assert.All(screen.Cards, c => Assert.True(c.IsSelected));
    }

    [Fact]
    public void A_card_takes_the_themes_colour_of_its_selection()
    {
        using var screen = ListOf(1);
        var card = screen.Cards[0];
        // The expected colours are looked up through the current theme setting, so the test does
        // not depend on particular colour values.
        var selection = screen.Ui.Resolve<Quorvale.Themes.ThemeConfig>().Selections[screen.Ui.Settings.Theme.SelectionType.Value]!;
        var background = card.GetComponent<Engine.Ui.Graphic>()!;

        Assert.Equal(selection.Active, background.Color);
        card.ChangeSelectionStatus();
        Assert.Equal(selection.Inactive, background.Color);
    }

    [Fact]
    public void A_step_that_changes_nothing_keeps_the_selection_and_a_division_arriving_rebuilds_the_list_all_selected()
    {
        using var screen = ListOf(3);
        screen.Cards[1].IsSelected = false;
        // A copy of the list, so that the later comparison can tell cards that were kept from
        // cards that were rebuilt.
        var before = screen.Cards.ToList();

        screen.Step();
        Assert.Equal(before, screen.Cards);
        Assert.Equal([true, false, true], Selection(screen));

        // The menu is not reopened; the step alone must notice the arrival. Card 1 becomes
        // selected again and the old first card is gone, which shows a rebuild and not an added
        // card.
        screen.Spawn(Cell);
        screen.Step();
        Assert.Equal(4, screen.Cards.Count);
        Assert.All(screen.Cards, c => Assert.True(c.IsSelected));
        Assert.DoesNotContain(before[0], screen.Cards);
    }

    [Fact]
    public void The_list_hides_when_the_last_division_leaves_and_when_the_province_is_conquered()
    {
        using var screen = ListOf(1);
        var division = screen.Cards[0].Division!;
        division.Transform.RelocateToProvince(screen.At(new Vector2Int(2, 1)));
        screen.Step();
        Assert.False(screen.List.isOpen);

        screen.Open(new Vector2Int(2, 1));
        Assert.True(screen.List.isOpen);
        // The division is still in the province here, so it is the change of owner that hides the
        // list, unlike the first case, where the province was left empty.
        Support.MapCells.Transfer(screen.At(new Vector2Int(2, 1)), screen.Beta);
        screen.Step();
        Assert.False(screen.List.isOpen);
        Assert.Empty(screen.Cards);
    }

    [Fact]
    public void The_health_and_organisation_bars_follow_the_division_every_step()
    {
        using var screen = ListOf(1);
        var card = screen.Cards[0];
        Assert.Equal(1f, card.Health.Value);

        // The two values differ so that swapped bars would fail.
        card.Division!.Health.HealthPercent = 0.25f;
        card.Division.Health.OrganizationPercent = 0.5f;
        screen.Step();

        Assert.Equal(0.25f, card.Health.Value);
        Assert.Equal(0.5f, card.Organization.Value);
    }
}
