namespace BassFishing.Engine.Physics;

/// <summary>The colliders that are switched on, filed so that a search visits only those that can matter.</summary>
sealed class ColliderLists
{
    public const int LayerCount = 32;

    uint lastId;

    public List<ConvexCollider> Triggers { get; } = [];

    /// <summary>By layer, all that are not triggers.</summary>
    public List<Collider>[] Solids { get; } = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];

    /// <summary>By layer, the solids that are part of a body.</summary>
    public List<ConvexCollider>[] OfBodies { get; } = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<ConvexCollider>())];

    public void Add(Collider collider)
    {
        collider.Id = ++lastId;
        if (collider.IsTrigger)
        {
            Triggers.Add(collider as ConvexCollider ?? throw new InvalidOperationException($"{collider} cannot be a trigger."));
            return;
        }

        Solids[collider.Layer].Add(collider);
        if (collider is ConvexCollider { Body: { } body } part)
        {
            OfBodies[part.Layer].Add(part);
            body.Colliders.Add(part);
        }
    }

    public void Remove(Collider collider)
    {
        collider.Id = 0;
        Solids[collider.Layer].Remove(collider);
        if (collider is ConvexCollider convex)
        {
            Triggers.Remove(convex);
            OfBodies[convex.Layer].Remove(convex);
            convex.Body?.Colliders.Remove(convex);
        }
    }
}
