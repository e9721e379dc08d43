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
    }

    void Begin(Wait next, GameTime time)
    {
        wait = next;
        waitFrame = time.Frame;
        due = ClockOfWait(time) + next.Duration;
    }

    bool IsDue(GameTime time) => wait.Other is { } other
        ? !other.IsRunning
        : time.Frame > waitFrame && ClockOfWait(time) + GameTime.Slack >= due && (wait.Condition?.Invoke() ?? true);

    double ClockOfWait(GameTime time) => wait.IsRealTime ? time.ExactRealNow : time.ExactNow;
}
