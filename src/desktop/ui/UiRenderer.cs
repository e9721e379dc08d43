/*
 * Draws a world's interface items as textured quads cut from one atlas. The same item code runs
 * twice for a picture: Prepare walks the draw list with the painter dry, so that missing rasters
 * get into the atlas, then Draw walks it again for the screen. Prepare has to come first each
 * time, since it may empty the atlas and void earlier regions. The draw list has to keep its order
 * in between, because both passes share the set of failed positions.
 */
using BassFishing.Engine.Ui;
using Raylib_cs;

namespace BassFishing.Desktop.Ui;

/// <summary>Draws a game's interface over whatever the window shows.</summary>
sealed class UiRenderer : IDisposable
{
    /// <summary>A letter starts on one of this many places within a pixel, which keeps small text evenly spaced.</summary>
    const float ShiftsPerPixel = 3f;

    /// <summary>In font sizes: the height that a label's gradient spans.</summary>
    const float LetterHeight = 0.8f;

    static readonly Vector2 FlipY = new(1f, -1f);

    readonly Rasters rasters = new();
    readonly Painter painter = new();

    /// <summary>The places in the draw list of the items that failed in this picture, which are left out.</summary>
    readonly HashSet<int> failed = [];

    /// <summary>
    /// Rasterises and uploads all that the next picture of the interface lacks, before anything else of the picture is
    /// drawn: an upload into a texture that queued drawing still reads waits until all of it is filled. Unless it waits
    /// for them, sprites that are still being painted are left to a later picture.
    /// </summary>
    public void Prepare(World world, bool waitsForSprites)
    {
        rasters.BeginPicture(waitsForSprites);
        // Cleared here and not in Draw, so that an item that failed while preparing is skipped
        // when drawing too.
        failed.Clear();
        painter.IsDry = true;
        try
        {
            DrawItems(world);
        }
        finally
        {
            // Reset even when a strict game lets a fault through, or the next Draw would run dry.
            painter.IsDry = false;
        }
        rasters.EndPreparing();
    }

