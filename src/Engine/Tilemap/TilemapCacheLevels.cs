using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>
/// Reduced copies of a layer's cache for views that show it smaller: level 1 has a quarter of the cache's pixels on
/// each side, level 2 a quarter of level 1's, each made from the one above by halving twice with bilinear filtering.
/// The half-size step between two levels is never kept: it is drawn piece by piece into one small scratch texture
/// (a half-size copy of the map's cache would hold more memory than all the levels together). A level is made when
/// first asked for; afterwards only the parts of the cache repainted since are copied down again, when the level is
/// next drawn.
/// </summary>
internal sealed class TilemapCacheLevels
{
    public const int MaxLevel = 2;

    /// <summary>The side, in pixels of the level being made, of the piece made at a time.</summary>
    internal const int PieceSize = 256;

    private readonly List<RenderTexture> _levels = new();
    private readonly List<RectF?> _stale = new();
    private RenderTexture? _scratch;

    /// <summary>The level to draw from when the cache's <paramref name="cachePixelsPerUnit"/> is shown at
    /// <paramref name="screenPixelsPerUnit"/>. Up to three cache pixels a screen pixel the cache itself is drawn,
    /// which keeps thin borders crisp; from there on the largest copy with fewer than three pixels for every screen
    /// pixel (at least three quarters of one).</summary>
    public static int LevelFor(float cachePixelsPerUnit, float screenPixelsPerUnit)
    {
        if (!(screenPixelsPerUnit > 0f))
            return MaxLevel;
        float ratio = cachePixelsPerUnit / screenPixelsPerUnit;
        int level = 0;
        while (level < MaxLevel && ratio >= 3f)
        {
            ratio /= 4f;
            level++;
        }
        return level;
    }

    /// <summary>The size of the copy one level below a picture of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static (int Width, int Height) Below(int width, int height) => (Quarter(width), Quarter(height));

    /// <summary>The copies must be made again from pixels <paramref name="cachePixels"/> of the cache.</summary>
    public void MarkStale(RectF cachePixels)
    {
        for (int i = 0; i < _stale.Count; i++)
            _stale[i] = _stale[i] is { } stale ? Union(stale, cachePixels) : cachePixels;
    }

    /// <summary>The copy at <paramref name="level"/> (at least 1), brought up to date with the cache; the renderer is
    /// drawing on the screen, or into a target other than the cache and its copies.</summary>
    public RenderTexture Get(IRenderer renderer, RenderTexture cache, int level)
    {
        var above = cache;
        for (int i = 0; i < level; i++)
        {
            if (i == _levels.Count)
            {
                if (above.Width == 1 && above.Height == 1)
                    return above;
                var (width, height) = Below(above.Width, above.Height);
                var made = new RenderTexture(width, height, $"{cache.Name} /{4 << (2 * i)}");
                _levels.Add(made);
                _stale.Add(cache.Bounds);
            }
            var copy = _levels[i];
            copy.Smooth = cache.Smooth;
            if (copy.NeedsFullRedraw)
                _stale[i] = cache.Bounds;
            if (_stale[i] is { } stale)
            {
                CopyDown(renderer, above, copy, Scale(stale, copy.Width / (float)cache.Width, copy.Height / (float)cache.Height));
                _stale[i] = null;
            }
            above = copy;
        }
        return above;
    }

    public void Drop()
    {
        foreach (var level in _levels)
            level.Dispose();
        _levels.Clear();
        _stale.Clear();
        _scratch?.Dispose();
        _scratch = null;
    }

    /// <summary>Remakes the whole pixels of <paramref name="below"/> that <paramref name="area"/> (its pixels)
    /// touches from the matching part of <paramref name="above"/>, a piece at a time: each piece is halved into the
    /// scratch texture and halved again from there.</summary>
    private void CopyDown(IRenderer renderer, RenderTexture above, RenderTexture below, RectF area)
    {
        float left = MathF.Max(0f, MathF.Floor(area.X)), top = MathF.Max(0f, MathF.Floor(area.Y));
        float right = MathF.Min(below.Width, MathF.Ceiling(area.Right)), bottom = MathF.Min(below.Height, MathF.Ceiling(area.Bottom));
        if (right <= left || bottom <= top)
            return;
        var scratch = Scratch(above);
        float toAboveX = above.Width / (float)below.Width, toAboveY = above.Height / (float)below.Height;
        for (float y = top; y < bottom; y += PieceSize)
        {
            for (float x = left; x < right; x += PieceSize)
            {
                var piece = new RectF(x, y, MathF.Min(PieceSize, right - x), MathF.Min(PieceSize, bottom - y));
                var half = new RectF(0f, 0f, piece.Width * 2f, piece.Height * 2f);
                Redraw(renderer, scratch, half, above, Scale(piece, toAboveX, toAboveY));
                Redraw(renderer, below, piece, scratch, half);
            }
        }
        below.NeedsFullRedraw = false;
    }

    /// <summary>Clears <paramref name="area"/> of <paramref name="target"/> and draws <paramref name="source"/> of
    /// <paramref name="picture"/> into it.</summary>
    private static void Redraw(IRenderer renderer, RenderTexture target, RectF area, RenderTexture picture, RectF source)
    {
        bool whole = area == target.Bounds;
        renderer.BeginRenderTexture(target);
        if (!whole)
            renderer.PushClip(area);
        renderer.Clear(Color.Transparent);
        renderer.DrawRenderTexture(picture, source, area, Color.White);
        if (!whole)
            renderer.PopClip();
        renderer.EndRenderTexture();
    }

    /// <summary>The scratch texture for the half-size step, filtered as <paramref name="above"/> is.</summary>
    private RenderTexture Scratch(RenderTexture above)
    {
        _scratch ??= new RenderTexture(2 * PieceSize, 2 * PieceSize, "reduced copy step");
        _scratch.Smooth = above.Smooth;
        return _scratch;
    }

    private static int Quarter(int size) => Math.Max(1, (size + 3) / 4);

    private static RectF Scale(RectF rect, float x, float y) => new(rect.X * x, rect.Y * y, rect.Width * x, rect.Height * y);

    private static RectF Union(RectF a, RectF b)
    {
        float left = MathF.Min(a.X, b.X), top = MathF.Min(a.Y, b.Y);
        return new RectF(left, top, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Bottom, b.Bottom) - top);
    }
}
