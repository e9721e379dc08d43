/*
 * Writes the sale card as SVG text: a pale rounded rectangle with three coloured stripes across
 * its lower right corner. The three public methods only choose a width and colours, and Paint does
 * the drawing.
 */
using BassFishing.Content.Models.Tackle.Designs;

namespace BassFishing.Content.Models.Tackle.Pictures;

/// <summary>The card that an item is sold on, in its colours. It is pale, so that a dimmed picture stands out.</summary>
static class CardPicture
{
    const int Height = 136;
    const int ItemWidth = 228, RodWidth = 516;

    public static string ForLure(string title)
    {
        var livery = Liveries.ByTitle[title];
        return Paint(ItemWidth, livery.FlankColor, livery.BackColor, livery.AccentColor);
    }

    public static string ForLine(Color line, Color label) => Paint(ItemWidth, line, label, line);

    /// <summary>
    /// A rod has a single colour, so the middle stripe is a darker shade of it, to stay distinct
    /// from its neighbours.
    /// </summary>
    public static string ForRod(Color color) => Paint(RodWidth, color, color.Shaded(0.6f), color);

    /// <summary>
    /// The stripes are drawn from the bottom right corner, with negative coordinates. They cover 0
    /// to 44, 44 to 57 and 62 to 68 along each edge, so the card shows through between the last
    /// two.
    /// </summary>
    static string Paint(int width, Color main, Color second, Color third) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {Height}">
        <radialGradient id="light" r="0.72"><stop offset="0.3" stop-color="#fff"/>
        <stop offset="1" stop-color="{main.LerpTo(Color.White, 0.45f).ToHex()}"/></radialGradient>
        <clipPath id="card"><rect width="{width}" height="{Height}" rx="13"/></clipPath>
        <g clip-path="url(#card)"><rect width="{width}" height="{Height}" fill="url(#light)"/>
        <g transform="translate({width} {Height})">
        <path d="M0 0H-44L0-44Z" fill="{main.ToHex()}"/>
        <path d="M-44 0H-57L0-57V-44Z" fill="{second.ToHex()}"/>
        <path d="M-62 0H-68L0-68V-62Z" fill="{third.ToHex()}"/></g></g></svg>
        """;
}