    /// <summary>Draws the interface with what <see cref="Prepare"/> made ready for this picture.</summary>
    public void Draw(World world)
    {
        BeginPass(world.Ui.ScreenPixels);
        DrawItems(world);
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => rasters.Dispose();

    static void BeginPass(Vector2 pixels)
    {
        // Flushes what is already queued, which would otherwise be drawn with the viewport and
        // matrices set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // Bottom is the height and top is 0, so pixel (0, 0) is the top left and y runs down.
        Rlgl.Ortho(0, pixels.X, pixels.Y, 0, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Each item but those that failed earlier in the picture. One that fails is logged and left out.</summary>
    void DrawItems(World world)
    {
        var ui = world.Ui;
        for (var i = 0; i < ui.DrawList.Count; i++)
        {
            if (failed.Contains(i))
                continue;

            var item = ui.DrawList[i];
            try
            {
                painter.Begin(item, ui);
                Draw(item.Graphic);
            }
            catch (Exception fault) when (world.Faults.Absorb(fault, item.Graphic))
            {
                // Logged by the filter; the rest is still drawn.
                failed.Add(i);
            }
        }
    }

    /// <summary>
    /// Rounds to quarter pixels, so that nearly equal sizes share one raster: 13.1 becomes 13.
    /// Anything up to 0.125 becomes 0.
    /// </summary>
    static float Quantised(float pixels) => MathF.Round(pixels * 4f) / 4f;

    /// <summary>
    /// A sprite without art, a picture without bytes or a polygon of fewer than two points matches
    /// no case and draws nothing.
    /// </summary>
    void Draw(Graphic graphic)
    {
        switch (graphic)
        {
            case { Fill: 0f }: break;
            case Box box: DrawBox(box); break;
            case Label label: DrawLabel(label); break;
            case Sprite { Art: { } art } sprite: DrawSprite(sprite, art); break;
            // The raster is looked up by the array itself, not its content: equal bytes in a new
            // array are decoded again.
            case Picture { Encoded: { } bytes }: DrawRegion(graphic, rasters.Of(bytes, InPixels(graphic.Size)), graphic.Size); break;
            case Polygon { Points.Length: > 1 } polygon: DrawPolygon(polygon); break;
        }
    }

    /// <summary>
    /// Whole pixels, at least 1 a side: 0.3 rounds to 0 and is raised to 1, so that no bitmap is
    /// empty.
    /// </summary>
    static Vector2 InPixels(Vector2 size, float density) =>
        Vector2.Clamp(Vector2.Round(size * density), Vector2.One, new(Atlas.LargestSide));

    /// <summary>
    /// Contain keeps the natural shape: 200 by 200 in a box of 100 by 50 scales by 0.25 to 50 by
    /// 50. Otherwise the box is filled.
    /// </summary>
    static Vector2 SizeShown(Vector2 box, SpriteFit fit, Vector2 natural) =>
        fit == SpriteFit.Contain ? natural * MathF.Min(box.X / natural.X, box.Y / natural.Y) : box;

    Vector2 InPixels(Vector2 size) => InPixels(size, painter.Density);

    void DrawSprite(Sprite sprite, SpriteArt art)
    {
        var sizes = rasters.Of(art);
        if (sizes.NaturalSize is not { } natural)
        {
            // Copied to locals because the callback runs later on a worker thread, when the sprite
            // and the painter may have moved on.
            var (box, fit, density) = (sprite.Size, sprite.Fit, painter.Density);
            if (painter.IsDry)
                sizes.PaintOnceRead(shape => InPixels(SizeShown(box, fit, shape), density), fit);
            return;
        }

        var size = SizeShown(sprite.Size, sprite.Fit, natural);
        var pixels = InPixels(size);
        // Only the dry pass may wait or upload. A region painted for an earlier size is stretched
        // to the present one.
        if ((painter.IsDry ? sizes.At(pixels, sprite.Fit) : sizes.Known(pixels, sprite.Fit)) is { } region)
            DrawRegion(sprite, region, size);
    }

    void DrawRegion(Graphic graphic, Region region, Vector2 size)
    {
        if (size.X <= 0f || size.Y <= 0f || !painter.SetPaint(graphic.Color, graphic.Gradient, graphic.Rect))
            return;

        // Adds the region's margin on both sides, in pixels, before going back to units. The
        // negative y makes topLeft + extent the bottom right.
        var extent = (Vector2.Round(size * painter.Density) + new Vector2(2 * Region.Margin)) / painter.Density * FlipY;
        var topLeft = painter.Snap(graphic.Rect.Centre - extent / 2f);
        painter.Quad(region.Texture, topLeft, topLeft + extent, region.UvMin, region.UvMax);
    }

    void DrawBox(Box box)
    {
        if (box.Width <= 0f || box.Height <= 0f)
            return;

        var (density, topLeft) = (painter.Density, painter.Snap(box.Rect.At(Edge.TopLeft)));
        var pixels = Vector2.Max(Vector2.Round(box.Size * density), Vector2.One);
        var rect = Rect.Around(topLeft + pixels / density / 2f * FlipY, pixels / density);
        // Corners reach at most half the shorter side, or opposite ones would overlap: 7 pixels
        // give 3.
        var half = (int)MathF.Min(pixels.X, pixels.Y) / 2;
        var radius = (int)MathF.Min(MathF.Round(box.Radius * density), half);

        if ((int)(box.Shadow * density) is > 0 and var shadow && painter.SetPaint(box.ShadowColor))
            DrawSliced(rect, new(radius, Math.Min(radius + shadow, half), Shadow: shadow), isHollow: true);
        if (painter.SetPaint(box.Color, box.Gradient, rect))
            DrawSliced(rect, new(radius, Math.Min(radius + 1, half)), isHollow: false);
        // The corner must reach past the border, so that the skipped middle holds none of it:
        // radius 2 and border 3.25 give 4, if half allows.
        if (Quantised(box.Border * density) is > 0f and var border && painter.SetPaint(box.BorderColor))
            DrawSliced(rect, new(radius, Math.Min(Math.Max(radius, (int)border + 1), half), border), isHollow: true);
    }

    /// <summary>Draws the shape's corners as they are and stretches what lies between them.</summary>
    void DrawSliced(Rect rect, BoxShape shape, bool isHollow)
    {
        var region = rasters.Of(shape);
        var outer = rect.Grown(new((shape.Overhang + Region.Margin) / painter.Density));
        var inner = rect.Grown(new(-shape.Corner / painter.Density));
        var reach = new Vector2(shape.Overhang + Region.Margin + shape.Corner);
        ReadOnlySpan<Vector2> at =
            [outer.At(Edge.TopLeft), inner.At(Edge.TopLeft), inner.At(Edge.BottomRight), outer.At(Edge.BottomRight)];
        // The middle cell starts and ends at the same point, the region's centre, so stretching
        // repeats one sample. Boxes of any size can thus share a raster.
        ReadOnlySpan<Vector2> starts = [region.UvMin, region.UvAt(region.Size / 2f), region.UvAt(region.Size - reach)];
        ReadOnlySpan<Vector2> ends = [region.UvAt(reach), starts[1], region.UvMax];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                if (!(isHollow && x == 1 && y == 1))
                    painter.Quad(region.Texture, new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y),
                        new(starts[x].X, starts[y].Y), new(ends[x].X, ends[y].Y));
    }

    void DrawLabel(Label label)
    {
        var (layout, centre) = (label.Layout, label.Rect.Centre);
        var size = Quantised(layout.FontSize * painter.Density);
        // All outlines go first, so that none covers the face of a neighbouring letter.
        if (label.Outline > 0f && painter.SetPaint(label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Color.A)))
            foreach (var letter in layout.Letters)
                DrawGlyph(new(letter.Glyph, size, 0f, Quantised(label.Outline * painter.Density)), centre + letter.Position);

        foreach (var letter in layout.Letters)
        {
            var pen = centre + letter.Position;
            var color = letter.Color is { } marked ? marked.WithAlpha(marked.A * label.Color.A) : label.Color;
            // Measured from each letter's own pen height, so every line of text gets the whole
            // gradient.
            var line = new Rect(label.Rect.Min with { Y = pen.Y }, label.Rect.Max with { Y = pen.Y + layout.FontSize * LetterHeight });
            if (painter.SetPaint(color, label.Gradient, line))
                DrawGlyph(new(letter.Glyph, size, 0f, 0f), pen);
        }
    }

    void DrawGlyph(GlyphShape shape, Vector2 pen)
    {
        var snapped = painter.Snap(pen);
        // The 0.95 keeps half a pixel from rounding up two places: 0.5 * 3 * 0.95 is 1.425, giving
        // a shift of 1/3, where 1.5 would round to 2.
        var shift = MathF.Round((pen.X - snapped.X) * painter.Density * ShiftsPerPixel * 0.95f) / ShiftsPerPixel;
        var (region, corner) = rasters.Of(shape with { Shift = shift });
        var topLeft = snapped + corner * FlipY / painter.Density;
        painter.Quad(region.Texture, topLeft, topLeft + region.Size * FlipY / painter.Density, region.UvMin, region.UvMax);
    }

    /// <summary>
    /// Fills with a fan of triangles around (0, 0), one for each edge, so the outline must be
    /// wholly visible from that point.
    /// </summary>
    void DrawPolygon(Polygon polygon)
    {
        var points = polygon.Points;
        if (polygon.IsClosed && painter.SetPaint(polygon.Color, polygon.Gradient, polygon.Rect))
        {
            var solid = rasters.Of(BoxShape.Solid);
            var uv = solid.UvAt(solid.Size / 2f);
            for (var i = 0; i < points.Length; i++)
                painter.Polygon(solid.Texture, [new(Vector2.Zero, uv), new(points[i], uv), new(points[(i + 1) % points.Length], uv)]);
        }

        // A closed outline begins with the edge from the last point to the first; an open one
        // leaves that edge out.
        if (polygon.LineWidth > 0f && painter.SetPaint(polygon.LineColor))
            for (var i = polygon.IsClosed ? 0 : 1; i < points.Length; i++)
                DrawLine(points[(i + points.Length - 1) % points.Length], points[i], polygon.LineWidth);
    }

    /// <summary>Stretches a cross-section of a solid square, whose clear margin smooths the line's sides.</summary>
    void DrawLine(Vector2 from, Vector2 to, float width)
    {
        // The square is about as wide as the line: 6 pixels give corner 2 and side 2 * 2 + 2 = 6.
        var section = rasters.Of(new BoxShape(Radius: 0, Corner: Math.Max(0, (int)MathF.Round(width * painter.Density / 2f) - 1)));
        var along = (to - from).Normalized;
        // Widened by the margin's share, so that the solid part alone spans the line's width and
        // the clear margin falls outside.
        var side = new Vector2(-along.Y, along.X) * width / 2f * section.Size.Y / (section.Size.Y - 2 * Region.Margin);
        var (left, right) = (section.UvAt(section.Size * new Vector2(0.5f, 0f)), section.UvAt(section.Size * new Vector2(0.5f, 1f)));
        painter.Polygon(section.Texture,
            [new(from + side, left), new(from - side, right), new(to - side, right), new(to + side, left)]);
    }
}
