using BassFishing.Content.Models.Tackle.Shapes;
using System.Globalization;
using SkiaSharp;

namespace BassFishing.Content.Models.Tackle.Pictures;

/// <summary>Paints shapes as a glossy picture, seen from the side and a little from the front and above.</summary>
sealed class ShapePainter
{
    const int Bands = 18;
    const int ScaleColumns = 26;
    const int ScaleRows = 8;
    const float Margin = 12f;

    /// <summary>A body no thicker than this is painted sharp: blurring would wipe out its shine.</summary>
    const float Slim = 12f;

    /// <summary>How far a round body's coat and shine are blurred, and its shading.</summary>
    const float Soft = 1.1f, Haze = 3.5f;

    /// <summary>Where a step towards the viewer goes in the picture.</summary>
    static readonly Vector3 Nearer = new(0.3f, -0.36f, -1f);

    static readonly Color Ink = Color.Hex(0x0A141C);

    /// <summary>How bright a round body is, over the height across it.</summary>
    static readonly Curve Light = Curve.Smooth((-1f, 0.66f), (-0.6f, 0.86f), (0.1f, 1.02f), (0.55f, 1.12f), (1f, 0.95f));

    /// <summary>What the picture draws, in order.</summary>
    readonly Layer root = new();
    readonly List<Vector3> painted = [];
    Layer current;
    Matrix4x4 placement = Matrix4x4.Identity;

    ShapePainter() => current = root;

