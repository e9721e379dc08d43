using System.Globalization;
using System.Text;
using BassFishing.Content.Models.Tackle.Shapes;

namespace BassFishing.Content.Models.Tackle.Pictures;

/// <summary>Paints shapes as a glossy SVG picture, seen from the side and a little from the front and above.</summary>
sealed class ShapePainter
{
    const int Bands = 18;
    const float Margin = 12f;

    /// <summary>Where a step towards the viewer goes in the picture.</summary>
    static readonly Vector3 Nearer = new(0.3f, -0.36f, -1f);

    static readonly Color Ink = Color.Hex(0x0A141C);

    /// <summary>How bright a round body is, over the height across it.</summary>
    static readonly Curve Light = Curve.Smooth((-1f, 0.66f), (-0.6f, 0.86f), (0.1f, 1.02f), (0.55f, 1.12f), (1f, 0.95f));

    readonly StringBuilder svg = new();
    readonly List<Vector3> painted = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    int clips;

    ShapePainter() { }

    /// <summary>A picture of a fixed size round the origin, or one just large enough when no size is given.</summary>
    public static string Paint(Shape shape, Vector2? size = null)
    {
        var painter = new ShapePainter();
        painter.Add(shape);
        var bounds = Bounds.Around([.. painter.painted]);
        var extent = size ?? bounds.Size.AsVector2() + new Vector2(2f * Margin);
        var corner = (size is null ? bounds.Center.AsVector2() : Vector2.Zero) - extent / 2f;
        return string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{extent.X:0}" height="{extent.Y:0}" viewBox="{corner.X:0} {corner.Y:0} {extent.X:0} {extent.Y:0}">
            <filter id="soft" x="-30%" y="-60%" width="160%" height="220%" color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="1.1"/></filter>
            <filter id="haze" x="-30%" y="-60%" width="160%" height="220%" color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="3.5"/></filter>
            <linearGradient id="sheen" x2="0.5" y2="1"><stop stop-color="#fff" stop-opacity="0.55"/><stop offset="0.45" stop-color="#fff" stop-opacity="0"/>
            <stop offset="0.6" stop-color="#fff" stop-opacity="0.25"/><stop offset="1" stop-opacity="0.25"/></linearGradient>
            <g stroke-linecap="round" stroke-linejoin="round">{painter.svg}</g></svg>
            """);
    }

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
        Stroke(outline, Color.White.WithAlpha(0.2f), 5f, closed: true);
        Fill(outline, hull.Coat.Flank);

        svg.Append($"<clipPath id=\"c{++clips}\"><path d=\"{Data(outline)}Z\"/></clipPath><g clip-path=\"url(#c{clips})\">");
        Blurred("soft", () => AddCoat(hull));
        AddRelief(hull);
        Blurred("haze", () =>
        {
            Stroke(outline, Ink.WithAlpha(0.4f), MathF.Min(girth * 0.2f, 6f), closed: true);
            Fill(Streak(hull, new(default, 0.42f, 0.42f, 0.38f, 0.2f)), Color.White.WithAlpha(0.28f));
        });
        Blurred("soft", () =>
        {
            Fill(Streak(hull, new(default, 0.38f, 0.66f, 0.29f, 0.075f)), Color.White.WithAlpha(0.8f));
            Fill(Streak(hull, new(default, 0.55f, -0.82f, 0.33f, 0.05f)), Color.White.WithAlpha(0.3f));
        });
        svg.Append("</g>");
        Stroke(outline, hull.Coat.Back.LerpTo(Ink, 0.7f).WithAlpha(0.8f), 1.3f, closed: true);
    }

    void AddCoat(Hull hull)
    {
        for (var band = 0; band < Bands; band++)
        {
            var (bottom, middle) = (band * 2f / Bands - 1f, (band + 0.5f) * 2f / Bands - 1f);
            Fill(Strip(hull, band == 0 ? -1.1f : bottom, 1.1f), hull.Coat.At(middle).Shaded(Light.Evaluate(middle)));
        }

        foreach (var mark in hull.Coat.Marks.Where(mark => !mark.IsSpeck))
            Fill(Streak(hull, mark), mark.Color);
    }

    /// <summary>The fine work that a model goes without: glitter, ribs, scales and gills.</summary>
    void AddRelief(Hull hull)
    {
        foreach (var speck in hull.Coat.Marks.Where(mark => mark.IsSpeck))
            Fill(Disc(hull.At(speck.Along, speck.Height), 1.4f), speck.Color.WithAlpha(0.9f));
        for (var rib = 1; rib < hull.Ribs; rib++)
            Groove(Hoop(hull, hull.RibbedShare * rib / hull.Ribs, 0.2f / hull.Ribs, 1f), 0.22f, 1.5f);
        if (!hull.IsFish)
            return;

        for (var column = 0; column < 26; column++)
            for (var angle = column % 2 * 0.13f - 0.6f; angle < 1.4f; angle += 0.26f)
                Groove(Paths.Along(4, t => hull.At(0.3f + column * 0.025f + 0.017f * float.SinPi(t), MathF.Sin(angle + (t - 0.5f) * 0.26f))), 0.11f, 0.9f);
        Groove(Hoop(hull, 0.2f, 0.07f, 0.72f), 0.45f, 1.8f);
        Groove(Hoop(hull, 0.18f, 0.05f, 0.5f), 0.25f, 1.3f);
    }

    void Add(Wire wire)
    {
        Vector3[] path = [.. wire.Path.Select(Project)];
        painted.AddRange(path);
        Line(Ink.WithAlpha(0.75f), 1f, 0.8f, default);
        Line(wire.Color.Shaded(0.85f), 1f, 0f, default);
        Line(wire.Color.LerpTo(Color.White, wire.Color == Designs.Fittings.Steel ? 0.9f : 0.25f), 0.4f, 0f, new Vector3(-0.2f, -0.35f, 0f) * wire.Radius);

        // One stroke as far as it keeps its thickness, then one for each stretch of the point.
        void Line(Color color, float share, float extra, Vector3 shift)
        {
            var (last, width) = (path.Length - 1, 2f * wire.Radius * share);
            var even = (int)(last * (1f - wire.Taper));
            Write(Trace(path[..(even + 1)].Select(point => point + shift)), "stroke", color, width + 2f * extra);
            for (var i = even; i < last; i++)
                Write(Trace([path[i] + shift, path[i + 1] + shift]), "stroke", color, 2f * (wire.RadiusAt((i + 0.7f) / last) * share + extra));
        }
    }

    void Add(Plate plate)
    {
        painted.AddRange(plate.Outline.Select(Project));
        Fill(plate.Outline, plate.Color);
        svg.Append($"<path d=\"{Data(plate.Outline)}Z\" fill=\"url(#sheen)\"/>");
        Stroke(plate.Outline, plate.Color.LerpTo(Color.White, 0.45f).WithAlpha(0.9f), 1.8f, closed: true);
    }

    void Add(Eyes eyes)
    {
        var (at, radius) = (eyes.At with { Z = 0f }, eyes.Radius);
        Fill(Disc(at, radius * 1.14f), Ink.WithAlpha(0.85f));
        Fill(Disc(at, radius), eyes.Iris.Shaded(0.72f));
        Fill(Disc(at + Vector3.Down * (radius * 0.12f), radius * 0.84f), eyes.Iris);
        Fill(Disc(at - Vector3.Right * (radius * 0.08f), radius * 0.56f), Ink);
        Fill(Disc(at + new Vector3(-0.3f, 0.38f, 0f) * radius, radius * 0.27f), Color.White);
        Fill(Disc(at + new Vector3(0.3f, -0.3f, 0f) * radius, radius * 0.12f), Color.White.WithAlpha(0.7f));
    }

    static Vector3[] Strip(Hull hull, float bottom, float top) =>
        [.. Hull.Places.Select(along => hull.At(along, top)), .. Hull.Places.Reverse().Select(along => hull.At(along, bottom))];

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

    void Groove(Vector3[] line, float strength, float width)
    {
        Stroke([.. line.Select(point => point + Vector3.Right * width)], Color.White.WithAlpha(strength), width);
        Stroke(line, Ink.WithAlpha(strength), width);
    }

    void Blurred(string filter, Action paint)
    {
        svg.Append($"<g filter=\"url(#{filter})\">");
        paint();
        svg.Append("</g>");
    }

    void Fill(Vector3[] outline, Color color) => Write(Data(outline) + "Z", "fill", color);

    void Stroke(Vector3[] line, Color color, float width, bool closed = false) => Write(Data(line) + (closed ? "Z" : ""), "stroke", color, width);

    void Write(string data, string paint, Color color, float width = 0f) => svg.Append(CultureInfo.InvariantCulture,
        $"<path d=\"{data}\" {(width > 0f ? "fill=\"none\" " : "")}{paint}=\"{color.ToHex()}\" {paint}-opacity=\"{color.A:0.##}\" stroke-width=\"{width:0.#}\"/>");

    string Data(Vector3[] points) => Trace(points.Select(Project));

    static string Trace(IEnumerable<Vector3> points) =>
        "M" + string.Join(' ', points.Select(point => string.Create(CultureInfo.InvariantCulture, $"{point.X:0.#},{point.Y:0.#}")));

    Vector3 Project(Vector3 point)
    {
        var placed = Vector3.Transform(point, placement);
        return (placed + Nearer * placed.Z) * new Vector3(1f, -1f, 0f);
    }
}
