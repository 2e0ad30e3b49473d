/*
 * Checks two read-only division lists, one for a foreign province and one for an army, whose cards
 * cannot be pressed. Each list is opened directly on its subject and given a frame before its
 * cards are read. Later steps show the difference: the province list hides on a change of owner,
 * while the army list keeps its cards.
 */
using Quorvale.Engine.Ui;
using Quorvale.Tests.Support;
using Quorvale.Tests.Ui.ProvinceMenus;

namespace Quorvale.Tests.Ui.DivisionLists;

[Collection("World statics")]
public sealed class ForeignDivisionsListTests
{
    [Fact]
    public void The_foreign_list_names_the_owner_shows_cards_that_cannot_be_pressed_and_hides_when_the_province_changes_hands()
    {
        using var screen = new ProvinceMenuScreen();
        Global.Buffer.Translations[screen.Beta.ID] = "Betania";
        var province = screen.At(new Vector2Int(6, 2));
        var enemy = screen.World.Spawn(screen.Beta, "beta_capital", 6, 2);
        var list = screen.Objects.ForeignDivisions;

        list.Open(province);
        screen.Ui.Frame();
        Assert.True(list.IsActive);
        Assert.Equal("Betania", list.Name.Text);
        var card = Assert.Single(list.DivisionCards);
        Assert.Same(enemy, card.Division);
        Assert.False(card.GetComponent<Button>()!.Interactable);

        // A step with no change leaves the list open, so the hiding below comes from the transfer.
        screen.Step();
        Assert.True(list.IsActive);
        MapCells.Transfer(province, screen.Alpha);
        screen.Step();
        Assert.False(list.IsActive);
    }

    [Fact]
    public void The_army_list_shows_the_armys_divisions_without_following_it()
    {
        using var screen = new ProvinceMenuScreen();
        var divisions = screen.Spawn(new Vector2Int(1, 1), 2);
        var army = new Army(screen.Alpha.ID, divisions, screen.World.Armies);
        var list = screen.Objects.ArmyDivisions;

        list.Open(army);
        screen.Ui.Frame();

        Assert.Equal(divisions, list.GetDivisions());
        Assert.All(list.DivisionCards, c => Assert.False(c.GetComponent<Button>()!.Interactable));
        // A third division appears in the same cell after opening, yet the list must stay at 2.
        screen.Spawn(new Vector2Int(1, 1));
        screen.Step();
        Assert.Equal(2, list.DivisionCards.Count);
    }
}
