/*
 * Holds a scene node and a table from surface to material, and hangs merged landscapes under that
 * node. The constructor makes the seasonal materials and adds their manager and the lamp component
 * to the node, so both work on the very materials in the table. Add can then take one landscape
 * after another: it wraps their chunks in renderers that share those materials, and builds their
 * solids as separate nodes.
 */
using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Ambience;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>Puts scenery into one scene, in that scene's materials.</summary>
public sealed class SceneryStage
{
    readonly Dictionary<Surface, Material> materials;

    public SceneryStage(string name)
    {
        var seasons = new SeasonalMaterials();
        Node = new Node(name).Add(seasons.Manager()).Node;
        materials = new()
        {
            [Surface.Plain] = new(),
            [Surface.Broadleaf] = seasons.Tree1,
            [Surface.Conifer] = seasons.Tree2,
            [Surface.Roof] = seasons.Sanbashi,
            [Surface.Ground] = seasons.Ground,
            [Surface.LilyPad] = seasons.LilyPad,
            [Surface.LilyMass] = seasons.LilyPadMass,
            [Surface.Reeds] = seasons.Ashi,
            [Surface.Lamp] = new(Shading.Unlit),
            [Surface.Blossom] = new(),
            [Surface.Flower] = new() { TwoSided = true },
            [Surface.Shadow] = new(Shading.Transparent) { RenderQueue = -1 },
        };
        Node.Add(new Lamplight { lamps = materials[Surface.Lamp] });
    }

    public Node Node { get; }

    public void Add(MergedLandscape landscape, Node? parent = null)
    {
        parent ??= Node;
        foreach (var (batch, mesh) in landscape.Chunks)
            parent.AddChild(Chunk(batch, mesh));
        foreach (var solid in landscape.Solids)
            parent.AddChild(solid.Build());
    }

    Node Chunk(Batch batch, Mesh mesh)
    {
        var node = new Node(batch.Surface.ToString());
        // A surface without a row in the table throws here, so a new Surface value that reaches a
        // batch needs its own material above.
        var material = materials[batch.Surface];
        node.Add(new MeshRenderer { Mesh = mesh, Material = material, DrawDistance = batch.DrawDistance, WaterPasses = batch.Passes });
        // Blossom is bound to spring alone, flowers to spring and summer; other surfaces get no
        // InBloom.
        if (batch.Surface is Surface.Blossom or Surface.Flower)
            node.Add(new InBloom { seasons = batch.Surface == Surface.Blossom ? [Seasons.Spring] : [Seasons.Spring, Seasons.Summer] });
        return node;
    }
}
