using BassFishing.Engine.Ui;
using SkiaSharp;

namespace BassFishing.Desktop.Ui;

/// <summary>A letter at a size in pixels, shifted right by a part of a pixel, and thickened by an outline.</summary>
readonly record struct GlyphShape(Glyph Glyph, float Size, float Shift, float Outline);

/// <summary>
/// The smallest box that has all the corners of a larger one, in pixels: its middle stretches. It is the box's fill, or its
/// border alone, or its shadow alone.
/// </summary>
/// <param name="Corner">How far the corners reach inwards.</param>
readonly record struct BoxShape(int Radius, int Corner, float Border = 0f, int Shadow = 0)
{
    public const int Middle = 2;

    public static readonly BoxShape Solid = new(Radius: 0, Corner: 1);

    /// <summary>How far the picture reaches beyond the box.</summary>
    public int Overhang => Shadow * 3 / 2;
}

/// <summary>Rasterises glyphs, boxes, sprites and images on first use, at the size they are shown. Shapes are white.</summary>
sealed class Rasters : IDisposable
{
    readonly Atlas atlas = new();
    readonly Dictionary<GlyphShape, (Region, Vector2)> glyphs = [];
    readonly Dictionary<BoxShape, Region> boxes = [];
    readonly Dictionary<(byte[] Encoded, Vector2 Size), Region> pictures = [];
    readonly Dictionary<SpriteArt, SpriteRasters> sprites = [];
    readonly Patience patience = new();
    int addedBefore;

    /// <summary>Call before each picture: regions handed out before are void afterwards.</summary>
    /// <param name="waitsForSprites">Whether it is to have every sprite, however long that takes.</param>
    public void BeginPicture(bool waitsForSprites)
    {
        // After a fresh start, a pause shows less than every sprite on the screen blinking would.
        patience.Renew(endless: waitsForSprites || atlas.IsOverBudget);
        if (atlas.IsOverBudget)
            Clear();
        addedBefore = atlas.Added;
    }

    /// <summary>Call once the picture has all it needs: a picture that added nothing does work due later.</summary>
    public void EndPreparing()
    {
        if (atlas.Added == addedBefore)
            atlas.MakeSpareIfDue();
    }

    /// <summary>The glyph, and the top left of its region counted from the pen, y down.</summary>
    public (Region Region, Vector2 Corner) Of(GlyphShape shape) =>
        glyphs.TryGetValue(shape, out var known) ? known : glyphs[shape] = Rasterise(shape);

    public Region Of(BoxShape shape) => boxes.TryGetValue(shape, out var known) ? known : boxes[shape] = Rasterise(shape);

    public SpriteRasters Of(SpriteArt art) =>
        sprites.TryGetValue(art, out var known) ? known : sprites[art] = new(art, atlas, patience);

    public Region Of(byte[] encoded, Vector2 size) =>
        pictures.TryGetValue((encoded, size), out var known) ? known : pictures[(encoded, size)] = Rasterise(encoded, size);

    public void Dispose()
    {
        Clear();
        atlas.Dispose();
    }

    void Clear()
    {
        foreach (var sprite in sprites.Values)
            sprite.Dispose();
        sprites.Clear();
        glyphs.Clear();
        boxes.Clear();
        pictures.Clear();
        atlas.Clear();
    }

    (Region, Vector2) Rasterise(GlyphShape shape)
    {
        using var font = new SKFont(shape.Glyph.Typeface, shape.Size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = font.GetGlyphPath(shape.Glyph.Index) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = shape.Outline > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = shape.Outline * 2f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, shape.Outline + 1f, shape.Outline), outwards: true);
        var region = atlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(shape.Shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
        });
        return (region, new(bounds.Left - Region.Margin, bounds.Top - Region.Margin));
    }

    Region Rasterise(BoxShape shape)
    {
        var side = 2 * shape.Corner + BoxShape.Middle;
        return atlas.Add(side + 2 * shape.Overhang, side + 2 * shape.Overhang, canvas =>
        {
            using var box = new SKRoundRect(SKRect.Create(shape.Overhang, shape.Overhang, side, side), shape.Radius);
            using var hole = new SKRoundRect(box);
            using var blur = shape.Shadow > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Shadow * 0.4f) : null;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
            hole.Deflate(shape.Border, shape.Border);
            if (shape.Border > 0f || shape.Shadow > 0)
                canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
            box.Offset(0f, shape.Shadow * 0.3f);
            canvas.DrawRoundRect(box, paint);
        });
    }

    Region Rasterise(byte[] encoded, Vector2 size) => atlas.Add((int)size.X, (int)size.Y, canvas =>
    {
        using var data = SKData.CreateCopy(encoded);
        using var image = SKImage.FromEncodedData(data);
        if (image is not null)
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });
}
