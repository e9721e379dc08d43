using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace BassFishing.Desktop;

/// <summary>The game's icon in the window's title bar and the task bar. The program file's icon.ico holds the same sizes.</summary>
static class WindowIcon
{
    public static readonly int[] Sizes = [16, 32, 48, 256];

    /// <summary>The icon drawn this many pixels square, as the bytes of a PNG file.</summary>
    public static byte[] Png(int size)
    {
        using var source = new StreamReader(typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!);
        using var document = SKSvg.CreateFromSvg(source.ReadToEnd());
        var drawing = document.Picture!;
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / drawing.CullRect.Width);
            canvas.DrawPicture(drawing);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Gives the open window its icon; the window system keeps its own copy.</summary>
    public static unsafe void Show()
    {
        var images = Array.ConvertAll(Sizes, size => Raylib.LoadImageFromMemory(".png", Png(size)));
        try
        {
            fixed (Image* first = images)
                Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            Array.ForEach(images, Raylib.UnloadImage);
        }
    }
}
