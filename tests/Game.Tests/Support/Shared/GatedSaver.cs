namespace Quorvale.Tests.Support;

/// <summary>A saver whose background writes end only when the test opens the gate, well or with a failure.</summary>
public sealed class GatedSaver : IGameSaver
{
    private TaskCompletionSource _gate = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public List<string> Started { get; } = [];

    public int Written { get; private set; }

    public void Save(string saveName) => throw new InvalidOperationException("Only background saves are expected.");

    public PendingSave SaveInBackground(string saveName)
    {
        Started.Add(saveName);
        return new PendingSave(_gate.Task, () => Written++);
    }

    /// <summary>Ends the write in progress (with <paramref name="failure"/>, when given) and arms a new gate.</summary>
    public void Open(Exception? failure = null)
    {
        if (failure is null)
            _gate.SetResult();
        else
            _gate.SetException(failure);
        _gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
