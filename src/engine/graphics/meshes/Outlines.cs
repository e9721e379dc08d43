namespace BassFishing.Engine.Graphics.Meshes;

/// <summary>Shapes for a <see cref="MeshBuilder"/> cut from a flattish outline, which may be concave but not cross itself.</summary>
public static class Outlines
{
    extension(MeshBuilder mesh)
    {
        /// <summary>One face; the outline runs clockwise seen from its front.</summary>
        public MeshBuilder Polygon(IReadOnlyList<Vector3> outline, Color color)
        {
            var normal = NormalOf(outline);
            var left = outline.ToList();
            while (left.Count > 2)
            {
                var ear = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(left, corner, normal));
                var (a, b, c) = CornerAt(left, ear);
                mesh.Triangle(a, b, c, color);
                left.RemoveAt(ear);
            }

            return mesh;
        }

        /// <summary>A face seen from both sides: a fin, a leaf, a flag.</summary>
        public MeshBuilder TwoSided(IReadOnlyList<Vector3> outline, Color color) =>
            mesh.Polygon(outline, color).Polygon([.. outline.Reverse()], color);

        /// <summary>The solid that the outline sweeps along <paramref name="depth"/>; the outline may run either way.</summary>
        public MeshBuilder Extrude(IReadOnlyList<Vector3> outline, Vector3 depth, Color color, Color? sides = null)
        {
            Vector3[] back = Vector3.Dot(NormalOf(outline), depth) > 0f ? [.. outline.Reverse()] : [.. outline];
            for (var i = 0; i < back.Length; i++)
            {
                var (a, b) = (back[i], back[(i + 1) % back.Length]);
                mesh.Quad(a, a + depth, b + depth, b, sides ?? color);
            }

            return mesh.Polygon(back, color).Polygon([.. Enumerable.Reverse(back).Select(point => point + depth)], color);
        }
    }

    static Vector3 NormalOf(IReadOnlyList<Vector3> outline)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < outline.Count; i++)
            normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return normal;
    }

    static (Vector3, Vector3, Vector3) CornerAt(List<Vector3> outline, int corner) =>
        (outline[(corner + outline.Count - 1) % outline.Count], outline[corner], outline[(corner + 1) % outline.Count]);

    // An ear is a convex corner that can be cut off without taking any other corner with it.
    static bool IsEar(List<Vector3> outline, int corner, Vector3 normal)
    {
        var (a, b, c) = CornerAt(outline, corner);
        return Side(a, b, c) > 0f
            && !outline.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f);

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
