namespace Quorvale.Engine.Rendering;

/// <summary>Enabled drawables of a scene, kept sorted by draw order and then by creation. A drawable whose order
/// changes while enabled moves to its new place before the next drawing.</summary>
internal sealed class DrawableList
{
    // A removed drawable leaves a hole (no drawable, its keys kept, so the list stays sorted) that the next drawing
    // closes in one pass: a scene of thousands of route lines loses some of them every frame, and taking each out
    // at once would shift all that follow it.
    private readonly List<(IDrawable? Drawable, int Order, long Sequence)> _items = new();
    private int _holes;
    private Retained.RetainedLayer? _layer;

    public int Count => _items.Count - _holes;

    public void Add(IDrawable drawable, long sequence)
    {
        var item = (drawable, drawable.DrawOrder, sequence);
        // After every item it does not precede: the list is sorted by its kept keys, holes included.
        int low = 0, high = _items.Count;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (Precedes(item, _items[middle]))
                high = middle;
            else
                low = middle + 1;
        }
        _items.Insert(low, item);
    }

    /// <summary>Takes out the drawable added with <paramref name="sequence"/>; found by its keys where its draw order
    /// is still the one the list keeps, else by a walk.</summary>
    public void Remove(IDrawable drawable, long sequence)
    {
        var key = ((IDrawable?)null, drawable.DrawOrder, sequence);
        int low = 0, high = _items.Count;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (Precedes(_items[middle], key))
                low = middle + 1;
            else
                high = middle;
        }
        for (int i = low; i < _items.Count && _items[i].Order == key.Item2 && _items[i].Sequence == sequence; i++)
        {
            if (ReferenceEquals(_items[i].Drawable, drawable))
            {
                MakeHole(i);
                return;
            }
        }
        for (int i = 0; i < _items.Count; i++)
        {
            if (ReferenceEquals(_items[i].Drawable, drawable))
            {
                MakeHole(i);
                return;
            }
        }
    }

    private void MakeHole(int index)
    {
        _items[index] = _items[index] with { Drawable = null };
        _holes++;
    }

    public void DrawAll(IRenderer renderer)
    {
        CloseHoles();
        ResortChangedOrders();
        bool layerDrawn = false;
        for (int i = 0; i < _items.Count; i++)
        {
            if (!layerDrawn && _items[i].Drawable is IReplayableDrawable && renderer.RetainsStillLayers)
            {
                // The first run of replayable drawables is one layer; any later run is drawn as it comes.
                layerDrawn = true;
                int end = i + 1;
                while (end < _items.Count && _items[end].Drawable is null or IReplayableDrawable)
                    end++;
                (_layer ??= new Retained.RetainedLayer()).Draw(this, i, end, renderer);
                i = end - 1;
                continue;
            }
            DrawOne(i, renderer);
        }
    }

    /// <summary>Gives back the texture a still layer was shown from (the scene is over).</summary>
    public void ReleaseLayer() => _layer?.Release();

    /// <summary>Draws the drawable at <paramref name="index"/>, a replayable one first prepared on
    /// <paramref name="screen"/> when its calls are being recorded; a failure is logged and reported as false.</summary>
    internal bool DrawOne(int index, IRenderer renderer, IRenderer? screen = null)
    {
        // A drawable removed by another one's drawing is skipped.
        if (_items[index].Drawable is not { } drawable)
            return true;
        try
        {
            if (screen is not null && drawable is IReplayableDrawable replayable)
                replayable.PrepareToRecord(screen);
            drawable.Draw(renderer);
            return true;
        }
        catch (Exception exception)
        {
            Core.Log.Exception(exception, $"Draw of {drawable}");
            return false;
        }
    }

    private void CloseHoles()
    {
        if (_holes == 0)
            return;
        int next = 0;
        for (int i = 0; i < _items.Count; i++)
        {
            if (_items[i].Drawable is null)
                continue;
            if (i != next)
                _items[next] = _items[i];
            next++;
        }
        _items.RemoveRange(next, _items.Count - next);
        _holes = 0;
    }

    private void ResortChangedOrders()
    {
        bool changed = false;
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            int order = item.Drawable!.DrawOrder;
            if (order != item.Order)
            {
                _items[i] = item with { Order = order };
                changed = true;
            }
        }
        if (!changed)
            return;
        // Insertion sort: stable, allocation-free, and the list is nearly sorted.
        for (int i = 1; i < _items.Count; i++)
        {
            var item = _items[i];
            int j = i;
            while (j > 0 && Precedes(item, _items[j - 1]))
            {
                _items[j] = _items[j - 1];
                j--;
            }
            _items[j] = item;
        }
    }

    private static bool Precedes((IDrawable? Drawable, int Order, long Sequence) a, (IDrawable? Drawable, int Order, long Sequence) b) =>
        a.Order < b.Order || (a.Order == b.Order && a.Sequence < b.Sequence);
}
