namespace Quorvale.Benchmarks.Drawing;

/// <summary>
/// One thread that owns the window and its graphics context. The benchmark runner calls from threads of its own, so
/// every piece of drawing is handed to this thread and waited for.
/// </summary>
internal sealed class WindowThread : IDisposable
{
    private readonly Thread _thread;
    private readonly SemaphoreSlim _go = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private Action? _work;
    private Exception? _failure;
    private bool _stopping;

    public WindowThread()
    {
        _thread = new Thread(Loop) { IsBackground = true, Name = "window" };
        _thread.Start();
    }

    /// <summary>Runs <paramref name="work"/> on the window thread and returns when it is done, rethrowing its failure.</summary>
    public void Run(Action work)
    {
        _work = work;
        _go.Release();
        _done.Wait();
        if (_failure is { } failure)
        {
            _failure = null;
            throw new InvalidOperationException("The drawing on the window thread failed.", failure);
        }
    }

    public void Dispose()
    {
        _stopping = true;
        _go.Release();
        _thread.Join();
        _go.Dispose();
        _done.Dispose();
    }

    private void Loop()
    {
        while (true)
        {
            _go.Wait();
            if (_stopping)
                return;
            try
            {
                _work!();
            }
            catch (Exception exception)
            {
                _failure = exception;
            }
            _done.Release();
        }
    }
}
