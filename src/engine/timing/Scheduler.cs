/*
 * Keeps routines and timed calls in two lists, which Run walks in turn, routines first. Stopping
 * or cancelling only marks an entry, and Run removes it after the pass, so running code may do
 * either while a list is walked. Each pass fixes its count beforehand, so entries added during it
 * wait for the next Run.
 */
namespace BassFishing.Engine.Timing;

/// <summary>Resumes routines and makes timed calls, once a frame, in the order they were started.</summary>
sealed class Scheduler(GameTime time)
{
    readonly List<Routine> routines = [];
    readonly List<TimedCall> calls = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // Runs to the first wait before Start returns. As the routine is already listed,
        // StopRoutines can reach it even from its own first steps.
        routine.Resume(time, starting: true);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Call(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new(owner, action, interval) { Due = time.ExactNow + delay });

    public void CancelCalls(Component owner, Action? action)
    {
        foreach (var call in calls)
            if (call.Matches(owner, action))
                call.IsPending = false;
    }

    public bool IsCallPending(Component owner, Action action)
    {
        foreach (var call in calls)
            if (call.Matches(owner, action))
                return true;
        return false;
    }

    public void Run()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(time);
        routines.RemoveAll(static routine => !routine.IsRunning);

        for (int i = 0, count = calls.Count; i < count; i++)
            MakeIfDue(calls[i]);
        calls.RemoveAll(static call => !call.IsPending);
    }

    void MakeIfDue(TimedCall call)
    {
        if (!call.IsPending || time.ExactNow + GameTime.Slack < call.Due)
            return;

        // Counts from the old due time, so lateness does not add up: due at 1.00 with an interval
        // of 0.05, it is next due at 1.05, even if made at 1.01. The lower bound lies beyond the
        // slack, so an interval of 0 repeats only once game time has moved on.
        if (call.Interval is { } interval)
            call.Due = Math.Max(call.Due + interval, time.ExactNow + 2 * GameTime.Slack);
        else
            call.IsPending = false;
        // Comes after the state is settled, so an action can cancel its own repetition, and a
        // single call no longer counts as pending while it runs.
        call.Owner.World.Faults.Guard(call.Action, call.Owner);
    }

    sealed record TimedCall(Component Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }
        public bool IsPending { get => field && !Owner.IsDestroyed; set; } = true;

        /// <summary>
        /// Delegates are equal when their target and method are, so naming the same method again
        /// finds the call.
        /// </summary>
        public bool Matches(Component owner, Action? action) => IsPending && Owner == owner && (action is null || Action == action);
    }
}
