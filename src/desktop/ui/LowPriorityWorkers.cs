using System.Runtime.InteropServices;

namespace BassFishing.Desktop.Ui;

/// <summary>
/// Threads of their own that work at a low priority, so that they take only the processor time that the game and its drawing
/// leave: without a graphics card the picture is filled on the processors too. Work comes in two lines, and a thread takes
/// work from the first line before the second.
/// </summary>
sealed partial class LowPriorityWorkers
{
    /// <summary>
    /// A niceness on Linux, which any process may give its own threads: a thread of the picture's filling, at the usual 0,
    /// then gets about nine tenths of a processor that it shares with one of these. The higher it is, the longer a collection
    /// of garbage that one of these sets off holds up the game too, since it runs on the thread that ran out of memory.
    /// </summary>
    const int Niceness = 10;

    const int PrioProcess = 0;

    readonly Line first, second;
    readonly object queues = new();
    readonly int threads;
    int started;

    public LowPriorityWorkers(int threads)
    {
        (first, second, this.threads) = (new(this), new(this), threads);
        (Soon, Later) = (new(first), new(second));
    }

    /// <summary>Work that is taken up before any of <see cref="Later"/>'s.</summary>
    public TaskFactory Soon { get; }

    public TaskFactory Later { get; }

    void Queue(Line line, Task task)
    {
        lock (queues)
        {
            line.Tasks.Enqueue(task);
            Monitor.Pulse(queues);
        }
        if (Volatile.Read(ref started) < threads && Interlocked.Increment(ref started) <= threads)
            new Thread(Work) { IsBackground = true, Name = "Low priority worker", Priority = ThreadPriority.Lowest }.Start();
    }

    void Work()
    {
        // On Linux a thread's niceness is its own, and the thread's priority above is not honoured.
        if (OperatingSystem.IsLinux())
            _ = SetPriority(PrioProcess, who: 0, Niceness);
        while (true)
        {
            (Line Line, Task Task) next;
            lock (queues)
            {
                while (first.Tasks.Count == 0 && second.Tasks.Count == 0)
                    Monitor.Wait(queues);
                next = first.Tasks.TryDequeue(out var task) ? (first, task) : (second, second.Tasks.Dequeue());
            }
            next.Line.Run(next.Task);
        }
    }

    /// <summary>With no one named, it sets the calling thread's niceness.</summary>
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int niceness);

    sealed class Line(LowPriorityWorkers workers) : TaskScheduler
    {
        public readonly Queue<Task> Tasks = [];

        public override int MaximumConcurrencyLevel => workers.threads;

        public void Run(Task task) => TryExecuteTask(task);

        protected override void QueueTask(Task task) => workers.Queue(this, task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks()
        {
            lock (workers.queues)
                return [.. Tasks];
        }
    }
}
