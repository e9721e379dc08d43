using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Engine.Graphics;

/// <summary>Draws a texture through a material into a render texture.</summary>
public static class Blit
{
    const int Layer = 31;

    /// <summary>Metres below the scene: beyond the sight of every other camera.</summary>
    const float Remoteness = 10_000f;

    /// <summary>Fills the view of a camera that sees 90 degrees from a metre away.</summary>
    static readonly Mesh Square = new MeshBuilder()
        .Quad(new(-1f, -1f, 1f), new(-1f, 1f, 1f), new(1f, 1f, 1f), new(1f, -1f, 1f), Color.White)
        .Build(corner => (corner.AsVector2() + Vector2.One) / 2f);

    /// <summary>A node that does so before each picture, for as long as it is active.</summary>
    public static Node EachPicture(Texture source, Material material, RenderTexture target)
    {
        var node = new Node(nameof(Blit)) { Layer = Layer, LocalPosition = Vector3.Down * Remoteness };
        material.MainTexture = source;
        node.Add(new MeshRenderer { Mesh = Square, Material = material });
        node.Add(new Camera { FieldOfView = 90f, Layers = LayerMask.Of(Layer), Target = target });
        return node;
    }
}
