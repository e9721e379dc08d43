/*
 * Assembles a wet yard at dusk from generated meshes and textures, and gives the raindrop demo the
 * pieces it works on. Build makes the paving and the lamp first, because the demo and the scene
 * must hold the very same objects. The demo also gets a material of its own and the drop map, and
 * the screen gets the demo. Bench, house and trees are merged into one mesh that no script refers
 * to.
 */
using BassFishing.Content.Effects;
using BassFishing.Content.Models.Nature;
using BassFishing.Content.Models.Scenery;
using BassFishing.Content.Models.Structures;
using BassFishing.Content.Scenes.Ambience;
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Development;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Core;
using BassFishing.Game.Devtools.Demos;

namespace BassFishing.Content.Scenes.Development;

/// <summary>A paved yard on a rainy evening, for the raindrop demo to wet.</summary>
public static class RaindropScene
{
    public const string Name = "Raindrops";

    /// <summary>
    /// Scales a quad that runs from -1 to 1, so the paving reaches 200 from the middle each way and
    /// is 400 across.
    /// </summary>
    const float YardReach = 200f;
    const int TreeCount = 26;

    /// <summary>
    /// The point on the ground under the lamp. The bench is placed relative to it, so the two move
    /// together.
    /// </summary>
    static readonly Vector3 LampFoot = new(1.6f, 0f, 8f);
    static readonly Color LampColor = Color.Hex(0xFFC878);
    /// <summary>
    /// Supplies both the dome's texture and the sun's ground light, so a change of sky changes them
    /// together.
    /// </summary>
    static readonly SkyLook Dusk = SkyLook.At("Sky/Y_C");

    public static Node Build(World world)
    {
        // Made ahead of the scene, since each goes both into the demo and into the node tree.
        var (paving, lamp) = (Paving(), Lamp());
        var demo = new Demo
        {
            m_RaindropMat = new(Shading.Unlit) { Shader = "raindrops" },
            m_RaindropMap = RaindropTextures.Drops,
            m_Light = lamp,
            m_RaindropObjects = [paving],
        };
        return new Node(Name).Holding(
            new Node("Camera") { LocalPosition = new(0f, 1.9f, -1.5f), LocalEulerAngles = new(10f, 0f, 0f) }
                .With(new Camera { FieldOfView = 52f }),
            Sky(world), paving.Node, lamp, Surroundings(),
            new Node("Rain") { LocalPosition = new(0f, 7f, 6f) }.WithEmitters(Rain.Streaks),
            new Node("Demo").With(demo),
            ScriptScreens.Raindrops(world.Ui, demo));
    }

    static MeshRenderer Paving()
    {
        // The scale also applies to the height, which does no harm to a quad whose corners all lie
        // at height 0. The reflection component sits on the same node as the renderer returned
        // from here.
        var node = new Node("Paving") { Layer = Layers.Water, LocalScale = new(YardReach) };
        node.Add(new RenderReflRefr { ClipPlaneOffset = 0.01f, RefractLayers = default });
        return node.Add(new MeshRenderer
        {
            Mesh = new MeshBuilder()
                .Quad(new(-1f, 0f, -1f), new(-1f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, -1f), Color.White).Build(),
            Material = new() { Shader = "wet", MainTexture = RaindropTextures.Paving, Color = Color.Hex(0xC4C4C8) },
        });
    }

    static Node Sky(World world) => new Node("Sky")
        .With(new MeshRenderer
        {
            Mesh = SkyPainter.Dome,
            Material = new(Shading.Sky) { MainTexture = world.Assets.Load<Texture>(Dusk.Path) },
        })
        .Holding(new Node("Sun") { LocalEulerAngles = new(20f, 60f, 0f) }.With(new Sunlight
        {
            Color = Color.Hex(0x7A4C2A),
            SkyLight = Color.Hex(0x7484B4),
            GroundLight = Color.Hex(Dusk.GroundLight),
            HazeColor = Color.Hex(0xB08078),
            HazeDistance = 190f,
            Glare = 0f,
        }));

    /// <summary>The node is the lantern's middle; the post hangs from it to the ground.</summary>
    static Node Lamp()
    {
        // Heights in the profile count from the lantern's middle, so the post starts at -Height.
        // The node is raised by Height above LampFoot, which brings the foot back to 3.1 - 3.1 =
        // 0, the ground.
        const float Height = 3.1f;
        var post = new MeshBuilder().Lathe(
        [
            (0.16f, -Height, Palette.Deep), (0.13f, 0.5f - Height, Palette.Card), (0.06f, 0.7f - Height, Palette.Card),
            (0.045f, -0.35f, Palette.Card), (0.16f, -0.24f, Palette.Card), (0f, -0.24f, Palette.Card),
        ]).Cone(Vector3.Up * 0.22f, Vector3.Up * 0.48f, 0.36f, 0.02f, Palette.Card, 6);
        // Fills the gap between the post's top at -0.24 and the roof's lower edge at 0.22; change
        // these heights together. It has a renderer of its own because it is unlit and the post is
        // not.
        var glass = new MeshBuilder().Cone(Vector3.Up * -0.24f, Vector3.Up * 0.22f, 0.14f, 0.25f, Color.Hex(0xFFF0C0), 6);
        var halo = new ParticleStyle
        {
            Color = LampColor.WithAlpha(0.16f),
            Shading = Shading.Additive,
            Burst = 1,
            Rate = 8f,
            Size = (2f, 2.6f),
        };
        return new Node("Lamp") { LocalPosition = LampFoot + Vector3.Up * Height }
            .With(new MeshRenderer { Mesh = post.Build() })
            .With(new MeshRenderer { Mesh = glass.Build(), Material = new(Shading.Unlit) })
            .WithEmitters(halo);
    }

    static Node Surroundings()
    {
        // Trees and positions draw from the same Chance in turn, so one more or one fewer draw
        // changes everything placed after it.
        var (mesh, chance) = (new MeshBuilder(), new Chance(8));
        Place(Buildings.Bench(), LampFoot + new Vector3(1.9f, 0f, 0.3f), 15f);
        Place(Buildings.House(new(7f, 3.2f, 5f), Color.Hex(0xE8DCC0), Color.Hex(0x8C4034)), new(-8f, 0f, 21f), -25f);
        Place(Trees.Cherry(chance), new(12f, 0f, 22f), 0f);
        for (var i = 0; i < TreeCount; i++)
        {
            // The row runs from (0 - 13) * 3.8 = -49.4 to (25 - 13) * 3.8 = 45.6, behind the house
            // at depth 21.
            var at = new Vector3((i - TreeCount / 2f) * 3.8f, 0f, chance.Range(34f, 52f));
            // Every third tree is a broadleaf, which makes 9 of the 26; the others are conifers.
            Place(i % 3 == 0 ? Trees.Broadleaf(chance) : Trees.Conifer(chance), at, chance.Range(0f, 360f));
            // Each bush stands 8 nearer than its tree, at depths from 26 to 44, and hides the foot
            // of the trunks.
            Place(Trees.Bush(chance), at with { Z = at.Z - 8f }, 0f);
        }
        // Build comes after the last Place, since only what has been appended by then is in the
        // mesh.
        return new Node("Surroundings").With(new MeshRenderer { Mesh = mesh.Build() });

        // Takes only the meshes of a prop's parts and turns each about the prop's own origin
        // before moving it to its place. All of them end up under the single renderer above.
        void Place(Prop prop, Vector3 at, float heading)
        {
            foreach (var part in prop.Parts)
                mesh.Append(part.Mesh, at, Quaternion.Euler(0f, heading, 0f));
        }
    }
}
