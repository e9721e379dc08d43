namespace BassFishing.Engine.Graphics.Meshes;

/// <summary>Closed shapes for a <see cref="MeshBuilder"/>. All of them face outward, however their points are ordered.</summary>
public static class Solids
{
    /// <summary>Points round an ellipse across z, the first at the top, going on toward +x. A ring for a loft.</summary>
    public static Vector3[] Ring(Vector3 center, float radiusX, float radiusY, int sides, Quaternion? rotation = null)
    {
        var ring = new Vector3[sides];
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            ring[side] = center + (rotation ?? Quaternion.Identity) * new Vector3(sin * radiusX, cos * radiusY, 0f);
        }

        return ring;
    }

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
        {
            var (turn, half) = (rotation ?? Quaternion.Identity, size / 2f);
            foreach (var (across, along, outward) in BoxFaces)
            {
                var (middle, u, v) = (center + turn * (outward * half), turn * (across * half), turn * (along * half));
                mesh.Quad(middle - u - v, middle + u - v, middle + u + v, middle - u + v, color);
            }

            return mesh;
        }

        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, bool caps = true) =>
            mesh.Cone(from, to, radius, radius, color, sides, caps);

        public MeshBuilder Cone(
            Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 8, bool caps = true) =>
            mesh.Tube([from, to], t => Num.Lerp(fromRadius, toRadius, t), _ => color, sides, caps);

        public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 8) =>
            mesh.Ellipsoid(center, new Vector3(radius), color, sides);

        public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 8, Quaternion? rotation = null)
        {
            var turn = rotation ?? Quaternion.Identity;
            var bands = Math.Max(2, sides * 2 / 3);
            var rings = new Vector3[bands + 1][];
            for (var band = 0; band <= bands; band++)
            {
                var (sin, cos) = float.SinCosPi((float)band / bands);
                rings[band] = Ring(center + turn * new Vector3(0f, 0f, cos * radii.Z), sin * radii.X, sin * radii.Y, sides, turn);
            }

            return mesh.Loft(rings, (_, _) => color, caps: false);
        }

        /// <summary>Spins a profile about the y axis (or <paramref name="axis"/>). A row's colour runs to the next row.</summary>
        public MeshBuilder Lathe(
            IReadOnlyList<(float Radius, float Height, Color Color)> profile,
            int sides = 8, Vector3 origin = default, Vector3? axis = null, bool caps = true)
        {
            var turn = Quaternion.LookRotation(axis ?? Vector3.Up);
            var rings = profile.Select(row => Ring(origin + turn * Vector3.Forward * row.Height, row.Radius, row.Radius, sides, turn));
            return mesh.Loft([.. rings], (ring, _) => profile[ring].Color, caps: caps);
        }

        public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, Color color, int sides = 6, bool caps = true) =>
            mesh.Tube(path, _ => radius, _ => color, sides, caps);

        /// <summary>Radius and colour are asked for at each point of the path, from 0 at the first to 1 at the last.</summary>
        public MeshBuilder Tube(
            IReadOnlyList<Vector3> path, Func<float, float> radius, Func<float, Color> color, int sides = 6, bool caps = true)
        {
            var last = path.Count - 1;
            var rings = new Vector3[path.Count][];
            var turn = Quaternion.LookRotation(path[1] - path[0]);
            for (var i = 0; i <= last; i++)
            {
                // Each ring turns as little as it can from the one before, so that the tube never twists.
                turn = Quaternion.FromTo(turn * Vector3.Forward, path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]) * turn;
                var size = radius((float)i / last);
                rings[i] = Ring(path[i], size, size, sides, turn);
            }

            return mesh.Loft(rings, (ring, _) => color((float)ring / last), caps);
        }

        /// <summary>Joins rings of equally many points into a body, coloured by ring and point.</summary>
        public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Color> color, bool caps = true)
        {
            var flip = SignedVolume(rings) < 0f;
            mesh.Sheet(rings, color, wrap: true, flip);
            if (caps)
            {
                Cap(mesh, rings[0], point => color(0, point), flip);
                Cap(mesh, rings[^1], point => color(rings.Count - 2, point), !flip);
            }

            return mesh;
        }
    }

    static readonly (Vector3 Across, Vector3 Along, Vector3 Outward)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitX),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
    ];

    static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    static void Cap(MeshBuilder mesh, Vector3[] ring, Func<int, Color> color, bool flip)
    {
        var middle = Middle(ring);
        for (var point = 0; point < ring.Length; point++)
        {
            var (a, b) = (ring[point], ring[(point + 1) % ring.Length]);
            mesh.Triangle(middle, flip ? b : a, flip ? a : b, color(point));
        }
    }

    // Positive when the faces of an unflipped sheet point away from the line through the rings' middles.
    static float SignedVolume(IReadOnlyList<Vector3[]> rings)
    {
        var volume = 0f;
        for (var ring = 0; ring < rings.Count - 1; ring++)
        {
            var (near, far) = (rings[ring], rings[ring + 1]);
            var (from, to) = (Middle(near), Middle(far));
            var axis = (to - from).Normalized;
            for (var point = 0; point < near.Length; point++)
            {
                var next = (point + 1) % near.Length;
                var (a, b, c, d) = (near[point], far[point], far[next], near[next]);
                var outward = (a + b + c + d) / 4f - (from + to) / 2f;
                volume += Vector3.Dot(Vector3.Cross(c - a, d - b), outward - axis * Vector3.Dot(outward, axis));
            }
        }

        return volume;
    }
}
