/*
 * Builds the far scenery once into the landscape's meshes. Raise walks the table of peaks, turns
 * the profile of each into jittered contours, and joins neighbouring contours with triangles
 * coloured by their height. All peaks draw in turn from one chance, so adding, removing or moving
 * an entry changes the look of those after it.
 */
using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Nature;

/// <summary>The ring of ranges that closes the horizon.</summary>
public static class Mountains
{
    /// <summary>
    /// Must stay even: contour points alternate between out and in, and an odd count would put two
    /// outer points side by side at the seam.
    /// </summary>
    const int Sides = 16;

    /// <summary>Scales every peak; any higher and they leave no sky in the angler's view.</summary>
    const float Loftiness = 0.7f;

    /// <summary>
    /// Compared with heights after Loftiness: a peak listed at 430 tops out at 301.
    /// </summary>
    const float Snowline = 155f;
    const float Timberline = 100f;

    static readonly Color Woods = Color.Hex(0x3F7552), Scree = Color.Hex(0x8488A0), Snow = Color.Hex(0xF5F9FF);

    /// <summary>A peak's girth at each level of its height.</summary>
    static readonly (float Height, float Girth)[] Profile =
        [(1f, 0f), (0.87f, 0.11f), (0.72f, 0.22f), (0.54f, 0.38f), (0.32f, 0.61f), (-0.05f, 1f)];

    /// <summary>
    /// The far ring stands at 950 to 1080, and the lower one at 660 to 740 fills gaps between its
    /// peaks. The near peaks reach at most 105, too low for snow.
    /// </summary>
    static readonly (float Bearing, float Distance, float Height, float Radius)[] Peaks =
    [
        (8f, 1050f, 430f, 560f), (38f, 980f, 290f, 430f), (62f, 1080f, 340f, 460f),
        (92f, 1020f, 230f, 440f), (122f, 1060f, 320f, 480f),
        (150f, 950f, 240f, 420f), (184f, 1020f, 370f, 520f), (214f, 980f, 270f, 430f),
        (240f, 1080f, 360f, 480f), (272f, 1040f, 300f, 470f),
        (302f, 1000f, 250f, 430f), (334f, 1020f, 330f, 450f),
        (22f, 680f, 130f, 300f), (76f, 740f, 140f, 310f), (108f, 720f, 120f, 290f), (138f, 720f, 135f, 280f), (168f, 660f, 125f, 290f),
        (202f, 680f, 140f, 290f), (256f, 740f, 150f, 310f), (288f, 730f, 125f, 290f),
        (320f, 720f, 145f, 300f), (350f, 660f, 115f, 270f),
    ];

    public static void Raise(Landscape landscape)
    {
        var chance = new Chance(41);
        foreach (var (bearing, distance, height, radius) in Peaks)
        {
            var foot = Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward * distance;
            var rows = Profile.Select(
                (level, row) =>
                    Contour(foot + Vector3.Up * height * Loftiness * level.Height, radius * level.Girth, row, chance)).ToArray();
            var mesh = landscape.At(Batch.Outline(Surface.Ground) with { ChunkSize = 600f }, foot);
            for (var row = 0; row < rows.Length - 1; row++)
                for (var side = 0; side < Sides; side++)
                {
                    // The top contour has no girth, so there the second triangle of each pair has
                    // no area.
                    var (upper, lower, next) = (rows[row], rows[row + 1], (side + 1) % Sides);
                    AddFace(upper[side], lower[side], lower[next]);
                    AddFace(upper[side], lower[next], upper[next]);
                }

            void AddFace(Vector3 a, Vector3 b, Vector3 c) =>
                mesh.Triangle(a, b, c, ColorAt((a.Y + b.Y + c.Y) / 3f + chance.Range(-18f, 18f)).Shaded(chance.Range(0.94f, 1.04f)));
        }
    }

    /// <summary>
    /// Takes the mean height of a face, already shifted by up to 18 either way, which frays the
    /// edges of the zones. A face at 145 turns white if its shift exceeds 10. Woods fade to scree
    /// between 72 and 128.
    /// </summary>
    static Color ColorAt(float height) =>
        height > Snowline ? Snow : Woods.LerpTo(Scree, Num.Ease(Timberline - 28f, Timberline + 28f, height));

    // Every other point stands out, which gives the peak its ridges.
    static Vector3[] Contour(Vector3 center, float radius, int row, Chance chance) =>
    [
        .. Solids.Ring(Vector3.Zero, radius, radius, Sides, Quaternion.Euler(90f, row * -5f, 0f))
            .Select((point, side) => center + point * (side % 2 == 0 ? 1.14f : 0.82f)
                + chance.InsideUnitSphere() * MathF.Min(radius * 0.2f, 32f)),
    ];
}
