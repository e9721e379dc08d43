/*
 * Turns one lure's seven stored values into the colours and coats that shapes are painted with.
 * Coat joins the three body colours with the marks that Marks lays out for the pattern, mostly
 * through Row, which spaces them along the body. Nothing is cached: each read of Coat or FishCoat
 * builds its marks again, with the same result.
 */
using BassFishing.Content.Models.Tackle.Shapes;

namespace BassFishing.Content.Models.Tackle.Designs;

/// <summary>The markings that a lure can have.</summary>
enum Pattern { Plain, Dot, Bars, Tiger, Spots, Blotches, Stripe, Head, Shell, Parr, Flake }

/// <summary>The colours of one lure, as 0xRRGGBB. The accent goes on throat, fins, feathers and skirts.</summary>
sealed record Livery(uint Back, uint Flank, uint Belly, Pattern Pattern, uint Marking, uint Accent, uint Iris = 0xFFD23C)
{
    public Color BackColor => Color.Hex(Back);
    public Color FlankColor => Color.Hex(Flank);
    public Color AccentColor => Color.Hex(Accent);
    public Color IrisColor => Color.Hex(Iris);

    /// <summary>
    /// The spread runs the lazy sequence from Marks to its end here, so the finished coat holds
    /// fixed marks and no random draw is left for later.
    /// </summary>
    public Coat Coat => new(BackColor, FlankColor, Color.Hex(Belly), [.. Marks(Color.Hex(Marking))]);

    /// <summary>With a flash of the accent under the chin.</summary>
    public Coat FishCoat => Coat with { Marks = [new(AccentColor.WithAlpha(0.9f), 0.2f, -1.05f, 0.17f, 0.5f), .. Coat.Marks] };

    IEnumerable<Mark> Marks(Color color)
    {
        // Made anew for each call, so that one lure's blotches and flakes fall in the same places
        // on each hull and in each picture. A shared one would move them with every read of Coat.
        var chance = new Chance(7);
        // Along runs from 0 at the nose to 1, height from -1 at the belly to 1 at the back. Steps
        // of 0.618, wrapped at 1, scatter spots without a visible row: the first three lie at
        // heights -0.3, 0.41 and -0.03. Head is far taller than the body, and the painter clamps
        // it, so it covers the front 29 percent.
        return Pattern switch
        {
            Pattern.Dot => [new(color, 0.37f, 0.2f, 0.034f, 0.19f)],
            Pattern.Bars => Row(6, 0.33f, 0.88f, (at, _) => new(color.WithAlpha(0.7f), at, 0.6f, 0.024f, 0.95f)),
            Pattern.Tiger => Row(8, 0.3f, 0.92f, (at, i) => new(color, at, 0.8f, 0.019f, i % 2 == 0 ? 1.2f : 0.8f, Lean: -0.035f)),
            Pattern.Spots => Row(22, 0.28f, 0.93f, (at, i) => new(color, at, i * 0.618f % 1f * 1.15f - 0.3f, 0.012f, 0.075f)),
            Pattern.Blotches => Row(9, 0.28f, 0.9f, (at, i) =>
                new(color.WithAlpha(0.85f), at, i * 0.618f % 1f, chance.Range(0.03f, 0.05f), 0.17f)),
            Pattern.Stripe => [new(color, 0.6f, 0.08f, 0.38f, 0.11f), new(Color.Hex(0x1A2028), 0.35f, 0.36f, 0.022f, 0.12f)],
            Pattern.Head => [new(color, 0f, 0f, 0.29f, 4f)],
            Pattern.Shell => Row(6, 0.28f, 0.88f, (at, _) => new(color.WithAlpha(0.85f), at, 0.5f, 0.014f, 1.1f, Lean: 0.05f)),
            Pattern.Parr => Row(7, 0.32f, 0.88f, (at, _) => new(color.WithAlpha(0.7f), at, 0.02f, 0.022f, 0.34f)),
            Pattern.Flake => Row(70, 0.03f, 0.97f, (at, _) => new(color, at, chance.Range(-0.85f, 0.85f), 0.004f, 0.06f)),
            _ => [],
        };
    }

    /// <summary>
    /// Both ends are included: six bars from 0.33 to 0.88 stand 0.11 apart. The count must be at
    /// least 2, since 1 would divide zero by zero and give NaN as the place.
    /// </summary>
    static IEnumerable<Mark> Row(int count, float from, float to, Func<float, int, Mark> mark) =>
        Enumerable.Range(0, count).Select(i => mark(Num.Lerp(from, to, i / (count - 1f)), i));
}
