using System.Runtime.ExceptionServices;

namespace Quorvale;

/// <summary>
/// Runs the numbered pieces of a job, each once, on the calling thread and on a few thread-pool threads asked to
/// help, and returns when all have run; the first fault of a piece is thrown again on the calling thread. Pieces are
/// handed out one at a time in their order, so put the longest first. A helper that starts late finds nothing left
/// and returns, or helps with the job run then; either way it runs only pieces of the job in progress: the count of
/// pieces and the next one to hand out change together, in one value.
/// </summary>
internal sealed class PiecesOnThreadPool : IThreadPoolWorkItem
{
    private readonly Action<int> _piece;
    private readonly int _helpers;
    private readonly ManualResetEventSlim _done = new(initialState: true);
    // The job's count of pieces in the high half, the next piece to hand out in the low one.
    private long _pieces;
    private int _left;
    private Exception? _failure;

    public PiecesOnThreadPool(Action<int> piece, int helpers)
    {
        _piece = piece;
        _helpers = helpers;
    }

    /// <summary>As many helpers as the processor has other cores, up to <paramref name="most"/>.</summary>
    public static int HelpersUpTo(int most) => Math.Clamp(Environment.ProcessorCount - 1, 0, most);

    /// <summary>Runs pieces 0 to <paramref name="count"/> - 1. Not to be called again before it has returned.</summary>
    public void Run(int count)
    {
        if (count <= 0)
            return;
        _failure = null;
        _left = count;
        _done.Reset();
        Interlocked.Exchange(ref _pieces, (long)count << 32);
        for (int i = Math.Min(_helpers, count - 1); i > 0; i--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        TakePieces();
        _done.Wait();
        if (_failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    void IThreadPoolWorkItem.Execute() => TakePieces();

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
