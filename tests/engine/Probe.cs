/*
 * Records the lifecycle calls a component receives in a list that the caller owns, and makes the
 * worlds that other engine tests run in. Each override passes its call's name to Note; creation
 * and frames then also run an optional action, after the note.
 */
using Microsoft.Extensions.Time.Testing;

namespace BassFishing.Engine.Tests;

/// <summary>A component that writes down the calls it gets.</summary>
sealed class Probe(List<string> calls, string name = "") : Component
{
    public Action? WhenCreated { get; init; }
    public Action? EachFrame { get; init; }

    /// <summary>
    /// The fake clock does not move by itself, so real time passing cannot affect a test.
    /// </summary>
    public static World NewWorld(bool strict = true) => new(new() { Clock = new FakeTimeProvider(), Strict = strict });

    /// <summary>
    /// The prefix lets several probes share one list: a probe named "a " notes "a create".
    /// </summary>
    public void Note(string call) => calls.Add(name + call);

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
