/*
 * Checks how the province menu's actions switch modes on and off and what a map tap does in them.
 * Move and landing put a view in the input's tap slot, while attach leaves the slot empty and sets
 * IsAttachable. Starting move or attach ends the other. A mode's button reads "cancel" while it is
 * on and returns to its own text afterwards, so the tests follow the slot, the flag and the labels
 * together.
 */
using Assets.Scripts.UI.SingleControllerMenu;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.Ui.ProvinceMenus;

[Collection("World statics")]
public sealed class ProvinceMenuModeTests
{
    /// <summary>
    /// Attribute arguments can hold enum constants but not delegates, so the theory passes one of
    /// these and Press turns it into the call.
    /// </summary>
    public enum Action
    {
        Move,
        Attach,
        Landing,
        NewArmy,
    }

    /// <summary>
    /// A new Action value needs a case here; without one nothing is pressed and the theory fails on
    /// its toast count.
    /// </summary>
    private static void Press(ProvinceMenu menu, Action action)
    {
        switch (action)
        {
            case Action.Move: menu.Move(); break;
            case Action.Attach: menu.Attach(); break;
            case Action.Landing: menu.Landing(); break;
            case Action.NewArmy: menu.NewArmy(); break;
        }
    }

    [Theory]
    [InlineData(Action.Move)]
    [InlineData(Action.Attach)]
    [InlineData(Action.Landing)]
    [InlineData(Action.NewArmy)]
    public void Every_action_without_a_selected_division_is_refused_and_turns_no_mode_on(Action action)
    {
        using var screen = new ProvinceMenuScreen();
        // Active ships and a port rule out the landing's other refusals, so the empty selection is
        // the only reason left.
        screen.Alpha.shipBase.Produce(5f);
        screen.Alpha.shipBase.Active = 5;
        screen.Spawn(ProvinceMenuScreen.StartPort, 2);
        screen.Open(ProvinceMenuScreen.StartPort);
        // Opening the menu selects every card, so the selection has to be cleared by hand.
        foreach (var card in screen.Cards)
            card.IsSelected = false;
        screen.ClearToasts();

        Press(screen.Menu, action);

        Assert.Equal(1, screen.Toasts);
        Assert.Equal(screen.Notification("divisionNotSelected"), screen.Toast);
        Assert.Null(screen.Input.TilemapClick);
        Assert.False(screen.Menu.IsAttachable);
    }

    [Fact]
    public void Opening_selects_every_division_and_a_tap_on_an_own_province_sends_them_all_and_ends_the_mode()
    {
        using var screen = new ProvinceMenuScreen();
        var divisions = screen.Spawn(new Vector2Int(1, 1), 3);
        screen.Open(new Vector2Int(1, 1));
        Assert.Equal(3, screen.Cards.Count);
        Assert.All(screen.Cards, card => Assert.True(card.IsSelected));

        screen.Menu.Move();
        Assert.IsType<ProvinceMenuMoveView>(screen.Input.TilemapClick);
        Assert.Equal(screen.Text("MainTexts", "cancel"), screen.Label(ProvinceMenuMoveView.InactiveKey));
        // Cell (4, 1) is in Alpha's last column, so the way from (1, 1) runs over its own land.
        screen.Tap(new Vector2Int(4, 1));

        // Only the order is checked: the target is set at once, and no game step has run to move
        // the divisions.
        Assert.All(divisions, d => Assert.Same(screen.At(new Vector2Int(4, 1)), d.Transform.TargetPosition));
        Assert.Null(screen.Input.TilemapClick);
        Assert.Equal(screen.Text("MainTexts", ProvinceMenuMoveView.InactiveKey), screen.Label(ProvinceMenuMoveView.InactiveKey));
        // The order ends the mode but keeps the selection, so the same divisions can be given
        // another one.
        Assert.All(screen.Cards, card => Assert.True(card.IsSelected));
    }

    /// <summary>
    /// Sea lies outside the provinces, and (8, 2) is a province of neutral Gamma.
    /// </summary>
    public static TheoryData<int, int> ImpassableCells => new()
    {
        { ProvinceMenuScreen.Sea.x, ProvinceMenuScreen.Sea.y },
        { 8, 2 },
    };

    [Theory]
    [MemberData(nameof(ImpassableCells))]
    public void A_tap_on_the_sea_or_a_neutral_province_is_refused_and_ends_the_move_mode(int x, int y)
    {
        using var screen = new ProvinceMenuScreen();
        var divisions = screen.Spawn(new Vector2Int(1, 1), 2);
        screen.Open(new Vector2Int(1, 1));
        screen.Menu.Move();
        screen.ClearToasts();

        screen.Tap(new Vector2Int(x, y));

        // The target is refused once for the whole tap, although two divisions are selected.
        Assert.Equal(1, screen.Toasts);
        Assert.Equal(screen.Notification("provinceNotPassable"), screen.Toast);
        Assert.All(divisions, d => Assert.Null(d.Transform.TargetPosition));
        Assert.Null(screen.Input.TilemapClick);
    }

