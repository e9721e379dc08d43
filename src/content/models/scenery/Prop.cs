using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Scenery;

/// <summary>A tree, a hut or a rock, modelled once and placed any number of times. It is finished when first placed.</summary>
public sealed class Prop
{
    readonly Dictionary<Batch, MeshBuilder> builders = [];

    /// <summary>Of the shade on the ground around its foot; 0 for none.</summary>
    public float ShadowRadius { get; init; }

    public List<Solid> Solids { get; } = [];
    public (Batch Batch, Mesh Mesh)[] Parts => field ??= [.. builders.Select(part => (part.Key, part.Value.Build()))];

    /// <summary>The part of the prop that is drawn in that batch.</summary>
    public MeshBuilder this[Batch batch] => builders.GetValueOrDefault(batch) ?? (builders[batch] = new());

    /// <summary>A prop of one part.</summary>
    public static Prop Of(Batch batch, Action<MeshBuilder> model)
    {
        var prop = new Prop();
        model(prop[batch]);
        return prop;
    }
}
