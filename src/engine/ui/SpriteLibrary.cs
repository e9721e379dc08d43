using SkiaSharp;
using Svg.Skia;

namespace BassFishing.Engine.Ui;

/// <summary>The pictures that sprites show, by atlas and name.</summary>
public sealed class SpriteLibrary(Faults faults)
{
    /// <summary>The atlas that is searched when a sprite's own lacks the name.</summary>
    public const string CommonAtlas = "";

    readonly Dictionary<(string Atlas, string Name), SpriteArt> byName = [];

    public IEnumerable<SpriteArt> All => byName.Values;

    /// <summary>Registers a picture. Its SVG text is asked for when it is first drawn.</summary>
    public void Add(string name, Func<string> svg, string atlas = CommonAtlas) =>
        byName[(atlas, name)] = new(name, () => SpriteArt.FromSvg(name, svg()));

    /// <summary>Registers a picture that code draws, when it is first drawn.</summary>
    public void Add(string name, Func<SKPicture> draw, string atlas = CommonAtlas) => byName[(atlas, name)] = new(name, draw);

    public bool Has(string name, string atlas = CommonAtlas) => Look(name, atlas) is not null;

    /// <summary>The picture, or null and a reported fault.</summary>
    public SpriteArt? Find(string name, string atlas = CommonAtlas)
    {
        var art = Look(name, atlas);
        if (art is null)
            faults.Missing("sprite", atlas == CommonAtlas ? name : $"{atlas}/{name}");
        return art;
    }

    SpriteArt? Look(string name, string atlas) =>
        byName.GetValueOrDefault((atlas, name)) ?? byName.GetValueOrDefault((CommonAtlas, name));
}

/// <summary>A named vector picture.</summary>
public sealed class SpriteArt(string name, Func<SKPicture> draw)
{
    public string Name => name;

    /// <summary>The picture as a drawing, which the caller disposes of.</summary>
    public SKPicture Draw() => draw();

    // Only the drawing is kept: the document that it was read from takes many times the memory.
    internal static SKPicture FromSvg(string name, string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        var drawing = document.Picture ?? throw new InvalidDataException($"The sprite \"{name}\" is no SVG picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }
}
