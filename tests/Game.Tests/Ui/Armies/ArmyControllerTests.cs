/*
 * Plays a user's presses, moves and releases against the army controller, then reads the result
 * from the army, the controller and the camera. Each test gets its own ArmiesScreen, since xunit
 * builds a new instance of the class per test and disposes it afterwards. OpenArmy comes before
 * the mode buttons, because the tap on the list entry is what hands the controller its army. A
 * typical test then presses a mode button, draws over map cells and checks targets, order, toast
 * and mode once the button is released. Sharing a collection with the other world tests keeps them
 * from running in parallel over the same statics.
 */
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Armies;

/// <summary>
/// The army controller: its three mode buttons, the orders drawn on the map with the left button held (front lines
/// and city occupations), and what it shows of the army when it opens.
/// </summary>
[Collection("World statics")]
public sealed class ArmyControllerTests : IDisposable
{
    private readonly ArmiesScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    private ArmyControllerMenu Controller => _screen.Controller;

    /// <summary>
    /// Builds a cell in the row y = 0, so Row0(5) is (5, 0); tests that need a city use cells with
    /// y = 1 instead.
    /// </summary>
    private static Vector2Int Row0(int x) => new(x, 0);

    /// <summary>
    /// Creates an army and opens it the way a player does, by a tap on its entry. The assertion
    /// stops a test here when the tap fails, before later checks could fail for a misleading
    /// reason.
    /// </summary>
    private Army OpenArmy(int divisions)
    {
        var army = _screen.NewArmy(divisions);
        _screen.Tap(_screen.EntryOf(army));
        Assert.True(Controller.IsActive, "a tap on the entry opens the controller");
        return army;
    }

    [Theory]
    // Two cells, five divisions: the first, third and fifth go to the first cell, the second and fourth to the second.
    [InlineData(new[] { 2, 3 }, 5, new[] { 2, 3, 2, 3, 2 }, new[] { 2, 3 })]
    // A cell crossed twice counts once, at its first place.
    [InlineData(new[] { 2, 3, 2 }, 3, new[] { 2, 3, 2 }, new[] { 2, 3 })]
    public void A_drawn_front_line_sends_the_divisions_in_turn_to_its_cells(int[] drawn, int divisions, int[] targets, int[] line)
    {
        var army = OpenArmy(divisions);
        var orders = new List<ArmyOrder>();
        // Subscribed after the controller has opened, so the list holds just the orders that come
        // from the drawing.
        army.OrderChanged += (_, order) => orders.Add(order);
        var cameraAt = _screen.Camera.Position;

        _screen.Press(_screen.Button("LineFormation"));
        Assert.False(_screen.CameraController.Enabled, "the camera stands still while an order is drawn");
        // A press alone draws no cell; moving with the button held does. Starting 3 to the right
        // of the first cell's centre makes the first MoveTo a real movement, so that cell is drawn
        // too.
        _screen.Ui.Press(_screen.ScreenOf(Row0(drawn[0])) + new System.Numerics.Vector2(3f, 0f));
        foreach (int x in drawn)
            _screen.Ui.MoveTo(_screen.ScreenOf(Row0(x)));
        // Read before the release, because the release empties both the drawn cells and the
        // renderer. For the path 2, 3, 2 the cells are 2 and 3, and the renderer has one point per
        // distinct cell.
        Assert.Equal(line.Select(Row0), Controller.DrawnCells);
        Assert.Equal(line.Length, Controller.LineRenderer.PositionCount);
        _screen.Ui.Release(_screen.ScreenOf(Row0(drawn[^1])));

        // Targets follow the division's index modulo the number of cells: with two cells the
        // fourth division has index 3, and 3 % 2 = 1 gives it the second cell, x = 3.
        Assert.Equal(targets.Select(x => (Vector2Int?)Row0(x)), army.GetDivisions().Select(d => d.Transform.TargetPosition?.Coordinate));
        Assert.Equal(line.Select(Row0), army.line!);
        // One entry for the whole drawing: the order is given on release, not once per cell
        // crossed.
        Assert.Equal([ArmyOrder.LineFormation], orders);
        Assert.False(Controller.IsLineFormatable, "a finished drawing ends its mode");
        Assert.Empty(Controller.DrawnCells);
        Assert.Equal(0, Controller.LineRenderer.PositionCount);
        Assert.True(_screen.CameraController.Enabled, "the camera moves again");
        Assert.Equal(cameraAt, _screen.Camera.Position);
    }

