namespace BassFishing.Engine.Physics;

/// <summary>The bodies, contacts, triggers and ray casts of one game.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    readonly ColliderLists colliders = new();
    readonly List<Motion> motions = [];
    readonly Meetings contacts;
    readonly Meetings visits;
    readonly ContactFinder finder;
    readonly Lazy<Jitter2.World> solver = new(() => new() { Gravity = default, AllowDeactivation = false });

    internal PhysicsWorld(Faults faults)
    {
        (contacts, visits) = (new(faults), new(faults));
        finder = new(colliders, contacts);
    }

    /// <summary>Sets how a layer meets some others; all are solid to each other at first. Triggers are not affected.</summary>
    public void SetContact(int layer, LayerMask others, LayerContact contact)
    {
        for (var other = 0; other < ColliderLists.LayerCount; other++)
            if (others.Contains(other))
                finder.SetRule(layer, other, contact);
    }

    /// <summary>The nearest surface along a ray. It passes triggers, and a shape that it starts inside.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, LayerMask layers, float reach = float.MaxValue)
    {
        hit = default;
        direction = direction.Normalized;
        for (var left = direction == Vector3.Zero ? 0u : layers.Bits; left != 0; left &= left - 1)
            foreach (var collider in colliders.Solids[BitOperations.TrailingZeroCount(left)])
                if (Crosses(collider.Bounds, origin, direction, reach)
                    && collider.Raycast(origin, direction, reach, out var distance, out var normal))
                    (hit, reach) = (new(collider, origin + direction * distance, normal, distance), distance);
        return hit.Collider is not null;
    }

    public void Dispose()
    {
        if (solver.IsValueCreated)
            solver.Value.Dispose();
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void SetSimulated(Body body, bool isSimulated)
    {
        if (isSimulated == (body.Motion?.Twin is not null))
            return;

        var motion = body.Motion ??= new(body);
        if (isSimulated)
        {
            motions.Add(motion);
            motion.Begin(solver.Value);
        }
        else
        {
            motions.Remove(motion);
            motion.End(solver.Value);
        }
    }

    /// <summary>Comes before the components' calls of a physics step.</summary>
    internal void BeginStep()
    {
        foreach (var motion in motions)
            motion.ShowSimulated();
    }

    /// <summary>Moves the bodies and raises the step's events: triggers first, so water is entered before its bed is hit.</summary>
    internal void Step()
    {
        if (motions.Count > 0)
            MoveBodies();

        foreach (var trigger in colliders.Triggers)
            FindVisitors(trigger);
        visits.Report();
        contacts.Report();
    }

    /// <summary>Places the bodies between their last two steps, for the rest of the frame.</summary>
    internal void Blend(float blend)
    {
        foreach (var motion in motions)
            motion.ShowBlended(blend);
    }

    static bool Crosses(Bounds box, Vector3 origin, Vector3 direction, float reach)
    {
        var (toMin, toMax) = ((box.Min - origin) / direction, (box.Max - origin) / direction);

        // A ray that runs in the plane of a face gives NaN there, which must not count as a miss.
        var (enter, leave) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        return float.MaxNumber(float.MaxNumber(enter.X, enter.Y), float.MaxNumber(enter.Z, 0f))
            <= float.MinNumber(float.MinNumber(leave.X, leave.Y), float.MinNumber(leave.Z, reach));
    }

    void MoveBodies()
    {
        foreach (var motion in motions)
        {
            motion.Accelerate();
            if (motion.Body.IsContinuous)
                finder.CatchUp(motion);
        }

        foreach (var motion in motions)
            finder.Find(motion, solver.Value);
        solver.Value.Step(GameTime.PhysicsStepSeconds, multiThread: false);
        foreach (var motion in motions)
            motion.TakeResult();
    }

    void FindVisitors(ConvexCollider trigger)
    {
        var region = trigger.Bounds;
        var volume = trigger.Shape;
        for (var left = trigger.Detects.Bits; left != 0; left &= left - 1)
            foreach (var visitor in colliders.OfBodies[BitOperations.TrailingZeroCount(left)])
                if (visitor.Bounds.Overlaps(region) && visitor.Body != trigger.Body && volume.Overlaps(visitor.Shape))
                    visits.Note(trigger, visitor);
    }
}
