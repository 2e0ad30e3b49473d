namespace Quorvale.Engine.Core;

/// <summary>
/// Components called once per frame, in the order they were enabled. Removal leaves a hole that is compacted after
/// the pass, so enabling and disabling during a pass never shifts the components still to be called.
/// </summary>
internal sealed class ComponentList
{
    private readonly List<Component?> _items = new();
    private readonly bool _late;
    private int _holes;
    private int _passes;

    public ComponentList(bool late) => _late = late;

    public int Count => _items.Count - _holes;

    public void Add(Component component)
    {
        if (Slot(component) >= 0)
            return;
        SetSlot(component, _items.Count);
        _items.Add(component);
    }

    public void Remove(Component component)
    {
        int slot = Slot(component);
        if (slot < 0)
            return;
        _items[slot] = null;
        SetSlot(component, -1);
        _holes++;
        if (_passes == 0)
            Compact();
    }

    /// <summary>Calls every component present when the pass began and still enabled, skipping destroyed ones.</summary>
    public void Run()
    {
        _passes++;
        try
        {
            int count = _items.Count;
            for (int i = 0; i < count; i++)
            {
                var component = _items[i];
                if (component is null || component.IsDestroyed || !component.IsStarted)
                    continue;
                try
                {
                    if (_late)
                        component.InvokeLateUpdate();
                    else
                        component.InvokeUpdate();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"{(_late ? "LateUpdate" : "Update")} of {component}");
                }
            }
        }
        finally
        {
            _passes--;
        }
        if (_passes == 0 && _holes > 0)
            Compact();
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _items.Count; read++)
        {
            var component = _items[read];
            if (component is null)
                continue;
            _items[write] = component;
            SetSlot(component, write);
            write++;
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }

    private int Slot(Component component) => _late ? component.LateUpdateSlot : component.UpdateSlot;

    private void SetSlot(Component component, int slot)
    {
        if (_late)
            component.LateUpdateSlot = slot;
        else
            component.UpdateSlot = slot;
    }
}
