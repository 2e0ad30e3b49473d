using System.Runtime.ExceptionServices;

namespace Quorvale;

/// <summary>
/// Runs the numbered pieces of a job, each once, on the calling thread and on helper threads of its own, and returns
/// when all have run; the first fault of a piece is thrown again on the calling thread. The helpers are made once and
/// wait between jobs: the thread pool lets its idle threads go after some seconds, and a job that first has to make
/// them, once a month, waits for them longer than it runs. Pieces are handed out one at a time in their order, so put
/// the longest first. A helper that wakes late finds nothing left and waits again, or helps with the job running
/// then; either way it runs only pieces of the job in progress, as the count of pieces and the next one to hand out
/// change together, in one value.
/// </summary>
internal sealed class PiecesOnHelperThreads : IDisposable
{
    private readonly Action<int> _piece;
    private readonly int _helperCount;
    private readonly string _name;
    private readonly SemaphoreSlim _wake = new(0);
    private readonly ManualResetEventSlim _done = new(initialState: true);
    private bool _started;
    private volatile bool _stopping;
    // The job's count of pieces in the high half, the next piece to hand out in the low one.
    private long _pieces;
    private int _left;
    private Exception? _failure;

    /// <param name="name">What the helper threads are called, for a debugger or profiler.</param>
    public PiecesOnHelperThreads(Action<int> piece, int helpers, string name)
    {
        _piece = piece;
        _helperCount = helpers;
        _name = name;
    }

    /// <summary>As many helpers as the processor has other cores, up to <paramref name="most"/>.</summary>
    public static int HelpersUpTo(int most) => Math.Clamp(Environment.ProcessorCount - 1, 0, most);

    /// <summary>Makes the helpers now rather than at the first job. Does nothing after the first call.</summary>
    public void Start()
    {
        if (_started)
            return;
        _started = true;
        for (int i = 0; i < _helperCount; i++)
            new Thread(Help) { IsBackground = true, Name = _name }.Start();
    }

    /// <summary>Runs pieces 0 to <paramref name="count"/> - 1. Not to be called again before it has returned.</summary>
    public void Run(int count)
    {
        if (count <= 0)
            return;
        Start();
        _failure = null;
        _left = count;
        _done.Reset();
        Interlocked.Exchange(ref _pieces, (long)count << 32);
        int helpers = Math.Min(_helperCount, count - 1);
        if (helpers > 0 && !_stopping)
            _wake.Release(helpers);
        TakePieces();
        _done.Wait();
        if (_failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>Lets the helpers end; a job run after this runs on the calling thread alone.</summary>
    public void Dispose()
    {
        if (_stopping)
            return;
        _stopping = true;
        if (_started && _helperCount > 0)
            _wake.Release(_helperCount);
    }

    private void Help()
    {
        while (true)
        {
            _wake.Wait();
            if (_stopping)
                return;
            TakePieces();
        }
    }

    private void TakePieces()
    {
        while (true)
        {
            long pieces = Volatile.Read(ref _pieces);
            int next = (int)pieces;
            if (next >= (int)(pieces >> 32))
                return;
            if (Interlocked.CompareExchange(ref _pieces, pieces + 1, pieces) != pieces)
                continue;
            try
            {
                _piece(next);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _failure, exception, null);
            }
            if (Interlocked.Decrement(ref _left) == 0)
                _done.Set();
        }
    }
}
