using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Engine.Graphics;

/// <summary>Draws a mesh at its node's pose.</summary>
public sealed class MeshRenderer : Drawable
{
    int boundsVersion = -1;

    /// <summary>Raised before a camera draws it, with a way to have other cameras render first.</summary>
    public event Action<Camera, Action<Camera>>? WillDraw;

    /// <summary>
    /// Raised when it comes into some camera's view, and when it has left them all; only where pictures are drawn.
    /// </summary>
    public event Action<bool>? VisibilityChanged;

    public required Mesh Mesh { get; set { field = value; boundsVersion = -1; } }

    public override Material Material { get; set; } = new();

    /// <summary>Reshape the mesh in turn each time it is drawn. They cost nothing while it is not.</summary>
    public IReadOnlyList<Deformer> Deformers { get; set; } = [];

    public WaterPasses WaterPasses { get; set; } = WaterPasses.Both;

    /// <summary>Of the mesh as it was built, before any deformer.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (boundsVersion != Node.PoseVersion)
                (field, boundsVersion) = (Mesh.Bounds.Transformed(Node.Matrix), Node.PoseVersion);
            return field;
        }
    }

    /// <summary>Whether the last picture showed it; set by whoever draws.</summary>
    public bool IsVisible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            VisibilityChanged?.Invoke(value);
        }
    }

    /// <summary>For whoever draws: raises <see cref="WillDraw"/>.</summary>
    public void AnnounceDraw(Camera camera, Action<Camera> render) => WillDraw?.Invoke(camera, render);
}
