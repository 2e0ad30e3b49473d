/*
 * Checks that a province's division container stays in step with the divisions on it and with the
 * marker that shows them. Divisions enter by spawning, relocating or a direct AddDivision, and
 * leave by relocating, RemoveDivision or deletion. When the last one leaves, the marker is
 * destroyed, and a sea platform is deleted as well. The final test compares four containers with
 * plain lists under random adds and removes.
 */
namespace Quorvale.Tests.Warfare.Divisions;

[Collection("World statics")]
public class ProvinceDivisionContainerTests
{
    [Fact]
    public void The_last_division_to_leave_a_tile_destroys_its_marker_and_one_of_several_only_leaves_the_list()
    {
        using var world = new DivisionWorld();
        Division first = world.SpawnAlpha(3, 1);
        Division second = world.SpawnAlpha(3, 1);
        ProvinceDivisionContainer tile = world.At(3, 1).DivisionContainer;
        var marker = Assert.IsType<RecordingMarker>(tile.Visualizer);
        Assert.Equal([first, second], marker.Divisions);

        first.Delete();
        Assert.Same(marker, tile.Visualizer);
        Assert.Equal([second], marker.Divisions);
        Assert.False(marker.Destroyed);

        second.Delete();
        Assert.True(tile.IsEmpty);
        Assert.True(marker.Destroyed);
        Assert.Null(tile.Visualizer);
    }

    [Fact]
    public void Changing_the_marker_destroys_the_old_one_and_fills_the_new_one()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(3, 1);
        ProvinceDivisionContainer tile = world.At(3, 1).DivisionContainer;
        var old = (RecordingMarker)tile.Visualizer!;
        // Created outside the tile and told nothing of the division, so the list checked below can
        // only have been filled by ChangeVisualizer.
        var replacement = new RecordingMarker();

        tile.ChangeVisualizer(replacement);

        Assert.True(old.Destroyed);
        Assert.Equal([division], replacement.Divisions);
    }

    [Fact]
    public void A_relocated_division_leaves_its_old_tile_and_is_deleted_from_the_new_one()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(3, 1);

        division.Transform.Relocate(world.At(4, 1));
        Assert.True(world.At(3, 1).DivisionContainer.IsEmpty);
        Assert.Equal([division], world.At(4, 1).DivisionContainer.Divisions);

        division.Delete();
        Assert.True(world.At(4, 1).DivisionContainer.IsEmpty);
    }

    [Fact]
    public void However_often_a_division_moves_it_leaves_its_tile_before_later_listeners_hear_of_its_deletion()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(3, 1);
        bool stillOnTileWhenHeard = true;
        // Registered after the spawn but before the moves. Handlers run in the order they were
        // added, so a tile that subscribed afresh on each arrival would be called after this one,
        // and the division would still be listed when its deletion is heard.
        division.onDeleted += deleted => stillOnTileWhenHeard = deleted.Transform.Platform!.DivisionContainer.Divisions.Contains(deleted);
        for (int i = 0; i < 3; i++)
        {
            division.Transform.Relocate(world.At(4, 1));
            division.Transform.Relocate(world.At(3, 1));
        }
        // The loop ends where it began, on (3, 1); this seventh relocation leaves the division on
        // (4, 1).
        division.Transform.Relocate(world.At(4, 1));

        division.Delete();

        Assert.False(stillOnTileWhenHeard);
        Assert.True(world.At(4, 1).DivisionContainer.IsEmpty);
        Assert.True(world.At(3, 1).DivisionContainer.IsEmpty);
    }

    [Fact]
    public void Leaving_the_last_division_of_a_sea_platform_deletes_the_platform()
    {
        using var world = new DivisionWorld();
        // The cell has to be sea and hold a platform before the spawn, so that the division is
        // placed on the platform.
        world.Flood(5, 2);
        var platform = world.Map.SeaPlatforms.Set(new Vector2Int(5, 2), world.Alpha);
        Division division = world.SpawnAlpha(5, 2);
        Assert.Same(platform, division.Transform.Platform);

        division.Transform.Relocate(world.At(5, 1));

        Assert.Null(world.Map.SeaPlatforms.Get(new Vector2Int(5, 2)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Tiles_keep_the_order_their_divisions_came_in_and_a_division_in_several_leaves_them_all_when_deleted(int seed)
    {
        // A division stands in one tile but for a moment during a move; here some stand in up to four at once.
        using var world = new DivisionWorld();
        ProvinceDivisionContainer[] tiles = [.. new[] { (2, 1), (3, 1), (4, 1), (5, 1) }.Select(c => world.At(c.Item1, c.Item2).DivisionContainer)];
        Division[] divisions = [.. Enumerable.Range(0, 6).Select(_ => world.SpawnAlpha(2, 1))];
        // ToList copies the starting order: the first tile lists all six divisions, the other
        // three none.
        var model = tiles.ToDictionary(tile => tile, tile => tile.Divisions.ToList());
        var random = new Random(seed);

        for (int round = 0; round < 400; round++)
        {
            ProvinceDivisionContainer tile = tiles[random.Next(tiles.Length)];
            Division division = divisions[random.Next(divisions.Length)];
            if (random.Next(2) == 0)
            {
                tile.AddDivision(division);
                // Adding a division already on the tile keeps its place and makes no second entry;
                // removing an absent one changes nothing, as with List.Remove.
                if (!model[tile].Contains(division))
                    model[tile].Add(division);
            }
            else
            {
                tile.RemoveDivision(division);
                model[tile].Remove(division);
            }
            // All four tiles are compared, not just the changed one, since a division may stand in
            // several and an operation on one must not touch the others.
            foreach (ProvinceDivisionContainer each in tiles)
                Assert.Equal(model[each], each.Divisions);
        }

        foreach (Division division in divisions)
            division.Delete();
        Assert.All(tiles, tile => Assert.True(tile.IsEmpty));
    }
}
