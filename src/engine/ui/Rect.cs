namespace BassFishing.Engine.Ui;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2f;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2f, centre + size / 2f);

    /// <summary>The point on one of the sides of <see cref="Edge"/>.</summary>
    public Vector2 At(Vector2 edge) => Centre + edge * Size / 2f;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one once it is moved, scaled and turned.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y);
}
