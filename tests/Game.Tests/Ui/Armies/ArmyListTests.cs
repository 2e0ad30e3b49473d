/*
 * Checks that the list of armies stays in step with the armies themselves and that a tap on an
 * entry does what the current mode asks for. Tests create armies through the screen helper, the
 * province menu or saved JSON, tap an entry, and then compare the army's divisions with the
 * entry's count text. The tap depends on state held elsewhere: IsAttachable on the province menu
 * and IsUnionable on the controller. With both off it opens the controller; with one on it
 * completes that mode and turns it off.
 */
using Assets.Scripts.Loaders;
using Quorvale.Engine.Content;
using Quorvale.Tests.Warfare;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Armies;

/// <summary>
/// The army list: entries follow their army's division count, and a tap finishes the province menu's attach mode,
/// merges armies in the controller's unite mode, or opens the controller.
/// </summary>
[Collection("World statics")]
public sealed class ArmyListTests : IDisposable
{
    private readonly ArmiesScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    private ArmyControllerMenu Controller => _screen.Controller;

    [Fact]
    public void A_new_army_gets_an_entry_with_its_country_s_flag_and_division_count()
    {
        var army = _screen.NewArmy(3);

        var entry = Assert.Single(_screen.List.Entries);
        Assert.Same(army, entry.Army);
        Assert.Equal("3", entry.Count.Text);
        Assert.Same(_screen.Alpha.Flag, entry.Flag.Sprite);
        // The army must also be registered with its country, since merging, saving and loading
        // work from ArmyGroup and not from the entries.
        Assert.Same(army, Assert.Single(_screen.Alpha.ArmyGroup));
    }

    /// <summary>
    /// Three divisions less one leaves "2"; one less one leaves an empty army, for which null means
    /// that no entry is expected.
    /// </summary>
    [Theory]
    [InlineData(3, "2")]
    [InlineData(1, null)]
    public void A_disbanded_division_lowers_the_count_and_the_last_one_takes_the_entry(int divisions, string? count)
    {
        var army = _screen.NewArmy(divisions);
        var entry = _screen.EntryOf(army);

        army.GetDivisions()[0].Delete();
        _screen.Ui.Frame();

        if (count is null)
            Assert.Empty(_screen.List.Entries);
        else
            Assert.Equal(count, entry.Count.Text);
    }

    [Fact]
    public void A_tap_opens_the_controller_for_its_army_and_a_tap_on_another_entry_switches_it()
    {
        var first = _screen.NewArmy(1);
        var second = _screen.NewArmy(2);

        _screen.Tap(_screen.EntryOf(first));
        Assert.True(Controller.IsActive);
        Assert.Same(first, Controller.Army);
        // Turned on for the first army so that the last assertion can show the mode doesn't carry
        // over to the second.
        _screen.Press(_screen.Button("LineFormation"));
        _screen.Tap(_screen.EntryOf(second));

        Assert.True(Controller.IsActive);
        Assert.Same(second, Controller.Army);
        Assert.False(Controller.IsLineFormatable, "the controller opens anew for the other army");
    }

    [Fact]
    public void The_province_menu_forms_an_army_of_its_selection_and_attaches_more_by_a_tap_on_its_entry_which_then_lists_them_all()
    {
        // Three divisions stand on (2, 1) and two on (3, 1), so each opening of the province menu
        // offers a separate group.
        var first = Enumerable.Range(0, 3).Select(_ => _screen.Divisions.SpawnAlpha(2, 1)).ToList();
        var more = Enumerable.Range(0, 2).Select(_ => _screen.Divisions.SpawnAlpha(3, 1)).ToList();
        _screen.ProvinceMenu.Open(_screen.Divisions.At(2, 1));
        _screen.Ui.Frame();

        _screen.ProvinceMenu.NewArmy();
        _screen.Ui.Frame();
        var army = Assert.Single(_screen.Alpha.ArmyGroup);
        Assert.Equal(first.Select(d => d.UID), army.Divisions);
        Assert.Equal("3", _screen.EntryOf(army).Count.Text);

        _screen.ProvinceMenu.Open(_screen.Divisions.At(3, 1));
        _screen.Ui.Frame();
        // Attach just switches the mode on; the divisions join when an entry is tapped.
        _screen.ProvinceMenu.Attach();
        Assert.True(_screen.ProvinceMenu.IsAttachable);
        _screen.Tap(_screen.EntryOf(army));

        Assert.False(_screen.ProvinceMenu.IsAttachable);
        Assert.False(Controller.IsActive);
        // Order matters in this comparison: the three already there keep their places and the two
        // new ones follow, giving a count of 5.
        Assert.Equal(first.Concat(more).Select(d => d.UID), army.Divisions);
        Assert.Equal("5", _screen.EntryOf(army).Count.Text);
        // The selection is dropped after attaching, so a second tap can't attach the same
        // divisions again.
        Assert.All(_screen.ProvinceMenus.DivisionList.DivisionCards, card => Assert.False(card.IsSelected));

        _screen.ProvinceMenu.Close();
        _screen.Ui.Frame();
        // The same tap that attached divisions before now opens the controller, because attach
        // mode is off.
        _screen.Tap(_screen.EntryOf(army));
        Assert.True(Controller.IsActive);
        Assert.Equal(army.Divisions, _screen.DivisionsMenu.DivisionCards.Select(card => card.Division!.UID));
        Assert.False(_screen.DivisionsMenu.IsInteractable);
    }

