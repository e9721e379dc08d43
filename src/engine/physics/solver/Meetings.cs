using System.Runtime.InteropServices;

namespace BassFishing.Engine.Physics;

/// <summary>Remembers which colliders meet from step to step, and tells the listeners what changed.</summary>
sealed class Meetings(Faults faults)
{
    readonly Dictionary<ulong, Meeting> ongoing = [];
    readonly Queue<(Change Change, Meeting Meeting)> news = [];
    int step;

    enum Change { Enter, Stay, Exit }

    /// <summary>Notes that a trigger holds a collider, or that two colliders touch, in this step.</summary>
    public void Note(Collider first, Collider second)
    {
        var (low, high) = (Math.Min(first.Id, second.Id), Math.Max(first.Id, second.Id));
        ref var meeting = ref CollectionsMarshal.GetValueRefOrAddDefault(ongoing, (ulong)low << 32 | high, out var isKnown);
        meeting = new(first, second, first.Id, second.Id, step);
        if (!isKnown || !first.IsTrigger)
            news.Enqueue((isKnown ? Change.Stay : Change.Enter, meeting));
    }

    /// <summary>Ends the meetings that were not noted in this step, and raises all events.</summary>
    public void Report()
    {
        foreach (var (key, meeting) in ongoing)
        {
            if (meeting.Step == step)
                continue;

            ongoing.Remove(key);
            news.Enqueue((Change.Exit, meeting));
            if (!meeting.First.IsTrigger)
            {
                Release(meeting.First.Body);
                Release(meeting.Second.Body);
            }
        }

        step++;
        while (news.TryDequeue(out var item))
            if (item.Meeting.AreBothStillOn)
                Raise(item.Change, item.Meeting.First, item.Meeting.Second);
    }

    /// <summary>What held the body is gone: the solver must not go on leaning on it.</summary>
    static void Release(Body? body)
    {
        body?.WakeUp();
        body?.Motion?.Twin?.ClearContactCache();
    }

    void Raise(Change change, Collider first, Collider second)
    {
        Tell(first, change, second);
        if (!first.IsTrigger)
            Tell(second, change, first);
    }

    void Tell(Collider own, Change change, Collider other)
    {
        var components = (own.IsTrigger || own.Body is null ? own.Node : own.Body.Node).Components;
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                switch (own.IsTrigger, change, components[i])
                {
                    case (true, Change.Enter, ITriggerListener listener): listener.OnTriggerEnter(other); break;
                    case (true, Change.Exit, ITriggerListener listener): listener.OnTriggerExit(other); break;
                    case (false, Change.Enter, IContactListener listener): listener.OnContactEnter(other); break;
                    case (false, Change.Stay, IContactListener listener): listener.OnContactStay(other); break;
                    case (false, Change.Exit, IContactListener listener): listener.OnContactExit(other); break;
                }
            }
            catch (Exception fault) when (faults.Absorb(fault, components[i]))
            {
                // Logged by the filter; the other listeners are still told.
            }
        }
    }

    readonly record struct Meeting(Collider First, Collider Second, uint FirstId, uint SecondId, int Step)
    {
        public bool AreBothStillOn => First.Id == FirstId && Second.Id == SecondId;
    }
}
