namespace Quorvale.AI;

/// <summary>
/// Reusable lists for walking a copy of a collection that the walk itself may change. Each walk rents its own
/// list, so a walk started inside another (an occupation raised by a move, say) never clears the outer one.
/// </summary>
internal sealed class Snapshots<T>
{
    private readonly Stack<List<T>> _free = new();

    public List<T> Rent(IEnumerable<T> items)
    {
        List<T> list = _free.Count > 0 ? _free.Pop() : [];
        foreach (T item in items)
            list.Add(item);
        return list;
    }

    public List<T> Rent() => _free.Count > 0 ? _free.Pop() : [];

    public void Return(List<T> list)
    {
        list.Clear();
        _free.Push(list);
    }
}