    [Fact]
    public void A_tap_in_attach_mode_ends_the_mode_and_does_not_open_the_controller()
    {
        var army = _screen.NewArmy(2);
        // The mode is set directly, with no province opened and so no divisions selected. The tap
        // still uses up the mode, and the count stays at 2.
        _screen.ProvinceMenu.ChangeAttachStatus(true);

        _screen.Tap(_screen.EntryOf(army));

        Assert.False(_screen.ProvinceMenu.IsAttachable);
        Assert.False(Controller.IsActive);
        Assert.Equal(2, army.Divisions.Length);
        Assert.Equal("2", _screen.EntryOf(army).Count.Text);
    }

    [Fact]
    public void Uniting_into_another_army_moves_every_division_and_takes_the_emptied_army_s_entry()
    {
        var shown = _screen.NewArmy(2);
        var other = _screen.NewArmy(1);
        _screen.Tap(_screen.EntryOf(shown));
        _screen.Press(_screen.Button("ArmyUnite"));
        Assert.True(Controller.IsUnionable);

        // The tapped army receives and the shown one gives: 1 + 2 = 3 divisions end up in the
        // tapped army.
        _screen.Tap(_screen.EntryOf(other));

        Assert.Equal(3, other.Divisions.Length);
        Assert.Empty(shown.Divisions);
        Assert.Same(other, Assert.Single(_screen.Alpha.ArmyGroup));
        Assert.Same(other, Assert.Single(_screen.List.Entries).Army);
        Assert.Equal("3", _screen.EntryOf(other).Count.Text);
        Assert.False(Controller.IsUnionable);
        Assert.True(Controller.IsActive, "the controller stays open on the emptied army");
        // The controller keeps its reference to an army that has left both the list and ArmyGroup,
        // so code behind the open controller must cope with an army of no divisions.
        Assert.Same(shown, Controller.Army);
    }

    [Fact]
    public void Uniting_into_the_shown_army_s_own_entry_changes_nothing_but_re_issues_its_order()
    {
        var army = _screen.NewArmy(2);
        _screen.Tap(_screen.EntryOf(army));
        // Given before the subscription below, so the recorded orders are those of the re-issue
        // alone.
        army.LineFormation([new Vector2Int(2, 0)]);
        var divisions = army.Divisions;
        var orders = new List<ArmyOrder>();
        army.OrderChanged += (_, order) => orders.Add(order);
        _screen.Press(_screen.Button("ArmyUnite"));

        _screen.Tap(_screen.EntryOf(army));

        Assert.Equal(divisions, army.Divisions);
        // A re-issue first clears the order and then gives it again, so listeners see None in
        // between even though nothing has changed.
        Assert.Equal([ArmyOrder.None, ArmyOrder.LineFormation], orders);
        Assert.False(Controller.IsUnionable);
        Assert.Same(army, Controller.Army);
        Assert.Equal("2", _screen.EntryOf(army).Count.Text);
    }

    /// <summary>
    /// Attach mode has no divisions selected, so the target keeps its 1. Unite mode brings the
    /// shown army's division, so 1 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_failed_re_issue_of_the_order_toasts_keeps_the_divisions_attached_and_still_shows_the_count(bool attachMode, int count)
    {
        var shown = _screen.NewArmy(1);
        var target = _screen.NewArmy(1);
        // The target is sent to the town on (4, 1), which then passes to a country it is not at war with.
        target.OccupyCities([new Vector2Int(4, 1)]);
        // Ownership changes after the order was given, so the order is valid when issued and fails
        // when the tap issues it again.
        DivisionWorld.Transfer(_screen.Divisions.At(4, 1), _screen.Divisions.Beta);
        // Routes are found anew from the next step on.
        Global.Game!.NextStep();
        _screen.Tap(_screen.EntryOf(shown));
        if (attachMode)
            _screen.ProvinceMenu.ChangeAttachStatus(true);
        else
            _screen.Press(_screen.Button("ArmyUnite"));

        _screen.Tap(_screen.EntryOf(target));

        Assert.Equal(_screen.Notification("cantAttachDivision"), _screen.Toast);
        // The failure comes after the divisions have moved and doesn't undo the move; the entry
        // has to show the new number all the same.
        Assert.Equal(count, target.Divisions.Length);
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), _screen.EntryOf(target).Count.Text);
        Assert.False(_screen.ProvinceMenu.IsAttachable);
        Assert.False(Controller.IsUnionable);
    }

    [Fact]
    public void The_late_loader_shows_the_saved_armies_of_the_player()
    {
        var divisions = new[] { _screen.Divisions.SpawnAlpha(1, 1), _screen.Divisions.SpawnAlpha(2, 1) };
        var saved = SavedJson.Deserialize<Army>("{\"line\":null,\"_armyOrder\":0,\"divisions\":["
            + string.Join(",", divisions.Select(d => d.UID)) + "],\"countryID\":\"" + _screen.Alpha.ID + "\"}");
        // The saved JSON carries no services, so they are supplied by hand before the army is
        // used.
        saved.Services = _screen.Divisions.Armies;
        // Added straight to the country, past the list, so the entry found below must come from
        // the loader.
        _screen.Alpha.ArmyGroup.Add(saved);
        var loader = _screen.Ui.Context.Instantiate<ArmyLateLoader>();

        loader.Load(null!);
        _screen.Ui.Frame();

        var entry = Assert.Single(_screen.List.Entries);
        Assert.Same(saved, entry.Army);
        Assert.Equal("2", entry.Count.Text);
        // The save names divisions by UID alone. The link from each division back to its army has
        // to exist once loading is done.
        Assert.All(divisions, d => Assert.Same(saved, d.Army.Army));
    }
}
