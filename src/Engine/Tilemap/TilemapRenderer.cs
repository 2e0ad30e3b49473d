using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>
/// Draws one <see cref="HexTilemap"/> layer through a camera (the main camera unless one is given). The layer is
/// painted once into a cached render texture covering the map, afterwards only the cells the map marked are
/// repainted there, and each frame the part of the cached picture in view is drawn through the camera's view, tinted
/// with the map's <see cref="HexTilemap.Color"/>; a view that shows the picture smaller draws from a reduced copy.
/// Hiding the component (disabling it or its object) keeps the cache, and marked cells wait for the next drawing.
/// A layer may be painted into another renderer's cache instead (see <see cref="ShareCacheOf"/>).
/// </summary>
public sealed class TilemapRenderer : Component, IReplayableDrawable
{
    private readonly TilemapCellPainter _painter = new();
    private readonly List<Cell> _changes = new();
    private readonly TilemapCacheLevels _levels = new();
    private readonly List<TilemapRenderer> _guests = new();
    private readonly List<TilemapRenderer> _painted = new();
    private readonly List<TilemapRenderer> _sharing = new();
    private TilemapRenderer[] _between = Array.Empty<TilemapRenderer>();
    private TilemapRenderer? _host;
    private HexTilemap? _tilemap;
    private RenderTexture? _cache;
    private RectF _cacheArea;
    private float _pixelsPerUnit = 32f;
    private bool _styleChanged;
    // What the last preparation found to show, for the drawing recorded right after it.
    private (RenderTexture Picture, WorldView View)? _prepared;
    private bool _isPrepared;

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

    /// <summary>The world rectangle the cache covers; empty before the first drawing and while the layer is painted
    /// into another renderer's cache.</summary>
    public RectF CacheArea => _cache is null ? default : _cacheArea;

    /// <summary>The renderer whose cache this layer is painted into, if any.</summary>
    public TilemapRenderer? Host => _host;

    /// <summary>True while this layer is painted into its host's cache rather than into its own.</summary>
    public bool IsSharingCache => _host is not null && _host.TakesGuest(this);

    /// <summary>Paints this layer into <paramref name="host"/>'s cache, above the host's own layer (and above guests
    /// drawn earlier), instead of into a cache of its own, whenever the two would look the same that way: both shown,
    /// through the same camera and resolution, both maps tinted with the same opaque colour, and none of
    /// <paramref name="between"/> (the renderers drawn between the two) shown. Otherwise the layer keeps its own cache.
    /// Null <paramref name="host"/> ends the sharing.</summary>
    public void ShareCacheOf(TilemapRenderer? host, params TilemapRenderer[] between)
    {
        if (ReferenceEquals(host, this))
            throw new ArgumentException("A layer cannot be painted into its own cache as a guest.", nameof(host));
        if (host is { _host: not null } || _guests.Count > 0 && host is not null)
            throw new InvalidOperationException("A layer painted into another's cache takes no guests of its own.");
        _host?._guests.Remove(this);
        _host = host;
        _between = host is null ? Array.Empty<TilemapRenderer>() : between.ToArray();
        if (host is null)
            return;
        int at = 0;
        while (at < host._guests.Count && host._guests[at].DrawOrder <= DrawOrder)
            at++;
        host._guests.Insert(at, this);
    }

    /// <summary>Brings the cache up to date on the screen's renderer, so that the drawing recorded next only draws
    /// from it.</summary>
    public void PrepareToRecord(IRenderer screen)
    {
        _prepared = Prepare(screen);
        _isPrepared = true;
    }

    public void Draw(IRenderer renderer)
    {
        var prepared = _isPrepared ? _prepared : Prepare(renderer);
        _isPrepared = false;
        _prepared = null;
        if (prepared is not var (picture, view) || _tilemap is not { } map)
            return;
        var (source, destination) = VisiblePart(picture, _cacheArea, view.VisibleWorld);
        renderer.BeginWorld(view);
        renderer.DrawRenderTexture(picture, source, destination, map.Color);
        renderer.EndWorld();
    }

    /// <summary>Paints what changed into the cache and picks the picture to show in the camera's view; null when
    /// nothing of the layer is drawn this frame.</summary>
    private (RenderTexture Picture, WorldView View)? Prepare(IRenderer renderer)
    {
        var map = _tilemap;
        if (map is null)
            return null;
        if (_host is not null && _host.TakesGuest(this))
        {
            // The host paints this layer's changes into its cache; a cache of its own is made again (and painted whole)
            // once the two part.
            DropCache();
            return null;
        }
        if (map.TileCount == 0)
        {
            map.TakeChanges(_changes);
            DropCache();
            return null;
        }
        CollectSharing();
        var cacheView = EnsureCache(map);
        UpdateCache(renderer, map, cacheView);

        var camera = Camera ?? (Engine is { } engine ? Camera.Main(engine) : null);
        if (camera is null || _cache is null)
            return null;
        var view = camera.View(renderer.ScreenSize);
        if (!view.VisibleWorld.Overlaps(_cacheArea))
            return null;
        int level = TilemapCacheLevels.LevelFor(cacheView.PixelsPerUnit, view.PixelsPerUnit);
        var picture = level == 0 ? _cache : _levels.Get(renderer, _cache, level);
        return (picture, view);
    }

    protected override void OnDestroy()
    {
        ShareCacheOf(null);
        for (int i = _guests.Count - 1; i >= 0; i--)
            _guests[i].ShareCacheOf(null);
        DropCache();
    }

