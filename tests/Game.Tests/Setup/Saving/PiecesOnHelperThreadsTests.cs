/*
 * Tests a job that splits numbered pieces between the calling thread and helper threads.
 * Run(count) hands out the pieces 0 to count - 1 and may return only when they have finished. The
 * callbacks count their calls in shared variables, which the tests read after Run without further
 * waiting, so a piece still running or run twice gives a wrong count.
 */
namespace Quorvale.Tests.Setup.Saving;

public sealed class PiecesOnHelperThreadsTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    [InlineData(1, 3)]
    [InlineData(5, 0)]
    [InlineData(100, 3)]
    [InlineData(1000, 7)]
    public void Every_piece_runs_once_before_the_run_returns(int count, int helpers)
    {
        var runs = new int[Math.Max(count, 1)];
        using var work = new PiecesOnHelperThreads(piece =>
        {
            // Long enough that a helper's last piece is still running when the caller runs out of pieces.
            Thread.SpinWait(20_000);
            // Pieces run on several threads, so the count must be atomic or a double run could be
            // lost.
            Interlocked.Increment(ref runs[piece]);
        }, helpers, "test helper");

        work.Run(count);

        Assert.All(runs.Take(count), times => Assert.Equal(1, times));
    }

    [Fact]
    public void Runs_one_after_another_each_run_every_piece_once_although_helpers_of_earlier_runs_start_late()
    {
        const int count = 40;
        int[] runs = new int[count];
        using var work = new PiecesOnHelperThreads(piece =>
        {
            Interlocked.Increment(ref runs[piece]);
            Thread.SpinWait(50);
        }, helpers: 4, "test helper");

        for (int round = 1; round <= 300; round++)
        {
            work.Run(count);
            // The counts add up over the rounds. A helper left over from an earlier round that
            // took a piece twice would make a count exceed the round number.
            Assert.All(runs, times => Assert.Equal(round, times));
        }
    }

    [Fact]
    public void After_its_helpers_are_let_go_a_job_runs_every_piece_on_the_caller()
    {
        var threads = new HashSet<int>();
        using var work = new PiecesOnHelperThreads(piece =>
        {
            lock (threads)
                threads.Add(Environment.CurrentManagedThreadId);
        }, helpers: 3, "test helper");
        work.Start();
        // The using disposes the job once more at the end, so Dispose must bear a second call.
        work.Dispose();

        work.Run(50);

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void A_failing_piece_is_thrown_again_on_the_caller_after_the_others_ran_and_the_next_run_works()
    {
        var failure = new InvalidOperationException("piece 7");
        int ran = 0;
        bool fails = true;
        using var work = new PiecesOnHelperThreads(piece =>
        {
            if (fails && piece == 7)
                throw failure;
            Thread.SpinWait(20_000);
            Interlocked.Increment(ref ran);
        }, helpers: 3, "test helper");

        var thrown = Assert.Throws<InvalidOperationException>(() => work.Run(20));

        Assert.Same(failure, thrown);
        // Piece 7 throws before it is counted, so 20 pieces give 19, and the clean run after it
        // brings the total to 39.
        Assert.Equal(19, ran);
        fails = false;
        work.Run(20);
        Assert.Equal(39, ran);
    }
}
