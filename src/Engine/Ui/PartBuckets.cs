using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>
/// The objects of a layer that draws parts together, gathered by part (the path of child indices below their element)
/// in the order they are added, so each part holds its elements in hierarchy order without a sort of every object.
/// The lists are kept from frame to frame, so gathering allocates nothing once the parts are known.
/// </summary>
internal sealed class PartBuckets
{
    internal readonly record struct Entry(GameObject Obj, UiDrawArgs Args);

    private readonly Dictionary<ulong, List<Entry>> _byPart = new();
    private readonly List<ulong> _parts = new();

    public void Add(ulong part, GameObject obj, in UiDrawArgs args)
    {
        if (!_byPart.TryGetValue(part, out var entries))
        {
            entries = new List<Entry>();
            _byPart.Add(part, entries);
        }
        if (entries.Count == 0)
            _parts.Add(part);
        entries.Add(new Entry(obj, args));
    }

    /// <summary>The parts gathered since the last <see cref="Clear"/>, in ascending order.</summary>
    public List<ulong> SortedParts()
    {
        _parts.Sort();
        return _parts;
    }

    public List<Entry> EntriesOf(ulong part) => _byPart[part];

    /// <summary>Empties every part, keeping the lists; a part unused for a frame is dropped.</summary>
    public void Clear()
    {
        if (_byPart.Count > _parts.Count)
        {
            foreach (var (part, entries) in _byPart)
                if (entries.Count == 0)
                    _byPart.Remove(part);
        }
        foreach (var part in _parts)
            _byPart[part].Clear();
        _parts.Clear();
    }
}
