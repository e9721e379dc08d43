using Raylib_cs;
using SkiaSharp;

namespace BassFishing.Desktop.Ui;

/// <summary>A picture's place in a texture.</summary>
/// <param name="Size">In pixels, with the clear margin that lies all round the picture.</param>
readonly record struct Region(uint Texture, Vector2 UvMin, Vector2 UvMax, Vector2 Size)
{
    /// <summary>Keeps a picture from bleeding into its neighbours, and smooths its edge when it is turned.</summary>
    public const int Margin = 1;

    /// <summary>The texture coordinates of a pixel counted from the top left of the margin.</summary>
    public Vector2 UvAt(Vector2 pixel) => UvMin + (UvMax - UvMin) * pixel / Size;
}

/// <summary>Packs small pictures onto shelves of shared textures; large ones get their own. Alpha is premultiplied.</summary>
sealed unsafe class Atlas : IDisposable
{
    public const int LargestSide = 4094;

    const int PageSide = 2048;
    const int LargestShared = 512;
    const long TexelBudget = 10L * PageSide * PageSide;

    readonly List<uint> textures = [];
    readonly List<Shelf> shelves = [];

    /// <summary>Transparent pixels for clearing rows of a page.</summary>
    byte[] clear = [];
    uint page;
    int pageFilled = PageSide;
    long texels;

    /// <summary>The page that the shelves take up next, made before it is needed.</summary>
    uint? spare;

    /// <summary>Time to start afresh: pictures at sizes that are no longer shown pile up, and none is freed singly.</summary>
    public bool IsOverBudget => texels > TexelBudget;

    /// <summary>How many pictures have been added since it was made.</summary>
    public int Added { get; private set; }

    /// <summary>
    /// Makes the next page once nearly all of the one in use is taken. Making a page takes as long as drawing a picture or
    /// two, so it is best done in a picture that adds nothing else, before a screen of new pictures needs it. Made much
    /// earlier, it would often be a page's memory held for nothing.
    /// </summary>
    public void MakeSpareIfDue()
    {
        if (spare is null && page != 0 && pageFilled >= PageSide * 7 / 8 && !IsOverBudget)
            spare = NewTexture(null, PageSide, PageSide);
    }

    /// <summary>A picture with its margin, ready to be added. Any thread may paint one.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = Blank(width + 2 * Region.Margin, height + 2 * Region.Margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(Region.Margin, Region.Margin);
        canvas.ClipRect(new(0f, 0f, width, height));
        paint(canvas);
        return bitmap;
    }

    public Region Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = Paint(width, height, paint);
        return Add(bitmap);
    }

    public Region Add(SKBitmap bitmap)
    {
        var size = new Vector2(bitmap.Width, bitmap.Height);
        Added++;
        if (Math.Max(bitmap.Width, bitmap.Height) > LargestShared + 2 * Region.Margin)
            return new(NewTexture(bitmap), Vector2.Zero, Vector2.One, size);

        var shelf = ShelfFor(bitmap.Width, bitmap.Height);
        var corner = new Vector2(shelf.Filled, shelf.Top);
        Rlgl.UpdateTexture(shelf.Page, shelf.Filled, shelf.Top, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8,
            (void*)bitmap.GetPixels());
        shelf.Filled += bitmap.Width;
        return new(shelf.Page, corner / PageSide, (corner + size) / PageSide, size);
    }

    public void Clear()
    {
        textures.ForEach(Rlgl.UnloadTexture);
        textures.Clear();
        shelves.Clear();
        (page, pageFilled, texels, spare) = (0, PageSide, 0, null);
    }

    public void Dispose() => Clear();

    static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    Shelf ShelfFor(int width, int height)
    {
        var step = height <= 64 ? 8 : 32;
        height = (height + step - 1) / step * step;
        if (shelves.Find(shelf => shelf.Height == height && shelf.Filled + width <= PageSide) is { } roomy)
            return roomy;

        if (pageFilled + height > PageSide)
            (page, pageFilled, spare) = (spare ?? NewTexture(null, PageSide, PageSide), 0, null);

        // A page starts undefined, which is cheaper than clearing it all: each shelf clears its rows, and the row below that
        // the smoothing of its lowest pictures reaches.
        ClearRows(page, pageFilled, Math.Min(height + 1, PageSide - pageFilled));
        shelves.Add(new(page, pageFilled, height));
        pageFilled += height;
        return shelves[^1];
    }

    void ClearRows(uint texture, int top, int count)
    {
        var bytes = PageSide * count * 4;
        if (clear.Length < bytes)
            clear = new byte[bytes];
        fixed (byte* pixels = clear)
            Rlgl.UpdateTexture(texture, 0, top, PageSide, count, PixelFormat.UncompressedR8G8B8A8, pixels);
    }

    uint NewTexture(SKBitmap bitmap) => NewTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height);

    uint NewTexture(void* pixels, int width, int height)
    {
        var id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures.Add(id);
        texels += (long)width * height;
        return id;
    }

    sealed record Shelf(uint Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
