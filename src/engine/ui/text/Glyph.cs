using System.Collections.Concurrent;
using SkiaSharp;

namespace BassFishing.Engine.Ui;

/// <summary>A character in the first installed typeface that has it.</summary>
public sealed class Glyph
{
    const string Family = "M PLUS 1";
    const float MeasuringSize = 256f;

    static readonly ConcurrentDictionary<(int CodePoint, bool IsBold), Glyph> Known = new();
    static readonly Lock Measuring = new();
    static readonly Lazy<SKTypeface> Regular = new(() => Open(SKFontStyleWeight.Medium));
    static readonly Lazy<SKTypeface> Bold = new(() => Open(SKFontStyleWeight.Bold));

    Glyph(int codePoint, bool isBold)
    {
        lock (Measuring)
        {
            var preferred = (isBold ? Bold : Regular).Value;
            using var font = new SKFont(preferred, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
            if (!font.ContainsGlyph(codePoint))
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

    static SKTypeface Open(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchFamily(Family, style) ?? SKTypeface.FromFamilyName("sans-serif", style);
    }
}
