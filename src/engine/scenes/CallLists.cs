/*
 * Decides which components get the repeated calls, and in what order. Enlist queues a component
 * that has begun to run; Run first makes the pending start calls, then moves queued components
 * into the phase's list and calls its members. Joining and leaving happen outside that walk, so a
 * call may enable or disable components without changing the list under it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace BassFishing.Engine.Scenes;

/// <summary>The calls a component can get, each named like its method without the "On".</summary>
[Flags]
enum Phase
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
}

/// <summary>Who gets each repeated call. Only running components that override a call are visited for it.</summary>
sealed class CallLists
{
    static readonly Phase[] Repeated = [Phase.PhysicsStep, Phase.Frame, Phase.Animate, Phase.LateFrame];
    static readonly ConcurrentDictionary<Type, Phase> Overridden = new();

    readonly CallList[] lists = [.. Repeated.Select(phase => new CallList(phase))];
    readonly Queue<Component> unstarted = [];

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);

        // Phases still marked in Listed are left out, or a component disabled and enabled again
        // before its list drops it would be in there twice.
        var wanted = Overridden.GetOrAdd(component.GetType(), FindOverridden) & ~component.Listed;
        component.Listed |= wanted;
        foreach (var list in lists)
            if ((wanted & list.Phase) != 0)
                list.Add(component);
    }

    public void StartNewComponents()
    {
        // A start call may enable further components, which are then started in this same loop.
        while (unstarted.TryDequeue(out var component))
            component.StartIfNew();
    }

    public void Run(Phase phase)
    {
        StartNewComponents();
        foreach (var list in lists)
            if (list.Phase == phase)
                list.Run();
    }

    /// <summary>
    /// The lookup finds the most derived method, so one declared by Component itself means no
    /// override.
    /// </summary>
    static Phase FindOverridden(Type type) => Repeated
        .Where(phase => type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component))
        .Aggregate(Phase.None, (all, phase) => all | phase);

    sealed class CallList(Phase phase)
    {
        readonly List<Component> members = [];
        readonly Queue<Component> joining = [];

        public Phase Phase => phase;

        public void Add(Component component) => joining.Enqueue(component);

        public void Run()
        {
            while (joining.TryDequeue(out var component))
                Insert(component);

            foreach (var member in members)
                if (member.TakesCalls)
                    member.Call(phase);
            DropStopped();
        }

        void Insert(Component component)
        {
            // Passing only higher orders keeps equals in joining order: 0 put into 0, 0, 5 lands
            // at index 2.
            var at = members.Count;
            while (at > 0 && members[at - 1].CallOrder > component.CallOrder)
                at--;
            members.Insert(at, component);
        }

        void DropStopped()
        {
            // Running members slide forward in order; clearing the flag of the others lets Enlist
            // add them again.
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].IsRunning)
                    members[kept++] = members[i];
                else
                    members[i].Listed &= ~phase;
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
