/*
 * Fills a stretch of deep water with sixteen glowing jellyfish, drifting motes and slanting
 * sunbeams. Build creates one Chance and passes it first to the sunbeams and then to each swimmer,
 * so the order of these calls decides where everything ends up. The water itself is a painted
 * sphere carried by the camera. Everything is placed around EyeHeight or within the depth limits
 * that Jellyfish declares.
 */
using BassFishing.Content.Effects;
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Development;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Scenes.Development;

/// <summary>A bloom of jellyfish in deep water, each driven by the soft-body demo's script.</summary>
public static class SwimmerScene
{
    public const string Name = "Swimmers";

    const int Count = 16;
    const int Shafts = 9;
    const float EyeHeight = -9f;

    /// <summary>
    /// Midwater is the colour level with the eye; the sphere below turns to Surface 42 above it and
    /// to Abyss 24 beneath it.
    /// </summary>
    static readonly Color Surface = Color.Hex(0x2C9CC0), Midwater = Color.Hex(0x0A3C68), Abyss = Color.Hex(0x030C22);
    static readonly uint[] Glows = [0xFF8CC8, 0x78DCFF, 0xFFB070, 0xB49CFF];

    /// <summary>The water all round the eye, lighter toward the surface.</summary>
    static readonly Lazy<Mesh> Water = new(() => new MeshBuilder().Smooth().Sphere(Vector3.Zero, 60f, Color.White, 32)
        .Paint((point, _, _) => point.Y > 0f ? Midwater.LerpTo(Surface, point.Y / 42f) : Midwater.LerpTo(Abyss, -point.Y / 24f))
        .Build());

    /// <summary>
    /// At 24 a second and 8 seconds at most, the steady stream comes to 192 motes, just under the
    /// limit of 200. Each fades in over a fifth of its life and out over the rest, so none pops
    /// into view.
    /// </summary>
    static readonly ParticleStyle Motes = new()
    {
        Color = Color.Hex(0xC8F0FF, 0.6f),
        Shading = Shading.Additive,
        Burst = 80,
        Rate = 24f,
        MaxParticles = 200,
        Area = new(22f, 14f, 14f),
        Scatter = new(0.08f),
        Lifetime = (5f, 8f),
        Size = (0.03f, 0.09f),
        AlphaOverLife = Curve.Linear((0f, 0f), (0.2f, 1f), (1f, 0f)),
    };

    public static Node Build(World world)
    {
        var chance = new Chance(5);
        // The sphere hangs from the camera's own node, so the eye stays at its centre wherever it
        // goes. It is seen from inside, which is why the material is two-sided.
        var eye = new Node("Camera") { LocalPosition = new(0f, EyeHeight, -6f), LocalEulerAngles = new(-4f, 0f, 0f) }
            .With(new Camera { FieldOfView = 48f })
            .With(new MeshRenderer { Mesh = Water.Value, Material = new(Shading.Unlit) { TwoSided = true } });
        return new Node(Name)
            .Holding(eye, Sunbeams(chance), new Node("Motes") { LocalPosition = new(0f, EyeHeight, 4f) }.WithEmitters(Motes))
            .Holding(Enumerable.Range(0, Count).Select(i => Swimmer(i, chance)))
            .Holding(ScriptScreens.Swimmers());
    }

    /// <summary>Spread evenly across the view and through the depths, at any distance.</summary>
    static Node Swimmer(int index, Chance chance)
    {
        // Steps of 0.618, wrapped at 1, give 0, 0.618, 0.236, 0.854 and so on, so neighbours
        // across the view swim at very different heights.
        const float GoldenStep = 0.618f;
        // Three bands of distance in turn: 0 to 3, 4 to 7 and 8 to 11.
        var away = index % 3 * 4f + chance.Range(0f, 3f);
        // The row widens with distance as the view does. The first swimmer is at -0.47 of the
        // width: 4.2 to the left at distance 0, and 9.8 at distance 10.
        var across = ((index + 0.5f) / Count - 0.5f) * (9f + away * 1.2f);
        var height = Num.Lerp(Jellyfish.Lowest, Jellyfish.Highest, index * GoldenStep % 1f);
        return Jellyfish.Build(new(across, height, away), Color.Hex(Glows[index % Glows.Length]), chance.Range(0f, 2f));
    }

    /// <summary>
    /// Each shaft takes three draws from chance, so changing Shafts also changes the swimmers that
    /// come after.
    /// </summary>
    static Node Sunbeams(Chance chance)
    {
        var (mesh, light) = (new MeshBuilder(), Surface.WithAlpha(0.3f));
        // The same colour with no alpha, so that a beam fades out without changing its tint.
        var dark = light.WithAlpha(0f);
        for (var i = 0; i < Shafts; i++)
        {
            var top = new Vector3((i - Shafts / 2f) * 4.5f + chance.Range(3f, 6f), 9f, 18f);
            // Beams spread with their distance from the middle and all lean 7 to the left, ending
            // 20 to 32 below their tops.
            var tip = top + new Vector3(top.X * 0.3f - 7f, -chance.Range(20f, 32f), 0f);
            var side = Vector3.Right * chance.Range(1.5f, 3.5f);
            // Two triangles share the edge from top to tip. Only top is lit, so the beam fades
            // toward both sides and downward.
            mesh.Triangle(top - side, top, tip, dark, light, dark).Triangle(top, top + side, tip, light, dark, dark);
        }
        return new Node("Sunbeams").With(new MeshRenderer { Mesh = mesh.Build(), Material = new(Shading.Additive) });
    }
}