    [Fact]
    public void A_cell_the_army_may_not_enter_is_refused_with_a_toast_and_left_out_of_the_line()
    {
        var army = OpenArmy(2);

        _screen.Press(_screen.Button("LineFormation"));
        _screen.Draw(Row0(5), Row0(6), Row0(7));

        Assert.Equal(_screen.Notification("provinceNotPassable"), _screen.Toast);
        // Of the three cells crossed, (5, 0) alone is kept. With a line of one cell both divisions
        // wrap round to it, so a refused cell costs no division its target.
        Assert.Equal([Row0(5)], army.line!);
        Assert.Equal([Row0(5), Row0(5)], army.GetDivisions().Select(d => d.Transform.TargetPosition!.Coordinate));
    }

    [Fact]
    public void A_city_order_over_no_city_toasts_cities_not_found_and_gives_no_order()
    {
        var army = OpenArmy(2);

        _screen.Press(_screen.Button("OccupyCities"));
        Assert.True(Controller.IsOccupableCity);
        _screen.Draw(Row0(1), Row0(2), Row0(3));

        // The cells at y = 0 crossed here hold no city, so there is nothing to occupy: the order
        // stays None and no division gets a target.
        Assert.Equal(_screen.Notification("citiesNotFound"), _screen.Toast);
        Assert.Equal(ArmyOrder.None, army.ArmyOrder);
        Assert.All(army.GetDivisions(), d => Assert.Null(d.Transform.TargetPosition));
        Assert.False(Controller.IsOccupableCity, "the drawing ends the mode even without an order");
        Assert.True(_screen.CameraController.Enabled);
    }

    [Fact]
    public void A_city_order_sends_the_divisions_to_the_cities_under_the_line()
    {
        var army = OpenArmy(2);

        _screen.Press(_screen.Button("OccupyCities"));
        _screen.Draw(new Vector2Int(3, 1), new Vector2Int(4, 1), new Vector2Int(5, 1));

        Assert.Equal(ArmyOrder.OccupyCities, army.ArmyOrder);
        // Of the three cells crossed, (4, 1) is the one with a city. Cells without one are dropped
        // as long as at least one city is found, and both divisions share it.
        Assert.Equal([new Vector2Int(4, 1), new Vector2Int(4, 1)], army.GetDivisions().Select(d => d.Transform.TargetPosition!.Coordinate));
    }

    [Theory]
    // A city label stands on the map: the city under it is drawn and the release over it gives the order.
    [InlineData(true, ArmyOrder.OccupyCities, false)]
    // Any other panel is the interface: the frames over it are left out, so the release there gives no order.
    [InlineData(false, ArmyOrder.None, true)]
    public void Only_the_markers_standing_on_the_map_let_an_order_be_drawn_under_them(bool onMap, ArmyOrder order, bool modeStaysOn)
    {
        var army = OpenArmy(1);
        var city = new Vector2Int(4, 1);
        // The panel has to stand over the city before the drawing starts, as it decides whether
        // the last move and the release count as being on the map.
        _screen.AddPanelOver(city, onMap);

        _screen.Press(_screen.Button("OccupyCities"));
        _screen.Draw(new Vector2Int(3, 1), city);

        Assert.Equal(order, army.ArmyOrder);
        // A release that is ignored must not end the mode either, so the player can still draw the
        // order elsewhere.
        Assert.Equal(modeStaysOn, Controller.IsOccupableCity);
    }

    [Fact]
    public void The_camera_switched_back_on_while_an_order_is_drawn_stays_still()
    {
        var army = OpenArmy(1);
        _screen.Press(_screen.Button("LineFormation"));
        // Close enough for the map to be wider than the view, so that a drag would pan it.
        _screen.Camera.OrthographicSize = 1f;
        // As the camera's input controller does when a window or alert closes.
        _screen.CameraController.Enabled = true;
        // Taken after the zoom and after Enabled is set back to true, so a difference at the end
        // can come from the drawing alone. The button press had switched the camera off, and that
        // has just been undone.
        var cameraAt = _screen.Camera.Position;
        Vector2Int[] line = [new(4, 1), new(5, 1)];

        _screen.Draw(line);

        Assert.Equal(cameraAt, _screen.Camera.Position);
        Assert.Equal(line, army.line!);
    }

    [Fact]
    public void A_release_with_nothing_drawn_leaves_the_mode_on()
    {
        OpenArmy(1);
        _screen.Press(_screen.Button("LineFormation"));

        // Tap presses and releases at one point with no move between, so no cell is drawn and the
        // release has nothing to turn into an order. The mode and the stopped camera must both
        // survive it.
        _screen.Ui.Tap(_screen.ScreenOf(Row0(2)));

        Assert.True(Controller.IsLineFormatable);
        Assert.False(_screen.CameraController.Enabled);
    }

