namespace Quorvale.Tests.Support;

/// <summary>A saver that records the names it is given and fails when told to.</summary>
public sealed class RecordingSaver : IGameSaver
{
    public List<string> Names { get; } = [];

    public Exception? Failure { get; set; }

    /// <summary>How often the saver was asked to prepare the first save.</summary>
    public int Preparations { get; private set; }

    /// <summary>Whether a preparation asked for now finds a world to work with.</summary>
    public bool HasWorld { get; set; } = true;

    public bool PrepareFirstSave()
    {
        Preparations++;
        return HasWorld;
    }

    public void Save(string saveName)
    {
        if (Failure is not null)
            throw Failure;
        Names.Add(saveName);
    }
}
