namespace Quorvale.Tests.Support;

/// <summary>A saver that records the names it is given and fails when told to.</summary>
public sealed class RecordingSaver : IGameSaver
{
    public List<string> Names { get; } = [];

    public Exception? Failure { get; set; }

    public void Save(string saveName)
    {
        if (Failure is not null)
            throw Failure;
        Names.Add(saveName);
    }
}