    [Fact]
    public void A_target_without_a_land_route_is_reported_once_per_division_and_ends_the_mode()
    {
        using var screen = new ProvinceMenuScreen();
        var divisions = screen.Spawn(new Vector2Int(1, 1), 3);
        screen.Open(new Vector2Int(1, 1));
        screen.Menu.Move();
        screen.ClearToasts();

        // The enclave is Alpha's own, so it is not refused as impassable. Each of the three
        // divisions then looks for a route and fails, which gives three toasts instead of one.
        screen.Tap(ProvinceMenuScreen.Enclave);

        Assert.Equal(3, screen.Toasts);
        Assert.Equal(screen.Notification("routeNotFound"), screen.Toast);
        Assert.All(divisions, d => Assert.False(d.Transform.IsMoving));
        Assert.Null(screen.Input.TilemapClick);
    }

    [Fact]
    public void Pressing_move_twice_cancels_it_and_the_taps_go_back_to_the_default_actions()
    {
        using var screen = new ProvinceMenuScreen();
        screen.Spawn(new Vector2Int(1, 1));
        screen.Open(new Vector2Int(1, 1));

        screen.Menu.Move();
        // The second press acts as cancel. It empties the slot, and an empty slot is what sends
        // taps to the default actions.
        screen.Menu.Move();

        Assert.Null(screen.Input.TilemapClick);
        Assert.Equal(screen.Text("MainTexts", ProvinceMenuMoveView.InactiveKey), screen.Label(ProvinceMenuMoveView.InactiveKey));
    }

    [Fact]
    public void Attach_then_move_leaves_only_the_move_mode_on()
    {
        using var screen = new ProvinceMenuScreen();
        screen.Spawn(new Vector2Int(1, 1));
        screen.Open(new Vector2Int(1, 1));

        screen.Menu.Attach();
        Assert.True(screen.Menu.IsAttachable);
        Assert.Equal(screen.Text("MainTexts", "cancel"), screen.Label(ProvinceMenuAttachView.InactiveKey));
        screen.Menu.Move();

        // Starting move must undo both signs of the attach mode, the flag and the "cancel" label,
        // or two buttons would offer to cancel.
        Assert.False(screen.Menu.IsAttachable);
        Assert.Equal(screen.Text("MainTexts", ProvinceMenuAttachView.InactiveKey), screen.Label(ProvinceMenuAttachView.InactiveKey));
        Assert.IsType<ProvinceMenuMoveView>(screen.Input.TilemapClick);
        Assert.Equal(screen.Text("MainTexts", "cancel"), screen.Label(ProvinceMenuMoveView.InactiveKey));
    }

    [Fact]
    public void Move_then_attach_hands_the_taps_back_and_the_army_list_ends_the_attach_mode()
    {
        using var screen = new ProvinceMenuScreen();
        screen.Spawn(new Vector2Int(1, 1));
        screen.Open(new Vector2Int(1, 1));

        screen.Menu.Move();
        screen.Menu.Attach();
        // In the other direction, attach must release the tap slot, or the next map tap would
        // still send the divisions off.
        Assert.Null(screen.Input.TilemapClick);
        Assert.True(screen.Menu.IsAttachable);

        // Makes the call directly, in place of the army list, to end the mode from outside the
        // menu's own button.
        screen.Menu.ChangeAttachStatus(false);
        Assert.False(screen.Menu.IsAttachable);
        Assert.Equal(screen.Text("MainTexts", ProvinceMenuAttachView.InactiveKey), screen.Label(ProvinceMenuAttachView.InactiveKey));
    }

    [Fact]
    public void A_new_army_takes_the_selection_and_deselects_every_card()
    {
        using var screen = new ProvinceMenuScreen();
        screen.Spawn(new Vector2Int(1, 1), 2);
        screen.Open(new Vector2Int(1, 1));
        screen.ClearToasts();

        var taken = screen.Menu.GetSelectedDivisionsAndDeselectEach();

        // The count is read after the cards were deselected, so the returned list must not shrink
        // along with the selection.
        Assert.Equal(2, taken.Count);
        Assert.All(screen.Cards, card => Assert.False(card.IsSelected));
        // With the selection used up, a new army is refused just as if nothing had ever been
        // selected.
        screen.Menu.NewArmy();
        Assert.Equal(screen.Notification("divisionNotSelected"), screen.Toast);
    }
}
