using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>
/// Reduced copies of a layer's cache for views that show it smaller: level 1 has half the cache's pixels on each
/// side, level 2 a quarter, and so on, each made from the one above by halving with bilinear filtering. A level is
/// made when first asked for; afterwards only the parts of the cache repainted since are copied down again, when the
/// level is next drawn.
/// </summary>
internal sealed class TilemapCacheLevels
{
    public const int MaxLevel = 4;

    private readonly List<RenderTexture> _levels = new();
    private readonly List<RectF?> _stale = new();

    /// <summary>The reduced copies made so far, level 1 first.</summary>
    public IReadOnlyList<RenderTexture> Made => _levels;

    /// <summary>The level to draw from when the cache's <paramref name="cachePixelsPerUnit"/> is shown at
    /// <paramref name="screenPixelsPerUnit"/>: the smallest copy that still has one and a half pixels for every screen
    /// pixel. Up to three cache pixels a screen pixel the cache itself is drawn, which keeps thin borders crisp.</summary>
    public static int LevelFor(float cachePixelsPerUnit, float screenPixelsPerUnit)
    {
        if (!(screenPixelsPerUnit > 0f))
            return MaxLevel;
        float ratio = cachePixelsPerUnit / screenPixelsPerUnit;
        int level = 0;
        while (level < MaxLevel && ratio >= 3f)
        {
            ratio /= 2f;
            level++;
        }
        return level;
    }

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
                var made = new RenderTexture(Math.Max(1, (above.Width + 1) / 2), Math.Max(1, (above.Height + 1) / 2), $"{cache.Name} /{2 << i}");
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
    }

    /// <summary>Remakes the whole pixels of <paramref name="below"/> that <paramref name="area"/> (its pixels)
    /// touches from the matching part of <paramref name="above"/>.</summary>
    private static void CopyDown(IRenderer renderer, RenderTexture above, RenderTexture below, RectF area)
    {
        float left = MathF.Max(0f, MathF.Floor(area.X)), top = MathF.Max(0f, MathF.Floor(area.Y));
        float right = MathF.Min(below.Width, MathF.Ceiling(area.Right)), bottom = MathF.Min(below.Height, MathF.Ceiling(area.Bottom));
        if (right <= left || bottom <= top)
            return;
        var destination = new RectF(left, top, right - left, bottom - top);
        bool whole = destination == below.Bounds;
        var source = whole ? above.Bounds : Scale(destination, above.Width / (float)below.Width, above.Height / (float)below.Height);
        renderer.BeginRenderTexture(below);
        if (!whole)
            renderer.PushClip(destination);
        renderer.Clear(Color.Transparent);
        renderer.DrawRenderTexture(above, source, destination, Color.White);
        if (!whole)
            renderer.PopClip();
        renderer.EndRenderTexture();
        below.NeedsFullRedraw = false;
    }

    private static RectF Scale(RectF rect, float x, float y) => new(rect.X * x, rect.Y * y, rect.Width * x, rect.Height * y);

    private static RectF Union(RectF a, RectF b)
    {
        float left = MathF.Min(a.X, b.X), top = MathF.Min(a.Y, b.Y);
        return new RectF(left, top, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Bottom, b.Bottom) - top);
    }
}
