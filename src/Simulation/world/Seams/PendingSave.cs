namespace Quorvale;

/// <summary>
/// A save whose record was captured and whose file is being written off the game thread. <see cref="Finish"/>,
/// called on the game thread, waits for the write if it is still running, then either tells the saver's
/// listeners that the game was saved or rethrows the write's failure. Finishing twice does nothing more.
/// </summary>
public sealed class PendingSave
{
    private readonly Task _write;
    private readonly Action? _onWritten;
    private bool _isFinished;

    public PendingSave(Task write, Action? onWritten)
    {
        _write = write;
        _onWritten = onWritten;
    }

    /// <summary>A save that was written before it was handed over.</summary>
    public static PendingSave Written => new(Task.CompletedTask, null);

    /// <summary>The write has ended, well or not.</summary>
    public bool IsWritten => _write.IsCompleted;

    public void Finish()
    {
        if (_isFinished)
            return;
        _isFinished = true;
        _write.GetAwaiter().GetResult();
        _onWritten?.Invoke();
    }
}
