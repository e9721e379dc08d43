namespace BassFishing.Engine.Scenes;

/// <summary>
/// An object of a scene: a place in the hierarchy, a pose and components. A tree of nodes is built and wired on its own;
/// nothing in it runs until it is put under a node of a running game.
/// </summary>
public sealed class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    World? world;
    Matrix4x4 matrix;
    Quaternion rotation;
    Vector3 scale;
    int poseVersion;
    bool isPoseStale = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which cameras, contacts and ray casts select.</summary>
    public int Layer { get; set; }

    public World World => world ?? throw new InvalidOperationException($"{Path} is not in a scene yet.");
    public bool IsInScene => world is not null;
    public bool IsDestroyed { get; private set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This node's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            world?.Stage.RefreshActivity(this);
        }
    } = true;

    /// <summary>In a scene and switched on, as are all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public Vector3 LocalPosition { get; set { field = value; MarkPoseStale(); } }
    public Quaternion LocalRotation { get; set { field = value; MarkPoseStale(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; MarkPoseStale(); } } = Vector3.One;
    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position
    {
        get => Posed.matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed.rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The product of the scales up the hierarchy; exact unless a stretched parent has turned children.</summary>
    public Vector3 Scale => Posed.scale;

    /// <summary>From this node's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix => ref Posed.matrix;

    /// <summary>Changes whenever the pose in the world may have, so that work derived from it can be cached.</summary>
    public int PoseVersion => Posed.poseVersion;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Counts activations, so that a routine can tell it has outlived its own.</summary>
    internal int Activation { get; private set; }

    Node Posed
    {
        get
        {
            if (isPoseStale)
                ComputePose();
            return this;
        }
    }

    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");

        component.Node = this;
        components.Add(component);
        if (world is not null)
        {
            world.Stage.Register(component);
            component.Sync();
        }
        return component;
    }

    /// <summary>Puts a node under this one, keeping its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Moves the node to the end of another's children; null stands for the top of the loaded scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= World.Scene;
        if (parent.IsWithin(this) || (IsInScene && !parent.IsInScene))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");

        var (oldPosition, oldRotation, oldScale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkPoseStale();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (oldPosition, oldRotation, Divide(oldScale, parent.Scale));

        if (world is not null)
            world.Stage.RefreshActivity(this);
        else
            parent.world?.Stage.Admit(this);
    }

    /// <summary>Whether this is the given node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lets the node and its children outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(World.Stage.Kept);

    /// <summary>Destroys the node and its children at the end of the frame.</summary>
    public void Destroy() => World.Stage.DestroyLater(this);

    /// <summary>The first component of the type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of the type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of the type on this node and below it, inactive ones too.</summary>
    public IEnumerable<T> GetInChildren<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first node of that name at or below this one, inactive ones too.</summary>
    public Node? Find(string wanted) => Tree().FirstOrDefault(node => node.Name == wanted);

    /// <summary>This node and all below it, parents before their children.</summary>
    public IEnumerable<Node> Tree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 InverseTransformPoint(Vector3 point) =>
        Divide(LocalRotation.Inverted * ((Parent?.InverseTransformPoint(point) ?? point) - LocalPosition), LocalScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    /// <summary>Points the forward axis at a place; nothing happens when the node is already there.</summary>
    public void LookAt(Vector3 target)
    {
        if (!target.Approximately(Position))
            Rotation = Quaternion.LookRotation(target - Position);
    }

    public override string ToString() => Path;

    internal void Join(World home) => world = home;

    /// <summary>Works out who in this tree is active, collecting the components whose node changed.</summary>
    internal void SpreadActivity(List<Component> changed)
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        if (active)
            Activation++;
        changed.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(changed);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Unlink(Component component) => components.Remove(component);

    internal void Unlink(Node child) => children.Remove(child);

    // A node scaled to nothing has no inside: every point maps to its origin.
    static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);

    void MarkPoseStale()
    {
        if (isPoseStale)
            return;

        isPoseStale = true;
        foreach (var child in children)
            child.MarkPoseStale();
    }

    void ComputePose()
    {
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        (rotation, scale) = (LocalRotation, LocalScale);
        if (Parent?.Posed is { } parent)
            (matrix, rotation, scale) = (matrix * parent.matrix, parent.rotation * rotation, parent.scale * scale);

        isPoseStale = false;
        poseVersion++;
    }
}