    /// <summary>The pixels of <paramref name="picture"/> (covering <paramref name="area"/>) that show in
    /// <paramref name="visible"/>, widened to whole pixels, and the world rectangle they cover.</summary>
    internal static (RectF Source, RectF Destination) VisiblePart(RenderTexture picture, RectF area, RectF visible)
    {
        if (visible.X <= area.X && visible.Y <= area.Y && visible.Right >= area.Right && visible.Bottom >= area.Bottom)
            return (picture.Bounds, area);
        float perUnitX = picture.Width / area.Width, perUnitY = picture.Height / area.Height;
        float left = MathF.Max(0f, MathF.Floor((visible.X - area.X) * perUnitX));
        float right = MathF.Min(picture.Width, MathF.Ceiling((visible.Right - area.X) * perUnitX));
        float top = MathF.Max(0f, MathF.Floor((area.Bottom - visible.Bottom) * perUnitY));
        float bottom = MathF.Min(picture.Height, MathF.Ceiling((area.Bottom - visible.Y) * perUnitY));
        var source = new RectF(left, top, right - left, bottom - top);
        var destination = new RectF(area.X + left / perUnitX, area.Bottom - bottom / perUnitY, source.Width / perUnitX, source.Height / perUnitY);
        return (source, destination);
    }

    /// <summary>Whether this renderer, drawing this frame, paints <paramref name="guest"/> into its cache.</summary>
    private bool TakesGuest(TilemapRenderer guest)
    {
        if (!IsActiveAndEnabled || _tilemap is not { TileCount: > 0 } own || guest._tilemap is not { } theirs)
            return false;
        if (!guest.IsActiveAndEnabled || !ReferenceEquals(Camera, guest.Camera) || _pixelsPerUnit != guest._pixelsPerUnit
            || MaxCacheSize != guest.MaxCacheSize || Smooth != guest.Smooth)
            return false;
        if (own.Color != theirs.Color || own.Color.A != 255)
            return false;
        foreach (var between in guest._between)
            if (between.IsActiveAndEnabled)
                return false;
        return true;
    }

    private void CollectSharing()
    {
        _sharing.Clear();
        foreach (var guest in _guests)
            if (TakesGuest(guest))
                _sharing.Add(guest);
        bool same = _sharing.Count == _painted.Count;
        for (int i = 0; same && i < _sharing.Count; i++)
            same = ReferenceEquals(_sharing[i], _painted[i]);
        if (!same)
            _styleChanged = true;
    }

    private WorldView EnsureCache(HexTilemap map)
    {
        float extra = 1f / _pixelsPerUnit;
        var needed = map.LocalBounds.Inflate(_painter.Reach(_pixelsPerUnit) + extra);
        foreach (var guest in _sharing)
            if (guest._tilemap is { TileCount: > 0 } theirs)
                needed = Union(needed, theirs.LocalBounds.Inflate(guest._painter.Reach(_pixelsPerUnit) + extra));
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
        bool full = map.TakeChanges(_changes) || cache.NeedsFullRedraw || _styleChanged;
        int changes = _changes.Count, tiles = map.TileCount;
        foreach (var guest in _sharing)
        {
            full |= guest._tilemap!.TakeChanges(guest._changes) | guest._styleChanged;
            changes += guest._changes.Count;
            tiles += guest._tilemap.TileCount;
        }
        full |= changes > tiles / 3;
        if (!full && changes == 0)
            return;
        renderer.BeginRenderTexture(cache);
        renderer.BeginWorld(cacheView);
        if (full)
        {
            renderer.Clear(Color.Transparent);
            _painter.DrawAll(renderer, map);
            foreach (var guest in _sharing)
                guest._painter.DrawAll(renderer, guest._tilemap!);
            _levels.MarkStale(cache.Bounds);
        }
        else
        {
            Redraw(renderer, cacheView, this);
            foreach (var guest in _sharing)
                Redraw(renderer, cacheView, guest);
        }
        renderer.EndWorld();
        renderer.EndRenderTexture();
        cache.NeedsFullRedraw = false;
        _styleChanged = false;
        _changes.Clear();
        _painted.Clear();
        foreach (var guest in _sharing)
        {
            guest._styleChanged = false;
            guest._changes.Clear();
            _painted.Add(guest);
        }
    }

    /// <summary>Repaints the cells <paramref name="changed"/> marked, each with everything that reaches into it.</summary>
    private void Redraw(IRenderer renderer, WorldView cacheView, TilemapRenderer changed)
    {
        var changes = changed._changes;
        for (int i = 0; i < changes.Count; i++)
        {
            var clip = changed._painter.CellPixels(changed._tilemap!, cacheView, changes[i]);
            if (clip.IsEmpty)
                continue;
            renderer.PushClip(clip);
            renderer.Clear(Color.Transparent);
            _painter.DrawTouching(renderer, _tilemap!, cacheView, clip);
            foreach (var guest in _sharing)
                guest._painter.DrawTouching(renderer, guest._tilemap!, cacheView, clip);
            renderer.PopClip();
            _levels.MarkStale(clip);
        }
    }

    private void DropCache()
    {
        _cache?.Dispose();
        _cache = null;
        _levels.Drop();
        _painted.Clear();
    }

    private static bool Covers(RectF outer, RectF inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static RectF Union(RectF a, RectF b)
    {
        float left = MathF.Min(a.X, b.X), bottom = MathF.Min(a.Y, b.Y);
        return new RectF(left, bottom, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Bottom, b.Bottom) - bottom);
    }
}
