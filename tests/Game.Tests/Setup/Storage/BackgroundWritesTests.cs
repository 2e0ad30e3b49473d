/*
 * Checks the queue behind SaveInBackground with a store whose Write only records its calls.
 * RecordingSaves can hold the writer at a gate and make a chosen number of writes fail, so the
 * tests control the timing without touching real save files. Results are read only after
 * WaitForWrites or the awaited task, because the list is filled on the writer's thread without a
 * lock.
 */
using Quorvale.Core;

namespace Quorvale.Tests.Setup.Storage;

/// <summary>The store's writes in the background: one at a time, in the order asked for, each with its own outcome.</summary>
public sealed class BackgroundWritesTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = new();
    private readonly RecordingSaves _saves;

    public BackgroundWritesTests() => _saves = new RecordingSaves(Path.Combine(_folder.Root, "saves"));

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Writes_run_in_the_order_asked_for_on_a_thread_of_their_own_and_a_failed_one_does_not_stop_the_next()
    {
        _saves.FailuresLeft = 1;
        // Closing the gate before queuing keeps the first write from finishing, so all three are
        // surely pending when the third is checked.
        _saves.Gate.Reset();
        Task first = _saves.SaveInBackground(SaveRecords.Game(step: 1), "a.qvl");
        Task second = _saves.SaveInBackground(SaveRecords.Game(step: 2), "b.qvl");
        Task third = _saves.SaveInBackground(SaveRecords.Game(step: 3), "a.qvl");
        Assert.False(third.IsCompleted);

        _saves.Gate.Set();
        _saves.WaitForWrites();

        // A task wraps its failure in an AggregateException, hence the look at InnerException.
        Assert.IsType<IOException>(first.Exception!.InnerException);
        Assert.True(second.IsCompletedSuccessfully);
        Assert.True(third.IsCompletedSuccessfully);
        // The first write threw before it was recorded, so step 1 is missing and steps 2 and 3
        // remain in the order queued.
        Assert.Equal([("b.qvl", 2u), ("a.qvl", 3u)], _saves.Written.Select(write => (write.File, write.Step)));
        int writer = Assert.Single(_saves.Written.Select(write => write.Thread).Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, writer);
    }

    [Fact]
    public async Task A_write_asked_for_while_the_writer_waits_for_work_is_written()
    {
        _saves.PrepareBackgroundWrites();
        // Gives the writer time to start and run out of work, so that the next request has to wake
        // it.
        await Task.Delay(50);

        // A missed wake-up shows as a timeout after 10 seconds rather than a test run that hangs.
        await _saves.SaveInBackground(SaveRecords.Game(step: 7), "later.qvl").WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal([("later.qvl", 7u)], _saves.Written.Select(write => (write.File, write.Step)));
    }

    private sealed class RecordingSaves(string directory) : GameSaveSystem(directory)
    {
        public List<(string File, uint Step, int Thread)> Written { get; } = [];

        public int FailuresLeft { get; set; }

        /// <summary>
        /// Open at first, so tests that don't care about timing never block on it.
        /// </summary>
        public ManualResetEventSlim Gate { get; } = new(initialState: true);

        public override GameData Load(string fileName) => throw new NotSupportedException();

        public override GameInfo LoadInfo(string fileName) => throw new NotSupportedException();

        protected override void Write(GameData data, string fileName)
        {
            Gate.Wait();
            // The count drops before the throw, so FailuresLeft = 1 fails exactly one write and
            // the next goes through.
            if (FailuresLeft > 0)
            {
                FailuresLeft--;
                throw new IOException("The disk is full.");
            }
            Written.Add((fileName, data.gameInfo!.stepNumber, Environment.CurrentManagedThreadId));
        }
    }
}
