namespace BassFishing.Engine.Scenes;

/// <summary>The nodes of a running game: lets them in, activates, finds and destroys them.</summary>
sealed class Stage
{
    static int singletonSlots;

    readonly World world;
    readonly OrderedDictionary<Type, List<Component>> byType = [];
    readonly List<Component> changing = [];
    readonly Queue<Node> doomedNodes = [];
    readonly Queue<Component> doomedComponents = [];
    Component?[] singletons = [];
    bool holdsDestroyed;

    public Stage(World world)
    {
        this.world = world;
        Admit(Kept);
        Admit(Scene);
    }

    public Node Kept { get; } = new("Kept");
    public Node Scene { get; private set; } = new("Empty");

    /// <summary>Brings a tree to life. All of it is checked and can be found before any creation call runs.</summary>
    public void Admit(Node root)
    {
        foreach (var node in root.Tree())
        {
            node.Join(world);
            for (var i = 0; i < node.Components.Count; i++)
                Register(node.Components[i]);
        }
        RefreshActivity(root);
    }

    public void Register(Component component)
    {
        Wiring.Check(component);
        if (!byType.TryGetValue(component.GetType(), out var ofType))
            byType[component.GetType()] = ofType = [];
        ofType.Add(component);
    }

    // The calls may switch further nodes, which stack their own components on the same list.
    public void RefreshActivity(Node root)
    {
        var first = changing.Count;
        root.SpreadActivity(changing);
        for (int i = first, end = changing.Count; i < end; i++)
            changing[i].Sync();
        changing.RemoveRange(first, changing.Count - first);
    }

    public void UnloadScene()
    {
        DestroyNow(Scene);
        DestroyDoomed();

        // A single remembered component would keep its whole scene in memory.
        for (var slot = 0; slot < singletons.Length; slot++)
            if (!singletons[slot].Exists())
                singletons[slot] = null;
    }

    public void LoadScene(Node root) => Admit(Scene = root);

    public void DestroyAll()
    {
        DestroyNow(Scene);
        DestroyNow(Kept);
    }

    public void DestroyLater(Node node) => doomedNodes.Enqueue(node);

    public void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    public void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.DestroyNow();
            component.Node.Unlink(component);
            holdsDestroyed = true;
        }

        while (doomedNodes.TryDequeue(out var node))
            DestroyNow(node);

        if (holdsDestroyed)
            foreach (var ofType in byType.Values)
                ofType.RemoveAll(static component => component.IsDestroyed);
        holdsDestroyed = false;
    }

    public T? FindFirst<T>() where T : class
    {
        foreach (var (type, ofType) in byType)
            if (typeof(T).IsAssignableFrom(type))
                foreach (var component in ofType)
                    if (IsFindable(component))
                        return component as T;
        return null;
    }

    public List<T> FindAll<T>() =>
        [.. byType.Where(entry => typeof(T).IsAssignableFrom(entry.Key)).SelectMany(entry => entry.Value).Where(IsFindable).Cast<T>()];

    public T? Singleton<T>() where T : Component
    {
        var slot = Slot<T>.Index;
        if (slot >= singletons.Length)
            Array.Resize(ref singletons, slot + 16);
        if (!singletons[slot].Exists())
            singletons[slot] = FindFirst<T>();
        return (T?)singletons[slot];
    }

    static bool IsFindable(Component component) => !component.IsDestroyed && component.Node.IsActiveInScene;

    void DestroyNow(Node root)
    {
        if (root.IsDestroyed)
            return;

        // Everything is disabled first, so that no disabling call meets a half-destroyed neighbour.
        root.Active = false;

        // A destruction call may put new nodes into the tree, which go with it.
        while (root.Tree().Where(static node => !node.IsDestroyed).ToList() is { Count: > 0 } left)
            left.ForEach(DestroyAlone);
        root.Parent?.Unlink(root);
        holdsDestroyed = true;
    }

    static void DestroyAlone(Node node)
    {
        node.MarkDestroyed();
        for (var i = 0; i < node.Components.Count; i++)
            node.Components[i].DestroyNow();
    }

    /// <summary>A type's place in every game's singleton cache.</summary>
    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref singletonSlots);
    }
}
