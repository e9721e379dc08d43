/*
 * Checks that each solid MeshBuilder makes encloses the right volume and faces outward. Shapes
 * pairs a recipe with its exact volume, and the theory builds it flat and smooth.
 */
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Engine.Tests.Graphics;

public class MeshBuilderTests
{
    static readonly Color Grey = Color.Hex(0x808080);
    /// <summary>
    /// An L of area 3 with an inward corner at (1, 1); extruded by 2 it holds 6.
    /// </summary>
    static readonly Vector3[] Ell = [new(0, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 1, 0), new(1, 2, 0), new(0, 2, 0)];

    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(new(5, 1, 2), new(1, 2, 3), Grey, Quaternion.Euler(10, 20, 30)), 6f),
        ["cylinder"] = (m => m.Cylinder(new(1, 3, 0), new(1, 1, 0), 1f, Grey, 64), MathF.Tau),
        ["cone"] = (m => m.Cone(Vector3.One, new(1, 1, 4), 1f, 0f, Grey, 64), MathF.PI),
        ["ellipsoid"] = (m => m.Ellipsoid(Vector3.One, new(1, 1, 3), Grey, 64), 4f * MathF.PI),
        ["tiny sphere"] = (m => m.Sphere(Vector3.Zero, 0.002f, Grey, 48), 4f / 3f * MathF.PI * 8e-9f),
        ["lathe downward"] = (m => m.Lathe([(1f, 2f, Grey), (1f, 0f, Grey)], 64), MathF.Tau),
        ["concave extrusion"] = (m => m.Extrude(Ell, new(0, 0, 2), Grey), 6f),
        ["concave extrusion backward"] = (m => m.Extrude(Ell, new(0, 0, -2), Grey), 6f),
        ["mirrored"] = (m => m.Box(new(3, 0, 0), Vector3.One, Grey).MirrorX(), 2f),
    };

    /// <summary>
    /// Only names travel as theory data; the recipes are looked up in Shapes.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_solid_is_closed_and_faces_outward_flat_or_smooth(string shape)
    {
        var (add, expected) = Shapes[shape];
        foreach (var mesh in new[] { add(new()).Build(), add(new MeshBuilder().Smooth()).Build() })
        {
            var volume = 0f;
            foreach (var corners in mesh.Indices.Chunk(3))
            {
                var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
                var front = Vector3.Cross(b - a, c - a);
                // Signed volume of the tetrahedron from the origin to the triangle. Over a closed
                // mesh wound outward these sum to its volume wherever it stands; a reversed
                // triangle counts against it.
                volume += Vector3.Dot(a, front) / 6f;
                Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], front) > 0f));
            }

            // A ratio, because the tiny sphere's volume of about 3.4e-8 would pass any absolute
            // tolerance. The 2 percent allows for round shapes made of flat faces.
            Assert.Equal(1f, volume / expected, 0.02f);
        }
    }
}
