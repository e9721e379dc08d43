/*
 * Models the buoys, the marker flag and a drifting log as bare meshes. Each is built by its own
 * method when first read through its property, and the same mesh is handed out from then on.
 * Shapes that reach below y = 0 are the parts under water.
 */
using BassFishing.Content.Models.Nature;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Structures;

/// <summary>Things that float. Origins are on the waterline.</summary>
public static class Floats
{
    /// <summary>
    /// BuildLog shapes the log from this and LogRadius, so a change here alters the mesh as well as
    /// whatever else reads it.
    /// </summary>
    public const float LogLength = 3.6f;
    public const float LogRadius = 0.24f;

    static readonly Color White = Color.Hex(0xF6F4EE), Iron = Color.Hex(0x33383F), Pink = Color.Hex(0xFF2D8A);

    static readonly Lazy<Mesh[]> LazyBeacons =
        new(() => [BuildBeacon(Color.Hex(0xE8382F), 1), BuildBeacon(Color.Hex(0x3B8BFF), 2), BuildBeacon(Color.Hex(0xFFC83D), 3)]);

    static readonly Lazy<Mesh> LazyFlag = new(BuildFlag), LazyLog = new(BuildLog);

    /// <summary>The tall buoys of the three deep spots: red, blue and yellow, with one, two and three balls on top.</summary>
    public static IReadOnlyList<Mesh> Beacons => LazyBeacons.Value;

    /// <summary>A float that marks a fishing spot. Its pennant is bright pink, to stand out in every season.</summary>
    public static Mesh Flag => LazyFlag.Value;

    /// <summary>Lies along x.</summary>
    public static Mesh Log => LazyLog.Value;

    /// <summary>
    /// The mast ends 0.3 above the centre of the top ball, whose radius is 0.33, so its tip stays
    /// hidden. With three balls it ends at 5.3, inside a ball that reaches 5.33.
    /// </summary>
    static Mesh BuildBeacon(Color paint, int balls)
    {
        var mesh = new MeshBuilder().Lathe(
        [
            (0.5f, -0.5f, Iron), (1f, -0.1f, Iron), (1f, 0.12f, paint), (1f, 0.45f, paint), (0.6f, 0.65f, paint), (0.5f, 1.4f, White),
            (0.41f, 2.1f, paint), (0.32f, 2.8f, Iron), (0.45f, 2.85f, Iron), (0.05f, 3f, Iron), (0.05f, 3.2f + 0.7f * balls, Iron),
        ]);
        // Centres 0.7 apart leave a gap of 0.04 between balls, so that they can be counted.
        for (var ball = 0; ball < balls; ball++)
            mesh.Sphere(Vector3.Up * (3.6f + 0.7f * ball), 0.33f, paint, 6);
        return mesh.Build();
    }

    static Mesh BuildFlag()
    {
        const int Folds = 7;
        const float PennantLength = 2.3f, HalfHoist = 0.7f, PennantHeight = 3.85f;

        var mesh = new MeshBuilder().Lathe(
        [
            (0.1f, -0.35f, White), (0.42f, -0.05f, White), (0.42f, 0.15f, Pink), (0.3f, 0.42f, Pink), (0.05f, 0.55f, White),
            (0.04f, 4.6f, White),
        ], 7);
        // Neighbouring folds ask Hem for the same edge, so the pennant has no gaps. The third fold
        // is a white stripe.
        for (var fold = 0; fold < Folds; fold++)
            mesh.TwoSided([Hem(fold, 1f), Hem(fold + 1, 1f), Hem(fold + 1, -1f), Hem(fold, -1f)], fold == 2 ? White : Pink);
        return mesh.Build();

        // Gives the upper (1) or lower (-1) corner of a fold's edge. The half height shrinks from
        // 0.7 at the mast to 0.035 at the tip, while the sag grows to 0.3. Both the sag and the
        // wave are 0 at the mast, which keeps the pennant attached.
        static Vector3 Hem(int fold, float side)
        {
            // Without the cast this would be a whole-number division, 0 for each edge but the
            // last.
            var along = (float)fold / Folds;
            var halfHeight = HalfHoist * (1f - 0.95f * along);
            return new(along * PennantLength, PennantHeight + side * halfHeight - 0.3f * along * along, 0.28f * MathF.Sin(along * 8f));
        }
    }

    static Mesh BuildLog()
    {
        var end = Vector3.Right * LogLength / 2f;
        // The pale core is thinner than the bark but 1% longer, so it shows at both ends inside a
        // rim of bark. The last two cones are stubs of branches that start inside the log.
        return new MeshBuilder()
            .Cone(-end, end, LogRadius * 1.1f, LogRadius * 0.85f, Trees.Bark, 7)
            .Cone(-end * 1.01f, end * 1.01f, LogRadius * 0.85f, LogRadius * 0.65f, Timber.Plank, 7)
            .Cone(end * 0.3f, end * 0.55f + new Vector3(0f, 0.75f, 0.2f), 0.1f, 0.04f, Trees.Bark, 4)
            .Cone(-end * 0.5f, -end * 0.4f + new Vector3(0f, 0.4f, -0.3f), 0.08f, 0.05f, Trees.Bark, 4)
            .Build();
    }
}
