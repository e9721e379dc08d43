using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Effects;

/// <summary>A soft dark patch that sets a thing on the ground it stands on. It is drawn with a transparent material.</summary>
public static class ContactShadow
{
    const int Sides = 8;

    /// <summary>The share of its radius by which it floats, to clear the ground's unevenness.</summary>
    const float Lift = 0.03f;

    static readonly Color Shade = new(0.02f, 0.05f, 0.12f, 0.62f);
    static readonly Mesh OnLevelFloor = new MeshBuilder().Shadow(Vector3.Zero, radius: 1f, point => point).Build();

    /// <summary>One for something that stands on a level floor.</summary>
    public static Node Build(float radius)
    {
        var node = new Node("Shadow") { LocalScale = new(radius) };
        node.Add(new MeshRenderer { Mesh = OnLevelFloor, Material = new(Shading.Transparent), WaterPasses = WaterPasses.None });
        return node;
    }

    /// <summary>Adds one that follows the ground, which is given as the point of it under any other.</summary>
    public static MeshBuilder Shadow(this MeshBuilder mesh, Vector3 center, float radius, Func<Vector3, Vector3> ground)
    {
        var rim = Enumerable.Range(0, Sides)
            .Select(side => Over(center + Quaternion.Euler(0f, side * 360f / Sides, 0f) * Vector3.Forward * radius)).ToArray();
        for (var side = 0; side < Sides; side++)
            mesh.Triangle(Over(center), rim[side], rim[(side + 1) % Sides], Shade, Shade.WithAlpha(0f), Shade.WithAlpha(0f));
        return mesh;

        Vector3 Over(Vector3 point) => ground(point) + Vector3.Up * (radius * Lift);
    }
}
