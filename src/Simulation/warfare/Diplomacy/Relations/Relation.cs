namespace Quorvale;

/// <summary>
/// One country's attitude towards another (-100..100) with the diplomatic task it runs on it. The relation of A to
/// B is independent of the relation of B to A. Loading writes <c>level</c> as saved; only <see cref="Level"/> clamps.
/// </summary>
[Serializable]
public class Relation
{
    public int level;
    public DiplomaticTask currentTask = new();

    public int Level
    {
        get => level;
        set => level = value > 100 ? 100 : value < -99 ? -100 : value;
    }

    public DiplomaticTask CurrentTask
    {
        get => currentTask;
        set => currentTask = value;
    }
}
