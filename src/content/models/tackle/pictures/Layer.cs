using SkiaSharp;

namespace BassFishing.Content.Models.Tackle.Pictures;

/// <summary>Paths drawn as one part of a picture: as they are, inside an outline, or blurred together.</summary>
sealed class Layer(float blur = 0f, SKPath? clip = null) : Part
{
    /// <summary>What a blur may cover round its paths, as shares of their size.</summary>
    static readonly (float X, float Y, float Width, float Height) Reach = (-30 * 0.01f, -60 * 0.01f, 160 * 0.01f, 220 * 0.01f);

    readonly List<Part> parts = [];

    public override SKRect Bounds =>
        parts.Skip(1).Aggregate(parts[0].Bounds, (bounds, part) => SKRect.Union(bounds, part.Bounds));

    public void Add(Part part) => parts.Add(part);

    public override void Play(SKCanvas canvas)
    {
        if (blur > 0f)
            PlayBlurred(canvas);
        else if (clip is not null)
        {
            canvas.Save();
            canvas.ClipPath(clip, SKClipOperation.Intersect, antialias: true);
            PlayParts(canvas);
            canvas.Restore();
        }
        else
            PlayParts(canvas);
    }

    /// <summary>
    /// The blur reaches as far round the paths as a third of their width and half their height again, and no further.
    /// </summary>
    void PlayBlurred(SKCanvas canvas)
    {
        var bounds = Bounds;
        var region = SKRect.Create(bounds.Left + bounds.Width * Reach.X, bounds.Top + bounds.Height * Reach.Y,
            bounds.Width * Reach.Width, bounds.Height * Reach.Height);
        using var recorder = new SKPictureRecorder();
        PlayParts(recorder.BeginRecording(region));
        using var drawing = recorder.EndRecording();
        using var input = SKImageFilter.CreatePicture(drawing, region);
        using var filter = SKImageFilter.CreateBlur(blur, blur, input, region);
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.Save();
        canvas.ClipRect(region);
        canvas.SaveLayer(region, paint);
        canvas.Restore();
        canvas.Restore();
    }

    void PlayParts(SKCanvas canvas)
    {
        foreach (var part in parts)
            part.Play(canvas);
    }

    public override void Dispose()
    {
        foreach (var part in parts)
            part.Dispose();
        clip?.Dispose();
    }
}

/// <summary>A part of a picture, drawn in its turn.</summary>
abstract class Part : IDisposable
{
    public abstract SKRect Bounds { get; }

    public abstract void Play(SKCanvas canvas);

    public abstract void Dispose();
}

/// <summary>A path drawn with a paint of its own.</summary>
sealed class PathPart(SKPath path, SKPaint paint) : Part
{
    public override SKRect Bounds => path.Bounds;

    public override void Play(SKCanvas canvas) => canvas.DrawPath(path, paint);

    public override void Dispose()
    {
        path.Dispose();
        paint.Shader?.Dispose();
        paint.Dispose();
    }
}
