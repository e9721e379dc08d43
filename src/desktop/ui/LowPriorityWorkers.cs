using System.Runtime.InteropServices;

namespace BassFishing.Desktop.Ui;

/// <summary>
/// Threads of their own that work at a low priority, so that they take only the processor time that the game and its drawing
/// leave: without a graphics card the picture is filled on the processors too. Work comes in two lines. Each thread takes
/// work from the first line before the second, and one more thread takes only the first line's, so that work there starts
/// at once even while all the others are busy with the second's.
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
    bool isStarted;

    /// <summary>How many of the threads that take the second line's work are free for some.</summary>
    int idle;

    public LowPriorityWorkers(int threads)
    {
        (first, second, this.threads) = (new(this), new(this), threads);
        (Soon, Later) = (new(first), new(second));
    }

    /// <summary>Work that is taken up before any of <see cref="Later"/>'s.</summary>
    public TaskFactory Soon { get; }

    public TaskFactory Later { get; }

    /// <summary>Whether work given to <see cref="Later"/> now waits until a thread is done with other work.</summary>
    public bool IsLaterBusy => Volatile.Read(ref idle) == 0;

    void Queue(Line line, Task task)
    {
        lock (queues)
        {
            if (!isStarted)
                Start();
            line.Tasks.Enqueue(task);
            Monitor.PulseAll(queues);
        }
    }

    void Start()
    {
        (isStarted, idle) = (true, threads);
        for (var i = 0; i <= threads; i++)
        {
            var takesSecond = i < threads;
            var thread = new Thread(() => Work(takesSecond)) { IsBackground = true, Name = "Low priority worker" };
            thread.Priority = ThreadPriority.BelowNormal;
            thread.Start();
        }
    }

    void Work(bool takesSecond)
    {
        // On Linux a thread's niceness is its own, and the thread's priority above is not honoured.
        if (OperatingSystem.IsLinux())
            _ = SetPriority(PrioProcess, who: 0, Niceness);
        while (true)
        {
            (Line Line, Task Task) next;
            lock (queues)
            {
                while (first.Tasks.Count == 0 && (!takesSecond || second.Tasks.Count == 0))
                    Monitor.Wait(queues);
                next = first.Tasks.TryDequeue(out var task) ? (first, task) : (second, second.Tasks.Dequeue());
                idle -= takesSecond ? 1 : 0;
            }
            next.Line.Run(next.Task);
            lock (queues)
                idle += takesSecond ? 1 : 0;
        }
    }

    /// <summary>With no one named, it sets the calling thread's niceness.</summary>
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int niceness);

    sealed class Line(LowPriorityWorkers workers) : TaskScheduler
    {
        public readonly Queue<Task> Tasks = [];

        public override int MaximumConcurrencyLevel => workers.threads + 1;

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
