/*
 * Builds a glowing jellyfish and keeps it cycling between two depths. Build gives the bell a
 * soft-body deformer that it shares with MoverTest, and the tentacles a wave deformer that this
 * component advances. The meshes are built once and shared by all jellyfish, whereas material,
 * deformers and phase belong to one. On late frames the component moves the wave on, restarts a
 * swimmer that has passed the top, and then sets its size from its height.
 */
using BassFishing.Content.Screens;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Devtools.Demos;

namespace BassFishing.Content.Scenes.Development;

/// <summary>The soft-body demo's swimmer. It waves its tentacles, and near the surface starts again from below.</summary>
public sealed class Jellyfish : Component
{
    public const float Lowest = -15f, Highest = -2f;

    /// <summary>Metres over which it grows out of nothing at the bottom, and dwindles at the top.</summary>
    const float FadeMetres = 1.5f;

    const float TentacleLength = 2.1f;
    const float WavesPerSecond = 0.45f;

    /// <summary>Opens slowly, then snaps shut for the stroke.</summary>
    static readonly Curve Beat = Curve.Smooth((0f, -0.7f), (0.35f, 0.35f), (0.72f, 1f), (0.94f, -0.8f), (1f, -0.7f));

    static readonly Lazy<Mesh> Bell = new(BuildBell), Tentacles = new(BuildTentacles);
    static readonly Lazy<Mesh> Core = new(() => new MeshBuilder().Smooth().Sphere(Vector3.Zero, 0.1f, Color.White, 12).Build());

    readonly WaveDeformer wave = new(0f, TentacleLength) { Amplitude = 0.2f, Waves = 1.6f };
    /// <summary>
    /// Its x and z are where a restart puts the swimmer; its y is replaced by Lowest.
    /// </summary>
    Vector3 home;

    public static Node Build(Vector3 at, Color color, float timeOffset)
    {
        var jellyfish = new Jellyfish { home = at, wave = { Phase = timeOffset } };
        var sensor = new SoftBodyDeformer(Vector3.Down * 0.55f);
        var glow = new Material(Shading.Additive) { Color = color };
        var core = new Node("Sensor").With(new MeshRenderer { Mesh = Core.Value, Material = glow });
        var body = new Node("Body").Holding(core)
            .With(new MeshRenderer { Mesh = Bell.Value, Material = glow, Deformers = [sensor] })
            .With(new MoverTest
            {
                m_bodySensor = sensor,
                m_headCurve = Beat,
                m_bodyPeriod = 1.8f,
                m_bodyMoveAmplitude = 0.04f,
                m_bodyInflateAmplitude = 0.03f,
                m_jellyfishMoveAmplitude = 0.022f,
                m_offset = Vector3.Up * 0.33f,
                m_timeOffset = timeOffset,
                gizmo = core,
            });
        // The tentacles are modelled along z, and the pitch of 90 degrees makes them hang down.
        var trail = new Node("Tentacles") { LocalPosition = Vector3.Up * 0.1f, LocalEulerAngles = new(90f, 0f, 0f) }
            .With(new MeshRenderer { Mesh = Tentacles.Value, Material = glow, Deformers = [jellyfish.wave] });
        return new Node(nameof(Jellyfish)) { LocalPosition = at }.Holding(body, trail).With(jellyfish);
    }

    protected override void OnLateFrame()
    {
        wave.Phase += WavesPerSecond * Time.Delta;
        if (Node.Position.Y > Highest)
            Node.Position = home with { Y = Lowest };
        // Measured to the nearer limit, so it is full size from -13.5 to -3.5. Coming after the
        // restart, this gives zero size in the very frame of the jump.
        Node.LocalScale = new(Num.Ease(0f, FadeMetres, MathF.Min(Node.Position.Y - Lowest, Highest - Node.Position.Y)));
    }

    static Mesh BuildBell()
    {
        const int Rings = 9, Sides = 32;
        // A quarter circle from the rim, radius 0.55 at height 0, to the crown, radius 0 at height
        // 0.55.
        List<(float Radius, float Height, Color Color)> dome =
        [
            .. Enumerable.Range(0, Rings).Select(ring => ring / (Rings - 1f))
                .Select(up => (0.55f * MathF.Cos(up * MathF.PI / 2f), 0.55f * MathF.Sin(up * MathF.PI / 2f), Color.White)),
        ];
        // The lip below the rim turns inward to 0.5. The cosine makes eight ribs round the bell,
        // their alpha swinging between 0.18 and 0.42.
        var mesh = new MeshBuilder().Smooth().Lathe([(0.5f, -0.09f, Color.White), .. dome], Sides)
            .Paint((point, _, _) => Color.White.WithAlpha(0.3f + 0.12f * MathF.Cos(8f * MathF.Atan2(point.X, point.Z))));
        var rim = Solids.Ring(Vector3.Down * 0.09f, 0.5f, 0.5f, Sides, Quaternion.Euler(90f, 0f, 0f));
        return mesh.Tube([.. rim, rim[0]], 0.014f, Color.White.WithAlpha(0.6f), 4, caps: false).Build();
    }

    /// <summary>Along z: a ring of fine threads round four twisted arms.</summary>
    static Mesh BuildTentacles()
    {
        const int Points = 18;
        // The fixed seed gives the same tentacles on each run; adding or reordering draws reshapes
        // those that follow.
        var (mesh, chance) = (new MeshBuilder().Smooth(), new Chance(3));
        foreach (var root in Solids.Ring(Vector3.Zero, 0.36f, 0.36f, 14))
            Add(root, chance.Range(0.7f, 1f), width: 0.009f, curl: 0.025f);
        foreach (var root in Solids.Ring(Vector3.Zero, 0.09f, 0.09f, 4))
            Add(root, chance.Range(0.55f, 0.75f), width: 0.055f, curl: 0.05f);
        return mesh.Build();

        void Add(Vector3 root, float length, float width, float curl)
        {
            var twist = chance.Range(0f, MathF.Tau);
            // From root to tip a strand draws in to 70% of its root's offset and winds through 11
            // radians, about 1.75 turns.
            var path = Enumerable.Range(0, Points).Select(i => i / (Points - 1f)).Select(t => root * (1f - 0.3f * t)
                + new Vector3(MathF.Sin(twist + t * 11f) * curl, MathF.Cos(twist + t * 11f) * curl, t * length * TentacleLength));
            mesh.Tube([.. path], t => width * (1f - 0.7f * t), t => Color.White.WithAlpha(0.42f * (1f - t * t)), 4, caps: false);
        }
    }
}
