/*
 * Checks how touches and back-key presses reach an action object held in a config slot. A tap goes
 * to the action in the TilemapClick slot, or to the default action when that slot is empty, and
 * the tests read the two recorders to see which one got which cells. The constructor gives every
 * test a fresh world with a camera over the middle of the map, and Dispose tears it down. The
 * shared collection keeps xUnit from running these tests alongside others that use it.
 */
using System.Numerics;
using Quorvale.Inputs;

namespace Quorvale.Tests.Ui.MapInput;

[Collection("World statics")]
public sealed class MapTapTests : IDisposable
{
    private readonly MapInputWorld _world = new();
    private readonly RecordingMapAction _defaults = new();
    private readonly RecordingMapAction _takeover = new();

    public MapTapTests()
    {
        _world.AddCamera(_world.MapBounds.Center, size: 3f);
        _world.AddInputSystem(_defaults);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(9, 4)]
    [InlineData(10, 5)]
    [InlineData(7, 3)]
    public void A_tap_goes_to_the_action_that_took_the_map_over_with_the_cell_under_it(int x, int y)
    {
        _world.Config.TilemapClick = _takeover;

        _world.Tap(_world.ScreenOf(new Vector2Int(x, y)));

        Assert.Equal(new[] { new Vector2Int(x, y) }, _takeover.Cells);
        Assert.Empty(_defaults.Cells);
    }

    [Fact]
    public void With_the_slot_empty_a_tap_goes_to_the_default_map_actions()
    {
        // Filling the slot before emptying it shows that a takeover leaves nothing behind; a slot
        // that was never filled would not show that.
        _world.Config.TilemapClick = _takeover;
        _world.Config.TilemapClick = null;

        _world.Tap(_world.ScreenOf(new Vector2Int(8, 6)));

        Assert.Equal(new[] { new Vector2Int(8, 6) }, _defaults.Cells);
        Assert.Empty(_takeover.Cells);
    }

    [Theory]
    [InlineData(0.01f, 0f)]
    [InlineData(0f, -1f)]
    [InlineData(40f, 25f)]
    public void A_touch_that_ends_away_from_where_it_began_is_no_tap(float dx, float dy)
    {
        var point = _world.ScreenOf(new Vector2Int(9, 4));

        _world.Press(point);
        // The smallest row moves by just 0.01 on one axis, so even that much between press and
        // release must rule out a tap.
        _world.Release(point + new Vector2(dx, dy));

        Assert.Empty(_defaults.Cells);
    }

    [Fact]
    public void A_tap_on_the_interface_is_not_a_tap_on_the_map()
    {
        _world.AddPanel(new Vector2(0f, 0f), new Vector2(0.5f, 1f));

        _world.Tap(new Vector2(300f, 360f));

        Assert.Empty(_defaults.Cells);
    }

    [Fact]
    public void A_touch_that_ends_on_the_interface_is_no_tap()
    {
        var point = new Vector2(300f, 360f);
        _world.Press(point);
        _world.AddPanel(new Vector2(0f, 0f), new Vector2(0.5f, 1f));

        _world.Release(point);

        Assert.Empty(_defaults.Cells);
    }

    [Fact]
    public void A_touch_that_begins_on_the_interface_is_no_tap_even_when_the_interface_goes_away()
    {
        var point = new Vector2(300f, 360f);
        // This tap, made before the panel exists, proves that the point hits the map. It accounts
        // for the single cell expected at the end, so the later touch must add none.
        _world.Tap(point);
        var panel = _world.AddPanel(new Vector2(0f, 0f), new Vector2(0.5f, 1f));

        _world.Press(point);
        panel.SetActive(false);
        _world.Release(point);

        Assert.Single(_defaults.Cells);
    }

    [Fact]
    public void The_back_key_calls_the_action_that_holds_it()
    {
        var esc = new RecordingEscAction();
        // Pressed while the slot is still empty, so it must do no harm and not be counted: three
        // presses, two recorded.
        _world.PressBack();
        _world.Config.EscClick = esc;

        _world.PressBack();
        _world.Frame();
        _world.PressBack();

        Assert.Equal(2, esc.Presses);
    }

    [Fact]
    public void The_back_key_handler_holds_the_slot_while_enabled_and_empties_it_when_disabled()
    {
        int raised = 0;
        var handler = _world.Scene.CreateObject("Back").AddComponent<EscClickActionHandler>(h =>
        {
            h.Construct(_world.Config);
            h.EscClicked += () => raised++;
        });
        Assert.Same(handler, _world.Config.EscClick);

        _world.PressBack();
        Assert.Equal(1, raised);

        // Another action now holds the slot, yet disabling the handler must still leave it null.
        // The handler therefore empties the slot whoever is in it.
        _world.Config.EscClick = new RecordingEscAction();
        handler.Enabled = false;
        Assert.Null(_world.Config.EscClick);
    }
}
