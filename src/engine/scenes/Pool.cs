namespace BassFishing.Engine.Scenes;

/// <summary>Keeps instances of templates for reuse. An instance comes back as it was left: whoever takes it sets it up.</summary>
public sealed class Pool : Component
{
    readonly Dictionary<Template, Stack<Node>> idle = [];
    readonly Dictionary<Node, Template> spawned = [];

    /// <summary>Activates an instance at a place in the world, under the pool's own node unless a parent is given.</summary>
    public Node Spawn(Template template, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Take(template, parent ?? Node);
        (node.Position, node.Rotation) = (position, rotation);
        node.Active = true;
        return node;
    }

    /// <summary>Activates an instance at the origin of a parent.</summary>
    public Node Spawn(Template template, Node parent) => Spawn(template, parent.Position, parent.Rotation, parent);

    /// <summary>Takes an instance back; harmless when it is back already.</summary>
    public void Despawn(Node node)
    {
        if (!spawned.Remove(node, out var template) || node.IsDestroyed)
            return;

        node.Active = false;
        if (node.Parent != Node)
            node.SetParent(Node, keepWorldPose: false);
        IdleOf(template).Push(node);
    }

    public void DespawnAll() => spawned.Keys.ToList().ForEach(Despawn);

    /// <summary>Builds instances ahead of need, until that many are idle.</summary>
    public void Preload(Template template, int count)
    {
        var ready = IdleOf(template);
        while (ready.Count < count)
            ready.Push(Make(template, Node));
    }

    Node Take(Template template, Node parent)
    {
        if (!IdleOf(template).TryPop(out var node))
            node = Make(template, parent);
        else if (node.Parent != parent)
            node.SetParent(parent, keepWorldPose: false);

        spawned[node] = template;
        return node;
    }

    static Node Make(Template template, Node parent)
    {
        var node = template.Build();
        node.Active = false;
        return parent.AddChild(node);
    }

    Stack<Node> IdleOf(Template template) => idle.TryGetValue(template, out var ready) ? ready : idle[template] = [];
}