    /// <summary>
    /// A picture of a fixed size round the origin, or one just large enough when no size is given. Its size and place are
    /// whole pixels.
    /// </summary>
    public static SKPicture Paint(Shape shape, Vector2? size = null)
    {
        var painter = new ShapePainter();
        using var root = painter.root;
        painter.Add(shape);
        var bounds = Bounds.Around([.. painter.painted]);
        var extent = size ?? bounds.Size.AsVector2() + new Vector2(2f * Margin);
        var corner = Whole((size is null ? bounds.Center.AsVector2() : Vector2.Zero) - extent / 2f);
        extent = Whole(extent);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0f, 0f, extent.X, extent.Y));
        canvas.Translate(-corner.X, -corner.Y);
        root.Play(canvas);
        return recorder.EndRecording();
    }

    static Vector2 Whole(Vector2 point) =>
        new(MathF.Round(point.X, MidpointRounding.AwayFromZero), MathF.Round(point.Y, MidpointRounding.AwayFromZero));

    void Add(Shape shape)
    {
        switch (shape)
        {
            case Group group: Add(group); break;
            case Hull hull: Add(hull); break;
            case Wire wire: Add(wire); break;
            case Plate plate: Add(plate); break;
            case Eyes eyes: Add(eyes); break;
        }
    }

    void Add(Group group)
    {
        var outer = placement;
        placement = group.Placement * outer;
        foreach (var shape in group.Shapes)
            Add(shape);
        placement = outer;
    }

    void Add(Hull hull)
    {
        var outline = Strip(hull, -1f, 1f);
        var girth = hull.Stations.Max(station => station.Z);
        painted.AddRange(outline.Select(Project));
        Stroke(Color.White.WithAlpha(0.2f), 5f, outline);
        Fill(hull.Coat.Flank, outline);

        var blur = girth > Slim ? Soft : 0f;
        Within(new Layer(clip: PathThrough([outline.Select(Project)])), () =>
        {
            Within(new Layer(blur), () => AddCoat(hull, girth > Slim ? Bands : Bands / 3));
            AddRelief(hull);
            if (girth > Slim)
                Within(new Layer(Haze), () => AddRoundness(hull, outline, girth));
            Within(new Layer(blur), () =>
            {
                Fill(Color.White.WithAlpha(0.8f), Streak(hull, new(default, 0.38f, 0.66f, 0.29f, girth > Slim ? 0.075f : 0.13f)));
                Fill(Color.White.WithAlpha(0.3f), Streak(hull, new(default, 0.55f, -0.82f, 0.33f, 0.05f)));
            });
        });
        Stroke(hull.Coat.Back.LerpTo(Ink, 0.7f).WithAlpha(0.8f), 1.3f, outline);
    }

    void AddCoat(Hull hull, int bands)
    {
        for (var band = 0; band < bands; band++)
        {
            var (bottom, middle) = (band * 2f / bands - 1f, (band + 0.5f) * 2f / bands - 1f);
            var edge = Strip(hull, band == 0 ? -1.1f : bottom, 1.1f, coarse: true);
            Fill(hull.Coat.At(middle).Shaded(Light.Evaluate(middle)), edge);
        }

        foreach (var marks in hull.Coat.Marks.Where(mark => !mark.IsSpeck).GroupBy(mark => mark.Color))
            Fill(marks.Key, marks.Select(mark => Streak(hull, mark)));
    }

    void AddRoundness(Hull hull, Vector3[] outline, float girth)
    {
        Stroke(Ink.WithAlpha(0.4f), MathF.Min(girth * 0.2f, 6f), outline);
        Fill(Color.White.WithAlpha(0.28f), Streak(hull, new(default, 0.42f, 0.42f, 0.38f, 0.2f)));
    }

    /// <summary>The fine work that a model goes without: glitter, ribs, scales and gills.</summary>
    void AddRelief(Hull hull)
    {
        foreach (var specks in hull.Coat.Marks.Where(mark => mark.IsSpeck).GroupBy(mark => mark.Color))
            Fill(specks.Key.WithAlpha(0.9f), specks.Select(speck => Disc(hull.At(speck.Along, speck.Height), 1.4f)));
        if (hull.Ribs > 0)
            Groove(0.22f, 1.5f,
                Enumerable.Range(1, hull.Ribs - 1).Select(rib => Hoop(hull, (float)rib / hull.Ribs, 0.2f / hull.Ribs, 1f)));
        if (!hull.IsFish)
            return;

        Groove(0.11f, 0.9f, Enumerable.Range(0, ScaleColumns).Select(column => Scales(hull, column)));
        Groove(0.45f, 1.8f, Hoop(hull, 0.2f, 0.07f, 0.72f));
        Groove(0.25f, 1.3f, Hoop(hull, 0.18f, 0.05f, 0.5f));
    }

    void Add(Wire wire)
    {
        Vector3[] path = [.. wire.Path.Select(Project)];
        var last = path.Length - 1;
        var even = (int)(last * (1f - wire.Taper));
        painted.AddRange(path);
        Layer(Ink.WithAlpha(0.75f), 1f, 0.8f, default);
        Layer(wire.Color.Shaded(0.85f), 1f, 0f, default);
        Layer(wire.Color.LerpTo(Color.White, wire.IsMetal ? 0.9f : 0.25f), 0.4f, 0f, new Vector3(-0.2f, -0.35f, 0f) * wire.Radius);

        // A stroke as far as it keeps its thickness, then the outline of its point.
        void Layer(Color color, float share, float extra, Vector3 shift)
        {
            var width = 2f * (wire.Radius * share + extra);
            Write([path[..(even + 1)].Select(point => point + shift)], SKPaintStyle.Stroke, color, width);
            if (even < last)
                Write([Side(1f).Concat(Side(-1f).Reverse())], SKPaintStyle.Fill, color);

            IEnumerable<Vector3> Side(float side) => Enumerable.Range(even, last - even + 1).Select(i =>
            {
                var ahead = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized;
                return path[i] + shift + new Vector3(-ahead.Y, ahead.X, 0f) * side * (wire.RadiusAt((float)i / last) * share + extra);
            });
        }
    }

    void Add(Plate plate)
    {
        painted.AddRange(plate.Outline.Select(Project));
        Fill(plate.Color, plate.Outline);
        var sheen = PathThrough([plate.Outline.Select(Project)]);
        current.Add(new PathPart(sheen, Sheen(sheen.Bounds)));
        Stroke(plate.Color.LerpTo(Color.White, 0.45f).WithAlpha(0.9f), 1.8f, [.. plate.Outline, plate.Outline[0]]);
    }

    void Add(Eyes eyes)
    {
        Spot(0f, 0f, 1.14f, Ink.WithAlpha(0.85f));
        Spot(0f, 0f, 1f, eyes.Iris.Shaded(0.72f));
        Spot(0f, -0.12f, 0.84f, eyes.Iris);
        Spot(-0.08f, 0f, 0.56f, Ink);
        Spot(-0.3f, 0.38f, 0.27f, Color.White);
        Spot(0.3f, -0.3f, 0.12f, Color.White.WithAlpha(0.7f));

        void Spot(float x, float y, float size, Color color) =>
            Fill(color, Disc(eyes.At with { Z = 0f } + new Vector3(x, y, 0f) * eyes.Radius, size * eyes.Radius));
    }

    /// <summary>The closed outline of the body between two heights across it.</summary>
    static Vector3[] Strip(Hull hull, float bottom, float top, bool coarse = false)
    {
        float[] places = [.. Hull.Places.Where((_, i) => !coarse || i % 2 == 0)];
        return [.. places.Select(along => hull.At(along, top)), .. places.Reverse().Select(along => hull.At(along, bottom)),
            hull.At(0f, top)];
    }

    /// <summary>A line of scallops from the belly over the back; every other column is set off by half a scale.</summary>
    static Vector3[] Scales(Hull hull, int column) => Paths.Along(ScaleRows * 4, t =>
    {
        var angle = Num.Lerp(-0.6f, 1.5f, t + column % 2 * 0.5f / ScaleRows);
        return hull.At(0.3f + column * 0.65f / ScaleColumns + 0.017f * MathF.Abs(float.SinPi(t * ScaleRows)), MathF.Sin(angle));
    });

    static Vector3[] Streak(Hull hull, Mark mark) => Paths.Along(mark.HalfLength > 0.1f ? 64 : 20, turn =>
    {
        var (along, height) = mark.Edge(turn);
        return hull.At(Num.Clamp01(along), Num.Clamp(height, -1.1f, 1.1f));
    });

    /// <summary>A line across the body that bulges towards the tail.</summary>
    static Vector3[] Hoop(Hull hull, float along, float bulge, float reach) =>
        Paths.Along(10, t => hull.At(along + bulge * float.SinPi(t), reach * float.CosPi(t)));

    static Vector3[] Disc(Vector3 center, float radius) =>
        Paths.Along(radius > 3f ? 28 : 6, t => center + new Vector3(float.CosPi(2f * t), float.SinPi(2f * t), 0f) * radius);

    void Groove(float strength, float width, params IEnumerable<Vector3[]> lines)
    {
        Vector3[][] grooves = [.. lines];
        Stroke(Color.White.WithAlpha(strength), width,
            grooves.Select(line => line.Select(point => point + Vector3.Right * width).ToArray()));
        Stroke(Ink.WithAlpha(strength), width, grooves);
    }

    void Within(Layer layer, Action paint)
    {
        var outer = current;
        outer.Add(layer);
        current = layer;
        paint();
        current = outer;
    }

    // All that shares a paint goes into one path.
    void Fill(Color color, params IEnumerable<Vector3[]> outlines) =>
        Write(outlines.Select(outline => outline.Select(Project)), SKPaintStyle.Fill, color);

    void Stroke(Color color, float width, params IEnumerable<Vector3[]> lines) =>
        Write(lines.Select(line => line.Select(Project)), SKPaintStyle.Stroke, color, width);

    void Write(IEnumerable<IEnumerable<Vector3>> lines, SKPaintStyle style, Color color, float width = 0f)
    {
        var paint = new SKPaint { IsAntialias = true, Style = style, Color = ToSkia(color) };
        if (style == SKPaintStyle.Stroke)
        {
            paint.StrokeWidth = Rounded(width, "0.#");
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        }
        current.Add(new PathPart(PathThrough(lines), paint));
    }

    /// <summary>One or more open lines through points in the picture, each to a tenth of a pixel.</summary>
    static SKPath PathThrough(IEnumerable<IEnumerable<Vector3>> lines)
    {
        using var path = new SKPathBuilder();
        foreach (var line in lines)
        {
            var first = true;
            foreach (var point in line)
            {
                var (x, y) = (Tenths(point.X), Tenths(point.Y));
                if (first)
                    path.MoveTo(x, y);
                else
                    path.LineTo(x, y);
                first = false;
            }
        }
        return path.Detach();
    }

    /// <summary>
    /// Points lie on a tenth of a pixel, widths on a tenth and opacities on a hundredth, each rounded as it is written in
    /// text: the tackle's pictures were designed at that grain and keep it to the last pixel. A point's tenth is its exact
    /// value's, a tie going to the even one, as "F1" writes it; the division then gives the float that reading it back would.
    /// </summary>
    static float Tenths(float value) => (float)Math.Round(value * 10.0, MidpointRounding.ToEven) / 10f;

    /// <summary>Widths and opacities are few, so they go through their text, whose rounding is its own.</summary>
    static float Rounded(float value, string format)
    {
        Span<char> text = stackalloc char[48];
        value.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        return float.Parse(text[..length], CultureInfo.InvariantCulture);
    }

    static SKColor ToSkia(Color color) => new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B),
        (byte)Math.Round(Rounded(color.A, "0.##") * 255.0));

    /// <summary>A plate's shine: bright at its top left, clear across its middle, and a little dark at its foot.</summary>
    static SKPaint Sheen(SKRect box)
    {
        SKColor[] colors = [new(255, 255, 255, 140), new(255, 255, 255, 0), new(255, 255, 255, 64), new(0, 0, 0, 64)];
        var across = new SKMatrix(box.Width, 0f, box.Left, 0f, box.Height, box.Top, 0f, 0f, 1f);
        var shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0.5f, 1f), colors, [0f, 0.45f, 0.6f, 1f],
            SKShaderTileMode.Clamp, across);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    Vector3 Project(Vector3 point)
    {
        var placed = Vector3.Transform(point, placement);
        return (placed + Nearer * placed.Z) * new Vector3(1f, -1f, 0f);
    }
}
