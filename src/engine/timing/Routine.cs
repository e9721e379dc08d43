namespace BassFishing.Engine.Timing;

/// <summary>A long operation that the engine resumes frame by frame.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly int activation;
    Wait wait;
    long waitFrame;
    double due;
    bool ended;
    bool isResuming;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        activation = owner.Node.Activation;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>False once it has run out, been stopped, or its object has been deactivated.</summary>
    public bool IsRunning => !ended && !Owner.IsDestroyed && Owner.Node.IsActiveInScene && Owner.Node.Activation == activation;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    /// <summary>Runs on to the next wait if the present one is over.</summary>
    internal void Resume(GameTime time, bool starting = false)
    {
        if (isResuming)
            return;

        isResuming = true;
        try
        {
            while (IsRunning && (starting || IsDue(time)))
            {
                starting = false;
                if (steps.MoveNext())
                    Begin(steps.Current, time);
                else
                    ended = true;
            }
        }
        catch (Exception fault) when (Owner.World.Faults.Absorb(fault, Owner))
        {
            ended = true;
        }
        isResuming = false;
    }

    void Begin(Wait next, GameTime time)
    {
        wait = next;
        waitFrame = time.Frame;
        due = ClockOfWait(time) + next.Duration;
    }

    bool IsDue(GameTime time)
    {
        if (wait.Other is not { } other)
            return time.Frame > waitFrame && ClockOfWait(time) + GameTime.Slack >= due && (wait.Condition?.Invoke() ?? true);

        // The other routine has its turn first, so that this one goes on in the very frame in which that one ends.
        other.Resume(time);
        return !other.IsRunning;
    }

    double ClockOfWait(GameTime time) => wait.IsRealTime ? time.ExactRealNow : time.ExactNow;
}
