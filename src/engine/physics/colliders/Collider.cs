namespace BassFishing.Engine.Physics;

/// <summary>
/// A shape that follows its node's pose and scale. It is part of the nearest <see cref="Physics.Body"/> at or above its
/// node, and scenery when there is none. Its layer and body are read when it is switched on.
/// </summary>
public abstract class Collider : Component
{
    int placedVersion = -1;
    Bounds bounds;

    /// <summary>A trigger stops nothing, not even rays: it tells its node's <see cref="ITriggerListener"/>s who enters.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            var wasEnabled = Enabled;
            Enabled = false;
            field = value;
            Enabled = wasEnabled;
        }
    }

    /// <summary>The layers whose bodies a trigger notices. Naming them spares it a look at every body.</summary>
    public LayerMask Detects { get; init; } = LayerMask.All;

    /// <summary>Of two colliders that rub, the lower value counts.</summary>
    public float Friction { get; init; } = 0.6f;

    public Body? Body { get; private set; }

    /// <summary>The box around the shape in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (placedVersion != Node.PoseVersion)
                (bounds, placedVersion) = (Place(), Node.PoseVersion);
            return bounds;
        }
    }

    /// <summary>New each time the collider is switched on, so that nothing it touched before is remembered; 0 while off.</summary>
    internal uint Id { get; set; }

    internal int Layer { get; private set; }

    protected override void OnEnable()
    {
        (Layer, Body) = (Node.Layer, Node.GetInParents<Body>());
        World.Physics.Add(this);
    }

    protected override void OnDisable() => World.Physics.Remove(this);

    /// <summary>Works out the shape in the world from the node's pose, and returns its bounds.</summary>
    private protected abstract Bounds Place();

    /// <summary>Has the shape worked out again, after one of its measures changed.</summary>
    private protected void Reshape() => placedVersion = -1;

    /// <summary>Where a ray with a unit direction meets the surface from outside. Reading <see cref="Bounds"/> comes first.</summary>
    internal abstract bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal);

    /// <summary>Adds the convex pieces of the shape that may lie in a region. Reading <see cref="Bounds"/> comes first.</summary>
    internal abstract void CollectPieces(Bounds region, List<Convex> pieces);
}
