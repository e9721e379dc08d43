/*
 * Sets up a small physics playground: a crate falls into a bowl of hills beside a fountain, with a
 * screen and a dialog layer on top. Build makes the crate and its body, places them with the local
 * function Drop, and passes that same function to the screen so that the crate can be dropped
 * again. The meshes are built on first use and kept for later builds of the scene.
 */
using BassFishing.Content.Effects;
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Development;
using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Physics;

namespace BassFishing.Content.Scenes.Development;

/// <summary>A development scene with a little of everything the engine does: light, physics, particles and the kit.</summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    const int TerrainReach = 14;
    const float DropHeight = 5f;

    /// <summary>
    /// One mesh serves both the renderer and the collider, so the crate lands on exactly what is
    /// seen.
    /// </summary>
    static readonly Lazy<Mesh> Hills = new(BuildHills);

    /// <summary>
    /// The band is 1.02 wide against the crate's 1, so it stands out by 0.01 on each side and does
    /// not flicker against the faces. The collider ignores it.
    /// </summary>
    static readonly Lazy<Mesh> Crate = new(() => new MeshBuilder()
        .Box(Vector3.Zero, Vector3.One, Palette.Accent)
        .Box(Vector3.Zero, new(1.02f, 0.24f, 1.02f), Palette.Text)
        .Build());

    public static Node Build(World world)
    {
        // Kept in a variable because Drop has to wake it later.
        var body = new Body();
        var crate = new Node("Crate").With(new MeshRenderer { Mesh = Crate.Value })
            .With(new BoxCollider { Size = Vector3.One }).With(body);
        // Only places and tilts the crate here: it is not in a scene yet, so the body is left
        // alone.
        Drop();

        var sun = new Sunlight();
        // The fountain's figures belong together. A drop thrown up at 7 under a pull of 9.8 rises
        // 2.5 and is back after 14 / 9.8 = 1.43 seconds, about its lifetime. At 90 a second and
        // 1.5 seconds at most, some 135 are alive, below the limit of 160.
        return new Node(Name).Holding(
            new Node("Sun") { LocalEulerAngles = new(50f, -35f, 0f) }.With(sun),
            new Node("Camera") { LocalPosition = new(0f, 4.5f, -10f), LocalEulerAngles = new(14f, 0f, 0f) }
                .With(new Camera { Light = sun, Background = sun.HazeColor }),
            new Node("Terrain").With(new MeshRenderer { Mesh = Hills.Value }).With(new MeshCollider { Mesh = Hills.Value }),
            new Node("Fountain") { LocalPosition = new(0f, 0.3f, 3f) }.WithEmitters(WaterParticles.Drops with
            {
                Rate = 90f,
                MaxParticles = 160,
                Velocity = new(0f, 7f, 0f),
                Scatter = new(1f),
                Gravity = 9.8f,
                Size = (0.08f, 0.14f),
                Lifetime = (1.2f, 1.5f),
                Duration = float.PositiveInfinity,
            }),
            crate,
            ShowcaseScreen.Build(world, Drop),
            ModalLayer.Build());

        void Drop()
        {
            crate.LocalPosition = Vector3.Up * DropHeight;
            crate.LocalEulerAngles = new(world.Chance.Range(0f, 90f), world.Chance.Range(0f, 90f), 0f);
            // A crate that has come to rest may be asleep and would hang in the air after being
            // moved, so it is woken.
            if (crate.IsInScene)
                body.WakeUp();
        }
    }

    /// <summary>A bumpy bowl, so that whatever falls stays in view.</summary>
    static Mesh BuildHills()
    {
        // Runs from -14 to 14 with both ends, hence the + 1: 29 points a side, one unit apart.
        var steps = Enumerable.Range(-TerrainReach, 2 * TerrainReach + 1).ToList();
        List<Vector3[]> rows = [.. steps.Select(z => steps.Select(x => new Vector3(x, HeightAt(x, z), z)).ToArray())];
        return new MeshBuilder()
            .Sheet(rows, (row, column) => Color.Hex(0x5E9A48).LerpTo(Color.Hex(0xB5C46A), rows[row][column].Y / 3f)).Build();

        // The square term makes the bowl, from 0 in the middle to 392 * 0.012 = 4.7 at the
        // corners; the waves add at most 0.3 either way.
        static float HeightAt(float x, float z) => (x * x + z * z) * 0.012f + MathF.Sin(x * 0.9f) * MathF.Cos(z * 0.7f) * 0.3f;
    }
}
