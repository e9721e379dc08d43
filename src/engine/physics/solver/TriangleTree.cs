/*
 * Answers ray and region queries on a mesh, in the mesh's own space. Of hands out the one tree of
 * a mesh, whose constructor files each triangle with its bounding box. The tree uses those boxes
 * to narrow a search, and a ray then tests the triangles themselves. Placed turns a triangle found
 * into a world shape.
 */
using System.Runtime.CompilerServices;
using BassFishing.Engine.Graphics.Meshes;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace BassFishing.Engine.Physics;

/// <summary>A mesh's triangles, sorted by place. It is built once per mesh and then only read, by any number of games.</summary>
sealed class TriangleTree
{
    static readonly ConditionalWeakTable<Mesh, Lazy<TriangleTree>> Built = [];

    readonly DynamicTree tree = new(static (_, _) => false);

    TriangleTree(Mesh mesh)
    {
        var points = mesh.Positions;
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            // A triangle without area is left out, since normalising its zero normal would give
            // NaN.
            if (Vector3.Cross(b - a, c - a).Normalized != Vector3.Zero)
                tree.AddProxy(new Triangle(a, b, c), active: false);
        }
    }

    /// <summary>
    /// Racing threads may each make a Lazy, but only the stored one is read, so one tree is built.
    /// </summary>
    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new(() => new(mesh))).Value;

    public Triangle? Raycast(Vector3 origin, Vector3 direction, float reach, out float distance) =>
        tree.RayCast(origin, direction, reach, null, null, out var hit, out _, out distance) ? (Triangle?)hit : null;

    public void Query(Bounds region, List<IDynamicTreeProxy> found) => tree.Query(found, new JBoundingBox(region.Min, region.Max));

    public sealed class Triangle(Vector3 a, Vector3 b, Vector3 c) : IDynamicTreeProxy, IRayCastable
    {
        /// <summary>Neighbours overlap by this share of their size, so that no ray slips through a seam.</summary>
        const float Seam = 1e-4f;

        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;

        /// <summary>
        /// The margin also gives a flat, axis-aligned triangle a box with some thickness.
        /// </summary>
        public JBoundingBox WorldBoundingBox =>
            new(Vector3.Min(a, Vector3.Min(b, c)) - new Vector3(Seam), Vector3.Max(a, Vector3.Max(b, c)) + new Vector3(Seam));

        public Convex Placed(in Matrix4x4 matrix) =>
            Convex.Triangle(Vector3.Transform(a, matrix), Vector3.Transform(b, matrix), Vector3.Transform(c, matrix));

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            var (ab, ac, offset) = (b - a, c - a, (Vector3)origin - a);
            var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(offset, ab));
            var volume = Vector3.Dot(ab, p);
            // Shares of the way along ab and ac. For corners (0,0,0), (1,0,0), (0,1,0), a ray from
            // (0.25,0.25,2) towards -Z gives u = v = 0.25 and lambda = 2.
            var (u, v) = (Vector3.Dot(offset, p) / volume, Vector3.Dot(direction, q) / volume);
            (normal, lambda) = (default, Vector3.Dot(ac, q) / volume);
            // A ray parallel to the plane has volume 0, and the infinite or NaN shares fail here.
            return u >= -Seam && v >= -Seam && u + v <= 1f + Seam && lambda >= 0f;
        }
    }
}
