namespace Quorvale.AI;

/// <summary>
/// Countries with their scores, highest first. Equal scores keep the order in which they were added (the order of
/// the bot's relations), so a seed replays the same choices. Kept by a department and refilled for every bot.
/// </summary>
public sealed class ScoredTargets
{
    private readonly List<ScoredTarget> _targets = [];

    public int Count => _targets.Count;

    public ScoredTarget this[int index] => _targets[index];

    public void Clear() => _targets.Clear();

    /// <summary>Places the target after every one that scores at least as much.</summary>
    public void Add(Country target, float score)
    {
        int index = _targets.Count;
        while (index > 0 && _targets[index - 1].Score < score)
            index--;
        _targets.Insert(index, new ScoredTarget(target, score));
    }
}
