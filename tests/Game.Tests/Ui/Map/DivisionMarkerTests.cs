/*
 * Checks the markers that stand for the divisions on a map tile. A test spawns divisions with
 * MarkerWorld, calls Show to get the tile's marker, then changes the divisions and expects the
 * marker's parts (template icon, health bar, count, flag and supply indicator) to follow. Further
 * tests cover the pool that hidden markers return to, the marker's place on screen and the fog of
 * war. The fog cases sit in a second class because each needs a world built with its own state of
 * war.
 */
using Quorvale.Divisions.View;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Ui.Map;

/// <summary>
/// The worlds share the program's statics, so the collection keeps these tests from running beside
/// others that use them.
/// </summary>
[Collection("World statics")]
public sealed class DivisionMarkerTests : IDisposable
{
    /// <summary>
    /// Short names keep the rows of test data readable. Infantry is the template the icon leaves
    /// out.
    /// </summary>
    private const string I = WarfareWorld.Infantry;
    private const string T = MarkerWorld.Tank;
    private const string A = MarkerWorld.Artillery;

    private readonly MarkerWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each row lists templates in order of arrival and the one expected on the icon, null meaning
    /// no icon. In the row T, A, A, T artillery reaches two at the third division; the second tank
    /// merely draws level and does not take over.
    /// </summary>
    public static TheoryData<string[], string?> Stacks => new()
    {
        { [T, T, I, I, I], T },
        { [I, I, I], null },
        // Equal counts: the template that reached the count first wins.
        { [T, A, A, T], A },
        { [A, T, T, A], T },
        { [I, A], A },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void The_template_icon_shows_the_dominant_template_infantry_left_out(string[] templates, string? expected)
    {
        foreach (string template in templates)
            _world.Spawn(_world.Alpha, 1, 1, template);

        var view = _world.Show(1, 1)!.GetComponent<DivisionTemplateView>()!;

        Assert.Equal(expected, view.Current?.TemplateID);
        // With infantry alone there is no template to show, and the image is switched off instead
        // of keeping an old picture.
        Assert.Equal(expected is not null, view.GameObject.FindChild("Template")!.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void The_template_icon_follows_divisions_joining_and_leaving_the_tile()
    {
        _world.Spawn(_world.Alpha, 1, 1, I);
        var view = _world.Show(1, 1)!.GetComponent<DivisionTemplateView>()!;
        Assert.Null(view.Current);

        // Show is not called again: the marker already on the tile has to notice the arrival and
        // the deletion.
        var tank = _world.Spawn(_world.Alpha, 1, 1, T);
        Assert.Equal(T, view.Current?.TemplateID);

        tank.Delete();
        Assert.Null(view.Current);
    }

    // Joins (+) and leaves (-, the first division of the template on the tile) one at a time on a shown marker.
    public static TheoryData<string[]> JoinsAndLeaves => new()
    {
        { ["+" + T, "+" + A, "+" + A, "-" + T, "+" + T, "+" + T] },
        { ["+" + A, "+" + T, "+" + T, "-" + A, "-" + T, "-" + T] },
        { ["+" + I, "+" + T, "+" + A, "+" + A, "+" + T, "-" + A, "-" + T, "+" + I, "-" + I] },
        { ["+" + T, "-" + T, "+" + A, "+" + T, "+" + T, "-" + A, "+" + A, "+" + A] },
    };

    /// <summary>
    /// After the first three changes of the second row the tile holds one artillery and two tanks,
    /// so the icon shows the tank. Its last change removes the final tank and leaves infantry
    /// alone, for which null is expected.
    /// </summary>
    [Theory]
    [MemberData(nameof(JoinsAndLeaves))]
    public void The_template_icon_after_each_join_and_leave_is_the_one_a_fresh_count_of_the_tile_gives(string[] changes)
    {
        // This infantry division keeps the tile from emptying when a row removes its last other
        // division, as the fourth row does at its second step. An emptied tile would give its
        // marker back and the view would stop following it.
        _world.Spawn(_world.Alpha, 1, 1, I);
        var view = _world.Show(1, 1)!.GetComponent<DivisionTemplateView>()!;
        var tile = _world.World.At(1, 1).DivisionContainer;

        foreach (string change in changes)
        {
            string template = change[1..];
            // First throws when the template is not on the tile, so a row may take away just what
            // it has added before.
            if (change[0] == '+')
                _world.Spawn(_world.Alpha, 1, 1, template);
            else
                tile.Divisions.First(d => d.Template.TemplateID == template).Delete();

            // Compared after each change and not just at the end, so a wrong choice among equals
            // shows at the step that causes it.
            Assert.Equal(FreshCount(tile.Divisions), view.Current?.TemplateID);
        }
    }

    [Fact]
    public void The_health_bar_is_the_mean_of_the_tile_after_joins_and_leaves_before_and_after_damage()
    {
        var first = _world.Spawn(_world.Alpha, 1, 1, health: 1f);
        var marker = _world.Show(1, 1)!;
        var bar = marker.GameObject.FindChild("HealthBack")!.FindChild("Health")!.GetComponent<Image>()!;
        var second = _world.Spawn(_world.Alpha, 1, 1, health: 0.5f);
        _world.Spawn(_world.Alpha, 1, 1, health: 0.3f);
        second.Delete();
        // Health 1, 0.5 and 0.3 without the deleted 0.5 leaves (1 + 0.3) / 2 = 0.65.
        Assert.Equal(0.65f, bar.FillAmount, 4);

        // Damage marks the bar; a join before the step's redraw counts the damage in too.
        first.Health.HealthPercent = 0.5f;
        _world.Spawn(_world.Alpha, 1, 1, health: 0.1f);
        // The first division now counts with 0.5, giving (0.5 + 0.3 + 0.1) / 3 = 0.3. Without the
        // damage the mean would be about 0.47. Once it leaves, (0.3 + 0.1) / 2 = 0.2 remains.
        Assert.Equal(0.3f, bar.FillAmount, 4);
        first.Delete();
        Assert.Equal(0.2f, bar.FillAmount, 4);
    }

    // Moves between three tiles within one step, each "division index > tile index"; the tiles start with
    // divisions 0-2 on the first, 3-4 on the second and 5 on the third.
    public static TheoryData<string[]> MovesInOneStep => new()
    {
        { ["0>1", "1>1", "3>0"] },
        // Out and back again.
        { ["2>2", "2>0", "0>2", "0>0"] },
        // The third tile emptied and refilled, by another division and then by its own.
        { ["5>0", "4>2", "4>1", "5>2"] },
        // The first tile emptied while the others fill up, then refilled.
        { ["0>1", "1>2", "2>1", "3>0"] },
    };

    /// <summary>
    /// In the first row divisions 0 and 1 join the second tile and 3 goes to the first. The tiles
    /// end with divisions 2 and 3, then 4, 0 and 1, then 5. No step of the world runs between the
    /// moves, so the markers cannot rely on a redraw per step to sort themselves out.
    /// </summary>
    [Theory]
    [MemberData(nameof(MovesInOneStep))]
    public void After_moves_between_tiles_in_one_step_each_marker_shows_and_follows_its_tile_alone(string[] moves)
    {
        (int X, int Y)[] cells = [(1, 1), (2, 0), (3, 1)];
        (int Tile, string Template, float Health)[] start =
            [(0, T, 1f), (0, A, 0.8f), (0, I, 0.6f), (1, T, 0.4f), (1, I, 0.2f), (2, A, 0.5f)];
        // The array keeps the order of the start list, so the digit before the sign in a move is
        // an index into it.
        var divisions = start.Select(d => _world.Spawn(_world.Alpha, cells[d.Tile].X, cells[d.Tile].Y, d.Template, d.Health)).ToArray();
        // Each tile has its marker before the first move, so the moves work on markers already in
        // use.
        foreach (var (x, y) in cells)
            _world.Show(x, y);

        foreach (string move in moves)
        {
            // Subtracting the character '0' turns a digit into an index, which limits the rows to
            // one-digit divisions and tiles.
            var (x, y) = cells[move[2] - '0'];
            divisions[move[0] - '0'].Transform.Relocate(_world.World.At(x, y));
            // Just the destination is shown again; the marker of the tile left behind has to drop
            // the division without help.
            _world.Show(x, y);
        }

        foreach (var (x, y) in cells)
        {
            var tile = _world.World.At(x, y).DivisionContainer;
            var marker = (DivisionVisualizer?)tile.Visualizer;
            if (tile.IsEmpty)
            {
                Assert.Null(marker);
                continue;
            }
            Assert.NotNull(marker);
            Assert.True(marker.IsShown);
            Assert.Equal(tile.Divisions.ToHashSet(), marker.Divisions.ToHashSet());
            // The sets above ignore order and repetition, so the counts are compared too: a
            // division held twice by the marker would show here.
            Assert.Equal(tile.Divisions.Count, marker.Divisions.Count);
            var count = marker.GameObject.FindChild("Count")!.GetComponent<TextLabel>()!;
            var bar = marker.GameObject.FindChild("HealthBack")!.FindChild("Health")!.GetComponent<Image>()!;
            Assert.Equal(tile.Divisions.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), count.Text);
            Assert.Equal(tile.Divisions.Average(d => d.Health.HealthPercent), bar.FillAmount, 4);
            // Counted over the marker's own list, because the winner among equals depends on the
            // order of the divisions, and after the moves that order may differ from the tile's.
            Assert.Equal(FreshCount(marker.Divisions), marker.GetComponent<DivisionTemplateView>()!.Current?.TemplateID);
        }

        // Each division's supply reaches the marker of the tile it stands on, and no other.
        foreach (var division in divisions)
        {
            // A tile without a marker gives null here, and the comparisons below carry that null
            // through.
            var views = cells.Select(c => (_world.World.At(c.X, c.Y).DivisionContainer.Visualizer as DivisionVisualizer)?.GetComponent<DivisionSupplyView>()).ToArray();
            // Taken before the change, so the views of the other tiles can be checked for having
            // stayed as they were.
            var before = views.Select(v => v?.Current).ToArray();
            // Picks a status that differs from the present one; setting the same one again would
            // prove nothing.
            var status = division.Supply.Status == SupplyStatus.Lack ? SupplyStatus.Ground : SupplyStatus.Lack;
            division.Supply.ChangeSupplyStatus(status, null);
            var own = division.Transform.Platform!.DivisionContainer.Visualizer as DivisionVisualizer;
            for (int i = 0; i < views.Length; i++)
            {
                // The owning view is found by comparing marker instances, so a view tied to the
                // wrong marker would not pass as the right one.
                bool isOwn = views[i] is not null && ReferenceEquals(views[i]!.Marker, own);
                Assert.Equal(isOwn ? status : before[i], views[i]?.Current);
            }
        }
    }

    // The dominant template by the rule the icon shows: most divisions, infantry left out, the first to reach the
    // count among equals.
    private static string? FreshCount(IEnumerable<Division> divisions)
    {
        // A reference count made from scratch, in the order of the given divisions. For A, T, T, A
        // the best is A with one, then T with two; the last A also reaches two but does not exceed
        // it, so T stays. The result is null for no divisions or infantry alone.
        var counts = new Dictionary<string, int>();
        string? best = null;
        int bestCount = 0;
        foreach (var division in divisions)
        {
            string id = division.Template.TemplateID;
            if (id == DivisionTemplateView.IgnoredTemplateID)
                continue;
            counts[id] = counts.GetValueOrDefault(id) + 1;
            // Strictly greater, so a later template that draws level does not displace the one
            // that got there first.
            if (counts[id] > bestCount)
                (best, bestCount) = (id, counts[id]);
        }
        return best;
    }

    [Fact]
    public void The_count_and_flag_follow_the_divisions_of_the_tile()
    {
        var first = _world.Spawn(_world.Alpha, 1, 1);
        var marker = _world.Show(1, 1)!;
        var count = marker.GameObject.FindChild("Count")!.GetComponent<TextLabel>()!;
        var flag = marker.GameObject.FindChild("Flag")!.GetComponent<Image>()!;
        Assert.Equal("1", count.Text);
        Assert.Same(_world.Alpha.Flag, flag.Sprite);

        // Two more arrivals and a departure without another Show: the text must follow through the
        // marker already there.
        _world.Spawn(_world.Alpha, 1, 1);
        _world.Spawn(_world.Alpha, 1, 1);
        Assert.Equal("3", count.Text);

        first.Delete();
        Assert.Equal("2", count.Text);
    }

    [Fact]
    public void A_supply_status_without_a_picture_hides_the_indicator_and_one_with_a_picture_shows_it()
    {
        var division = _world.Spawn(_world.Alpha, 1, 1);
        var view = _world.Show(1, 1)!.GetComponent<DivisionSupplyView>()!;
        var indicator = view.GameObject.FindChild("Supply")!.GetComponent<Image>()!;
        // The view takes over the division's status as soon as the marker is shown. Ground has no
        // picture, so the image starts switched off.
        Assert.Equal(SupplyStatus.Ground, view.Current);
        Assert.False(indicator.Enabled);

        division.Supply.ChangeSupplyStatus(SupplyStatus.Lack, null);
        Assert.Equal(SupplyStatus.Lack, view.Current);
        Assert.True(indicator.Enabled);
        Assert.NotNull(indicator.Sprite);

        division.Supply.ChangeSupplyStatus(SupplyStatus.Ground, null);
        Assert.False(indicator.Enabled);
    }

    [Fact]
    public void The_health_bar_follows_battle_damage_once_per_step_and_arrivals_at_once()
    {
        var first = _world.Spawn(_world.Alpha, 1, 1, health: 1f);
        var marker = _world.Show(1, 1)!;
        var bar = marker.GameObject.FindChild("HealthBack")!.FindChild("Health")!.GetComponent<Image>()!;
        Assert.Equal(1f, bar.FillAmount);

        _world.Spawn(_world.Alpha, 1, 1, health: 0.5f);
        // An arrival is counted at once: (1 + 0.5) / 2 = 0.75.
        Assert.Equal(0.75f, bar.FillAmount, 4);

        first.Health.HealthPercent = 0.7f;
        first.Health.HealthPercent = 0.5f;
        // Damage alone does not move the bar yet. Both changes wait for the step, and then the
        // last value counts: (0.5 + 0.5) / 2 = 0.5.
        Assert.Equal(0.75f, bar.FillAmount, 4);

        _world.World.Steps();
        Assert.Equal(0.5f, bar.FillAmount, 4);
    }

    [Fact]
    public void The_parts_follow_each_division_of_the_marker_once_and_only_while_switched_on()
    {
        var first = _world.Spawn(_world.Alpha, 1, 1, health: 1f);
        var marker = _world.Show(1, 1)!;
        var bar = marker.GameObject.FindChild("HealthBack")!.FindChild("Health")!.GetComponent<Image>()!;
        var health = marker.GameObject.GetComponentInChildren<DivisionHealthView>(includeInactive: true)!;
        var second = _world.Spawn(_world.Alpha, 1, 1, health: 0.5f);
        // Stands on another tile, so the marker under test does not hold it.
        var stranger = _world.Spawn(_world.Alpha, 3, 1, health: 0.1f);

        // A removal request for a division the marker does not hold reaches no part.
        marker.Divisions.Remove(stranger);
        Assert.Equal(0.75f, bar.FillAmount, 4);

        // Switched off, the bar hears no damage; switched on again it counts the tile afresh and follows it again.
        health.Enabled = false;
        second.Health.HealthPercent = 0.3f;
        health.Enabled = true;
        // The damage done while the bar was off is picked up on the fresh count: (1 + 0.3) / 2 =
        // 0.65.
        Assert.Equal(0.65f, bar.FillAmount, 4);
        first.Health.HealthPercent = 0.7f;
        _world.World.Steps();
        // Following has resumed after switching on: the later damage arrives with the step, as
        // (0.7 + 0.3) / 2 = 0.5.
        Assert.Equal(0.5f, bar.FillAmount, 4);

        // A division that left while the bar was off is not counted when it comes back on; the one left is followed.
        health.Enabled = false;
        second.Delete();
        health.Enabled = true;
        // The first division, at 0.7, is the one left. A count that still held the deleted one
        // would give 0.5.
        Assert.Equal(first.Health.HealthPercent, bar.FillAmount, 4);
        first.Health.HealthPercent = 0.9f;
        _world.World.Steps();
        Assert.Equal(0.9f, bar.FillAmount, 4);
    }

    [Fact]
    public void A_fog_of_war_state_out_of_range_is_refused_naming_it()
    {
        // C# lets any number be cast to an enum, so an undefined state can get as far as the
        // factory, which has to refuse it. An undefined value prints as its number, hence the 7 in
        // the message.
        _world.Fog = (FogOfWarState)7;
        _world.Spawn(_world.Beta, 5, 1);

        var failure = Assert.Throws<ArgumentException>(() => _world.Show(5, 1));
        Assert.StartsWith(FogOfWarDivisionVisualizerFactory.UnsupportedStateMessage + "7", failure.Message);
    }

    [Fact]
    public void A_tile_that_empties_gives_its_marker_back_and_the_next_tile_reuses_it()
    {
        var division = _world.Spawn(_world.Alpha, 1, 1);
        var marker = _world.Show(1, 1)!;
        Assert.True(marker.IsShown);

        division.Delete();
        Assert.False(marker.IsShown);
        Assert.False(marker.GetComponent<CanvasGroup>()!.BlocksRaycasts);
        Assert.Empty(marker.Divisions);
        // The marker is hidden and kept, not destroyed. Showing the next tile takes that same
        // instance out again, which brings the pool back to zero.
        Assert.Equal(1, _world.Divisions.PooledCount);

        _world.Spawn(_world.Alpha, 2, 0);
        Assert.Same(marker, _world.Show(2, 0));
        Assert.True(marker.IsShown);
        Assert.Equal(0, _world.Divisions.PooledCount);
    }

    [Fact]
    public void A_marker_released_while_the_pool_holds_a_thousand_is_destroyed()
    {
        _world.Spawn(_world.Alpha, 1, 1);
        var template = _world.Show(1, 1)!;
        var scene = _world.World.Scene!;
        // One clone more than the pool can hold. The marker they are copied from stays on its tile
        // and takes up no place in the pool.
        var markers = Enumerable.Range(0, DivisionVisualizerFactory.MaxPoolSize + 1)
            .Select(_ => scene.Instantiate(template.GameObject, _world.DivisionLayer).GetComponent<DivisionVisualizer>()!)
            .ToList();

        // Released in list order, so the last clone is the one that meets a full pool.
        foreach (var marker in markers)
            _world.Divisions.Hide(marker);

        Assert.Equal(DivisionVisualizerFactory.MaxPoolSize, _world.Divisions.PooledCount);
        Assert.All(markers.Take(DivisionVisualizerFactory.MaxPoolSize), m => Assert.False(m.GameObject.IsDestroyed));
        Assert.True(markers[^1].GameObject.IsDestroyed);
    }

    [Fact]
    public void A_marker_stands_on_its_cell_and_follows_it_as_the_camera_pans()
    {
        _world.Spawn(_world.Alpha, 1, 1);
        var marker = _world.Show(1, 1)!;
        var cell = _world.World.Tilemap.Provinces.CellToWorld(new Vector2Int(1, 1));
        var camera = _world.Camera.Camera;

        // The marker is placed during a frame, so one has to run before its screen position is
        // read, here and again after the camera moves.
        _world.Frame();
        var before = marker.GetComponent<RectTransform>()!.ScreenRect.Center;
        var expected = camera.WorldToScreen(cell, _world.Screen.Renderer.ScreenSize);
        Assert.Equal(expected.X, before.X, 2);
        Assert.Equal(expected.Y, before.Y, 2);

        camera.Transform.Position += new System.Numerics.Vector3(1f, 0f, 0f);
        _world.Frame();
        var after = marker.GetComponent<RectTransform>()!.ScreenRect.Center;
        // The camera moves one world unit to the right, so the marker shifts left by the pixels
        // that one unit takes up on screen.
        Assert.Equal(before.X - camera.View(_world.Screen.Renderer.ScreenSize).PixelsPerUnit, after.X, 2);
    }
}

/// <summary>The fog of war's choice, each case in a world of its own (Beta's divisions seen by the player, Alpha).</summary>
[Collection("World statics")]
public sealed class DivisionMarkerFogTests
{
    /// <summary>
    /// The rows work in pairs that differ in one thing. The division at (8, 1) is hidden under
    /// Partial in peace and shown when Beta fights Gamma, while Enabled hides it even then. The one
    /// at (5, 1) stays hidden under Partial despite that war, and is shown when the fog is
    /// disabled.
    /// </summary>
    public static TheoryData<FogOfWarState, int, int, bool, bool> FogCases => new()
    {
        // state, cell of a Beta division, Beta at war with Gamma, shown
        { FogOfWarState.Disabled, 5, 1, false, true },
        { FogOfWarState.Enabled, 5, 1, false, false },
        { FogOfWarState.Enabled, 3, 1, false, true },
        { FogOfWarState.Enabled, 6, 2, false, true },
        { FogOfWarState.Enabled, 8, 1, true, false },
        { FogOfWarState.Partial, 5, 1, true, false },
        { FogOfWarState.Partial, 8, 1, false, false },
        { FogOfWarState.Partial, 8, 1, true, true },
        { FogOfWarState.Partial, 3, 1, false, true },
    };

    [Theory]
    [MemberData(nameof(FogCases))]
    public void The_fog_of_war_shows_a_foreign_tile_only_where_the_player_can_see_it(
        FogOfWarState state, int x, int y, bool betaAtWarWithGamma, bool shown)
    {
        // The war is an argument of the constructor, so each case builds its own world instead of
        // sharing one from a field.
        using var world = new MarkerWorld(betaAtWarWithGamma);
        // A sea platform beside (6, 2), below the map's last row.
        world.World.SeaPlatforms.Set(new Vector2Int(6, 3), world.Alpha);
        // Set before Show, which is where the fog decides whether the tile gets a marker.
        world.Fog = state;
        world.Spawn(world.Beta, x, y);

        // Show returns null for a tile the player may not see, so the presence of a marker is the
        // answer.
        Assert.Equal(shown, world.Show(x, y) is not null);
    }
}
