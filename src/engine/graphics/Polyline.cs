namespace BassFishing.Engine.Graphics;

/// <summary>A line through points of the world, equally wide on the screen all along. The node's pose plays no part.</summary>
public sealed class Polyline : Drawable
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>In pixels of a picture 720 high.</summary>
    public float Width { get; set; } = 1f;

    /// <summary>Multiplies the material's colour at the first point, and shades into <see cref="EndColor"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Material Material { get; set; } = new(Shading.Transparent);

    public override Bounds Bounds => Bounds.Around(Points);
}
