/*
 * Registers a vector picture for each size rank with the sprite library. AddTo walks the table and
 * hands over a function per rank, so Draw composes the SVG text only when that function is called.
 * Draw sets the rank's letters, taken from their stroke paths, on a medal whose outline comes from
 * Pill.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens.Catching;

/// <summary>The medals of the seven size ranks.</summary>
static class RankBadges
{
    /// <summary>Strokes around the origin, 84 high.</summary>
    static readonly Dictionary<char, string> Letters = new()
    {
        ['d'] = "M-26-42h16q42 0 42 42t-42 42h-16z",
        ['c'] = "M29-29q-11-14-27-14q-36 0-36 43t36 43q16 0 27-14",
        ['b'] = "M-25-2h26q25 0 25-20t-25-20h-26v84h28q27 0 27-22t-29-22",
        ['a'] = "M-34 40L0-44l34 84M-21 16h42",
        ['s'] = "M24-31q-8-12-24-12q-25 0-25 21q0 15 25 21t26 23q0 21-27 21q-18 0-27-14",
    };

    /// <summary>
    /// Every character of a rank needs an entry in Letters, or Draw fails on the missing key. The
    /// width has to hold the stretched rim: for sss it reaches 76 + 94 + 10 = 180 to either side,
    /// within 420 / 2 = 210.
    /// </summary>
    static readonly (string Rank, int Width, int Height, string Light, string Dark, string Ribbon)[] Table =
    [
        ("d",   250, 233, "#B7C4CC", "#5E7280", "#3D505C"),
        ("c",   250, 233, "#8FE3A8", "#2C8F58", "#1E6540"),
        ("b",   250, 233, "#7FDDF7", "#1C7FB4", "#145A84"),
        ("a",   250, 233, "#FFB679", "#D4561A", "#993812"),
        ("s",   250, 233, "#FFE98F", "#DC9410", "#C22F4C"),
        ("ss",  338, 262, "#FFE98F", "#E07D0C", "#7A3BC4"),
        ("sss", 420, 270, "#FFF3B0", "#FF4D6D", "#1FA5CF"),
    ];

    public static void AddTo(SpriteLibrary sprites)
    {
        foreach (var (rank, width, height, light, dark, ribbon) in Table)
            sprites.Add($"logo_sizerank_{rank}", () => Draw(rank, width, height, light, dark, ribbon));
    }

    static string Draw(string rank, int width, int height, string light, string dark, string ribbon)
    {
        // A longer name stretches the medal between its two round ends.
        var half = 38 * (rank.Length - 1);
        // Letters stand 76 apart and are centred as a group: sss has half = 76 and places them at
        // -76, 0 and 76, ss at -38 and 38, and a single letter at 0.
        var name = string.Concat(rank.Select((letter, i) =>
            $"""<path transform="translate({76 * i - half})" d="{Letters[letter]}"/>"""));
        var tail = $"M{half + 30} 50l62 36-27 8-5 27-66-38z";
        // The view is shifted down by 10 to make room for the ribbon: with a height of 233 it
        // spans -106 to 127, while the rim tops out at -104 and the tail reaches down to 121.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{-width / 2} {10 - height / 2} {width} {height}">
              <linearGradient id="metal" x2="0.4" y2="1">
                <stop stop-color="{light}"/><stop offset="1" stop-color="{dark}"/></linearGradient>
              <g fill="{ribbon}"><path d="{tail}"/><path transform="scale(-1 1)" d="{tail}"/></g>
              <path d="{Pill(half, 94)}" fill="none" stroke="{dark}" stroke-width="20"
                stroke-linecap="round" stroke-dasharray="0.1 21"/>
              <path d="{Pill(half, 94)}" fill="url(#metal)"/>
              <path d="{Pill(half, 79)}" fill="#06161F" fill-opacity="0.22" stroke="#fff" stroke-opacity="0.7" stroke-width="4"/>
              <g fill="none" stroke-linecap="round" stroke-linejoin="round">
                <g transform="translate(0 3)" stroke="#06161F" stroke-opacity="0.55" stroke-width="27">{name}</g>
                <g stroke="#fff" stroke-width="18">{name}</g>
              </g>
            </svg>
            """;
    }

    /// <summary>
    /// With half at 0 the straight runs vanish and the two arcs close into a circle.
    /// </summary>
    static string Pill(int half, int radius) =>
        $"M{-half} {-radius}H{half}a{radius} {radius} 0 0 1 0 {2 * radius}H{-half}a{radius} {radius} 0 0 1 0 {-2 * radius}z";
}
