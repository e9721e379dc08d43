using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Effects;

/// <summary>A soft dark patch that sets a figure on the floor it stands on.</summary>
public static class ContactShadow
{
    const float AboveFloor = 0.015f;

    static readonly Color Shade = new(0.02f, 0.04f, 0.1f);

    static readonly Mesh Patch = new MeshBuilder().Smooth()
        .Lathe([(0f, 0f, Shade.WithAlpha(0.4f)), (0.55f, 0f, Shade.WithAlpha(0.28f)), (1f, 0f, Shade.WithAlpha(0f))], sides: 14)
        .Build();

    public static Node Build(float radius)
    {
        var node = new Node("Shadow") { LocalPosition = Vector3.Up * AboveFloor, LocalScale = new(radius) };
        node.Add(new MeshRenderer { Mesh = Patch, Material = new(Shading.Transparent), WaterPasses = WaterPasses.None });
        return node;
    }
}
