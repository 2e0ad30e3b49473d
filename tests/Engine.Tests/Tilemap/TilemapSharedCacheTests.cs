/*
 * Checks when a guest layer may paint into a host layer's cache and when it must fall back to its
 * own. The nested Fixture stacks provinces, a layer between and decor at draw orders 0, 1 and 2,
 * and makes the decor a guest of the provinces. Tests draw frames, switch layers or settings, and
 * compare the textures that Shown lists for the screen: one texture when sharing with the middle
 * layer hidden, three when it is visible. Shown and Renderer hold the latest frame, because Draw
 * empties the recording first.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Engine.Tests.Tilemap;

/// <summary>A decor layer painted into the province layer's cache, with a layer between them that is usually hidden.</summary>
public class TilemapSharedCacheTests
{
    /// <summary>
    /// No province tile has this colour, since MapFixture.ColorOf sets blue to 100, and the other
    /// tiles are white.
    /// </summary>
    private static readonly Color Changed = new(1, 2, 3);
    private static readonly Texture Tree = new(4, 4, name: "tree");

    private sealed class Fixture
    {
        public Fixture(bool betweenShown = false)
        {
            for (int y = 0; y < 10; y++)
            {
                for (int x = 0; x < 12; x++)
                {
                    Provinces.SetTile(new Cell(x, y), new Tile(MapFixture.ColorOf(new Cell(x, y))));
                    Between.SetTile(new Cell(x, y), new Tile(Color.White));
                    // Puts a tree on four cells of each row of 12, 40 in all, among them (3, 0)
                    // and (5, 4), which the single-cell test changes.
                    if ((x + y) % 3 == 0)
                        Decor.SetTile(new Cell(x, y), new Tile(Color.White, Tree));
                }
            }
            // The maps are created by their property initialisers and filled above, before the
            // engine starts, so the layers and the camera position see complete bounds.
            Engine = SceneBuilding.StartEngine(scene =>
            {
                var camera = scene.CreateObject("Camera");
                camera.Tag = Camera.MainCameraTag;
                camera.Transform.Position = new Vector3(Provinces.LocalBounds.Center, -10f);
                camera.AddComponent<Camera>(c => c.OrthographicSize = 6f);
                ProvinceLayer = Layer(scene, Provinces, 0, 0.05f);
                BetweenLayer = Layer(scene, Between, 1, 0.05f);
                BetweenLayer.Enabled = betweenShown;
                // The decor has no outline, so with the middle layer hidden each recorded outline
                // belongs to the provinces.
                DecorLayer = Layer(scene, Decor, 2, 0f);
                // The host comes first, then the layer lying between the two. That layer must be
                // named because, while it is visible, decor painted into the host's cache would
                // appear beneath it.
                DecorLayer.ShareCacheOf(ProvinceLayer, BetweenLayer);
            });
        }

        public HexTilemap Provinces { get; } = new(new HexGrid(), "provinces");
        public HexTilemap Between { get; } = new(new HexGrid(), "between");
        public HexTilemap Decor { get; } = new(new HexGrid(), "decor");
        public GameEngine Engine { get; }
        public TilemapRenderer ProvinceLayer { get; private set; } = null!;
        public TilemapRenderer BetweenLayer { get; private set; } = null!;
        public TilemapRenderer DecorLayer { get; private set; } = null!;
        public RecordingRenderer Renderer { get; } = new(new Vector2(800, 600));

        public RecordingRenderer Draw()
        {
            Renderer.ClearCommands();
            Engine.Draw(Renderer);
            return Renderer;
        }

        /// <summary>The textures drawn on the screen, in order.</summary>
        public List<RenderTexture> Shown() =>
            Renderer.CommandsOf<RenderTextureCommand>().Where(c => c.Target is null).Select(c => c.Texture).ToList();

        private static TilemapRenderer Layer(Scene scene, HexTilemap map, int order, float outline) =>
            scene.CreateObject(map.Name).AddComponent<TilemapRenderer>(r =>
            {
                r.Tilemap = map;
                r.DrawOrder = order;
                r.PixelsPerUnit = 16f;
                r.OutlineWidth = outline;
            });
    }

    [Fact]
    public void The_decor_is_painted_over_the_provinces_in_one_cache_drawn_once()
    {
        var fixture = new Fixture();

        var renderer = fixture.Draw();

        var cache = Assert.Single(fixture.Shown());
        Assert.Equal(fixture.ProvinceLayer.CacheArea, renderer.CommandsOf<RenderTextureCommand>().Single(c => c.Target is null).Destination);
        Assert.True(fixture.DecorLayer.IsSharingCache);
        // A guest owns no cache, so its area stays at the default; the host's area is the one
        // drawn.
        Assert.Equal(default, fixture.DecorLayer.CacheArea);
        var intoCache = renderer.Commands.Where(c => c.Target == cache).ToList();
        var trees = intoCache.OfType<TextureCommand>().ToList();
        Assert.Equal(fixture.Decor.TileCount, trees.Count);
        // Comparing the first tree with the last border shows that the whole decor follows the
        // whole province layer, not cell by cell.
        Assert.True(intoCache.IndexOf(trees[0]) > intoCache.FindLastIndex(c => c is PolygonOutlineCommand), "the decor lies above the borders");
    }

    [Theory]
    [InlineData(true, 3, 0)]
    [InlineData(false, 3, 0)]
    [InlineData(true, 5, 4)]
    public void A_single_cell_of_either_layer_is_repainted_in_the_shared_cache_in_the_next_frame(bool decorCell, int x, int y)
    {
        var fixture = new Fixture();
        // Target is not filtered here, so the first frame must draw a single render texture in
        // total.
        var cache = Assert.Single((IEnumerable<RenderTexture>)fixture.Draw().CommandsOf<RenderTextureCommand>().Select(c => c.Texture));
        var cell = new Cell(x, y);
        var map = decorCell ? fixture.Decor : fixture.Provinces;
        if (map.GetTile<Tile>(cell) is { } tile)
            tile.Color = Changed;
        else
            map.SetTile(cell, new Tile(Changed, Tree));
        // Needed for a tile whose colour was changed in place, so that the layer learns of the
        // change.
        map.RefreshTile(cell);

        var renderer = fixture.Draw();

        Assert.Equal(new[] { cache }, fixture.Shown());
        var clip = Assert.Single(renderer.CommandsOf<PushClipCommand>());
        Assert.Equal(cache, clip.Target);
        // Collects what was drawn into the cache under the repaint's clip. The clear must come
        // first, or it would wipe out what was just painted.
        var inClip = renderer.Commands.Where(c => c is not PushClipCommand && c.Clip == clip.Effective && c.Target == cache).ToList();
        Assert.IsType<ClearCommand>(inClip[0]);
        // Both layers are drawn again inside the clip, the provinces first, so the decor stays on top.
        int lastProvince = inClip.FindLastIndex(c => c is FillPolygonCommand or PolygonOutlineCommand);
        int firstDecor = inClip.FindIndex(c => c is TextureCommand);
        // Index 0 is the clear, so a province command must come later. FindIndex gives -1 when no
        // tree was drawn, which fails the second condition too.
        Assert.True(lastProvince > 0 && firstDecor > lastProvince, $"{lastProvince} then {firstDecor}");
        Assert.Contains(renderer.Commands, c => c.Target == cache && (c is FillPolygonCommand f && f.Color == Changed || c is TextureCommand t && t.Tint == Changed));
        // The changed cell and its six neighbours are the most that a single repaint may fill.
        Assert.True(inClip.OfType<FillPolygonCommand>().Count() <= 7);
    }

    [Fact]
    public void While_the_layer_between_is_shown_the_decor_keeps_its_own_cache_and_shares_again_after()
    {
        var fixture = new Fixture(betweenShown: true);

        var renderer = fixture.Draw();
        var shown = fixture.Shown();
        Assert.Equal(3, shown.Count);
        Assert.False(fixture.DecorLayer.IsSharingCache);
        // With three layers visible, shown[0] is the provinces' cache, shown[1] the middle one's
        // and shown[2] the decor's, following draw order.
        Assert.DoesNotContain(renderer.CommandsOf<TextureCommand>(), c => c.Target == shown[0]);
        Assert.Equal(fixture.Decor.TileCount, renderer.CommandsOf<TextureCommand>().Count(c => c.Target == shown[2]));

        fixture.BetweenLayer.Enabled = false;
        renderer = fixture.Draw();
        Assert.Equal(new[] { shown[0] }, fixture.Shown());
        // Once the decor is back in the host's cache, its own texture must be released.
        Assert.True(shown[2].IsDisposed);
        Assert.Equal(fixture.Decor.TileCount, renderer.CommandsOf<TextureCommand>().Count(c => c.Target == shown[0]));

        fixture.BetweenLayer.Enabled = true;
        renderer = fixture.Draw();
        Assert.Equal(3, fixture.Shown().Count);
        Assert.DoesNotContain(renderer.CommandsOf<TextureCommand>(), c => c.Target == shown[0]);
        // Trees already painted into the host's cache can't be lifted off, so all 120 province
        // cells are filled again without them.
        Assert.Equal(fixture.Provinces.TileCount, renderer.CommandsOf<FillPolygonCommand>().Count(c => c.Target == shown[0]));
    }

    [Theory]
    [InlineData("province layer hidden")]
    [InlineData("decor tinted")]
    [InlineData("decor at another resolution")]
    public void A_decor_layer_that_would_look_different_in_the_shared_cache_draws_its_own(string difference)
    {
        var fixture = new Fixture();
        fixture.Draw();
        switch (difference)
        {
            case "province layer hidden":
                fixture.ProvinceLayer.Enabled = false;
                break;
            case "decor tinted":
                // A map's colour is applied when its cache is shown, so one shared cache can't
                // tint the decor without tinting the provinces.
                fixture.Decor.Color = new Color(255, 255, 255, 128);
                break;
            default:
                // The host stays at 16 pixels per unit, and one texture has one resolution.
                fixture.DecorLayer.PixelsPerUnit = 8f;
                break;
        }

        var renderer = fixture.Draw();

        // The decor has the highest draw order, so its own cache is the last one shown, even when
        // the hidden provinces leave it as the sole one.
        var own = fixture.Shown().Last();
        Assert.False(fixture.DecorLayer.IsSharingCache);
        Assert.Equal(fixture.DecorLayer.CacheArea, renderer.CommandsOf<RenderTextureCommand>().Last(c => c.Target is null).Destination);
        Assert.Equal(fixture.Decor.TileCount, renderer.CommandsOf<TextureCommand>().Count(c => c.Target == own));
    }

    [Fact]
    public void A_destroyed_host_leaves_its_guest_drawing_alone()
    {
        var fixture = new Fixture();
        fixture.Draw();

        fixture.ProvinceLayer.GameObject.Destroy();
        // One engine frame runs between Destroy and the drawing, so the layer is judged after the
        // removal has gone through the engine.
        fixture.Engine.Frame(0.02f);
        fixture.Draw();

        Assert.Null(fixture.DecorLayer.Host);
        Assert.Single(fixture.Shown());
        Assert.NotEqual(default, fixture.DecorLayer.CacheArea);
    }

    [Fact]
    public void A_layer_cannot_host_itself_nor_be_guest_and_host_at_once()
    {
        var fixture = new Fixture();
        var other = fixture.BetweenLayer;

        // Assert.Throws demands the exact exception type, so the two kinds of refusal stay
        // distinct. The middle layer is neither host nor guest, which isolates each rule: first a
        // layer as its own host, then a guest used as host, then a host turned into a guest.
        Assert.Throws<ArgumentException>(() => other.ShareCacheOf(other));
        Assert.Throws<InvalidOperationException>(() => other.ShareCacheOf(fixture.DecorLayer));
        Assert.Throws<InvalidOperationException>(() => fixture.ProvinceLayer.ShareCacheOf(other));
    }
}
