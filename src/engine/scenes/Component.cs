using Microsoft.Extensions.Logging;

namespace BassFishing.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. Its public fields are its wiring: one of a non-nullable reference
/// type must be set by the time the node joins the scene.
/// </summary>
public abstract class Component
{
    bool isCreated;
    bool isStarted;

    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    /// <summary>A disabled component gets no frame calls; its routines and timed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Sync();
        }
    } = true;

    /// <summary>Enabled and on an active node: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Within each kind of call, lower goes first; equals go in the order they were enabled.</summary>
    protected internal virtual int CallOrder => 0;

    protected GameTime Time => World.Time;
    protected Chance Chance => World.Chance;
    protected ILogger Log => World.Log;

    /// <summary>The call lists that hold this component.</summary>
    internal Phase Listed { get; set; }

    internal bool TakesCalls => IsRunning && isStarted;

    /// <summary>Runs the steps up to their first wait at once. They end when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Scheduler.Start(this, steps);

    public void StopRoutines() => World.Scheduler.StopRoutines(this);

    /// <summary>Calls once after scaled seconds, even if the node has been deactivated meanwhile.</summary>
    public void CallAfter(float seconds, Action action) => World.Scheduler.Call(this, action, seconds, interval: null);

    /// <summary>Calls after <paramref name="delay"/> and then every <paramref name="interval"/> scaled seconds.</summary>
    public void CallRepeating(float delay, float interval, Action action) => World.Scheduler.Call(this, action, delay, interval);

    /// <summary>Cancels this component's timed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.Scheduler.CancelCalls(this, action);

    public bool IsCallPending(Action action) => World.Scheduler.IsCallPending(this, action);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => World.Stage.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first physics step or frame call.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every 0.02 s of scaled time, before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and timed calls: for components that play animation.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Makes whichever of the creation, enabling and disabling calls the present state asks for.</summary>
    internal void Sync()
    {
        if (!isCreated && !IsDestroyed && Node.IsActiveInScene)
        {
            isCreated = true;
            Call(Phase.Create);
        }

        var shouldRun = isCreated && Enabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            World.Calls.Enlist(this, needsStart: !isStarted);
        Call(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal void StartIfNew()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        Call(Phase.Start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        if (isCreated)
            Call(Phase.Destroy);
    }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: OnStart(); break;
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateFrame: OnLateFrame(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception fault) when (World.Faults.Absorb(fault, this))
        {
            // Logged by the filter; the frame goes on.
        }
    }
}
