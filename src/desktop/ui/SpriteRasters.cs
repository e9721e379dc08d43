using BassFishing.Engine.Ui;
using SkiaSharp;

namespace BassFishing.Desktop.Ui;

/// <summary>
/// One sprite at the sizes it is shown. Reading and painting a lure takes most of a frame's time, so other threads do both.
/// They paint one size at a time: the sizes that a window passes through while it is resized do not queue up.
/// </summary>
sealed class SpriteRasters(SpriteArt art, Atlas atlas, Patience patience) : IDisposable
{
    /// <summary>
    /// Half of the processors are left to the game and its drawing, and no more than two read at once: each reading leaves
    /// garbage, and the more there are at once, the longer every collection holds up the game. A sprite that has been read
    /// is painted at once, not after all those waiting to be read.
    /// </summary>
    static readonly LowPriorityWorkers Workers = new(Math.Clamp(Environment.ProcessorCount / 2, 1, 2));

    readonly Task<SKPicture> reading = Workers.Later.StartNew(art.Draw);
    readonly Dictionary<(Vector2 Size, SpriteFit Fit), Region> regions = [];
    (SpriteFit Fit, Task<(Vector2 Size, SKBitmap Bitmap)> Work)? painting;
    Region? latest;

    /// <summary>The size that it was drawn for, which gives its shape; null until it has been read.</summary>
    public Vector2? NaturalSize => field ??= patience.Outlasts(reading, isHeldUp: IsWaitingForThread) ? SizeOf(Drawing) : null;

    bool IsWaitingForThread => reading.Status == TaskStatus.WaitingToRun && Workers.IsLaterBusy;

    SKPicture Drawing => reading.GetAwaiter().GetResult();

    /// <summary>
    /// Has it painted as soon as it has been read, at the size in pixels that its shape will give, unless it is being
    /// painted already. Otherwise its painting would begin only with the next picture, and end a picture later still.
    /// </summary>
    public void PaintOnceRead(Func<Vector2, Vector2> sizeForShape, SpriteFit fit) =>
        painting ??= (fit, reading.ContinueWith(
            read => Paint(read.Result, sizeForShape(SizeOf(read.Result)), fit),
            CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, Workers.Soon.Scheduler!));

    /// <summary>The sprite, once read, at a size in pixels; until that is painted, at the size painted last, if any.</summary>
    public Region? At(Vector2 size, SpriteFit fit)
    {
        Region region;
        while (!regions.TryGetValue((size, fit), out region))
        {
            var drawing = Drawing;
            var job = painting ??= (fit, Workers.Soon.StartNew(() => Paint(drawing, size, fit)));
            if (!patience.Outlasts(job.Work))
                return latest;

            painting = null;
            var (painted, bitmap) = job.Work.GetAwaiter().GetResult();
            using (bitmap)
                latest = regions[(painted, job.Fit)] = atlas.Add(bitmap);
        }
        return region;
    }

    /// <summary>What <see cref="At"/> gave last for the size, without taking up a painting that has ended since.</summary>
    public Region? Known(Vector2 size, SpriteFit fit) => regions.TryGetValue((size, fit), out var region) ? region : latest;

    public void Dispose()
    {
        Task.WaitAny(painting?.Work ?? (Task)reading);
        if (painting?.Work is { IsCompletedSuccessfully: true } painted)
            painted.Result.Bitmap.Dispose();
        if (reading.IsCompletedSuccessfully)
            reading.Result.Dispose();
    }

    static Vector2 SizeOf(SKPicture drawing) => new(drawing.CullRect.Width, drawing.CullRect.Height);

    static (Vector2 Size, SKBitmap Bitmap) Paint(SKPicture drawing, Vector2 size, SpriteFit fit)
    {
        var bitmap = Atlas.Paint((int)size.X, (int)size.Y, canvas =>
        {
            var scale = size / SizeOf(drawing);
            if (fit == SpriteFit.Cover)
                scale = new(MathF.Max(scale.X, scale.Y));
            canvas.Translate(size.X / 2f, size.Y / 2f);
            canvas.Scale(scale.X, scale.Y);
            canvas.DrawPicture(drawing, -drawing.CullRect.MidX, -drawing.CullRect.MidY);
        });
        return (size, bitmap);
    }
}
