namespace BassFishing.Engine.Ui;

/// <summary>A graphic with all that it takes from the widgets above it.</summary>
/// <param name="Matrix">From the graphic's space to the canvas.</param>
/// <param name="Brightness">1 leaves its colours as they are.</param>
/// <param name="Clip">The part of the canvas that it may draw in.</param>
public readonly record struct DrawItem(Graphic Graphic, Matrix3x2 Matrix, float Alpha, float Brightness, Rect Clip)
{
    /// <summary>How far a shadow or an outline may reach beyond its widget.</summary>
    public static readonly Vector2 Overhang = new(48f);
}
