namespace Quorvale.Algorithms;

/// <summary>
/// The answers of one finder for the current game step: the first caller's list object (or none) is handed to
/// every later caller of the same query in that step, and the first query of a later step forgets them all.
/// </summary>
internal sealed class StepPathCache<TKey> where TKey : struct, IEquatable<TKey>
{
    private readonly Dictionary<TKey, List<Province>?> _cachedPaths = new();
    private uint _cachedStep;

    public bool TryGet(uint step, TKey key, out List<Province>? path)
    {
        if (_cachedStep == step && _cachedPaths.TryGetValue(key, out path))
            return true;
        path = null;
        return false;
    }

    public void Store(uint step, TKey key, List<Province>? path)
    {
        if (_cachedStep != step)
        {
            _cachedPaths.Clear();
            _cachedStep = step;
        }
        _cachedPaths[key] = path;
    }
}
