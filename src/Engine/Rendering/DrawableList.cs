namespace Quorvale.Engine.Rendering;

/// <summary>Enabled drawables of a scene, kept sorted by draw order and then by creation.</summary>
internal sealed class DrawableList
{
    private readonly List<(IDrawable Drawable, int Order, long Sequence)> _items = new();

    public int Count => _items.Count;

    public void Add(IDrawable drawable, long sequence)
    {
        int order = drawable.DrawOrder;
        int index = _items.Count;
        while (index > 0 && (_items[index - 1].Order > order || (_items[index - 1].Order == order && _items[index - 1].Sequence > sequence)))
            index--;
        _items.Insert(index, (drawable, order, sequence));
    }

    public void Remove(IDrawable drawable)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            if (ReferenceEquals(_items[i].Drawable, drawable))
            {
                _items.RemoveAt(i);
                return;
            }
        }
    }

    public void DrawAll(IRenderer renderer)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            var drawable = _items[i].Drawable;
            try
            {
                drawable.Draw(renderer);
            }
            catch (Exception exception)
            {
                Core.Log.Exception(exception, $"Draw of {drawable}");
            }
        }
    }
}
