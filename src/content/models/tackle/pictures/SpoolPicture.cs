/*
 * Turns a line's sprite name into SVG text of a spool, and into a card by way of CardPicture. The
 * name holds a material code, which picks rim, label and lettering, and a colour code, which picks
 * the line's colour. Both are looked up in fixed tables, so an unknown code throws instead of
 * giving a default picture.
 */
namespace BassFishing.Content.Models.Tackle.Pictures;

/// <summary>A spool of line: the label tells the material, the winding shows the colour.</summary>
static class SpoolPicture
{
    /// <summary>By the first half of a line's sprite name. The letters are strokes on a grid of 100 by 50.</summary>
    static readonly Dictionary<string, (uint Rim, uint Label, string Letters)> Materials = new()
    {
        ["ny"] = (0xDCE6EC, 0x1E78D2, "M8 50V0L40 50V0M58 0L76 26L94 0M76 26V50"),
        ["fl"] = (0x39434E, 0xE0402A, "M12 50V0H42M12 24H36M62 0V50H92"),
        ["pe"] = (0xE0B040, 0x1A1E26, "M10 50V0H28A14 14 0 0 1 28 28H10M92 0H62V50H92M62 25H86"),
    };

    /// <summary>By the second half.</summary>
    static readonly Dictionary<string, uint> Colours =
        new() { ["w"] = 0xF2F6F8, ["b"] = 0x3C8CF0, ["g"] = 0x46C85A, ["y"] = 0xF8E032 };

    public static string Card(string sprite) => CardPicture.ForLine(ColourOf(sprite), Color.Hex(Materials[sprite[..2]].Label));

    public static string Paint(string sprite)
    {
        var (material, line) = (Materials[sprite[..2]], ColourOf(sprite));
        var (rim, label) = (Color.Hex(material.Rim), Color.Hex(material.Label));
        // Nineteen half ellipses, 5 apart from x = 128 to 218, each falling from y = 36 to 264.
        // Their radii 76 and 114 repeat the right edge of the winding below; change them together,
        // or the strands leave its shape.
        var turns = string.Concat(Enumerable.Range(0, 19).Select(turn => $"M{128 + turn * 5} 36a76 114 0 0 1 0 228"));
        // Later shapes cover earlier ones, so the order runs from the far rim over winding and
        // loose end to the near rim. The near face is made of circles squeezed by 0.68: 136 * 0.68
        // is about 92, the rx of the rim ellipses.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="360" height="300" viewBox="0 0 360 300">
            {Shading("line", line)}{Shading("rim", rim)}{Shading("label", label)}
            <ellipse cx="218" cy="150" rx="92" ry="136" fill="{rim.Shaded(0.5f).ToHex()}"
              stroke="#fff" stroke-opacity="0.25" stroke-width="3"/>
            <ellipse cx="211" cy="150" rx="92" ry="136" fill="url(#rim)"/>
            <path d="M128 36H214a76 114 0 0 1 0 228H128Z" fill="url(#line)"/>
            <path d="{turns}" fill="none" stroke="{line.Shaded(0.45f).ToHex()}" stroke-opacity="0.5" stroke-width="1.3"/>
            <path d="M222 263C290 300 352 280 344 236S316 190 338 150" fill="none" stroke="{line.ToHex()}"
              stroke-width="3" stroke-linecap="round"/>
            <ellipse cx="126" cy="150" rx="92" ry="136" fill="{rim.Shaded(0.55f).ToHex()}"/>
            <g transform="translate(117 150) scale(0.68 1)" fill="none" stroke-linecap="round" stroke-linejoin="round">
              <circle r="136" fill="url(#rim)" stroke="#fff" stroke-opacity="0.5" stroke-width="3"/>
              <circle r="114" fill="url(#label)" stroke="#000" stroke-opacity="0.35" stroke-width="3"/>
              <path d="M-92 40A100 100 0 0 0 92 40Q46 18 0 44T-92 40Z" fill="{line.ToHex()}"/>
              <path d="{material.Letters}" transform="translate(-62 -82) scale(1.24 0.95)" stroke="#fff" stroke-width="11"/>
              <circle r="21" fill="#0A141C" stroke="{rim.ToHex()}" stroke-width="7"/>
              <path d="M-126 40A132 132 0 0 1 50 -122Q-70 -70 -126 40Z" fill="#fff" fill-opacity="0.2"/>
            </g></svg>
            """;
    }

    /// <summary>
    /// In a name such as "ny_w" the character at index 2 is skipped unread, leaving "w" as the key.
    /// </summary>
    static Color ColourOf(string sprite) => Color.Hex(Colours[sprite[3..]]);

    /// <summary>
    /// Runs from top to bottom. The id must match a url(#...) in Paint; the label takes less white,
    /// which keeps its colour strong behind the white letters.
    /// </summary>
    static string Shading(string id, Color color) => $"""
        <linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{color.Shaded(0.85f).ToHex()}"/>
        <stop offset="0.22" stop-color="{color.LerpTo(Color.White, id == "label" ? 0.1f : 0.55f).ToHex()}"/>
        <stop offset="0.45" stop-color="{color.ToHex()}"/><stop offset="1" stop-color="{color.Shaded(0.55f).ToHex()}"/></linearGradient>
        """;
}
