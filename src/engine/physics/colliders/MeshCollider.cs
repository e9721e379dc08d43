/*
 * Lets rays and bodies meet a mesh by taking each query into the mesh's own space, searching its
 * TriangleTree there, and carrying the triangles found back into the world. Place sets the matrix
 * that both queries depend on.
 */
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Engine.Physics;

/// <summary>Scenery of any form: the triangles of a mesh, solid from both sides.</summary>
public sealed class MeshCollider : Collider
{
    readonly List<Jitter2.Collision.IDynamicTreeProxy> found = [];
    Matrix4x4 toLocal;

    public required Mesh Mesh { get; init; }

    TriangleTree Triangles => field ??= TriangleTree.Of(Mesh);

    internal override bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        // The direction keeps its changed length, so distances stay those of the world: at scale 2
        // it has length 0.5, and 10 of it still span 10.
        var hit = Triangles.Raycast(Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal), reach,
            out distance);
        normal = hit?.Placed(Node.Matrix).NormalTowards(origin) ?? default;
        return hit is not null;
    }

    internal override void CollectPieces(Bounds region, List<Convex> pieces)
    {
        found.Clear();
        Triangles.Query(region.Transformed(toLocal), found);
        foreach (var triangle in found)
            pieces.Add(((TriangleTree.Triangle)triangle).Placed(Node.Matrix));
    }

    private protected override Bounds Place()
    {
        Matrix4x4.Invert(Node.Matrix, out toLocal);
        return Mesh.Bounds.Transformed(Node.Matrix);
    }
}
