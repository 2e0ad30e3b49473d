using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Rendering.Retained;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Engine.Tests.Tilemap;

/// <summary>The map layer under a renderer that keeps still layers: its cache is painted on the screen before the
/// layer is recorded, and a still map is shown from the layer's texture until a cell changes.</summary>
public class TilemapRetainedLayerTests
{
    [Fact]
    public void A_still_map_is_kept_and_a_repainted_cell_shows_at_once()
    {
        var fixture = new MapFixture();
        var screen = new RetainingRecorder(new Vector2(800, 600));

        var frames = Enumerable.Range(0, 5).Select(_ => Frame(fixture, screen)).ToList();

        Assert.Equal(120, CellsPaintedInto(frames[0]).Count);
        Assert.All(frames.Skip(1), f => Assert.Empty(CellsPaintedInto(f)));
        var layer = Assert.IsType<BeginRenderTextureCommand>(frames[2][0]).Texture;
        Assert.All(frames[3].Concat(frames[4]), c => Assert.Same(layer, Assert.IsType<RenderTextureCommand>(c).Texture));

        var cell = new Cell(5, 5);
        fixture.Map.GetTile<Tile>(cell)!.Color = new Color(1, 2, 3);
        fixture.Map.RefreshTile(cell);
        var changed = Frame(fixture, screen);

        Assert.Contains(changed, c => c is FillPolygonCommand { Target: not null, Color: { R: 1, G: 2, B: 3 } });
        var shown = changed.OfType<RenderTextureCommand>().Single();
        Assert.NotSame(layer, shown.Texture);
        Assert.True(shown.InWorld);
        // One more frame the same and the layer is kept again.
        var later = Enumerable.Range(0, 2).Select(_ => Frame(fixture, screen)).ToList();
        Assert.DoesNotContain(later[0], c => c is BeginRenderTextureCommand);
        Assert.IsType<BeginRenderTextureCommand>(later[1][0]);
    }

    private static List<RenderCommand> Frame(MapFixture fixture, RetainingRecorder screen)
    {
        screen.ClearCommands();
        fixture.Engine.Draw(screen);
        return screen.Commands.Skip(1).ToList();
    }

    private static List<RenderCommand> CellsPaintedInto(List<RenderCommand> frame) =>
        frame.Where(c => c is FillPolygonCommand { Target: { } target } && target.Name.EndsWith(" tiles", StringComparison.Ordinal)).ToList();
}
