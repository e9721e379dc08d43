namespace BassFishing.Engine.Scenes;

/// <summary>A recipe for a wired tree of nodes, of which any number can be made.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Makes one that is not in a scene yet.</summary>
    public Node Build() => build();

    /// <summary>Makes one under a parent, with the local pose it was built with.</summary>
    public Node Instantiate(Node parent) => parent.AddChild(build());
}
