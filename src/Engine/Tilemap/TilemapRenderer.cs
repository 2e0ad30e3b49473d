using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>
/// Draws one <see cref="HexTilemap"/> layer through a camera (the main camera unless one is given). The layer is
/// painted once into a cached render texture covering the map, afterwards only the cells the map marked are
/// repainted there, and each frame the cached picture is drawn through the camera's view, tinted with the map's
/// <see cref="HexTilemap.Color"/>. Hiding the component (disabling it or its object) keeps the cache, and marked
/// cells wait for the next drawing.
/// </summary>
public sealed class TilemapRenderer : Component, IDrawable
{
    private readonly TilemapCellPainter _painter = new();
    private readonly List<Cell> _changes = new();
    private HexTilemap? _tilemap;
    private RenderTexture? _cache;
    private RectF _cacheArea;
    private float _pixelsPerUnit = 32f;
    private bool _styleChanged;

    public int DrawOrder { get; set; }

    /// <summary>The layer drawn; replacing it drops the cache.</summary>
    public HexTilemap? Tilemap
    {
        get => _tilemap;
        set
        {
            if (ReferenceEquals(_tilemap, value))
                return;
            _tilemap = value;
            DropCache();
        }
    }

    /// <summary>The camera to draw through; null for the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Resolution of the cache in pixels per world unit (lowered when the map would exceed
    /// <see cref="MaxCacheSize"/>); changing it repaints the layer.</summary>
    public float PixelsPerUnit
    {
        get => _pixelsPerUnit;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The cache resolution must be positive.");
            _pixelsPerUnit = value;
            DropCache();
        }
    }

    /// <summary>The largest side of the cache in pixels.</summary>
    public int MaxCacheSize { get; set; } = 8192;

    /// <summary>Bilinear filtering of the cache when it is drawn scaled.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Width in world units of the border drawn around every cell; 0 draws none. Changing the look of
    /// the cells (this and the two settings below) repaints the layer.</summary>
    public float OutlineWidth
    {
        get => _painter.OutlineWidth;
        set => (_painter.OutlineWidth, _styleChanged) = (value, true);
    }

    public Color OutlineColor
    {
        get => _painter.OutlineColor;
        set => (_painter.OutlineColor, _styleChanged) = (value, true);
    }

    /// <summary>Whether a cell whose tile has no sprite is filled as a hexagon in its colour (otherwise it shows nothing).</summary>
    public bool FillsCellsWithoutSprite
    {
        get => _painter.FillsCellsWithoutSprite;
        set => (_painter.FillsCellsWithoutSprite, _styleChanged) = (value, true);
    }

    /// <summary>The world rectangle the cache covers; empty before the first drawing.</summary>
    public RectF CacheArea => _cache is null ? default : _cacheArea;

    public void Draw(IRenderer renderer)
    {
        var map = _tilemap;
        if (map is null)
            return;
        if (map.TileCount == 0)
        {
            map.TakeChanges(_changes);
            DropCache();
            return;
        }
        var cacheView = EnsureCache(map);
        UpdateCache(renderer, map, cacheView);

        var camera = Camera ?? (Engine is { } engine ? Camera.Main(engine) : null);
        if (camera is null || _cache is null)
            return;
        var view = camera.View(renderer.ScreenSize);
        if (!view.VisibleWorld.Overlaps(_cacheArea))
            return;
        renderer.BeginWorld(view);
        renderer.DrawRenderTexture(_cache, _cache.Bounds, _cacheArea, map.Color);
        renderer.EndWorld();
    }

    protected override void OnDestroy() => DropCache();

    private WorldView EnsureCache(HexTilemap map)
    {
        var bounds = map.LocalBounds;
        float reach = _painter.Reach(_pixelsPerUnit) + 1f / _pixelsPerUnit;
        var needed = bounds.Inflate(reach);
        if (_cache is null || _cache.IsDisposed || !Covers(_cacheArea, needed))
        {
            DropCache();
            float ppu = MathF.Min(_pixelsPerUnit, MathF.Min(MaxCacheSize / needed.Width, MaxCacheSize / needed.Height));
            int width = Math.Max(1, (int)MathF.Ceiling(needed.Width * ppu));
            int height = Math.Max(1, (int)MathF.Ceiling(needed.Height * ppu));
            _cacheArea = new RectF(needed.X, needed.Y, width / ppu, height / ppu);
            _cache = new RenderTexture(width, height, $"{map.Name} tiles") { NeedsFullRedraw = true };
        }
        _cache.Smooth = Smooth;
        return new WorldView(_cacheArea.Center, _cache.Width / _cacheArea.Width, new Vector2(_cache.Width, _cache.Height));
    }

    private void UpdateCache(IRenderer renderer, HexTilemap map, WorldView cacheView)
    {
        var cache = _cache!;
        bool full = map.TakeChanges(_changes) || cache.NeedsFullRedraw || _styleChanged || _changes.Count > map.TileCount / 3;
        if (!full && _changes.Count == 0)
            return;
        renderer.BeginRenderTexture(cache);
        renderer.BeginWorld(cacheView);
        if (full)
        {
            renderer.Clear(Color.Transparent);
            _painter.DrawAll(renderer, map);
        }
        else
        {
            for (int i = 0; i < _changes.Count; i++)
                _painter.Redraw(renderer, map, cacheView, _changes[i]);
        }
        renderer.EndWorld();
        renderer.EndRenderTexture();
        cache.NeedsFullRedraw = false;
        _styleChanged = false;
        _changes.Clear();
    }

    private void DropCache()
    {
        _cache?.Dispose();
        _cache = null;
    }

    private static bool Covers(RectF outer, RectF inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;
}
