using System.Collections.Concurrent;
using SkiaSharp;

namespace BassFishing.Engine.Ui;

/// <summary>
/// A character in the game's own typeface, else in the one that ships for what that lacks, else in the first installed
/// typeface that has it. A line break takes none of the installed ones.
/// </summary>
public sealed class Glyph
{
    const string Family = "M PLUS 1";
    const float MeasuringSize = 256f;

    /// <summary>The typefaces' files, copied beside the program when it is built.</summary>
    public static readonly string FontFolder = Path.Combine(AppContext.BaseDirectory, "fonts");

    static readonly ConcurrentDictionary<(int CodePoint, bool IsBold), Glyph> Known = new();
    static readonly Lock Measuring = new();
    static readonly Lazy<SKTypeface> Regular = new(() => Open("MPLUS1-Medium.ttf", SKFontStyleWeight.Medium));
    static readonly Lazy<SKTypeface> Bold = new(() => Open("MPLUS1-Bold.ttf", SKFontStyleWeight.Bold));
    static readonly Lazy<SKTypeface?> RegularFallback = new(() => SKTypeface.FromFile(Path.Combine(FontFolder, "DejaVuSans.ttf")));
    static readonly Lazy<SKTypeface?> BoldFallback = new(() => SKTypeface.FromFile(Path.Combine(FontFolder, "DejaVuSans-Bold.ttf")));

    Glyph(int codePoint, bool isBold)
    {
        lock (Measuring)
        {
            var preferred = (isBold ? Bold : Regular).Value;
            using var font = new SKFont(preferred, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
            if (!font.ContainsGlyph(codePoint) && (isBold ? BoldFallback : RegularFallback).Value is { } shipped)
                font.Typeface = shipped;
            // A line break is drawn as nothing, and no typeface has it: looking through the installed ones takes milliseconds.
            if (!font.ContainsGlyph(codePoint) && codePoint != '\n')
                font.Typeface = SKFontManager.Default.MatchCharacter(null, preferred.FontStyle, ["ja"], codePoint) ?? preferred;

            (CodePoint, Typeface, Index) = (codePoint, font.Typeface, font.GetGlyph(codePoint));
            Advance = font.MeasureText([Index]) / MeasuringSize;
        }
    }

    public int CodePoint { get; }
    public SKTypeface Typeface { get; }

    /// <summary>Its number in the typeface; 0 when no typeface has the character.</summary>
    public ushort Index { get; }

    /// <summary>Its width at a font size of 1.</summary>
    public float Advance { get; }

    public static Glyph Of(int codePoint, bool isBold) =>
        Known.GetOrAdd((codePoint, isBold), static key => new(key.CodePoint, key.IsBold));

    /// <summary>The shipped file; the installed family and then the system's sans only if that has gone missing.</summary>
    static SKTypeface Open(string fileName, SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKTypeface.FromFile(Path.Combine(FontFolder, fileName))
            ?? SKFontManager.Default.MatchFamily(Family, style)
            ?? SKTypeface.FromFamilyName("sans-serif", style);
    }
}
