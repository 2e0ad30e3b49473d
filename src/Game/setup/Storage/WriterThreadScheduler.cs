namespace Quorvale.Core;

/// <summary>
/// Runs the tasks handed to it one at a time, in the order handed, on one thread of its own that waits between them.
/// The store's background writes run here rather than on the thread pool, which lets its idle threads go after some
/// seconds: a write asked for once a month would otherwise often start by making a pool thread, on the game thread.
/// </summary>
internal sealed class WriterThreadScheduler : TaskScheduler
{
    private readonly Queue<Task> _tasks = new();
    private readonly string _name;
    private Thread? _thread;

    public WriterThreadScheduler(string name) => _name = name;

    public override int MaximumConcurrencyLevel => 1;

    /// <summary>Makes the thread now rather than with the first task. Does nothing once it is there.</summary>
    public void Start()
    {
        lock (_tasks)
        {
            if (_thread is not null)
                return;
            _thread = new Thread(RunTasks) { IsBackground = true, Name = _name };
            _thread.Start();
        }
    }

    protected override void QueueTask(Task task)
    {
        Start();
        lock (_tasks)
        {
            _tasks.Enqueue(task);
            Monitor.Pulse(_tasks);
        }
    }

    // Only on its own thread, so that the tasks keep their order.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (_tasks)
            return _tasks.ToArray();
    }

    private void RunTasks()
    {
        while (true)
        {
            Task task;
            lock (_tasks)
            {
                while (_tasks.Count == 0)
                    Monitor.Wait(_tasks);
                task = _tasks.Dequeue();
            }
            TryExecuteTask(task);
        }
    }
}