    [Fact]
    public void The_line_button_pressed_twice_raises_its_order_both_times_and_ends_the_mode()
    {
        OpenArmy(1);
        var raised = new List<ArmyOrder>();
        Controller.OnOrderButtonClicked += raised.Add;
        // The same label is read after both presses: it offers to cancel while the mode is on and
        // returns to the mode's own name afterwards.
        var caption = _screen.Button("LineFormation").GameObject.FindChild("Label")!.GetComponent<Engine.Ui.TextLabel>()!;

        _screen.Press(_screen.Button("LineFormation"));
        Assert.True(Controller.IsLineFormatable);
        Assert.Equal(_screen.Ui.Localization.GetString("MainTexts", "cancel"), caption.Text);
        _screen.Press(_screen.Button("LineFormation"));

        // The event is raised by the cancelling press as well, so a subscriber can't read it as
        // "the mode is now on" and has to look at IsLineFormatable for that.
        Assert.Equal([ArmyOrder.LineFormation, ArmyOrder.LineFormation], raised);
        Assert.False(Controller.IsLineFormatable);
        Assert.Equal(_screen.Ui.Localization.GetString("MainTexts", "armyController_lineFormation"), caption.Text);
        Assert.True(_screen.CameraController.Enabled);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Line_formation_turns_city_occupation_off_and_unite_only_from_its_button(bool byButton, bool uniteStaysOn)
    {
        OpenArmy(1);
        Controller.IsOccupableCity = true;
        Controller.IsUnionable = true;

        // Setting the property is enough to turn city occupation off, while unite mode is cleared
        // by the button press alone. Code that sets IsLineFormatable directly therefore leaves
        // IsUnionable as it was.
        if (byButton)
            _screen.Press(_screen.Button("LineFormation"));
        else
            Controller.IsLineFormatable = true;

        Assert.True(Controller.IsLineFormatable);
        Assert.False(Controller.IsOccupableCity);
        Assert.Equal(uniteStaysOn, Controller.IsUnionable);
        Assert.False(_screen.CameraController.Enabled);
    }

    [Fact]
    public void An_army_without_a_line_shows_none_after_an_army_with_one()
    {
        var first = OpenArmy(1);
        first.LineFormation([Row0(2), Row0(3)]);
        // Closed and opened again so that the two points, one per cell, come from what the
        // controller reads off the army when it opens.
        Controller.Close();
        _screen.Tap(_screen.EntryOf(first));
        Assert.Equal(2, Controller.LineRenderer.PositionCount);

        var second = _screen.NewArmy(1);
        // The first army's controller is still open here, so the switch itself has to clear its
        // two points.
        _screen.Tap(_screen.EntryOf(second));

        Assert.Same(second, Controller.Army);
        Assert.Equal(0, Controller.LineRenderer.PositionCount);
    }

    [Fact]
    public void The_controller_stands_in_for_the_bottom_bar_while_shown_and_hides_its_modes_and_line_with_itself()
    {
        var bar = _screen.Canvas.Hub.BottomMenu;
        OpenArmy(1);
        Assert.False(bar.ActiveSelf);
        Assert.True(_screen.DivisionsMenu.IsActive, "the army's division list opens with the controller");
        // A mode is switched on first, so that closing has a mode to end and a camera to release.
        _screen.Press(_screen.Button("OccupyCities"));

        // Closes through the hub rather than Controller.Close, so the clean-up must also happen
        // when the panel is closed from outside.
        _screen.Canvas.Hub.CloseAllLayouts();

        Assert.False(Controller.IsActive);
        Assert.False(Controller.IsOccupableCity);
        Assert.False(_screen.DivisionsMenu.IsActive);
        Assert.False(Controller.LineRenderer.GameObject.ActiveSelf);
        Assert.True(bar.ActiveSelf);
        Assert.True(_screen.CameraController.Enabled);
    }

    [Fact]
    public void Leaving_the_game_layout_with_the_controller_open_keeps_the_bottom_bar_hidden()
    {
        var bar = _screen.Canvas.Hub.BottomMenu;
        // As the country panels do for the pause menu: the bar goes with the game layout, then every panel closes.
        _screen.GameLayout.OnHide += () =>
        {
            // The bar is already hidden when the controller closes on the next line. Closing
            // normally brings the bar back, and doing so here would leave it showing after the
            // game layout has gone.
            bar.SetActive(false);
            _screen.Canvas.Hub.CloseAllLayouts();
        };
        OpenArmy(1);

        _screen.GameLayout.Hide();

        Assert.False(Controller.IsActive);
        Assert.False(bar.ActiveSelf);
    }
}
