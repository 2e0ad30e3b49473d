/*
 * Checks the drawer that shows a division's route as a line growing from its cell, and the class
 * that draws such lines for the player's divisions only. A test spawns a division in a
 * PathLinesWorld, hands a route to the drawer and reads the outcome from Lines, which is keyed by
 * division UID. Tests play frames of 0.01 s themselves, so whatever is asserted before the first
 * frame is the state straight after the call. The drawer is also reachable through a static
 * Instance, so the tests share one collection and dispose their world.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Map.Lines;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Ui.Map;

[Collection("World statics")]
public sealed class LineDrawerTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test and each data row, so no test sees lines drawn by
    /// another.
    /// </summary>
    private readonly PathLinesWorld _lines = new();

    public void Dispose() => _lines.Dispose();

    /// <summary>
    /// Each row gives the provinces ahead, the points of the whole line (one more, for the
    /// division's own cell) and the seconds of growth. A line of two points is whole at once, and
    /// the last two rows show the time no longer rising: seven and nine points both take 0.4 s.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0f)]
    [InlineData(2, 3, 0.04f)]
    [InlineData(3, 4, 0.12f)]
    [InlineData(6, 7, 0.4f)]
    [InlineData(8, 9, 0.4f)]
    public void A_line_grows_from_the_division_over_a_time_set_by_its_points(int provincesAhead, int points, float seconds)
    {
        var division = _lines.SpawnAlpha();
        // The route runs along the row and back into Alpha's land when it is longer than the strip is wide.
        var route = _lines.RouteAlongRow(Math.Min(provincesAhead, 9));
        for (int x = 8; route.Count < provincesAhead; x--)
            route.Add(_lines.World.At(x, 0));

        _lines.Drawer.DrawProvinceLine(division, route);
        var line = _lines.Drawer.Lines[division.UID].LineRenderer;

        Assert.Equal(_lines.World.Tilemap.Provinces.CellToWorld(division.Transform.CurrentPosition), line.GetPosition(0));
        // Time is counted in whole frames, so the result may exceed the expected value by up to
        // one frame: four points may take 0.12 to 0.13 s, with 1e-4 more for the rounding of the
        // float sum.
        float took = _lines.SecondsUntilWhole(division, points);
        Assert.InRange(took, seconds - 1e-4f, seconds + PathLinesWorld.Frame + 1e-4f);
        Assert.Equal(points, line.PositionCount);
        Assert.Equal(_lines.World.Tilemap.Provinces.CellToWorld(route[^1].Coordinate), line.GetPosition(points - 1));
    }

    [Fact]
    public void Removing_one_line_leaves_the_others_growing_to_their_end()
    {
        var first = _lines.SpawnAlpha(0, 1);
        var second = _lines.SpawnAlpha(0, 0);
        _lines.Drawer.DrawProvinceLine(first, _lines.RouteAlongRow(8));
        _lines.Drawer.DrawProvinceLine(second, Enumerable.Range(1, 8).Select(x => _lines.World.At(x, 0)));
        // Ten frames are 0.1 s of the 0.4 s that nine points need, so the second line is caught
        // part-way.
        _lines.Frames(10);
        Assert.InRange(_lines.Shown(second), 2, 8);

        _lines.Drawer.DestroyProvinceLine(first);
        // With the first ten frames this makes 0.5 s, past the 0.4 s needed. If the removal
        // disturbed the other growing lines, the second would stay short of nine points.
        _lines.Frames(40);

        Assert.False(_lines.Drawer.Lines.ContainsKey(first.UID));
        Assert.Equal(9, _lines.Shown(second));
        var arrow = _lines.Drawer.Lines[second.UID].ArrowHead;
        Assert.Equal(_lines.World.Tilemap.Provinces.CellToWorld(new Vector2Int(8, 0)), new Vector2(arrow.Position.X, arrow.Position.Y));
    }

    [Fact]
    public void A_new_route_restarts_only_that_divisions_line_from_its_cell()
    {
        var division = _lines.SpawnAlpha();
        var other = _lines.SpawnAlpha(0, 2);
        _lines.Drawer.DrawProvinceLine(division, _lines.RouteAlongRow(8));
        _lines.Drawer.DrawProvinceLine(other, Enumerable.Range(1, 8).Select(x => _lines.World.At(x, 2)));
        _lines.Frames(20);
        int otherBefore = _lines.Shown(other);
        var lineObject = _lines.Drawer.Lines[division.UID].LineObject;

        _lines.Drawer.DrawProvinceLine(division, _lines.RouteAlongRow(8));

        // A redraw keeps the scene object and takes the line back to its single starting point.
        Assert.Same(lineObject, _lines.Drawer.Lines[division.UID].LineObject);
        Assert.Equal(1, _lines.Shown(division));
        _lines.Frames(1);
        Assert.True(_lines.Shown(other) >= otherBefore);
        // One frame of the new growth has already been played, so about 0.39 s of the 0.4 s
        // remain; the tolerance covers the difference.
        Assert.Equal(0.4f, _lines.SecondsUntilWhole(division, 9), 0.02f);
        // The other division's line still lives under the same parent, so this holds only if line
        // names differ between divisions and the redraw leaves no second object behind.
        Assert.Single(_lines.Parent.Children, c => !c.IsDestroyed && c.Name == lineObject.Name);
    }

    /// <summary>
    /// On grey the switch lies between 127 and 128. Pure green and pure red have the same channel
    /// sum yet give different answers, so the channels must be weighted rather than averaged.
    /// </summary>
    [Theory]
    [InlineData(255, 255, 255, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 255, 0, true)]
    [InlineData(255, 0, 0, false)]
    [InlineData(128, 128, 128, true)]
    [InlineData(127, 127, 127, false)]
    public void The_line_takes_black_on_light_owners_and_white_on_dark_ones(byte r, byte g, byte b, bool black)
    {
        Assert.Equal(black ? Color.Black : Color.White, LineDrawer.GetContrastingColor(new Color(r, g, b)));
    }

    [Fact]
    public void The_arrow_head_stands_at_the_front_turned_along_the_last_segment_and_hides_on_a_bare_cell()
    {
        var division = _lines.SpawnAlpha();
        // One province ahead makes a two-point line, which is whole without a frame, so the arrow
        // can be checked at once.
        _lines.Drawer.DrawProvinceLine(division, [_lines.World.At(1, 1)]);
        var line = _lines.Drawer.Lines[division.UID];

        Assert.True(line.ArrowHead.GameObject.ActiveSelf);
        // From (0, 1) to (1, 1) the line runs to the right: the upright arrow is turned a quarter clockwise.
        Assert.Equal(-90f, line.ArrowHead.LocalRotation, 0.01f);
        Assert.Equal(line.LineRenderer.StartColor, line.ArrowHead.GameObject.GetComponent<PathArrowHead>()!.Color);

        // An empty route leaves no segment that could give the arrow a direction.
        _lines.Drawer.DrawProvinceLine(division, []);
        Assert.False(line.ArrowHead.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_division_that_stops_or_is_deleted_loses_its_line_and_the_drawer_its_hold_on_it()
    {
        var stopping = _lines.SpawnAlpha(0, 1);
        var deleted = _lines.SpawnAlpha(0, 0);
        _lines.World.Send(stopping, 1, 1);
        _lines.Drawer.DrawProvinceLine(stopping, stopping.Transform.Path!);
        _lines.Drawer.DrawProvinceLine(deleted, [_lines.World.At(1, 0)]);
        // The repeated draw makes sure that one deletion clears the line even after a redraw.
        _lines.Drawer.DrawProvinceLine(deleted, [_lines.World.At(1, 0)]);

        // One step takes the division to (1, 1), the end of its path, so it stops there.
        _lines.World.Steps(1);
        deleted.Delete();

        Assert.Equal(new Vector2Int(1, 1), stopping.Transform.CurrentPosition);
        Assert.Empty(_lines.Drawer.Lines);
        _lines.Frames(1);
        Assert.DoesNotContain(_lines.Parent.Children, c => !c.IsDestroyed);
    }

    [Fact]
    public void A_division_still_moving_keeps_its_line_when_it_enters_the_next_province()
    {
        var division = _lines.SpawnAlpha();
        _lines.World.Send(division, 3, 1);
        _lines.Drawer.DrawProvinceLine(division, division.Transform.Path!);

        // The target is three cells away, so one step brings the division into a new province but
        // not to its end; unlike an arrival, this must not remove the line.
        _lines.World.Steps(1);

        Assert.NotEqual(new Vector2Int(0, 1), division.Transform.CurrentPosition);
        Assert.True(_lines.Drawer.Lines.ContainsKey(division.UID));
    }

    [Fact]
    public void The_card_hides_and_shows_a_line_and_a_missing_line_is_only_warned_of()
    {
        using var log = Log.Capture();
        var division = _lines.SpawnAlpha();
        var without = _lines.SpawnAlpha(0, 0);
        _lines.Drawer.DrawProvinceLine(division, _lines.RouteAlongRow(2));

        _lines.Drawer.ChangeLineActiveStatus(division, false);
        Assert.False(_lines.Drawer.Lines[division.UID].LineObject.ActiveSelf);
        _lines.Drawer.ChangeLineActiveStatus(division, true);
        Assert.True(_lines.Drawer.Lines[division.UID].LineObject.ActiveSelf);
        _lines.Drawer.ChangeLineActiveStatus(without, true);
        _lines.Drawer.DrawProvinceLine(null, []);
        _lines.Drawer.DestroyProvinceLine(null);

        // The entries must come in the order of the calls. Levels below Warning are filtered out,
        // and a null division is logged as an error instead of throwing.
        Assert.Equal(
            [
                (LogLevel.Warning, string.Format(LineDrawer.LineNotFoundMessage, without.UID)),
                (LogLevel.Error, LineDrawer.DrawNullMessage),
                (LogLevel.Error, LineDrawer.DestroyNullMessage),
            ],
            log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => (e.Level, e.Message)));
    }

    [Fact]
    public void A_drawer_switched_off_shows_a_new_line_whole_instead_of_failing_to_grow_it()
    {
        var division = _lines.SpawnAlpha();
        _lines.Drawer.Enabled = false;

        // With the drawer disabled no growth can follow, so all nine points must be there with no
        // frame played.
        _lines.Drawer.DrawProvinceLine(division, _lines.RouteAlongRow(8));

        Assert.Equal(9, _lines.Shown(division));
    }

    [Fact]
    public void A_second_drawer_destroys_itself_and_leaves_the_first_as_the_instance()
    {
        using var log = Log.Capture();
        Assert.Same(_lines.Drawer, LineDrawer.Instance);

        var second = _lines.World.Scene!.CreateObject("Second").AddComponent<LineDrawer>(d => d.SetUp(_lines.Parent, AnimationCurve.Linear(0f, 0f, 1f, 1f)));
        _lines.Frames(1);

        // The end of the duplicate must not clear the static Instance, which still has to point at
        // the first drawer.
        Assert.True(second.IsDestroyed);
        Assert.Same(_lines.Drawer, LineDrawer.Instance);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message == LineDrawer.DuplicateMessage);
    }

    [Fact]
    public void Only_the_players_divisions_get_a_line_and_a_route_of_none_removes_it()
    {
        var player = new PlayerLineDrawer(_lines.Drawer, new RunningGame(), _lines.World.Countries, new GameObject("Clock").AddComponent<Handler>());
        var own = _lines.SpawnAlpha();
        var bot = _lines.World.Spawn(_lines.World.Beta, "beta_town", 7, 1);

        player.PlayerLineDraw(own, _lines.RouteAlongRow(2));
        player.PlayerLineDraw(bot, [_lines.World.At(6, 1)]);

        Assert.Equal([own.UID], _lines.Drawer.Lines.Keys);
        player.PlayerLineDraw(own, null);
        Assert.Empty(_lines.Drawer.Lines);
    }

    [Fact]
    public void When_play_begins_the_players_divisions_already_under_way_get_their_lines()
    {
        var clock = new GameObject("Clock").AddComponent<Handler>();
        var player = new PlayerLineDrawer(_lines.Drawer, new RunningGame(), _lines.World.Countries, clock);
        // The divisions set off after Initialize and before Activate, so their paths already exist
        // when the clock is activated.
        player.Initialize();
        var moving = _lines.SpawnAlpha(0, 1);
        var standing = _lines.SpawnAlpha(0, 0);
        var bot = _lines.World.Spawn(_lines.World.Beta, "beta_town", 7, 1);
        _lines.World.Send(moving, 3, 1);
        _lines.World.Send(bot, 6, 1);

        clock.Activate();
        // Disposing the player's line drawer leaves the drawn line in place, and it goes on
        // growing. Twenty frames, 0.2 s, are enough for a line of four points, which takes 0.12 s.
        player.Dispose();
        _lines.Frames(20);

        Assert.Equal([moving.UID], _lines.Drawer.Lines.Keys);
        Assert.Equal(moving.Transform.Path!.Count + 1, _lines.Drawer.Lines[moving.UID].LineRenderer.PositionCount);
        Assert.DoesNotContain(standing.UID, _lines.Drawer.Lines.Keys);
    }
}
