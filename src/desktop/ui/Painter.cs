using BassFishing.Engine.Ui;
using Raylib_cs;
using Color = BassFishing.Engine.Maths.Color;

namespace BassFishing.Desktop.Ui;

/// <summary>A corner of a polygon, and its place in the texture.</summary>
readonly record struct Vertex(Vector2 Position, Vector2 Uv)
{
    public Vertex LerpTo(Vertex target, float t) => new(Position.LerpTo(target.Position, t), Uv.LerpTo(target.Uv, t));
}

/// <summary>
/// Hands one graphic's polygons, given in its own space, to the batch. It cuts them to the clip rectangle and to the fill
/// itself, so that neither lists nor gauges break the batch.
/// </summary>
sealed class Painter
{
    const int MostCorners = 12;

    /// <summary>Each keeps the points p for which (p, 1) · cut is not negative.</summary>
    readonly List<Vector3> cuts = [];

    DrawItem item;
    Matrix3x2 toPixels;
    Color color;
    Gradient? gradient;
    Rect gradientSpan;

    /// <summary>The pixels to a unit that the graphic's pictures are rasterised for.</summary>
    public float Density { get; private set; }

    /// <summary>Whether it only works out what is drawn, and hands nothing to the batch.</summary>
    public bool IsDry { get; set; }

    /// <summary>Whether its pictures land on the window pixel for pixel.</summary>
    public bool IsOnGrid { get; private set; }

    Graphic Graphic => item.Graphic;

    public void Begin(in DrawItem next, UiSystem ui)
    {
        (item, toPixels) = (next, next.Matrix * ui.CanvasToPixels);
        var matrix = next.Matrix;
        IsOnGrid = (matrix with { Translation = Vector2.Zero }).IsIdentity;

        // A tweened scale passes through countless sizes, which share a few pictures.
        var scale = MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        Density = ui.PixelsPerUnit * MathF.Pow(2f, Num.Clamp(MathF.Ceiling(MathF.Log2(scale) - 0.2f), -2f, 2f));

        cuts.Clear();
        CutToClip();
        if (Graphic is { Fill: < 1f, FillDirection: not FillDirection.Clockwise })
            CutToFill();
    }

    /// <summary>The nearest point that lies on a corner between pixels, if the graphic is on the grid.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsOnGrid)
            return point;

        // The nudge keeps points that lie halfway between two pixels from being rounded either way.
        var pixel = Vector2.Transform(point, toPixels);
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / new Vector2(Density, -Density);
    }

    /// <summary>Sets the colour of what follows, and says whether it can be seen.</summary>
    public bool SetPaint(Color paint, Gradient? blend = null, Rect span = default)
    {
        (color, gradient, gradientSpan) = (paint.Shaded(item.Brightness).WithAlpha(paint.A * item.Alpha), blend, span);
        return color.A > 0f;
    }

    public void Quad(uint texture, Vector2 topLeft, Vector2 bottomRight, Vector2 uvTopLeft, Vector2 uvBottomRight) => Polygon(texture,
    [
        new(topLeft, uvTopLeft),
        new(new(topLeft.X, bottomRight.Y), new(uvTopLeft.X, uvBottomRight.Y)),
        new(bottomRight, uvBottomRight),
        new(new(bottomRight.X, topLeft.Y), new(uvBottomRight.X, uvTopLeft.Y)),
    ]);

    /// <summary>Draws a convex polygon.</summary>
    public void Polygon(uint texture, ReadOnlySpan<Vertex> corners)
    {
        if (Graphic is not { Fill: < 1f, FillDirection: FillDirection.Clockwise })
        {
            CutAndEmit(texture, corners, 0);
            return;
        }

        // More than half a turn is not convex, so each half is drawn by itself.
        for (var start = 0f; start < Graphic.Fill; start += 0.5f)
        {
            cuts.Add(SpokeAt(start));
            cuts.Add(-SpokeAt(MathF.Min(Graphic.Fill, start + 0.5f)));
            CutAndEmit(texture, corners, 0);
            cuts.RemoveRange(cuts.Count - 2, 2);
        }
    }

    static Vector3 Through(Vector2 point, Vector2 inwards) => new(inwards, -Vector2.Dot(point, inwards));

    void CutToClip()
    {
        var (matrix, clip) = (item.Matrix, item.Clip);
        var reach = Graphic.Rect.Grown(DrawItem.Overhang).Transformed(matrix);
        if (reach.Intersect(clip) == reach)
            return;

        var (x, y) = (new Vector3(matrix.M11, matrix.M21, matrix.M31), new Vector3(matrix.M12, matrix.M22, matrix.M32));
        cuts.Add(x - Vector3.UnitZ * clip.Min.X);
        cuts.Add(y - Vector3.UnitZ * clip.Min.Y);
        cuts.Add(Vector3.UnitZ * clip.Max.X - x);
        cuts.Add(Vector3.UnitZ * clip.Max.Y - y);
    }

    void CutToFill()
    {
        var growth = Graphic.FillDirection == FillDirection.Downwards ? Edge.Bottom : Edge.Right;
        cuts.Add(Through(Graphic.Rect.At(growth * (2f * Graphic.Fill - 1f)), -growth));
    }

    /// <summary>Keeps the half turn that follows a share of the way round.</summary>
    Vector3 SpokeAt(float share)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        return Through(Graphic.Rect.Centre, new(cos, -sin));
    }

    void CutAndEmit(uint texture, ReadOnlySpan<Vertex> corners, int cut)
    {
        if (corners.Length < 3)
            return;
        if (cut == cuts.Count)
        {
            Emit(texture, corners);
            return;
        }

        Span<Vertex> kept = stackalloc Vertex[MostCorners];
        var count = 0;
        var last = corners[^1];
        foreach (var next in corners)
        {
            var (from, to) = (Vector3.Dot(new(last.Position, 1f), cuts[cut]), Vector3.Dot(new(next.Position, 1f), cuts[cut]));
            if (from < 0f != to < 0f)
                kept[count++] = last.LerpTo(next, from / (from - to));
            if (to >= 0f)
                kept[count++] = next;
            last = next;
        }
        CutAndEmit(texture, kept[..count], cut + 1);
    }

    void Emit(uint texture, ReadOnlySpan<Vertex> corners)
    {
        if (IsDry)
            return;

        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 1; i < corners.Length - 1; i += 2)
        {
            Emit(corners[0]);
            Emit(corners[i]);
            Emit(corners[i + 1]);
            Emit(corners[Math.Min(i + 2, corners.Length - 1)]);
        }
        Rlgl.End();
    }

    void Emit(Vertex vertex)
    {
        var paint = color;
        if (gradient is { } blend)
        {
            var share = (vertex.Position - gradientSpan.Min) / Vector2.Max(gradientSpan.Size, Vector2.One);
            paint *= blend.From.LerpTo(blend.To, blend.IsHorizontal ? share.X : 1f - share.Y);
        }

        var pixel = Vector2.Transform(vertex.Position, toPixels);
        Rlgl.Color4ub(Premultiplied(paint.R), Premultiplied(paint.G), Premultiplied(paint.B), Color.ToByte(paint.A));
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex3f(pixel.X, pixel.Y, 0f);

        byte Premultiplied(float channel) => Color.ToByte(Num.Clamp01(channel) * paint.A);
    }
}
