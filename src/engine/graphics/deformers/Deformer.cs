namespace BassFishing.Engine.Graphics;

/// <summary>Reshapes a mesh for drawing. Several renderers can share one.</summary>
public abstract class Deformer
{
    /// <summary>Where a point of the mesh goes, both in the mesh's own space.</summary>
    public abstract Vector3 Apply(Vector3 point);
}
