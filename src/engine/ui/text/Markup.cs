using System.Globalization;
using System.Text;

namespace BassFishing.Engine.Ui;

/// <summary>The colour marks of labels: [RRGGBB] and [RRGGBBAA] begin a colour, [-] goes back to the one before.</summary>
public static class Markup
{
    const string EndMark = "[-]";

    public static string Colored(string text, Color color) => $"[{color.ToHex()[1..]}]{text}{EndMark}";

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder();
        for (var i = 0; i < text.Length;)
        {
            var mark = ReadMark(text.AsSpan(i), out _);
            if (mark == 0)
                plain.Append(text[i]);
            i += Math.Max(mark, 1);
        }
        return plain.ToString();
    }

    /// <summary>The length of the mark that the text begins with, or 0; and its colour, null for an end mark.</summary>
    internal static int ReadMark(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text[0] != '[')
            return 0;
        if (text.StartsWith(EndMark))
            return EndMark.Length;

        var digits = text.IndexOf(']') - 1;
        if (digits is not (6 or 8) || !uint.TryParse(text.Slice(1, digits), NumberStyles.AllowHexSpecifier, null, out var value))
            return 0;

        color = digits == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 0xFF) / 255f);
        return digits + 2;
    }
}
